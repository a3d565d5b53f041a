namespace Tithe.Game.Tuning;

/// <summary>The sky. It rains for about a fifth of the time.</summary>
public static class WeatherTuning
{
    /// <summary>Minutes; the upper bound is never drawn.</summary>
    public const int RainMinTime = 4, RainMaxTime = 10, SunMinTime = 18, SunMaxTime = 36;

    /// <summary>The share of a full downpour that comes or goes five times a second.</summary>
    public const float EmissionIncreaseRate = 0.025f, EmissionDecreaseRate = 0.0125f;

    /// <summary>Seconds between two shooting stars.</summary>
    public const float StarMinTime = 90, StarMaxTime = 300;

    public static readonly Color NoonColour = Color.White, DuskColour = Color.Hex(0xFF7038);
}
