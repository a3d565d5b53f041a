/*
 * Decides when the next level of a line goes on sale. The CheckTrigger methods ask NextOf for the
 * candidate, test it against a minion count, the stars, the souls or a blessing, and pass it to
 * Offer, which records it in the saved pool, advances the limit and has the card made. Step
 * repeats the checks that depend on souls or stars each second; count-based ones run when their
 * trigger is called. The catalogue must be built first, since counts and prices come from it.
 */
using System.Collections.Immutable;
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// Levels come on offer strictly in order. A memory's <c>limit</c> is the next one, and a line that is
/// <c>maxed</c> is never looked at again.
/// </summary>
public sealed partial class Upgrades
{
    public void CheckTriggerMinion(int row) => OfferByCount(UpgradeLines.ForRow(row), row, UpgradeThresholds.Minions);

    public void CheckTriggerEnabler(int index)
    {
        var line = new UpgradeLine(UpgradeKind.Enabler, index);

        // Buying the dark torches can add the fourth level in the middle of a run.
        if (line == UpgradeLines.Torches)
            enablerUpgrades[index] = TorchLine();
        // Enabler index 1 counts the row one after FirstEnablingRow; an index past the last
        // enabler line is ignored.
        if (index < UpgradeLines.EnablerLineCount)
            OfferByCount(line, index + UpgradeLines.FirstEnablingRow, UpgradeThresholds.Enablers);
    }

    public void CheckTriggerBonus(int index)
    {
        var line = new UpgradeLine(UpgradeKind.Bonus, index);
        if (NextOf(line) is { } next && BonusQualifies(next))
            Offer(next);
        // Runs again after the offer, so a line whose last level has just gone on sale is closed
        // at once.
        PinIfExhausted(line);
    }

    public void CheckTriggerEnabled(int index)
    {
        var line = new UpgradeLine(UpgradeKind.AscensionEnabled, index);
        if (NextOf(line) is not { } next)
            return;

        if (line.LateTapRow() is { } row)
        {
            // Without the row's blessing the line stays open and is tested again at the next call.
            if (Blessings.TapBonusOf(row).Owned)
                OfferByCount(line, row, UpgradeThresholds.LateTaps);
        }
        else if (Sells(next) && EnabledQualifies(next) && Offer(next))
        {
            // Closes the line when nothing follows the level just offered. The surge line also
            // closes after an offer while OffTheDeepEnd is not owned.
            line.Memory.maxed = !Sells(line[next.Level + 1]) || (line == UpgradeLines.Surge && !Blessings.OffTheDeepEnd.Owned);
        }
    }

    bool BonusQualifies(UpgradeLevel next) => next.Line == UpgradeLines.Stars
        ? Hub.stars > UpgradeThresholds.Stars[next.Level]
        : PriceIsInSight(next) && (next.Line != UpgradeLines.ShadowTree || Blessings.TreeOfShadows.Owned);

    bool EnabledQualifies(UpgradeLevel next) => next.Line switch
    {
        var line when line == UpgradeLines.EtherShare => Hub.timesAscended > 0 && FollowsBoughtLevel(next) && HasEtherFollowing(next.Level),
        var line when line == UpgradeLines.FlameColours =>
            (next.Level == 0 ? Blessings.EmergingColors : Blessings.DisintegratingColors).Owned
            && FollowsBoughtLevel(next) && Hub.minions[Rows.Ghoul] > UpgradeThresholds.Enablers[0],
        var line when line == UpgradeLines.Ravens => Paths.Relics.Level > 0 && PriceIsInSight(next),
        var line when line == UpgradeLines.FlameTransformation => FlamesAreTranscended && PriceIsInSight(next),
        var line when line == UpgradeLines.Surge => Blessings.SurgeAwakens.Owned,
        var line when line.CandleTier() is { } tier =>
            Paths.Candles.Level > tier && Hub.minions[Rows.FirstLate + next.Level] > UpgradeThresholds.Candles[tier],
        _ => false,
    };

    /// <summary>
    /// The table switches on the same flag as the ether prices in EnabledLine, so thresholds and
    /// prices belong to the same set of levels.
    /// </summary>
    static bool HasEtherFollowing(int level)
    {
        var (row, count) = (Hub.fourtyGone ? UpgradeThresholds.EtherShare : UpgradeThresholds.EtherQuarters)[level];
        return Hub.minions[row] > count;
    }

    static bool FollowsBoughtLevel(UpgradeLevel next) => next.Level == 0 || next.Line.Owns(next.Level - 1);

    /// <summary>
    /// Offers a level before it can be paid for: with a divisor of 4, a price of 100 would come
    /// into sight at 25 souls.
    /// </summary>
    bool PriceIsInSight(UpgradeLevel level) => Hub.souls >= PriceOf(level) / UpgradeThresholds.PriceInSight;

    /// <summary>A large hire can pass several thresholds at once.</summary>
    void OfferByCount(UpgradeLine line, int row, ImmutableArray<int> thresholds)
    {
        // The count must exceed the threshold, not just reach it. With thresholds 10 and 25, a
        // jump to 30 offers both levels, because Offer moves the limit on between rounds.
        while (NextOf(line) is { } next && Hub.minions[row] > thresholds[next.Level])
        {
            // A refused offer leaves the limit where it was, so going on would repeat the same
            // level forever.
            if (!Offer(next))
                return;
        }
    }

    UpgradeLevel? NextOf(UpgradeLine line)
    {
        PinIfExhausted(line);
        return line.Memory.maxed ? null : line[line.Memory.limit];
    }

    /// <summary>
    /// Keeps the limit a valid level index: with 8 levels, a limit of 8 becomes 7 and maxed is set.
    /// The line must have a catalogue entry.
    /// </summary>
    void PinIfExhausted(UpgradeLine line)
    {
        var (memory, count) = (line.Memory, Entry(line)!.count);
        if (memory.limit >= count)
            (memory.maxed, memory.limit) = (true, count - 1);
    }

    bool Offer(UpgradeLevel level)
    {
        if (Hub.availableUpgradesPool.Contains(level.PoolId))
            return false;

        // The id goes in before UnlockUpgrade, which takes it out again if the level is already
        // owned. The limit has then still moved past that level, and no card appears.
        Hub.availableUpgradesPool.Add(level.PoolId);
        level.Line.Memory.limit++;
        UnlockUpgrade(level);
        Hub.exclamationUpgradeActive = true;
        ShowAttentionMark();
        return true;
    }
}
