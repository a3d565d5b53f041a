using Tithe.Game.Tuning;

namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>The late game with everything that can be on screen at once: all artifacts and meters, ravens, full torches and rain.</summary>
    public static Stage Busiest => AllPaths.With(hub =>
    {
        foreach (var item in Items.All.Where(item => item.ShowcaseKey is not null))
            item.Count = 1;
        Items.Raven.Count = Items.MaxRavens;
        foreach (var (line, levels) in new[] { (UpgradeLines.Sigils, 1), (UpgradeLines.Madness, 3), (UpgradeLines.Torches, 3), (UpgradeLines.Surge, 1) })
            line.Grant(levels);
        (hub.gasTank, hub.madness, hub.bloodbank) = (FlameTuning.Limits[^1], 4200, 9);
        (hub.raining, hub.rainCounter, hub.rainDuration) = (true, 0, 60);
    }, "busiest");
}
