using System.Collections.Immutable;

namespace Tithe.Game.Tuning;

/// <summary>What upgrades cost in souls, before discounts. Tables run by level.</summary>
public static class UpgradePrices
{
    public const double TapLineBase = 6000;

    /// <summary>A minion line starts at this multiple of its row's first unit. By row; the tap row has its own base.</summary>
    public static readonly ImmutableArray<double> MinionLineFactors =
        [0, 15, 15, 15, 16, 16, 16, 18, 18, 18, 20, 20, 20, 24, 28, 32, 36, 40, 44, 48, 52];

    /// <summary>Each level costs this many times the one before.</summary>
    public static readonly ImmutableArray<double> MinionSteps = [1, 5, 120, 400, 400, 400, 400, 400, 400, 400];
    public static readonly ImmutableArray<double> LateMinionSteps = [1, 6, 150, 500, 500, 500, 500, 500, 500, 500];

    public const double LateTapFactor = 10;
    public static readonly ImmutableArray<double> LateTapSteps = [1, 150_000, 150_000, 150_000, 150_000];

    /// <summary>By candle line: each level costs this multiple of the first unit of the late row that it belongs to.</summary>
    public static readonly ImmutableArray<double> CandleFactors = [60, 1.2e8, 2.4e14, 4.8e20, 9.6e26, 1.92e33];

    public static readonly ImmutableArray<double> Sigils = [9e4, 1.2e7, 4e10];
    public static readonly ImmutableArray<double> Torches = [1.2e7, 6e9, 6e12, 1.8e55];
    public static readonly ImmutableArray<double> Coin = [5.5e6];
    public static readonly ImmutableArray<double> Madness = [1.1e8, 9e10, 1.1e13];

    public static readonly ImmutableArray<double> EtherShare =
        [1e5, 2e6, 8e7, 6.4e9, 1.024e12, 3.2768e14, 2.097152e17, 2.68435456e20, 6.8719476736e23, 3.5184372088832e27];

    /// <summary>For saves that are still on the older astral curve.</summary>
    public static readonly ImmutableArray<double> EtherQuarters = [3000, 9e4, 1.5e6, 2.1e7];

    public static readonly ImmutableArray<double> FlameColours = [2.5e9, 7.5e11];
    public static readonly ImmutableArray<double> Ravens = [7e6, 7e10, 7e14, 7e18, 7e23, 7e28, 7e30];
    public static readonly ImmutableArray<double> FlameTransformation = [5e28, 8.5e32, 1.445e37, 2.455e41, 4.175e45, 7.1e49, 1.205e54, 2.0515e58];
    public static readonly ImmutableArray<double> Surge = [4e19, 6e22, 2e25];
}
