/*
 * Pictures the metatimeline, from investing in a path to the traced sign and what follows, and
 * then the universe reached with all paths taken. The first tour is one chain: invest, commit,
 * confirm, trace, continue.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Metatimeline(Album album)
    {
        using var game = album.At(Stages.Metatimeline);
        game.Wait(1);
        album.Take(game, "metatimeline");
        game.Click("Path 2/Medal");
        for (int level = 0; level < 3; level++)
            game.Click("Path 2/Invest");
        album.Take(game, "metatimeline-path");
        game.Click("trans_commit");
        album.Take(game, "metatimeline-question");
        game.Answer(Game.Scenes.MetatimelineScene.Confirmation, "trans_commit");
        // The stars count from 0, and the trace visits five of them once before returning to star
        // 0, which closes the figure.
        game.TraceStars(0, 3, 1, 4, 2, 0);
        game.Wait(1.5f);
        album.Take(game, "metatimeline-sign");
        game.Click("trans_continue", thenWait: 3);
        album.Take(game, "metatimeline-swallow");
    }

    public static void Universe(Album album)
    {
        using var game = album.At(Stages.AllPaths);
        game.DismissDialogs();
        game.Tap(9);
        album.Take(game, "universe-shore");
        game.OpenMinions();
        game.Click("Enlarge");
        // The rows lie in a scrolling list, so each is brought into view before its picture.
        game.ScrollTo(game.Find("Cultist"));
        album.Take(game, "universe-transformed");
        game.ScrollTo(game.Find("Demiurge"));
        album.Take(game, "universe-late-rows");
        game.Close();
        game.OpenRightScreen(Game.Scenes.StatisticsPage.TabKey);
        album.Take(game, "universe-statistics");
        game.Click(Game.Scenes.UniverseRecord.TabKey);
        album.Take(game, "universe-record");
    }
}
