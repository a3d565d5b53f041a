/*
 * Pictures the altar section by section, then the state after a click on an achievement, and last
 * the dialog that a direct achievement check brings up.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Altar(Album album)
    {
        using var game = album.At(Stages.FullAltar);
        game.DismissDialogs();
        game.OpenRightScreen();
        foreach (var section in new[] { "minions", "overall", "secrets", "events" })
        {
            game.Click($"altar_{section}");
            album.Take(game, $"altar-{section}");
        }

        game.Click("ach_name_special_18", thenWait: 0.4f);
        album.Take(game, "altar-collecting");
        game.Wait(2);

        // Set before the check, which then runs with 315 sigils on the hub.
        game.Hub.sigilsDrawn = 315;
        Achievements.achievements.CheckAchievement(Overall.Goetia);
        game.Wait(0.5f);
        album.Take(game, "dialog-achievement");
    }
}
