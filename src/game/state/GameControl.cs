namespace Tithe.Game;

/// <summary>
/// The state hub: the player's whole progress, in public fields that every component reads and writes directly.
/// A field is saved when <c>PlayerData</c> has a member of the same name. Its initial value is a new game's.
/// </summary>
public sealed partial class GameControl : Component
{
    public static GameControl control = null!;

    /// <summary>A test build: shorter timers, test keys in the remote configuration, no analytics.</summary>
    public bool testVersion;

    /// <summary>Shows the developer's cheat and test buttons.</summary>
    public bool cheatEnabled;

    /// <summary>Takes every time from the device's clock instead of the server's.</summary>
    public bool dummyTime;

    /// <summary>Shows the start-up console and the loading bar's milestones.</summary>
    public bool displayLoginConsole;

    /// <summary>Whether analytics events may be sent.</summary>
    public bool eventsAllowed = true;

    public GameControl()
    {
        ascensionUpgrades = BlessingLists();
        lateGameBlessingUnlocks = BlessingUnlockLists();
    }

    protected override void OnCreate()
    {
        if (!PersistAsOnlyInstance())
            return;

        control = this;
        var settings = Services.Current.Settings;
        (testVersion, cheatEnabled, dummyTime) = (settings.testVersion, settings.cheatEnabled, settings.dummyTime);
        displayLoginConsole = settings.displayLoginConsole;
        eventsAllowed = !testVersion;
        whistleCooldownLength = AztecWhistle.CooldownFor(testVersion);
        zoneInfo = Time.Zone;
    }

    protected override void Start() => StartRoutine(ReportLaunch());

    static Routine ReportLaunch()
    {
        yield return Wait.Until(() => BackendInitialize.init.backendReady);
        Analytics.Send("LoadSceneInitialized", ("seconds_since_launch", (float)Time.Now));
    }
}
