/*
 * Builds the frame that the void and the Leviathan's scene have in common, and leaves named places
 * in it for each to fill. The constructor sets up the backdrop, the camera and the scene, and
 * while it does so the private builders hand their labels, buttons and popups to the ZoomOut
 * controller and its invest screen. Afterwards the scene's builder adds to Camera, Constellations,
 * Counters, Exits and Cheats, which are already part of the scene. The controls come in two sets,
 * one for the overview and one for a single constellation, and the second starts hidden.
 */
namespace Tithe.Game.Scenes;

/// <summary>What the void and the Leviathan's view share: the stars, the camera, the counters, the buttons and the questions.</summary>
public sealed class GodView
{
    const float ButtonRow = -868;

    static readonly ParticleStyle Motes = new()
    {
        Art = "gods/star",
        Rate = 9,
        Area = new(1440, 2400),
        Speed = (4, 18),
        Lifetime = (3, 7),
        Size = (8, 26),
        Fade = (0.5f, 0.5f),
        Prewarm = true,
    };

    public GodView(string backdrop, string music, string title, string hintKey)
    {
        // The backdrop grows with the screen: a height of 1920 gives a scale of 1.12, so it is
        // drawn larger than its natural size even there.
        var space = new Node { new Sprite(backdrop).Scaled(1.12f * Screen.Height / 1920).Swaying(1, 60) };
        Camera.Add(new Particles(Motes).IfAllowed());
        // The property initialisers have run before this body, so the controller, the camera and
        // the page all exist here and can be tied together in any order.
        Controller.hud = Hud;

        // The gods are drawn at the scale of the page over them, or its header and buttons would cover them.
        Camera.OrthographicSize = Screen.Height / Hud.Scale.Y / 2 / Camera.Unit;
        (Controller.flight, Controller.overviewTitle) = (new CameraFlight(Camera, space), title);
        // The order of the nodes is the order of drawing: world, constellations, page, popups and
        // last the shade. The builders called in this expression also fill the controller's
        // fields, so dropping one would leave its fields unset.
        Scene = new Scene { First = [typeof(ZoomOut)] }.With(
            new Node("Controller").With(Controller, new InputCommands(), Controller.music = new AudioSource(music) { PlaysWhenShown = true, Volume = 0 }),
            space,
            Camera,
            Constellations,
            Hud.With(Header(), OverviewControls(hintKey), ConstellationControls()),
            Popups.With(Questions()),
            SceneShade.Create());
    }

    public Scene Scene { get; }
    public ZoomOut Controller { get; } = new();
    public Camera Camera { get; } = [];
    public Node Constellations { get; } = new Node("Constellations").Filling();
    public Page Hud { get; } = new("Hud");
    /// <summary>
    /// Header puts the ether counter in this row first, and what a scene adds later follows it.
    /// </summary>
    public Row Counters { get; } = new(spacing: 60);
    public Row Exits { get; } = new(spacing: 36);
    public Row Cheats { get; } = new(spacing: 20);
    public Node Popups { get; } = new Node("Popups").Filling();

    /// <summary>The pose from which a point of the world lies behind the middle of the constellation.</summary>
    public static CameraFlight.Pose Facing(Vector2 point, float zoom, float roll = 0) =>
        new(point - Vector2.Transform(new(0, Constellation.Height / zoom), Matrix3x2.CreateRotation(float.DegreesToRadians(roll))), zoom, roll);

    public static Node Cheat(string key, Action onClick) => new TextButton(key, Skin.Blood, onClick).Sized(300, 80);

    Node Header() => new Column(spacing: 0, new Padding(60, 14, 60, 18))
    {
        (Controller.windowTitle = new Label(Type.Title)).High(76),
        Counters.With(Kit.Amount("icons/ether", Controller.etherText = new Label(Type.Number.Sized(46)))),
    }.Wide(860).Backed(Kit.Plate()).Anchored(Anchor.Top, 0, -20);

