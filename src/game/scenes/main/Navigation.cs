/*
 * Lays out the buttons on the table and connects them with the menus, the side screens, the swipe
 * and the back key. Add does it all while the scene is being built. What depends on other features
 * is put off through Wire, and what needs class-wide references waits in callbacks until the
 * player acts.
 */
namespace Tithe.Game.Scenes;

/// <summary>Wires the ways around the main screen: the three things on the table, the menus and the side screens.</summary>
public static class Navigation
{
    const float ButtonSpacing = 250, ButtonHeight = 140;

    public static void Add(MainFrame main)
    {
        main.ButtonBar.Add(
        [
            main.Minions.Button.At(-ButtonSpacing, ButtonHeight),
            main.EtherButton.With(main.EtherOrnament).At(0, ButtonHeight),
            main.Upgrades.Button.At(ButtonSpacing, ButtonHeight),
        ]);
        main.Arrows.Add([main.RightScreen.Arrow, main.LeftScreen.Arrow]);
        // Pair links one direction only, so it is called once each way for both menus to know each
        // other.
        Pair(main, main.Minions.Enable, main.Upgrades.Enable);
        Pair(main, main.Upgrades.Enable, main.Minions.Enable);

        // One SwipeScreen serves both the dialogs and the scene. A second call to Swipe would put
        // another clip player on the same shade.
        main.Dialogs.swiper = Swipe(main);
        main.Scene.Add(new Node("Swipe Manager").With(main.Dialogs.swiper));
        main.Managers.With(
            main.Dialogs,
            new MasterInputDetector(),
            new InputCommands(onBareScreen: AskToQuit),
            new EasingIn(main.Minions.Button, main.Upgrades.Button, main.EtherButton, main.LeftScreen.Arrow, main.RightScreen.Arrow));

        // Navigation is added first, so the other features are not there yet; Wire delays the
        // marking until Finish.
        main.Wire(() => BackKey.Mark(main));

        main.Adapt.scaled.AddRange([main.Table, main.Minions.Panel, main.Upgrades.Panel, main.LeftScreen.Arrow, main.RightScreen.Arrow]);
        main.Adapt.sidePanels.AddRange([main.LeftScreen.Panel, main.RightScreen.Panel]);
        main.Adapt.messageShades.Add(main.Dialogs.mainShade);
    }

    static void AskToQuit()
    {
        UI.ui.DisplayDialog(UI.QuitDialog);
        SwipeScreen.swipe.ActivateSwipe(true);
    }

    static void Pair(MainFrame main, MenuEnable menu, MenuEnable other) =>
        (menu.otherMenuEnable, menu.arrows, menu.arrowLeft, menu.arrowRight) = (other, main.Arrows, main.LeftScreen.ArrowGlow, main.RightScreen.ArrowGlow);

    static SwipeScreen Swipe(MainFrame main)
    {
        // The clips carry SwipeScreen's own name constants, by which it can play them. SideShade
        // starts at 0, where the fade-in begins.
        var dimming = new ClipPlayer(
            new Clip(SwipeScreen.FadeInClip).Fade(main.SideShade, 0, 1, 0.25f),
            new Clip(SwipeScreen.FadeOutClip).Fade(main.SideShade, 1, 0, 0.25f));
        main.SideShade.Add(dimming);
        return new SwipeScreen(main.LeftScreen, main.RightScreen, dimming)
        {
            minionsMenu = main.Minions,
            upgradesMenu = main.Upgrades,
            closeButton1 = main.Minions.CloseButton,
            closeButton2 = main.Upgrades.CloseButton,
            disableButtons = { main.LeftScreen.Arrow, main.RightScreen.Arrow, main.LeftScreen.CloseButton, main.RightScreen.CloseButton },
        };
    }
}
