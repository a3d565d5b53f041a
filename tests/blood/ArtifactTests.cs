/*
 * Checks what the blood shop's artifacts do once owned: the blades, the blood moon, the trapez,
 * the flame menu and the dark torches. A test starts from a stage that has the artifact, or buys
 * it, and acts on it on screen. It then compares the hub, the nodes shown or the values of
 * GainCalculator with earlier readings or with the tuning tables. Gains and Moon look up their
 * singletons at each use, so they keep no reference across a Restart.
 */
using Tithe.Game.Tuning;

namespace Tithe.Tests.BloodTests;

public class ArtifactTests
{
    static GainCalculator Gains => GainCalculator.gains;
    static BloodMoon Moon => BloodShop.shop.moon;

    [Fact]
    public void Souls_raise_the_blade_in_view_up_to_its_last_level()
    {
        // The step from level 3 to 4 costs BladePrices[3], so one and a half times that price pays
        // for one step, leaves half a price and makes the second try end in the error dialog.
        using var game = Playthrough.At(Stages.Relics.With(hub => hub.souls = BladeTables.BladePrices[3] * 1.5)).Settled();
        var income = Gains.spsTotal_sansMod;
        game.ClickOnTable(Items.Blade);

        Empower();
        Assert.Equal(BladeTables.BladeIncome[4] / BladeTables.BladeIncome[3], Gains.spsTotal_sansMod / income, 0.001);
        Assert.Equal(0.5, game.Hub.souls / BladeTables.BladePrices[3], 0.001);
        Empower();
        game.Answer("Error Standard");

        // Twice the price leaves souls over after the step from 5 to 6, so the button goes dead
        // because of the last level, not an empty purse.
        game.Hub.souls = BladeTables.Blade2Prices[5] * 2;
        game.Click("bloodshop_swap_blade");
        Empower();
        Assert.Equal((4, 6, BladeTables.CleaveMaximum[6]), (game.Hub.bladeLevel, game.Hub.blade2Level, Gains.cleaveMultiplierMax));
        // Level 0 has a mark too, so level 6 lights seven.
        Assert.Equal(7, BloodShop.shop.sword2Panel.marks.Count(mark => mark.Active));
        Assert.False(((Button)game.Find("Blade Screen/bloodshop_empower")).Interactable);

        game.Restart();
        Assert.Equal((2, 6), (BloodShop.shop.currentSword, game.Hub.blade2Level));

        void Empower()
        {
            game.Click("Blade Screen/bloodshop_empower");
            game.Answer("Empower Blade", "bloodshop_empower");
        }
    }

    [Fact]
    public void One_mouse_raises_and_shatters_the_blood_moon_and_its_cooldown_runs_on_while_away()
    {
        using var game = Playthrough.At(Stages.Collector.With(_ => Items.Raven.Count = 10)).Settled();
        game.Wait(5);
        Assert.False(Moon.moonActive, "The ravens' taps must not raise it.");

        game.RaiseBloodMoon();
        game.Wait(1);
        game.ShatterBloodMoon();
        Assert.Equal(0.36f, Gains.cleaveChance);

        game.Wait(BloodTuning.RageSeconds + 1);
        // After the rage the chance is back from 0.36 to 0.09, and trying to raise the moon during
        // the cooldown has no effect.
        game.RaiseBloodMoon();
        Assert.Equal((0.09f, false), (Gains.cleaveChance, Moon.moonActive));

        // Two absences of half the cooldown make up the whole only if time away counts; after the
        // first the rage must still be used up.
        game.Restart(away: TimeSpan.FromSeconds(BloodTuning.RageCooldownSeconds / 2));
        Assert.True(Moon.rageUsed);
        game.Restart(away: TimeSpan.FromSeconds(BloodTuning.RageCooldownSeconds / 2));
        game.DismissDialogs();
        game.RaiseBloodMoon();
        Assert.True(Moon.moonActive);

        // A raised moon that nobody shatters is gone within 2 seconds.
        game.Wait(2);
        Assert.False(Moon.moonActive);
    }

