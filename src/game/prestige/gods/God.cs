namespace Tithe.Game;

/// <summary>One god's constellation. Ether is invested node by node, and then committed or taken back all at once.</summary>
public sealed class God(int index) : Component
{
    const float CommitSeconds = 2.4f, RevealSeconds = 1.4f;

    public readonly int index = index;

    /// <summary>By blessing.</summary>
    public readonly List<AscensionUpgrade> ascensionUpgrades = [];

    public Sprite selectionItem = null!;
    public Sprite? progressBar;
    public Label? progressText;

    /// <summary>Follows <see cref="Finished"/>, once the last commit has had its moment.</summary>
    public bool lateGameRevealed;

    /// <summary>The balance less what is invested. It is summed afresh, so that no rounding outlives an investment.</summary>
    public static double temporaryEther =>
        Math.Max(0, Hub.ether - Live.All<AscensionUpgrade>().Where(upgrade => upgrade.invested).Sum(upgrade => upgrade.price));

    /// <summary>Its hyphen does not break.</summary>
    public string godName => Gods.Names[index].Replace('-', '\u2011');

    public bool Finished => Hub.godsFinished[index];
    public bool HasInvestments => ascensionUpgrades.Exists(upgrade => upgrade.invested);

    protected override bool CreatedWhileHidden => true;

    static GameControl Hub => GameControl.control;

    public void Commit()
    {
        Hub.ether = temporaryEther;
        foreach (var upgrade in ascensionUpgrades.Where(upgrade => upgrade.invested))
            upgrade.Take();

        var appeased = CheckProgress();
        if (index != Gods.Leviathan)
            Achievements.ReportBlessedByTheDamnedProgress();
        Hub.Save();

        Audio.Play("commit");
        Deselect();
        ShowInvestments();
        ZoomOut.zoomOut.PhaseOutBackButton(appeased ? CommitSeconds + RevealSeconds : CommitSeconds);
        if (appeased)
            After(CommitSeconds, RevealLateGame);
    }

    public void Reset()
    {
        ascensionUpgrades.ForEach(upgrade => upgrade.invested = false);
        Deselect();
        ShowInvestments();
    }

    public void Deselect()
    {
        selectionItem.Hide();
        ZoomOut.zoomOut.investScreen.Clear();
    }

    /// <summary>Brings everything that depends on what is owned and invested up to date.</summary>
    public void ShowInvestments()
    {
        ascensionUpgrades.ForEach(upgrade => upgrade.UpdateVisuals());
        ZoomOut.zoomOut.UpdateEtherText(permanent: !HasInvestments);
        Live.Find<Transcension>()?.CalculatePoints();

        var needed = Gods.EarlyBlessings[index];
        var owned = ascensionUpgrades.Take(needed).Count(upgrade => upgrade.blessing.Owned);
        progressBar?.FillAmount = (float)owned / needed;
        progressBar?.Color = lateGameRevealed ? Palette.Brass : Palette.Ether;
        progressText?.Text = lateGameRevealed ? Localize.Get("gods_appeased") : Localize.Get("gods_progress", owned, needed);
    }

    /// <summary>Gives every late blessing its lock, if it has none. The first begins to collect.</summary>
    public void AddUnlocks()
    {
        foreach (var late in ascensionUpgrades.Where(upgrade => upgrade.lateGame))
            AscensionUpgrade.LateBlessingUnlock.AddUnlockToPool(index, late.upgradeIndex, late.star.Delirium, late.firstLateGameUpgrade);
        ZoomOut.MakeSureCollectingFirstPossible();
    }

    protected override void OnCreate()
    {
        lateGameRevealed = Finished;
        if (Finished)
            AddUnlocks();
    }

    /// <returns>True when the god has been finished just now.</returns>
    bool CheckProgress()
    {
        if (index == Gods.Leviathan || Finished || !Gods.OwnsEveryEarlyBlessing(index))
            return false;

        Hub.godsFinished[index] = true;
        Achievements.UnlockPlayAchievement(PlayAchievements.God(index));
        NebulaTravel.nebulaInstance.UnlockNebula();
        AddUnlocks();
        return true;
    }

    void RevealLateGame()
    {
        lateGameRevealed = true;
        Audio.Play($"god-{index}");
        foreach (var late in ascensionUpgrades.Where(upgrade => upgrade.lateGame))
            late.Reveal();
        ShowInvestments();
    }
}
