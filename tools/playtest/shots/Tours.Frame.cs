/*
 * Pictures the main screen, its settings and the quit dialog, then follows a new player through
 * the tutorial.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Frame(Album album)
    {
        using var game = album.At(Stages.Fresh);
        album.Take(game, "main");

        game.Click("Settings Button");
        album.Take(game, "settings-senses");
        game.Click("settings_tab_play");
        album.Take(game, "settings-play");
        game.Close();

        game.Press(Key.Escape);
        album.Take(game, "dialog-quit");
    }

    public static void Lessons(Album album)
    {
        using var game = Playthrough.NewPlayer(album.Setup);
        game.SignInAsGuest();
        // The hub's own step drives the loop, and FollowTutorial moves it on to step + 1. The step
        // also names the picture, padded to two digits, so step 3 gives tutorial-03.
        while (game.Hub.tutorialStep < Tutorial.DoneStep)
        {
            var step = game.Hub.tutorialStep;
            game.Wait(1.6f);
            album.Take(game, $"tutorial-{step:00}");
            Pupil.FollowTutorial(game, step + 1);
        }

        game.Wait(2);
        album.Take(game, "tutorial-complete");
    }
}
