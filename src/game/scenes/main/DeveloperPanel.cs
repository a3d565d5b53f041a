/*
 * Builds the developer overlay with its readouts and tool buttons, and separately a console for
 * the loading screen. Add does nothing unless cheats or the test version are enabled, while
 * LoginConsole depends on its own setting. Cheats and Triggers are plain lists of names and
 * actions, which Tools lays out as buttons, and Readout keeps a label up to date with a function.
 */
namespace Tithe.Game.Scenes;

/// <summary>Cheats, test triggers and consoles. It exists only with the settings for it, and is not translated.</summary>
public static class DeveloperPanel
{
    /// <summary>
    /// MinSize equals Size, so long readouts keep their size instead of shrinking.
    /// </summary>
    static readonly TextStyle Console = Type.Note.Left() with { Size = 24, MinSize = 24 };

    /// <summary>
    /// Looked up at every use, so the readouts and tools follow whichever GameControl is current.
    /// </summary>
    static GameControl Hub => GameControl.control;

    public static void Add(MainFrame main)
    {
        // Either flag is enough for the panel. With testVersion alone the cheats give way to an
        // empty list, but the triggers stay.
        if (!Hub.cheatEnabled && !Hub.testVersion)
            return;

        var cheat = new Cheat();
        var screenshotAid = new UITest([main.Hud, main.TapLayer], new Sprite().At(0, 600).Hidden(), "launch/title", "launch/seal", "launch/eye", "launch/rune-ring");
        var panel = new Shade("Developer Panel", 0.9f);
        panel.Add(new Page
        {
            Kit.Scrolling(new Column(spacing: 20, padding: 30)
            {
                Readout(() => $"Drops: {Hub.GetDrops()}   Nighttime: {Hub.nightTime}   Sync: {Hub.syncState}"),
                Tools(Hub.cheatEnabled ? Cheats(cheat) : []),
                Tools([.. Triggers(cheat), ("Screenshot aid", screenshotAid.ChangeUI)]),
                Readout(() => AdMediationManager.appo.adInfo),
                Readout(() => Live.Get<OnScreenDebug>().debugText),
            }).Filling(new Padding(0, 140, 0, 0)),
            Kit.CloseButton(panel.Hide).At(Anchor.TopRight, -70, -70).As(out var close),
        });
        // The back key is tied to the same close button, so both ways out do the same thing.
        panel.ClosedBy(close);

        main.Managers.With(cheat, screenshotAid);
        main.Hud.Add(new ShowFPS(Console).Anchored(Anchor.BottomLeft, 170, 14));
        // The Dev button and the aid's own node go into Encounters, outside the Hud and TapLayer
        // that were handed to the aid.
        main.Encounters.Add([screenshotAid.ui, Tool("Dev", panel.Show).Sized(150, 64).Anchored(Anchor.BottomLeft, 8, 0)]);
        main.AddOverlay(panel);
    }

    /// <summary>The start-up console and the milestones of the bar, for the loading screen.</summary>
    public static Node LoginConsole(GameControl hub, LoadController loader) => new Column(spacing: 10, padding: 20)
    {
        Readout(() => string.Join("  ", loader.loadBarInfo.Select(row => $"{(int)row}: True"))),
        Readout(() => hub.loginInfo),
    }.Anchored(Anchor.AlongTop).Backed(new Box(Color.Black.WithAlpha(0.6f))).Set(console => console.Active = Services.Current.Settings.displayLoginConsole);

    /// <summary>
    /// Calls through a static instance sit in lambdas, so the instance is looked up at the press
    /// and may be created after this panel. The cheat object exists already, so its methods can be
    /// passed directly.
    /// </summary>
    static (string, Action)[] Cheats(Cheat cheat) =>
    [
        ("Souls", () => cheat.CheatSouls(fast: false)),
        ("Many souls", () => cheat.CheatSouls(fast: true)),
        ("An hour's income", cheat.CheatNicely),
        ("Madness", cheat.CheatMadness),
        ("Cleave chance", cheat.ChangeCleaveChance),
        ("Skip a day", () => BloodShop.shop.TestFunctionDayPassed()),
        ("Add a fetish", () => Shrine.shrine.TestAdd()),
        ("Surge award", () => SoultapBoost.bar.TestAchievement()),
        ("Highest flame", () => FlameMechanics.flames.TestFlameStage4()),
    ];

    /// <summary>
    /// A press runs the action at once, including those that delete the user or reset the game. The
    /// store review entry does nothing while ReviewTrigger has no instance.
    /// </summary>
    static (string, Action)[] Triggers(Cheat cheat) =>
    [
        ("Save", () => Hub.Save()),
        ("Upload", () => Hub.SaveToCloud()),
        ("Quit", () => GainCalculator.gains.QuitGame()),
        ("Crash", () => Hub.TestCrash()),
        ("Sign-in error", () => AuthenticateUser.authenticate.FeedCustomError("This is a test error")),
        ("Unlink providers", () => AuthenticateUser.authenticate.UnlinkAllProviders()),
        ("Sign out", () => AuthenticateUser.authenticate.SignOutBackendUser()),
        ("Delete the user", () => AuthenticateUser.authenticate.DeleteUser()),
        ("Store review", () => ReviewTrigger.instance?.TestPromptInAppReview()),
        ("Review again today", () => SwipeScreen.swipe.TestResetRateShownToday()),
        ("Souls to NaN", cheat.MakeSoulsNaN),
        ("Reset the game", () => Hub.ResetGame()),
    ];

    /// <summary>
    /// Cuts the list into rows of three. The 12 triggers and the screenshot aid make 13 tools, thus
    /// four full rows and one with a single button; an empty list gives an empty column.
    /// </summary>
    static Node Tools((string Name, Action Use)[] tools) => new Column(spacing: 12)
        .With([.. tools.Chunk(3).Select(row => new Row(spacing: 12).With([.. row.Select(tool => Tool(tool.Name, tool.Use))]))]);

    static Button Tool(string name, Action use) =>
        new Button(Skin.Plain, use) { new Label(Type.Note.In(Palette.Bone).OneLine(), name).Filling(12) }.Named(name).Sized(326, 96);

    /// <summary>
    /// The function runs again at every tick, so it should be cheap and free of side effects. Tags
    /// are switched off so that angle brackets in the values appear as they are.
    /// </summary>
    static Label Readout(Func<string> text)
    {
        var label = new Label(Console) { ReadsTags = false };
        return label.With(new Ticker(() => label.Text = text()));
    }
}
