using Tithe.Game.Tuning;

namespace Tithe.Playtest;

/// <summary>The way from one late row's summoning to the next one's, and on until the new row earns more than any other.</summary>
public sealed class LateTrial
{
    public static readonly IEnumerable<int> AllRows = Enumerable.Range(Rows.FirstLate, Rows.Count - Rows.FirstLate);

    readonly Pilgrimage pilgrimage;
    readonly int row;
    TimeSpan? summoned, leads, lastLevel;

    public LateTrial(Pilgrimage pilgrimage, int row)
    {
        (this.pilgrimage, this.row) = (pilgrimage, row);
        pilgrimage.Player.Transcends = false;
        pilgrimage.Player.Acted += Observe;
    }

    public IEnumerable<Milestone> Milestones
    {
        get
        {
            yield return new($"Row {row} is summoned", summoned, TimeSpan.FromDays(28));
            yield return new("  and then becomes the best earner", leads - summoned, TimeSpan.FromDays(2));
            if (row == Rows.LastLate)
                yield return new("  and then the last level of a path is bought", lastLevel - leads, TimeSpan.FromDays(7));
        }
    }

    /// <summary>
    /// A new run just after the row before was summoned, with every item, and with the least paths and essence
    /// at which the black hole asks for this row.
    /// </summary>
    public static Stage Before(int row) => Stages.Fresh.With(hub =>
    {
        var dearest = row == Rows.FirstLate ? Blessings.HailOfPower : Blessings.SummoningOf(row - 1);
        foreach (var blessing in Blessings.All.Where(blessing => blessing.Price <= dearest.Price))
            (blessing.Owned, hub.allTimeEther) = (true, hub.allTimeEther + blessing.Price);
        hub.allTimeSouls = hub.allAllTimeSouls = EtherFormula.SoulsFor(hub.allTimeEther);
        hub.timesAscended = hub.timesAscendedTotal = 20;
        hub.lategameLocksImplemented = hub.nyarLockedOnce_2 = hub.goneToNebula = hub.leviathanPreferred = true;
        hub.Employ(20, 10);

        foreach (var item in Items.All.Where(item => !item.Repeatable))
            item.Count = 1;
        Items.Raven.Count = Items.MaxRavens;

        var level = Math.Max(0, row - Rows.Watcher);
        Array.Fill(hub.transcensionLevel, level);

        // No single transcension pays for a last level, so the last row is met with what the one before left over.
        hub.essence = row == Rows.LastLate ? PathPrices.Essence[level] / 2 : 0;
        (hub.timesTranscended, hub.allTimeEssence) = (3 * level, hub.essence + Paths.All.Count * PathPrices.Essence.Take(level).Sum());
    }, $"before-row-{row}");

    void Observe()
    {
        if (Blessings.SummoningOf(row).Owned)
            summoned ??= pilgrimage.Elapsed;
        if (Live.Find<GainCalculator>()?.minions.MaxBy(each => each.minionTotalSPS_sansMod)?.id == row)
            (leads, pilgrimage.Player.Transcends) = (leads ?? pilgrimage.Elapsed, row == Rows.LastLate);
        if (Paths.All.Any(path => path.Level == PathPrices.Essence.Count))
            lastLevel ??= pilgrimage.Elapsed;
    }
}
