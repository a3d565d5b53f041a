/*
 * Sends named milestones to the analytics and then to the social network, or parks them in
 * pendingSocial while that network is not initialized or consent is missing. The milestone methods
 * choose when an event is due and pass through Log to Send, which does the filtering and the
 * delivery. The two collections are held in memory only, so the once-per-launch rule and the
 * waiting events end with the process.
 */
namespace Tithe.Game;

/// <summary>
/// The milestones that measure campaigns. Each goes to the analytics at once, and to the social network
/// once the player's consent allows it.
/// </summary>
public sealed class MarketingEvents : Component
{
    const string FirstLaunchPreference = "firstLaunchLogged";
    const int MostPending = 50;

    readonly HashSet<string> sent = [];
    readonly List<string> pendingSocial = [];

    public static bool SocialConsentGranted => Services.Current.Consent.Status is Platform.ConsentStatus.NotRequired or Platform.ConsentStatus.Obtained;

    static MarketingEvents Funnel => Live.Get<MarketingEvents>();

    static bool SocialEnabled => Services.Current.SocialNetwork.IsInitialized && SocialConsentGranted;

    public static void FirstLaunch()
    {
        // While analytics are not allowed the flag stays unset, so a later call can still report
        // the first launch.
        if (Preferences.HasKey(FirstLaunchPreference) || !Analytics.Allowed)
            return;

        Log("FirstLaunch");
        Preferences.SetInt(FirstLaunchPreference, 1);
        Preferences.Flush();
    }

    public static void SessionStarted(int sessionCount)
    {
        // The eighth session logs Session8; the ninth logs nothing.
        if (sessionCount is 1 or 3 or 8 or 20)
            Log($"Session{sessionCount}");
    }

    public static void Ascended(int totalAscensions)
    {
        if (totalAscensions is 1 or 3 or 6 or 10)
            Log($"Ascension{totalAscensions}");
    }

    /// <summary>Sends the event once in a launch.</summary>
    public static void Log(string eventName) => Send(eventName, oncePerLaunch: true);

    public static void LogRepeatable(string eventName) => Send(eventName, oncePerLaunch: false);

    public static void Send(string eventName, bool oncePerLaunch)
    {
        // Permission is tested before the name enters the set, so an event that was blocked can
        // still go out later in the same launch.
        if (!Analytics.Allowed || (oncePerLaunch && !Funnel.sent.Add(eventName)))
            return;

        Analytics.Send(eventName);
        // Empties the backlog before this event is handled, so the social network receives the
        // older events first.
        RefreshSocialConsent();
        if (SocialEnabled)
            LogSocial(eventName);
        else if (Funnel.pendingSocial.Count < MostPending)
            Funnel.pendingSocial.Add(eventName);
    }

    /// <summary>Sends what has been waiting for consent, if it is there now.</summary>
    public static void RefreshSocialConsent()
    {
        if (!SocialEnabled)
            return;

        Funnel.pendingSocial.ForEach(LogSocial);
        Funnel.pendingSocial.Clear();
    }

    protected override void OnCreate() => PersistAsOnlyInstance();

    static void LogSocial(string eventName) =>
        Attempt.To($"[MarketingEvents] {eventName}", () => Services.Current.SocialNetwork.LogAppEvent(eventName));
}
