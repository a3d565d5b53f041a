namespace Tithe.Game;

public sealed partial class Shrine
{
    /// <summary>A duration in its two largest units, as "1d 2h" or "4m 30s". Hours and minutes in second place are rounded up.</summary>
    public static string ShowTime(float seconds)
    {
        var whole = float.IsPositiveInfinity(seconds) ? int.MinValue : (int)seconds;
        var (days, hours, minutes, rest) = (whole / 86400, whole % 86400 / 3600, whole % 3600 / 60, whole % 60);
        if (days >= 1)
            return hours >= 1 ? $"{days}d {hours + 1}h" : $"{days}d";
        if (hours >= 1)
            return minutes >= 1 ? $"{hours}h {minutes + 1}m" : $"{hours}h";
        if (minutes >= 1)
            return rest > 0 ? $"{minutes}m {rest}s" : $"{minutes}m";
        return FormattableString.Invariant($"{rest}s");
    }
}
