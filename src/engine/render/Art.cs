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

    readonly string path;
    readonly List<Raster> rasters = [];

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

    /// <summary>Starts rasterising at this many pixels per logical pixel, unless a picture close to that exists.</summary>
    internal Task<SKImage> Prepare(float scale, bool urgent)
    {
        scale = Math.Clamp(scale, 0.02f, LongestSide / Math.Max(Size.X, Size.Y));
        foreach (var raster in rasters)
        {
            if (raster.Scale >= scale * 0.96f && raster.Scale <= scale * 1.6f)
                return raster.Job.Request(urgent);
        }

        if (rasters.Count == MostRasters)
            rasters.RemoveAt(0);
        var job = new RasterJob(() => Rasterise(scale));
        rasters.Add(new Raster(scale, job));
        return job.Request(urgent);
    }

    /// <summary>Any finished picture, to stand in while a sharper one is made.</summary>
    internal SKImage? Finished()
    {
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (rasters[i].Job.Result.IsCompletedSuccessfully)
                return rasters[i].Job.Result.Result;
        }

        return null;
    }

    SKImage Rasterise(float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(path) ?? throw new InvalidDataException($"The drawing \"{Name}\" cannot be read.");
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    readonly record struct Raster(float Scale, RasterJob Job);
}
