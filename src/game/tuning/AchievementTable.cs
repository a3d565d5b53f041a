/*
 * Defines what each achievement asks for and pays, in four lists that are addressed by position.
 * The minion list is computed from the roster, while the overall, secret and festival lists are
 * written out. Position carries meaning: a Secret is cast to an index, and a festival's kind and
 * year are calculated from its place. Inserting or reordering entries therefore changes what
 * existing indexes refer to. Static fields are initialised in textual order, so the threshold and
 * reward arrays must stay above the list built from them.
 */
namespace Tithe.Game.Tuning;

/// <param name="Thresholds">A level is gained when the tracked value is strictly greater than its threshold.</param>
/// <param name="Rewards">Drops of elder blood, by level.</param>
public sealed record AchievementSpec(string Art, IReadOnlyList<double> Thresholds, IReadOnlyList<int> Rewards);

/// <summary>
/// The order matters: FestivalOf casts a remainder of 0, 1 or 2 straight to these values.
/// </summary>
public enum Festival { Halloween, Yule, Ostara }

/// <summary>The goals and rewards of every achievement, each kind in the order of its saved records.</summary>
public static class AchievementTable
{
    /// <summary>
    /// The year of the first two specials; YearOf counts on from it.
    /// </summary>
    const int FirstFestivalYear = 2020;

    /// <summary>
    /// Thresholds are exceeded, not met, so the first level needs 10 here but only 1 in
    /// MinionThresholds.
    /// </summary>
    static readonly double[] CultistThresholds = [9, 24, 49, 99, 149, 199, 249, 299, 349, 399];
    static readonly double[] MinionThresholds = [0, 9, 49, 99, 149, 199, 249, 299, 349, 399];
    /// <summary>
    /// Indexed by row id, 0 to 20. A roster row with a higher id would make the initialisation of
    /// this class fail.
    /// </summary>
    static readonly int[] MinionRewards = [3, 3, 3, 4, 4, 4, 5, 5, 5, 5, 6, 6, 6, 7, 7, 7, 7, 7, 7, 7, 7];

    /// <summary>
    /// Each of a row's ten levels pays the same: row 10 gives 6 drops per level, 60 in all. The
    /// reward count comes from MinionThresholds, so CultistThresholds must have the same length.
    /// </summary>
    public static readonly IReadOnlyList<AchievementSpec> Minions =
    [
        .. MinionRoster.All.Select(row => new AchievementSpec(
            row.Portrait,
            row.Id == Rows.Cultist ? CultistThresholds : MinionThresholds,
            [.. Enumerable.Repeat(MinionRewards[row.Id], MinionThresholds.Length)])),
    ];

    /// <summary>
    /// With "- 1", a whole number that just reaches the round goal counts: 1,000,000 is greater
    /// than 999,999. From 1e16 on a double can no longer hold that difference, so the subtraction
    /// is left off.
    /// </summary>
    public static readonly IReadOnlyList<AchievementSpec> Overalls =
    [
        new("offerings/soulreaper", [1e6 - 1, 5e8 - 1, 1e11 - 1, 5e13 - 1, 1e16, 5e18, 1e21, 5e23, 1e26, 5e28], [3, 4, 5, 6, 7, 8, 9, 10, 11, 12]),
        new("offerings/dominion", [499, 5e4 - 1, 5e6 - 1, 5e8 - 1, 5e10 - 1, 5e12 - 1, 5e14 - 1, 5e16, 5e18, 5e20], [3, 3, 3, 5, 5, 5, 7, 7, 7, 9]),
        new("offerings/cult-leader", [1e5 - 1, 1e7 - 1, 1e9 - 1, 1e11 - 1, 1e13 - 1, 1e15 - 1, 1e17, 1e19, 1e21, 1e23], [3, 3, 3, 4, 4, 4, 5, 5, 5, 7]),
        new("offerings/goetia", [0, 8, 62, 314, 944, 1889, 2864], [5, 5, 7, 7, 9, 9, 11]),
        new("offerings/dark-arts", [6, 76, 776, 7776], [10, 10, 20, 20]),
        new("offerings/ender-of-worlds", [0, 2, 8, 15, 25, 39, 69, 99], [5, 5, 7, 7, 9, 11, 13, 15]),
        new("offerings/annihilation", [9e27, 9e30, 9e33, 9e36, 9e39, 9e42, 9e45, 9e48, 9e51, 9e54], [9, 9, 9, 9, 9, 9, 9, 9, 9, 9]),
        new("offerings/popping-frenzy", [6.66e17, 6.66e20, 6.66e23, 6.66e26, 6.66e29, 6.66e32, 6.66e35, 6.66e38, 6.66e41, 6.66e44], [3, 3, 3, 4, 4, 4, 5, 5, 5, 7]),
        new("offerings/timeless-serpent", [0, 1, 2, 4, 6, 9, 14, 19, 24, 29], [7, 7, 9, 9, 11, 11, 13, 13, 15, 15]),
        new("offerings/as-above", [0, 1, 2, 3, 4, 5], [5, 10, 15, 20, 25, 30]),
        new("offerings/essential-discovery", [9, 19, 29, 39, 49, 59, 69, 79, 89, 99], [6, 9, 12, 15, 18, 21, 24, 27, 30, 40]),
    ];

