/*
 * Checks what the game does with values fetched from its remote configuration: events, notices
 * that block play, and patch notes. A test writes the configuration as JSON, before the launch or
 * while the game runs, and then waits for the scan of event dates or lets a day pass. The results
 * are read from BackendInitialize, from PublicEvents or from the screen.
 */
using System.Globalization;
using Tithe.Platform;

namespace Tithe.Tests.OnlineTests;

public sealed class RemoteValueTests
{
    /// <summary>
    /// Members without their braces, which the test adds. The dates are year, month and day, and
    /// the windows overlap from the third: on the fourth the first one wins, and at 00:01 on the
    /// fifth it is already over, so an end date is not part of its window.
    /// </summary>
    const string Windows = """
        "numberOfEvents": 2, "first_eventBonus0": 1.5,
        "event_00_name": "first", "event_00_start": "260601", "event_00_end": "260605",
        "event_01_name": "second", "event_01_start": "260603", "event_01_end": "260609"
        """;

    static BackendInitialize Remote => BackendInitialize.init;

    /// <summary>
    /// The last row has the same moment as the first. Its unreadable date costs the player even the
    /// new moon, leaving "none" and bonuses of 1.
    /// </summary>
    [Theory]
    [InlineData("2026-06-15T12:00", "", "newMoon", 1.25, 1.5)]
    [InlineData("2026-06-30T23:00", "", "fullMoon", 1.25, 1.5)]
    [InlineData("2026-07-01T00:01", "", "none", 1, 1)]
    [InlineData("2026-10-26T12:00", "", "Halloween", 1, 1)]
    [InlineData("2026-06-04T12:00", Windows, "first", 1.5, 1)]
    [InlineData("2026-06-05T00:01", Windows, "second", 1, 1)]
    [InlineData("2026-06-15T12:00", """ "event_00_start": "soon" """, "none", 1, 1)]
    public void TheEventIsTheSeasonOrElseTheFirstOpenWindow(string time, string overlay, string expected, float bonus0, float bonus1)
    {
        // The added Z makes the time UTC, whatever zone the test machine is in.
        using var game = new Playthrough(new Setup { Start = DateTimeOffset.Parse(time + "Z", CultureInfo.InvariantCulture) });
        // The outer pairs of braces are literal and the inner one inserts the text, so an empty
        // overlay becomes an empty object.
        game.WriteRemoteConfig($"{{{overlay}}}");
        game.Launch().WaitUntil(() => Remote.eventDatesScanned);

        Assert.Equal((expected, (bonus0, bonus1)), (Remote.publicEvent, Remote.MoonBonuses));
    }

    [Fact]
    public void AFailedFirstFetchLeavesTheDefaults()
    {
        using var game = new Playthrough();
        game.Outages.Fail("config.fetch");
        game.Launch().WaitUntil(() => Remote.eventDatesScanned);

        // valuesGotten is true although the fetch failed: it says that there are values to use,
        // not that they came from the service.
        Assert.Equal((true, 2500, 1, "none"), (Remote.valuesGotten, Remote.eventCooldown, Remote.testEvent, Remote.publicEvent));
    }

