/*
 * Plays the tutorial from a new player's first tap and leaves it in different ways: by finishing,
 * skipping, restarting, swiping or running ahead of it. Begin signs a new guest in, and
 * Pupil.FollowTutorial carries the game to a given step, or to the end when none is given. The
 * tests then compare the saved tutorial state with the expected one. Several finish with
 * AssertUsable, which walks through the main screens to show that no part of the game stayed
 * locked.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.UiTests;

public class TutorialTests
{
    /// <summary>
    /// The steps run from 0 to DoneStep - 1. DoneStep itself is left out because nothing remains to
    /// skip or resume there.
    /// </summary>
    public static TheoryData<int> Steps => [.. Enumerable.Range(0, Tutorial.DoneStep)];

    [Fact]
    public void Following_the_hand_leads_from_the_first_tap_to_the_end_and_it_never_starts_again()
    {
        using var game = Begin();

        Pupil.FollowTutorial(game);

        Assert.Equal((Tutorial.TutorialState.Completed, 1), (game.Hub.tutorialState, game.Hub.minionAchievements[Rows.GraveRat].rewardGotten));
        game.Answer(Tutorial.CompleteDialog);
        AssertUsable(game);

        // The player still counts as new when a prestige scene hands back to the main one.
        SceneManager.Load(SceneNames.Main);
        game.Wait(1);
        Assert.Equal((Tutorial.TutorialState.Completed, false), (game.Hub.tutorialState, Tutorial.tutorial.tutorialActive));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Skipping_at_any_step_leaves_a_usable_game(int step)
    {
        using var game = Begin();
        Pupil.FollowTutorial(game, step);

        game.SkipTutorial();

        Assert.Equal(Tutorial.TutorialState.Skipped, game.Hub.tutorialState);
        AssertUsable(game);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void After_a_restart_at_any_step_the_tutorial_goes_on_to_its_end(int step)
    {
        using var game = Begin();
        Pupil.FollowTutorial(game, step);
        var reached = game.Hub.tutorialStep;

        // The step is noted before the kill, since the restart may already move on by one. Falling
        // back to an earlier step, or jumping two ahead, fails the range check.
        game.Restart(killed: true);
        Assert.InRange(game.Hub.tutorialStep, reached, reached + 1);
        game.DismissDialogs();
        Pupil.FollowTutorial(game);

        game.Answer(Tutorial.CompleteDialog);
        AssertUsable(game);
    }

    [Fact]
    public void A_restart_during_the_tutorial_forgets_the_menus_size_and_keeps_the_players_settings()
    {
        using var game = Begin();
        // The game is brought to the menu step first, so that the restart happens while the
        // tutorial is still running.
        Pupil.FollowTutorial(game, Tutorial.OpenMenuStep);
        Preferences.SetFloat("music", 0.2f);
        Preferences.SetInt(GraphicSettings.ParticlesKey, 0);
        Preferences.SetString(Localize.PreferenceKey, "de");
        Preferences.SetInt("flavorTextIndex", 3);
        Preferences.SetInt("minionsMenuEnlarged", 1);
        // The game is killed next, so the values are flushed first and do not depend on an orderly
        // exit.
        Preferences.Flush();

        game.Restart(killed: true);

        Assert.Equal(Tutorial.TutorialState.Started, game.Hub.tutorialState);
        // The flavour text index goes from the stored 3 to 4, because the launch moves it on by
        // one. The numeric fallbacks, 0, 1 and -1, differ from the expected values, so a lost key
        // cannot pass for a kept one.
        Assert.Equal((0.2f, 0, "de", 4), (Preferences.GetFloat("music", 0), Preferences.GetInt(GraphicSettings.ParticlesKey, 1),
            Preferences.GetString(Localize.PreferenceKey), Preferences.GetInt("flavorTextIndex", -1)));
        Assert.False(Preferences.HasKey("minionsMenuEnlarged"));
    }

    [Fact]
    public void A_swipe_finishes_the_last_step_as_the_close_button_does()
    {
        using var game = Begin();
        Pupil.FollowTutorial(game, Tutorial.SwipeStep);

        game.Drag(new Vector2(200, 300), new Vector2(900, 300));

        Assert.Equal(Tutorial.TutorialState.Completed, game.Hub.tutorialState);
    }

    [Fact]
    public void A_player_who_reaches_the_altar_before_being_sent_there_is_not_left_behind()
    {
        using var game = Begin();
        Pupil.FollowTutorial(game, Tutorial.CloseMenuStep);
        // There is no wait after closing, and the arrow is clicked as soon as it shows. That puts
        // the player at the altar before the tutorial has sent them.
        game.Click("Close", thenWait: 0);
        game.WaitUntil(() => game.Shows("Right Arrow"));

        game.Click("Right Arrow", thenWait: 1.5f);

        Assert.Equal(Tutorial.CollectStep, game.Hub.tutorialStep);
    }

    [Fact]
    public void With_the_effects_off_the_minions_and_the_later_hints_are_marked_by_still_marks()
    {
        using var game = Begin();
        // The stored preference and the running game are both switched, because writing the
        // preference here does not go through the settings panel.
        Preferences.SetInt(GraphicSettings.ParticlesKey, 0);
        GraphicSettings.graphics.ChangePFXSettings(false);

        Pupil.FollowTutorial(game, Tutorial.OpenMenuStep);
        game.Wait(0.5f);
        var gains = GainCalculator.gains;
        // The pairs in this test read as moving mark, then still mark. With effects off, only the
        // still one may be active.
        Assert.Equal((false, true), (gains.exclamationMark.Active, gains.skullSubstitute.Active));

        Pupil.FollowTutorial(game);
        game.Answer(Tutorial.CompleteDialog);
        game.DismissDialogs();
        var chalice = Upgrades.upgrades;
        Assert.Equal((false, true), (chalice.exclamationMark.Active, chalice.chaliceSubstitute.Active));
        game.OpenUpgrades();
        // Opening the upgrades answers the hint, so both kinds of mark must be gone.
        Assert.False(chalice.exclamationMark.Active || chalice.chaliceSubstitute.Active);
        game.Close();

        game.OpenMinions();
        string batch = $"{MinionList.BatchButton}/";
        Assert.Equal((false, true), (game.Shows(batch + TutorialScene.HintMark), game.Shows(batch + TutorialScene.StillHintMark)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_cultist_glows_while_it_is_asked_for_also_after_a_restart_and_not_once_it_is_hired_or_skipped(bool skip)
    {
        const string Glow = "Cultist/Hire/Newcomer";
        using var game = Begin();
        Pupil.FollowTutorial(game, Tutorial.HireCultistStep);
        game.Wait(0.5f);
        Assert.True(game.Shows(Glow));

        game.Restart(killed: true);
        game.DismissDialogs();
        game.Wait(0.5f);
        // The glow has to be rebuilt from the saved step, since the restart discards the objects
        // that showed it before the kill.
        Assert.Equal((Tutorial.HireCultistStep, true), (game.Hub.tutorialStep, game.Shows(Glow)));

        // Both ways out of the step are tried: skipping the tutorial, or hiring the cultist by
        // following it to the next step.
        if (skip)
            game.SkipTutorial();
        else
            Pupil.FollowTutorial(game, Tutorial.TapOnStep);
        Assert.False(GainCalculator.gains.minions[Rows.Cultist].newcomerGlow.Active);
    }

    [Theory]
    [InlineData("en", false, 3)]
    [InlineData("de", true, 10)]
    public void Every_tap_pays_from_the_moment_the_first_words_ask_for_one(string language, bool click, int taps)
    {
        using var game = Playthrough.NewPlayer(new Setup { Language = language }).Guarded(game =>
        {
            game.AcceptTerms();
            // No time passes after the sign-in, so the wait below catches the first words as soon
            // as they appear.
            game.Click("Login/auth_guest", thenWait: 0);
        });
        game.WaitUntil(() => game.ShowsText(Localize.Get("tutorial_first_tap")));

        // The taps start at once and come 0.1 seconds apart, so one swallowed while the words are
        // still appearing would show up in the count.
        for (int tap = 0; tap < taps; tap++)
        {
            if (click)
                game.ClickAt(Screen.Centre + new Vector2(0, 100), thenWait: 0.1f);
            else
                game.Press(Key.Space, thenWait: 0.1f);
        }

        // Every tap is worth one soul here: ten clicks must give ten lifetime clicks and ten
        // souls. Checking both tells a tap that was missed from one that was counted but not paid.
        Assert.Equal((taps, (double)taps), (game.Hub.lifetimeClicks, game.Hub.souls));
    }

    static Playthrough Begin() => Playthrough.NewPlayer().Guarded(game => game.SignInAsGuest());

    /// <summary>
    /// Walks through tapping, hiring, batch buying, the menus and the market. A control that the
    /// tutorial left blocked or hidden makes one of the clicks or the final comparison fail.
    /// </summary>
    static void AssertUsable(Playthrough game)
    {
        game.DismissDialogs();
        if (game.Shows("Close"))
            game.Close();

        // Both counts are taken before the walk, because the callers arrive with different numbers
        // of taps and cultists.
        var (taps, cultists) = (game.Hub.lifetimeClicks, game.Hub.minions[Rows.Cultist]);
        game.Click(ClickButtonWorld.NodeName);
        // Souls are set outright, so that the hires do not depend on what the tutorial paid.
        game.Hub.souls = 5000;
        game.OpenMinions();
        game.Wait(2.5f);
        game.Click("Cultist/Hire");
        game.DismissDialogs();
        game.Click("Grave Rat/Hire");
        game.DismissDialogs();
        game.Click(MinionList.BatchButton);
        game.Click("Enlarge");
        game.Close();
        game.OpenUpgrades();
        game.Close();
        game.OpenRightScreen("tab_statistics");
        Assert.False(game.Shows(UniverseRecord.TabKey));
        game.Press(Key.Escape);
        game.Click("Settings Button");
        game.Close();

        // The notice at the end says that the drop in the corner opens the market, where blood is spent.
        game.Click(BloodCounterView.Name, thenWait: 1);
        Assert.Equal((true, true), (SwipeScreen.swipe.leftOn, game.Shows("Blood Shop")));
        game.Close();

        // Exactly one more tap and one more cultist are expected. A click on a menu that also
        // reached the altar behind it would raise the tap count by two or more.
        Assert.Equal((taps + 1, cultists + 1), (game.Hub.lifetimeClicks, game.Hub.minions[Rows.Cultist]));
        Assert.True(SwipeScreen.swipe.swipeEnabled);
    }
}
