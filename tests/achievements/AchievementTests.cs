/*
 * Tests how achievements gain levels, pay stars and describe their goals, each time in a fresh
 * playthrough. A test sets game values directly, asks the engine for a check and reads the
 * resulting level from the game's records. The two LevelAfterCheck helpers join the last two
 * steps. Game, engine and calculator are reached through static references, so a playthrough is
 * started before they are touched and disposed of at the end.
 */
namespace Tithe.Tests.AchievementTests;

public class AchievementTests
{
    /// <summary>
    /// A property, so that each use reads the static reference again instead of holding on to an
    /// earlier engine.
    /// </summary>
    static Achievements Engine => Achievements.achievements;

    [Theory]
    [InlineData(Rows.Cultist, 9, 0)]
    [InlineData(Rows.Cultist, 50, 3)]
    [InlineData(Rows.GraveRat, 1, 1)]
    [InlineData(Rows.Demiurge, 5000, 10)]
    public void One_check_gains_every_level_passed_with_a_star_and_a_dialog_for_each(int row, int owned, int levels)
    {
        using var game = Playthrough.At(Stages.Fresh);
        List<string> dialogs = [];
        UI.onDialogShown += dialogs.Add;

        game.Hub.minions[row] = owned;
        Engine.CheckMinionAchievement(row);
        // The repeated check must add nothing: 50 cultists give three levels and three stars, not
        // six.
        Engine.CheckMinionAchievement(row);
        Assert.Equal((levels, levels), (game.Hub.minionAchievements[row].currentLevel, game.Hub.stars));

        // The handler is still attached, so dialogs that appear during the dismissal count too.
        // With the minions gone, there must still be one for each level gained.
        game.Hub.minions[row] = 0;
        game.DismissDialogs();
        Assert.Equal(Enumerable.Repeat(Achievements.FeedbackDialog, levels), dialogs);
    }

    [Fact]
    public void Each_deed_follows_its_own_value_and_needs_more_than_its_threshold()
    {
        using var game = Playthrough.At(Stages.Fresh);
        var hub = game.Hub;
        (Overall Deed, double Threshold, Action<double> Set)[] deeds =
        [
            (Overall.Soulreaper, 999_999, value => hub.ascensionSouls = value),
            (Overall.Dominion, 499, value => GainCalculator.gains.spsTotal = value),
            (Overall.CultLeader, 99_999, value => hub.lifetimeGainClicking = value),
            (Overall.Goetia, 0, value => hub.sigilsDrawn = (int)value),
            (Overall.EnderOfWorlds, 0, value => hub.timesAscendedTotal = (int)value),
            (Overall.Annihilation, 9e27, value => hub.allTimeSouls = value),
            (Overall.PoppingFrenzy, 6.66e17, value => hub.soulsDY = value),
            (Overall.TimelessSerpent, 0, value => hub.timesTranscended = (int)value),
        ];

        // At exactly its threshold a deed must stay at level 0, and just above it reach level 1.
        // Values set for earlier deeds remain, so a deed that followed another's value would show
        // up here.
        Assert.All(deeds, each =>
        {
            each.Set(each.Threshold);
            Assert.Equal(0, LevelAfterCheck(each.Deed));
            // Both terms are needed. A threshold of 0 is moved only by the added 1, while at 9e27
            // a double swallows the 1 and only the factor moves it.
            each.Set(each.Threshold * 1.000001 + 1);
            Assert.Equal(1, LevelAfterCheck(each.Deed));
        });
    }

    [Fact]
    public void The_lowest_path_counts_and_the_essence_unlock_gains_one_level_a_call()
    {
        using var game = Playthrough.At(Stages.Fresh);
        foreach (var path in Paths.All.Skip(1))
            path.Level = 3;
        // The other paths are at 3, yet the one left behind holds the level at 0. Raising it to 2
        // then gives two levels in a single check.
        Assert.Equal(0, LevelAfterCheck(Overall.AsAboveSoBelow));
        Assert.Equal(0.8f, Engine.overallAchievements[(int)Overall.AsAboveSoBelow].Progress);
        Paths.All[0].Level = 2;
        Assert.Equal(2, LevelAfterCheck(Overall.AsAboveSoBelow));

        // The same value of 35 is passed four times: the level climbs by one a call and stops at
        // 3.
        Assert.Equal([1, 2, 3, 3], Enumerable.Range(0, 4).Select(_ => LevelAfterCheck(Overall.EssentialDiscovery, 35)));
    }

