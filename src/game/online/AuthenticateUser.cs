using Tithe.Platform;

namespace Tithe.Game;

/// <summary>The player's account, for the whole run: signing in, linking further providers, and what to say when either fails.</summary>
public sealed partial class AuthenticateUser : Component
{
    public static AuthenticateUser authenticate => Live.Get<AuthenticateUser>();

    public bool userSignedIn;

    /// <summary>The signed-in user; null until there is one. It keeps its last value after a sign-out.</summary>
    public User user = null!;

    /// <summary>The account's provider ids, and those that the save remembers having linked.</summary>
    public List<string> providers = [];

    IDisposable? wipeListener;
    string? userTypeDecidedFor;
    bool requestUnderWay;

    public string socialProviderId => Services.Current.Settings.socialProviderId;
    public string gamesServiceProviderId => Services.Current.Settings.gamesServiceProviderId;
    public string vendorProviderId => Services.Current.Settings.vendorProviderId;
    public string googleProviderId => Services.Current.Settings.googleProviderId;

    static ISignIn auth => Services.Current.SignIn;
    static GameControl Hub => GameControl.control;

    /// <summary>There only in the launch scene.</summary>
    static LoginWindows? Login => Live.Find<LoginWindows>();

    public void SignOutBackendUser() => auth.SignOut();

    /// <summary>For developers. The reload notices an account that is gone although the request failed.</summary>
    public void DeleteUser() => auth.DeleteUser().OnMainThread(_ => auth.ReloadUser());

    /// <summary>Works out whether the account still counts as a guest's.</summary>
    public void CheckForAuthService()
    {
        user = auth.CurrentUser ?? user;
        providers = [.. user.ProviderIds.Union(Hub.linkedProviders)];
        string[] known = [socialProviderId, Credential.PasswordProvider, vendorProviderId, "custom", googleProviderId, gamesServiceProviderId];
        Hub.anonymousUser = !Hub.hasLinked && !providers.Intersect(known).Any();
        CheckLinkAccount.check?.LinkedEffects();
    }

    protected override void OnCreate() => PersistAsOnlyInstance();

    protected override void Start() => StartRoutine(FollowSignInState());

    Routine FollowSignInState()
    {
        yield return Wait.Until(() => BackendInitialize.init.backendReady);
        auth.StateChanged += () => MainThread.Enqueue(AuthStateChanged);
        AuthStateChanged();
    }

    void AuthStateChanged()
    {
        wipeListener?.Dispose();
        var current = auth.CurrentUser;
        userSignedIn = current is not null;
        Login?.ShowUser(current);
        if (current is null)
            return;

        user = current;
        Hub.userId = user.UserId;
        Services.Current.CrashReports.SetUserId(user.UserId);
        CheckForAuthService();
        TriggerSilentGamesServiceAuth();
        wipeListener = BackendInitialize.init.reference.Child("ToBeWiped").Child(user.UserId).Listen(BackendInitialize.init.HandleValueChanged);
        DecideUserType();
    }

    /// <summary>Only before the first load: afterwards every player has a local save, and would pass for a playing user.</summary>
    void DecideUserType()
    {
        if (Hub.initialLoadHappened || userTypeDecidedFor == user.UserId)
            return;

        userTypeDecidedFor = user.UserId;
        if (Hub.HasLocalSave)
        {
            Hub.userType = GameControl.UserType.PlayingUser;
            StartRoutine(Hub.StartAdMediation());
        }
        else if (!Hub.saveRetrieved)
            Hub.TryRetrieveSave(user.UserId);
    }

    /// <summary>Sends a request on the player's behalf and shows its failure. An impatient second click is dropped.</summary>
    void Request(Func<Task> send, Action succeeded, Action<AggregateException>? failed = null)
    {
        if (requestUnderWay)
            return;

        requestUnderWay = true;
        send().OnMainThread(request =>
        {
            requestUnderWay = false;
            if (request.IsCanceled)
                FeedCancellation();
            else if (request.Exception is not { } failure)
                succeeded();
            else
                (failed ?? FeedErrorMessage)(failure);
        });
    }
}
