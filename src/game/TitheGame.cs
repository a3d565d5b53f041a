using Tithe.Game.Scenes;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Where a host starts the game.</summary>
public static class TitheGame
{
    public const string Title = "Tithe";

    /// <summary>The launch screen's tune, then the shore's bed: what a host should have rendered before anything else.</summary>
    public static readonly string[] FirstSounds = ["music-launch", PublicEvents.MainMusic, "sea", "fire"];

    public static GameLoop Launch(IHost host, PlatformServices services)
    {
        Services.Current = services;
        var loop = new GameLoop(host);
        VolumeSlider.ApplyStoredVolumes();
        SceneManager.Register(SceneNames.Launch, LaunchScene.Build);
        SceneManager.Register(SceneNames.Main, MainScene.Build, "world", "ui");
        SceneManager.Register(SceneNames.Transcension, MetatimelineScene.Build, "metatimeline");
        SceneManager.Register(SceneNames.Ascension, VoidScene.Build, "void", "gods", "blessings");
        SceneManager.Register(SceneNames.Leviathan, LeviathanScene.Build, "leviathan", "gods", "blessings");
        SceneManager.Load(SceneNames.Launch);
        return loop;
    }
}
