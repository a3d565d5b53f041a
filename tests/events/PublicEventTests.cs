/*
 * Runs the calendar's moons and seasons in a launched game and checks what they change: income,
 * sky, music, ghosts, notices and offerings. On starts a game at a chosen moment; the tests then
 * move time by waiting, minimising or restarting, or set the last login and call CheckEventEnd to
 * probe an exact boundary. Effects are read both when an event begins and after it ends, because
 * an event has to give back what it changed.
 */
using Tithe.Game.Scenes;
using Tithe.Game.Tuning;
using static Tithe.Game.PublicEvents;

namespace Tithe.Tests.EventTests;

public class PublicEventTests
{
    /// <summary>
    /// A property, so each read goes through publicEvents as it stands then, also after a restart.
    /// </summary>
    static Daylight Daylight => publicEvents.daylight;

    static Playthrough On(DateTimeOffset day, Stage? stage = null) => Playthrough.At(stage ?? Stages.Visited, new Setup { Start = day });

    [Fact]
    public void The_new_moon_pays_until_its_window_ends_and_then_gives_the_sun_back()
    {
        using var game = On(Calendar.NewMoon);
        game.AwaitEventNotice();
        Assert.True(game.ShowsText("+25%") && game.ShowsText("+50%"));
        var income = GainCalculator.gains.spsTotal_sansMod;
        Assert.Equal((true, 1.5f, false), (Daylight.IsNight, newMoonOfflineMultiplier, game.Shows("Sun")));

        // The exact end still belongs to the event. The next test goes one second beyond it, and
        // there the event is over.
        game.Hub.lastLogin_dynamic = BackendInitialize.init.endTimeUnix;
        publicEvents.CheckEventEnd();
        Assert.True(Daylight.IsNight);

        game.Minimise(TimeSpan.FromDays(3));
        game.Hub.cloudSaveTimer = 600;
        game.Settle();
        // Dividing by 1.25 takes the moon's bonus back out, so the income must return to its
        // ordinary value.
        Assert.Equal(income / 1.25, GainCalculator.gains.spsTotal_sansMod, tolerance: 1);
        Assert.Equal((false, 1f, true, Color.White), (Daylight.IsNight, newMoonOfflineMultiplier, Daylight.sun.Drawn, Daylight.sun.Color));
        // Being drawn is not enough: the sun must also answer to being flung again.
        game.FlingSun();
        Assert.True(publicEvents.moveSun.sunOff);
    }

    [Fact]
    public void A_notice_left_open_goes_when_its_moon_does()
    {
        using var game = On(Calendar.NewMoon);
        game.AwaitEventNotice();
        game.Hub.lastLogin_dynamic = BackendInitialize.init.endTimeUnix.AddSeconds(1);
        publicEvents.CheckEventEnd();
        game.Wait(1);
        Assert.False(game.Shows(InfoDialog) || game.ShowsText("+25%"));
        // The dialog must also be let go as the active one, not merely hidden from view.
        Assert.Null(UI.ui.activeDialog);
    }

    /// <summary>
    /// One ascension or one transcendence is enough. With neither, the moon stays away and its
    /// multipliers stay at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    public void A_moon_rises_only_for_those_who_have_ascended_or_transcended(int ascended, int transcended, bool rises)
    {
        using var game = On(Calendar.FullMoon, Stages.Fresh.With(hub => (hub.timesAscended, hub.timesTranscended) = (ascended, transcended)));
        Assert.Equal((rises, rises), (publicEvents.eventExecuted, Daylight.moon.Active));
        Assert.Equal((rises, rises), (fullMoonSigilMultiplier > 1, fullMoonMadnessMultiplier > 1));
    }

