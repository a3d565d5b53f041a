using Tithe.Platform.Local;

namespace Tithe.Playtest;

/// <summary>The way to the account, and the operator's side of the outside services.</summary>
public sealed partial class Playthrough
{
    public void OpenAccount()
    {
        DismissDialogs();
        Click("Settings Button");
        Click("settings_tab_account");
    }

    /// <summary>Fills in the e-mail form that is open, and clicks one of its buttons.</summary>
    public void SubmitEmail(string button, string email, string password)
    {
        Type("auth_email_label", email);
        Type("auth_password_label", password);
        Click(button);
    }

    /// <summary>Takes effect at the next fetch.</summary>
    public void WriteRemoteConfig(string json) => File.WriteAllText(Path.Combine(DataFolder, LocalPlatform.OverlayFileName), json);

    /// <summary>The text of one of the services' logs; empty when nothing has been written to it.</summary>
    public string ReadLog(string log) => LocalPlatform.LogPath(DataFolder, log) is var path && File.Exists(path) ? File.ReadAllText(path) : "";
}
