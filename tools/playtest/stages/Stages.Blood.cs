namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>A cult in its second timeline, with every item on sale and the blood to buy them all.</summary>
    public static Stage Patron => Occultist.With(hub =>
    {
        (hub.timesAscended, hub.timesAscendedTotal, hub.timesTranscended, hub.sunDuration) = (1, 7, 1, 600);
        UpgradeLines.Torches.Grant(1);
        hub.AddDrops(1000);
    }, "patron");

    /// <summary>Every artifact is owned, and the shrine is stocked with three of each fetish.</summary>
    public static Stage Collector => Patron.With(hub =>
    {
        foreach (var item in Items.All.Where(item => item.ShowcaseKey is not null))
            item.Count = 1;
        foreach (var type in Fetishes.All)
            Shrine.shrine.AddToInventory(type, 3, waitForAnim: false);
        (hub.hasAntidote, hub.bloodbank, Blessings.Hanbledzoin.Owned) = (true, 4, true);
    }, "collector");

    /// <summary>The Path of Relics has woken every artifact.</summary>
    public static Stage Relics => Collector.With(hub =>
    {
        (Paths.Relics.Level, hub.bloodbank, hub.bladeLevel, hub.blade2Level) = (5, 12, 3, 5);
        hub.souls = 1e200;
    }, "relics");
}
