namespace Tithe.Game.Tuning;

/// <summary>The coin that multiplies income for a while.</summary>
public static class CoinTuning
{
    public const float Multiplier = 2;
    public const float BronzeSeconds = 12 * 60;
    public const float SilverSeconds = 20 * 60;
    public const float CooldownSeconds = 5 * 60;
    public const int UsesPerDay = 6;
}
