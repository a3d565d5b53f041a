namespace Tithe.Game.Tuning;

/// <summary>The torches. Four taps a second light them in five seconds and reach the third height in about two minutes.</summary>
public static class FlameTuning
{
    public const float FuelPerTap = 1;
    public const float FuelPerSecond = 0.5f;

    /// <summary>Above entry k the flame may rise to phase k + 1. The last entry is all that the tank holds.</summary>
    public static readonly IReadOnlyList<float> Limits = [15, 150, 450, 1000, 2000];

    /// <summary>The income factor of each phase.</summary>
    public static readonly IReadOnlyList<float> Bonuses = [1, 1.25f, 1.5f, 2, 2.75f];

    /// <summary>Colour phase k + 1 needs more stars than entry k.</summary>
    public static readonly IReadOnlyList<int> ColourStars = [39, 59, 84, 114, 149, 189];

    /// <summary>The income factor of each colour phase.</summary>
    public static readonly IReadOnlyList<float> ColourBonuses = [1, 1.05f, 1.1f, 1.15f, 1.25f, 1.35f, 1.45f];

    /// <summary>Plain fire, the six colours that stars unlock, and the hidden white.</summary>
    public static readonly IReadOnlyList<Color> Colours =
    [
        Color.Hex(0xFF9B2F), Color.Hex(0xFF3A3A), Color.Hex(0x8CF04A), Color.Hex(0x4A9BFF),
        Color.Hex(0xB070FF), Color.Hex(0xFF5FC0), Color.Hex(0x5FF5D0), Color.Hex(0xF4F8FF),
    ];

    public const float GlowAlphaMin = 0.38f, GlowAlphaMax = 0.5f;

    /// <summary>By phase.</summary>
    public static readonly IReadOnlyList<FlameLook> Looks =
    [
        new(Height: 0, Shadows: 0, StatueShade: 0, ObjectShadows: 0.25f, TableEdge: 0.2f, Volume: 0, IgniteVolume: 0, Light: (0, 0)),
        new(Height: 0.45f, Shadows: 0.25f, StatueShade: 0.25f, ObjectShadows: 0.4f, TableEdge: 0.25f, Volume: 0.1f, IgniteVolume: 0.6f, Light: (0.25f, 0.5f)),
        new(Height: 0.7f, Shadows: 0.35f, StatueShade: 0.3f, ObjectShadows: 0.55f, TableEdge: 0.35f, Volume: 0.15f, IgniteVolume: 0.8f, Light: (0.5f, 1)),
        new(Height: 0.95f, Shadows: 0.45f, StatueShade: 0.35f, ObjectShadows: 0.7f, TableEdge: 0.45f, Volume: 0.2f, IgniteVolume: 1, Light: (0.75f, 1.25f)),
        new(Height: 1.25f, Shadows: 0.55f, StatueShade: 0.4f, ObjectShadows: 0.85f, TableEdge: 0.55f, Volume: 0.25f, IgniteVolume: 1, Light: (0.75f, 1.25f)),
    ];
}

/// <summary>How one phase of the flames looks and sounds. The four shadow values are alphas.</summary>
public sealed record FlameLook(
    float Height, float Shadows, float StatueShade, float ObjectShadows, float TableEdge,
    float Volume, float IgniteVolume, (float Min, float Max) Light);
