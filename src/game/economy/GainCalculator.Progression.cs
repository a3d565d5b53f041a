namespace Tithe.Game;

// The minion list: rows are teased and then unlocked as the souls grow.
public sealed partial class GainCalculator
{
    public Node exclamationMark = null!, skullSubstitute = null!;
    public ScrollView minionScrollRect = null!;
    public Label batchSize_text = null!;

    public void UpdateMinions() => After(0.1f, () =>
    {
        CheckMinionProgression();
        CheckAffordability();
    });

    /// <summary>Teases at most one row, and unlocks at most one.</summary>
    public void CheckMinionProgression()
    {
        if (RowAfter(Hub.minionTeaseLevel) is { } teased && Hub.souls > teased.teaseThreshold)
        {
            Hub.minionTeaseLevel++;
            Announce(teased);
        }

        if (RowAfter(Hub.minionActiveLevel) is { } next && Hub.souls >= next.basePrice * (Rows.IsLate(next.id) ? 1 : Minion.totalDiscountFactor))
            Unlock(next);
    }

    public void ChangeBatchSize()
    {
        batchSize_text.Text = $"×{Minion.AdjustBatchSize()}";
        RefreshPrices();
    }

    public void RefreshPrices()
    {
        foreach (var row in minions)
            row.CalculatePrice();
        CheckAffordability();
    }

    public void CheckAffordability()
    {
        foreach (var row in minions)
            row.CheckAffordability();
    }

    /// <summary>Brings the newest row into view, unless the player has asked for the list to stay put.</summary>
    public void ScrollDown()
    {
        if (Preferences.GetInt("minionScroll", 1) != 0)
            After(0.2f, () => minionScrollRect.VerticalPosition = Hub.tutorialStep < Tutorial.HireAnotherStep ? 1 - 1f / Math.Max(1, Hub.minionTeaseLevel) : 0);
    }

    /// <summary>Null at the end of the list, and before a late row that the Leviathan has not granted.</summary>
    Minion? RowAfter(int level)
    {
        int row = level + 1;
        bool exists = row < minionTypeCount && row <= Rows.FirstLate + Hub.maxMinionNode;
        return exists && (!Rows.IsLate(row) || Blessings.SummoningOf(row).Owned) ? minions[row] : null;
    }

    void Unlock(Minion row)
    {
        Hub.minionActiveLevel++;
        ReportUnlock(row.id);
        EggHunt.eggHunt.ApplyEggBonus(RareEggs.AllFlesh);
        RecomputeIncome();
        Announce(row);
        Audio.Play("minion-unlock");
        Hub.Save();
    }

    /// <summary>The mark, or with the effects off the still one in its place.</summary>
    public void ShowMinionMark(bool shown)
    {
        Hub.exclamationMinionActive = shown;
        if (shown)
            GraphicSettings.ShowEither(exclamationMark, skullSubstitute);
        else
            (exclamationMark.Active, skullSubstitute.Active) = (false, false);
    }

    void Announce(Minion row)
    {
        ShowMinionMark(true);
        row.AdaptMinionState();
        ScrollDown();
    }

    static void ReportUnlock(int row)
    {
        if (row <= Rows.LastOrdinary)
            Achievements.UnlockIncrementalPlayAchievement(PlayAchievements.RowsUnlocked, 100f * row / Rows.LastOrdinary, percentage: true);
        if (row >= Rows.Judge)
            Achievements.UnlockPlayAchievement(PlayAchievements.Rows13);
        if (row >= Rows.Devourer)
            Achievements.UnlockPlayAchievement(PlayAchievements.Rows16);
        if (row >= Rows.Legion)
            Achievements.UnlockPlayAchievement(PlayAchievements.Rows19);

        Analytics.Send("MinionUnlocked", ("MinionId", $"{row}"), ("CurrentTimeline", $"{Hub.timesAscended}"));
        if (Hub.timesAscended == 0)
            Analytics.Send($"UnlockMinion_NoAscension_{row}");
    }
}
