using Tithe.Game.Tuning;

namespace Tithe.Game;

// Income is summed after each change, never per step; the tick credits the stored total.
public sealed partial class GainCalculator
{
    const float RootSigilFactor = 1.25f;

    /// <summary>What a root takes off the madness debuff.</summary>
    const float RootRelief = 0.15f, GreaterRootRelief = 0.4f;

    public double spsTotal;

    /// <summary>Without the passing bonuses, which an absence accounts for by itself.</summary>
    public double spsTotal_sansMod;

    /// <summary>The plain sum of the rows, with and without the claw fetish; their ratio is what the claw is worth.</summary>
    public double spsTotalWithoutCenturion, spsTotal_withoutClaw;

    public int totalMinions;
    public float centurialBonus = 1;
    public float ravenTransMultiplier;
    public float ravenTransThreshold = 60;
    public readonly IReadOnlyList<float> ravenTransBonus = TapTuning.RavenTransBonus;

    /// <summary>Recomputes every row and the totals, for a factor that touches them all.</summary>
    public void RecomputeIncome()
    {
        foreach (var row in minions)
            row.CalculateMinionEffect();
        SumSPS();
    }

    public void SumSPS()
    {
        if (!TryAddUpIncome(term => term))
            RecoverFromNaN();

        foreach (var row in OpenEarningRows)
            row.CalculatePercentage();
        WriteToDigits();
        Achievements.achievements.CheckAchievement(Overall.Dominion);
    }

    public void CountMinions() => totalMinions = Hub.minions.Take(minionTypeCount).Sum();

    public void GetRavenTransMultiplier() =>
        ravenTransMultiplier = ravenTransBonus.Where((_, level) => UpgradeLines.Ravens.Owns(level)).Sum();

    /// <summary>Transformed ravens earn like minions, so the tap's passing bonuses give way to the madness debuff.</summary>
    public double CalculateRavenTransTotal()
    {
        int transformed = Hub.ravenTransActive.Take(Items.Raven.Count).Count(active => active);
        return clickValue_nosurge * (Minion.madnessDebuff * transformed) / (Minion.SigilTapFactor * Minion.madnessMultiplier) * ravenTransMultiplier;
    }

    /// <param name="bonusType">A fetish family, as <see cref="Fetishes.FamilyOf"/> names it.</param>
    /// <param name="percentageAddition">0 ends the bonus.</param>
    /// <param name="special">For the root: how far it softens the madness debuff.</param>
    public void ApplyFetishMultiplier(string bonusType, int percentageAddition, int special)
    {
        float factor = percentageAddition / 100f + 1;
        switch (bonusType)
        {
            case "feather":
                featherMultiplier = factor;
                break;
            case "kephra":
                kephraMultiplier = factor;
                break;
            case "root":
                ApplyRoot(factor, special, ended: percentageAddition == 0);
                break;
            case "claw":
                Minion.clawMultiplier = factor;
                break;
        }

        RecomputeIncome();
    }

    void ApplyRoot(float factor, int special, bool ended)
    {
        Sigil.rootIncreaseMultiplier = ended ? 1 : RootSigilFactor;
        madnessTracking.rootMultiplier = factor;
        if (special >= 1)
            madnessTracking.rootDebuffAddition = special > 1 ? GreaterRootRelief : RootRelief;
        else if (ended)
            madnessTracking.rootDebuffAddition = 0;
        madnessTracking.GetMadnessPhase();
    }

    /// <summary>A row may only be stale. If it stays broken, the others must still be paid.</summary>
    void RecoverFromNaN()
    {
        foreach (var row in OpenEarningRows)
            row.CalculateMinionEffect();
        if (TryAddUpIncome(term => term))
            return;

        CrashLog.Report("SPS gain is NaN");
        TryAddUpIncome(term => double.IsNaN(term) ? 0 : term);
    }

    bool TryAddUpIncome(Func<double, double> admit)
    {
        CountMinions();
        if (Blessings.AllIsOne.Owned && Hub.minionTeaseLevel >= Rows.Amalgam)
            minions[Rows.Amalgam].CalculateMinionEffect();

        double lasting = 0;
        (spsTotalWithoutCenturion, spsTotal_withoutClaw, centurialBonus) = (0, 0, 1);
        foreach (var row in minions.AsSpan(Rows.FirstOrdinary))
        {
            double income = admit(row.minionTotalSPS);
            bool clawed = row.minionType == Minion.MinionType.Beast && Minion.clawMultiplier > 1;
            spsTotalWithoutCenturion += income;
            spsTotal_withoutClaw += clawed ? income / Minion.clawMultiplier : income;
            lasting += admit(row.minionTotalSPS_sansMod);
            centurialBonus *= row.centurialContribution;
        }

        // Raised to 1 before the taps are worked out: a run that begins with the congregation and no minion would
        // otherwise take 0 to its power and pay nothing for a tap, with no way to earn the first cultist.
        Minion.clickBonusAmount = Math.Max(1, Math.Pow(totalMinions, CongregationExponent()));

        // The cultists' hundreds strengthen the minions but not their own taps, so they join the bonus afterwards.
        minions[Rows.Cultist].CalculateMinionEffect();
        centurialBonus *= minions[Rows.Cultist].centurialContribution;

        double ravens = admit(CalculateRavenTransTotal());
        spsTotal = Math.Floor(spsTotalWithoutCenturion * centurialBonus) + ravens;
        spsTotal_sansMod = Math.Floor(lasting * centurialBonus) + ravens;
        return !double.IsNaN(spsTotal) && !double.IsNaN(spsTotal_sansMod);
    }

    static float CongregationExponent()
    {
        var line = UpgradeLines.Congregation;
        float bought = Upgrades.upgrades.bonusUpgrades[line.Index].upgradeBonus.Where((_, level) => line.Owns(level)).Sum();
        return bought * (Blessings.SoulTransformation.Bonus + Blessings.OneMind.Bonus + 1);
    }
}
