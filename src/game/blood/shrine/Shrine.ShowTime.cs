namespace Tithe.Game;

public sealed partial class Shrine
{
    const int SecondsPerMinute = 60, SecondsPerHour = 3600, MinutesPerHour = 60, MinutesPerDay = 1440, HoursPerDay = 24;

    /// <summary>
    /// A duration in its two largest units, as "1d 2h" or "4m 30s". From an hour up, it is rounded up to whole minutes or
    /// hours, and a full hour or day carries over: 23h 59m 59s reads "1d", never "23h 60m".
    /// </summary>
    public static string ShowTime(float seconds)
    {
        var whole = float.IsPositiveInfinity(seconds) ? int.MinValue : (int)seconds;
        if (whole < SecondsPerHour)
            return whole >= SecondsPerMinute ? InTwo(whole / SecondsPerMinute, "m", whole % SecondsPerMinute, "s") : FormattableString.Invariant($"{whole}s");

        var minutes = Ceiling(whole, SecondsPerMinute);
        if (minutes < MinutesPerDay)
            return InTwo(minutes / MinutesPerHour, "h", minutes % MinutesPerHour, "m");

        var hours = Ceiling(whole, SecondsPerHour);
        return InTwo(hours / HoursPerDay, "d", hours % HoursPerDay, "h");
    }

    static int Ceiling(int amount, int unit) => amount / unit + (amount % unit > 0 ? 1 : 0);

    static string InTwo(int large, string largeUnit, int small, string smallUnit) =>
        small > 0 ? $"{large}{largeUnit} {small}{smallUnit}" : $"{large}{largeUnit}";
}