    [Fact]
    public void Halloween_counts_ghost_sigils_pays_its_offering_and_leaves_with_its_dress()
    {
        using var game = On(Calendar.Halloween, Stages.Fresh.With(hub =>
        {
            // One sigil upgrade is granted so that a parchment can be summoned later. The leftover
            // count of 6 with an empty reset list must be cleared when the season starts.
            UpgradeLines.Sigils.Grant(1);
            (hub.eventCounter, hub.eventCounterReset) = (6, []);
        }));
        game.Settle();
        Assert.Equal((0, true, "music-halloween"), (game.Hub.eventCounter, SigilManager.instance.ghostActive, publicEvents.mainTrack.Clip));
        Assert.Equal((0.1f, true), (publicEvents.ghostSigilProbability, game.Shows("Halloween Dress")));

        (game.Hub.eventCounter, publicEvents.ghostSigilProbability) = (12, 1);
        // The count stands at 12 and the ghost probability at 1, so this sigil is sure to be a
        // ghost and becomes the thirteenth.
        game.SummonParchment(SigilTuning.All[0]);
        game.OpenParchment();
        game.TraceSigil();
        game.Settle();
        var drops = game.Hub.GetDrops();
        game.OpenRightScreen("altar_events");
        game.Click(Achievements.achievements.specialAchievements[18].nameKey, thenWait: 4);
        // The completed offering pays 26 drops, read against the total from just before the claim.
        Assert.Equal(drops + 26, game.Hub.GetDrops());
        game.Click(StatisticsPage.TabKey);
        Assert.True(game.ShowsText("13/13"));

        // Four days later the season is over, and night, ghosts and dress must have gone together.
        game.Restart(away: TimeSpan.FromDays(4));
        Assert.Equal((false, false, false), (Daylight.IsNight, SigilManager.instance.ghostActive, game.Shows("Halloween Dress")));
    }

    [Fact]
    public void A_Halloween_forced_with_a_Yule_offerings_number_lets_its_ghosts_steal_the_gifts()
    {
        const int Yule2026 = 19;
        using var game = Playthrough.At(Stages.Fresh.With(_ => UpgradeLines.Sigils.Grant(1)));
        // Guards the premise: this number has to belong to a Yule offering, or the test would
        // prove nothing about mixing two festivals.
        Assert.Equal(Festival.Yule, AchievementTable.FestivalOf(Yule2026));
        game.WriteRemoteConfig($$"""{ "event_Android": "Halloween", "offeringIndex": {{Yule2026}}, "eventGoal": 12 }""");
        // The configuration was written after launch, so the game must start again to take it up.
        game.Restart();
        game.AwaitEventNotice();
        Assert.True(game.ShowsText("There is currently no event."));
        game.Settle();

        (game.Hub.eventCounter, publicEvents.ghostSigilProbability) = (12, 1);
        game.SummonParchment(SigilTuning.All[0]);
        game.OpenParchment();
        game.TraceSigil();
        game.Settle();

        // The ghost raises the count from 12 to 13, past the goal of 12, and it is the Yule
        // offering that this activates.
        Assert.Equal((13, true), (game.Hub.eventCounter, Achievements.achievements.specialAchievements[Yule2026].Memory.activated));
    }

    [Fact]
    public void A_game_that_stays_open_meets_Halloween_at_midnight_and_then_the_next_moon()
    {
        // Fifteen seconds before midnight, so the season's first day begins while the game is
        // running.
        using var game = On(new DateTimeOffset(2026, 10, 21, 23, 59, 45, TimeSpan.Zero));
        // Both are taken before the event: the income as a yardstick for the new moon, the pumpkin
        // to see whether it is shown.
        var (income, pumpkin) = (GainCalculator.gains.spsTotal_sansMod, ShopManager.shop.cosmetics[Adornments.Pumpkin].Node);
        Assert.Equal((false, false, false, "music-main"), Season());

        // Waits in the running game without a restart, so the change of day must be noticed in
        // play.
        game.WaitUntil(() => Daylight.IsNight);
        game.AwaitEventNotice();
        Assert.Equal((true, true, true, "music-halloween"), Season());
        Assert.Equal((18, 0.1f), (BackendInitialize.init.eventOfferingIndex, publicEvents.ghostSigilProbability));
        game.Click("event_hide_notice");

        // The notice is left open, and must not outlive its event.
        game.Minimise(TimeSpan.FromDays(12));
        game.Wait(1);
        Assert.Equal((false, false, false, "music-main"), Season());
        Assert.False(Daylight.IsNight || game.Shows(InfoDialog));

        game.Minimise(TimeSpan.FromDays(6));
        // Hiding the Halloween notice silenced that event only, so the new moon must still
        // announce itself, without the line about ghosts.
        game.AwaitEventNotice();
        Assert.True(game.ShowsText("The New Moon") && !game.ShowsText(Localize.Get("event_ghost_sigils")));
        // The 1.25 is measured against the income from before Halloween, so anything left over
        // from that season would show. One percent of slack is allowed.
        Assert.Equal(income * 1.25, GainCalculator.gains.spsTotal_sansMod, tolerance: income / 100);

        game.Minimise(TimeSpan.FromDays(15));
        // Fifteen days further on, the new moon's bonus is back to 1 and the full moon's has taken
        // its place.
        Assert.Equal((1, 1.25f, true, false), (newMoonSPSMultiplier, fullMoonSigilMultiplier, Daylight.moon.Active, Daylight.corona.Active));

        (bool, bool, bool, string?) Season() => (game.Shows("Halloween Dress"), SigilManager.instance.ghostActive, pumpkin.Active, publicEvents.mainTrack.Clip);
    }

