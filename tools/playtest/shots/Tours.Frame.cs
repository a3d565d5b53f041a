namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Frame(Album album)
    {
        using var game = album.At(Stages.Fresh);
        album.Take(game, "main");

        game.OpenMinions();
        album.Take(game, "menu-minions");
        game.Close();

        game.OpenRightScreen();
        album.Take(game, "screen-right");
        game.Close();

        UI.ui.DisplaySimpleDialog(UI.QuitDialog);
        game.Wait(0.5f);
        album.Take(game, "dialog-quit");
    }
}
