namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>Half an hour in: the first five rows are open.</summary>
    public static Stage SmallCult => Fresh.With(hub =>
    {
        hub.Employ(31, 28, 17, 6, 1);
        (hub.souls, hub.ascensionSouls, hub.allTimeSouls, hub.allAllTimeSouls) = (2.4e5, 4e6, 4e6, 4e6);
        hub.minionTeaseLevel++;
    }, "small-cult");

    /// <summary>Gives the first rows these counts, and unlocks them.</summary>
    public static void Employ(this GameControl hub, params int[] counts)
    {
        counts.CopyTo(hub.minions, 0);
        hub.minionActiveLevel = hub.minionTeaseLevel = counts.Length - 1;
    }
}