    /// <summary>
    /// The order must match the Secret enum. Each entry has a single level, and a threshold of 776
    /// is passed at 777.
    /// </summary>
    public static readonly IReadOnlyList<AchievementSpec> Secrets =
    [
        new("offerings/spiderhands", [12], [5]),
        new("offerings/prideful-tyrant", [99], [4]),
        new("offerings/destroyer-of-suns", [0], [6]),
        new("offerings/grim-harvest", [776], [7]),
        new("offerings/make-a-wish", [0], [7]),
        new("offerings/ghostfire", [0], [5]),
        new("offerings/anxious-fanatic", [2], [4]),
        new("offerings/dark-centurion", [99], [10]),
        new("offerings/stop-touching", [68], [4]),
        new("offerings/overripe-fruit", [10800], [6]),
        new("offerings/not-insane", [2], [3]),
        new("offerings/sacrifice-of-one", [2], [7]),
        new("offerings/secret-sign", [0], [5]),
        new("offerings/dark-omen", [0], [6]),
        new("offerings/pyromaniac", [0], [9]),
        new("offerings/bleeding-edge", [89], [5]),
        new("offerings/witching-hour", [6], [7]),
    ];

    /// <summary>One for each festival since the first, in the order of the calendar.</summary>
    public static readonly IReadOnlyList<AchievementSpec> Specials =
    [
        Halloween([12], [20]), Yule([12], [21]), Ostara([12], [21]),
        Halloween([12], [21]), Yule([12], [22]), Ostara([12], [22]),
        Halloween([12], [22]), Yule([12], [23]), Ostara([12], [23]),
        Halloween([12], [23]), Yule([12], [24]), Ostara([12], [24]),
        Halloween([12, 30, 54, 85, 124], [24, 5, 5, 5, 5]), Yule([12], [24]), Ostara([0, 2, 5], [9, 9, 9]),
        Halloween([12, 24, 39, 59, 89], [25, 5, 5, 5, 5]), Yule([12], [24]), Ostara([0, 2, 5], [9, 9, 9]),
        Halloween([12, 24, 39, 59, 89], [26, 5, 5, 5, 5]), Yule([12], [24]), Ostara([0, 2, 5], [9, 9, 9]),
    ];

    /// <summary>The rows in which owning exactly <see cref="OmenCount"/> is a dark omen.</summary>
    public static readonly IReadOnlyList<int> OmenRows = [Rows.GraveRat, Rows.Nightgaunt, Rows.AngleHound, Rows.MagmaWyrm, Rows.Traveler, Rows.Nightmare];

    /// <summary>
    /// Compared for equality, unlike the thresholds above.
    /// </summary>
    public const int OmenCount = 666;
    public const int PyromaniacFetishes = 9;

    /// <summary>
    /// Reads the first threshold, which is the only one a secret has.
    /// </summary>
    public static double ThresholdOf(Secret secret) => Secrets[(int)secret].Thresholds[0];

    /// <summary>
    /// Specials repeat in threes: index 12 gives 0, Halloween, and index 14 gives 2, Ostara.
    /// </summary>
    public static Festival FestivalOf(int special) => (Festival)(special % 3);

    /// <summary>
    /// Ostara belongs to the year after the Halloween and Yule before it, hence the added 1:
    /// indexes 0 and 1 give 2020, 2 to 4 give 2021, and 5 gives 2022.
    /// </summary>
    public static int YearOf(int special) => FirstFestivalYear + (special + 1) / 3;

    /// <summary>
    /// Thresholds and rewards are paired by position, so both arrays need the same length.
    /// </summary>
    static AchievementSpec Halloween(double[] thresholds, int[] rewards) => new("offerings/halloween", thresholds, rewards);

    static AchievementSpec Yule(double[] thresholds, int[] rewards) => new("offerings/yule", thresholds, rewards);

    static AchievementSpec Ostara(double[] thresholds, int[] rewards) => new("offerings/ostara", thresholds, rewards);
}
