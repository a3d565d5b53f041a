using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Starts the rewarded-video service once consent has been looked up, and keeps the developer's console of both.</summary>
public sealed partial class AdMediationManager : Component
{
    const int ConsoleLines = 12, LongestRelayedLine = 120;

    readonly Queue<string> console = new();

    public static AdMediationManager appo => Live.Get<AdMediationManager>();

    public bool mediationInitStarted;
    public bool mediationInitialized;
    public Node consentForm = new Node().Hidden();

    /// <summary>The latest lines of the console.</summary>
    public string adInfo { get; private set; } = "";

    static IRewardedVideo Video => Services.Current.RewardedVideo;
    static IConsent Consent => Services.Current.Consent;
    static string ApplicationKey => Services.Current.Settings.adApplicationKey;

    public Routine AdInitExternal(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Initialize();
    }

    public void Initialize()
    {
        if (mediationInitStarted)
            return;

        mediationInitStarted = true;
        StartRoutine(DoInitialize());
    }

    /// <summary>An answer that has been given can be changed, so the form opens whenever consent matters at all.</summary>
    public void ShowConsentFormIfRequired() => consentForm.Active = Consent.Status != ConsentStatus.NotRequired;

    public void AnswerConsentForm(bool consents) => Consent.Answer(consents).OnMainThread(answer => NoteConsent("Consent form dismissed", answer));

    public void DisplayDebugText(string text)
    {
        if (GameControl.control.InPrestigeScene)
            return;

        console.Enqueue(text);
        if (console.Count > ConsoleLines)
            console.Dequeue();
        adInfo = string.Join('\n', console);
    }

    protected override void OnCreate()
    {
        if (PersistAsOnlyInstance())
            Log.Written += OnLogMessage;
    }

    protected override void OnDestroy() => Log.Written -= OnLogMessage;

    // Neither a failed look-up nor errors of the service stand in the way of videos.
    Routine DoInitialize()
    {
        var update = Consent.RequestUpdate(ApplicationKey);
        yield return Wait.For(update);
        NoteConsent("Consent information", update);

        ListenToVideos();
        var initialisation = Video.Initialize(ApplicationKey);
        yield return Wait.For(initialisation);
        NoteConsent("Initialisation", initialisation);
        mediationInitialized = true;
    }

    void NoteConsent(string occasion, Task outcome)
    {
        DisplayDebugText($"{occasion}: {outcome.Exception?.InnerException?.Message ?? "done"}. Consent: {Consent.Status}");
        MarketingEvents.RefreshSocialConsent();
    }

    void OnLogMessage(LogLevel level, string text)
    {
        if (level != LogLevel.Error)
            return;

        var line = text.Split('\n')[0];
        MainThread.Enqueue(() => DisplayDebugText($"[{level}] {(line.Length > LongestRelayedLine ? line[..LongestRelayedLine] + "..." : line)}"));
    }
}
