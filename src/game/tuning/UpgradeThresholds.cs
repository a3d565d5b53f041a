using System.Collections.Immutable;

namespace Tithe.Game.Tuning;

/// <summary>When upgrades come on offer. A count has to exceed its threshold: 9 means the tenth minion.</summary>
public static class UpgradeThresholds
{
    public static readonly ImmutableArray<int> Minions = [0, 9, 49, 99, 149, 199, 249, 299, 349, 399];
    public static readonly ImmutableArray<int> Enablers = [2, 29, 59, 599];
    public static readonly ImmutableArray<int> LateTaps = [0, 99, 199, 299, 399];
    public static readonly ImmutableArray<int> Stars = [12, 24, 39, 49, 64, 79, 99, 119, 139, 159, 179, 199, 224];

    /// <summary>By candle line, where the other tables run by level.</summary>
    public static readonly ImmutableArray<int> Candles = [0, 99, 199, 299, 399, 499];

    public static readonly ImmutableArray<(int Row, int Count)> EtherShare =
        [(2, 4), (4, 4), (6, 4), (8, 4), (10, 4), (12, 4), (12, 49), (12, 99), (12, 149), (12, 199)];

    /// <summary>For saves that are still on the older astral curve.</summary>
    public static readonly ImmutableArray<(int Row, int Count)> EtherQuarters = [(2, 9), (3, 9), (4, 9), (5, 9)];

    /// <summary>Lines that wait for souls appear once the player holds the price divided by this.</summary>
    public const double PriceInSight = 15;
}
