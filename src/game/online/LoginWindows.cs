/*
 * Shows the sign-in windows of the launch scene and puts them away once there is a user. Window
 * changes go through Open, which shows the panel, activates the given window and deactivates the
 * rest of All. ShowUser hides them for a signed-in player and shows the player id.
 */
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>The launch scene's windows for a player who is not signed in. One is open at a time, and messages lie over it.</summary>
public sealed class LoginWindows : Component
{
    public Node panel = null!, loginPanelAndroid = null!, emailLogin = null!, emailResetWindow = null!;
    public Node resetFeedbackWindow = null!, errorBoxPlay = null!, continueWithSocialShade = null!;
    public Node userIdRow = null!, signOutButton = null!;
    public Label resetTitle = null!, resetFeedbackText = null!, errorTextPlay = null!, userIdtext = null!;

    /// <summary>
    /// Decides where CloseResetFeedback leads: to the email login after a sent mail, or back to the
    /// reset form to try again.
    /// </summary>
    bool resetEmailSucceeded;

    /// <summary>
    /// A new window has to be listed here. Otherwise Open would close the others without showing
    /// it, and CloseError would not notice that it is open.
    /// </summary>
    Node[] All => [loginPanelAndroid, emailLogin, emailResetWindow, resetFeedbackWindow, errorBoxPlay, continueWithSocialShade];

    public void Open(Node window)
    {
        panel.Show();
        foreach (var each in All)
            each.Active = each == window;
    }

    public void TurnBackToMainLogin() => Open(loginPanelAndroid);

    /// <summary>After an error, makes sure that the player is left with a way in.</summary>
    public void CloseError()
    {
        // A window that is active under a hidden parent cannot be seen, so it does not count. Open
        // then brings the panel back as well.
        if (!AuthenticateUser.authenticate.userSignedIn && !All.Any(window => window.ActiveInHierarchy))
            TurnBackToMainLogin();
    }

    public void ShowGamesServiceError(string text)
    {
        errorTextPlay.Text = text;
        Open(errorBoxPlay);
    }

    public void ShowResetFeedback(bool sent, string text)
    {
        resetEmailSucceeded = sent;
        (resetTitle.Text, resetFeedbackText.Text) = (Localize.Get(sent ? "auth_email_sent_title" : "auth_oops"), text);
        Open(resetFeedbackWindow);
    }

    public void CloseResetFeedback() => Open(resetEmailSucceeded ? emailLogin : emailResetWindow);

    public void ShowUser(User? user)
    {
        userIdRow.Active = user is not null;
        // Without a user only the id row is hidden, and the login windows stay as they are.
        if (user is null)
            return;

        userIdtext.Text = FuzzyGuard.PlayerId(user.UserId);
        signOutButton.Active = GameControl.control.testVersion;
        foreach (var window in All)
            window.Hide();
    }
}
