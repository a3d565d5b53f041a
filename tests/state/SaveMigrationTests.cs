/*
 * Feeds save records to SaveMigration.Migrate and checks what comes out. Most tests start from
 * Current(), a record that needs no conversion, and then age just the members they are about.
 * Migrate changes the record it is given, which is why several tests ignore its return value and
 * read the same object afterwards. Records written as JSON go through SaveJson.Decode first.
 */
using Tithe.Game;

namespace Tithe.Tests.StateTests;

public sealed class SaveMigrationTests
{
    /// <summary>
    /// Build 1510 and the set flag keep two conversions from starting: a 1509 record loses tap
    /// levels, and one without the flag loses its repriced rows.
    /// </summary>
    static PlayerData Current() => new GameControl { storedBuildNumber = 1510, leviathan20MigrationDone = true }.Capture();

    /// <summary>
    /// The mark goes into limit, where it tells which source line an entry came from after rows
    /// have moved.
    /// </summary>
    static UpgradesMemory Complete(int levels, int mark = 0) =>
        new() { acquiredState = [.. Enumerable.Repeat(true, levels)], limit = mark, maxed = true };

    static int Bought(UpgradesMemory line) => line.acquiredState.Count(bought => bought);

    [Fact]
    public void TheCurrentLayoutIsLeftAlone()
    {
        var record = Current();
        foreach (var lines in new[] { record.minionUpgrades, record.bonusUpgrades, record.enablerUpgrades, record.enabledUpgrades })
        {
            for (var line = 0; line < lines.Length; line++)
                lines[line] = Complete(lines[line].acquiredState.Length, line);
        }

        record.minions = [.. Enumerable.Range(1, SaveLayout.Minions)];
        record.availableUpgradesPool = [105, 175, 475];
        // The text is taken before the call because Migrate works in place; a later dump would be
        // compared with itself.
        var before = SaveRecordTests.Dump(record);

        Assert.Equal(before, SaveRecordTests.Dump(SaveMigration.Migrate(record)));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"minions":[],"minionUpgrades":[null,{}],"bonusUpgrades":[],"enabledUpgrades":[{}],"secretAchievements":[null]}""")]
    [InlineData("""{"slotTimers":[0],"rareEggs":[],"revealStates":[2,2,2,2,2],"spawnedEggs":[null],"ascensionUpgrades_4":[false]}""")]
    public void WhatARecordLacksIsAsInANewGame(string json)
    {
        var hub = new GameControl();

        hub.Restore(SaveMigration.Migrate(SaveJson.Decode(json)), fromCloud: true);

        var (restored, fresh) = (hub.Capture(), Current());
        // Plain value members stay out of the comparison, since some rightly differ: Restore
        // raises sessionCount, for one.
        Assert.All(typeof(PlayerData).GetFields().Where(member => !member.FieldType.IsValueType), member =>
            Assert.Equal(SaveRecordTests.Dump(member.GetValue(fresh)), SaveRecordTests.Dump(member.GetValue(restored))));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"minions":"many"}""")]
    [InlineData("""{"allTimeSouls":"NaN"}""")]
    [InlineData("""{"firstLoginDate_json":{"value":-5}}""")]
    public void AnImpossibleRecordIsRefused(string json) =>
        Assert.Throws<InvalidDataException>(() => SaveMigration.Migrate(SaveJson.Decode(json)));

    [Theory]
    [InlineData(1509, 10, false)]
    [InlineData(1510, 13, true)]
    public void OldBuildsLoseTheLastLevelsOfTheTapLine(long build, int kept, bool maxed)
    {
        var record = Current();
        (record.storedBuildNumber, record.bonusUpgrades[6]) = (build, Complete(13));

        var line = SaveMigration.Migrate(record).bonusUpgrades[6];

        // A 1509 record keeps 10 of 13 bought levels, but the array stays 13 long: levels are
        // cleared, not cut off, and maxed falls with them.
        Assert.Equal((13, kept, maxed), (line.acquiredState.Length, Bought(line), line.maxed));
    }

    [Fact]
    public void TheEighteenRowLayoutClosesItsGap()
    {
        var record = Current();
        // Each row holds its own index, so the expected list below names the old row now found at
        // each place. Old row 9 is gone, 10 to 12 move down one, 12 also stays where it was, 13 to
        // 16 do not move, 17 is dropped, and zeros fill up to 24 rows.
        record.minions = [.. Enumerable.Range(0, 18)];
        record.minionUpgrades = [.. Enumerable.Range(0, 18).Select(line => Complete(8, mark: line))];
        (record.minionTeaseLevel, record.minionActiveLevel) = (9, 8);
        record.availableUpgradesPool = [99, 100, 169, 170, 199, 200];

        SaveMigration.Migrate(record);

        int[] expected = [0, 1, 2, 3, 4, 5, 6, 7, 8, 10, 11, 12, 12, 13, 14, 15, 16, 0, 0, 0, 0, 0, 0, 0];
        Assert.Equal(expected, record.minions);
        Assert.Equal(expected, record.minionUpgrades.Select(line => line.limit));
        // Old row 12 feeds both places. With one shared object, a level bought in one row would
        // appear in the other too.
        Assert.NotSame(record.minionUpgrades[11], record.minionUpgrades[12]);
        Assert.Equal((8, 8), (record.minionTeaseLevel, record.minionActiveLevel));
        Assert.Equal([99, 90, 159, 200], record.availableUpgradesPool);
    }

    [Fact]
    public void OldLinesGetTheirCurrentLengths()
    {
        var record = Current();
        record.minionUpgrades[5] = Complete(12);
        record.bonusUpgrades = [.. Enumerable.Range(0, 7).Select(line => Complete(line == 0 ? 8 : 10))];
        record.enabledUpgrades = [Complete(4), Complete(2), .. Enumerable.Range(0, 10).Select(_ => Complete(1))];
        record.availableUpgradesPool = [475, 3];
        (record.cosmeticTease, record.cosmeticBought) = (new BloodShop.ItemRevealState[5], [false, true]);

        SaveMigration.Migrate(record);

        Assert.Equal(10, record.minionUpgrades[5].acquiredState.Length);
        Assert.Equal((8, false, true), (Bought(record.bonusUpgrades[0]), record.bonusUpgrades[0].maxed, record.bonusUpgrades[1].maxed));
        Assert.Equal(SaveLayout.BonusLineLevels, record.bonusUpgrades.Select(line => line.acquiredState.Length));
        Assert.Equal(SaveLayout.EnabledLineLevels, record.enabledUpgrades.Select(line => line.acquiredState.Length));
        // Of the 16 levels bought before, 6 remain, as many as the first two lines held.
        Assert.Equal(4 + 2, record.enabledUpgrades.Sum(Bought));
        Assert.Equal([3], record.availableUpgradesPool);
        Assert.Equal((BloodShop.ItemRevealState.Seen, BloodShop.ItemRevealState.Promoted), (record.cosmeticTease[1], record.cosmeticTease[31]));
        Assert.Equal(SaveLayout.GivenAdornments, Adornments.All.Where(id => record.cosmeticBought[id]));
    }

    [Fact]
    public void TheRepricedRowsAreTakenBackOnce()
    {
        var record = Current();
        (record.leviathan20MigrationDone, record.souls, record.minionActiveLevel) = (false, 1e80, 20);
        (record.minions[18], record.minions[19], record.minions[20], record.minionUpgrades[19]) = (5, 4, 3, Complete(10));

        SaveMigration.Migrate(record);

        // Row 18 keeps its 5, while rows 19 and 20 go to zero. The flag set afterwards is what
        // stops a later load from taking them back again.
        Assert.Equal([5, 0, 0], record.minions[18..21]);
        Assert.Equal((0, 19, 0, true), (record.souls, record.minionActiveLevel, Bought(record.minionUpgrades[19]), record.leviathan20MigrationDone));
    }
}
