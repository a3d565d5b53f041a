using SkiaSharp;

namespace Tithe.Engine;

/// <summary>The edge that a partial fill grows from, or the way that it sweeps from twelve o'clock.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>Shows a drawing. Without a size it has the drawing's; given one side, it keeps the drawing's shape.</summary>
public partial class Sprite : Graphic
{
    Art? art;

    /// <param name="art">The drawing's name; null for one that is set later.</param>
    public Sprite(string? art = null) => Art = art;

    public string? Art
    {
        get => art?.Name;
        set
        {
            if (value == art?.Name)
                return;

            art = value is null ? null : Assets.Current.Art(value);
            if (Size.X == 0 || Size.Y == 0)
                InvalidateLayout();
        }
    }

    public float FillAmount { get; set; } = 1;
    public FillFrom FillFrom { get; set; }

    /// <summary>Fits the drawing inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>Paints the drawing's outline in flat <see cref="Graphic.Color"/>.</summary>
    public bool Silhouette { get; set; }

    /// <summary>1 leaves the colours alone; 0 drains them.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>Rasterises this much finer than the layout needs: above 1 for what a scale or the camera enlarges.</summary>
    public float Detail { get; set; } = 1;

    internal override bool SpreadsInColumn => false;

    // A picture still being made leaves the rectangle empty.
    private protected override bool FillsBounds => FillAmount >= 1 && !KeepsShape && art?.Finished() is not null;

    internal void Prepare(float pixelScale) => art?.Prepare(pixelScale * Magnification(art));

    // Unwanted pictures are let go, and reading them again would stall the frame that uncovers the sprite.
    private protected override void KeepReady(Painter painter) => Prepare(painter.PixelScale);

    internal void Store(float pixelScale, RasterStore store) => art?.Store(pixelScale * Magnification(art), store);

    protected override float MeasureWidth() => art is null ? 0 : Size.Y > 0 ? Size.Y * art.Size.X / art.Size.Y : art.Size.X;

    protected override float MeasureHeight(float width) => art is null ? 0 : art.Slice > 0 ? art.Size.Y : width * art.Size.Y / art.Size.X;

    protected override void Draw(Painter painter)
    {
        if (art is null || !(FillAmount > 0) || painter.ImageOf(art, Magnification(art)) is not { } image)
            return;

        var area = KeepsShape ? Rect.Around(SettledBounds.Centre, art.Size * Fit(art)) : SettledBounds;
        if (CastsShadow)
            DrawShadows(painter, image, area);

        painter.Canvas.Save();
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, area);

        var paint = painter.Picture(Color, Blend, Saturation, Silhouette);
        if (art.Slice > 0)
            DrawSliced(painter.Canvas, image, Painter.Flip(area), paint);
        else
            painter.Draw(image, area, paint);

        if (Lit)
            DrawSheen(painter, image, area);
        painter.Canvas.Restore();
    }

    float Fit(Art drawing) => Math.Min(SettledBounds.Width / drawing.Size.X, SettledBounds.Height / drawing.Size.Y);

    float Magnification(Art drawing)
    {
        if (drawing.Slice > 0)
            return Detail;

        // A drawing stretched along one axis is usually a gradient or a rule, which gains little from more pixels.
        var stretch = SettledBounds.Size / drawing.Size;
        return Detail * (KeepsShape ? Fit(drawing) : Math.Min(Math.Max(stretch.X, stretch.Y), 2 * Math.Min(stretch.X, stretch.Y)));
    }

    void DrawSliced(SKCanvas canvas, SKImage image, SKRect area, SKPaint paint)
    {
        // The corners shrink together when the rectangle is too small for them.
        var corner = Math.Min(art!.Slice, Math.Min(area.Width, area.Height) / 2);
        var pixels = Math.Min((int)MathF.Round(art.Slice * image.Width / art.Size.X), (Math.Min(image.Width, image.Height) - 1) / 2);
        if (corner <= 0 || pixels <= 0)
            return;

        var scale = corner / pixels;
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(scale);
        var middle = new SKRectI(pixels, pixels, image.Width - pixels, image.Height - pixels);
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(area.Width / scale, area.Height / scale), SKFilterMode.Linear, paint);
    }

    void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillFrom is FillFrom.Clockwise or FillFrom.Anticlockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(Painter.Flip(area.Centre));
            wedge.ArcTo(Painter.Flip(Rect.Around(area.Centre, area.Size * 2)), -90, FillAmount * (FillFrom == FillFrom.Clockwise ? 360 : -360), false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (from, to) = FillFrom switch
        {
            FillFrom.Left => (Vector2.Zero, new Vector2(FillAmount, 1)),
            FillFrom.Right => (new Vector2(1 - FillAmount, 0), Vector2.One),
            FillFrom.Bottom => (Vector2.Zero, new Vector2(1, FillAmount)),
            _ => (new Vector2(0, 1 - FillAmount), Vector2.One),
        };
        canvas.ClipRect(Painter.Flip(new Rect(area.PointAt(from), area.PointAt(to))));
    }
}
