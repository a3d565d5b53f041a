using System.Reflection;

namespace Tithe.Game;

/// <summary>Every blessing by name. The entries are in one file per god, as (god, index, name, value, price).</summary>
public static partial class Blessings
{
    // Gathered on first use, because the order in which partial files initialise their fields is not defined.
    static Blessing[][]? byGod;

    /// <summary>By god, then by index.</summary>
    public static IReadOnlyList<IReadOnlyList<Blessing>> ByGod => byGod ??= Gather();

    public static IEnumerable<Blessing> All => ByGod.SelectMany(god => god);

    /// <summary>The Leviathan's ten additions to the offline rate: (4, 0) to (4, 9).</summary>
    public static IEnumerable<Blessing> DreamingTrack => ByGod[Gods.Leviathan].Take(10);

    /// <summary>The Leviathan's ten factors on all income: (4, 10) to (4, 19).</summary>
    public static IEnumerable<Blessing> RedMagusTrack => ByGod[Gods.Leviathan].Skip(10).Take(10);

    /// <summary>Yog-Sothoth's factor on the output of minion row 1 to 12: (1, 0) to (1, 11).</summary>
    public static Blessing SecretOf(int row) => ByGod[Gods.YogSothoth][row - 1];

    /// <summary>What lets late minion row 13 to 20 be hired: (4, 20) to (4, 27).</summary>
    public static Blessing SummoningOf(int row) => ByGod[Gods.Leviathan][TheJudgement.Index + row - Rows.FirstLate];

    /// <summary>The tap bonus of late minion row 13 to 20: (4, 30) to (4, 37).</summary>
    public static Blessing TapBonusOf(int row) => ByGod[Gods.Leviathan][EnthronedDarkness.Index + row - Rows.FirstLate];

    static Blessing[][] Gather() =>
    [
        .. typeof(Blessings).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(entry => entry.GetValue(null))
            .OfType<Blessing>()
            .OrderBy(blessing => (blessing.God, blessing.Index))
            .GroupBy(blessing => blessing.God, (_, blessings) => blessings.ToArray()),
    ];
}
