/*
 * Builds the price and level tables of every line and answers what a level costs and whether it is
 * sold. BuildCatalogue runs from OnCreate, before cards are rebuilt or triggers checked, and fills
 * one array per kind in which the position is the line's index. Prices start from tuning tables or
 * a minion's base price, pass through Ladder where they climb by steps, and get the discount
 * through Discounted. CalculateTotalBonus then folds the bought bonus levels into one multiplier,
 * and runs again after each bonus purchase.
 */
using System.Collections.Immutable;
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>The catalogue depends on blessings and paths, which only change in other scenes, so it is built once.</summary>
public sealed partial class Upgrades
{
    /// <summary>
    /// From this Lore level on the eighth bonus line, the geometries, is in the catalogue; below it
    /// only the first seven are.
    /// </summary>
    const int FinalLoreLevel = 6;
    const int RelicsLevelForFlames = 3;
    const int MinionLevels = 8, TransformedMinionLevels = 10, CandleLevels = 10, SpareLineLevels = 5;

    public MinionUpgrade[] minionUpgrades = [];
    public BonusUpgrade[] bonusUpgrades = [];
    public EnablerUpgrade[] enablerUpgrades = [];
    public AscensionEnabledUpgrade[] enabledUpgrades = [];
    /// <summary>
    /// The two blessings add up before they are subtracted: bonuses of 0.1 and 0.2 leave a factor
    /// of 0.7, not 0.72.
    /// </summary>
    public float discountFactor = 1;

    /// <summary>What the bought bonus levels multiply every row but the tap row by.</summary>
    public float totalUpgradeMultiplier = 1;

    public int bonusUpgradeTypeCount => bonusUpgrades.Length;

    static bool FlamesAreTranscended => Paths.Relics.Level >= RelicsLevelForFlames && Items.DarkTorches.Owned;

    /// <summary>The line's catalogue entry, or null for a line that this run does not sell.</summary>
    public Upgrade? Entry(UpgradeLine line) => line.Kind switch
    {
        UpgradeKind.Minion => minionUpgrades.ElementAtOrDefault(line.Index),
        UpgradeKind.Bonus => bonusUpgrades.ElementAtOrDefault(line.Index),
        UpgradeKind.Enabler => enablerUpgrades.ElementAtOrDefault(line.Index),
        _ => enabledUpgrades.ElementAtOrDefault(line.Index),
    };

    /// <summary>
    /// A missing entry gives null, and a comparison with null is false. The test looks at prices
    /// and not at count, because a spare line counts five levels but has no price for any of them.
    /// </summary>
    public bool Sells(UpgradeLevel level) => level.Level < Entry(level.Line)?.prices.Length;

    /// <summary>Every level that this run sells.</summary>
    public IEnumerable<UpgradeLevel> Levels() =>
        from kind in Enum.GetValues<UpgradeKind>()
        from index in Enumerable.Range(0, Rows.Count)
        let line = new UpgradeLine(kind, index)
        from level in Enumerable.Range(0, Entry(line)?.prices.Length ?? 0)
        select line[level];

    /// <summary>
    /// Only for a level that passes Sells; otherwise the entry or the price is missing and this
    /// throws.
    /// </summary>
    public double PriceOf(UpgradeLevel level) => Entry(level.Line)!.prices[level.Level];

    public static int GetMinionUpgradeCount(int row) =>
        Rows.IsOrdinary(row) && Paths.Flesh.Level >= Rows.PairOf(row) ? TransformedMinionLevels : MinionLevels;

    /// <summary>
    /// Owned factors multiply, while owned star values add up to one exponent. Factors 1.5 and 2
    /// with star values 0.1 and 0.2 give 3 times the star count to the power 0.3.
    /// </summary>
    public void CalculateTotalBonus()
    {
        float product = 1, starExponent = 0;
        for (var index = 0; index < bonusUpgrades.Length; index++)
        {
            var line = new UpgradeLine(UpgradeKind.Bonus, index);
            foreach (var value in bonusUpgrades[index].upgradeBonus.Where((_, level) => line.Owns(level)))
            {
                // The congregation falls through both branches, since its values raise taps and
                // not income.
                if (line == UpgradeLines.Stars)
                    starExponent += value;
                else if (line != UpgradeLines.Congregation)
                    product *= value;
            }
        }

        // With no star level owned the exponent is 0 and the power is 1, even at zero stars.
        totalUpgradeMultiplier = product * MathF.Pow(Hub.stars, starExponent);
    }

