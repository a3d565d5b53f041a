namespace Tithe.Tests.UpgradesTests;

static class Staged
{
    /// <summary>A game at a stage, with nothing in the player's way.</summary>
    public static Playthrough Play(Stage stage, Action<GameControl>? change = null, Setup? setup = null)
    {
        var game = Playthrough.At(change is null ? stage : stage.With(change), setup);
        game.DismissDialogs();
        return game;
    }

    public static void Own(params Blessing[] blessings) => Array.ForEach(blessings, blessing => blessing.Owned = true);
}
