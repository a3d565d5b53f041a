namespace Tithe.Game;

// What earlier layouts need beyond being padded.
public static partial class SaveMigration
{
    const int LastBuildWithShortTapLine = 1509;

    // One layout had 18 rows. Its row 9 was withdrawn, and the three after it moved down.
    const int RowsBeforeWithdrawal = 18;
    const int WithdrawnRow = 9;
    const int LastMovedRow = 12;

    /// <summary>Rows from this one on meant something else in every layout shorter than the current one.</summary>
    const int FirstRedesignedRow = 17;

    static void MigrateAdornments(PlayerData record)
    {
        Array.Resize(ref record.cosmeticBought, SaveLayout.Adornments);
        Array.Resize(ref record.cosmeticActive, SaveLayout.Adornments);
        if (record.cosmeticTease is { Length: < SaveLayout.Adornments })
        {
            Array.Resize(ref record.cosmeticTease, SaveLayout.Adornments);
            foreach (var adornment in SaveLayout.PromotedAdornments)
                record.cosmeticTease[adornment] = BloodShop.ItemRevealState.Promoted;
            if (record.cosmeticBought[Adornments.SecondStatue])
                record.cosmeticTease[Adornments.SecondStatue] = BloodShop.ItemRevealState.Seen;
        }

        // Nothing sells these, so a save that lacks them could never have them, and would show them for sale without a price.
        foreach (var adornment in SaveLayout.GivenAdornments)
            record.cosmeticBought[adornment] = true;
    }

    static void MigrateBonusLines(PlayerData record)
    {
        const int TapLine = 6, OldLevels = 10;

        // A line that was complete at its old length has levels to unlock again.
        foreach (var line in record.bonusUpgrades.Take(TapLine + 1).Where(line => line.acquiredState.Length < OldLevels))
            line.maxed = false;

        if (record.storedBuildNumber <= LastBuildWithShortTapLine && record.bonusUpgrades.Length > TapLine)
            record.bonusUpgrades[TapLine] = new() { acquiredState = [.. record.bonusUpgrades[TapLine].acquiredState.Take(OldLevels)] };
    }

    static void MigrateMinions(PlayerData record)
    {
        if (record.minionAchievements.Length < SaveLayout.Minions)
            record.minionAchievements = [.. record.minionAchievements.Take(FirstRedesignedRow)];

        if (record.minions.Length is RowsBeforeWithdrawal or SaveLayout.Minions - 1)
            record.minions[FirstRedesignedRow] = 0;
        if (record.minions.Length != RowsBeforeWithdrawal)
            return;

        CloseGapOfWithdrawnRow(record.minions);
        if (record.minionTeaseLevel >= WithdrawnRow)
            record.minionTeaseLevel--;
        if (record.minionActiveLevel >= WithdrawnRow)
            record.minionActiveLevel--;
        if (record.minionAchievements.Length > FirstRedesignedRow)
            record.minionAchievements[FirstRedesignedRow] = new();
    }

    static void MigrateMinionLines(PlayerData record)
    {
        var lines = record.minionUpgrades.Length;
        var kept = lines switch
        {
            >= 13 and <= 15 => 13,
            RowsBeforeWithdrawal or SaveLayout.Minions - 1 => FirstRedesignedRow,
            _ => lines,
        };
        record.minionUpgrades = record.minionUpgrades[..kept];
        if (lines != RowsBeforeWithdrawal)
            return;

        // A minion line's pool ids are ten times the line, plus the level.
        CloseGapOfWithdrawnRow(record.minionUpgrades);
        record.availableUpgradesPool =
        [
            .. record.availableUpgradesPool.Where(id => id is < 170 or > 199).Select(id => id is >= 100 and <= 169 ? id - 10 : id),
        ];
    }

    static void CloseGapOfWithdrawnRow<T>(T[] rows)
    {
        for (var row = WithdrawnRow; row < LastMovedRow; row++)
            rows[row] = (T)SavedTypes.Copy(rows[row + 1])!;
    }

    static void MigrateEnabledLines(PlayerData record)
    {
        const int FirstLateTapLine = 2, AfterLateTapLines = 12, AfterCandleLines = 18, WithdrawnPoolId = 475;

        // The six candle lines came as a set: an incomplete one is started afresh.
        if (record.enabledUpgrades.Length < AfterCandleLines)
            record.enabledUpgrades = [.. record.enabledUpgrades.Take(AfterLateTapLines)];

        var lines = record.enabledUpgrades;
        if (lines.Length >= AfterLateTapLines && lines[FirstLateTapLine].acquiredState.Length > 1)
            return;

        for (var line = FirstLateTapLine; line < Math.Min(lines.Length, AfterLateTapLines); line++)
            lines[line] = new();
        record.availableUpgradesPool.Remove(WithdrawnPoolId);
    }

    /// <summary>The last two rows were repriced, so what was bought at the old prices is taken back, once.</summary>
    static void MigrateLeviathanRows(PlayerData record)
    {
        const int RepricedRow = 19;
        if (record.leviathan20MigrationDone)
            return;

        if (record.minions[RepricedRow] > 0)
        {
            record.souls = 0;
            record.minions[RepricedRow] = 0;
            record.minionUpgrades[RepricedRow] = new(SaveLayout.MinionLineLevels[RepricedRow]);
        }

        record.minions[RepricedRow + 1] = 0;
        record.minionActiveLevel = Math.Min(record.minionActiveLevel, RepricedRow);
        record.minionTeaseLevel = Math.Min(record.minionTeaseLevel, RepricedRow);
        record.leviathan20MigrationDone = true;
    }
}
