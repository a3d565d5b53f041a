/*
 * Plays through the collecting of achievement rewards and checks that the hub's drops change at
 * once, while the counter on screen follows when the flying drops land. A test starts a
 * Playthrough at a stage, acts through clicks and waits, then compares game.Hub with Counter and
 * the arrow. RewardsWaiting is the start for tests that need rewards already earned; the others
 * earn or grant theirs during play. Restart(killed: true) plays a crash, so whatever holds after
 * it had been saved before.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.AchievementTests;

public class AltarTests
{
    const string Cultmaster = "ach_name_minion_0", Plagueworker = "ach_name_minion_1";
    /// <summary>
    /// Serves both as the index given to CheckSpecialAchievement and as the number in the
    /// achievement's node name.
    /// </summary>
    const int Halloween2026 = 18;

    /// <summary>
    /// Two Cultist levels and one GraveRat level wait, collected one a click at 3 drops each, so 9
    /// drops can be had in all.
    /// </summary>
    static Stage RewardsWaiting => Stages.Fresh.With(hub =>
    {
        hub.minionAchievements[Rows.Cultist] = new() { activated = true, currentLevel = 2 };
        hub.minionAchievements[Rows.GraveRat] = new() { activated = true, currentLevel = 1 };
    });

    static string Counter => BloodCounter.counter.dropsText.Text;

    static bool ArrowCalls => Achievements.achievements.arrowAnim!.IsPlaying;

    [Fact]
    public void An_achievement_is_earned_and_collected_once_even_across_a_crash()
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub =>
        {
            hub.Employ(9);
            (hub.souls, hub.shopActive, hub.statsActive) = (200, false, false);
        }));
        var before = game.Hub.GetDrops();
        game.OpenMinions();
        game.Click("Hire");
        Assert.True(game.ShowsText("Summon 10 Cultists."));
        game.Answer(Achievements.FeedbackDialog);
        game.Close();
        Assert.True(ArrowCalls);

        game.OpenRightScreen();
        // The place is kept, not the node, so the second click and the one after the restart hit
        // the same spot whatever it then holds.
        var offering = game.PlaceOf(game.Find(Cultmaster));
        game.ClickAt(offering);
        game.ClickAt(offering);
        // Two quick clicks pay 3, not 6, and the counter still shows the old sum because the drops
        // are in flight.
        Assert.Equal((before + 3, $"{before}"), (game.Hub.GetDrops(), Counter));
        game.Wait(2.5f);
        Assert.Equal(($"{before + 3}", false, true), (Counter, ArrowCalls, game.Hub.shopActive));
        Assert.True(game.ShowsText("Summon 25 Cultists."));

        game.Restart(killed: true);
        game.OpenRightScreen();
        game.ClickAt(offering);
        Assert.Equal((before + 3, 1), (game.Hub.GetDrops(), game.Hub.stars));
    }

    [Fact]
    public void The_records_open_where_a_reward_waits_and_else_where_they_were_left()
    {
        using var game = Playthrough.At(RewardsWaiting);
        foreach (var away in new[] { "tab_statistics", "altar_secrets" })
        {
            game.OpenRightScreen(away);
            game.Close();
            game.OpenRightScreen();
            Assert.True(game.Shows(Cultmaster), away);
            game.Close();
        }

        game.OpenRightScreen();
        // Cultmaster comes twice because two of its levels wait and a click takes only one.
        foreach (var offering in new[] { Cultmaster, Plagueworker, Cultmaster })
            game.Click(offering, thenWait: 2.5f);
        Assert.DoesNotContain(Achievements.achievements.All, each => each.RewardWaits);
        game.Click("tab_statistics");
        game.Close();
        game.OpenRightScreen();
        Assert.False(game.Shows(Cultmaster));
    }

    [Fact]
    public void A_collection_is_saved_while_its_drops_still_fly()
    {
        using var game = Playthrough.At(RewardsWaiting);
        var before = game.Hub.GetDrops();
        game.OpenRightScreen();
        // Without a wait the kill comes before the drops have landed.
        game.Click(Cultmaster, thenWait: 0);
        game.Restart(killed: true);
        Assert.Equal((before + 3, 1), (game.Hub.GetDrops(), game.Hub.minionAchievements[Rows.Cultist].rewardGotten));
    }

    [Theory]
    [InlineData("altar_secrets")]
    [InlineData("Close")]
    public void Leaving_in_mid_flight_loses_nothing_and_leaves_the_next_reward_ready(string wayOut)
    {
        using var game = Playthrough.At(RewardsWaiting);
        var before = game.Hub.GetDrops();
        game.OpenRightScreen();
        game.Click(Cultmaster, thenWait: 0);
        game.Click(Plagueworker, thenWait: 0);
        game.Click(wayOut, thenWait: 3);
        Assert.Equal($"{before + 6}", Counter);
        Assert.Empty(Achievements.achievements.activeAnims);

        // The Close row has shut the right screen, while the altar_secrets row has only changed
        // its tab.
        if (!SwipeScreen.swipe.rightOn)
            game.OpenRightScreen();
        game.Click("altar_minions");
        game.Click(Cultmaster);
        Assert.Equal(before + 9, game.Hub.GetDrops());
    }

    [Fact]
    public void Overlapping_grants_from_one_source_all_land_before_the_counter_goes_back()
    {
        using var game = Playthrough.At(Stages.Fresh);
        var source = new BloodDropAnimation();
        game.Find("Hud").Add(new Node().With(source));
        foreach (var amount in new[] { 25, 0, 4 })
        {
            game.Hub.AddDrops(amount);
            source.ActivateAnimation(amount);
            game.Wait(0.1f);
        }

        // The grants add up to 29 drops, but the flights hold 24 nodes between them, so nodes do
        // not match drops one for one.
        Assert.Equal(24, Live.All<DropFlight>().Sum(flight => flight.Node.Children.Count));
        game.WaitUntil(() => !source.IsFlying, seconds: 4);
        // The counter is still in front when the last flight lands, and goes back within the next
        // 0.6 seconds.
        Assert.True(BloodCounter.counter.IsInFront);
        game.Wait(0.6f);
        Assert.Equal(($"{game.Hub.GetDrops()}", false, false), (Counter, BloodCounter.counter.IsInFront, game.Shows("Flying Drops")));

        game.Click(BloodCounterView.Name);
        Assert.True(SwipeScreen.swipe.leftOn);
    }

    [Fact]
    public void Only_the_running_festival_gains_levels_and_Halloween_pays_essence_but_no_stars()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Start = new(2026, 10, 30, 12, 0, 0, TimeSpan.Zero) });
        game.Wait(3);
        game.DismissDialogs();
        var before = game.Hub.GetDrops();
        game.Hub.eventCounter = 90;
        // Index 15 is checked under the same counter of 90 and must add nothing; the five levels
        // are Halloween's, collected one by one below.
        Achievements.achievements.CheckSpecialAchievement(Halloween2026 - 3);
        Achievements.achievements.CheckSpecialAchievement(Halloween2026);
        Assert.Equal((5, 0), (game.Hub.specialAchievements.Sum(memory => memory.currentLevel), game.Hub.stars));

        game.DismissDialogs();
        game.OpenRightScreen("altar_events");
        // These are running totals, one per click: the five levels add 0, 0, 1, 2 and 3 essence,
        // which makes 6.
        Assert.All([0, 0, 1, 3, 6], essence =>
        {
            game.Click($"ach_name_special_{Halloween2026}", thenWait: 2.5f);
            Assert.Equal((essence, essence), (game.Hub.essence, game.Hub.allTimeEssence));
        });
        Assert.Equal(before + 46, game.Hub.GetDrops());
    }
}
