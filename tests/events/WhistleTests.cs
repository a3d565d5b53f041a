using Tithe.Game.Tuning;
using static Tithe.Game.AztecWhistle;

namespace Tithe.Tests.EventTests;

public class WhistleTests
{
    static int InTheSky => Live.All<Banshee>().Count(figure => figure.IsRunning);

    static (bool Banshees, bool Cultists) RowsShown => (BansheeMinion.instance.Node.Active, GainCalculator.gains.minions[Rows.Cultist].Node.Active);

    static Playthrough Blown(Setup? setup = null)
    {
        var game = Playthrough.At(Stages.Visited.With(_ => Items.Raven.Count = 0), setup);
        game.Settle();
        game.Click("Whistle In Scene");
        game.Click("whistle_use_button", thenWait: 3.2f);
        return game;
    }

    [Fact]
    public void Blowing_calls_banshees_who_tap_and_then_scatter()
    {
        using var game = Blown();
        Assert.Equal((1, (true, false), false), (game.Hub.banshees, RowsShown, whistle.whistleUseShade.Active));
        Assert.True(SwipeScreen.swipe.swipeEnabled && whistle.bansheeSoundtrack.IsPlaying);

        var souls = game.Hub.souls;
        game.Hub.banshees = 10;
        game.Wait(4);
        Assert.InRange(game.Hub.souls - souls, 4 * BansheeMinion.instance.GetTapOutput(), 4.5 * BansheeMinion.instance.GetTapOutput());

        game.Hub.whistleTimer = EncounterTuning.WhistleDuration;
        game.Wait(2);
        Assert.Equal((0, (false, true), true), (game.Hub.banshees, RowsShown, InTheSky > 0));
        game.Wait(4.5f);
        Assert.Equal((0, false, 1), (InTheSky, whistle.bansheeSoundtrack.IsPlaying, whistle.mainTrack.Volume));

        game.DismissDialogs();
        game.Click("Whistle In Scene");
        Assert.True(game.ShowsText("It can be blown again in") && !whistle.activateButton.Interactable);
        game.Press(Key.Escape);
        Assert.False(whistle.whistleUseShade.Active);
    }

    [Theory]
    [InlineData(5, true, true, false)]
    [InlineData(60, true, false, false)]
    [InlineData(60, false, false, false)]
    [InlineData(260, true, false, true)]
    [InlineData(260, false, false, true)]
    public void The_spell_and_its_rest_run_on_while_the_player_is_away(int minutes, bool closed, bool active, bool ready)
    {
        using var game = Blown();
        if (closed)
            game.Restart(TimeSpan.FromMinutes(minutes));
        else
            game.Minimise(TimeSpan.FromMinutes(minutes));

        Assert.Equal((active, ready, active ? 1 : 0), (whistle.IsActive(), whistle.IsReady(), game.Hub.banshees));
        Assert.Equal((active, !active), RowsShown);
        Assert.Equal(active || ready ? 0 : 50 * 60, game.Hub.whistleCooldownTimer, tolerance: 20f);
    }

    [Theory]
    [InlineData(0, 7, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 7, false)]
    public void Seven_banshees_in_the_hour_after_midnight_are_a_secret(int hour, int banshees, bool earned)
    {
        using var game = Blown(new Setup { Start = Setup.UsualStart.AddHours(hour - 11.5) });
        game.Hub.banshees = banshees;
        game.Wait(1.1f);
        Assert.Equal(earned, game.Hub.secretAchievements[(int)Secret.WitchingHour].activated);
    }
}
