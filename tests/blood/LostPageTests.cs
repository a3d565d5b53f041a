/*
 * Plays the cursed page in a simulated game: each test builds a `Playthrough` from a stage, reads
 * the page or forces a curse through `LostPage.page`, then checks the state in `game.Hub` and what
 * the screen shows. Time passes by restarting or minimising with a given absence, which is how
 * curses and the cooldown are made to run out. `Gains` is looked up at each use, so no test holds
 * on to an instance across a restart.
 */
using Tithe.Game.Tuning;

namespace Tithe.Tests.BloodTests;

public class LostPageTests
{
    static GainCalculator Gains => GainCalculator.gains;

    [Fact]
    public void A_reading_pays_maddens_and_curses_and_the_page_is_blank_until_its_cooldown_has_passed()
    {
        using var game = Playthrough.At(Stages.Collector.With(_ => Items.Raven.Count = 0)).Settled();
        game.ClickOnTable(Items.LostPage);
        var (souls, income) = (game.Hub.souls, Gains.spsTotal_sansMod);

        // No time may pass after the click, or ordinary income would mix with the payment being
        // measured.
        game.Click("lostpage_read", thenWait: 0);
        Assert.Equal(LostPageTuning.IncomePaid, (game.Hub.souls - souls) / income, 2.0);
        Assert.InRange(game.Hub.madness, 11_000, 11_001);
        game.Press(Key.Escape, thenWait: 1.5f);
        Assert.True(game.Shows("Lost Page Screen"));
        game.Answer("Lost Page");

        // Each round adds 0.6 of the cooldown: 0.6 is too early to read again, 1.2 is enough. The
        // curse must already be over by the first round.
        foreach (var readable in new[] { false, true })
        {
            game.Restart(away: TimeSpan.FromSeconds(LostPageTuning.Cooldown * 0.6), killed: !readable);
            game.Settled().ClickOnTable(Items.LostPage);
            Assert.Equal((readable, Curses.None), (LostPage.page.readButton.Interactable, game.Hub.lostPageCurseType));
        }
    }

    [Fact]
    public void A_whole_mind_is_refused_and_the_screen_goes_on_working()
    {
        using var game = Playthrough.At(Stages.Decorated.With(_ => Items.LostPage.Count = 1)).Settled();
        game.ClickOnTable(Items.LostPage);
        game.Click("lostpage_read");
        game.Answer("Error Standard");
        Assert.Equal((0, 0), (game.Hub.lostPageTimer, game.Hub.lostPageCurseType));

        // The timer counts up to the cooldown, so 30.5 seconds are left; the step takes a little,
        // and the rest is cut down to 30s.
        game.Hub.lostPageTimer = LostPageTuning.Cooldown - 30.5f;
        game.Step();
        Assert.True(game.ShowsText("30s"));
        game.GoBack();
        Assert.False(game.Shows("Lost Page Screen"));
    }

    [Theory]
    [InlineData(Curses.EmptyCup, "Broken Chalice", LostPageTuning.EmptyCup)]
    [InlineData(Curses.DampSouls, "Damp Cloud", LostPageTuning.DampSouls)]
    [InlineData(Curses.CriesUnheard, "Obelisk Chains", LostPageTuning.CriesUnheard)]
    [InlineData(LostPage.SickeningNumber, "Sickness", LostPageTuning.Sickening)]
    public void A_curse_shows_and_bites_across_a_restart_until_its_time_is_up(int curse, string mark, float seconds)
    {
        using var game = Playthrough.At(Stages.Collector).Settled();
        var healthy = Gains.minions[Rows.GraveRat].minionSPS;
        LostPage.page.GainRandomCurse(curse, forceMinion: Rows.GraveRat);
        game.Wait(1);

        // Leaves a little under 120 seconds of the curse, since the wait above counts too; the 120
        // seconds of minimising below then outlast it.
        game.Restart(away: TimeSpan.FromSeconds(seconds - 120));
        Assert.Equal((true, true), Afflicted());
        game.Minimise(TimeSpan.FromSeconds(120));
        Assert.Equal((false, false), Afflicted());

        (bool Seen, bool Felt) Afflicted()
        {
            game.DismissDialogs();
            game.ClickAt(Screen.Centre, thenWait: 0.1f);
            if (curse == LostPage.SickeningNumber)
                game.OpenMinions();
            var seen = game.Shows(mark);
            if (curse == LostPage.SickeningNumber)
                game.Close();
            // This curse is felt by pressing the ether button: while it lasts, nothing with a
            // Close button may open.
            if (curse == Curses.CriesUnheard)
                game.ClickAt(game.Find("Ether Button").ScreenBounds.Centre, thenWait: 1);

            return (seen, curse switch
            {
                Curses.EmptyCup => !game.Shows(MenuEnable.UpgradesButton),
                Curses.DampSouls => game.Hub.gasTank == 0,
                Curses.CriesUnheard => !game.Shows("Close"),
                _ => Gains.minions[Rows.GraveRat].minionSPS < 0.6 * healthy,
            });
        }
    }

    /// <summary>
    /// The loss is a tenth rounded up: 10 lose 1, 11 lose 2 and 30 lose 3. The secret is granted
    /// when at most one is lost, which includes having none to lose.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(10, 9, true)]
    [InlineData(11, 9, false)]
    [InlineData(30, 27, false)]
    public void With_nothing_else_to_spoil_a_tenth_of_the_cultists_are_culled(int cultists, int survivors, bool secret)
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.minions[Rows.Cultist] = cultists));
        (game.Hub.upgradesActive, game.Hub.etherActive, game.Hub.minionActiveLevel) = (false, false, 0);

        LostPage.page.GainRandomCurse(-1, forceMinion: -1);
        game.Wait(4.5f);

        Assert.Equal((survivors, Curses.None), (game.Hub.minions[Rows.Cultist], game.Hub.lostPageCurseType));
        Assert.Equal(secret, game.Hub.secretAchievements[(int)Secret.SacrificeOfOne].currentLevel > 0);
    }
}
