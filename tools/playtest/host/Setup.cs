using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Playtest;

/// <summary>The machine that a playthrough runs on.</summary>
public sealed record Setup
{
    /// <summary>A quiet noon: no season, and neither a new nor a full moon.</summary>
    public static readonly DateTimeOffset UsualStart = new(2026, 6, 8, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Noon, a few days before the shipped configuration begins the egg hunt of that year.</summary>
    public static DateTimeOffset BeforeEaster(int year) =>
        new(Almanac.EasterSunday(year).AddDays(-7 - DaysBeforeEaster).ToDateTime(new TimeOnly(12, 0)), TimeSpan.Zero);

    const int DaysBeforeEaster = 3;

    public static readonly string ShippedAssets = Path.Combine(AppContext.BaseDirectory, "assets");

    public string AssetFolder { get; init; } = ShippedAssets;
    public DateTimeOffset Start { get; init; } = UsualStart;
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public int Seed { get; init; } = 1;

    /// <summary>The system's language.</summary>
    public string Language { get; init; } = "en";

    public WindowSize Window { get; init; } = WindowSize.Usual;

    /// <summary>Written to the data folder before the launch.</summary>
    public Settings? Settings { get; init; }

    /// <summary>Null for a temporary folder that goes with the playthrough.</summary>
    public string? DataFolder { get; init; }
}
