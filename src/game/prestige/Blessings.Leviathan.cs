/*
 * Declares the fifty blessings of god 4 as public static fields, from which Gather builds, by
 * reflection, a list sorted by god and index. The lookups in Blessings then treat an index as a
 * list position, so the indices must run from 0 to 49 without gap or duplicate. Prices climb
 * within a track and start low again in the next, so list order is not price order: index 9 costs
 * 2.05e31, index 10 only 4e6.
 */
namespace Tithe.Game;

// The Leviathan: five tracks of ten, where blessing 10 * track + step serves late minion 13 + step.
public static partial class Blessings
{
    /// <summary>
    /// DreamingTrack takes the first ten list positions, so an entry belongs to it by its index,
    /// not by its name or key. The values rise in steps of 0.05 from 0.1 to 0.55, 3.25 in all, and
    /// Figures hands each to the shared text as a percentage, here 10.
    /// </summary>
    public static readonly Blessing EnterTheDreaming = new(4, 0, "Enter the Dreaming", 0.1f, 1e6, "blessing_4_offline_gain_desc");
    public static readonly Blessing HereAndNow = new(4, 1, "Here and Now", 0.15f, 3.65e7, "blessing_4_offline_gain_desc");
    public static readonly Blessing InTheBellyOfTheBeast = new(4, 2, "In the Belly of the Beast", 0.2f, 2.75e9, "blessing_4_offline_gain_desc");
    public static readonly Blessing HiddenStone = new(4, 3, "Hidden Stone", 0.25f, 4.2e11, "blessing_4_offline_gain_desc");
    public static readonly Blessing InYourLikeness = new(4, 4, "In Your Likeness", 0.3f, 1.35e14, "blessing_4_offline_gain_desc");
    public static readonly Blessing PurifiedByPain = new(4, 5, "Purified by Pain", 0.35f, 8.65e16, "blessing_4_offline_gain_desc");
    public static readonly Blessing ThroughTheGlass = new(4, 6, "Through the Glass", 0.4f, 1.15e20, "blessing_4_offline_gain_desc");
    public static readonly Blessing DistilledFlame = new(4, 7, "Distilled Flame", 0.45f, 3.15e23, "blessing_4_offline_gain_desc");
    public static readonly Blessing EmeraldDawn = new(4, 8, "Emerald Dawn", 0.5f, 1.8e27, "blessing_4_offline_gain_desc");
    public static readonly Blessing AdInfinitum = new(4, 9, "Ad Infinitum", 0.55f, 2.05e31, "blessing_4_offline_gain_desc");

