/*
 * Gets a token from the social network and hands it to AuthenticateUser. LogIn starts the request,
 * after which two paths compete: the network's answer, and the polling that begins whenever the
 * game regains focus. Both end in Complete, whose two flags stop the other path from using the
 * token again. Failures and giving up clear only the waiting flag.
 */
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Logs in to the social network, and turns its token into a sign-in or a link.</summary>
public sealed class SocialFunctions : Component
{
    /// <summary>
    /// In seconds: the look after an absence waits up to 40 times, half a second each.
    /// </summary>
    const float ResumePollInterval = 0.5f, ResumeMaxWait = 20;

    static readonly string[] ReadPermissions = ["public_profile", "email"];

    public static SocialFunctions social => Live.Get<SocialFunctions>();

    /// <summary>A login has been asked for, and we are still looking out for it.</summary>
    bool waitingForSocial;

    /// <summary>The network's answer or the look after an absence, whichever came first, has dealt with the login.</summary>
    bool loginCallbackCompleted;

    static ISocialNetwork Network => Services.Current.SocialNetwork;
    static AuthenticateUser Account => AuthenticateUser.authenticate;

    public void SocialLogin() => LogIn(Account.LogInViaSocial);

    public void LinkWithSocial() => LogIn(Account.LinkAccountWithSocial);

    public void SocialLogout() => Network.LogOut();

    /// <summary>Picks up a login that was finished while the game was in the background.</summary>
    public void TryResumeAfterAuth() => StartRoutine(TryResumeAfterAuthRoutine());

    protected override void OnCreate()
    {
        // A surplus instance stops here, so the network is not initialised a second time.
        if (!PersistAsOnlyInstance() || !Network.IsAvailable)
            return;

        Network.Initialize().OnMainThread(_ =>
        {
            // Goes by the network's own state and not by the task's outcome, so a failed task ends
            // in the log line too.
            if (Network.IsInitialized)
                Network.ActivateApp();
            else
                Log.Error("[Social] The network could not be initialised.");
        });
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Runs at every return to the game, and ends at once if no login is awaited.
        if (focused)
            TryResumeAfterAuth();
    }

    void LogIn(Action<string> useToken)
    {
        (waitingForSocial, loginCallbackCompleted) = (true, false);
        Network.LogIn(ReadPermissions).OnMainThread(answer =>
        {
            // The polling has already delivered the token, and a late answer must not sign in
            // twice.
            if (loginCallbackCompleted)
                return;

            // A successful answer without a token is handled as an error, then with no exception
            // to pass on.
            if (answer.IsCompletedSuccessfully && Network.CurrentToken is { } token)
            {
                Complete(token, useToken);
                return;
            }

            waitingForSocial = false;
            if (answer.IsCanceled)
                Account.FeedCancellation();
            else
                Account.FeedCustomError(Localize.Get("something_wrong"), answer.Exception);
        });
    }

    void Complete(AccessToken token, Action<string> useToken)
    {
        (waitingForSocial, loginCallbackCompleted) = (false, true);
        GameControl.control.DisplayLoginInfo(
            $"Social user {token.UserId}, token length {token.Token.Length}, domain {token.GraphDomain}, permissions {string.Join(',', token.Permissions)}");
        useToken(token.Token);
    }

    Routine TryResumeAfterAuthRoutine()
    {
        // Complete and GiveUpWaiting both clear the flag, which ends the loop, and also any second
        // one started by another change of focus.
        for (var elapsed = 0f; waitingForSocial; elapsed += ResumePollInterval)
        {
            // This path can only sign in. For a player who is already signed in and wants to link,
            // the token is left to the network's answer.
            if (Network.CurrentToken is { } token && !Account.userSignedIn)
                Complete(token, Account.LogInViaSocial);
            else if (elapsed >= ResumeMaxWait)
                GiveUpWaiting();
            else
                yield return Wait.Seconds(ResumePollInterval);
        }
    }

    void GiveUpWaiting()
    {
        // The other flag stays false, so an answer that comes after this can still be used.
        waitingForSocial = false;
        if (!Account.userSignedIn && Live.Find<LoginWindows>() is { } windows)
            windows.Open(windows.continueWithSocialShade);
    }
}
