/*
 * Pictures the launch screen in its different states: loading, asking about saves, and showing
 * notices. Stalling the worker holds a launch still long enough for its picture.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Launch(Album album)
    {
        using var game = Playthrough.NewPlayer(album.Setup);
        game.Worker.Stalled = true;
        game.Wait(1.6f);
        album.Take(game, "launch");

        game.Worker.Stalled = false;
        game.Wait(1);
        album.Take(game, "launch-terms");
    }

    public static void CloudQuestions(Album album)
    {
        using var game = album.At(Stages.Fresh.With(hub => hub.allTimeSouls = hub.allAllTimeSouls = 87_654_321));
        // The stage began with 87,654,321 souls and the game now quits with 123,456, so the next
        // launch has two differing totals to ask about.
        game.Hub.allTimeSouls = game.Hub.allAllTimeSouls = 123_456;
        game.Quit();
        game.Launch().Wait(1);
        album.Take(game, "launch-sync");

        game.Kill();
        // Deleted after the kill, so that no running game can write the file again before the
        // launch looks for it.
        File.Delete(Path.Combine(game.DataFolder, SaveFiles.Current));
        game.Launch().Wait(1);
        album.Take(game, "launch-restore");
        game.Click("launch_choose", thenWait: 0.3f);
        album.Take(game, "launch-retrieval");
    }

    public static void Notice(Album album)
    {
        using var game = Playthrough.NewPlayer(album.Setup);
        game.Worker.Stalled = true;
        Notices.Tell("notice_save_damaged");
        Notices.Quit("notice_wiped");
        game.Wait(1);
        album.Take(game, "notice");
        game.Click("notice_continue");
        album.Take(game, "notice-quit");
    }
}
