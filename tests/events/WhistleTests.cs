/*
 * Follows the whistle through its whole cycle: blowing it, the banshees' spell, their scattering,
 * and the rest before it can be blown again. Most tests begin with Blown, which returns a game
 * with the spell already running, and then set the hub's timers or counts by hand to reach a later
 * moment quickly. Results are read from the hub, the static whistle, the two minion rows and the
 * banshee figures in the sky. Other tests let time pass while the game is closed or minimised.
 */
using Tithe.Game.Tuning;
using static Tithe.Game.AztecWhistle;

namespace Tithe.Tests.EventTests;

public class WhistleTests
{
    static int InTheSky => Live.All<Banshee>().Count(figure => figure.IsRunning);

    static AudioSource ShoreMusic => PublicEvents.publicEvents.mainTrack;

    static (bool Banshees, bool Cultists) RowsShown => (BansheeMinion.instance.Node.Active, GainCalculator.gains.minions[Rows.Cultist].Node.Active);

    /// <summary>
    /// Blows the whistle through the same clicks a player makes, on a stage without ravens, and
    /// waits 3.2 seconds for the spell to take hold. The caller owns the returned game and has to
    /// dispose it.
    /// </summary>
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
        Assert.Equal((0.45f, 1), (whistle.bansheeSoundtrack.Volume, ShoreMusic.Volume));

        var souls = game.Hub.souls;
        game.Hub.banshees = 10;
        game.Wait(4);
        // Four seconds must earn four tap outputs, one for each second, with half an output to
        // spare. Both outputs are read after the count was set to 10.
        Assert.InRange(game.Hub.souls - souls, 4 * BansheeMinion.instance.GetTapOutput(), 4.5 * BansheeMinion.instance.GetTapOutput());

        // Putting the timer at its full duration ends the spell at once, without playing it
        // through.
        game.Hub.whistleTimer = EncounterTuning.WhistleDuration;
        game.Wait(1);
        // One second into the fade the soundtrack is halfway down: 0.45 / 2 = 0.225.
        Assert.Equal(0.225f, whistle.bansheeSoundtrack.Volume, tolerance: 0.01f);
        game.Wait(1);
        // The count and the rows change back while figures are still flying off; the sky itself is
        // empty only after the next wait.
        Assert.Equal((0, (false, true), true), (game.Hub.banshees, RowsShown, InTheSky > 0));
        game.Wait(4.5f);
        Assert.Equal((0, false, 1), (InTheSky, whistle.bansheeSoundtrack.IsPlaying, ShoreMusic.Volume));

        game.DismissDialogs();
        game.Click("Whistle In Scene");
        Assert.True(game.ShowsText("It can be blown again in") && !whistle.activateButton.Interactable);
        game.Press(Key.Escape);
        Assert.False(whistle.whistleUseShade.Active);
    }

    [Fact]
    public void A_player_who_watches_the_spell_end_sees_the_jaw_shut()
    {
        using var game = Blown();
        game.Click("Whistle In Scene", thenWait: 1);
        var jaw = game.Find("Jaw");
        var open = jaw.Y;

        game.Hub.whistleTimer = EncounterTuning.WhistleDuration;
        game.Wait(0.05f);
        // The jaw travels 65 in all. A value between 5 and 60 so soon after the end shows that it
        // moves there and does not jump.
        Assert.InRange(jaw.Y, open + 5, open + 60);
        game.Wait(0.5f);
        Assert.Equal(open + 65, jaw.Y, tolerance: 0.5f);
    }

    [Fact]
    public void Banshees_flicker_down_to_a_fifth_of_their_sight()
    {
        using var game = Blown();
        game.Hub.banshees = 10;
        // Once a figure has faded in, it flickers until it leaves the sky.
        var (flickering, faintest) = (new HashSet<Banshee>(), 1f);
        // Goes step by step for 30 seconds because a single long wait would show only the alpha at
        // its end and miss the dips.
        for (var step = 0; step < 30 * Time.StepsPerSecond; step++)
        {
            game.Step();
            foreach (var figure in Live.All<Banshee>())
            {
                // A figure that has left must be forgotten, or the low alpha of its next fade-in
                // would be taken for flickering.
                if (!figure.Node.Active)
                    flickering.Remove(figure);
                else if (figure.Node.Alpha >= 0.999f)
                    flickering.Add(figure);
                else if (flickering.Contains(figure))
                    faintest = Math.Min(faintest, figure.Node.Alpha);
            }
        }

        // The lower bound forbids anything fainter than a fifth; the upper one demands that a real
        // dip was seen, since faintest starts at 1.
        Assert.InRange(faintest, 0.2f, 0.3f);
    }

    [Fact]
    public void The_rest_holds_in_the_god_view_from_the_first_step()
    {
        using var game = Playthrough.At(Stages.Void.With(hub => (Items.Whistle.Count, hub.whistleCooldownTimer) = (1, 190)));
        Assert.Equal(SceneNames.Ascension, SceneManager.ActiveName);
        game.Wait(20);
        // The timer counts upwards: from 190, twenty seconds must bring it to between 210 and 212,
        // which fails if counting starts late.
        Assert.Equal(190 + 20 + 1, game.Hub.whistleCooldownTimer, tolerance: 1f);
    }

    /// <summary>
    /// After 5 minutes the spell still runs, after 60 it is over and the whistle rests, and after
    /// 260 it is ready again. The longer two are tried both closed and minimised.
    /// </summary>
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
        // Of 60 minutes away about ten go to the spell, so the rest stands at 50 * 60 = 3000
        // seconds. While active or ready it is near zero.
        Assert.Equal(active || ready ? 0 : 50 * 60, game.Hub.whistleCooldownTimer, tolerance: 20f);
    }

    [Theory]
    [InlineData(0, 7, true)]
    [InlineData(0, 6, false)]
    [InlineData(1, 7, false)]
    public void Seven_banshees_in_the_hour_after_midnight_are_a_secret(int hour, int banshees, bool earned)
    {
        // Hour 0 moves the start back by 11.5 hours and hour 1 by 10.5, so the cases lie an hour
        // apart and only the first can earn the secret.
        using var game = Blown(new Setup { Start = Setup.UsualStart.AddHours(hour - 11.5) });
        game.Hub.banshees = banshees;
        game.Wait(1.1f);
        Assert.Equal(earned, game.Hub.secretAchievements[(int)Secret.WitchingHour].activated);
    }
}
