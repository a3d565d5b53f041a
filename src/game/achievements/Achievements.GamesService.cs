/*
 * Sends progress to the games service and copes with a player who is not signed in. The two
 * progress reports first pass EnsureAuthenticatedThenRetry, which may start a sign-in and queue
 * the report; FinishSignIn then reruns the queue or drops it. ReportWholePercents holds back a
 * report until it reaches a new whole percent. The sign-in state is static, so it outlives any one
 * Achievements instance.
 */
using Tithe.Platform;

namespace Tithe.Game;

// The platform keeps its own list of achievements; these are our reports to it.
public sealed partial class Achievements
{
    const float MigrationPatience = 60;
    const double HungryOldOneDigits = 30;
    const int BlessingGods = 4;

    // One attempt a launch, whichever scene makes it: the reports come every second, and each would ask again.
    static IGamesService? askedToSignIn;
    static List<Action> pendingGamesServiceAuthCallbacks = [];
    static bool gamesServiceAuthInFlight;
    /// <summary>
    /// Starts below 0 so that a first report of 0 percent also goes out.
    /// </summary>
    static int lastBlessedPercentReported = -1;

    int lastHungryOldOnePercentReported = -1;

    static IGamesService Games => Services.Current.GamesService;

    /// <param name="id">One of <see cref="PlayAchievements"/>.</param>
    public static void UnlockPlayAchievement(string id) => UnlockIncrementalPlayAchievement(id, 100, percentage: true);

    /// <summary>
    /// An id without an entry in the settings is sent as it stands. With percentage, the value is
    /// the total progress out of 100; otherwise it is the number of steps to add. While signed out
    /// the call is dropped, not queued.
    /// </summary>
    public static void UnlockIncrementalPlayAchievement(string id, float value, bool percentage)
    {
        var issued = Services.Current.Settings.achievementIds.GetValueOrDefault(id, id);
        if (issued == "" || !Games.IsSignedIn)
            return;

        var report = percentage ? Games.ReportProgress(issued, value) : Games.Increment(issued, (int)MathF.Round(value));
        report.OnMainThread(done =>
        {
            if (done is not { IsCompletedSuccessfully: true, Result: true })
                Log.Warning($"The games service did not take the achievement \"{id}\".");
        });
    }

    public void ReportHungryOldOneProgress()
    {
        var souls = GameControl.control.allTimeSouls;
        // Progress is logarithmic: 1e15 souls give 15 * 100 / 30 = 50 percent. Zero and infinity
        // are kept out because their logarithms are not finite.
        if (EnsureAuthenticatedThenRetry(ReportHungryOldOneProgress) && double.IsFinite(souls) && souls > 0)
            ReportWholePercents(PlayAchievements.HungryOldOne, Math.Log10(souls) * 100 / HungryOldOneDigits, ref lastHungryOldOnePercentReported);
    }

    /// <summary>Class-wide, because the god views have no altar.</summary>
    public static void ReportBlessedByTheDamnedProgress()
    {
        var blessings = GameControl.control.ascensionUpgrades.Take(BlessingGods).SelectMany(god => god).ToList();
        // With 3 of 8 blessings owned this is 37.5; the count check avoids dividing zero by zero.
        if (EnsureAuthenticatedThenRetry(ReportBlessedByTheDamnedProgress) && blessings.Count > 0)
            ReportWholePercents(PlayAchievements.BlessedByTheDamned, 100.0 * blessings.Count(owned => owned) / blessings.Count, ref lastBlessedPercentReported);
    }

    static void ReportWholePercents(string id, double percent, ref int lastReported)
    {
        percent = Math.Clamp(percent, 0, 100);
        // After 37.2 percent, 37.9 is held back and 38 goes out with its fraction.
        if ((int)percent <= lastReported)
            return;

        lastReported = (int)percent;
        UnlockIncrementalPlayAchievement(id, (float)percent, percentage: true);
    }

    /// <summary>
    /// True means the caller may report now. False means it must not, and its retry is queued only
    /// while a sign-in is in flight.
    /// </summary>
    static bool EnsureAuthenticatedThenRetry(Action retry)
    {
        if (Games.IsSignedIn)
            return true;

        if (Games.IsAvailable && askedToSignIn != Games)
        {
            (askedToSignIn, gamesServiceAuthInFlight) = (Games, true);
            Games.SignIn().OnMainThread(FinishSignIn);
        }

        // Delegates of the same method and target are equal, so a report repeated during the
        // sign-in waits only once.
        if (gamesServiceAuthInFlight && !pendingGamesServiceAuthCallbacks.Contains(retry))
            pendingGamesServiceAuthCallbacks.Add(retry);
        return false;
    }

    static void FinishSignIn(Task<GamesSignInStatus> signIn)
    {
        // Copied and cleared first, because a retry can come back through
        // EnsureAuthenticatedThenRetry and add to the list.
        var waiting = pendingGamesServiceAuthCallbacks.ToList();
        pendingGamesServiceAuthCallbacks.Clear();
        gamesServiceAuthInFlight = false;
        if (signIn is { IsCompletedSuccessfully: true, Result: GamesSignInStatus.Success })
            waiting.ForEach(retry => retry());
    }

    /// <summary>Reports what the save already proves, in case it was earned while signed out.</summary>
    Routine RunPlayAchievementMigration()
    {
        var deadline = Time.Now + MigrationPatience;
        yield return Wait.Until(() => Games.IsSignedIn || Time.Now >= deadline);
        // The wait also ends at the deadline, so the sign-in has to be checked again.
        if (!Games.IsSignedIn)
            yield break;

        // The enum's value is the index into the saved secrets, so the two must keep the same
        // order.
        foreach (var secret in Enum.GetValues<Secret>().Where(secret => GameControl.control.secretAchievements[(int)secret].currentLevel > 0))
            UnlockPlayAchievement(PlayAchievements.Of(secret));
        if (GameControl.control.timesAscendedTotal > 0)
            UnlockPlayAchievement(PlayAchievements.Ascended);
        ReportHungryOldOneProgress();
        Live.Find<AuthenticateUser>()?.TryAutoLinkPlayForExistingUserAtLaunch();
    }
}
