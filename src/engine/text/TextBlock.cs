using SkiaSharp;

namespace Tithe.Engine;

/// <summary>Pieces of text broken into lines of at most a given width, at a given font size.</summary>
internal sealed class TextBlock : IDisposable
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes: half the height of a capital.</summary>
    const float BaselineDrop = 0.355f;

    readonly List<TextPiece> pieces;
    readonly List<TextLine> lines = [];
    readonly TextStyle style;
    List<(SKTextBlob Blob, Color? Color)>? blobs;

    public TextBlock(List<TextPiece> pieces, TextStyle style, float fontSize, float room)
    {
        (this.pieces, this.style, FontSize) = (pieces, style, fontSize);
        for (var start = 0; start < pieces.Count;)
            start = TakeLine(start, style.Wraps ? (room + 0.5f) / fontSize : float.PositiveInfinity);
    }

    public float FontSize { get; }
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>The glyphs, one blob for each stretch of one colour, with the block's top left corner at the origin.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Blobs => blobs ??= BuildBlobs();

    /// <summary>The lines' spacing may hang over a box without any letter doing so.</summary>
    public bool Fits(Vector2 box) => Width <= box.X + 0.5f && Height - FontSize * (style.LineHeight - 1) <= box.Y + 0.5f;

    public void Dispose() => blobs?.ForEach(entry => entry.Blob.Dispose());

    /// <summary>Adds the line that begins at a piece, and returns where the next begins.</summary>
    int TakeLine(int start, float room)
    {
        var (width, end, lastBreak) = (0f, start, start);
        for (; end < pieces.Count && pieces[end].Kind != TextPiece.Break.Line; end++)
        {
            width += pieces[end].Width;
            if (width > room && lastBreak > start && pieces[end].Kind != TextPiece.Break.Space)
            {
                AddLine(start, pieces[lastBreak - 1].Kind == TextPiece.Break.Space ? lastBreak - 1 : lastBreak);
                return lastBreak;
            }

            if (pieces[end].Kind != TextPiece.Break.None)
                lastBreak = end + 1;
        }

        AddLine(start, end);
        return end + 1;
    }

    void AddLine(int start, int end)
    {
        var (width, scale) = (0f, end > start ? 0 : 0.6f);
        for (var i = start; i < end; i++)
            (width, scale) = (width + pieces[i].Width * FontSize, Math.Max(scale, pieces[i].Scale));

        var size = scale * FontSize;
        lines.Add(new TextLine(start, end, width, Height + size * (style.LineHeight / 2 + BaselineDrop)));
        (Width, Height) = (Math.Max(Width, width), Height + size * style.LineHeight);
    }

    List<(SKTextBlob, Color?)> BuildBlobs()
    {
        List<(SKTextBlob, Color?)> built = [];
        using var builder = new SKTextBlobBuilder();
        Color? color = null;
        foreach (var line in lines)
        {
            var x = (Width - line.Width) * (int)style.Align / 2;
            for (var i = line.Start; i < line.End; x += pieces[i++].Width * FontSize)
            {
                if (pieces[i] is not { Word: { } word, Kind: not TextPiece.Break.Space } piece)
                    continue;
                if (piece.Color != color)
                    Flush();
                color = piece.Color;
                AddRun(builder, word, piece.Scale * FontSize, x, line.Baseline);
            }
        }

        Flush();
        return built;

        void Flush()
        {
            if (builder.Build() is { } blob)
                built.Add((blob, color));
        }
    }

    static void AddRun(SKTextBlobBuilder builder, ShapedWord word, float size, float x, float baseline)
    {
        var positions = word.Offsets.Length <= 256 ? stackalloc float[word.Offsets.Length] : new float[word.Offsets.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = x + word.Offsets[i] * size;
        builder.AddHorizontalRun(word.Glyphs, word.Face.At(size), positions, baseline);
    }

    readonly record struct TextLine(int Start, int End, float Width, float Baseline);
}
