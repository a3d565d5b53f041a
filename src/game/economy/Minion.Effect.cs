/*
 * Turns a row's owned count, upgrades and shared multipliers into its income, or into the tap
 * value for the cultists' row. CalculateMinionEffect is the entry point: it refreshes a dependent
 * top row and the late bonuses, then stops for a locked row. For an unlocked one, blade and
 * upgrade factors must be set before the income or tap formula reads them. The blade factors are
 * static and shared by the rows, while the upgrade product belongs to each row.
 */
namespace Tithe.Game;

// What a row earns.
public sealed partial class Minion
{
    const float SicknessFactor = 0.5f;

    public static readonly double[] upgradeMultipliers = [2, 2, 4, 8, 8, 8, 8, 8, 12, 12];
    public static readonly double[] upgradeMultipliersNether = [2, 3, 5, 20, 20, 20, 20, 20, 20, 20];

    /// <summary>One unit's souls per second, with the lasting factors only and with the passing ones too.</summary>
    public double minionSPS, minionSPS_modified;

    /// <summary>
    /// Both are rounded totals for the whole row; sansMod leaves out the timed factors and the
    /// Beast or Envoy factor.
    /// </summary>
    public double minionTotalSPS, minionTotalSPS_sansMod;
    public double combinedUpgradeMultiplier = 1;
    public float centurialContribution = 1;
    public float minionTransFactor = 1;
    public float eggMultiplier = 1;

    /// <summary>A transformed row's upgrades are as strong as a late row's.</summary>
    public bool transcensionRelevance;

    bool IsSick => Hub.lostPageCurseType == Curses.Sickening(id);

    float TypeMultiplier => minionType switch
    {
        MinionType.Beast => clawMultiplier,
        MinionType.Envoy => envoyMultiplier,
        _ => 1,
    };

    /// <summary>Recomputes the row. <see cref="GainCalculator.SumSPS"/> must follow.</summary>
    public void CalculateMinionEffect()
    {
        // The recursion goes one step at most: only the row at minionActiveLevel is returned, and
        // that row finds no dependent of its own.
        DependentTopRow()?.CalculateMinionEffect();
        CalculateLateBonuses();
        // Zero marks the shared product as stale, as ResetForNewScene leaves it, so the first row
        // computed rebuilds it for the others.
        if (levMultiplier == 0)
            levMultiplier = Blessings.RedMagusTrack.Aggregate(1f, (product, blessing) => product * (blessing.Bonus + 1));

        // Reset before the unlock test, because CalculateUpgradeBonuses multiplies into this field
        // and would otherwise compound on each call.
        combinedUpgradeMultiplier = 1;
        if (!IsUnlocked)
            return;

        CalculateBladeBonuses();
        CalculateUpgradeBonuses();
        if (id == Rows.Cultist)
            CalculateTapValue();
        else
            CalculateIncome();
    }

    /// <summary>What the row adds to the centurial bonus: a percent for every hundred owned.</summary>
    public float CalculateAmountContribution(int numberOfMinionUpgrades)
    {
        if (!Blessings.TheBleakChosen.Owned)
            return 0;

        var essence = minionType switch
        {
            MinionType.Envoy => Blessings.EssenceOfEnvoys,
            MinionType.Beast => Blessings.EssenceOfBeasts,
            _ => Blessings.EssenceOfServitors,
        };
        // Integer division counts full hundreds only: 250 owned give 0.02, and with the essence
        // and 3 upgrades 0.06. An owned essence with no upgrades still counts as 1.
        return Count / 100 * 0.01f * (essence.Owned ? Math.Max(1, numberOfMinionUpgrades) : 1);
    }

    public void CalculatePercentage()
    {
        // Of the rows' own sum: the bonuses on top of it belong to no row, and the shares add up to the whole.
        double sum = gains.spsTotalWithoutCenturion;
        // Rounds to a tenth of a percent, so a share of 0.1234 becomes 123 and then 12.3. The zero
        // test avoids dividing by an empty sum.
        double share = sum == 0 ? 0 : Math.Round(minionTotalSPS / sum * 1000) / 10;
        minionTotalSPS_text.Text = Localize.Get("minion_sps_percent", NumberDisplay.Short(minionTotalSPS), share);
    }

    static void CalculateBladeBonuses()
    {
        var blades = TranscensionEffects.transEffects;
        // The blade's level counts only from level 2 of the Path of Relics; below that an owned
        // blade uses entry 0.
        int level = Paths.Relics.Level > 1 ? Hub.bladeLevel : 0;
        (swordBonus, swordClickBonus) = Items.Blade.Owned ? (blades.swordBonus[level], blades.swordClickBonus[level]) : (1, 1);

        // Set to neutral first, so that the early return cannot leave an older factor in the
        // static field.
        sword2ClickBonus = 1;
        if (!Items.Blade2.Owned)
            return;

        bool madInTheRain = gains.madnessTracking.playerMad && (Hub.raining || WeatherControl.weather.endPhase);
        sword2ClickBonus = (madInTheRain ? blades.sword2TapBonusRain : blades.sword2TapBonus)[Hub.blade2Level];
    }

    /// <summary>What each level of the row's upgrade line multiplies it by.</summary>
    public double[] UpgradeFactors => Rows.IsLate(id) || transcensionRelevance ? upgradeMultipliersNether : upgradeMultipliers;

    void CalculateUpgradeBonuses()
    {
        var line = UpgradeLines.ForRow(id);
        var factors = UpgradeFactors;
        for (int level = 0; level < factors.Length; level++)
        {
            // Each owned level multiplies separately: the first three give 2 * 2 * 4 = 16, or 2 *
            // 3 * 5 = 30 with the late factors.
            if (line.Owns(level))
                combinedUpgradeMultiplier *= factors[level];
        }

        centurialContribution = CalculateAmountContribution(line.OwnedLevels) + 1;
    }

    void CalculateIncome()
    {
        float secret = Rows.IsOrdinary(id) && Blessings.SecretOf(id) is { Owned: true } blessing ? blessing.Value : 1;
        double upgraded = minionSPSVanilla * combinedUpgradeMultiplier * Upgrades.upgrades.totalUpgradeMultiplier
            * etherLevelBonus * minionTransFactor * secret * swordBonus;

        minionSPS = (Items.Whistle.Owned ? AztecWhistle.passiveSpsBonus : 1) * upgraded * godFinishBonus * levMultiplier * trapezMultiplier
            * (IsSick ? SicknessFactor : 1) * allTimeEssenceMultiplier * KinBonus() * eggMultiplier * eggSynergyMultiplier
            * PublicEvents.newMoonSPSMultiplier * UniqueBonus();
        minionSPS_modified = minionSPS * TimedIncomeFactor * TypeMultiplier;
        // Rounded after multiplying by Count, so small rates still add up: ten units at 0.4 earn
        // 4, though the single-unit label rounds to 0.
        minionTotalSPS = Math.Round(minionSPS_modified * Count);
        minionTotalSPS_sansMod = Math.Round(minionSPS * Count);

        individualSPS_text.Text = Localize.Get("minion_single_sps", NumberDisplay.Short(Math.Round(minionSPS_modified)));
        individualSPS_text.Color = minionTotalSPS_text.Color = IsSick ? Palette.Refusal : Palette.Muted;
    }
}
