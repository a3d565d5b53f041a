using Tithe.Platform;

namespace Tithe.Game;

/// <summary>The account section of the settings: what the account is linked to, and the player id.</summary>
public sealed class CheckLinkAccount : Component
{
    public static CheckLinkAccount? check => Live.Find<CheckLinkAccount>();

    public Node linked_go = null!, link_go = null!, linkButton = null!;
    public Node play_button = null!, email_button = null!, social_button = null!, vendor_button = null!;
    public Label fuzzyIdText = null!;

    /// <summary>For developers: the raw user id and the provider ids.</summary>
    public Label linkInfo = null!;

    public void LinkedEffects()
    {
        var (hub, account, services) = (GameControl.control, AuthenticateUser.authenticate, Services.Current);
        link_go.Active = hub.anonymousUser && !hub.hasLinked;
        linked_go.Active = !link_go.Active;

        // A badge goes only with the scene: the service's list of providers may lag behind a link made a moment ago.
        email_button.Active |= account.providers.Contains(Credential.PasswordProvider);
        play_button.Active |= account.providers.Contains(account.gamesServiceProviderId);
        social_button.Active |= account.providers.Contains(account.socialProviderId);
        vendor_button.Active |= account.providers.Contains(account.vendorProviderId) || account.providers.Contains("custom");
        linkButton.Active = !email_button.Active
            || (services.GamesService.IsAvailable && !play_button.Active)
            || (services.SocialNetwork.IsAvailable && !social_button.Active);

        fuzzyIdText.Text = FuzzyGuard.PlayerId(account.user.UserId);
        linkInfo.Active = hub.testVersion;
        linkInfo.Text = string.Join('\n', account.providers.Prepend(account.user.UserId));
    }

    protected override void Start() => AuthenticateUser.authenticate.CheckForAuthService();
}
