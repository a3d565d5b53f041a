/*
 * Checks the weather, the sun that can be thrown off the screen, and the shooting star. Each test
 * sets up a playthrough, drives it by waiting, minimising, restarting or pointer input, and reads
 * the result from the hub and the live scene objects. The weather tests reach the scene through
 * the static WeatherControl members, the sun tests through pointer positions taken from the
 * running game.
 */
using Tithe.Game.Tuning;
using static Tithe.Game.WeatherControl;

namespace Tithe.Tests.EventTests;

public class SkyTests
{
    static MoveSun Sun => PublicEvents.publicEvents.moveSun;

    static bool IsPouring => weather.rainEffects.TrueForAll(rain => rain.IsPlaying && rain.Rate > 0) && weather.rainSound is { IsPlaying: true, Volume: 1 };

    [Fact]
    public void Rain_and_sun_take_turns_also_while_the_player_is_away()
    {
        using var game = Playthrough.At(Stages.Visited.With(hub => hub.sunDuration = 20));
        Assert.False(IsPouring);
        game.Restart(away: TimeSpan.FromMinutes(21));
        Assert.True(game.Hub.raining);
        // InRange includes both ends, so the minus one keeps RainMaxTime itself out of the allowed
        // durations.
        Assert.InRange(game.Hub.rainDuration, WeatherTuning.RainMinTime, WeatherTuning.RainMaxTime - 1);

        game.Restart(away: TimeSpan.FromMinutes(2));
        Assert.True(IsPouring);
        // The two minutes away give 120 on the counter; the other 15 leave room for what is
        // counted while the game itself runs.
        Assert.InRange(game.Hub.rainCounter, 120, 135);

        game.Minimise(TimeSpan.FromMinutes(10));
        Assert.Equal((false, true), (game.Hub.raining, weather.endPhase));

        // The next shower, met while the last one is still dying away, must not fade with it.
        game.Minimise(TimeSpan.FromHours(1));
        // Long enough for a fade left over from the last shower to show in the rate or the volume
        // that IsPouring reads.
        game.Wait(18);
        Assert.True(IsPouring);
    }

    [Fact]
    public void Rain_whets_the_second_blade_of_the_mad_until_its_last_drop()
    {
        using var game = Playthrough.At(Stages.Mad.With(hub => (Items.Blade2.Count, hub.sunDuration) = (1, 60)));
        weather.StartRain();
        game.Wait(1);
        weather.StopRain();
        // StopRain only begins the end phase, so the rain bonus must still hold here and drop once
        // endPhase clears.
        Assert.Equal(BladeTables.Blade2TapInRain[0], Minion.sword2ClickBonus);
        game.WaitUntil(() => !weather.endPhase);
        Assert.Equal(BladeTables.Blade2Tap[0], Minion.sword2ClickBonus);
    }

    /// <summary>
    /// Each refused case misses one condition: 2 seconds is too short a hold for a throw of 210,
    /// and 200 is too short a throw after 3.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, 210, false)]
    [InlineData(3.1f, 200, false)]
    [InlineData(3.1f, 210, true)]
    public void The_sun_must_be_held_for_three_seconds_on_end_and_then_thrown(float held, float thrown, bool flung)
    {
        using var game = Playthrough.At(Stages.Fresh).Settled();
        var place = Vector2.Round(game.TopOfSun);
        game.Press(place);
        // This broken-off hold must not carry over: added to the 2 seconds of the first case it
        // would make 4 and pass the limit of three.
        game.Wait(2);
        game.Release();

        game.Press(place);
        game.Wait(held);
        game.MoveTo(place + new Vector2(0, thrown));
        game.Release();
        Assert.True(SwipeScreen.swipe.swipeEnabled);
        game.Wait(3);
        Assert.Equal((flung, flung), (Live.Get<Daylight>().IsNight, game.Hub.secretAchievements[(int)Secret.DestroyerOfSuns].activated));
        Assert.True(flung || Vector2.Round(game.TopOfSun) == place);
    }

    [Fact]
    public void A_thrown_sun_leaves_upwards_even_when_it_is_let_go_below_the_window()
    {
        using var game = Playthrough.At(Stages.Fresh).Settled();
        game.Press(game.TopOfSun);
        game.Wait(3.1f);
        game.MoveTo(game.TopOfSun + new Vector2(0, 250));
        // The pointer ends at a height of -300, so the direction of the throw cannot be taken from
        // where it is released.
        game.MoveTo(new Vector2(540, -300));
        game.Release();
        game.WaitUntil(() => game.Hub.secretAchievements[(int)Secret.DestroyerOfSuns].activated, seconds: 3);
        Assert.True(Sun.sunOff);
    }

    [Fact]
    public void A_shooting_star_is_caught_once()
    {
        using var game = Playthrough.At(Stages.Fresh).Settled();
        Live.Get<ShootingStar>().ShootStar();
        game.Wait(1);
        var place = game.PlaceOf(game.Find("Shooting Star"));
        game.ClickAt(place);
        // The place was taken before the first click, so the second lands on the same spot even if
        // the star has gone.
        game.ClickAt(place);
        game.Restart(killed: true);
        Assert.Equal((1, true), (game.Hub.starCaught, game.Hub.secretAchievements[(int)Secret.MakeAWish].activated));
    }
}
