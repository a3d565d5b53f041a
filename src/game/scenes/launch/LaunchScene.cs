namespace Tithe.Game.Scenes;

/// <summary>The loading screen, and everything that lives for the whole run.</summary>
public static class LaunchScene
{
    public static Scene Build() => new Scene
    {
        new Node("Resolution Adapter").With(new ResolutionAdapter()),
        new Node("Game Control").With(new GameControl()),
    }.With(new WhenShown(() => SceneManager.Load(SceneNames.Main)));
}
