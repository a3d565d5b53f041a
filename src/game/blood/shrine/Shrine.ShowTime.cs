namespace Tithe.Game;

public sealed partial class Shrine
{
    const int SecondsPerMinute = 60, SecondsPerHour = 3600, SecondsPerDay = 86_400, MinutesPerHour = 60, MinutesPerDay = 1440, HoursPerDay = 24;

    /// <summary>
    /// A duration in its two largest units, as "1d 2h" or "4m 30s" in English. From an hour up, what is left below the
    /// smaller unit is dropped (a day and half an hour reads "1d"), and any more is rounded up to a whole one, where a
    /// full hour or day carries over: 23h 59m 59s reads "1d", never "23h 60m".
    /// </summary>
    public static string ShowTime(float seconds)
    {
        var whole = float.IsPositiveInfinity(seconds) ? int.MinValue : (int)seconds;
        if (whole < SecondsPerHour)
            return whole >= SecondsPerMinute ? InTwo(Minutes(whole / SecondsPerMinute), whole % SecondsPerMinute, Seconds) : Seconds(whole);

        var minutes = RoundedUp(whole, SecondsPerMinute, SecondsPerHour);
        if (minutes < MinutesPerDay)
            return InTwo(Hours(minutes / MinutesPerHour), minutes % MinutesPerHour, Minutes);

        var hours = RoundedUp(whole, SecondsPerHour, SecondsPerDay);
        return InTwo(Days(hours / HoursPerDay), hours % HoursPerDay, Hours);
    }

    /// <summary>In whole units: a remainder of less than one unit within the larger unit is dropped, and more is rounded up.</summary>
    static int RoundedUp(int amount, int unit, int larger)
    {
        int rest = amount % larger % unit;
        return amount / unit + (rest > 0 && amount % larger >= unit ? 1 : 0);
    }

    static string InTwo(string large, int small, Func<int, string> smallUnit) => small > 0 ? $"{large} {smallUnit(small)}" : large;

    static string Days(int count) => Localize.Get("time_short_days", count);

    static string Hours(int count) => Localize.Get("time_short_hours", count);

    static string Minutes(int count) => Localize.Get("time_short_minutes", count);

    static string Seconds(int count) => Localize.Get("time_short_seconds", count);
}