    /// <summary>
    /// RedMagusTrack skips ten positions and takes these ten. Each step up is 0.025 larger than the
    /// one before: 0.1 to 0.125, then to 0.175, and at last 1 to 1.225, which Figures passes on as
    /// 122.5 percent.
    /// </summary>
    public static readonly Blessing RedMagusI = new(4, 10, "Red Magus I", 0.1f, 4e6, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusII = new(4, 11, "Red Magus II", 0.125f, 1.45e8, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusIII = new(4, 12, "Red Magus III", 0.175f, 1.1e10, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusIV = new(4, 13, "Red Magus IV", 0.25f, 1.7e12, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusV = new(4, 14, "Red Magus V", 0.35f, 5.35e14, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusVI = new(4, 15, "Red Magus VI", 0.475f, 3.45e17, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusVII = new(4, 16, "Red Magus VII", 0.625f, 4.6e20, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusVIII = new(4, 17, "Red Magus VIII", 0.8f, 1.25e24, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusIX = new(4, 18, "Red Magus IX", 1, 7.1e27, "blessing_4_soul_gain_desc");
    public static readonly Blessing RedMagusX = new(4, 19, "Red Magus X", 1.225f, 8.2e31, "blessing_4_soul_gain_desc");

    /// <summary>
    /// SummoningOf counts from this entry's index, so it must stay the one for the first late row:
    /// row 15 gives 20 + 15 - 13 = 22, Guardian Race. The description is given that row's name, not
    /// the value.
    /// </summary>
    public static readonly Blessing TheJudgement = new(4, 20, "The Judgement", 1, 1.5e7, "blessing_4_nether_unlock_desc");
    public static readonly Blessing EternalJourney = new(4, 21, "Eternal Journey", 1, 5.5e8, "blessing_4_nether_unlock_desc");
    public static readonly Blessing GuardianRace = new(4, 22, "Guardian Race", 1, 4.1e10, "blessing_4_nether_unlock_desc");
    public static readonly Blessing CosmicMacrophages = new(4, 23, "Cosmic Macrophages", 1, 6.35e12, "blessing_4_nether_unlock_desc");
    public static readonly Blessing UltimateLifeForm = new(4, 24, "Ultimate Life Form", 1, 2e15, "blessing_4_nether_unlock_desc");
    public static readonly Blessing IntergalacticEpidemic = new(4, 25, "Intergalactic Epidemic", 1, 1.3e18, "blessing_4_nether_unlock_desc");
    public static readonly Blessing ABreachOfReality = new(4, 26, "A Breach of Reality", 1, 1.7e21, "blessing_4_nether_unlock_desc");
    public static readonly Blessing FormaDei = new(4, 27, "Forma Dei", 1, 4.75e24, "blessing_4_nether_unlock_desc");
    /// <summary>
    /// SummoningOf ends with row 20 at index 27, so the two placeholders serve no row, yet they
    /// hold positions 28 and 29. Without them the next track would slide down two places and
    /// TapBonusOf would return the wrong blessing.
    /// </summary>
    public static readonly Blessing Placeholder28 = new(4, 28, Blessing.PlaceholderName, 1, 2.65e28, "blessing_4_nether_unlock_desc");
    public static readonly Blessing Placeholder29 = new(4, 29, Blessing.PlaceholderName, 1, 3.1e32, "blessing_4_nether_unlock_desc");

    /// <summary>
    /// TapBonusOf counts from this entry: row 17 gives 30 + 17 - 13 = 34, Worship the Flesh.
    /// Figures does not quote these values; it passes the strength from the Path of Devotion and
    /// Minion.transBoostedLeviathanTap instead.
    /// </summary>
    public static readonly Blessing EnthronedDarkness = new(4, 30, "Enthroned Darkness", 0.01f, 4e7);
    public static readonly Blessing BehindTheVeil = new(4, 31, "Behind the Veil", 0.01f, 1.45e9);
    public static readonly Blessing CultOfTheWatchers = new(4, 32, "Cult of the Watchers", 1, 1.1e11);
    public static readonly Blessing SwallowedAndFractured = new(4, 33, "Swallowed and Fractured", 10, 1.7e13);
    public static readonly Blessing WorshipTheFlesh = new(4, 34, "Worship the Flesh", 100, 5.35e15);
    public static readonly Blessing ThousandCuts = new(4, 35, "Thousand Cuts", 1000, 3.45e18);
    public static readonly Blessing MarchOfPurification = new(4, 36, "March of Purification", 10_000, 4.6e21);
    public static readonly Blessing InterdimensionalBleed = new(4, 37, "Interdimensional Bleed", 100_000, 1.25e25);
    public static readonly Blessing Placeholder38 = new(4, 38, Blessing.PlaceholderName, 0.1f, 7.1e28, "blessing_4_cultist_watcher_desc");
    public static readonly Blessing Placeholder39 = new(4, 39, Blessing.PlaceholderName, 0.1f, 8.2e32, "blessing_4_cultist_watcher_desc");

    /// <summary>
    /// Blessings has no lookup by row for this track. Figures passes its values on as percentages,
    /// so 0.0001 becomes 0.01 and 1.25 becomes 125.
    /// </summary>
    public static readonly Blessing SpectralPowerReactor = new(4, 40, "Spectral Power Reactor", 0.01f, 6e7);
    public static readonly Blessing DreamsOfOblivion = new(4, 41, "Dreams of Oblivion", 1, 2.2e9);
    public static readonly Blessing CrimsonMadness = new(4, 42, "Crimson Madness", 0.0001f, 1.65e11);
    public static readonly Blessing ReignInGore = new(4, 43, "Reign in Gore", 0.2f, 2.55e13);
    public static readonly Blessing AllIsOne = new(4, 44, "All Is One", 0.0001f, 8e15);
    public static readonly Blessing DementedNightmares = new(4, 45, "Demented Nightmares", 1.25f, 5.2e18);
    public static readonly Blessing OverwhelmingOdds = new(4, 46, "Overwhelming Odds", 0.0025f, 6.8e21);
    public static readonly Blessing CascadingResonance = new(4, 47, "Cascading Resonance", 0.1f, 1.9e25);
    /// <summary>
    /// These last two complete the fifty that EarlyBlessings asks of this god, so placeholders too
    /// must be owned before OwnsEveryEarlyBlessing is true.
    /// </summary>
    public static readonly Blessing Placeholder48 = new(4, 48, Blessing.PlaceholderName, 0.01f, 1.05e29, "blessing_4_fhtagn_desc");
    public static readonly Blessing Placeholder49 = new(4, 49, Blessing.PlaceholderName, 0.01f, 1.25e33, "blessing_4_fhtagn_desc");
}
