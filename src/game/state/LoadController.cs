/*
 * Two routines run side by side from Start. LoadMainSceneAsync passes a chain of waits (server
 * time and backend, referrer, sign-in, settled save) and then begins loading the scene with its
 * activation withheld. LoadBar polls the milestones, offers the terms when they are due, and
 * finally permits the activation. They meet in loadAsync, which is null until the background load
 * has begun.
 */
namespace Tithe.Game;

/// <summary>Runs the loading screen: it watches the start's milestones, and lets the first scene in once all are met.</summary>
public sealed partial class LoadController : Component
{
    const float ReferrerPatience = 3;
    const float CycleSeconds = 0.1f;

    SceneLoad? loadAsync;

    public static LoadController loader => Live.Get<LoadController>();

    /// <summary>What the bar shows, from 0 to 1.</summary>
    public float loadProgress;

    /// <summary>The bar and the tip under it.</summary>
    public Node progressDisplay = null!;

    /// <summary>While this is shown, the loading screen stays.</summary>
    public Node linkSuccessFeedback = null!;

    static GameControl Hub => GameControl.control;

    static bool SignedIn => AuthenticateUser.authenticate.userSignedIn;

    /// <summary>A save made among the gods opens there again.</summary>
    static string FirstScene =>
        Hub.ascensionActive ? SceneNames.Ascension
        : Hub.transcensionActive ? SceneNames.Transcension
        : Hub.leviathanActive ? SceneNames.Leviathan
        : SceneNames.Main;

    protected override void OnCreate() => PersistAsOnlyInstance();

    protected override void Start()
    {
        // Read before LoadBar starts, because its milestones ask InsistOnLinking, which depends on
        // this answer.
        guestInsist = Preferences.GetInt(GuestPreference) == 1;
        StartRoutine(LoadBar());
        StartRoutine(LoadMainSceneAsync());
    }

    Routine LoadMainSceneAsync()
    {
        yield return Wait.Until(() => Hub.gotServerTime && BackendInitialize.init.backendReady);
        yield return Wait.For(InstallReferrer.Resolve(ReferrerPatience));
        MarketingEvents.FirstLaunch();

        yield return Wait.Until(() => SignedIn);
        // Clears away whichever sign-in windows are still open, by whatever way the player signed
        // in.
        CloseSignIn();

        yield return Wait.Until(() => Hub.SaveSettled);
        MarketingEvents.SessionStarted(Hub.sessionCount);
        InstallReferrer.WriteToDatabaseIfNeeded();
        AdMediationManager.appo.DisplayDebugText($"Loading {FirstScene}");
        // FirstScene depends on the hub's flags, so it is read after the save has settled.
        loadAsync = SceneManager.LoadInBackground(FirstScene, allowActivation: false);
    }

    Routine LoadBar()
    {
        while (true)
        {
            yield return Wait.Seconds(CycleSeconds);
            var met = SumMilestones();
            // With all milestones met this is the scene's own progress, but not below 0.25, so the
            // bar does not drop when loading begins. With met at 0.21 and the scene at 0.5 it
            // gives 0.46.
            loadProgress = loadAsync is null ? met : Math.Max(met, loadAsync.Progress + met - AllMilestones);
            if (loadAsync is not null && loadProgress >= SceneLoad.Ready)
                break;

            LoadBarDetails(Milestone.CycleEnded);
            OfferTerms();
        }

        loadProgress = 1;
        yield return Wait.Seconds(CycleSeconds);
        yield return Wait.While(() => linkSuccessFeedback.Active);
        loadAsync.AllowActivation = true;
        LoadBarDetails(Milestone.Released);
        Hub.DisplayLoginInfo($"Scene loading allowed: {loadAsync.Name}");
    }
}
