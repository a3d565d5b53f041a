/*
 * Turns a label's string into a flat list of shaped pieces, which TextBlock later breaks into
 * lines. Parse scans the text once, cutting it at spaces, newlines, hyphens after letters and
 * recognised tags; Apply changes the running bold, italic, colour and scale, and Add stamps that
 * state on each piece. The piece list and tag state build up in the instance, so use a new one for
 * each text.
 */
using System.Globalization;

namespace Tithe.Engine;

/// <summary>A run of text in one manner, with no place to break inside it.</summary>
/// <param name="Scale">Its size relative to the label's.</param>
/// <param name="Color">Null for the label's own.</param>
internal readonly record struct TextPiece(ShapedWord? Word, float Scale, Color? Color, TextPiece.Break Kind)
{
    /// <summary>
    /// What may follow the piece: None binds it to the next, Allowed and Space let a line end after
    /// it, and Line forces the end.
    /// </summary>
    public enum Break { None, Allowed, Space, Line }

    /// <summary>
    /// For a font size of 1, so one list of pieces serves each size that a shrinking label tries.
    /// </summary>
    public float Width => (Word?.Width ?? 0) * Scale;
}

/// <summary>Cuts text into shaped pieces, following the tags b, i, color and size. Anything else in angle brackets is text.</summary>
internal sealed class RichText(TextStyle style)
{
    readonly List<TextPiece> pieces = [];
    readonly Stack<Color> colors = [];
    readonly Stack<float> scales = [];
    /// <summary>
    /// Counts rather than flags, so nested tags close one level at a time.
    /// </summary>
    int bold = style.Bold ? 1 : 0, italic = style.Italic ? 1 : 0;

    public List<TextPiece> Parse(ReadOnlySpan<char> text, bool tags)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is ' ' or '\n')
            {
                Add(text[start..i], TextPiece.Break.None);
                Add(text[i] == ' ' ? " " : "", BreakAt(text, i));
                start = i + 1;
            }
            else if (text[i] == '-' && i > start && char.IsLetter(text[i - 1]))
            {
                // The hyphen stays with the word before it: "well-known" becomes "well-" and
                // "known", while "-5" stays whole.
                Add(text[start..(i + 1)], TextPiece.Break.Allowed);
                start = i + 1;
            }
            else if (tags && text[i] == '<' && text[i..].IndexOf('>') is > 1 and var length)
            {
                // Must come before Apply, because the text ahead of a tag still takes the old
                // manner.
                Add(text[start..i], TextPiece.Break.None);
                // In "a<b>c", i is 1 and length 2, so i moves to the ">" at 3 and start to 4. A
                // refused tag leaves start on the "<", which keeps it as text.
                start = Apply(text.Slice(i + 1, length - 1)) ? (i += length) + 1 : i;
            }
        }

        Add(text[start..], TextPiece.Break.None);
        return pieces;
    }

    /// <summary>A number keeps its one-letter unit, as in "12 K" or "30 %", on the same line.</summary>
    static TextPiece.Break BreakAt(ReadOnlySpan<char> text, int gap)
    {
        if (text[gap] == '\n')
            return TextPiece.Break.Line;

        var afterNumber = gap > 0 && char.IsAsciiDigit(text[gap - 1]);
        // "12 K" stays together, but in "12 Kings" a letter follows the K, so the line may break.
        var beforeUnit = text[(gap + 1)..] is [var unit, .. var rest] && (char.IsLetter(unit) || unit == '%') && (rest.IsEmpty || !char.IsLetter(rest[0]));
        return afterNumber && beforeUnit ? TextPiece.Break.None : TextPiece.Break.Space;
    }

    void Add(ReadOnlySpan<char> text, TextPiece.Break kind)
    {
        // An empty piece is kept only for a newline, where it carries the line end without a word.
        if (text.IsEmpty && kind != TextPiece.Break.Line)
            return;

        var word = text.IsEmpty ? null : Shape(text, style.Font);
        pieces.Add(new TextPiece(word, scales.TryPeek(out var scale) ? scale : 1, colors.TryPeek(out var color) ? color : null, kind));
    }

    ShapedWord Shape(ReadOnlySpan<char> text, FontFamily family)
    {
        var word = Assets.Current.Typeface(bold > 0 ? family.Bold : italic > 0 ? family.Italic : family.Regular).Shape(text);
        // One missing glyph sends the whole word down the fallback chain; the last family's result
        // stands even if it lacks glyphs too.
        return word.LacksGlyphs && family.Fallback is { } fallback ? Shape(text, fallback) : word;
    }

    bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag is "b" or "/b")
            bold += tag is "b" ? 1 : -1;
        else if (tag is "i" or "/i")
            italic += tag is "i" ? 1 : -1;
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            scales.TryPop(out _);
        else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
            colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..].TrimEnd('%'), CultureInfo.InvariantCulture, out var size))
            scales.Push(Math.Clamp(size / (tag[^1] == '%' ? 100 : style.Size), 0.1f, 10));
        else
            return false;
        return true;
    }
}
