namespace Tithe.Game.Tuning;

/// <summary>The two blades by level, from 0 (as bought) to 6. A price raises a blade from its level to the next.</summary>
public static class BladeTables
{
    public static readonly IReadOnlyList<double> BladePrices = [1e12, 1e20, 1e28, 1e36, 1e44, 1e52];
    public static readonly IReadOnlyList<float> BladeIncome = [2, 2.5f, 3, 3.5f, 4, 5, 6];
    public static readonly IReadOnlyList<float> BladeTap = [4, 5, 6, 7, 8, 10, 12];

    public static readonly IReadOnlyList<double> Blade2Prices = [1e18, 1e28, 1e38, 1e48, 1e58, 1e68];
    public static readonly IReadOnlyList<int> Blade2Tap = [2, 3, 4, 5, 6, 7, 9];

    /// <summary>For a mad player in the rain.</summary>
    public static readonly IReadOnlyList<int> Blade2TapInRain = [4, 6, 8, 10, 12, 14, 18];

    public static readonly IReadOnlyList<int> CleaveMinimum = [2, 3, 3, 4, 4, 5, 6];
    public static readonly IReadOnlyList<int> CleaveMaximum = [6, 7, 8, 9, 10, 11, 13];
}
