/*
 * Drags and clicks its way between the main view, the side screens and the bottom menus, and reads
 * the outcome from SwipeScreen.swipe and from what is shown. A leftward drag brings in the right
 * screen and a rightward one the left. The tests also pin down how these share the swipe: an open
 * menu locks it, and closing the menu frees it again.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.UiTests;

public class NavigationTests
{
    /// <summary>
    /// A point where a drag starts on no button; lifetimeClicks staying at 0 shows that the drag is
    /// not taken for a tap either.
    /// </summary>
    static readonly Vector2 Sky = new(540, 1500);

    static SwipeScreen swipe => SwipeScreen.swipe;

    [Theory]
    [InlineData(-400, false, true)]
    [InlineData(400, true, false)]
    [InlineData(-80, false, false)]
    public void A_swipe_past_the_limit_opens_a_side_screen_and_the_opposite_one_closes_it(float way, bool left, bool right)
    {
        using var game = Playthrough.At(Stages.Fresh);

        game.Drag(Sky, Sky + new Vector2(way, 0));
        Assert.Equal((left, right, right ? 1 : 0, 0), (swipe.leftOn, swipe.rightOn, game.Hub.totalStatsChecks, game.Hub.lifetimeClicks));

        // After the short drag of -80 this one is +80, also below the limit, so still nothing may
        // open.
        game.Drag(Sky, Sky - new Vector2(way, 0), thenWait: 1);
        Assert.False(game.Shows("Left Screen") || game.Shows("Right Screen"));
    }

    [Fact]
    public void A_screen_is_never_left_half_open()
    {
        using var game = Playthrough.At(Stages.Fresh);
        game.Press(Sky);
        game.MoveTo(Sky - new Vector2(100, 0));
        game.MoveTo(Sky - new Vector2(400, 0));
        Assert.True(game.Shows("Right Screen"));

        // The swipe is switched off while the finger is down and the screen is already showing, so
        // the release must still put it away.
        swipe.ActivateSwipe(false);
        game.Release();
        game.Wait(1);
        Assert.False(game.Shows("Right Screen"));

        swipe.PullSideScreen(right: false);
        game.Step();
        // One step after the pull the screen is still on its way; turning back there must end in
        // notSwiping, not in between.
        swipe.PutAwaySideScreen(right: false);
        game.Wait(1);
        Assert.Equal((false, SwipeScreen.SwipeCase.notSwiping), (game.Shows("Left Screen"), swipe.swipeCase));
    }

    [Fact]
    public void A_drag_across_the_skull_opens_its_menu_and_no_side_screen()
    {
        using var game = Playthrough.At(Stages.Fresh);
        var skull = game.PlaceOf(game.Find(MenuEnable.MinionsButton));

        game.Drag(skull + new Vector2(90, 0), skull - new Vector2(90, 0), thenWait: 1);

        Assert.Equal((true, false), (game.Shows("Minions Menu"), swipe.rightOn));
    }

    [Fact]
    public void A_menu_is_dragged_large_remembers_it_and_takes_two_drags_to_close()
    {
        using var game = Playthrough.At(Stages.Fresh);
        var menu = (BottomMenu)game.Loop.Root.Find("Minions Menu")!;
        game.OpenMinions();
        // Asking for the swipe has no effect while a menu is open.
        swipe.ActivateSwipe(true);
        Assert.False(swipe.swipeEnabled);

        // A pull of 60 is too short and the menu goes back to its normal height; 200 enlarges it.
        // Downward, the first 300 just undoes the enlargement and the second closes the menu.
        Assert.Equal(MenuStops.Narrow.Normal, TopAfterDrag(60), 1);
        Assert.Equal(MenuStops.Narrow.Enlarged, TopAfterDrag(200), 1);
        game.Close();
        game.OpenMinions();
        Assert.Equal(MenuStops.Narrow.Enlarged, menu.Panel.OffsetMax.Y, 1);
        Assert.Equal(MenuStops.Narrow.Normal, TopAfterDrag(-300), 1);
        TopAfterDrag(-300);
        Assert.Equal((false, true), (menu.Active, swipe.swipeEnabled));

        game.OpenUpgrades();
        Assert.True(game.Shows("Upgrades Menu"));

        float TopAfterDrag(float up)
        {
            // The handle moves with the panel, so its place is looked up before each drag.
            var handle = game.PlaceOf(game.Find("Minions Menu/Handle"));
            game.Drag(handle, handle + new Vector2(0, up), thenWait: 1);
            return menu.Panel.OffsetMax.Y;
        }
    }

    /// <summary>The arrow hides under an open menu, but the blood counter leads to the shops all the same.</summary>
    [Theory]
    [InlineData("Minions Menu")]
    [InlineData("Upgrades Menu")]
    public void The_way_to_the_shops_closes_an_open_menu_first(string menu)
    {
        using var game = Playthrough.At(Stages.Patron).Settled();
        game.Click(menu == "Minions Menu" ? MenuEnable.MinionsButton : MenuEnable.UpgradesButton);
        Assert.True(game.Shows(menu));

        game.Click(BloodCounterView.Name, thenWait: 1);
        Assert.Equal((false, true, false), (game.Shows(menu), swipe.leftOn, swipe.rightOn));

        game.Close();
        Assert.Equal((false, false, true), (game.Shows(menu), swipe.leftOn, swipe.swipeEnabled));
    }

    [Fact]
    public void The_size_buttons_enlarge_and_shrink_a_menu_and_the_size_is_kept()
    {
        using var game = Playthrough.At(Stages.Fresh);
        var menu = (BottomMenu)game.Loop.Root.Find("Minions Menu")!;
        game.OpenMinions();

        game.Click("Minions Menu/Enlarge", thenWait: 1);
        Assert.Equal((MenuStops.Narrow.Enlarged, false, true), (menu.Panel.OffsetMax.Y, game.Shows("Minions Menu/Enlarge"), game.Shows("Minions Menu/Shrink")));

        game.Close();
        game.OpenMinions();
        Assert.Equal((MenuStops.Narrow.Enlarged, true), (menu.Panel.OffsetMax.Y, game.Shows("Minions Menu/Shrink")));

        game.Click("Minions Menu/Shrink", thenWait: 1);
        Assert.Equal((MenuStops.Narrow.Normal, true, false), (menu.Panel.OffsetMax.Y, game.Shows("Minions Menu/Enlarge"), game.Shows("Minions Menu/Shrink")));
    }

    /// <summary>
    /// The interface drops to 0.75 at once, but the camera narrows by degrees. 600 by 1000 is
    /// 0.0375 broader than 540 by 960 (0.6 against 0.5625) and takes 0.15 off the size of 5; 768 by
    /// 1024 is 0.1875 broader and takes off 0.75. At 1600 by 900 it shrinks no further.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1f, 5f)]
    [InlineData(600, 1000, 0.75f, 4.85f)]
    [InlineData(768, 1024, 0.75f, 4.25f)]
    [InlineData(1600, 900, 0.75f, 4.25f)]
    public void A_broader_screen_shrinks_the_interface_and_the_statue_can_still_be_tapped(int width, int height, float scale, float cameraSize)
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Window = new WindowSize(width, height) });

        game.Click(ClickButtonWorld.NodeName);

        Assert.Equal((scale, 1), (game.Find("Table").Zoom, game.Hub.lifetimeClicks));
        Assert.Equal(cameraSize, Camera.Main!.OrthographicSize, 3);
    }
}
