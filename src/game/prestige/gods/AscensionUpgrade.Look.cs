namespace Tithe.Game;

public sealed partial class AscensionUpgrade
{
    const float RevealSeconds = 1.4f;

    static readonly Color OutOfReach = Color.Grey(90 / 255f);

    public Sprite sprite = null!, picture = null!;
    public Node glow = null!, availableAnim = null!;
    public Particles sparks = null!;
    public Node? deliriumLock, essenceIcon, essenceIconAchieved, blackHoleIcon;
    public Ring? deliriumProgress;

    /// <summary>The path from each requirement.</summary>
    public readonly List<PathUnlock> leadingPaths = [];

    /// <summary>False greys the node out: it belongs to another part of the Leviathan than the one in view.</summary>
    public bool InReach
    {
        get => Node.Touchable;
        set => (Node.Touchable, Node.Tint) = (value, value ? Color.White : OutOfReach);
    }

    /// <summary>False for a rung of the Leviathan's ladder that is too far from the part in view.</summary>
    public bool InView { get; set; } = true;

    public bool Shown => InView && (!lateGame || motherGod.lateGameRevealed);

    public void UpdateVisuals()
    {
        Node.Active = Shown;
        var open = Claimed || Investible;
        sprite.Art = blessing.Owned ? "gods/node-taken" : invested ? "gods/node-invested" : open ? "gods/node-open" : "gods/node-closed";
        (picture.Saturation, picture.Alpha) = open ? (1, 1) : (0, 0.3f);
        glow.Active = blessing.Owned;
        availableAnim.Active = Investible && InReach && price <= God.temporaryEther;
        essenceIcon?.Active = !blessing.Owned && !Unrevealed;
        essenceIconAchieved?.Active = blessing.Owned;
        deliriumLock?.Active = upgradeLocked;
        leadingPaths.ForEach(path => path.UpdateVisuals());
    }

    public void Reveal()
    {
        UpdateVisuals();
        Node.Faded(0).FadeTo(1, RevealSeconds);
        leadingPaths.ForEach(path => path.Node.Faded(0).FadeTo(1, RevealSeconds));
    }

    /// <summary>The chains burst, and the blessing is free to buy.</summary>
    public void TurnOffLock()
    {
        Audio.Play("sigil-complete");
        motherGod.ShowInvestments();
        sparks.Play();
        if (deliriumLock is not { } chains)
            return;

        chains.Show();
        chains.ScaleTo(1.8f, 1);
        chains.FadeTo(0, 1).Then(chains.Hide);
    }
}
