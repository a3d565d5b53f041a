namespace Tithe.Engine;

/// <summary>Game time, which passes in fixed steps, and the wall clock.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of one step in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static long Steps => GameLoop.Current.Steps;

    /// <summary>Game seconds since launch. They stand still while the game is in the background.</summary>
    public static double Now => (double)Steps / StepsPerSecond;

    public static DateTime UtcNow => GameLoop.Current.Host.Clock.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => GameLoop.Current.Host.Clock.GetLocalNow().DateTime;
    public static TimeZoneInfo Zone => GameLoop.Current.Host.Clock.LocalTimeZone;

    /// <summary>A sine between -1 and 1 that repeats every <paramref name="period"/> seconds.</summary>
    public static float Wave(float period, float phase = 0) => (float)Math.Sin((Now / period + phase) * Math.Tau);
}
