using Tithe.Platform;

namespace Tithe.Game;

// Linking keeps the account, and with it the cloud copy, and adds another way into it.
public sealed partial class AuthenticateUser
{
    public enum LinkProvider { Social = 0, GPlay = 1, Email = 3 }

    /// <summary>The launch scene and the main scene each have their own; the others have none.</summary>
    static LinkWindows? Windows => Live.Find<LinkWindows>();

    public void LinkAccountWithEmail(string email, string password) => Request(() => auth.Link(EmailCredential(email, password)), () =>
    {
        CompleteLink(LinkProvider.Email, Credential.PasswordProvider);
        Analytics.Send("androidAccountLink", ("LinkProvider", "email"));
    });

    public void LinkAccountWithSocial(string accessToken) => Request(() => auth.Link(new Credential(socialProviderId, accessToken)), () =>
    {
        Hub.socialConnection = true;
        CompleteLink(LinkProvider.Social, socialProviderId);
    });

    public void UnlinkAllProviders()
    {
        string[] removable = [socialProviderId, gamesServiceProviderId, Credential.PasswordProvider, vendorProviderId];
        foreach (var provider in removable.Intersect(providers))
            auth.Unlink(provider).OnMainThread(ForgetLinks);
    }

    /// <summary>Shows what went wrong, and reports it unless it was only the answer to a mistyped or unlucky choice of the player's.</summary>
    public void FeedErrorMessage(AggregateException failure)
    {
        if (!SignInErrors.IsRefusal(failure))
            CrashLog.Report(failure);
        DisplayError([.. failure.Flatten().InnerExceptions.Select(SignInErrors.Describe)]);
    }

    /// <param name="cause">What is reported in place of the text, when it is known.</param>
    public void FeedCustomError(string text, Exception? cause = null)
    {
        CrashLog.Report(cause ?? new Exception(text));
        DisplayError([text]);
    }

    /// <summary>The player broke the sign-in off, which is no failure.</summary>
    public void FeedCancellation() => FeedRefusal(Localize.Get("auth_cancel"));

    /// <summary>Shows an answer that is no failure of the game's, and so is not reported.</summary>
    void FeedRefusal(string text) => DisplayError([text]);

    static void DisplayError(string[] texts)
    {
        foreach (var text in texts)
            Hub.DisplayLoginInfo($"Error: {text}");
        Windows?.ShowError(string.Join('\n', texts));
    }

    void CompleteLink(LinkProvider provider, string providerId)
    {
        RememberLink(providerId);
        Windows?.ActivateLinkMessage(provider);
        Hub.Save();

        // The player has just been told that the progress can be found again, and may not stay for the timed upload.
        if (Hub.MayUpload)
            Hub.SaveToCloud();
    }

    void RememberLink(string providerId)
    {
        Hub.hasLinked = true;
        if (!Hub.linkedProviders.Contains(providerId))
            Hub.linkedProviders.Add(providerId);
        CheckForAuthService();
    }

    void ForgetLinks(Task unlink)
    {
        if (!unlink.IsCompletedSuccessfully)
        {
            Log.Warning($"[Account] Not unlinked: {unlink.Exception?.Message}");
            return;
        }

        Hub.linkedProviders = [];
        Hub.Save();
        CheckForAuthService();
    }
}
