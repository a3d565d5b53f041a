namespace Tithe.Game.Scenes;

/// <summary>The loading screen, and everything that lives for the whole run.</summary>
public static class LaunchScene
{
    public static Scene Build() => new Scene
    {
        new Node("Resolution Adapter").With(new ResolutionAdapter()),
        new Node("Backend").With(new BackendInitialize()),
        new Node("Messages").With(new CloudMessages()),
        new Node("Sign-in").With(new AuthenticateUser()),
        new Node("Game Control").With(new GameControl()),
    }.With(new WhenShown(() => SceneManager.Load(SceneNames.Main)));
}
