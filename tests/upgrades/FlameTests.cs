/*
 * Drives the torches through taps, fuel and stars and compares the income they yield with the
 * tuning tables. Torches builds a stage with workers, a number of torch levels and a filled tank;
 * Income then isolates the modifier, so the size of the base income does not matter. The tests
 * change the hub's fields directly and let time pass, or call FlameMechanics themselves, before
 * they read phase, colour or bonus.
 */
using Tithe.Game.Tuning;
using static Tithe.Game.FlameMechanics;

namespace Tithe.Tests.UpgradeTests;

public class FlameTests
{
    /// <summary>Each row earns whole souls.</summary>
    const double Rounding = 0.002;

    /// <summary>
    /// The ratio of income with and without its modifier: 1 means no bonus, and burning torches
    /// raise it to their factor.
    /// </summary>
    static double Income => GainCalculator.gains.spsTotal / GainCalculator.gains.spsTotal_sansMod;

    static Stage Torches(int levels, float fuel = 0) => Stages.Fresh.With(hub =>
    {
        hub.Employ(1, 90, 40);
        UpgradeLines.Torches.Grant(levels);
        hub.gasTank = fuel;
    });

    [Fact]
    public void Four_taps_a_second_light_the_torches_which_pay_until_they_go_out()
    {
        using var game = Playthrough.At(Torches(1)).Settled();
        // Twenty taps 0.22 seconds apart come to about 4.5 a second for 4.4 seconds, just above
        // the rate that the test's name promises.
        for (var tap = 0; tap < 20; tap++)
            game.Click(ClickButtonWorld.NodeName, thenWait: 0.22f);
        Assert.Equal(FlameTuning.Bonuses[1], Income, Rounding);
        Assert.All(flames.torches, torch => Assert.True(torch.Light.ActiveInHierarchy && torch.Anim.IsIn("Phase1")));

        game.WaitUntil(() => !flames.flamesOn);
        // One more step is run after the flames go out, so that income and animation are read once
        // they have followed.
        game.Step();
        Assert.Equal(1, Income, Rounding);
        Assert.All(flames.torches, torch => Assert.True(!torch.Light.Active && torch.Anim.IsIn("Out")));
    }

    [Theory]
    [InlineData(0, Curses.None, FlamePhase.Phase0, 0)]
    [InlineData(1, Curses.DampSouls, FlamePhase.Phase0, 0)]
    [InlineData(1, Curses.None, FlamePhase.Phase1, 150)]
    [InlineData(2, Curses.None, FlamePhase.Phase2, 450)]
    [InlineData(4, Curses.None, FlamePhase.Phase4, 2000)]
    public void The_owned_levels_cap_the_tank_and_the_curse_keeps_it_dry(int levels, int curse, FlamePhase phase, float fuel)
    {
        using var game = Playthrough.At(Torches(levels));
        game.Hub.lostPageCurseType = curse;
        // The tank is filled far past need, so the expected fuel is the cap of the owned levels,
        // such as 150 for one and 2000 for four, and not a sum of taps.
        for (var tap = 0; tap < 2500; tap++)
            flames.AddGasoline();
        // The last value shows that ownership alone puts up the torches: under the curse they
        // stand there but stay empty.
        Assert.Equal((phase, fuel, levels > 0), (flames.flamePhase, game.Hub.gasTank, game.Shows("Left Torch")));
    }

    [Fact]
    public void Lit_torches_count_from_the_launch_and_sink_step_by_step_after_an_absence()
    {
        using var game = Playthrough.At(Torches(4, fuel: 1500));
        Assert.Equal(FlameTuning.Bonuses[4], Income, Rounding);

        List<FlamePhase> phases = [];
        // An empty tank lowers the flames by one phase a second: from phase 4 to 3 after the first
        // second, and to 0 after the fourth.
        game.Hub.gasTank = 0;
        for (var second = 0; second < 4; second++)
        {
            game.Wait(1);
            phases.Add(flames.flamePhase);
            Assert.Equal(0, game.Hub.gasTank);
        }

        Assert.Equal([FlamePhase.Phase3, FlamePhase.Phase2, FlamePhase.Phase1, FlamePhase.Phase0], phases);
    }

    [Fact]
    public void Stars_set_the_bonus_and_the_choice_sets_the_colour()
    {
        using var game = Playthrough.At(Torches(1, fuel: 140).With(_ => UpgradeLines.FlameColours.Grant(2)));
        game.Hub.stars = (short)FlameTuning.ColourStars[4];
        // The stars sit exactly on the threshold of colour 4. Choice 0 shows that earned colour, 2
        // shows itself, and 5 is not yet reached and falls back to 4. Choice -1 shows colour 0,
        // and 7 is shown although it lies beyond the stars.
        foreach (var (choice, shown) in new[] { (0, 4), (2, 2), (5, 4), (-1, 0), (7, 7), (2, 2) })
        {
            game.Hub.superFlameColorStored = choice;
            flames.AdaptColor(ignoreSuperTorch: false);
            Assert.Equal((choice, shown), (choice, flames.torches[0].Colour));
            // The bonus stays that of colour 4 in every round, because it follows the stars and
            // not the colour shown.
            Assert.Equal(FlameTuning.Bonuses[1] * FlameTuning.ColourBonuses[4], Income, Rounding);
        }

        // One star more crosses into colour 5. Ignoring the choice shows that colour but leaves
        // the stored 2 untouched.
        game.Hub.stars++;
        flames.AdaptColor(ignoreSuperTorch: true);
        Assert.Equal((5, 2), (flames.torches[1].Colour, game.Hub.superFlameColorStored));
    }

    [Theory]
    [InlineData(2, "world/torch-dark")]
    [InlineData(3, "world/torch-elder")]
    public void Dark_torches_burn_brighter_and_longer(int relics, string art)
    {
        using var game = Playthrough.At(Torches(1, fuel: 140).With(_ =>
        {
            (Items.DarkTorches.Count, Paths.Relics.Level) = (1, relics);
            UpgradeLines.FlameTransformation.Grant(2);
        }));
        // The factor 1.13 enters twice, for the two transformation levels, and makes about 2.04
        // together with 1.6. Both relic levels pay the same; only the art differs.
        Assert.Equal(FlameTuning.Bonuses[1] * 1.6 * 1.13 * 1.13, Income, Rounding);
        // Using 0.7 of the fuel per second makes a tank last about 1.43 times as long.
        Assert.Equal((FlameTuning.FuelPerSecond * 0.7f, art), (flames.gasConsumption, flames.torches[0].Holder.Art));
    }
}
