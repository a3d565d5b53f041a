/*
 * Signs the player in, or links the current account, by way of the games service. The player's own
 * attempts run through ProveGamesPlayer, which gets a platform sign-in, then a server code, and
 * hands the resulting credential to Request for the account call. After a password or social
 * sign-in a quiet path is used instead: it waits for the platform sign-in and then links the
 * provider without a window or an error text.
 */
using Tithe.Platform;

namespace Tithe.Game;

// The games service proves who the player is with a one-time code, which then signs in or is linked.
public sealed partial class AuthenticateUser
{
    const float SilentLinkSeconds = 60;

    /// <summary>The player has already tried again by hand.</summary>
    bool manualAuthenticating;

    static IGamesService Games => Services.Current.GamesService;

    public void AuthenticateViaPlayServices() => SignInViaGames(GamesPrompt.Normal);

    public void ManuallyAuthenticatePlayServices()
    {
        Hub.DisplayLoginInfo("Trying again.");
        // Set before the sign-in starts, because a refusal picks its text by this flag.
        manualAuthenticating = true;
        SignInViaGames(GamesPrompt.Interactive);
    }

    public void LinkAccountWithPlayServices()
    {
        Hub.DisplayLoginInfo("Linking initiated.");
        ProveGamesPlayer(GamesPrompt.Interactive,
            refused: RefuseGamesLink,
            proven: credential => Request(() => auth.Link(credential),
                succeeded: () =>
                {
                    // Set before CompleteLink, which saves and may upload at once, so that the
                    // flag is already up when the save is written.
                    Hub.playConnection = true;
                    CompleteLink(LinkProvider.GPlay, gamesServiceProviderId);
                    Analytics.Send("login", ("Provider", "GamesService"));
                }));
    }

    public void TryAutoLinkPlayForExistingUserAtLaunch()
    {
        if (Games.IsSignedIn)
            StartRoutine(AutoLinkPlayCredentialToCurrentUser());
    }

    /// <summary>
    /// In English the games service's refusal has a text of its own and, as on signing in, is not reported. In the other
    /// languages it reads as any other failure and is reported, unless the player broke it off.
    /// </summary>
    void RefuseGamesLink(GamesSignInStatus status)
    {
        if (Localize.CurrentLanguage == Localize.English)
            FeedRefusal(Localize.Get("error_play_signin"));
        else if (status == GamesSignInStatus.Canceled)
            FeedRefusal(Localize.Get("something_wrong"));
        else
            FeedCustomError(Localize.Get("something_wrong"), new Exception($"Games service sign-in for a link: {status}"));
    }

    static void TriggerSilentGamesServiceAuth()
    {
        // The outcome is only logged. Whoever depends on it looks at Games.IsSignedIn later.
        if (Games.IsAvailable)
            Games.SignIn(GamesPrompt.Silent).OnMainThread(attempt => Log.Info($"[GamesService] Silent sign-in: {StatusOf(attempt)}"));
    }

    /// <summary>
    /// Result is read only after success, since on a failed or cancelled task it would throw. A
    /// failed task counts as InternalError.
    /// </summary>
    static GamesSignInStatus StatusOf(Task<GamesSignInStatus> attempt) =>
        attempt.IsCompletedSuccessfully ? attempt.Result : attempt.IsCanceled ? GamesSignInStatus.Canceled : GamesSignInStatus.InternalError;

    /// <summary>
    /// Gives null when the code request failed, was cancelled or brought an empty code, so callers
    /// need only the one check.
    /// </summary>
    Credential? CredentialFrom(Task<string> code) =>
        code is { IsCompletedSuccessfully: true, Result: not "" } ? new Credential(gamesServiceProviderId, code.Result) : null;

    void SignInViaGames(GamesPrompt prompt) => ProveGamesPlayer(prompt,
        refused: _ => Login?.ShowGamesServiceError(Localize.Get(manualAuthenticating ? "error_play_options" : "error_play_signin")),
        proven: credential => Request(() => auth.SignIn(credential), () =>
        {
            Hub.playConnection = Hub.hasLinked = true;
            ReportLogin("GamesService");
        }));

    /// <summary>
    /// Calls refused when the platform sign-in does not succeed and proven once there is a
    /// credential. If the sign-in succeeds but no code comes, neither is called: the player sees
    /// the unreachable text and it is reported.
    /// </summary>
    void ProveGamesPlayer(GamesPrompt prompt, Action<GamesSignInStatus> refused, Action<Credential> proven) => Games.SignIn(prompt).OnMainThread(attempt =>
    {
        if (StatusOf(attempt) is var status and not GamesSignInStatus.Success)
        {
            Hub.DisplayLoginInfo($"Play services authentication failed {status}");
            refused(status);
            return;
        }

        Games.RequestServerCode().OnMainThread(code =>
        {
            if (CredentialFrom(code) is { } credential)
                proven(credential);
            else
                FeedCustomError(Localize.Get("auth_error_play_unreachable"));
        });
    });

    /// <summary>With the games service linked as well, the next device needs no password.</summary>
    Routine TryAutoLinkPlayForSeamlessRestore()
    {
        // The wait ends at the platform sign-in or after 60 seconds, whichever comes first. After
        // a timeout the call below finds nobody signed in and does nothing.
        var deadline = Time.Now + SilentLinkSeconds;
        yield return Wait.Until(() => Games.IsSignedIn || Time.Now >= deadline);
        TryAutoLinkPlayForExistingUserAtLaunch();
    }

    Routine AutoLinkPlayCredentialToCurrentUser()
    {
        // Without a user the comparison is null != false, which is true, so the routine ends both
        // when nobody is signed in and when the provider is already linked.
        if (auth.CurrentUser?.ProviderIds.Contains(gamesServiceProviderId) != false)
            yield break;

        var code = Games.RequestServerCode();
        yield return Wait.For(code);
        if (CredentialFrom(code) is not { } credential)
            yield break;

        var link = auth.Link(credential);
        yield return Wait.For(link);
        // A cancelled link has no exception, and a credential that belongs to another account is
        // an expected answer, so neither is reported.
        if (link.IsCompletedSuccessfully)
        {
            Hub.playConnection = true;
            RememberLink(gamesServiceProviderId);
        }
        else if (link.Exception?.InnerException is { } failure and not AuthException { Code: AuthError.CredentialAlreadyInUse })
            CrashLog.Report(failure);
    }
}
