/*
 * Plays a scene with three ravens and checks how taps and waiting change the grounded count, the
 * chase count and the income. Each test starts its own playthrough from the shared stage, acts on
 * it, and then reads GainCalculator and RavenAnimation. The playthrough is disposed when the test
 * ends.
 */
namespace Tithe.Tests.EventTests;

public class RavenTests
{
    static GainCalculator Gains => GainCalculator.gains;

    static Stage ThreeRavens => Stages.Visited.With(_ => Items.Raven.Count = 3);

    [Fact]
    public void A_tap_scatters_the_flock_once_and_it_comes_back()
    {
        using var game = Playthrough.At(ThreeRavens);
        game.Settle();
        Assert.Equal(3, Gains.groundedRavens);

        game.Tap(3);
        game.Wait(4);
        // Were each of the three taps to count the flock again, ravensChased would read 9 instead
        // of 3.
        Assert.Equal((0, 3), (Gains.groundedRavens, game.Hub.ravensChased));
        Assert.All(RavenAnimation.ravens, raven => Assert.True(raven.anim.IsIn("Away")));

        game.WaitUntil(() => Gains.groundedRavens == 3, seconds: 46);
    }

    [Fact]
    public void A_raven_that_is_scared_while_landing_is_not_counted()
    {
        using var game = Playthrough.At(ThreeRavens);
        game.Settle();
        var raven = RavenAnimation.ravens.First();
        raven.anim.Play("FlyIn");
        // The tap has to fall late in the landing, before the raven is counted as grounded.
        game.WaitUntil(() => raven.anim.Time > 2.1f);
        game.Tap();
        game.Wait(2);
        Assert.Equal(0, Gains.groundedRavens);
    }

    [Fact]
    public void Ravens_left_alone_transform_and_earn_until_the_next_tap()
    {
        using var game = Playthrough.At(ThreeRavens.With(hub =>
        {
            (Paths.Relics.Level, hub.ravenTransTimer[0]) = (1, 50);
            // The first raven's timer starts at 50, so it alone transforms within ten seconds; the
            // two minutes away bring the others along.
            UpgradeLines.Ravens.Grant(1);
        }));
        var plain = Gains.spsTotal_sansMod;
        game.WaitUntil(() => game.Hub.ravenTransActive[0], seconds: 10);
        Assert.Equal([true, false, false], Smoking());
        Assert.True(Gains.spsTotal_sansMod > plain);

        game.Restart(away: TimeSpan.FromMinutes(2));
        game.Settle();
        Assert.Equal([true, true, true], Smoking());

        game.Tap();
        game.Wait(4);
        Assert.Equal([false, false, false], Smoking());
        Assert.Equal(plain, Gains.spsTotal_sansMod);

        static IEnumerable<bool> Smoking() => RavenAnimation.ravens.Select(raven => raven.eyeSmoke.Active);
    }
}
