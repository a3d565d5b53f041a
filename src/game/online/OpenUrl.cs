namespace Tithe.Game;

/// <summary>A link out of the game. Its address is a setting, and without one it has no button.</summary>
/// <param name="Key">Of the button's text.</param>
/// <param name="Event">What analytics hears when it is followed.</param>
public sealed record OpenUrl(string Key, string url, string Event)
{
    public static bool HasShopPage => Services.Current.Settings.storePageLink != "";

    public static IEnumerable<OpenUrl> Offered()
    {
        var settings = Services.Current.Settings;
        OpenUrl[] all =
        [
            new("link_discord", settings.discordLink, "GoDiscord"),
            new("link_reddit", settings.redditLink, "GoReddit"),
            new("link_social", settings.socialLink, "GoSocial"),
            new("link_email", settings.emailLink, "GoEmailUs"),
            new("link_privacy", settings.privacyLink, "CheckPrivacy"),
        ];
        return all.Where(link => link.url != "");
    }

    public static void OpenShopPage() => Application.OpenUrl(Services.Current.Settings.storePageLink);

    public static void QuitApp()
    {
        QuitTrace.Write();
        Application.Quit();
    }

    public void GoToUrl()
    {
        Analytics.Send(Event);
        Application.OpenUrl(url);
    }
}
