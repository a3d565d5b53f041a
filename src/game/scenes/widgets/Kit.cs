namespace Tithe.Game.Scenes;

/// <summary>The small parts that every screen is made of.</summary>
public static class Kit
{
    /// <summary>The ornate frame of dialogs and windows. Use it with <c>Backed</c>.</summary>
    public static Sprite Panel() => new Sprite("ui/panel").Solid();

    /// <summary>The raised plate behind a row of a list, and its lit form, for a row that is chosen or that flashes.</summary>
    public const string PlateArt = "ui/row", LitPlateArt = "ui/row-lit";

    /// <summary>The raised plate behind a row of a list.</summary>
    public static Sprite Plate() => new(PlateArt);

    public static Sprite LitPlate() => new(LitPlateArt);

    /// <summary>A sunken area.</summary>
    public static Sprite Well() => new("ui/well");

    /// <summary>A brass line with a stud, as wide as its column.</summary>
    public static Node Rule() => new Node { new Sprite("ui/rule").Anchored(Anchor.Across).High(12), new Sprite("ui/diamond").Wide(30) }.High(24);

    /// <summary>A heading between two lines.</summary>
    public static Node Heading(string key) => new Row(spacing: 24, new Padding(0, 8))
    {
        new Sprite("ui/rule").High(12).Growing(),
        new Caption(key, Type.Heading),
        new Sprite("ui/rule").High(12).Growing(),
    };

    public static Node Gap(float height) => new Node().High(height);

    public static Button IconButton(string name, string icon, Action? onClick = null) =>
        new Button(Skin.Round, onClick) { new Sprite(icon) }.Named(name);

    public static Button CloseButton(Action onClick) => IconButton("Close", "ui/close", onClick);

    /// <summary>An icon and a number side by side.</summary>
    public static Node Amount(string icon, Label number) => new Row(spacing: 12) { new Sprite(icon).High(number.FontSize * 1.25f), number };

    /// <summary>A count in a small pill that widens with it.</summary>
    public static Node Badge(out Label count) =>
        new Sprite("ui/badge") { new Label(Type.Number.Sized(30).In(Palette.Bone)).Filling().As(out count) }
            .Sized(58, 56).With(new SteppedSizeFitter(count, minSize: 58, padding: 24));

    /// <summary>A progress bar as wide as its column: set the fill's <c>FillAmount</c>.</summary>
    public static Node Bar(Color color, out Sprite fill) =>
        new Node { new Sprite("ui/bar").Filling(), new Sprite("ui/bar-fill").Colored(color).Filling().As(out fill) }.High(32);

    /// <summary>A mark that something new is waiting. It starts hidden.</summary>
    public static Node Alert() => new Node { new Glow(Palette.Fire.WithAlpha(0.6f), 170), new Sprite("ui/alert").Breathing(0.08f, 1.1f) }.Hidden();

    /// <summary>What stands in for <see cref="Alert"/> while the player has turned the effects off: it neither glows nor breathes.</summary>
    public static Node StillAlert() => new Node { new Sprite("ui/alert") }.Hidden();

    /// <summary>A box to tick or, in a group, one of several options; with its caption. Its name is the caption's key.</summary>
    public static Toggle Choice(string key, ToggleGroup? group = null)
    {
        var mark = new Sprite(group is null ? "ui/check" : "ui/gem");
        var box = new Sprite(group is null ? "ui/checkbox" : "ui/radio") { mark };
        return new Toggle(Skin.Switch, mark, group)
        {
            new Row(spacing: 22, new Padding(0, 8)) { box, new Caption(key, Type.Body.Left().Sized(34)).Growing() }.Filling(),
        }.Named(key);
    }

    public static Slider Slider() => new Slider(
        new Sprite("ui/bar").Anchored(Anchor.Across).High(32),
        new Sprite("ui/bar-fill").Colored(Palette.Soul).Anchored(Anchor.Across).High(32),
        new Sprite("ui/knob")).High(76);

    /// <summary>A line to type in. Its name is the key of the hint that it shows while empty.</summary>
    public static TextField Field(string hintKey) =>
        new TextField(Type.Body, new Caption(hintKey, Type.Flavour.Left().Sized(34).OneLine()), new Padding(28, 8)).Named(hintKey).High(100).Backed(Well());

    public static ScrollView Scrolling(Node content) => new(content) { ThumbColor = Palette.Brass.WithAlpha(0.55f) };

    /// <summary>Leaves mere decoration out, in any scene, while the player has particles switched off.</summary>
    public static Particles IfAllowed(this Particles particles) =>
        particles.With(new WhenShown(() => particles.Drawn = GraphicSettings.PrefersParticles));

    /// <summary>Fades and swells the node in each time it is shown.</summary>
    public static T EasingIn<T>(this T node) where T : Node =>
        node.Playing(shown => new Clip("EaseIn").Fade(shown, 0, 1, 0.16f).Scale(shown, 0.9f, 1, 0.28f, Ease.OutBack));

    public static T FadingIn<T>(this T node, float seconds = 0.25f) where T : Node =>
        node.Playing(shown => new Clip("FadeIn").Fade(shown, 0, 1, seconds));
}
