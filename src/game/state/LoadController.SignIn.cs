namespace Tithe.Game;

// The gate for a player who is not signed in, and the plea to a guest with much to lose.
public sealed partial class LoadController
{
    const string GuestPreference = "guestInsist";
    const double SoulsWorthLinking = 1_000_000;

    bool termsAccepted;

    /// <summary>The player has chosen to stay a guest.</summary>
    bool guestInsist;

    public Node acceptTermsWindow = null!, insistScreen = null!;
    public Node logInScreen = null!, emailLogin = null!;
    public Node loginPanelAndroid = null!, linkPanelAndroid = null!;

    /// <summary>The choice of the games service. It is absent where there is no such service.</summary>
    public Toggle? playToggle;
    public Toggle? insistToggle;

    public void AcceptTerms()
    {
        termsAccepted = true;
        acceptTermsWindow.Hide();
        progressDisplay.Show();
        if (playToggle is { IsOn: true })
        {
            AuthenticateUser.authenticate.AuthenticateViaPlayServices();
            BackendInitialize.SendEvent("ChoosePlayLogin_initial");
        }
        else
        {
            logInScreen.Show();
            loginPanelAndroid.Show();
            BackendInitialize.SendEvent("ChooseOtherLogin");
        }
    }

    /// <summary>The answer to whether the guest will link an account.</summary>
    public void DecideLogin(bool yes)
    {
        insistScreen.Hide();
        if (yes)
        {
            logInScreen.Show();
            linkPanelAndroid.Show();
            return;
        }

        guestInsist = true;
        if (insistToggle is { IsOn: true })
            Preferences.SetInt(GuestPreference, 1);
    }

    /// <summary>The guest backs out of linking, and is asked again.</summary>
    public void AbandonLinking()
    {
        linkPanelAndroid.Hide();
        logInScreen.Hide();
    }

    void OfferTerms()
    {
        if (SignedIn || termsAccepted || !Hub.gotServerTime || acceptTermsWindow.Active || logInScreen.Active || emailLogin.Active)
            return;

        acceptTermsWindow.Show();
        progressDisplay.Hide();
        BackendInitialize.SendEvent("AcceptTermsWindowShown");
    }

    void CloseSignIn()
    {
        logInScreen.Hide();
        loginPanelAndroid.Hide();
        emailLogin.Hide();
        acceptTermsWindow.Hide();
        progressDisplay.Show();
    }

    /// <returns>Whether the start is held back for the guest's answer.</returns>
    bool InsistOnLinking()
    {
        if (!Hub.anonymousUser || !AuthenticateUser.authenticate.user.IsAnonymous || guestInsist
            || Hub.allAllTimeSouls <= SoulsWorthLinking || Hub.saveRetrievalScreen.Active)
            return false;

        // The question of which save to keep comes first.
        if (loadAsync is not null && !logInScreen.Active)
            insistScreen.Show();

        return true;
    }
}
