using System.Collections.Immutable;

namespace Tithe.Game.Tuning;

/// <summary>The madness meter. Tables run by phase, from sane to mad.</summary>
public static class MadnessTuning
{
    public const float Cap = 11_000;

    /// <summary>
    /// A phase ends above its threshold. The locks only catch a meter that lands in the next band,
    /// so the upper bands must stay wider than the most that one sigil can add.
    /// </summary>
    public static readonly ImmutableArray<float> Thresholds = [999, 2999, 5999, 9999];

    public static readonly ImmutableArray<float> TapMultipliers = [1, 1.25f, 1.6f, 2.2f, 3];

    /// <summary>Per second. Only a player who traces nearly every parchment outruns the last rate and goes mad.</summary>
    public static readonly ImmutableArray<float> DecreaseRates = [2, 4, 7, 12, 0];

    /// <summary>The factor on income while mad.</summary>
    public const float Debuff = 0.85f;

    public const float LostPageMultiplier = 1.7f;
    public static readonly ImmutableArray<float> EggMultipliers = [1, 1.1f, 1.25f, 1.4f, 2];

    /// <summary>The lost page's meter bubbles from here on.</summary>
    public const float BubblingFrom = 1000;
}
