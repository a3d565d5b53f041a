namespace Tithe.Engine;

/// <summary>
/// Shaped rich text. Without a size it is as large as its text; given a width it wraps and grows downwards;
/// given both, or a word that is too long, it shrinks to fit.
/// </summary>
public class Label : Graphic
{
    static readonly Color ShadowColor = Color.Black.WithAlpha(0.8f);

    string text;
    TextStyle style;
    List<TextPiece>? pieces;
    TextBlock? block;
    Vector2 blockBox;

    public Label(TextStyle style, string text = "") => (this.style, this.text, Color) = (style, text, style.Color);

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;

            text = value;
            Forget();
        }
    }

    /// <summary>Setting it keeps the label's current colour.</summary>
    public TextStyle Style
    {
        get => style;
        set
        {
            style = value;
            Forget();
        }
    }

    public float FontSize
    {
        get => style.Size;
        set => Style = style with { Size = value };
    }

    /// <summary>False shows tags as they are written: for text that a player typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>True when the text does not fit its box even at its smallest.</summary>
    public bool Overflows => !BlockFor(Extent).Fits(Extent);

    /// <summary>
    /// Where the text is set, in the label's own space: as wide as its longest line, and as high as its lines without the
    /// spacing that each has above and below. Smaller than the box when the text is.
    /// </summary>
    public Rect TextBounds
    {
        get
        {
            var box = Bounds;
            var shown = BlockFor(box.Size);
            var inset = Inset(box.Size, shown);
            var (left, top) = (box.Min.X + inset.X, box.Max.Y - inset.Y);
            var spacing = shown.FontSize * (style.LineHeight - 1) / 2;
            return new Rect(new Vector2(left, top - shown.Height + spacing), new Vector2(left + shown.Width, top - spacing));
        }
    }

    public bool LacksGlyphs => Pieces.Exists(piece => piece.Word is { LacksGlyphs: true });

    List<TextPiece> Pieces => pieces ??= new RichText(style).Parse(text, ReadsTags);

    protected override Rect Reach => SettledBounds.Grown(style.Size);

    /// <summary>How wide another text would be on one line of this label.</summary>
    public float WidthOf(string other) => new RichText(style).Parse(other, ReadsTags).Sum(piece => piece.Width) * style.Size;

    protected override float MeasureWidth() => new TextBlock(Pieces, style, style.Size, float.PositiveInfinity).Width;

    protected override float MeasureHeight(float width) => Typeset(new Vector2(width, float.PositiveInfinity)).Height;

    protected override void Draw(Painter painter)
    {
        var (box, shown) = (Painter.Flip(SettledBounds), BlockFor(SettledBounds.Size));
        var inset = Inset(SettledBounds.Size, shown);
        var (x, y) = (box.Left + inset.X, box.Top + inset.Y);
        foreach (var (blob, color) in shown.Blobs)
        {
            if (style.Shadow)
                painter.Canvas.DrawText(blob, x + 1.5f, y + 1.5f + shown.FontSize / 24, painter.Fill(ShadowColor.WithAlpha(ShadowColor.A * Color.A)));
            painter.Canvas.DrawText(blob, x, y, painter.Fill(color?.WithAlpha(color.Value.A * Color.A) ?? Color, Blend));
        }
    }

    /// <summary>
    /// How far the set text lies in from its box's left and top edges: none of the room it leaves when aligned to the start,
    /// half of it when centred, all of it when aligned to the end.
    /// </summary>
    Vector2 Inset(Vector2 box, TextBlock shown) =>
        (box - new Vector2(shown.Width, shown.Height)) * new Vector2((int)style.Align, (int)style.VerticalAlign) / 2;

    TextBlock BlockFor(Vector2 box)
    {
        if (block is null || blockBox != box)
        {
            block?.Dispose();
            (block, blockBox) = (Typeset(box), box);
        }

        return block;
    }

    TextBlock Typeset(Vector2 box)
    {
        var set = new TextBlock(Pieces, style, style.Size, box.X);
        while (!set.Fits(box) && set.FontSize > style.MinSize)
            set = new TextBlock(Pieces, style, Math.Max(style.MinSize, MathF.Floor(set.FontSize * 0.96f)), box.X);
        return set;
    }

    void Forget()
    {
        block?.Dispose();
        (pieces, block) = (null, null);
        if (Size.X <= 0 || Size.Y <= 0)
            InvalidateLayout();
    }
}
