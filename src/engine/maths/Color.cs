/*
 * Keeps channels as floats with no upper limit, so that tints can multiply and brighten, and
 * converts from and to 8-bit forms at the edges. Clamping happens only in Byte, which ToHex and
 * ToSkia go through.
 */
using System.Globalization;

namespace Tithe.Engine;

/// <summary>A colour with straight alpha. A channel above 1 brightens whatever it tints.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // The caller gets White when the text is refused.
        color = White;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
            return false;

        // In the longer form the lowest byte is alpha: "#FF800040" gives Hex(0xFF8000) with alpha
        // 64 / 255, about 0.25.
        color = text.Length == 7 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// t is not clamped, so a value outside 0 to 1 runs past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Brightened(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>"#RRGGBB", as rich text takes it.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    internal SkiaSharp.SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 becomes 128. Clamping first keeps the result
    /// within a byte, so 1.5 becomes 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
