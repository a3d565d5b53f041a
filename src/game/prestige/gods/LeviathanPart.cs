using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>A quarter of the Leviathan, and the stretch of its ladder that can be worked from there.</summary>
/// <param name="Gate">The blessing that opens the part; null for the head.</param>
/// <param name="TopStep">The highest of the five rungs in view.</param>
public sealed record LeviathanPart(string Name, Blessing? Gate, int TopStep, int[] Blessings)
{
    public static readonly IReadOnlyList<LeviathanPart> All =
    [
        new("head", null, 0, [0, 1, 10, 11, 20, 21, 30, 31, 40, 41]),
        new("breast", Game.Blessings.RedMagusII, 1, [2, 3, 4, 5, 12, 13, 14, 21, 22, 23, 31, 32, 33, 41, 42, 43]),
        new("coils", Game.Blessings.RedMagusIV, 3, [4, 5, 6, 7, 14, 15, 16, 17, 24, 25, 26, 27, 34, 35, 36, 37, 44, 45, 46, 47]),
        new("tail", Game.Blessings.DistilledFlame, 5, [8, 17, 18, 27, 28, 37, 38, 47, 48]),
    ];

    const int RungsInView = 5;

    public string NameKey => $"leviathan_part_{Name}";

    /// <summary>False for the ladder's last rung, which lies beyond the tip of the tail.</summary>
    public static bool AnyHolds(Blessing blessing) => All.Any(part => part.Blessings.Contains(blessing.Index));

    public bool Shows(Blessing blessing) => blessing.Index % 10 - TopStep is >= 0 and < RungsInView;

    /// <summary>How far the ladder is lifted to centre those rungs.</summary>
    public float Scroll => (TopStep + RungsInView / 2) * Constellations.StepHeight;
}
