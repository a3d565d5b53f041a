using Tithe.Platform;
using static Tithe.Game.Scenes.AccountParts;

namespace Tithe.Game.Scenes;

/// <summary>The windows that link an account, and the error box: the same in the launch scene and in the settings.</summary>
static class LinkPanels
{
    static AuthenticateUser Account => AuthenticateUser.authenticate;

    /// <param name="onLeave">The player has backed out, or has read that the link is made.</param>
    public static LinkWindows Build(Action? onLeave = null, Action? onErrorRead = null)
    {
        var windows = new LinkWindows();
        var (services, settings) = (Services.Current, Services.Current.Settings);
        var connections = new CheckProviderConnections
        {
            socialConnectButton = Way("auth_with_social", "account/social", () => SocialFunctions.social.LinkWithSocial(), out var social)
                .ShownIf(services.SocialNetwork.IsAvailable),

            // A row that only tells, which the connection check shows to an account that has the other sign-in.
            googleConnectButton = Way("auth_connected_google", "account/chain", () => { }, out var google).Hidden(),
        };
        (connections.socialText, connections.googleText) = (social, google);

        windows.linkDialog = new Popup(new Dialog("Link Account", "auth_link_title", "auth_link_text")
            .Picture(Emblem("account/chain"))
            .Body(
                Provider("auth_link_with_email", "account/letter", Credential.PasswordProvider, windows.ChooseEmail),
                Provider("auth_with_games", "account/games", settings.gamesServiceProviderId, () => Account.LinkAccountWithPlayServices())
                    .ShownIf(services.GamesService.IsAvailable),
                connections.socialConnectButton,
                connections.googleConnectButton)
            .Answers(new DialogButton("auth_back", Skin.Plain, onLeave)))
            .With(connections, new WhenShown(connections.CheckConnections));

        var form = new EmailForm(onEnter: Link);
        windows.emailLinkWindow = new Popup(new Dialog("Link Email", "auth_email_title")
            .Picture(Emblem("account/ledger"))
            .Body(form)
            .Answers(new TextButton("auth_back", Skin.Plain, windows.OpenLinkDialog), new TextButton("auth_link_confirm", Skin.Buy, () => form.Send(Link))));

        var linked = new Dialog("Linked", "auth_linked_title").Picture(Emblem("account/chain")).Ok(onLeave);
        (windows.linkInfoObject, windows.linkInfoText) = (new Popup(linked), linked.Text0);

        var error = new Dialog("Sign-in Error", "auth_oops").Picture(Emblem("account/refusal", 170)).Ok(onErrorRead);
        (windows.errorBox, windows.errorText) = (new Popup(error), error.Text0);
        return windows;
    }

    static void Link(string email, string password) => Account.LinkAccountWithEmail(email, password);

    /// <summary>A provider that is linked already is ticked, and cannot be chosen again.</summary>
    static Button Provider(string key, string art, string providerId, Action link)
    {
        var way = Way(key, art, link).With(new Sprite("ui/check").Anchored(Anchor.Right, -36).As(out var tick));
        return way.With(new WhenShown(() => way.Interactable = !(tick.Active = Account.providers.Contains(providerId))));
    }
}
