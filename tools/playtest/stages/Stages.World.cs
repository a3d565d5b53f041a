using Tithe.Game.Tuning;

namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>After a first ascension, under a clear sky: a small income, torches at their third height, and every visitor.</summary>
    public static Stage Visited => Fresh.With(
        hub =>
        {
            (hub.timesAscended, hub.sunDuration) = (1, 600);
            hub.Employ(10, 20, 10);
            UpgradeLines.Torches.Grant(3);
            hub.gasTank = FlameTuning.Limits[3];
            (Items.Raven.Count, Items.Whistle.Count) = (Items.MaxRavens, 1);
            Blessings.DarkYoungs.Owned = true;
        },
        "visited");
}
