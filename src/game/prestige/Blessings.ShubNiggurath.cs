/*
 * Declares the blessings of god 0, which Gather collects by reflection and puts in index order. An
 * index is both the place in the god's list and what decides whether the blessing counts towards
 * finishing the god, so inserting or renumbering entries changes both.
 */
namespace Tithe.Game;

// Shub-Niggurath: offline gains, the torches and the dark young pods.
public static partial class Blessings
{
    /// <summary>
    /// Four entries, at indices 0, 3, 9 and 12, share this text and the value 0.25, which Figures
    /// turns into 25 percent.
    /// </summary>
    public static readonly Blessing ImpForemen = new(0, 0, "Imp Foremen", 0.25f, 5, "blessing_0_offline_eff_desc");
    public static readonly Blessing EnduringFlames = new(0, 1, "Enduring Flames", 2, 5);
    public static readonly Blessing SpreadingCorruption = new(0, 2, "Spreading Corruption", 2, 5);
    public static readonly Blessing FlayingScourge = new(0, 3, "Flaying Scourge", 0.25f, 50, "blessing_0_offline_eff_desc");
    public static readonly Blessing ConsumingFlames = new(0, 4, "Consuming Flames", 0.15f, 50);
    public static readonly Blessing CreepingCorruption = new(0, 5, "Creeping Corruption", 2, 50, "blessing_0_offline_2h_desc");
    public static readonly Blessing MastersAway = new(0, 6, "Master's Away!", 2, 200);
    public static readonly Blessing SeedsOfEvil = new(0, 7, "Seeds of Evil", 2, 500);
    public static readonly Blessing EmergingColors = new(0, 8, "Emerging Colors", 0.05f, 1000);
    public static readonly Blessing ThousandYoung = new(0, 9, "Thousand Young", 0.25f, 2000, "blessing_0_offline_eff_desc");
    public static readonly Blessing EngorgingFlames = new(0, 10, "Engorging Flames", 0.25f, 2000);
    /// <summary>
    /// The key names index 14, not this entry's own 11; both entries have the value 3, so the
    /// figure passed to the text is the same.
    /// </summary>
    public static readonly Blessing EnragedCorruption = new(0, 11, "Enraged Corruption", 3, 2000, "blessing_0_14_desc");
    public static readonly Blessing GrimHarvest = new(0, 12, "Grim Harvest", 0.25f, 5000, "blessing_0_offline_eff_desc");
    public static readonly Blessing DisintegratingColors = new(0, 13, "Disintegrating Colors", 0.1f, 5000);
    public static readonly Blessing DaysWorthOfSouls = new(0, 14, "Days Worth of Souls", 3, 5000);
    /// <summary>
    /// Late blessings begin here, since the first fifteen, indices 0 to 14, finish the god.
    /// </summary>
    public static readonly Blessing DarkYoungs = new(0, 15, "Dark Youngs", 0.28f, 10_000);
    public static readonly Blessing SoulBinge = new(0, 16, "Soul Binge", 0.25f, 25_000);
    public static readonly Blessing BottomlessStomach = new(0, 17, "Bottomless Stomach", 0.4f, 50_000);
    public static readonly Blessing ThriceDamned = new(0, 18, "Thrice-Damned", 1, 100_000);
}
