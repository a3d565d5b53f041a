using SkiaSharp;
using Svg.Skia;

namespace Tithe.Desktop;

/// <summary>The game's icon: the soul, centred on a clear square. The window shows it, and the shipped builds carry it.</summary>
static class GameIcon
{
    public static SKBitmap Paint(int side, string assetFolder)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(Path.Combine(assetFolder, "art", "icons", "soul.svg")) ?? throw new StartFailure("The game's icon is missing.");
        var pixels = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(side / picture.CullRect.Height);
        canvas.DrawPicture(picture, (picture.CullRect.Height - picture.CullRect.Width) / 2, 0);
        return pixels;
    }
}
