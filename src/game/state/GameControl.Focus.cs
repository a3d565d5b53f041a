using Tithe.Platform;

namespace Tithe.Game;

// The sequence that brings a launch, or a return from an absence, to a running game.
public sealed partial class GameControl
{
    const float AdServiceDelay = 1;

    RoutineHandle? focusPass;
    bool focusOwed;

    public bool appFocusRunning => focusPass is { IsRunning: true };

    /// <summary>The main scene is loaded, and is not on its way out to a prestige scene.</summary>
    bool EconomyIsLive => !InPrestigeScene && Live.Find<GainCalculator>() is not null;

    public Routine StartAdMediation()
    {
        yield return Wait.Until(() => initialLoadHappened || loadSaveDone);

        // Otherwise the tutorial starts it when it ends.
        if (tutorialState is Tutorial.TutorialState.Skipped or Tutorial.TutorialState.Completed)
            yield return Wait.For(AdMediationManager.appo.AdInitExternal(AdServiceDelay));
    }

    protected override void OnFocusChanged(bool focused) => focusOwed |= focused;

    /// <summary>One pass at a time: two at once would pay for the same absence twice.</summary>
    void StartOwedFocusPass()
    {
        if (!focusOwed || appFocusRunning)
            return;

        focusOwed = false;
        focusPass = StartRoutine(AppFocus());
    }

    Routine AppFocus()
    {
        DisplayLoginInfo("App focus running");
        offlineSoulsAdded = false;
        yield return Wait.For(GetServerTime());
        if (!gameIsRunning)
            yield return Wait.For(SettleSave());

        NoteProviders();
        offlineTime = UpdateTimers();
        StartRoutine(AddEasterEggTimer(offlineTime));
        if (gameIsRunning && EconomyIsLive)
            Live.Find<WeatherControl>()?.CheckTimePassed(offlineTime);

        yield return Wait.Until(() => gameIsRunning || mainSceneHasLoaded || InPrestigeScene);
        if (EconomyIsLive)
            CreditAbsence();
        offlineSoulsAdded = true;

        if (!gameIsRunning)
            CompleteLaunch();
    }

    Routine SettleSave()
    {
        DisplayLoginInfo("Time section over");
        yield return Wait.Until(() => AuthenticateUser.authenticate.userSignedIn);
        DisplayLoginInfo($"User signed in. ID: {SignedInId}");

        // A ruined local save turns a playing user into one without a save, whose load comes after the cloud's answer.
        while (!initialLoadHappened)
        {
            yield return Wait.Until(() => saveEnabled && (userType == UserType.PlayingUser || saveRetrieved));
            Load();
        }

        DisplayLoginInfo("Initial load complete");
        yield return Wait.Until(() => SaveSettled);
        DisplayLoginInfo($"Syncstate correct: {syncState}");
        if (Services.Current.SignIn.AccountWasLost)
            AcceptLostAccount();
    }

    /// <summary>The links went with the account, and the player must be able to make them again.</summary>
    void AcceptLostAccount()
    {
        linkedProviders = [];
        hasLinked = socialConnection = googleConnection = backendConnection = playConnection = false;
        AuthenticateUser.authenticate.CheckForAuthService();
        Notices.Tell("notice_account_lost");
    }

    /// <summary>The hub holds the progress that this run goes on with.</summary>
    public bool SaveSettled => initialLoadHappened && (userType == UserType.PlayingUser && !localSaveWrong ? SyncSettled : loadSaveDone);

    void NoteProviders()
    {
        var account = AuthenticateUser.authenticate;
        providerNames = [.. account.user.ProviderIds];
        socialConnection |= providerNames.Contains(account.socialProviderId);
        googleConnection |= providerNames.Contains(account.googleProviderId);
        backendConnection |= providerNames.Contains(Credential.PasswordProvider);
        playConnection |= providerNames.Contains(account.gamesServiceProviderId);
    }

    void CreditAbsence()
    {
        var gains = GainCalculator.gains;
        gain = gains.CalculateOfflineGains(offlineTime, gameIsRunning, true);
        var announce = !gameIsRunning || offlineTime >= gains.timeAllowedForFullGains;
        gains.GainSouls(gain, true, announce);
    }

    void CompleteLaunch()
    {
        storedBuildNumber = BackendInitialize.init.versionNumber;
        if (initialBuildNumber == 0)
            initialBuildNumber = storedBuildNumber;

        // Until the new game has its own copy, the old one would be offered as the better history at every launch.
        if (beganAnew)
            Save();
        if (beganAnew || (userType == UserType.ReturningUser ? allAllTimeSouls > 0 : userType == UserType.PlayingUser && SyncAllowsUpload))
            SaveToCloud();
        gameIsRunning = true;
    }

    static Routine AddEasterEggTimer(double absence)
    {
        yield return Wait.Until(() => Live.Find<PublicEvents>() is { eventExecuted: true });
        if (control.easterActive)
            control.eggSpawnTimer += (float)absence;
    }
}
