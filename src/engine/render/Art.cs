using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tithe.Engine;

/// <summary>One drawing: its size, and the pictures of it that have been rasterised so far.</summary>
public sealed class Art
{
    const int LongestSide = 4096;
    const int MostRasters = 3;
    const float SmallestForgotten = 400 * 400;

    readonly string path;
    readonly List<Raster> rasters = [];
    readonly HashSet<SKSizeI> stored = [];
    long lastWanted;

    internal Art(string name, string path)
    {
        (Name, this.path) = (name, path);
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        Size = new Vector2(Number("width"), Number("height"));
        Slice = Number("data-slice");
        if (Size.X <= 0 || Size.Y <= 0)
            throw new InvalidDataException($"The drawing \"{name}\" does not state its width and height.");

        float Number(string attribute) =>
            float.TryParse(reader.GetAttribute(attribute), CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public string Name { get; }

    /// <summary>In logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the border that keeps its shape when the drawing is stretched; 0 for none.</summary>
    public float Slice { get; }

    /// <summary>Starts fetching a picture at this many pixels per logical pixel, unless one close to that is at hand.</summary>
    internal Task<SKImage> Prepare(float scale)
    {
        lastWanted = Environment.TickCount64;
        scale = Bounded(scale);
        foreach (var raster in rasters)
        {
            if (raster.Scale >= scale * 0.96f && raster.Scale <= scale * 1.6f)
                return raster.Image;
        }

        if (rasters.Count == MostRasters)
            rasters.RemoveAt(0);
        rasters.Add(new Raster(scale, Fetch(PixelsAt(scale), GameLoop.Current.Rasters)));
        return rasters[^1].Image;
    }

    /// <summary>Has a picture ready on disk for later, without holding it in memory.</summary>
    internal void Store(float scale, RasterStore store)
    {
        var pixels = PixelsAt(Bounded(scale));
        if (stored.Add(pixels.Size))
            Rasterisers.Run(() => StoreIfAbsent(pixels, store), urgent: false);
    }

    /// <summary>Any finished picture, to stand in while a sharper one is made.</summary>
    internal SKImage? Finished() => rasters.FindLast(static raster => raster.Image.IsCompletedSuccessfully).Image?.Result;

    /// <summary>Lets go of the pictures of a large drawing that has not been wanted since that moment.</summary>
    internal void ForgetIfIdleSince(long moment)
    {
        if (lastWanted > moment || Size.X * Size.Y < SmallestForgotten)
            return;

        foreach (var raster in rasters)
        {
            if (raster.Image.IsCompletedSuccessfully)
                raster.Image.Result.Dispose();
        }

        rasters.Clear();
    }

    float Bounded(float scale) => Math.Clamp(scale, 0.02f, LongestSide / Math.Max(Size.X, Size.Y));

    SKImageInfo PixelsAt(float scale) =>
        new(Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)), SKColorType.Bgra8888, SKAlphaType.Premul);

    Task<SKImage> Fetch(SKImageInfo pixels, RasterStore? store) => Rasterisers.Run(
        () => store?.PathOf(path, pixels) is { } file ? RasterStore.Read(file, pixels) ?? Rasterise(pixels, file) : Rasterise(pixels, null),
        urgent: true);

    bool StoreIfAbsent(SKImageInfo pixels, RasterStore store)
    {
        var file = store.PathOf(path, pixels);
        using var image = File.Exists(file) ? null : Rasterise(pixels, file);
        return image is not null;
    }

    SKImage Rasterise(SKImageInfo pixels, string? storeAs)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"The drawing \"{Name}\" cannot be read.");
        using var surface = SKSurface.Create(pixels);
        surface.Canvas.Scale(pixels.Width / Size.X, pixels.Height / Size.Y);
        surface.Canvas.DrawPicture(picture);

        var image = surface.Snapshot();
        if (storeAs is not null)
            RasterStore.Write(storeAs, image);
        return image;
    }

    readonly record struct Raster(float Scale, Task<SKImage> Image);
}
