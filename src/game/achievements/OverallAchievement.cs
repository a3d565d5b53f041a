/*
 * Measures one deed of the whole cult, mostly by reading a total from the hub. Value feeds the
 * goal test and the progress, except where a deed needs its own rule.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

public sealed class OverallAchievement(Overall deed) : Achievement((int)deed, "overall", AchievementTable.Overalls[(int)deed])
{
    // The essence unlock is told to us, not read; it is kept for the progress bar alone.
    double highestCompared;

    public override AchievementMemory Memory => Hub.overallAchievements[id];

    /// <summary>
    /// Counts the paths beyond the goal, so 3 of 4 give 0.75. Value takes the lowest path instead,
    /// as the goal needs them all.
    /// </summary>
    public override float Progress =>
        deed == Overall.AsAboveSoBelow ? (float)Paths.All.Count(path => path.Level > Threshold) / Paths.All.Count : base.Progress;

    protected override double Value => deed switch
    {
        Overall.Soulreaper => Hub.ascensionSouls,
        Overall.Dominion => Live.Find<GainCalculator>()?.spsTotal ?? 0,
        Overall.CultLeader => Hub.lifetimeGainClicking,
        Overall.Goetia => Hub.sigilsDrawn,
        Overall.DarkArts => Hub.spellsCast,
        Overall.EnderOfWorlds => Hub.timesAscendedTotal,
        Overall.Annihilation => Hub.allTimeSouls,
        Overall.PoppingFrenzy => Hub.soulsDY,
        Overall.TimelessSerpent => Hub.timesTranscended,
        Overall.AsAboveSoBelow => Paths.All.Min(path => path.Level),
        _ => highestCompared,
    };

    public override bool IsMet(double compareItem)
    {
        highestCompared = Math.Max(highestCompared, compareItem);
        // The essence unlock is judged by the figure just passed in, not by the highest one kept.
        // Reaching the threshold is not enough: at 10, a value of 10 fails.
        return (deed == Overall.EssentialDiscovery ? compareItem : Value) > Threshold;
    }

    public override string Describe(int level) =>
        Localize.Get($"ach_desc_overall_{id}" + (deed != Overall.TimelessSerpent ? "" : level == 0 ? "_single" : "_plural"), Goal(level));
}
