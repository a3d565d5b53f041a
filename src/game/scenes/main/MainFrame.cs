namespace Tithe.Game.Scenes;

/// <summary>The empty main screen: the layers and shared fixtures that each feature's scene file adds itself to.</summary>
public sealed class MainFrame
{
    readonly List<Action> wiring = [];

    public MainFrame(Scene scene)
    {
        Scene = scene;
        Dialogs = new UI(new Shade("Main Shade", 0.72f));

        // Between two dialogs the shade stays up with none on it, and the key waits for the next.
        Dialogs.mainShade.ClosedBy(() =>
        {
            if (Dialogs.activeDialog is not null)
                Dialogs.CloseActiveDialog();
        });
        scene.Add(
        [
            Managers,
            Camera.With(Sky, Coast, Statue, Air),
            TapLayer,
            Table.With(TableTop, TableItems, ButtonBar),
            Wash,
            Hud.With(Arrows),
            Encounters,
            Minions,
            Upgrades,
            SideShade,
            LeftScreen,
            RightScreen,
            Guidance,
            Overlays,
            Dialogs.mainShade,
            Front,
            Adapt.ToNode(),
        ]);
    }

    public Scene Scene { get; }

    /// <summary>Carries the components that have no place on screen.</summary>
    public Node Managers { get; } = new("Game Manager");

    public Camera Camera { get; } = [];

    // The world, back to front. Its origin is the middle of the screen.
    public Node Sky { get; } = new("Sky");
    public Node Coast { get; } = new("Coast");
    public Node Statue { get; } = new("Statue");
    public Node Air { get; } = new("Air");

    /// <summary>Over the world and under the table: the feedback of taps.</summary>
    public Node TapLayer { get; } = Layer("Taps");

    /// <summary>The stone table. In its two layers, positions count from the middle of the screen's bottom edge.</summary>
    public Node Table { get; } = new Node("Table").Sized(1080, 470).Anchored(Anchor.Bottom);
    public Node TableTop { get; } = new Node("Table Top").Anchored(Anchor.Bottom);
    public Node TableItems { get; } = new Node("Table Items").Anchored(Anchor.Bottom);
    public Node ButtonBar { get; } = new Node("Button Bar").Anchored(Anchor.Bottom, 0, 80);

    /// <summary>Over world and table, under the counters: rain, the red of madness.</summary>
    public Node Wash { get; } = Layer("Wash");

    public Node Hud { get; } = Layer("Hud");
    public Node Arrows { get; } = Layer("Arrows");

    /// <summary>What turns up to be clicked, over the counters and under the menus.</summary>
    public Node Encounters { get; } = Layer("Encounters");

    public BottomMenu Minions { get; } = new("Minions Menu", "menu_minions", MenuEnable.MinionsButton, "adornments/skull-0", "minionsMenuEnlarged");
    public BottomMenu Upgrades { get; } = new("Upgrades Menu", "menu_upgrades", MenuEnable.UpgradesButton, "adornments/chalice-0", "upgradesMenuEnlarged");

    /// <summary>The obelisk, and the node in it that holds its picture.</summary>
    public Button EtherButton { get; } = new Button(Skin.Bare).Named("Ether Button").Sized(200, 260);
    public Node EtherOrnament { get; } = new Node { new Sprite("adornments/obelisk-0") { Lit = true, CastsShadow = true } }.Filling();

    public Box SideShade { get; } = new Box(Color.Black.WithAlpha(0.7f)).Named("Side Shade").Filling().Faded(0);
    public SideScreen LeftScreen { get; } = new("Left Screen", "screen_shops", right: false);
    public SideScreen RightScreen { get; } = new("Right Screen", "screen_records", right: true);

    /// <summary>Full-screen shades with pages on them.</summary>
    public Node Overlays { get; } = Layer("Overlays");

    public Node Guidance { get; } = Layer("Guidance");
    public UI Dialogs { get; }

    /// <summary>Over everything: flying drops, cut-scenes, fades.</summary>
    public Node Front { get; } = Layer("Front");

    public SettingsWindow Settings { get; } = new();
    public GraphicSettings Graphics { get; } = new();
    public UIAdaptLink Adapt { get; } = new();

    /// <summary>Makes a dialog known to the queue under its name.</summary>
    public Dialog Add(Dialog dialog)
    {
        Dialogs.mainShade.Add(dialog.Hidden());
        return dialog;
    }

    /// <summary>Adds a full-screen overlay. The swipe stays locked when a dialog closes over it.</summary>
    public T AddOverlay<T>(T shade) where T : Node
    {
        Overlays.Add(shade);
        Dialogs.motherShades.Add(shade);
        return shade;
    }

    /// <summary>Runs once every feature has been added and before anything is created: for wiring one feature to another.</summary>
    public void Wire(Action connect) => wiring.Add(connect);

    /// <summary>A component of the scene being built, whose class-wide reference does not work yet.</summary>
    public T Get<T>() where T : Component => Scene.SelfAndDescendants().SelectMany(node => node.Components).OfType<T>().First();

    /// <summary>A named node of the scene being built.</summary>
    public Node Get(string name) => Scene.Find(name) ?? throw new KeyNotFoundException($"The main scene has no node \"{name}\".");

    public void Finish() => wiring.ForEach(connect => connect());

    static Node Layer(string name) => new Node(name).Filling();
}
