using SkiaSharp;

namespace Tithe.Engine;

/// <summary>
/// Many copies of one picture, each placed, turned, sized and tinted on its own, drawn in a single call. A draw call
/// costs the processor far more than the few pixels of a particle, so a cloud of them is one call, not hundreds.
/// </summary>
internal sealed class QuadBatch
{
    const int FirstRoom = 16, WidestStretched = 1024;

    SKRect[] sources = [];
    SKRotationScaleMatrix[] places = [];
    SKColor[] colours = [];
    int count, used;
    SKImage? source, shown;
    float stretch = 1, narrowest;

    /// <summary>Starts a new batch of the picture, made <paramref name="wider"/> times as wide, in the space that the painter is aimed at.</summary>
    public void Begin(SKImage picture, float wider = 1)
    {
        if (picture != source || wider != stretch)
        {
            if (shown != source)
                shown?.Dispose();
            (source, stretch, shown) = (picture, wider, wider == 1 ? picture : Stretched(picture, wider));
            Array.Fill(sources, Whole(shown));
        }

        (count, narrowest) = (0, float.MaxValue);
    }

    /// <summary>Adds the picture, centred on the pose's origin and <paramref name="height"/> high in y-up space.</summary>
    public void Add(Matrix3x2 pose, float height, Color colour)
    {
        if (count == places.Length)
            Grow();

        // The pose turns and moves but never skews, so Skia's rotation and scale can carry it.
        var scale = height / shown!.Height;
        var topLeft = Vector2.Transform(new Vector2(-shown.Width, shown.Height) * (scale / 2), pose);
        places[count] = new SKRotationScaleMatrix(scale * pose.M11, -scale * pose.M12, topLeft.X, -topLeft.Y);
        colours[count++] = colour.ToSkia();
        narrowest = Math.Min(narrowest, scale * shown.Width);
    }

    /// <summary>Draws the batch with the paint's tint and blending.</summary>
    public void Draw(Painter painter, SKPaint paint)
    {
        if (count == 0)
            return;

        // Skia draws whole arrays; the slots left over from a larger batch shrink to nothing.
        places.AsSpan(count, Math.Max(0, used - count)).Clear();
        used = count;

        // One sampling serves all. When one copy is much shrunk, all blend the smaller copies, which leaves those at full size or more alone.
        painter.Canvas.DrawAtlas(shown, sources, places, colours, SKBlendMode.Modulate, Painter.Sampling(source!, narrowest * painter.PixelsPerUnit), paint);
    }

    void Grow()
    {
        var room = Math.Max(FirstRoom, places.Length * 2);
        Array.Resize(ref places, room);
        Array.Resize(ref colours, room);
        sources = new SKRect[room];
        Array.Fill(sources, Whole(shown!));
    }

    static SKRect Whole(SKImage picture) => SKRect.Create(picture.Width, picture.Height);

    static SKImage Stretched(SKImage picture, float wider)
    {
        var shrink = Math.Min(1, WidestStretched / (picture.Width * wider));
        var size = new SKImageInfo(Math.Max(1, (int)MathF.Round(picture.Width * wider * shrink)), Math.Max(1, (int)MathF.Round(picture.Height * shrink)));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(picture, SKRect.Create(size.Width, size.Height), Painter.Smooth);
        return surface.Snapshot();
    }
}
