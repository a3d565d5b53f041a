/*
 * Plays a game through its dialogs to check their queue, their texts and the back key, mostly by
 * what they do to the shade and the swipe lock. xUnit makes a new instance of the class for each
 * case, so each one gets a game of its own, which Dispose ends.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.UiTests;

public sealed class DialogTests : IDisposable
{
    readonly Playthrough game = Playthrough.At(Stages.Fresh);

    /// <summary>
    /// Read anew at each use, so it yields whichever UI is current and not one kept from an earlier
    /// game.
    /// </summary>
    static UI ui => UI.ui;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Dialogs_wait_their_turn_behind_the_shade_and_a_missing_one_is_passed_over()
    {
        Assert.False(ui.DisplayDialog("Nameless"));
        ui.DisplayDialog("Generic", "first");
        ui.DisplayDialog("Nameless");
        ui.DisplayDialog("Generic", "second");

        game.Answer("Generic");
        ui.DisplayDialog("Error Standard", "third");
        // Between two dialogs none is active, yet the shade stays and the swipe stays locked
        // because the queue still holds entries.
        Assert.Equal((null, true, false), (ui.activeDialog, ui.mainShade.Active, SwipeScreen.swipe.swipeEnabled));

        game.Wait(0.8f);
        Assert.True(game.ShowsText("second"));
        // Now the missing dialog comes last in the queue, where it must not keep the shade up.
        ui.DisplayDialog("Nameless");
        game.Answer("Generic");
        game.Answer("Error Standard");
        game.Wait(0.8f);
        Assert.Equal((false, true), (ui.mainShade.Active, SwipeScreen.swipe.swipeEnabled));
    }

    [Fact]
    public void Empty_texts_keep_the_first_line_hide_the_others_and_bring_back_the_built_in_title()
    {
        ui.DisplayDialog("Generic", "one", "two", "three", "Borrowed", titleFontSize: 34);
        var dialog = (Dialog)ui.activeDialog!;
        Assert.Equal(("Borrowed", 34f, true), (dialog.Title.Text, dialog.Title.FontSize, dialog.Text2.Active));

        ui.CloseActiveDialog();
        ui.DisplaySimpleDialog("Generic");

        Assert.Equal((Localize.Get("dialog_title_generic"), 56f), (dialog.Title.Text, dialog.Title.FontSize));
        // The same Dialog object serves both calls, so an empty first text leaves the old "one" in
        // place, while the other lines hide.
        Assert.Equal(("one", false, false), (dialog.Text0.Text, dialog.Text1.Active, dialog.Text2.Active));
    }

    [Fact]
    public void The_back_key_closes_an_open_dialog_and_otherwise_asks_before_quitting()
    {
        ui.DisplayDialog("Generic", "words");
        game.Press(Key.Escape);
        Assert.False(ui.mainShade.Active);

        game.Press(Key.Escape);
        var yes = game.PlaceOf(game.Find("Quit Game/yes"));
        game.Press(yes);
        // The pointer leaves the button while held and comes back before the release; that must
        // not count as a click.
        game.MoveTo(yes + new Vector2(0, 500));
        game.MoveTo(yes);
        game.Release();
        game.Wait(1);
        Assert.Equal((true, false), (ui.mainShade.Active, game.Loop.QuitRequested));

        game.Answer(UI.QuitDialog, "yes");
        Assert.True(game.Loop.QuitRequested);
    }

    [Theory]
    [InlineData(MenuEnable.MinionsButton, "Minions Menu")]
    [InlineData(MenuEnable.UpgradesButton, "Upgrades Menu")]
    public void The_back_key_closes_a_bottom_menu_and_only_then_asks_before_quitting(string opener, string menu)
    {
        game.Click(opener, thenWait: 1);

        game.Press(Key.Escape, thenWait: 1);
        // Closing the menu must also free the swipe, and must not raise the quit question in the
        // same press.
        Assert.Equal((null, false, true), (ui.activeDialog?.Name, game.Shows(menu), SwipeScreen.swipe.swipeEnabled));

        game.Press(Key.Escape);
        Assert.Equal(UI.QuitDialog, ui.activeDialog?.Name);
        game.Answer(UI.QuitDialog, "no");
        Assert.False(game.Loop.QuitRequested);
    }

    [Theory]
    [InlineData("Left Arrow", "Left Screen")]
    [InlineData("Right Arrow", "Right Screen")]
    [InlineData("Settings Button", "Settings")]
    public void The_back_key_closes_a_dialog_before_the_screen_under_it(string opener, string screen)
    {
        game.Click(opener);
        ui.DisplayDialog("Generic", "words");
        Assert.Contains("dialog-open", game.Sounds);

        game.Press(Key.Escape);
        Assert.Equal((false, true), (ui.mainShade.Active, game.Shows(screen)));

        game.Press(Key.Escape);
        Assert.Equal((false, false), (ui.mainShade.Active, game.Shows(screen)));
    }

    [Fact]
    public void Closing_a_dialog_over_an_overlay_leaves_the_swipe_locked()
    {
        game.Click("Settings Button");
        ui.DisplayDialog("Generic", "words");

        game.Answer("Generic");

        // Settings needs the lock as well, so closing the dialog must not free the swipe here, as
        // it does when nothing else is open.
        Assert.False(SwipeScreen.swipe.swipeEnabled);
    }
}
