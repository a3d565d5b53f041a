namespace Tithe.Game;

// The multiplier registry. A bonus source writes its factor here (1 to end it), recomputes the rows that it
// affects and then calls GainCalculator.SumSPS; GainCalculator.RecomputeIncome does both for every row.
public sealed partial class Minion
{
    public static float sigilMultiplier_passive = 1;
    public static float sigilMultiplier_click = 1;
    public static float sigilMultiplier_total = 1;
    public static float sigilMultiplier_hagal = 1;

    /// <summary>Madness strengthens taps by one factor and weakens minions by the other.</summary>
    public static float madnessMultiplier = 1, madnessDebuff = 1;

    public static float adMultiplier = 1;
    public static float flameMultiplier = 1;
    public static float oversurgeBonus = 1;

    /// <summary>Factors on the Beasts and on the Envoys.</summary>
    public static float clawMultiplier = 1, envoyMultiplier = 1;

    public static float trapezMultiplier = 1;
    public static float eggSynergyMultiplier = 1;
    public static float allTimeEssenceMultiplier;
    public static float godFinishBonus = 1;

    /// <summary>The product of the Red Magus blessings; 0 asks the next computation to rebuild it.</summary>
    public static float levMultiplier = 1;

    /// <summary>Counts for the offline gains at launch only; 0 until the Traveler is first computed.</summary>
    public static float travelerUniqueBonus;

    public static float swordBonus = 1, swordClickBonus = 1, sword2ClickBonus = 1;

    /// <summary>What the size of the congregation adds to a tap.</summary>
    public static double clickBonusAmount = 1;

    public static float totalDiscountFactor = 1;
    public static int batchSize = 1;
    public static BuyMode buyMode;

    /// <summary>The sigils' share of the tap value.</summary>
    public static double SigilTapFactor => (double)sigilMultiplier_total * sigilMultiplier_click * sigilMultiplier_hagal;

    /// <summary>The passing bonuses that every kind of minion shares.</summary>
    public static double TimedIncomeFactor =>
        (double)sigilMultiplier_passive * sigilMultiplier_total * adMultiplier * madnessDebuff * flameMultiplier * oversurgeBonus;

    /// <summary>A new main scene starts without passing bonuses; their sources apply them again.</summary>
    public static void ResetForNewScene()
    {
        sigilMultiplier_passive = sigilMultiplier_click = sigilMultiplier_total = sigilMultiplier_hagal = 1;
        madnessMultiplier = madnessDebuff = adMultiplier = flameMultiplier = oversurgeBonus = 1;
        clawMultiplier = envoyMultiplier = 1;
        levMultiplier = 0;
        batchSize = 1;
        totalDiscountFactor = 1 - Blessings.DeathlyAllure.Bonus;
    }
}
