using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// Shows in the main scene what the transcension paths have changed, and holds the blades' tables.
/// Path levels cannot change while the scene runs, so nothing here is ever undone.
/// </summary>
public sealed partial class TranscensionEffects : Component
{
    public const string RainFlame = "CandleFlame", DryFlame = "CandleFlame2";

    const float TransformedFactor = 2;

    public readonly IReadOnlyList<double> bladeUnlockCosts = BladeTables.BladePrices, blade2UnlockCosts = BladeTables.Blade2Prices;
    public readonly IReadOnlyList<float> swordBonus = BladeTables.BladeIncome, swordClickBonus = BladeTables.BladeTap;
    public readonly IReadOnlyList<int> sword2TapBonus = BladeTables.Blade2Tap, sword2TapBonusRain = BladeTables.Blade2TapInRain;
    public readonly IReadOnlyList<int> sword2CleaveMinimum = BladeTables.CleaveMinimum, sword2CleaveMaximum = BladeTables.CleaveMaximum;

    /// <summary>One for each level of the Path of Devotion, and of the Path of Candles.</summary>
    public readonly List<Node> cultistEffects = [], candleSetups = [];

    public readonly List<Animator> candleFlames = [];

    /// <summary>On the cultists' row; its parent is its frame.</summary>
    public Label cultistNumber = null!;

    public static TranscensionEffects transEffects => Live.Get<TranscensionEffects>();

    static GameControl Hub => GameControl.control;

    public void AdaptCandleFlame()
    {
        foreach (var flame in candleFlames.Where(flame => flame.Node.ActiveInHierarchy))
            flame.Play(Hub.raining ? RainFlame : DryFlame);
    }

    protected override void OnCreate()
    {
        GetCultistEffect();
        candleSetups[..Paths.Candles.Level].ForEach(candle => candle.Show());
        AdaptTransMinions();
        journalTransButton.Active = Hub.timesTranscended > 0;
    }

    void GetCultistEffect()
    {
        cultistNumber.Parent!.Active = Paths.Devotion.Level > 0;
        cultistNumber.Text = ToRoman(Paths.Devotion.Level);
        cultistEffects[..Paths.Devotion.Level].ForEach(cultist => cultist.Show());
    }

    static void AdaptTransMinions()
    {
        foreach (var row in GainCalculator.gains.minions.Where(row => Rows.IsOrdinary(row.id) && Rows.PairOf(row.id) <= Paths.Flesh.Level))
        {
            row.minionTransFactor = TransformedFactor;
            row.portrait.Art = MinionRoster.All[row.id].TransformedPortrait;
        }
    }
}