    /// <summary>
    /// The rows fix the precedence: maintenance before a forced update, and a forced update before
    /// a suggested one. The tablet's version counts only in the broad window, so in the last row
    /// just the suggestion remains.
    /// </summary>
    [Theory]
    [InlineData("""{ "maintenanceModeAndroid": 1, "forcedVersionAndroid": 9999 }""", false, "Maintenance")]
    [InlineData("""{ "forcedVersionAndroid": 9999, "desiredVersionAndroid": 9999 }""", false, "Force Update")]
    [InlineData("""{ "forcedVersionTablet": 9999 }""", true, "Force Update")]
    [InlineData("""{ "forcedVersionTablet": 9999, "desiredVersionAndroid": 9999 }""", false, "Suggest Update")]
    public void AGateComesOnceTheMainSceneIsThereAndOnlyASuggestionCanBeDismissed(string overlay, bool broad, string notice)
    {
        using var game = new Playthrough(new Setup { Window = broad ? new WindowSize(768, 1024) : WindowSize.Usual }, Stages.Fresh);
        game.Play(_ => game.WriteRemoteConfig(overlay));
        Assert.False(game.Shows("notice_update"));

        if (notice == "Suggest Update")
        {
            game.Answer(notice, "notice_later");
            game.OpenAccount();
            return;
        }

        // Behind a blocking notice, keys and swipes must reach nothing: no souls from the space
        // bar, no dialog from Escape, no page from the drag. Its own quit button must still work.
        game.Press(Key.Space);
        game.Press(Key.Escape);
        Assert.Equal((0, null), (game.Hub.souls, UI.ui.activeDialog));
        game.Drag(new Vector2(1000, 900), new Vector2(100, 900));
        Assert.False(SwipeScreen.swipe.rightOn);
        game.Click($"{notice}/notice_quit");
        Assert.True(game.Loop.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewDayBringsMaintenanceExceptToTestBuilds(bool testVersion)
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Settings = new Settings { testVersion = testVersion } });
        game.WriteRemoteConfig("""{ "maintenanceModeAndroid": 1, "timeJumpHours": 99 }""");
        game.Minimise(TimeSpan.FromDays(1));

        Assert.Equal(1, Remote.maintenanceModeAndroid);
        // The new day takes over the maintenance switch but not every value: the jump hours
        // written beside it are not adopted in the running game.
        Assert.NotEqual(99, Remote.timeJumpHours);
        Assert.Equal(!testVersion, game.Shows("Maintenance"));
    }

    [Fact]
    public void ANewDayFollowsTheEventSwitch()
    {
        var newMoon = new Setup { Start = new DateTimeOffset(2026, 6, 14, 1, 0, 0, TimeSpan.Zero) };
        using var game = new Playthrough(newMoon, Stages.Fresh.With(hub => hub.timesAscended = 1));
        game.Play(_ => game.WriteRemoteConfig("""{ "testEvent": 1 }"""));
        Assert.Equal(1, PublicEvents.newMoonSPSMultiplier);

        // The new moon's 1.25 applies only while the switch is 0; both 1 and 2 leave the
        // multiplier at 1. Each value is written before the absence, because the return on a new
        // day is what picks it up.
        foreach (var (testEvent, multiplier) in new[] { (0, 1.25f), (2, 1) })
        {
            game.WriteRemoteConfig($$"""{ "testEvent": {{testEvent}} }""");
            game.Minimise(TimeSpan.FromDays(1));
            Assert.Equal(multiplier, PublicEvents.newMoonSPSMultiplier);
        }
    }

    [Fact]
    public void PatchNotesAreForThoseWhoHaveAscendedUntilTheyTickThemAway()
    {
        const string dialog = "Patch Info Beta";
        using var game = new Playthrough(new Setup { Language = "de" }, Stages.Fresh);
        // In this raw string the JSON holds an escaped backslash, so the game receives a backslash
        // and an n and has to turn them into a blank line itself. There are no German notes, and
        // the English ones must stand in rather than the Spanish.
        game.Play(_ => game.WriteRemoteConfig($$"""{ "betaTestVersionNumber": {{BackendInitialize.BuildNumber}}, "patchNotes_en": "Deeper.\\nWetter.", "patchNotes_es": "Hondo." }"""));
        Assert.False(game.Shows(dialog));

        game.Hub.timesAscendedTotal = game.Hub.timesAscended = 1;
        game.Restart();
        // Closing the notes without the tick does not count as hiding them, so they must return at
        // the next start.
        game.DismissDialogs();
        game.Restart();
        Assert.True(game.ShowsText("Deeper.\n\nWetter."));
        game.Answer(dialog, "patch_hide");
        game.Restart();
        Assert.False(game.Shows(dialog));
    }
}
