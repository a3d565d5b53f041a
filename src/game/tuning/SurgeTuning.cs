using System.Collections.Immutable;

namespace Tithe.Game.Tuning;

/// <summary>The surge bar. Three taps a second hold its top level; two hover at its edge without overheating.</summary>
public static class SurgeTuning
{
    /// <summary>The fill above which each surge level begins.</summary>
    public static readonly ImmutableArray<float> LevelLimits = [0, 0.2f, 0.45f, 0.68f, 0.9f];

    /// <summary>By level of the surge upgrade line, then by surge level.</summary>
    public static readonly ImmutableArray<ImmutableArray<float>> Boosts =
    [
        [1, 1.15f, 1.35f, 1.65f, 2],
        [1, 1.25f, 1.75f, 2.5f, 3.25f],
        [1, 1.5f, 2.25f, 3.25f, 4.5f],
    ];

    public const float FillPerPower = 0.2f, Resistance = 0.5f, FallSpeed = 0.2f;
    public const float ManualTapPower = 1.6f, PowerPerRaven = 0.625f;

    /// <summary>How quickly the bar's fall gathers speed after a tap by hand, and after the ravens'.</summary>
    public const float ManualFallAcceleration = 0.6f, RavenFallAcceleration = 1.5f;

    /// <summary>Seconds at the top level that each heat stage lasts.</summary>
    public const float HeatingSeconds = 15, GlowingSeconds = 12, DangerSeconds = 8;

    public const float CoolSpeed = 4;

    /// <summary>By heat stage: the hotter the bar, the slower it cools.</summary>
    public static readonly ImmutableArray<float> CoolingFactors = [1, 1, 0.75f, 0.5f];

    public const float OversurgeSeconds = 180, BrokenSeconds = 60;
    public const float OversurgeBonus = 1.15f, EmpoweredOversurgeBonus = 1.4f;
}
