/*
 * Builds the launch scene's windows and shares them out: the sign-in windows go to Login, the
 * linking windows to Link, and those the loader steers are copied into its fields at the end of
 * the constructor. Buttons either call AuthenticateUser or SocialFunctions, or move between
 * windows through Login. Login.panel holds the sign-in windows and starts hidden, while the plea,
 * the player id and the result boxes lie outside it.
 */
using static Tithe.Game.Scenes.AccountParts;

namespace Tithe.Game.Scenes;

/// <summary>The launch scene's ways in, its offer to link, and the player id at its foot.</summary>
public sealed class SignInPanels : Node
{
    public SignInPanels(LoadController loader) : base("Sign-in Panels")
    {
        // Comes first because the panel below takes in two of these windows. Login already exists,
        // made by its property initializer, so its CloseError can be passed on.
        Link = LinkPanels.Build(onLeave: loader.AbandonLinking, onErrorRead: Login.CloseError);
        // The windows are built and stored from top to bottom, so LoginPanel runs while
        // Login.emailLogin is still null. Buttons that open another window therefore read its
        // field inside a lambda, at the click; a value passed directly would stay null.
        Login.panel = new Node("Log In Screen")
        {
            (Login.loginPanelAndroid = LoginPanel()),
            (Login.emailLogin = EmailLogin()),
            (Login.emailResetWindow = ResetWindow()),
            (Login.resetFeedbackWindow = ResetFeedback()),
            (Login.errorBoxPlay = GamesServiceError()),
            (Login.continueWithSocialShade = SocialSilence()),
            Link.linkDialog,
            Link.emailLinkWindow,
        }.Filling().Hidden();
        // The success and error boxes are siblings of Login.panel, so they can show while it is
        // hidden, and they come after it to open on top.
        this.Filling().With(Footer(), loader.insistScreen = Plea(loader), Login.panel, Link.linkInfoObject, Link.errorBox).With(Login, Link);

        (loader.logInScreen, loader.loginPanelAndroid, loader.emailLogin) = (Login.panel, Login.loginPanelAndroid, Login.emailLogin);
        (loader.linkPanelAndroid, loader.linkSuccessFeedback) = (Link.linkDialog, Link.linkInfoObject);
    }

    LoginWindows Login { get; } = new();
    LinkWindows Link { get; }

    /// <summary>
    /// Read anew at each use, and the uses all sit in handlers, so the panels can be built before
    /// authenticate is set.
    /// </summary>
    static AuthenticateUser Account => AuthenticateUser.authenticate;

    /// <summary>
    /// Both answers end in DecideLogin, true for linking and false for staying. The "never" choice
    /// is not passed along with them; the loader holds the toggle itself.
    /// </summary>
    static Popup Plea(LoadController loader) => Window(new Dialog("Link Plea", "insist_title", "insist_text")
        .Picture(Emblem("account/guest"))
        .Body(loader.insistToggle = Kit.Choice("insist_never").Wide(520))
        .Answers(
            new TextButton("insist_stay", Skin.Plain, () => loader.DecideLogin(false)),
            new TextButton("account_link", Skin.Buy, () => loader.DecideLogin(true))));

    /// <summary>There is no way in but one of its own, so the back key waits.</summary>
    Popup LoginPanel() => Window(new Dialog("Login", "auth_login_title", "auth_login_text").Body(
        Way("auth_guest", "account/guest", () => Account.SignInAnonymously()),
        Way("auth_with_email", "account/letter", () => Login.Open(Login.emailLogin)),
        Way("auth_with_games", "account/games", () => Account.ManuallyAuthenticatePlayServices()).ShownIf(Services.Current.GamesService.IsAvailable),
        Way("auth_with_social", "account/social", () => SocialFunctions.social.SocialLogin()).ShownIf(Services.Current.SocialNetwork.IsAvailable),
        new Caption("auth_guest_hint", Type.Note))).Held();

