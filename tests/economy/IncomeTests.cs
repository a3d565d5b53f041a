/*
 * Checks how hires, upgrades, blessings, items and passing states turn into the value of a tap and
 * the income per second, and how both are displayed. A typical test stages minion counts, changes
 * something in the running game, has the figures recomputed and compares them with those before or
 * with a product written out by hand. Cultists count towards taps, the rows after them towards
 * income.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Tithe.Tests.EconomyTests.Cults;

namespace Tithe.Tests.EconomyTests;

public class IncomeTests
{
    [Fact]
    public void EachBonusReachesWhatItShouldAndNothingElse()
    {
        using var game = Play(Of(200, 200, 200));
        var (hub, rats, deepOnes) = (game.Hub, Gains.minions[Rows.GraveRat], Gains.minions[Rows.DeepOne]);
        (string Bonus, Action Apply, double OnTaps, double OnBeasts, double OnServitors, bool Lasts)[] cases =
        [
            ("rat upgrades", () => Grant(UpgradeLines.ForRow(Rows.GraveRat), 4), 1, 128, 1, true),
            ("transformed rats", () => rats.transcensionRelevance = true, 1, 600 / 128.0, 1, true),
            ("cultist upgrades", () => Grant(UpgradeLines.ForRow(Rows.Cultist), 3), 16, 1, 1, true),
            ("secret", () => Grant(Blessings.SecretsOfTheVault), 1, 1.4, 1, true),
            ("blade", () => Items.Blade.Count = 1, 4, 2, 2, true),
            ("whistle", () => Items.Whistle.Count = 1, 1, 1.35, 1.35, true),
            ("congregation", () => Grant(UpgradeLines.Congregation, 2), Math.Pow(600, 0.7), 1, 1, true),
            ("sickness", () => hub.lostPageCurseType = Curses.Sickening(Rows.GraveRat), 1, 0.5, 1, true),
            ("claw", () => Gains.ApplyFetishMultiplier("claw", 50, 0), 1, 1.5, 1, false),
            ("total sigil", () => Minion.sigilMultiplier_total = 3, 3, 3, 3, false),
            ("passive sigil", () => Minion.sigilMultiplier_passive = 2, 1, 2, 2, false),
            ("madness", () => (Minion.madnessMultiplier, Minion.madnessDebuff) = (3, 0.5f), 3, 0.5, 0.5, false),
        ];

        double[] Yields() => [Gains.clickValue, rats.minionTotalSPS, deepOnes.minionTotalSPS, rats.minionTotalSPS_sansMod];
        // The bonuses pile up in one game, so each factor is measured against the yields just
        // before it and the order matters: the transformed rats trade the 128 of their upgrades
        // for 600, which is a factor of 4.69 only if those upgrades came first.
        foreach (var (bonus, apply, taps, beasts, servitors, lasts) in cases)
        {
            var before = Yields();
            apply();
            Gains.RecomputeIncome();
            // The fourth figure leaves passing bonuses out, so it moves with the rats only where
            // the bonus lasts.
            double[] expected = [taps, beasts, servitors, lasts ? beasts : 1];
            // Comparing text with two decimals allows for rounding and puts the bonus's name into
            // the failure.
            Assert.Equal(expected.Select(factor => $"{bonus} {factor:F2}"), Yields().Zip(before, (now, then) => $"{bonus} {now / then:F2}"));
        }
    }

    [Fact]
    public void ARunThatBeginsWithTheCongregationAndNoMinionPaysItsTaps()
    {
        using var game = Play(Of(0).With(_ => Grant(UpgradeLines.Congregation, 1)));
        Gains.RecomputeIncome();
        // Zero minions raised to the congregation's power would make a tap worth nothing, so the
        // bonus has to stay at 1.
        Assert.Equal((0, 1), (Gains.totalMinions, Minion.clickBonusAmount));

        game.Tap();
        Assert.True(game.Hub.souls > 0);
        Assert.Equal(Gains.clickValue, game.Hub.souls);
    }

    [Fact]
    public void EveryHundredOfARowStrengthensAllAndTheTickPaysTheSum()
    {
        using var game = Play(Of(100, 250, 99).With(_ =>
        {
            Grant(Blessings.TheBleakChosen, Blessings.EssenceOfBeasts);
            Grant(UpgradeLines.ForRow(Rows.GraveRat), 3);
        }));
        var rows = Gains.minions;
        // One full hundred in 100, two in 250 and none in 99 make three, which at two percent each
        // give 1.06. The further 1.01 is not found in the tap below.
        Assert.Equal((rows[1].minionTotalSPS + rows[2].minionTotalSPS) * 1.06 * 1.01, Gains.spsTotal, tolerance: 1);
        // A hundred cultists and the bare tap make 101 shares.
        Assert.Equal(rows[0].minionSPSVanilla * 101 * 1.06, Gains.clickValue, tolerance: 0.06);

        double before = game.Hub.allTimeSouls;
        game.Wait(3);
        Assert.Equal(3 * Gains.spsTotal, game.Hub.allTimeSouls - before);
    }

    [Fact]
    public void TheRowsSharesOfTheIncomeAddUpToTheWhole()
    {
        // The hundreds of rats lift the whole income, and two transformed ravens earn beside the rows.
        using var game = Play(Of(100, 250, 99).With(_ =>
        {
            Grant(Blessings.TheBleakChosen, Blessings.EssenceOfBeasts);
            Items.Raven.Count = 2;
        }));
        (game.Hub.ravenTransActive[0], game.Hub.ravenTransActive[1]) = (true, true);
        Grant(UpgradeLines.Ravens, 1);
        Gains.GetRavenTransMultiplier();
        Gains.SumSPS();
        // Secures the premise: if the two totals were alike, shares taken of the wrong one would
        // go unnoticed.
        Assert.True(Gains.spsTotal > Gains.spsTotalWithoutCenturion * 1.06);

        double[] shares = [.. Gains.minions[1..3].Select(row => double.Parse(Regex.Match(row.minionTotalSPS_text.Text, @"\(([\d.]+)%\)").Groups[1].Value, CultureInfo.InvariantCulture))];
        // Each printed share is rounded to a tenth and so is off by up to 0.05, which makes 0.1
        // for two.
        Assert.Equal(100, shares.Sum(), tolerance: 0.1);
        Assert.Equal(Math.Round(Gains.minions[1].minionTotalSPS / Gains.spsTotalWithoutCenturion * 100, 1), shares[0]);
    }

    [Fact]
    public void EachLateRowHasABonusOfItsOwn()
    {
        using var game = Play(Of([.. Enumerable.Repeat(100, Rows.Count)]).With(_ => Grant(UpgradeLines.Tomes, 5)));
        (game.Hub.madness, game.Hub.devourerBuffed, game.Hub.nightTime, game.Hub.offlineSoulsAdded) = (2000, 2, true, true);
        game.Hub.minions[Rows.Judge] = 150;
        Minion.travelerUniqueBonus = 1;
        // The judges were raised directly in the hub, so the rows are counted again before the
        // income is computed.
        Gains.CountMinions();
        Gains.RecomputeIncome();

        (int Row, Action Apply, double Factor)[] cases =
        [
            (Rows.Judge, () => Grant(Blessings.SpectralPowerReactor), 1.05),
            (Rows.Watcher, () => Grant(Blessings.CrimsonMadness), 1.2),
            (Rows.Devourer, () => Grant(Blessings.ReignInGore), 1.44),
            (Rows.Amalgam, () => Grant(Blessings.AllIsOne), 1.13),
            (Rows.Nightmare, () => Grant(Blessings.DementedNightmares), 2.25),
            (Rows.Legion, () => Grant(Blessings.OverwhelmingOdds), 1.25),
            (Rows.Demiurge, () => Grant(Blessings.CascadingResonance), 1.6),
            (Rows.Devourer, () => Paths.Flesh.Level = 1, 1),
            (Rows.Devourer, () => Paths.Flesh.Level = 2, 1.08),
        ];
        // Each case builds on those before it: Flesh at level 1 changes nothing, and level 2 is
        // measured from there. The Devourer's 1.44 is 1.2 squared, in line with the 2 in
        // devourerBuffed.
        foreach (var (row, apply, factor) in cases)
        {
            double before = Gains.minions[row].minionSPS;
            apply();
            Gains.RecomputeIncome();
            AssertClose(factor, Gains.minions[row].minionSPS / before);
        }

        double tap = Gains.clickValue;
        Grant(Blessings.TapBonusOf(Rows.Legion));
        Grant(UpgradeLines.LateTap(Rows.Legion), 2);
        Gains.RecomputeIncome();
        // A doubling and two levels of 1.2 each, 2.88 in all.
        Assert.Equal(2 * 1.2 * 1.2, Gains.clickValue / tap, tolerance: 0.001);
    }

    [Fact]
    public void ABrokenRowIsReportedAndTheOthersAreStillPaid()
    {
        using var game = Play(Of(0, 1, 1));
        // NaN spreads through any sum it enters, so this one row could spoil the total and then
        // the balance.
        Gains.minions[Rows.GraveRat].eggMultiplier = float.NaN;

        Gains.RecomputeIncome();
        Gains.GainSouls(double.NaN);
        game.Wait(1);

        Assert.Equal(Gains.minions[Rows.DeepOne].minionTotalSPS, Gains.spsTotal);
        // This also catches a balance that has become NaN, since NaN > 0 is false.
        Assert.True(game.Hub.souls > 0);
        Assert.Contains("SPS gain is NaN", game.CrashReports());
        Assert.Contains("Default gain is NaN", game.CrashReports());
    }

    [Fact]
    public void TheRootsSigilFactorEndsWithTheRoot()
    {
        using var game = Play(Of(0));

        Gains.ApplyFetishMultiplier("root", 20, 2);
        Assert.Equal((1.25f, 0.4f), (Sigil.rootIncreaseMultiplier, Gains.madnessTracking.rootDebuffAddition));
        // Applying the root with zeros is how its effect is taken off: the multiplier returns to 1
        // and the addition to 0.
        Gains.ApplyFetishMultiplier("root", 0, 0);
        Assert.Equal((1f, 0f), (Sigil.rootIncreaseMultiplier, Gains.madnessTracking.rootDebuffAddition));
    }

    [Fact]
    public void TheDigitsShowTheIncomeInEitherNotation()
    {
        using var game = Play(Of(0));
        (int Scientific, double Income, string Digits)[] cases =
            [(0, 7, "7"), (0, 999.5, "999"), (0, 123456, "123.456K"), (1, 123456, "123.4E3"), (1, 1234.5, "1.234E3"), (0, 1.234567e122, "123.456E120")];

        // Digits are cut, not rounded: 999.5 gives 999. Exponents move in steps of three, and
        // 1e122 is too large for the letters, so it gets an exponent even with scientific notation
        // off.
        foreach (var (scientific, income, digits) in cases)
        {
            NumberDisplay.display.GetNotationSetting(scientific);
            Gains.spsTotal = income;
            Gains.WriteToDigits();
            Assert.Equal(digits, string.Concat(Gains.upperDigits.Where(Playthrough.IsVisible).OrderBy(digit => digit.ScreenPosition.X).Select(digit => digit.Text)));
        }
    }

    [Fact]
    public void EtherBecomesAstralLevelsAndAShareOfThemMultipliesIncome()
    {
        using var game = Play(Of(0));
        (game.Hub.allTimeEther, game.Hub.potentialEther) = (1000, 0);
        var level = Minion.GetAstralLevelState().Level;
        // 1000 ether lies 3 above the start of level 71 and 17 below the next level.
        Assert.Equal((71.0, 997.0, 17.0), (level.From, level.EtherAtStart, level.Remaining));
        Assert.Equal([1, 1e3, 1e6, 1e84], new[] { 999_999, 1e6, 2.5e10, 1e99 }.Select(Minion.SteptualizeNumber));

        Grant(UpgradeLines.EtherShare, 4);
        Grant(UpgradeLines.Candles(0), 8);
        Grant(UpgradeLines.Candles(1), 2);
        Minion.AdaptCandleTransFactor();
        Minion.GetEtherLevelBonus();
        // A tenth of level 71 is 7.1; 57 percent of it counts, and the candles multiply that by
        // 4.04, for about 17.35 in all.
        AssertClose(1 + 7.1 * 0.57 * 4.04, Minion.etherLevelBonus);
        Assert.Equal("57%", Minion.ethericForcePercentage);

        // On the older curve, twenty ascensions give floor((3 * sqrt(1000)) ^ 1.25 / 10).
        (game.Hub.fourtyGone, game.Hub.timesAscended) = (false, 20);
        // The root times three is about 94.9, its power about 296, and a tenth of that is cut to
        // 29. The share is full here, though the same upgrades gave 57 percent above.
        Minion.GetEtherLevelBonus();
        Assert.Equal((29.0, "100%"), (Minion.etherLevel, Minion.ethericForcePercentage));
    }
}
