using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Shows in the main scene what the transcension paths have changed, and holds the blades' tables.</summary>
public sealed partial class TranscensionEffects : Component
{
    public static TranscensionEffects transEffects => Live.Get<TranscensionEffects>();

    public readonly IReadOnlyList<double> bladeUnlockCosts = BladeTables.BladePrices, blade2UnlockCosts = BladeTables.Blade2Prices;
    public readonly IReadOnlyList<float> swordBonus = BladeTables.BladeIncome, swordClickBonus = BladeTables.BladeTap;
    public readonly IReadOnlyList<int> sword2TapBonus = BladeTables.Blade2Tap, sword2TapBonusRain = BladeTables.Blade2TapInRain;
    public readonly IReadOnlyList<int> sword2CleaveMinimum = BladeTables.CleaveMinimum, sword2CleaveMaximum = BladeTables.CleaveMaximum;

    public void AdaptCandleFlame() { }

    /// <summary>Rewrites the essence lines of the record of the universe.</summary>
    public void ShowEssence() { }
}
