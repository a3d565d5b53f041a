namespace Tithe.Game;

/// <summary>Turns the link window's rows for the social network and the other sign-in into labels, once the account has them.</summary>
public sealed class CheckProviderConnections : Component
{
    /// <summary>The colour of a label that says a provider is linked.</summary>
    public static readonly Color Connected = new(0, 1, 0, 1);

    /// <summary>Labels whose text is looked up by key.</summary>
    public Label socialText = null!, googleText = null!;
    public Button socialConnectButton = null!, googleConnectButton = null!;

    /// <summary>Marks each row whose provider the account has; the flags that say so are kept with the save.</summary>
    public void CheckConnections()
    {
        var hub = GameControl.control;

        // Nothing links the other sign-in on this machine, so its row is there only for an account that came with it.
        googleConnectButton.Active = hub.googleConnection;
        if (hub.socialConnection)
            MarkConnected(socialText, socialConnectButton, "auth_connected_social");
        if (hub.googleConnection)
            MarkConnected(googleText, googleConnectButton, "auth_connected_google");
    }

    static void MarkConnected(Label text, Button connect, string key)
    {
        // Set by its key, so that the text stays when the label is shown again and looks its key up anew.
        text.Get<LocalizedText>().SetKey(key);
        text.Color = Connected;
        connect.Interactable = false;
    }
}
