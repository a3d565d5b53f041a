namespace Tithe.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    long uptime;

    /// <summary>The wall clock. Setting it is what a sleep or a player with the system settings does.</summary>
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now;

    public override long GetTimestamp() => uptime;

    public void Advance(TimeSpan span) => (Now, uptime) = (Now + span, uptime + span.Ticks);
}
