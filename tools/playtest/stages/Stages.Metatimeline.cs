namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>Just through the black hole: 3 essence from before and 40 new, with paths open to level 2.</summary>
    public static Stage Metatimeline => Fresh.With(hub =>
    {
        foreach (var blessing in Blessings.All.Where(blessing => blessing.Price <= Blessings.CosmicMacrophages.Price))
            blessing.Owned = true;
        (hub.essenceSave, hub.essence, hub.allTimeEssence) = (3, 43, 43);
        (hub.allTimeSouls, hub.allAllTimeSouls, hub.allTimeEther, hub.ether, hub.timesAscended) = (1e51, 1e51, 1.3e13, 1e11, 30);
        hub.transcensionActive = hub.goneToNebula = hub.leviathanPreferred = true;
    }, "metatimeline");

    /// <summary>The fourteenth universe: every path walked to its end, and every row in sight.</summary>
    public static Stage AllPaths => Decorated.With(hub =>
    {
        foreach (var blessing in Blessings.All.Where(blessing => !blessing.IsPlaceholder))
            blessing.Owned = true;
        hub.transcensionLevel = [6, 6, 6, 6, 5];
        hub.Employ([.. Enumerable.Range(0, Rows.Demiurge).Select(row => Rows.IsLate(row) ? 410 - 65 * (row - Rows.FirstLate) : 900 - 30 * row)]);
        hub.minionTeaseLevel++;
        (hub.timesTranscended, hub.timesAscended, hub.allTimeEssence, hub.bestAstralLevel) = (13, 40, 5400, 1.7e18);
        (hub.souls, hub.ascensionSouls, hub.allTimeSouls, hub.allAllTimeSouls, hub.allTimeEther) = (4e78, 9e79, 3e88, 5e88, 7e24);
        hub.timelineDurationTriggered = hub.universeDurationTriggered = true;
        Items.Blade2.Count = 1;
    }, "all-paths");
}
