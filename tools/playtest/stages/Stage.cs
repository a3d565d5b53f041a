namespace Tithe.Playtest;

/// <summary>A named state of progress: a guest's new game, changed by <paramref name="Arrange"/> and saved.</summary>
public sealed record Stage(string Name, Action<GameControl> Arrange)
{
    /// <summary>This stage with further changes.</summary>
    public Stage With(Action<GameControl> change, string? name = null) => new(name ?? Name, Arrange + change);

    /// <summary>Writes the data folder of a player who was last seen at <paramref name="now"/>.</summary>
    public void WriteTo(string folder, DateTimeOffset now)
    {
        using var game = new Playthrough(new Setup { DataFolder = folder, Start = now - TimeSpan.FromSeconds(5) });
        game.Launch().SignInAsGuest();
        (game.Hub.tutorialState, game.Hub.tutorialStep) = (Tutorial.TutorialState.Completed, Tutorial.DoneStep);
        game.Hub.storedBuildNumber = BackendInitialize.init.versionNumber;
        Arrange(game.Hub);
        game.Hub.Save();

        // Only the choice to stay a guest is kept, so that the language is the next launch's to choose.
        Preferences.DeleteAll();
        Preferences.SetInt("guestInsist", 1);
        Preferences.Flush();
    }
}
