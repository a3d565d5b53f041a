namespace Tithe.Game.Scenes;

/// <summary>The loading screen, and everything that lives for the whole run.</summary>
public static class LaunchScene
{
    public static Scene Build()
    {
        var hub = new GameControl();
        var loader = new LoadController();
        return new Scene
        {
            // These outlive the scene. The hub comes first, because the others read its settings.
            new Node("Game Control").With(hub),
            new Node("Resolution Adapter").With(new ResolutionAdapter()),
            OnlineObjects.Build(),
            new Node("Ad Mediation").With(new AdMediationManager()),
            new Node("Log Console").With(new OnScreenDebug()),
            new Node("Loading Screen Manager").With(loader),
            NoticeBox.Build(),

            LoadingScreen.Build(loader),
            LaunchQuestions.Terms(loader),
            new SignInPanels(loader),
            new Node("Back Key").With(new InputCommands()),
            LaunchQuestions.Restore(hub),
            LaunchQuestions.Sync(hub),
            LaunchQuestions.Retrieval(hub),
            DeveloperPanel.LoginConsole(hub, loader),
        };
    }
}
