namespace Tithe.Game;

// The cultists' row earns nothing by itself: it sets what a tap is worth.
public sealed partial class Minion
{
    void CalculateTapValue()
    {
        double passing = SigilTapFactor * madnessMultiplier;
        double single = CultistTransFactor() * minionSPSVanilla * combinedUpgradeMultiplier * passing
            * swordClickBonus * sword2ClickBonus * etherLevelBonus * godFinishBonus * gains.centurialBonus * LateTapBonus()
            * levMultiplier * trapezMultiplier * allTimeEssenceMultiplier * eggMultiplier * eggSynergyMultiplier;

        // The player taps too, which makes one more than there are cultists.
        double tap = ToTenths(single * (Count + 1) * clickBonusAmount);
        gains.clickValue_nosurge = tap;
        gains.clickValue = tap * gains.tapBoost.currentBoost;
        gains.clickValue_noSigil = passing > 0 ? ToTenths(single / passing * (Count + 1) * clickBonusAmount) : tap;

        minionTotalSPS_text.Text = Localize.Get("minion_souls_per_tap", NumberDisplay.Short(tap));
        individualSPS_text.Text = Localize.Get("minion_single_souls_per_tap", NumberDisplay.Short(ToTenths(single * clickBonusAmount)));
    }

    /// <summary>What the Path of Devotion gave before it strengthened the late rows' tap bonuses instead.</summary>
    double CultistTransFactor() =>
        Hub.fourtyGone ? 1 : MathF.Floor(100 * MathF.Pow(1 + 0.0005f * gains.totalMinions, Paths.Devotion.Level)) / 100;

    double LateTapBonus()
    {
        double product = 1;
        for (int row = Rows.FirstLate; row <= Rows.LastLate; row++)
            product *= gains.minions[row].levClickBonus2;
        return product;
    }

    static double ToTenths(double value) => Math.Round(value * 10) / 10;
}