    /// <summary>
    /// The continue button asks the controller to check first, whereas the begin button of the quit
    /// questions completes the ascension directly.
    /// </summary>
    Node OverviewControls(string hintKey) => Controller.overviewControls = new Node("Overview")
    {
        new Caption(hintKey, Type.Flavour.Sized(32).Shadowed()).Wide(1000).At(0, -776),
        Exits.With(new TextButton("gods_continue", Skin.Buy, Controller.CheckCompleteAscension).Wide(460)).At(0, ButtonRow),
        Cheats.At(0, 720).Set(row => row.Active = GameControl.control.cheatEnabled),
    }.FadingIn();

    /// <summary>
    /// Back, reset and commit share one row at the height of the overview's exits, which works
    /// because this set is hidden while the overview is shown.
    /// </summary>
    Node ConstellationControls() => Controller.constellationControls = new Node
    {
        InvestPanel(Controller.investScreen).At(0, -615),
        (Controller.zoomOutButton = new TextButton("gods_back", Skin.Plain, Controller.Out).Wide(300).At(-370, ButtonRow).FadingIn()),
        (Controller.resetButton = new TextButton("gods_reset", Skin.Blood, Controller.ResetPoints).Wide(320).At(-20, ButtonRow).EasingIn()),
        (Controller.commitButton = new TextButton("gods_commit", Skin.Buy, Controller.CommitPoints).At(350, ButtonRow).EasingIn()),
    }.FadingIn().Hidden();

    /// <summary>
    /// The hint and the details fill the same plate, and within the details the status text and the
    /// invest button lie almost on the same spot, near (352, -90). Whoever shows one of such a pair
    /// has to hide the other.
    /// </summary>
    Node InvestPanel(InvestScreen screen) => new Node("Invest Screen")
    {
        (screen.hint = new Caption("gods_choose_blessing", Type.Flavour.Sized(34)).Wide(900)),
        (screen.details = new Node
        {
            new Portrait(null, 104).At(-440, 104).Set(portrait => screen.picture = portrait.Picture),
            (screen.selectionName = new Label(Type.Heading.Left())).Sized(860, 100).At(62, 104),
            (screen.selectionDescription = new Label(Type.Body.Left().Sized(32) with { VerticalAlign = Align.Start, LineHeight = 1.2f })).Sized(680, 204).At(-150, -58),
            (screen.priceTag = Kit.Amount("icons/ether", screen.selectionPrice = new Label(Type.Number))).At(352, 16),
            (screen.statusText = new Label(Type.Name)).Sized(296, 100).At(352, -90),
            (screen.investButton = new TextButton("gods_invest", Skin.Ether.Silent(), screen.Invest)).Wide(290).At(352, -88),
        }.ClosedBy(Controller.Deselect)),
    }.Sized(1040, 350).Backed(Kit.Plate().Solid());

    /// <summary>
    /// Each popup goes both into the scene and into a field of the controller, which picks the one
    /// to open. In the commit question the stay button has no action of its own and is named as the
    /// refusal, so refusing neither resets nor commits.
    /// </summary>
    Node[] Questions() =>
    [
        Controller.errorBox = new Popup(new Dialog("Not Enough Ether", "gods_no_ether_title", "gods_no_ether").Ok()),
        Controller.commitQuestion = new Popup(new Dialog("Commit Question", "gods_commit_title", "gods_commit_question")
            .Answers(
                new DialogButton("gods_reset", Skin.Blood, () => Controller.AnswerCommitQuestion(commit: false)),
                new DialogButton("gods_commit", Skin.Buy, () => Controller.AnswerCommitQuestion(commit: true)))
            .Answers(new DialogButton("gods_stay", Skin.Plain).As(out var stay))
            .Set(question => question.Refusal = stay)),
        Controller.normalQuitQuestion = QuitQuestion("Quit Question", "gods_quit_question"),
        Controller.wormholeQuitQuestion = QuitQuestion("Wormhole Question", "gods_quit_wormhole_question", Controller.neglectedGods = new Label(Type.Body)),
    ];

    /// <summary>
    /// The extra nodes go into the body under the message. The plain question passes none, and the
    /// wormhole question passes the label for the neglected gods.
    /// </summary>
    Popup QuitQuestion(string name, string messageKey, params Node[] more) => new(new Dialog(name, "gods_quit_title", messageKey).Body(more)
        .Answers(new DialogButton("gods_stay", Skin.Plain), new DialogButton("gods_begin", Skin.Buy, Controller.CompleteAscension)));
}
