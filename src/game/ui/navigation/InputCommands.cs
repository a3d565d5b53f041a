namespace Tithe.Game;

/// <summary>The back key: it closes the topmost overlay, then a side screen, and at last asks whether to quit.</summary>
public sealed class InputCommands(Node settingsObject) : Component
{
    /// <summary>Screens that only their own buttons may close; the left screen stays while one is up.</summary>
    public readonly List<Node> shopShades = [];

    static SwipeScreen swipe => SwipeScreen.swipe;

    protected override void Step()
    {
        if (!Input.KeyDown(Key.Escape) || CloseFront() || CloseDialog() || CloseUseScreen() || CloseSettings() || CloseWindow())
            return;

        if (swipe.leftOn && shopShades.Exists(shade => shade.Active))
            return;

        if (swipe.rightOn || (swipe.leftOn && !Shrine.shrine.isDragging))
            swipe.PutAwaySideScreen(swipe.rightOn);
        else if (!swipe.leftOn)
            UI.ui.DisplayDialog(UI.QuitDialog);
        swipe.ActivateSwipe(true);
    }

    /// <summary>These lie over everything else. A notice has to be answered, so the key stops at it.</summary>
    static bool CloseFront()
    {
        var (vision, consent) = (Live.Get<VisionPlayer>(), AdMediationManager.appo.consentForm);
        var suggestion = CloudMessages.messages.suggestUpdateMessage;
        return Notices.notices.Current is not null || CloudMessages.messages.BlocksPlay || Close(suggestion, suggestion.Hide)
            || Close(vision.screen, vision.BreakOff) || Close(consent, consent.Hide);
    }

    /// <summary>A dialog lies over every screen, which stays as it is, also in the pause between two dialogs.</summary>
    static bool CloseDialog()
    {
        if (UI.ui.activeDialog is null)
            return UI.ui.mainShade.Active;

        UI.ui.CloseActiveDialog();
        return true;
    }

    static bool CloseUseScreen() =>
        Close(LostPage.page.lostPageUseShade, LostPage.page.CloseLostPage)
        || Close(BloodShop.shop.trapezUseShade, BloodShop.shop.CloseTrapezUse)
        || Close(BloodShop.shop.swordUseShade, BloodShop.shop.CloseSwordShade)
        || Close(BloodShop.shop.superTorchPanel, BloodShop.shop.CloseColorMenu);

    static bool CloseWindow() =>
        Close(ItemBlingSetUp.bling.Node, ItemBlingSetUp.bling.CloseThis)
        || ShopManager.shop.CloseShowcase()
        || Close(SigilManager.instance.sigilDrawPanel, SigilManager.instance.QuitSigil)
        || Close(Shrine.shrine.demonExplanation, Shrine.shrine.QuitDemonExplanation)
        || Close(Shrine.shrine.shrineObject, Shrine.shrine.CloseShrine)
        || Close(Ascension.ascension.machinePage, Ascension.ascension.CloseMachine)
        || Close(AztecWhistle.whistle.whistleUseShade, AztecWhistle.whistle.CloseUseShade);

    static bool Close(Node overlay, Action close)
    {
        if (!overlay.ActiveInHierarchy)
            return false;

        close();
        return true;
    }

    /// <summary>The account's windows open over the settings, and go with them.</summary>
    bool CloseSettings()
    {
        var links = Live.Get<LinkWindows>();
        Node[] windows = [links.errorBox, links.linkInfoObject, links.emailLinkWindow, links.linkDialog, Live.Get<DeleteAccount>().requestWindow, settingsObject];
        if (!windows.Any(window => window.Active))
            return false;

        Array.ForEach(windows, window => window.Hide());
        swipe.ActivateSwipe(true);
        return true;
    }
}
