namespace Tithe.Platform.Local;

/// <summary>The dates that the sky and the church decide.</summary>
public static class Almanac
{
    const double SynodicMonth = 29.530588861;

    static readonly DateTime FirstMeanNewMoon = new(2000, 1, 6, 14, 20, 0, DateTimeKind.Utc);

    /// <summary>The anonymous Gregorian computus.</summary>
    public static DateOnly EasterSunday(int year)
    {
        int golden = year % 19, century = year / 100, inCentury = year % 100;
        int lunarShift = (century - (century + 8) / 25 + 1) / 3;
        int toFullMoon = (19 * golden + century - century / 4 - lunarShift + 15) % 30;
        int toSunday = (32 + 2 * (century % 4) + 2 * (inCentury / 4) - toFullMoon - inCentury % 4) % 7;
        int weeksBack = (golden + 11 * toFullMoon + 22 * toSunday) / 451;
        return new DateOnly(year, 3, 22).AddDays(toFullMoon + toSunday - 7 * weeksBack);
    }

    /// <summary>New and full moons in turn, without end, starting with one that is already past.</summary>
    public static IEnumerable<(DateTime Time, bool Full)> MoonsAround(DateOnly day)
    {
        double lunations = (day.ToDateTime(TimeOnly.MinValue) - FirstMeanNewMoon).TotalDays / SynodicMonth;
        for (int half = (int)Math.Floor(lunations * 2) - 1; ; half++)
            yield return (TrueMoon(half / 2.0), int.IsOddInteger(half));
    }

    /// <summary>The mean phase with the largest terms of Meeus's correction, good to a quarter of an hour.</summary>
    static DateTime TrueMoon(double lunation)
    {
        double sun = double.DegreesToRadians(2.5534 + 29.1053567 * lunation);
        double moon = double.DegreesToRadians(201.5643 + 385.81693528 * lunation);
        double latitude = double.DegreesToRadians(160.7108 + 390.67050284 * lunation);
        double correction = -0.4067 * Math.Sin(moon) + 0.1727 * Math.Sin(sun) + 0.0161 * Math.Sin(2 * moon)
            + 0.0104 * Math.Sin(2 * latitude) + 0.0074 * Math.Sin(moon - sun) - 0.0051 * Math.Sin(moon + sun);
        return FirstMeanNewMoon.AddDays(SynodicMonth * lunation + correction);
    }
}
