/*
 * Checks the surge bar, which quick tapping fills for stronger taps and overheats if kept up. Heat
 * takes it through Danger to OverSurge, which raises income, then to Broken, which gives no boost,
 * and at last back to normal. The tests pace their clicks with TapAlong and set the hub's counters
 * to skip the long phases.
 */
using Tithe.Game.Tuning;
using Tithe.Tests.UpgradesTests;
using static Tithe.Game.SoultapBoost;

namespace Tithe.Tests.EconomyTests;

public sealed class SurgeTests
{
    /// <summary>
    /// The time that heat needs for its three stages under steady tapping; the overload test stops
    /// two seconds short of it, then goes well past.
    /// </summary>
    const float SecondsToOverload = SurgeTuning.HeatingSeconds + SurgeTuning.GlowingSeconds + SurgeTuning.DangerSeconds;

    static GainCalculator Gains => GainCalculator.gains;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(3, 4.5)]
    public void FourTapsASecondReachTheTopBoostWhichDrainsAwayAgain(int levels, double boost)
    {
        using var game = Staged.Play(Stages.Decorated, _ => UpgradeLines.Surge.Grant(levels));
        TapAlong(game, perSecond: 4, seconds: 3);
        Assert.Equal(boost, Gains.clickValue / Gains.clickValue_nosurge, precision: 3);

        game.Wait(3);
        Assert.Equal((Gains.clickValue_nosurge, Overheat.Safe), (Gains.clickValue, bar.overheat));
    }

    [Fact]
    public void HeatOverloadsTheBarWhichPaysThenBreaksThenRecovers()
    {
        using var game = Staged.Play(Stages.Surge);
        var income = Gains.spsTotal;
        TapAlong(game, perSecond: 4, SecondsToOverload - 2);
        Assert.Equal(Overheat.Danger, bar.overheat);
        TapAlong(game, perSecond: 4, seconds: 8);
        Assert.Equal((Overheat.OverSurge, 0), (bar.overheat, bar.currentValue));
        Assert.Equal(1.15, Gains.spsTotal / income, precision: 2);

        // Setting the counter to its full length ends the phase at once; the broken one is cut
        // short below in the same way.
        game.Hub.oversurgeCounter = SurgeTuning.OversurgeSeconds;
        TapAlong(game, perSecond: 4, seconds: 1);
        Assert.Equal((income, 1, true), (Gains.spsTotal, bar.currentBoost, game.ShowsText("Recovering")));

        game.Hub.brokenCounter = SurgeTuning.BrokenSeconds;
        TapAlong(game, perSecond: 4, seconds: 3);
        Assert.Equal((2, false), (bar.currentBoost, game.ShowsText("Recovering")));
    }

    [Fact]
    public void ASteadyHandHoldsTheEdgeLongEnoughForItsSecret()
    {
        using var game = Staged.Play(Stages.Surge);
        // Two taps a second hold the edge without overloading, and up to ten seconds may go on
        // reaching it.
        TapAlong(game, perSecond: 2, seconds: 100);
        Assert.InRange(bar.edgeCounter, 90, 100);
    }

    [Theory]
    [InlineData(30, Overheat.OverSurge, "Oversurge")]
    [InlineData(SurgeTuning.OversurgeSeconds, Overheat.Broken, "Recovering")]
    [InlineData(3600, Overheat.Safe, null)]
    public void AnAbsenceCarriesTheOversurgeOn(float secondsAway, Overheat state, string? note)
    {
        using var game = Staged.Play(Stages.Surge, hub => hub.oversurgeCounter = 1);
        // With one second already counted, an absence of the full length runs over into Broken,
        // while an hour outlasts both phases.
        game.Minimise(TimeSpan.FromSeconds(secondsAway));
        game.Wait(1);
        Assert.Equal((state, state == Overheat.OverSurge ? 1.15f : 1), (bar.overheat, Minion.oversurgeBonus));
        // Find gives null when neither note is shown, as the last case expects.
        Assert.Equal(note, Array.Find(["Oversurge", "Recovering"], game.ShowsText));
    }

    static void TapAlong(Playthrough game, int perSecond, float seconds)
    {
        var statue = game.PlaceOf(game.Find(ClickButtonWorld.NodeName));
        // At 4 a second for 3 seconds this makes 12 clicks, 0.25 seconds apart; the wait is
        // shortened by two and a half steps to leave time for the click itself.
        for (var taps = 0; taps < perSecond * seconds; taps++)
            game.ClickAt(statue, thenWait: 1f / perSecond - 2.5f * Time.Delta);
    }
}
