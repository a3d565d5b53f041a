namespace Tithe.Engine;

/// <summary>Font files by name, without folder or extension.</summary>
/// <param name="Fallback">Sets any word for which this family lacks a glyph.</param>
public sealed record FontFamily(string Regular, string Bold, string Italic, FontFamily? Fallback = null);

/// <summary>How a label sets its text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(FontFamily Font, float Size, Color Color)
{
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public Align Align { get; init; } = Align.Centre;
    public Align VerticalAlign { get; init; } = Align.Centre;

    /// <summary>The size down to which a text shrinks to fit its box.</summary>
    public float MinSize { get; init; } = 28;

    public float LineHeight { get; init; } = 1.3f;
    public bool Wraps { get; init; } = true;

    /// <summary>A dark drop shadow, which keeps text legible over pictures.</summary>
    public bool Shadow { get; init; }
}
