namespace Tithe.Game;

// The last-seen time, absences, and day and night.
public sealed partial class GameControl
{
    const int Dawn = 7, Dusk = 19;

    public static bool IsNightTime(DateTime local) => local.Hour is < Dawn or >= Dusk;

    /// <summary>How much of the span between two local times is daylight.</summary>
    public static TimeSpan CalculateDaytimeDuration(DateTime start, DateTime end)
    {
        return end > start ? DaylightBefore(end) - DaylightBefore(start) : TimeSpan.Zero;

        static TimeSpan DaylightBefore(DateTime time)
        {
            const long DaylightPerDay = (Dusk - Dawn) * TimeSpan.TicksPerHour;
            var today = Math.Clamp(time.TimeOfDay.Ticks - Dawn * TimeSpan.TicksPerHour, 0, DaylightPerDay);
            return new(time.Ticks / TimeSpan.TicksPerDay * DaylightPerDay + today);
        }
    }

    /// <summary>
    /// Measures the absence up to <see cref="serverTime"/>, when the game came back, and moves the last-seen time on to
    /// now. At launch the player may have waited on the loading screen since then, which was no absence.
    /// </summary>
    /// <returns>The seconds that the player was away, never below 0.</returns>
    public double UpdateTimers()
    {
        if (!gameIsRunning)
            BeginSession();
        else if (EconomyIsLive)
            AdvanceLastSeen(); // What was played since the last timed save has been paid already.

        var lastSeen = lastLogin_dynamic;
        var absence = serverTime - lastSeen;
        SplitIntoDayAndNight(lastSeen, absence);
        sessionTimer = (serverTime - sessionStartTime).TotalSeconds + serverTimeAge;
        SetLastSeen(sessionStartTime.AddSeconds(sessionTimer));
        return Math.Max(absence.TotalSeconds, 0);
    }

    void BeginSession()
    {
        sessionStartTime = serverTime;
        if (firstLoginDate == DateTime.MinValue)
            firstLoginDate = lastLogin_dynamic = sessionStartTime;
        if (timelineStartDate == DateTime.MinValue)
            timelineStartDate = sessionStartTime;
        if (universeStartDate == DateTime.MinValue)
            universeStartDate = sessionStartTime;
        lastLogin = lastLogin_dynamic;
        saveTimer = 0;
    }

    /// <summary>Between returns to the game, time is counted in steps and the server is not asked.</summary>
    void AdvanceLastSeen()
    {
        var now = sessionStartTime.AddSeconds(sessionTimer);
        nightTime = IsNightTime(ToLocal(now));
        SetLastSeen(now);
    }

    void SetLastSeen(DateTime now)
    {
        var days = (now.Date - lastLogin_dynamic.Date).Days;
        lastLogin_dynamic = now;
        if (days != 0)
            BeginNewDay(days);

        totalRunTime = now - firstLoginDate;
        timelineTime = now - timelineStartDate;
        universeTime = now - universeStartDate;
    }

    void SplitIntoDayAndNight(DateTime start, TimeSpan span)
    {
        localTime = ToLocal(start + span);
        nightTime = IsNightTime(localTime);
        totalDayDuration = CalculateDaytimeDuration(ToLocal(start), localTime);
        totalNightDuration = span - totalDayDuration;
        totalNightPercentage = span > TimeSpan.Zero ? Math.Clamp(totalNightDuration / span, 0, 1) : 0;
    }

    DateTime ToLocal(DateTime time) => dummyTime ? time : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(time, DateTimeKind.Utc), zoneInfo);
}