    [Fact]
    public void Secrets_are_gained_once_and_only_when_their_condition_holds()
    {
        using var game = Playthrough.At(Stages.Fresh);
        // Each row first brings its value just short of the condition and then over it, such as
        // 776 ravens and then 777. AnxiousFanatic goes the other way, from two hours down to 99
        // percent of them, and WitchingHour keeps its seven banshees while only the clock moves.
        var hub = game.Hub;
        (Secret Secret, Action Almost, Action Enough)[] secrets =
        [
            (Secret.Spiderhands, () => GainCalculator.gains.clicksPerSecond = 12, () => GainCalculator.gains.clicksPerSecond++),
            (Secret.PridefulTyrant, () => hub.totalStatsChecks = 99, () => hub.totalStatsChecks++),
            (Secret.GrimHarvest, () => hub.ravensChased = 776, () => hub.ravensChased++),
            (Secret.MakeAWish, () => hub.starCaught = 0, () => hub.starCaught++),
            (Secret.AnxiousFanatic, () => hub.timelineTime_achievement = TimeSpan.FromHours(2), () => hub.timelineTime_achievement *= 0.99),
            (Secret.OverripeFruit, () => hub.activeSessionTimer = 10_800, () => hub.activeSessionTimer++),
            (Secret.DarkOmen, () => (hub.minions[Rows.Shoggoth], hub.minions[Rows.GraveRat]) = (666, 667), () => hub.minions[Rows.Nightgaunt] = 666),
            (Secret.Pyromaniac, () => hub.fetishesBurned = 8, () => hub.fetishesBurned++),
            (Secret.BleedingEdge, () => SoultapBoost.bar.edgeCounter = 89, () => SoultapBoost.bar.edgeCounter++),
            (Secret.WitchingHour, () => hub.banshees = 7, () => game.Clock.Advance(TimeSpan.FromHours(12.5))),
        ];

        Assert.All(secrets, each =>
        {
            each.Almost();
            Assert.Equal(0, LevelAfterCheck(each.Secret));
            each.Enough();
            // The second check must leave the level at 1.
            Assert.Equal((1, 1), (LevelAfterCheck(each.Secret), LevelAfterCheck(each.Secret)));
        });
        // The ten are the rows of the table, so a new row changes this text.
        Assert.Equal("10/17", Engine.secretsDiscovered!.Text);
    }

    [Fact]
    public void Damaged_records_are_repaired_and_pay_nothing_more()
    {
        // The records are damaged before the game starts: rewards twelve behind the level, rewards
        // three ahead of it, and a paid reward marked as not up to date. Afterwards no reward may
        // wait, and the second record's rewardGotten must have come down from 5 to 2.
        using var game = Playthrough.At(Stages.Fresh.With(hub =>
        {
            hub.minionAchievements[0] = new() { activated = true, currentLevel = 14, rewardGotten = 2 };
            hub.minionAchievements[1] = new() { activated = true, currentLevel = 2, rewardGotten = 5 };
            hub.secretAchievements[0] = new() { activated = true, currentLevel = 1, rewardGotten = 1, reward_uptodate = false };
        }));

        Assert.DoesNotContain(Engine.All, achievement => achievement.RewardWaits);
        Assert.Equal((13, 2), (game.Hub.stars, game.Hub.minionAchievements[1].rewardGotten));
    }

    [Fact]
    public void Every_level_has_a_reward_and_words_for_its_goal()
    {
        using var game = Playthrough.At(Stages.Fresh);
        Assert.All(Engine.All, achievement =>
        {
            Assert.Equal(achievement.count, achievement.tuning.Rewards.Count);
            // Braces or underscores would be left by an unfilled placeholder or a bare key, and
            // .999 by a number that was not rounded.
            Assert.All(Enumerable.Range(0, achievement.count), level => Assert.DoesNotMatch(@"[{_]|\.999", achievement.Describe(level)));
        });
        Assert.Equal("Summon 1 Grave Rat.", Engine.minionAchievements[Rows.GraveRat].Describe(0));
        Assert.Equal("Find 1 eldritch egg at Ostara 2027.", Engine.specialAchievements[20].Describe(0));
    }

    /// <summary>
    /// Not a mere read: each call runs a check and may gain levels, so the number and order of
    /// calls matter to the tests.
    /// </summary>
    static int LevelAfterCheck(Overall deed, double compareItem = 0)
    {
        Engine.CheckAchievement(deed, compareItem);
        return GameControl.control.overallAchievements[(int)deed].currentLevel;
    }

    static int LevelAfterCheck(Secret secret)
    {
        Engine.CheckAchievement(secret);
        return GameControl.control.secretAchievements[(int)secret].currentLevel;
    }
}
