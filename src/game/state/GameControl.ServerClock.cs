namespace Tithe.Game;

// Days and absences are measured by the server's clock, so that setting the device's gains nothing.
public sealed partial class GameControl
{
    const float ClockRetrySeconds = 1;

    /// <summary>Failed attempts to read the clock before the player is told.</summary>
    public int maxRetries = 4;

    public static DateTime ConvertTimeStampToDateTime(double timeStamp) => DateTime.UnixEpoch.AddMilliseconds(timeStamp);

    /// <summary>Ends only once the time is known.</summary>
    Routine GetServerTime()
    {
        gotServerTime = realGotServerTime = false;
        yield return Wait.Until(() => BackendInitialize.init.backendReady);

        var tries = 0;
        while (true)
        {
            yield return Wait.For(TryGetTime());
            if (realGotServerTime)
                break;

            if (++tries >= maxRetries)
                ReportLostClock();
            yield return Wait.Seconds(ClockRetrySeconds);
        }

        if (tries >= maxRetries)
            CloudMessages.messages.HideNetworkError();
        if (!gameIsRunning && AuthenticateUser.authenticate.userSignedIn)
            yield return Wait.For(CheckWipeData());
        gotServerTime = true;
    }

    /// <summary>The database has no clock to ask: it is told to write down its time, which is then read back.</summary>
    Routine TryGetTime()
    {
        DisplayLoginInfo("Executing get servertime");
        var clock = BackendInitialize.init.reference.Child("unixTime");
        var write = clock.SetServerTimestamp();
        yield return Wait.For(write);
        if (!write.IsCompletedSuccessfully)
            yield break;

        Analytics.Send("TimeSet");
        var read = clock.Get();
        yield return Wait.For(read);
        if (!read.IsCompletedSuccessfully || read.Result.AsDouble is not { } unixTime)
            yield break;

        (serverTime, serverTimeAge) = (dummyTime ? Time.LocalNow : ConvertTimeStampToDateTime(unixTime), 0);
        localTime = ToLocal(serverTime);
        nightTime = IsNightTime(localTime);
        realGotServerTime = true;
        Analytics.Send("TimeRead");
    }

    void ReportLostClock()
    {
        if (InPrestigeScene)
            Notices.Quit("notice_clock_lost");
        else
            CloudMessages.messages.ShowNetworkError();
    }
}
