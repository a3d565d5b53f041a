using Tithe.Platform;

namespace Tithe.Game;

/// <summary>The player's account, for the whole run: signing in, linking further providers, and what to say when either fails.</summary>
public sealed partial class AuthenticateUser : Component
{
    public static AuthenticateUser authenticate => Live.Get<AuthenticateUser>();

    public bool userSignedIn;

    /// <summary>The signed-in user; null until there is one. It keeps its last value after a sign-out.</summary>
    public User user = null!;

    /// <summary>The link panel, not the login panel, is the one to return to.</summary>
    public bool activeLinkDialogAndroid;

    public string socialProviderId => Services.Current.Settings.socialProviderId;
    public string gamesServiceProviderId => Services.Current.Settings.gamesServiceProviderId;
    public string vendorProviderId => Services.Current.Settings.vendorProviderId;
    public string googleProviderId => Services.Current.Settings.googleProviderId;

    public void SignInAnonymously() => Services.Current.SignIn.SignInAnonymously();

    protected override void OnCreate() => PersistAsOnlyInstance();

    protected override void Start() => StartRoutine(AwaitUser());

    Routine AwaitUser()
    {
        yield return Wait.Until(() => BackendInitialize.init.backendReady && Services.Current.SignIn.CurrentUser is not null);
        (user, userSignedIn) = (Services.Current.SignIn.CurrentUser!, true);
        var hub = GameControl.control;
        hub.userId = user.UserId;
        if (hub.HasLocalSave)
        {
            hub.userType = GameControl.UserType.PlayingUser;
            hub.StartRoutine(hub.StartAdMediation());
        }
        else
            hub.TryRetrieveSave(user.UserId);
    }

    public void AuthenticateViaPlayServices()
    {
    }

    public void TryAutoLinkPlayForExistingUserAtLaunch()
    {
    }

    public void FeedErrorMessage(AggregateException failure, bool generic = false)
    {
    }

    public void FeedCustomError(string text)
    {
    }
}
