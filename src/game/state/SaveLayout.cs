/*
 * Supplies array lengths and starting contents for a new game's state. The shared lists are
 * read-only templates, and the New methods build fresh arrays, lists and memories from them on
 * each call, so a caller may change what it gets. Positions carry the meaning: a line, god or
 * adornment number is the index into the matching array.
 */
using static Tithe.Game.Adornments;

namespace Tithe.Game;

/// <summary>The sizes of the saved arrays, and what a new game holds in them.</summary>
public static class SaveLayout
{
    public const int Minions = 24;
    public const int TutorialSteps = 13;
    public const int Gods = 5;
    public const int Paths = 5;
    public const int Items = 11;
    public const int ShopEntries = 15;
    public const int ShrineSlots = 3;
    public const int Compartments = 9;
    public const int FetishTypes = 9;
    public const int Adornments = 40;
    public const int Ravens = 10;
    public const int Banshees = 10;
    public const int Pods = 4;
    public const int RareEggs = 6;
    public const int OverallAchievements = 11;
    public const int SecretAchievements = 17;
    public const int SpecialAchievements = 21;

    // Two achievement arrays that saves carry and nothing else reads.
    public const int CarriedAchievementLevels = 14;
    public const int CarriedAchievementFlags = 6;

    const int ShopEntriesRevealedAtFirst = 5;

    // The number of levels of each upgrade line.
    public static readonly IReadOnlyList<int> MinionLineLevels = [.. Enumerable.Repeat(10, Minions)];
    /// <summary>
    /// Eight lines of thirteen levels.
    /// </summary>
    public static readonly IReadOnlyList<int> BonusLineLevels = [.. Enumerable.Repeat(13, 8)];
    public static readonly IReadOnlyList<int> EnablerLineLevels = [3, 4, 1, 3];
    /// <summary>
    /// Twenty-one lines: 10 and 2, then ten of 5, six of 10, and last 7, 8 and 3.
    /// </summary>
    public static readonly IReadOnlyList<int> EnabledLineLevels =
        [10, 2, .. Enumerable.Repeat(5, 10), .. Enumerable.Repeat(10, 6), 7, 8, 3];

    /// <summary>
    /// Indexed by god, so it needs as many entries as Gods; NewBlessings throws for an index
    /// outside 0 to 4.
    /// </summary>
    public static readonly IReadOnlyList<int> BlessingsPerGod = [19, 16, 16, 15, 50];

    /// <summary>The undecorated look of each of the four things on the table.</summary>
    public static readonly IReadOnlyList<int> PlainAdornments = [PlainStatue, PlainSkull, PlainObelisk, PlainChalice];

    /// <summary>The adornments that no shop sells, and everyone owns.</summary>
    public static readonly IReadOnlyList<int> GivenAdornments = [PlainStatue, SecondStatue, HornedSkull, CrownedSkull, SlenderObelisk, SilverChalice];

    /// <summary>
    /// All three are among GivenAdornments too.
    /// </summary>
    public static readonly IReadOnlyList<int> PromotedAdornments = [HornedSkull, SlenderObelisk, SilverChalice];

    /// <summary>
    /// Makes one memory per count with nothing acquired: EnablerLineLevels gives four, with 3, 4, 1
    /// and 3 flags.
    /// </summary>
    public static UpgradesMemory[] NewLines(IEnumerable<int> levels) => [.. levels.Select(count => new UpgradesMemory(count))];

    /// <summary>
    /// The lambda runs once per slot, so no two slots share an object; Enumerable.Repeat would put
    /// one instance in all of them.
    /// </summary>
    public static AchievementMemory[] NewAchievements(int count) => [.. Enumerable.Range(0, count).Select(_ => new AchievementMemory())];

    public static List<bool> NewBlessings(int god) => [.. new bool[BlessingsPerGod[god]]];

    /// <summary>
    /// Flag i is true when the set contains i. A number of 40 or more in the set would be dropped
    /// without an error.
    /// </summary>
    public static bool[] NewAdornmentFlags(IReadOnlyList<int> set) => [.. Enumerable.Range(0, Adornments).Select(set.Contains)];

    public static BloodShop.ItemRevealState[] NewAdornmentTeasers() =>
        [.. NewAdornmentFlags(PromotedAdornments).Select(promoted => promoted ? BloodShop.ItemRevealState.Promoted : default)];

    /// <summary>
    /// The first five entries start as Revealed, and the other ten keep the enumeration's zero
    /// value.
    /// </summary>
    public static BloodShop.ItemRevealState[] NewRevealStates()
    {
        var states = new BloodShop.ItemRevealState[ShopEntries];
        states.AsSpan(0, ShopEntriesRevealedAtFirst).Fill(BloodShop.ItemRevealState.Revealed);
        return states;
    }
}
