namespace Tithe.Game.Scenes;

/// <summary>The pieces that the screens of the artifacts share.</summary>
static class ItemParts
{
    public const float StageHeight = 330;

    public static readonly Color Ghostly = Color.Hex(0x5AE0D0);

    public static Node Price(int drops) => Kit.Amount("icons/blood", new Label(Type.Number.Sized(42).In(Palette.Bone), drops.ToString()));

    public static Node Balance() => Kit.Amount("icons/blood", new Label(Type.Number.Sized(44).In(Palette.Bone)).With(new UpdateDropsText()));

    public static ParticleStyle Motes(Color color) => new()
    {
        Rate = 14,
        Lifetime = (1.5f, 3),
        Speed = (20, 70),
        Direction = (70, 110),
        Size = (10, 28),
        Area = new(620, 520),
        Wobble = 16,
        Color = color,
        Prewarm = true,
    };

    /// <summary>The light behind something that is held up to view.</summary>
    public static Node Aura(Color color) => new()
    {
        new Sprite("blood/rays").Colored(color.WithAlpha(0.4f)).Additive().Sized(1060).Spinning(4),
        new Glow(color.WithAlpha(0.4f), 900).Pulsing(0.7f, 1, 3),
        new Particles(Motes(color)).IfAllowed(),
    };

    /// <summary>A title, a thing in its light, a panel of text under it, and buttons at the foot.</summary>
    public static Page Sheet(Label title, Color aura, Node thing, Node[] texts, params Node[] buttons) => new()
    {
        Aura(aura).At(0, StageHeight),
        new Node { thing }.At(0, StageHeight),
        title.Sized(940, 100).At(0, 830),
        new Column(spacing: 18, new Padding(64, 54)).With(texts).Wide(980).Backed(Kit.Panel()).At(0, -420),
        new Row(spacing: 20).With(buttons).At(0, -840),
    };

    public static Caption Title(Item item) => new(item.NameKey, Type.Title.Sized(66));

    public static TextButton Back(Action close) => new("bloodshop_back", Skin.Plain, close);

    /// <summary>Puts a page on a shade that fades in and out under these clip names.</summary>
    public static UseScreen Screen(MainFrame main, string name, string fadeIn, string fadeOut, params Node[] pages)
    {
        var shade = main.AddOverlay(new Shade(name, darkness: 1).With(pages));
        var clips = Fades(shade, fadeIn, fadeOut);
        var screen = new UseScreen(clips, fadeIn, fadeOut);
        shade.With(clips, screen);
        return screen;
    }

    /// <summary>While the shade fades out nothing on it can be clicked any more.</summary>
    public static ClipPlayer Fades(Node shade, string fadeIn, string fadeOut)
    {
        return new(
            new Clip(fadeIn).Call(() => Allow(true)).Fade(shade, 0, 1, 0.3f),
            new Clip(fadeOut).Call(() => Allow(false)).Fade(shade, 1, 0, 0.6f));

        void Allow(bool clicks)
        {
            foreach (var page in shade.Children)
                page.Touchable = clicks;
        }
    }

    /// <summary>A line that rises and fades each time its clip is played.</summary>
    public static Label Rising(TextStyle style, Vector2 from)
    {
        var label = new Label(style).Wide(960).Hidden();
        return label.With(new ClipPlayer(new Clip("Rise")
            .Move(label, from, from + new Vector2(0, 150), 2.5f).Scale(label, 0.6f, 1, 0.3f, Ease.OutBack).Fade(label, 0, 1, 0.15f)
            .At(1.8f).Fade(label, 1, 0, 0.7f).Then().Call(label.Hide)));
    }
}
