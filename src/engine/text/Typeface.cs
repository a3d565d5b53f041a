/*
 * Loads a font file and shapes words with HarfBuzz, caching the words by text and the fonts by
 * size. Shape divides its measuring size out of the result, so RichText can measure a word once
 * and TextBlock can place it at whatever size it then requests from At.
 */
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tithe.Engine;

/// <summary>A word as kerned glyphs, measured for a font size of 1.</summary>
internal sealed record ShapedWord(Typeface Face, ushort[] Glyphs, float[] Offsets, float Width)
{
    /// <summary>
    /// Glyph 0 is the font's mark for a missing character.
    /// </summary>
    public bool LacksGlyphs => Array.IndexOf(Glyphs, (ushort)0) >= 0;
}

/// <summary>One font file. Words are shaped once and remembered.</summary>
internal sealed class Typeface
{
    const float ShapingSize = 512;
    const int MostWords = 4000;

    readonly SKTypeface face;
    readonly SKShaper shaper;
    readonly Dictionary<float, SKFont> fonts = [];
    readonly Dictionary<string, ShapedWord> words = [];

    public Typeface(string path)
    {
        face = SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The font cannot be read.", path);
        shaper = new SKShaper(face);
    }

    /// <summary>
    /// Without hinting and with linear metrics, advances grow in proportion to size, so widths
    /// measured at ShapingSize hold at others.
    /// </summary>
    public SKFont At(float size) => fonts.TryGetValue(size, out var font)
        ? font
        : fonts[size] = new SKFont(face, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    public ShapedWord Shape(ReadOnlySpan<char> text)
    {
        // Looks up by span, so a string is allocated only for a new word.
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known))
            return known;

        // Counters make a new word every second, for weeks.
        if (words.Count == MostWords)
            words.Clear();

        var word = text.ToString();
        var shaped = shaper.Shape(word, At(ShapingSize));
        return words[word] = new ShapedWord(
            this,
            Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(shaped.Points, point => point.X / ShapingSize),
            shaped.Width / ShapingSize);
    }
}
