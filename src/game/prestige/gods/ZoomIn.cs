namespace Tithe.Game;

/// <summary>What the player can fly to from the overview: a god of the void, or one part of the Leviathan.</summary>
public sealed class ZoomIn(God god) : Component
{
    const float SpectralAlpha = 0.35f;

    static readonly Color BehindTheStars = Color.Grey(0.42f), Dormant = Color.Grey(0.4f);

    public readonly God god = god;

    public CameraFlight.Pose view;
    public Node godSprite = null!;

    /// <summary>Shown in the overview only: the name, the stars in small, the tap hint.</summary>
    public Node markers = null!;

    /// <summary>Null for a god of the void.</summary>
    public LeviathanPart? part;

    /// <summary>Stands in for the markers on a part of the Leviathan that is out of reach.</summary>
    public Node? chains;

    public bool Reachable => part?.Gate is not { Owned: false };

    public string Title => part is null ? Gods.Title(god.index) : $"{Gods.Title(god.index)}: {Localize.Get(part.NameKey)}";

    public void Zoom() => ZoomOut.zoomOut.FlyTo(this);

    /// <summary>An unfinished god is only a spectre, and a part of the Leviathan that is out of reach lies in the dark.</summary>
    public void ShowInOverview(float seconds)
    {
        markers.Active = Node.Touchable = Reachable;
        chains?.Active = !Reachable;
        godSprite.FadeTo(part is not null || god.Finished ? 1 : SpectralAlpha, seconds);
        godSprite.TintTo(Reachable ? Color.White : Dormant, seconds);
    }

    /// <summary>Sinks behind the constellation, or out of sight when that is another god's.</summary>
    public void Recede(God? inView, float seconds)
    {
        HideMarkers();
        godSprite.FadeTo(inView == god ? 1 : 0, seconds);
        godSprite.TintTo(BehindTheStars, seconds);
    }

    public void HideMarkers()
    {
        markers.Active = Node.Touchable = false;
        chains?.Hide();
    }

    public void OpenConstellation()
    {
        if (part is not null)
        {
            god.selectionItem.Parent!.Y = part.Scroll;
            foreach (var upgrade in god.ascensionUpgrades)
                (upgrade.InView, upgrade.InReach) = (part.Shows(upgrade.blessing), part.Blessings.Contains(upgrade.upgradeIndex));
        }

        god.Deselect();
        god.ShowInvestments();
        god.Node.Show();
    }

    public void ZoomInFinish()
    {
        if (!god.Finished)
            return;

        foreach (var record in GameControl.control.lateGameBlessingUnlocks[god.index].FindAll(record => record.collecting))
            record.IncreaseProgress();
    }
}
