/*
 * Checks that the Escape key takes away one layer at a time and does not reach what lies beneath.
 * A table pairs each situation with the steps that open it, the layer one press must close and the
 * layers that must remain, and a single theory plays all rows. Two further tests follow the key
 * through the tutorial and back through the sign-in screens of a new player.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.UiTests;

public sealed class BackKeyTests
{
    /// <summary>This spring's offering, for which the basket already holds an egg.</summary>
    const int EasterOffering = 17;

    /// <summary>By situation: how to get there, what one press takes away, what has to stay, and the day it needs.</summary>
    static readonly Dictionary<string, Situation> Situations = new()
    {
        ["the quit question"] = new(game => game.Press(Key.Escape), UI.QuitDialog, []),
        ["a dialog over the settings"] = new(game => Over(game, "Settings Button", () => UI.ui.DisplayDialog("Generic", "words")), "Generic", ["Settings"]),
        ["a dialog over a menu"] = new(game => Over(game, MenuEnable.MinionsButton, () => UI.ui.DisplayDialog("Generic", "words")), "Generic", ["Minions Menu"]),
        ["the minions menu"] = new(game => game.OpenMinions(), "Minions Menu", []),
        ["the enlarged upgrades menu"] = new(game => Over(game, MenuEnable.UpgradesButton, () => game.Click("Upgrades Menu/Enlarge")), "Upgrades Menu", []),
        ["the records"] = new(game => game.OpenRightScreen(), "Right Screen", []),
        ["the shops"] = new(game => game.OpenLeftScreen(), "Left Screen", []),
        ["a showcase over the shops"] = new(game => Over(game, "Left Arrow", () => game.Click("Blood Shop/Shrine")), "Showcase", ["Left Screen"]),
        ["an egg held up in the basket"] = new(game =>
        {
            game.OpenLeftScreen("bloodshop_tab_possessions");
            game.Click("Owned Basket", thenWait: 2);
            game.Click($"Basket Egg {RareEggs.Beast}", thenWait: 2);
        }, "Egg Words", ["Basket", "Left Screen"], Calendar.Easter),
        ["the egg basket"] = new(game =>
        {
            game.OpenLeftScreen("bloodshop_tab_possessions");
            game.Click("Owned Basket", thenWait: 2);
        }, "Basket", ["Left Screen"], Calendar.Easter),
        ["the developer panel"] = new(game => game.Click("Dev"), "Developer Panel", []),
        ["the settings"] = new(game => game.Click("Settings Button"), "Settings", []),
        ["the e-mail form"] = new(game => LinkByEmail(game), "Link Email", ["Link Account", "Settings"]),
        ["the sign-in error over the e-mail form"] = new(game =>
        {
            LinkByEmail(game);
            game.SubmitEmail("auth_link_confirm", "no address", "secret");
            // The error appears in its own time, so the row waits for it and not for a set number
            // of seconds.
            game.WaitUntil(() => game.Shows("Sign-in Error"));
        }, "Sign-in Error", ["Link Email", "Settings"]),
    };

    /// <summary>
    /// Only the names become test data: delegates cannot be serialized, so the test looks its row
    /// up again by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Situations.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void One_press_takes_away_only_what_is_on_top(string situation)
    {
        var (open, closes, stays, day) = Situations[situation];
        // Every situation starts with the egg and the offering's number, though just the basket
        // rows use them, so one stage serves the whole table.
        var stage = Stages.Patron.With(hub => (hub.rareEggs[RareEggs.Beast], hub.lastResetEasterEventId) = (true, EasterOffering));
        using var game = Playthrough.At(stage, new Setup { Settings = new() { cheatEnabled = true }, Start = day ?? Setup.UsualStart }).Settled();
        open(game);
        // Without this check a row that failed to open anything would pass, since the layer is not
        // showing afterwards either.
        Assert.True(game.Shows(closes), closes);

        game.Press(Key.Escape, thenWait: 2.5f);

        Assert.False(game.Shows(closes), closes);
        Assert.All(stays, path => Assert.True(game.Shows(path), path));
        // For the quit question this means that a second press withdraws it and does not count as
        // a yes.
        Assert.Equal((false, false), (game.Shows(UI.QuitDialog), game.Loop.QuitRequested));
    }

    [Fact]
    public void The_tutorial_lets_the_key_close_only_what_its_step_lets_a_click_close()
    {
        using var game = Playthrough.NewPlayer().Guarded(game => game.SignInAsGuest());
        Pupil.FollowTutorial(game, Tutorial.HireCultistStep);
        game.Wait(3);

        game.Press(Key.Escape, thenWait: 1);
        // While the tutorial waits for a cultist to be hired, the key neither closes the menu nor
        // raises the quit question.
        Assert.Equal((true, null), (game.Shows("Minions Menu"), UI.ui.activeDialog?.Name));

        Pupil.FollowTutorial(game, Tutorial.SwipeStep);
        game.Wait(3);
        game.Press(Key.Escape, thenWait: 1);
        // At the swipe step the same key closes the right screen, and with that the tutorial is
        // completed.
        Assert.Equal((false, Tutorial.TutorialState.Completed), (game.Shows("Right Screen"), game.Hub.tutorialState));
    }

    [Fact]
    public void At_launch_the_key_walks_back_from_a_sign_in_error_to_the_ways_in_and_no_further()
    {
        using var game = Playthrough.NewPlayer();
        game.AcceptTerms();
        game.Click("auth_with_email");
        game.SubmitEmail("auth_sign_in", "no address", "secret");
        game.WaitUntil(() => game.Shows("Sign-in Error"));

        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("Sign-in Error"), game.Shows("Email Login")));
        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("Email Login"), game.Shows("Login")));
        // Login has nothing behind it to go back to, so a third press must leave it standing.
        game.Press(Key.Escape);
        Assert.True(game.Shows("Login"));
    }

    sealed record Situation(Action<Playthrough> Open, string Closes, string[] Stays, DateTimeOffset? Day = null);

    /// <summary>
    /// The pause between the two steps matters: the second may need what the first opens, as
    /// Enlarge needs the upgrades menu.
    /// </summary>
    static void Over(Playthrough game, string opener, Action then)
    {
        game.Click(opener, thenWait: 1);
        then();
        game.Wait(1);
    }

    /// <summary>
    /// Leaves three layers open, Settings, Link Account and Link Email, which the rows above expect
    /// to find.
    /// </summary>
    static void LinkByEmail(Playthrough game)
    {
        game.OpenAccount();
        game.Click("account_link");
        game.Click("auth_link_with_email");
    }
}