    Popup EmailLogin()
    {
        static void SignIn(string email, string password) => Account.SignInWithPassword(email, password);

        // The tallest window of the launch: a smaller emblem keeps it clear of the name and its motto.
        var form = new EmailForm(onEnter: SignIn);
        // Signing in and creating an account share one form: Send hands the same address and
        // password to whichever method the button names. Enter in the password field takes the
        // sign-in route.
        return Window(new Dialog("Email Login", "auth_email_title")
            .Picture(Emblem("account/ledger", 150))
            .Body(
                form,
                Bar("auth_sign_in", Skin.Buy, () => form.Send(SignIn)),
                Bar("auth_create", Skin.Plain, () => form.Send(Account.CreateUserViaPassword)),
                Kit.Rule())
            .Answers(Back(Login.TurnBackToMainLogin), new TextButton("auth_forgot", Skin.Plain, () => Login.Open(Login.emailResetWindow))));
    }

    Popup ResetWindow()
    {
        // Enter and the send button do the same thing. Unlike the password in EmailForm, the
        // address is not emptied when the window is hidden.
        var email = Kit.Field("auth_email_label");
        email.Submitted += typed => Account.SendPasswordReset(typed);
        return Window(new Dialog("Password Reset", "auth_reset_title", "auth_reset_text")
            .Picture(Emblem("account/letter"))
            .Body(email.With(new WhenShown(email.Focus)))
            .Answers(Back(() => Login.Open(Login.emailLogin)), new TextButton("auth_reset_send", Skin.Buy, () => Account.SendPasswordReset(email.Text))));
    }

    Popup ResetFeedback()
    {
        // The dialog gets no title or text key, because both labels are handed to Login to be
        // filled with the outcome of the request.
        var dialog = new Dialog("Reset Feedback").Picture(Emblem("account/letter")).Answers(new TextButton("ok", Skin.Buy, Login.CloseResetFeedback));
        (Login.resetTitle, Login.resetFeedbackText) = (dialog.Title, dialog.Text0);
        return Window(dialog);
    }

    Popup GamesServiceError()
    {
        var dialog = new Dialog("Games Service Error", "auth_oops").Picture(Emblem("account/games")).Answers(
            new TextButton("auth_more_options", Skin.Plain, Login.TurnBackToMainLogin),
            new TextButton("auth_retry", Skin.Buy, () => Account.ManuallyAuthenticatePlayServices()));
        // Only the title is fixed; the label for the reason goes to Login.
        Login.errorTextPlay = dialog.Text0;
        return Window(dialog);
    }

    /// <summary>
    /// Offers a second try at the social login or the way back to the main choice. It is not held,
    /// unlike the login panel.
    /// </summary>
    Popup SocialSilence() => Window(new Dialog("Social Silence", "auth_social_continue_title", "auth_social_continue_text")
        .Picture(Emblem("account/social"))
        .Answers(Back(Login.TurnBackToMainLogin), new TextButton("auth_retry", Skin.Buy, () => SocialFunctions.social.SocialLogin())));

    /// <summary>At the very foot of the screen, whatever its shape, to stay clear of the loading bar.</summary>
    Node Footer() => new Page
    {
        (Login.userIdRow = PlayerId(out Login.userIdtext, out _)
            .With(Login.signOutButton = new TextButton("auth_sign_out", Skin.Plain, () => Account.SignOutBackendUser()).Sized(220, 84))
            .Wide(940).Anchored(Anchor.Bottom, 0, 24).Faded(0.7f).Hidden()),
    }.High(Screen.Height / ResolutionAdapter.InterfaceScale);

    /// <summary>The vortex stays in view behind it. It is set a little low, between the game's motto and the loading bar.</summary>
    static Popup Window(Dialog dialog) => new(dialog.At(0, -50), darkness: 0.45f);

    static TextButton Back(Action onClick) => new("auth_back", Skin.Plain, onClick);
}
