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
}
