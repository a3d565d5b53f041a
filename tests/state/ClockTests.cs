/*
 * Checks how the game measures time: daylight within a span, absences, changes of date, and a
 * clock that answers late or not at all. Most tests put a Playthrough into a known stage, let time
 * pass by waiting, minimising or restarting, and then read the hub or the save file. Minimise and
 * Restart take the length of the absence, while Wait lets the game run on.
 */
namespace Tithe.Tests.StateTests;

public sealed class ClockTests
{
    /// <summary>
    /// From 18:00, 14 hours end at 08:00 and hold one hour of daylight in the evening and one in
    /// the morning. The long case has 30 full days of 12 hours, then 03:00 to 09:00 with two more.
    /// A span that runs backwards counts as zero.
    /// </summary>
    [Theory]
    [InlineData(18, 14, 2)]
    [InlineData(7, 12, 12)]
    [InlineData(19, 12, 0)]
    [InlineData(3, 24 * 30 + 6, 12 * 30 + 2)]
    [InlineData(12, -3, 0)]
    public void DaylightLastsFromSevenToSeven(int startHour, int hours, int daylight)
    {
        var start = new DateTime(2026, 3, 1).AddHours(startHour);

        Assert.Equal(TimeSpan.FromHours(daylight), GameControl.CalculateDaytimeDuration(start, start.AddHours(hours)));
    }

    [Fact]
    public void NightFollowsThePlayersOwnTimeZone()
    {
        var sixAhead = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(6), "East", "East");
        using var game = Playthrough.At(Stages.Fresh, new Setup { Zone = sixAhead });
        Assert.False(game.Hub.nightTime);

        game.Minimise(TimeSpan.FromHours(4));

        Assert.True(game.Hub.nightTime);
        // One of the four hours away falls before 19:00 and three after it, which makes 0.75.
        Assert.Equal(0.75, game.Hub.totalNightPercentage, precision: 2);
    }

    [Fact]
    public void ANewGameHasBeenAwayForNoTimeAndNoNight()
    {
        using var game = Playthrough.NewPlayer();
        game.SignInAsGuest();

        Assert.True(game.Hub.gameIsRunning);
        Assert.Equal((0, 0), (game.Hub.offlineTime, game.Hub.totalNightPercentage));
        Assert.Equal(game.Hub.sessionStartTime, game.Hub.firstLoginDate);
    }

    /// <summary>
    /// The negative case is a clock that was set back: the counters are still reset, but the
    /// absence counts as zero and the bank ends empty.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0, 6)]
    [InlineData(false, 3, 0, 7)]
    [InlineData(false, 3, 5, 8)]
    [InlineData(false, -9, 0, 0)]
    public void NewDatesResetTheDailyCountersAndFillTheTrapez(bool closed, int days, int relicsLevel, int bank)
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub =>
            (Items.Trapez.Count, Paths.Relics.Level, hub.bloodbank, hub.adsWatchedToday, hub.dropsFoundToday) = (1, relicsLevel, 5, 2, 2)));
        // The counters must start above zero, or the reset could not be seen.
        Assert.Equal((5, 2), (game.Hub.bloodbank, game.Hub.dropsFoundToday));

        if (closed)
            game.Restart(TimeSpan.FromDays(days));
        else
            game.Minimise(TimeSpan.FromDays(days));

        Assert.Equal((bank, 0, 0), (game.Hub.bloodbank, game.Hub.adsWatchedToday, game.Hub.dropsFoundToday));
        Assert.Equal(Math.Max(days, 0), game.Hub.offlineTime / 86_400, precision: 3);
    }

    [Fact]
    public void MidnightPassesDuringPlay()
    {
        // Starts twelve seconds before midnight. Eight seconds of play stay within the old day and
        // sixteen pass into the new one.
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.dropsFoundToday = 5), new Setup { Start = Setup.UsualStart.AddHours(12).AddSeconds(-12) });
        game.Wait(8);
        Assert.Equal(5, game.ReadSave().dropsFoundToday);

        game.Wait(8);

        Assert.Equal(0, game.ReadSave().dropsFoundToday);
    }

    [Fact]
    public void ReturnsThatOverlapPayForTheAbsenceOnce()
    {
        var paidOnce = GainOverAnHourAway(game => game.Minimise(TimeSpan.FromHours(1)));

        var paid = GainOverAnHourAway(game =>
        {
            // With the worker stalled, the returns pile up unfinished and are all let go together.
            // Paying the hour more than once would lift the ratio above 1.
            game.Worker.Stalled = true;
            game.Minimise(TimeSpan.FromHours(1));
            game.Minimise(TimeSpan.Zero);
            game.Minimise(TimeSpan.Zero);
            game.Worker.Stalled = false;
        });

        Assert.True(paidOnce > 0);
        Assert.Equal(1, paid / paidOnce, precision: 1);
    }

    [Fact]
    public void MinutesSpentOnTheLoadingScreenAreNotPaidAsAnAbsence()
    {
        using var game = new Playthrough(stage: Stages.SmallCult.With(hub => hub.SetSouls(2_000_000)));
        // Without the preferences the plea to link the account appears and holds the launch, here
        // for three minutes.
        File.Delete(game.PathOf(Preferences.FileName));
        game.Launch().Wait(3);
        game.Wait(180);
        game.Click("Link Plea/insist_stay");
        game.WaitUntilPlaying();
        game.DismissDialogs();

        var (income, before) = (GainCalculator.gains.spsTotal, game.Hub.souls);
        game.Minimise(TimeSpan.FromSeconds(27));
        // The gain divided by the income per second gives the seconds paid. Had the loading screen
        // counted, it would be more than 180.
        Assert.InRange((game.Hub.souls - before) / income, 27, 29);
        Assert.Equal(27, game.Hub.offlineTime, tolerance: 1);
    }

    [Fact]
    public void AnUnreachableClockIsRetriedCalmlyBehindAPanelThatGoesAway()
    {
        using var game = new Playthrough(stage: Stages.Fresh);
        game.Outages.Fail("database.set unixTime");

        game.Launch().Wait(10);
        Assert.True(Playthrough.IsVisible(CloudMessages.messages.networkError));
        // Fewer calls in ten seconds would mean that it gave up, more that it retries without a
        // pause.
        Assert.InRange(game.Outages.Calls.Count(call => call == "database.set unixTime"), 5, 11);

        game.Outages.Restore();
        game.WaitUntilPlaying();
        Assert.False(Playthrough.IsVisible(CloudMessages.messages.networkError));
    }

    /// <summary>
    /// Plays a new game from the same stage each time, so that two gains can be compared. The
    /// second of waiting lets the return finish, which the assertion confirms before the souls are
    /// read.
    /// </summary>
    static double GainOverAnHourAway(Action<Playthrough> leave)
    {
        using var game = Playthrough.At(Stages.Coin);
        var before = game.Hub.souls;
        leave(game);
        game.Wait(1);
        Assert.False(game.Hub.appFocusRunning);
        return game.Hub.souls - before;
    }
}
