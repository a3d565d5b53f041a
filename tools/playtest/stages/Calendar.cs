namespace Tithe.Playtest;

/// <summary>A noon within each event, for <see cref="Setup.Start"/>.</summary>
public static class Calendar
{
    public static readonly DateTimeOffset Easter = Noon(4, 5), NewMoon = Noon(6, 15), FullMoon = Noon(6, 29), Halloween = Noon(10, 31);

    static DateTimeOffset Noon(int month, int day) => new(2026, month, day, 12, 0, 0, TimeSpan.Zero);
}
