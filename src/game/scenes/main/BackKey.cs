namespace Tithe.Game.Scenes;

/// <summary>
/// What the back key takes away on the main screen, each as its own way out does. Popups and the dialogs of the queue know
/// this by themselves; a full-screen overlay that is not named here has no way out but its answers, and holds the key.
/// </summary>
static class BackKey
{
    public static void Mark(MainFrame main)
    {
        MarkMenusAndScreens(main);
        MarkOverlays(main);
        foreach (var overlay in main.Dialogs.motherShades.Where(overlay => overlay.Find<OnTop>() is null))
            overlay.Add(OnTop.Answered());
    }

    static void MarkMenusAndScreens(MainFrame main)
    {
        var swipe = main.Dialogs.swiper!;
        foreach (var menu in (BottomMenu[])[main.Minions, main.Upgrades])
            menu.ClosedBy(menu.CloseButton);
        // A side screen stays on a moment after it has gone, while its drops fly.
        foreach (var screen in (SideScreen[])[main.LeftScreen, main.RightScreen])
        {
            screen.Add(OnTop.ClosedBy(() =>
            {
                if (screen.CloseButton.Click())
                    swipe.ActivateSwipe(true);
            }).While(() => screen == main.LeftScreen ? swipe.leftOn : swipe.rightOn));
        }

        main.Settings.ClosedBy(main.Settings.Close);
    }

    static void MarkOverlays(MainFrame main)
    {
        var (shop, shrine, page, sigils) = (main.Get<BloodShop>(), main.Get<Shrine>(), main.Get<LostPage>(), main.Get<SigilManager>());
        var (bling, whistle, machine, vision) = (main.Get<ItemBlingSetUp>(), main.Get<AztecWhistle>(), main.Get<Ascension>(), main.Get<VisionPlayer>());
        vision.screen.ClosedBy(vision.BreakOff);
        page.lostPageUseShade.ClosedBy(page.CloseLostPage);
        shop.trapezUseShade.ClosedBy(shop.CloseTrapezUse);
        shop.swordUseShade.ClosedBy(shop.CloseSwordShade);
        shop.superTorchPanel.ClosedBy(shop.CloseColorMenu);
        bling.Node.ClosedBy(bling.CloseThis);
        foreach (var adornment in main.Get<ShopManager>().cosmetics.Values)
            adornment.showcase.ClosedBy(adornment.DisableCosmeticBling);
        sigils.sigilDrawPanel.ClosedBy(sigils.QuitSigil);
        shrine.shrineObject.ClosedBy(shrine.CloseShrine);
        shrine.menuAnim.Node.ClosedBy(shrine.CloseShop);
        shrine.demonExplanation.ClosedBy(shrine.QuitDemonExplanation);
        shrine.showcase.ClosedBy(shrine.CloseShowcase);
        machine.machinePage.ClosedBy(machine.CloseMachine);
        whistle.whistleUseShade.ClosedBy(whistle.CloseUseShade);
    }
}
