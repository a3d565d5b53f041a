/*
 * Checks what the remote configuration gives for a date, how an overlay file in the device's
 * folder overrides it, and how damaged files are survived. The cloud's clock is the date that
 * counts, so it is set before the values are fetched. Values are read by key only after
 * FetchAndActivate, except where a restarted device must still know the old ones.
 */
using System.Globalization;
using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Tests.PlatformTests;

public sealed class RemoteConfigTests : IDisposable
{
    readonly LocalCloud cloud = new();

    public void Dispose() => cloud.Dispose();

    /// <summary>
    /// Easter 2026 falls on 5 April, and the season covers a week on either side: 12 April is in,
    /// 13 April is out. The offering outlasts it, staying 17 that day, and Halloween's 18 still
    /// holds in January.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29", "Easter", 17)]
    [InlineData("2026-04-12", "Easter", 17)]
    [InlineData("2026-04-13", "none", 17)]
    [InlineData("2026-10-31", "Halloween", 18)]
    [InlineData("2027-01-15", "none", 18)]
    [InlineData("2027-03-28", "Easter", 20)]
    [InlineData("2038-04-25", "Easter", 20)]
    public async Task Seasons_come_round_and_their_offering_stays(string day, string season, int offering)
    {
        cloud.Now = DateTimeOffset.Parse(day + "T12:00Z", CultureInfo.InvariantCulture);
        var config = cloud.Open().RemoteConfig;
        await config.FetchAndActivate(TimeSpan.Zero);

        Assert.Equal((season, offering, 0), (config["event_Android"].AsText, config["offeringIndex"].AsLong, config["testEvent"].AsLong));
    }

    // Eclipses, which only happen at a new or a full moon.
    [Theory]
    [InlineData("2026-08-12T17:37", false)]
    [InlineData("2026-03-03T11:38", true)]
    [InlineData("2027-08-02T10:05", false)]
    [InlineData("2028-12-31T16:48", true)]
    public void The_moons_are_the_real_ones(string time, bool full)
    {
        var real = DateTime.Parse(time, CultureInfo.InvariantCulture);

        // A solar eclipse needs a new moon and a lunar one a full moon, so the kind must match as
        // well as the time, within 20 minutes.
        Assert.Contains(Almanac.MoonsAround(DateOnly.FromDateTime(real)).Take(4),
            moon => moon.Full == full && (moon.Time - real).Duration() < TimeSpan.FromMinutes(20));
    }

    [Fact]
    public async Task The_overlay_wins_and_its_last_good_values_outlive_damage_and_a_restart()
    {
        var device = cloud.Open();
        var overlay = Path.Combine(device.DataFolder, LocalPlatform.OverlayFileName);
        // The trailing comma and the comment must both be tolerated, as people edit this by hand.
        File.WriteAllText(overlay, """{ "event_Android": "Halloween", } // forced""");
        await device.RemoteConfig.FetchAndActivate(TimeSpan.Zero);

        File.WriteAllText(overlay, "{ half");
        // With an hour allowed the damaged overlay raises no error, whereas the zero after the
        // restart forces a read and throws. Halloween must survive both.
        await device.RemoteConfig.FetchAndActivate(TimeSpan.FromHours(1));
        var restarted = cloud.Open().RemoteConfig;
        await Assert.ThrowsAnyAsync<Exception>(() => restarted.FetchAndActivate(TimeSpan.Zero));

        Assert.Equal("Halloween", restarted["event_Android"].AsText);
    }

    [Theory]
    [InlineData("{ half")]
    [InlineData("null")]
    [InlineData("""{ "testVersion": true, "databaseAddress": null }""")]
    public void Damaged_settings_give_the_defaults(string text)
    {
        var folder = cloud.Open().DataFolder;
        File.WriteAllText(Path.Combine(folder, Settings.FileName), text);

        // One bad value discards the whole file: testVersion is false although the last case sets
        // it validly. The address is the default too, not the "../cloud.db" that the cloud saved
        // on opening.
        Assert.True(Settings.Load(folder) is { testVersion: false, databaseAddress: "cloud.db" });
    }
}