    [Fact]
    public void A_season_that_comes_round_again_resumes_its_own_count()
    {
        const int Ostara = 20;
        using var game = On(new DateTimeOffset(2027, 3, 28, 12, 0, 0, TimeSpan.Zero), Stages.Visited.With(hub =>
        {
            (hub.rareEggs[RareEggs.Beast], hub.eventCounter, hub.lastResetEasterEventId) = (true, 1, Ostara);
            (hub.lastHalloweenCounter, hub.eventCounterReset) = (40, [.. Enumerable.Repeat(true, Ostara + 1)]);
        }));

        // 215 days after 28 March is 29 October. Halloween must bring back its own stored 40 and
        // not carry on from the egg count of 1.
        game.Restart(away: TimeSpan.FromDays(215));
        Assert.Equal((Halloween, 40), (BackendInitialize.init.publicEvent, game.Hub.eventCounter));

        // The moon after a missed Easter still names its offering, which forty ghosts must not earn.
        game.Restart(away: TimeSpan.FromDays(192));
        game.Wait(3);
        Assert.Equal((FullMoon, Ostara), (BackendInitialize.init.publicEvent, BackendInitialize.init.eventOfferingIndex));
        // Back under the Easter offering, the count is the single egg again and the 40 ghosts are
        // set aside.
        Assert.Equal(1, game.Hub.eventCounter);
        Assert.InRange(game.Hub.specialAchievements[Ostara].currentLevel, 0, 1);
    }

    [Fact]
    public void The_notice_can_be_silenced_for_the_rest_of_an_event()
    {
        using var game = On(Calendar.FullMoon);
        game.AwaitEventNotice();
        game.Click("event_hide_notice");
        game.Restart();
        Assert.False(game.Hub.eventInfoShown);

        // The first stop falls between the two moons and the second, fifteen days after the start,
        // on the new moon, whose notice must appear although the last one was hidden.
        game.Restart(away: TimeSpan.FromDays(7));
        game.Restart(away: TimeSpan.FromDays(8));
        game.AwaitEventNotice();
        Assert.True(game.ShowsText("The New Moon"));
    }

    [Theory]
    [InlineData("""{ "testEvent": 1 }""", false)]
    [InlineData("""{ "testEvent": 2 }""", true)]
    [InlineData("""{ "offeringIndex": 0 }""", false)]
    public void The_remote_configuration_can_hold_a_season_back(string overlay, bool barrierRaised)
    {
        // Built without launching, so the overlay file can be in the data folder before the game
        // first reads its configuration.
        using var game = new Playthrough(new Setup { Start = Calendar.Easter }, Stages.Fresh);
        File.WriteAllText(Path.Combine(game.DataFolder, Platform.Local.LocalPlatform.OverlayFileName), overlay);
        game.Launch().WaitUntilPlaying();
        // Easter stays off in the three cases, but with testEvent 2 an event still counts as
        // executed, so the two flags are checked apart.
        Assert.Equal((barrierRaised, false), (publicEvents.eventExecuted, game.Hub.easterActive));
    }

    /// <summary>
    /// Step 11 holds the event back and step 12 lets it begin, though the tutorial is still marked
    /// as started in both cases.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void No_event_interrupts_the_tutorial(int step, bool begins)
    {
        using var game = On(Calendar.Halloween, Stages.Fresh.With(hub => (hub.tutorialState, hub.tutorialStep) = (Tutorial.TutorialState.Started, step)));
        Assert.Equal(begins, publicEvents.eventExecuted);

        // Once the tutorial is completed, an event that was held back must still arrive, here
        // after a day in the background.
        game.Hub.tutorialState = Tutorial.TutorialState.Completed;
        game.Minimise(TimeSpan.FromDays(1));
        Assert.True(game.Shows("Halloween Dress"));
    }
}