    /// <summary>
    /// Relic level 0 gives 5 plus 0.1 per unit in the bank, and level 5 gives 10 plus 0.25. So 5 +
    /// 12 × 0.1 = 6.2, shown as +520% because the plain income is left out. At level 0 a bank of 12
    /// pays only 7 drops; at level 5 it pays all 12.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5.4f, 440, 4, 5)]
    [InlineData(0, 12, 6.2f, 520, 7, 5)]
    [InlineData(5, 12, 13, 1200, 12, 10)]
    public void The_trapez_multiplies_by_its_bank_and_pays_it_out_once(int relics, int bank, float full, int percent, int paid, float empty)
    {
        using var game = Playthrough.At(Stages.Collector.With(hub => (Paths.Relics.Level, hub.bloodbank, Items.Raven.Count) = (relics, bank, 0))).Settled();
        game.Click("Trapez On Statue");
        var (drops, souls, income) = (game.Hub.GetDrops(), game.Hub.souls, Gains.spsTotal_sansMod);
        Assert.Equal(full, Minion.trapezMultiplier, 0.001f);
        Assert.True(game.ShowsText($"+{percent}%"));

        var collect = game.PlaceOf(game.Find("bloodshop_collect"));
        game.ClickAt(collect);
        game.ClickAt(collect);
        // At level 5 collecting also pays 500,000 seconds of income per unit, 6,000,000 for a bank
        // of 12, at the income from before the bank was emptied.
        Assert.Equal(relics == 5 ? 500_000 * bank : 0, (game.Hub.souls - souls) / income, 2.0);
        Assert.Equal(empty / full, Gains.spsTotal_sansMod / income, 0.001);

        game.Press(Key.Escape);
        game.WaitUntil(() => !BloodShop.shop.trapezUseShade.Active);
        game.Restart(killed: true);
        Assert.Equal((drops + paid, 0), (game.Hub.GetDrops(), game.Hub.bloodbank));
    }

    [Fact]
    public void A_trapez_bought_on_the_last_level_of_the_path_has_its_full_power_and_stays_dark_while_empty()
    {
        using var game = Playthrough.At(Stages.Patron.With(_ => Paths.Relics.Level = 5)).Settled();
        game.OpenLeftScreen();
        game.Buy(Items.Trapez);
        game.Wait(3);

        // The path was finished before the purchase, so buying has to bring the level 5 value for
        // an empty bank, which is 10.
        Assert.Equal(10, Minion.trapezMultiplier);
        Assert.All(Live.All<TrapezRuneGlow>().Where(glow => glow.IsRunning), glow => Assert.Equal(0, glow.Node.Alpha));
    }

    [Fact]
    public void The_flame_menu_keeps_a_choice_and_its_riddle_reveals_the_white_flame()
    {
        using var game = Playthrough.At(Stages.Collector.With(_ => UpgradeLines.FlameColours.Grant(1))).Settled();
        game.OpenLeftScreen("bloodshop_tab_possessions");
        game.Click("bloodshop_colour");
        Assert.Equal([true, true, true, true, false, false, false], BloodShop.shop.flameToggles[..7].Select(toggle => toggle.Interactable));

        Choose("2", "1", "0");
        game.Click("bloodshop_accept", thenWait: 1.2f);
        Assert.Equal(BloodShop.PlainFlame, game.Hub.superFlameColorStored);

        game.Click("bloodshop_colour");
        // The riddle is 2, 1, 0, 1, 2. If the 2, 1, 0 from before the menu closed still counted,
        // this 1, 2 would complete it.
        Choose("1", "2");
        Assert.False(game.Shows("Flame 7"), "What was entered before the menu closed must not count.");
        // The 2 chosen just before begins the riddle again, and clicking 1 twice in a row does not
        // spoil it.
        Choose("1", "1", "0", "1", "2", "7");
        game.Click("bloodshop_accept");
        Assert.Equal((true, 7, 7), (game.Hub.whiteFlameUnlocked, game.Hub.superFlameColor, FlameMechanics.flames.torches[0].Colour));

        void Choose(params string[] colours) => Array.ForEach(colours, colour => game.Click($"Flame {colour}", thenWait: 0.1f));
    }

    [Fact]
    public void The_colour_that_the_flame_menu_opens_on_begins_the_riddle()
    {
        using var game = Playthrough.At(Stages.Collector.With(hub =>
        {
            UpgradeLines.FlameColours.Grant(1);
            // With the menu opening on 2, the clicks 1, 0, 1, 2 are enough to complete the riddle.
            hub.superFlameColor = hub.superFlameColorStored = 2;
        })).Settled();
        game.OpenLeftScreen("bloodshop_tab_possessions");
        game.Click("bloodshop_colour");

        foreach (var colour in "1012")
            game.Click($"Flame {colour}", thenWait: 0.1f);

        Assert.True(game.Shows("Flame 7"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dark_torches_watch_the_mad_and_weep_in_the_rain_until_the_cure(bool raining)
    {
        using var game = Playthrough.At(Stages.Collector.With(hub => (hub.madness, hub.raining, hub.rainDuration) = (11_000, raining, 30))).Settled();
        game.Wait(3);
        Assert.Equal((true, raining), (game.Shows("Torch Eye"), game.Shows("Torch Blood")));

        MadnessTracking.meter.UseAntidote();
        game.Wait(2);
        // The eye shuts by losing its height, so its scale is read and not whether it shows.
        Assert.False(game.Shows("Torch Blood") || game.Find("Torch Eye").Scale.Y > 0);
    }
}