    void BuildCatalogue()
    {
        // Has to be set first, because each price built below is multiplied by it.
        discountFactor = 1 - Blessings.StateOfPower.Bonus - Blessings.DarkPact.Bonus;
        var bonusLines = Paths.Lore.Level >= FinalLoreLevel ? UpgradeLines.BonusLineCount : UpgradeLines.Geometries.Index;

        minionUpgrades = [.. Enumerable.Range(0, UpgradeLines.MinionLineCount).Select(MinionLine)];
        bonusUpgrades = [.. BonusLineTable.All.Take(bonusLines).Select(BonusLine)];
        enablerUpgrades = [Enabler(UpgradePrices.Sigils), TorchLine(), Enabler(UpgradePrices.Coin), Enabler(UpgradePrices.Madness)];
        enabledUpgrades = [.. Enumerable.Range(0, UpgradeLines.AscensionEnabledLineCount).Select(EnabledLine)];
        CalculateTotalBonus();
    }

    /// <summary>
    /// The ladder may be longer than the row needs: the record keeps only the first count prices,
    /// eight or ten.
    /// </summary>
    MinionUpgrade MinionLine(int row)
    {
        var basePrice = row == Rows.Cultist ? UpgradePrices.TapLineBase : FirstUnitPrice(row) * UpgradePrices.MinionLineFactors[row];
        var steps = Rows.IsLate(row) ? UpgradePrices.LateMinionSteps : UpgradePrices.MinionSteps;
        return new MinionUpgrade(GetMinionUpgradeCount(row), Discounted(Ladder(basePrice, steps)));
    }

    BonusUpgrade BonusLine(BonusLineTable table, int index)
    {
        var values = Paths.Lore.Level > index ? table.TranscendedValues ?? table.Values : table.Values;
        return new BonusUpgrade([.. values], Discounted(table.Prices));
    }

    /// <summary>
    /// Without transcended flames the last price is cut off, which also lowers the count, so the
    /// last torch level is neither offered nor sold.
    /// </summary>
    EnablerUpgrade TorchLine() => Enabler(FlamesAreTranscended ? UpgradePrices.Torches : UpgradePrices.Torches[..^1]);

    EnablerUpgrade Enabler(ImmutableArray<double> prices) => new(prices.Length, Discounted(prices));

    AscensionEnabledUpgrade EnabledLine(int index) => new UpgradeLine(UpgradeKind.AscensionEnabled, index) switch
    {
        // The ten ether tiers are the one thing that no blessing makes cheaper.
        var line when line == UpgradeLines.EtherShare && Hub.fourtyGone => new(UpgradePrices.EtherShare.Length, UpgradePrices.EtherShare),
        var line when line == UpgradeLines.EtherShare => Opened(UpgradePrices.EtherQuarters),
        var line when line == UpgradeLines.FlameColours => Opened(UpgradePrices.FlameColours),
        var line when line == UpgradeLines.Ravens => Opened(UpgradePrices.Ravens),
        var line when line == UpgradeLines.FlameTransformation => Opened(UpgradePrices.FlameTransformation),
        var line when line == UpgradeLines.Surge => Opened(UpgradePrices.Surge),
        var line when line.LateTapRow() is { } row => Opened([.. Ladder(FirstUnitPrice(row) * UpgradePrices.LateTapFactor, UpgradePrices.LateTapSteps)]),
        var line when line.CandleTier() is { } tier => new(CandleLevels, Discounted(CandlePrices(tier))),
        _ => new(SpareLineLevels, []),
    };

    AscensionEnabledUpgrade Opened(ImmutableArray<double> prices) => new(prices.Length, Discounted(prices));

    /// <summary>
    /// Evaluated lazily; the record's constructor copies the results, so a later change of
    /// discountFactor leaves finished entries alone.
    /// </summary>
    IEnumerable<double> Discounted(IEnumerable<double> prices) => prices.Select(price => price * discountFactor);

    /// <summary>
    /// One price for each late row in roster order, so candle level 2 is priced by the third late
    /// row, the same row whose count EnabledQualifies tests.
    /// </summary>
    static IEnumerable<double> CandlePrices(int tier) =>
        MinionRoster.All.Skip(Rows.FirstLate).Select(minion => minion.BasePrice * UpgradePrices.CandleFactors[tier]);

    /// <summary>
    /// Each step multiplies the price before it, not the base: 100 with steps 10 and 5 yields 1000
    /// and 5000. The starting price itself is not part of the ladder.
    /// </summary>
    static IEnumerable<double> Ladder(double price, ImmutableArray<double> steps)
    {
        foreach (var step in steps)
            yield return price *= step;
    }

    static double FirstUnitPrice(int row) => MinionRoster.All[row].BasePrice;
}
