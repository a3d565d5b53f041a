namespace Tithe.Game.Scenes;

/// <summary>A screen of tabs that waits beside the main one, and the arrow that fetches it.</summary>
public sealed class SideScreen : Node
{
    public const float ContentWidth = 1040;

    public SideScreen(string name, string titleKey, bool right) : base(name)
    {
        var outwards = right ? 1 : -1;
        this.Filling().At(outwards * Screen.Width, 0);
        CloseButton = Kit.CloseButton(() => SwipeScreen.swipe.PutAwaySideScreen(right)).At(Anchor.TopRight, -62, -72);
        Panel = new Node
        {
            new Caption(titleKey, Type.Title).Sized(600, 90).At(Anchor.Top, 0, -72),
            Tabs.Filling(new Padding(0, 140, 0, 0)),
            CloseButton,
        }.Set(panel => panel.Anchor = new Anchor(new(0.5f, 0), new(0.5f, 1))).Wide(ContentWidth);
        Add([new Sprite("ui/wall") { Opaque = true }.Filling().Solid(), Panel]);

        var glow = new Glow(Palette.Fire, 260).Faded(0);
        var point = new Sprite("ui/arrow").Set(arrow => arrow.Scale = new Vector2(outwards, 1));
        ArrowGlow = new ClipPlayer(new Clip("ArrowGlow").Loop()
            .Fade(glow, 0, 1, 1.2f, Ease.Pulse).Move(point, Vector2.Zero, new(-outwards * 16, 0), 1.2f, Ease.Pulse));
        Arrow = new Button(Skin.Bare.Silent(), right ? () => SwipeScreen.swipe.PullSideScreen(right) : () => SwipeScreen.swipe.OpenShop()) { glow, point }
            .Named(right ? "Right Arrow" : "Left Arrow").Sized(96, 190).Anchored(right ? Anchor.Right : Anchor.Left, 0, 80).With(ArrowGlow).Hidden();
    }

    public Tabs Tabs { get; } = [];
    public Node Panel { get; }
    public Button CloseButton { get; }
    public Button Arrow { get; }

    /// <summary>Play it to call the player to this screen; rewind and stop it to end that.</summary>
    public ClipPlayer ArrowGlow { get; }

    /// <summary>A scrolling section that does not fight with the sideways swipe.</summary>
    public static ScrollView Scrolling(Node content) => Kit.Scrolling(content).With(new ScrollDetector());
}
