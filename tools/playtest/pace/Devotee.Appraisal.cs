using Tithe.Game.Tuning;

namespace Tithe.Playtest;

// What things are worth. Passing bonuses are left out, so that a sigil does not change its mind.
public sealed partial class Devotee
{
    /// <summary>It hopes for this share of its income from an upgrade whose card names no plain factor.</summary>
    const double HopedShare = 0.3;

    public double TapIncome => Gains.clickValue_noSigil * (TapsPerSecond * tapShare + Items.Raven.Count / Gains.autoClickPeriod);

    public bool CanAffordSomething => Bargains().Any(each => each.Price <= Hub.souls);

    /// <summary>Souls a second, from minions and taps, without the passing bonuses.</summary>
    public double Income => Math.Max(1, Gains.spsTotal_sansMod + TapIncome);

    IEnumerable<Bargain> Bargains()
    {
        for (var row = 0; row <= Hub.minionTeaseLevel; row++)
            yield return Appraise(Gains.minions[row]);

        if (!Hub.upgradesActive || Hub.lostPageCurseType == Curses.EmptyCup)
            yield break;

        foreach (var card in Upgrades.upgrades.activeObjects)
            yield return new(card.assignedPrice, card.assignedPrice / GainOf(card.Level), Card: card);
    }

    /// <summary>A unit is worth its own yield, or its part in reaching the row's next upgrade, whichever is more.</summary>
    Bargain Appraise(Minion row)
    {
        var (price, yield) = (row.GetSingleUnitPrice(), UnitYield(row));
        var payback = price / yield;

        var line = UpgradeLines.ForRow(row.id);
        if (!line.Memory.maxed && line[line.Memory.limit] is var next && Upgrades.upgrades.Sells(next))
        {
            var goal = UpgradeThresholds.Minions[next.Level] + 1;
            var outlay = PriceOf(row, Math.Max(1, goal - row.Count)) + Upgrades.upgrades.PriceOf(next);
            payback = Math.Min(payback, outlay / (yield * Math.Max(1, goal * row.UpgradeFactors[next.Level] - row.Count)));
        }

        return new(price, payback, row);
    }

    double UnitYield(Minion row)
    {
        if (row.id == Rows.Cultist)
            return TapIncome / (row.Count + 1);
        if (row.id <= Hub.minionActiveLevel)
            return row.minionSPS * Gains.centurialBonus;

        // A silhouette shows no yield yet, but will share the bonuses of the row before it.
        var before = Gains.minions[Hub.minionActiveLevel];
        return row.minionSPSVanilla * (before.id == Rows.Cultist ? 1 : UnitYield(before) / before.minionSPSVanilla / before.combinedUpgradeMultiplier);
    }

    double GainOf(UpgradeLevel upgrade)
    {
        var (line, level) = upgrade;
        if (line.Kind == UpgradeKind.Minion && Gains.minions[line.Index] is var row)
            return UnitYield(row) * row.Count * (row.UpgradeFactors[level] - 1);
        if (line.Kind != UpgradeKind.Bonus)
            return Income * HopedShare;

        var value = Upgrades.upgrades.bonusUpgrades[line.Index].upgradeBonus[level];
        return line == UpgradeLines.Congregation ? TapIncome * (Math.Pow(Gains.totalMinions, value) - 1)
            : Gains.spsTotal_sansMod * ((line == UpgradeLines.Stars ? Math.Pow(Hub.stars, value) : value) - 1);
    }

    static double PriceOf(Minion row, int units) => row.GetSingleUnitPrice() * (Math.Pow(row.priceFactor, units) - 1) / (row.priceFactor - 1);
}
