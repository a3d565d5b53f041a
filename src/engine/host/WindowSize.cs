using System.Globalization;

namespace Tithe.Engine;

/// <summary>A window's size in pixels, as in "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const string Advice = "--window takes a size such as 540x960, from 100 to 8000 on each side.";

    public static readonly WindowSize Usual = new(540, 960);

    /// <summary>The logical screen's shape for this window, held between 9:16 and 3:4.</summary>
    public float Aspect => Math.Clamp((float)Width / Height, 9 / 16f, 3 / 4f);

    public static WindowSize? Parse(string? text) =>
        text?.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new WindowSize(w, h) : null;

    public override string ToString() => $"{Width}x{Height}";

    static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= 100 and <= 8000 ? side : null;
}
