namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Economy(Album album)
    {
        using var game = album.At(Stages.SmallCult);
        game.DismissDialogs();
        game.Tap(5);
        album.Take(game, "economy-taps");
        game.OpenMinions();
        game.Click("Shoggoth/Hire", thenWait: 0.3f);
        album.Take(game, "economy-refused");
        game.Click("Enlarge");
        game.Click("Ghoul/Yield", thenWait: 1);
        album.Take(game, "economy-minions");
        game.Close();
        game.Restart(away: TimeSpan.FromHours(5));
        album.Take(game, "economy-offline");
    }
}
