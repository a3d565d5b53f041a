namespace Tithe.Game;

// Times are the server's, in UTC. DateTime.MinValue stands for "not yet".
public sealed partial class GameControl
{
    public DateTime serverTime;

    /// <summary>Seconds of steps since <see cref="serverTime"/> was read: the start waits on the player after the reading.</summary>
    public double serverTimeAge;
    public DateTime sessionStartTime;

    /// <summary>Seconds since <see cref="sessionStartTime"/>, time away included.</summary>
    public double sessionTimer;

    /// <summary>Seconds actually played since launch.</summary>
    public float activeSessionTimer;
    public float saveTimer;
    public float cloudSaveTimer;

    /// <summary>When the player was last seen before this launch.</summary>
    public DateTime lastLogin;

    /// <summary>When the player was last seen: it keeps advancing during play.</summary>
    public DateTime lastLogin_dynamic;
    public DateTime firstLoginDate;
    public DateTime timelineStartDate;
    public DateTime universeStartDate;

    public TimeSpan totalRunTime;
    public TimeSpan timelineTime;
    public TimeSpan timelineTime_achievement;
    public TimeSpan universeTime;
    public bool timelineTime_checked = true;
    public bool timelineDurationTriggered;
    public bool universeDurationTriggered;

    public TimeZoneInfo zoneInfo = TimeZoneInfo.Utc;
    public DateTime localTime;
    public bool nightTime;

    /// <summary>The length of the last absence, in seconds.</summary>
    public double offlineTime;
    public TimeSpan totalDayDuration;
    public TimeSpan totalNightDuration;

    /// <summary>The share of the last absence that was night, from 0 to 1.</summary>
    public double totalNightPercentage;

    /// <summary>The souls of the last offline credit.</summary>
    public double gain;

    /// <summary>Start-up gate: the time is known for this return to the game.</summary>
    public bool gotServerTime;

    /// <summary>The time really came from the server, not from the device.</summary>
    public bool realGotServerTime;

    /// <summary>The latest absence has been paid for.</summary>
    public bool offlineSoulsAdded;

    /// <summary>The start sequence has completed. Stays set for the rest of the run.</summary>
    public bool gameIsRunning;
}
