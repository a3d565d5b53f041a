namespace Tithe.Game;

public sealed partial class Shrine
{
    /// <summary>A duration in its two largest units, as "1d 2h" or "4m 30s" in English. Hours and minutes in second place are rounded up.</summary>
    public static string ShowTime(float seconds)
    {
        var whole = float.IsPositiveInfinity(seconds) ? int.MinValue : (int)seconds;
        var (days, hours, minutes, rest) = (whole / 86400, whole % 86400 / 3600, whole % 3600 / 60, whole % 60);
        if (days >= 1)
            return hours >= 1 ? $"{Days(days)} {Hours(hours + 1)}" : Days(days);
        if (hours >= 1)
            return minutes >= 1 ? $"{Hours(hours)} {Minutes(minutes + 1)}" : Hours(hours);
        if (minutes >= 1)
            return rest > 0 ? $"{Minutes(minutes)} {Seconds(rest)}" : Minutes(minutes);
        return Seconds(rest);
    }

    static string Days(int count) => Localize.Get("time_short_days", count);

    static string Hours(int count) => Localize.Get("time_short_hours", count);

    static string Minutes(int count) => Localize.Get("time_short_minutes", count);

    static string Seconds(int count) => Localize.Get("time_short_seconds", count);
}
