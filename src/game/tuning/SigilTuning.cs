namespace Tithe.Game.Tuning;

/// <param name="Name">Names the sigil's art.</param>
/// <param name="Strength">The bonus's factor; for the mass conversion, the share of the player's souls that it pays.</param>
/// <param name="Duration">Seconds that the bonus lasts.</param>
/// <param name="Weight">The chance to be chosen. The first two sigils share the rest.</param>
/// <param name="Madness">What tracing it adds to the meter.</param>
public sealed record SigilSpec(int Id, string Name, double Strength, float Duration, float Weight, float Madness, string NameKey, string FeedbackKey)
{
    public string Emblem => $"sigils/{Name}";
}

/// <summary>How often parchments come, and what their sigils pay.</summary>
public static class SigilTuning
{
    public static readonly SigilSpec MassConversion = new(0, "vortex", Strength: 0.15, Duration: 0, Weight: 0.35f, Madness: 1200, "sigil_bonus_mass_conversion", "sigil_feedback_souls");
    public static readonly SigilSpec Toil = new(1, "hourglass", Strength: 2, Duration: 150, Weight: 0.35f, Madness: 1300, "sigil_bonus_passive", "sigil_feedback_passive");
    public static readonly SigilSpec Grasp = new(2, "trident", Strength: 4, Duration: 45, Weight: 0.18f, Madness: 1500, "sigil_bonus_soultap", "sigil_feedback_soultaps");
    public static readonly SigilSpec OpenEye = new(3, "eye", Strength: 3, Duration: 75, Weight: 0.12f, Madness: 1800, "sigil_bonus_total", "sigil_feedback_total");
    public static readonly SigilSpec Frenzy = new(4, "horned-star", Strength: 12, Duration: 25, Weight: 0.1f, Madness: 1000, "sigil_bonus_frenzy", "sigil_feedback_frenzy");

    public static readonly IReadOnlyList<SigilSpec> All = [MassConversion, Toil, Grasp, OpenEye, Frenzy];

    /// <summary>The bonuses that outlast a restart, and run down while the player is away.</summary>
    public static readonly IReadOnlyList<SigilSpec> Lasting = [Toil, Grasp, OpenEye];

    /// <summary>Seconds between parchments. Each of the <see cref="ShorteningLevels"/> multiplies both by <see cref="WaitReducer"/>.</summary>
    public const float ShortestWait = 100, LongestWait = 180;
    public const float WaitReducer = 0.75f;

    /// <summary>The levels of the sigil line after the one that brings the parchments.</summary>
    public static readonly IReadOnlyList<int> ShorteningLevels = [1, 2];

    /// <summary>Seconds until an untouched parchment fades.</summary>
    public const float VisibleDuration = 25;

    /// <summary>The two common sigils avoid coming twice in a row.</summary>
    public const float RepeatWeight = 0.1f, AlternateWeight = 0.6f;

    public const float WhistleGhostChance = 0.1f, TestWhistleGhostChance = 0.05f;

    /// <summary>Outside Halloween a ghost adds this many times the bonus.</summary>
    public const float GhostBonus = 1;

    /// <summary>The mass conversion pays at least and at most this many seconds of income.</summary>
    public const double LeastConversionSeconds = 300, MostConversionSeconds = 900;
}
