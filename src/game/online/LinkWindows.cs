/*
 * Switches between the choice of provider and the email form, and reports how linking went.
 * OpenLinkDialog and ChooseEmail each show one window and hide the other, ShowError leaves the
 * open window in place, and ActivateLinkMessage clears them away for the confirmation.
 */
using static Tithe.Game.AuthenticateUser;

namespace Tithe.Game;

/// <summary>One scene's windows for linking an account, and the box that every sign-in error appears in.</summary>
public sealed class LinkWindows : Component
{
    public Node linkDialog = null!, emailLinkWindow = null!, linkInfoObject = null!, errorBox = null!;
    public Label linkInfoText = null!, errorText = null!;

    public void OpenLinkDialog()
    {
        emailLinkWindow.Hide();
        linkDialog.Show();
    }

    public void ChooseEmail()
    {
        emailLinkWindow.Show();
        linkDialog.Hide();
    }

    public void ShowError(string text)
    {
        errorText.Text = text;
        errorBox.Show();
        Audio.Play("denied");
    }

    public void ActivateLinkMessage(LinkProvider provider)
    {
        // Any provider but the first two is worded as email.
        var (sentence, name) = provider switch
        {
            LinkProvider.Social => ("auth_link_social", "link_provider_social"),
            LinkProvider.GPlay => ("auth_link_gplay", "link_provider_gplay"),
            _ => ("auth_link_email", "link_provider_email"),
        };
        // While a GainCalculator is live, one shared sentence takes the provider's name; elsewhere
        // each provider has its own.
        linkInfoText.Text = Live.Find<GainCalculator>() is null ? Localize.Get(sentence) : Localize.Get("link_save_info", Localize.Get(name));
        // The error box goes too, or an earlier failure would stay beside the success.
        foreach (var window in new[] { errorBox, emailLinkWindow, linkDialog })
            window.Hide();
        linkInfoObject.Show();
        Audio.Play("confirm");
    }
}
