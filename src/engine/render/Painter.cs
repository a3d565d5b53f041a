using SkiaSharp;

namespace Tithe.Engine;

public enum Blend { Normal, Additive, Multiply }

/// <summary>
/// What a node draws with. The canvas is in the node's space, except that its y points down, as pictures and text need:
/// <see cref="Flip(Rect)"/> converts.
/// </summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Shown at less than this share of its width, a picture blends its smaller copies.</summary>
    const float ShrunkBelow = 0.55f;
    static readonly Matrix3x2 UpsideDown = Matrix3x2.CreateScale(1, -1);

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly ColorFilters filters = new();
    Matrix3x2 screenToDevice;
    long patienceEnds;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The tint and alpha that the node inherits, its own included.</summary>
    public Color Tint { get; internal set; }

    /// <summary>From the node's space to the logical screen.</summary>
    internal Matrix3x2 Matrix { get; set; }

    /// <summary>The part of the logical screen that can still be drawn on.</summary>
    internal Rect Visible { get; set; }

    internal float PixelScale => screenToDevice.M11;

    /// <summary>Whether the canvas draws on the graphics card, or on the processor.</summary>
    internal bool OnGpu { get; private set; }

    internal List<Light> Lights { get; } = [];

    /// <summary>The opaque graphics still to be drawn in this frame, and the screen areas that they will hide.</summary>
    internal List<(Graphic Graphic, Rect Hidden)> Occluders { get; } = [];

    /// <summary>A soft white disc that fades to nothing at its rim.</summary>
    internal static SKImage Halo { get; } = CreateHalo();

    public static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    public static SKPoint Flip(Vector2 point) => new(point.X, -point.Y);

    /// <summary>The shared paint, set to fill shapes in a colour. It is valid until the next call.</summary>
    public SKPaint Fill(Color color, Blend blend = Blend.Normal) => Prepare((color * Tint).ToSkia(), null, blend, stroke: 0);

    public SKPaint Stroke(Color color, float width, Blend blend = Blend.Normal) => Prepare((color * Tint).ToSkia(), null, blend, width);

    /// <summary>The shared paint, set to tint a picture.</summary>
    public SKPaint Picture(Color color, Blend blend = Blend.Normal, float saturation = 1, bool flat = false)
    {
        color *= Tint;
        var picture = Prepare(Color.White.WithAlpha(color.A).ToSkia(), filters.For(color, saturation, flat), blend, stroke: 0);
        picture.IsAntialias = false;
        return picture;
    }

    public void Draw(SKImage image, Rect area, SKPaint with)
    {
        Canvas.DrawImage(image, Flip(area), Sampling(image, area.Width * PixelsPerUnit), with);
    }

    /// <summary>Device pixels to a unit of the current node's space.</summary>
    internal float PixelsPerUnit => new Vector2(Matrix.M11, Matrix.M12).Length() * PixelScale;

    /// <summary>Smooth enough for a picture shown this many pixels wide.</summary>
    internal static SKSamplingOptions Sampling(SKImage image, float shownWidth) => shownWidth < image.Width * ShrunkBelow && image != Halo ? Shrunk : Smooth;

    /// <summary>The drawing, rasterised for this magnification; null while the first picture of it is still being made.</summary>
    public SKImage? ImageOf(Art art, float magnification = 1)
    {
        var wanted = art.Prepare(PixelScale * magnification);
        if (wanted.IsCompleted || !GameLoop.Current.Host.IsWatched)
            return wanted.GetAwaiter().GetResult();
        if (art.Finished() is { } standIn)
            return standIn;

        return wanted.Wait((int)Math.Max(0, patienceEnds - Environment.TickCount64)) ? wanted.Result : null;
    }

    /// <param name="patience">Milliseconds that this frame may wait, in all, for pictures that are not ready.</param>
    internal void Begin(SKCanvas canvas, SKRect viewport, int patience, bool forGraphicsCard)
    {
        if (canvas != Canvas || forGraphicsCard != OnGpu)
            OnGpu = forGraphicsCard || canvas.Context is not null;

        var scale = viewport.Width / Screen.Width;
        screenToDevice = new Matrix3x2(scale, 0, 0, -viewport.Height / Screen.Height, viewport.Left, viewport.Bottom);
        (Canvas, Tint, Matrix, Visible) = (canvas, Color.White, Matrix3x2.Identity, Screen.Bounds);
        patienceEnds = Environment.TickCount64 + patience;
    }

    /// <summary>Points the canvas at the current node, or at a space inside it.</summary>
    internal void Aim(Matrix3x2 inner)
    {
        Canvas.SetMatrix(ToSkia(UpsideDown * inner * Matrix * screenToDevice));
    }

    internal void Aim() => Aim(Matrix3x2.Identity);

    /// <summary>Everything drawn from here on lies over the node, so it no longer hides anything.</summary>
    internal void Reached(Node node)
    {
        for (var i = Occluders.Count - 1; i >= 0; i--)
        {
            if (Occluders[i].Graphic == node)
                Occluders.RemoveAt(i);
        }
    }

    /// <summary>What of a screen rectangle an opaque graphic still to come leaves in view; null when it hides it all.</summary>
    /// <remarks>A part in view that is not a rectangle is kept whole.</remarks>
    internal Rect? Uncovered(Rect drawn)
    {
        foreach (var (_, hidden) in Occluders)
        {
            if (!drawn.Overlaps(hidden))
                continue;

            drawn = Uncovered(drawn, hidden);
            if (drawn.IsEmpty)
                return null;
        }

        return drawn;
    }

    static Rect Uncovered(Rect drawn, Rect hidden)
    {
        var (acrossX, acrossY) = (hidden.Min.X <= drawn.Min.X && hidden.Max.X >= drawn.Max.X, hidden.Min.Y <= drawn.Min.Y && hidden.Max.Y >= drawn.Max.Y);
        return (acrossX, acrossY) switch
        {
            (true, true) => default,
            (true, _) when hidden.Min.Y <= drawn.Min.Y => drawn with { Min = new(drawn.Min.X, hidden.Max.Y) },
            (true, _) when hidden.Max.Y >= drawn.Max.Y => drawn with { Max = new(drawn.Max.X, hidden.Min.Y) },
            (_, true) when hidden.Min.X <= drawn.Min.X => drawn with { Min = new(hidden.Max.X, drawn.Min.Y) },
            (_, true) when hidden.Max.X >= drawn.Max.X => drawn with { Max = new(hidden.Min.X, drawn.Max.Y) },
            _ => drawn,
        };
    }

    /// <summary>Cuts the canvas down to a rectangle of the logical screen.</summary>
    internal void ClipToScreen(Rect area)
    {
        Canvas.SetMatrix(ToSkia(screenToDevice));
        Canvas.ClipRect(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y));
    }

    static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    SKPaint Prepare(SKColor color, SKColorFilter? filter, Blend blend, float stroke)
    {
        (paint.Color, paint.ColorFilter, paint.Shader, paint.IsAntialias) = (color, filter, null, true);
        (paint.IsStroke, paint.StrokeWidth) = (stroke > 0, stroke);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        paint.BlendMode = blend switch
        {
            Blend.Additive => SKBlendMode.Plus,
            Blend.Multiply => SKBlendMode.Multiply,
            _ => SKBlendMode.SrcOver,
        };
        return paint;
    }

    static SKImage CreateHalo()
    {
        const int radius = 64;
        var stops = Enumerable.Range(0, 17).Select(i => Color.White.WithAlpha(MathF.Pow(1 - i / 16f, 2.2f)).ToSkia()).ToArray();
        using var surface = SKSurface.Create(new SKImageInfo(2 * radius, 2 * radius, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var shader = SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius, stops, SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(fill);
        return surface.Snapshot();
    }
}
