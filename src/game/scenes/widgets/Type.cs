namespace Tithe.Game.Scenes;

/// <summary>The game's text styles. All are centred; <see cref="TypeVariants"/> changes that and more.</summary>
public static class Type
{
    static readonly FontFamily Serif = new("NotoSerif-Regular", "NotoSerif-Bold", "NotoSerif-Italic");
    static readonly FontFamily Carved = new("Cinzel-Bold", "Cinzel-Bold", "Cinzel-Bold", Fallback: Serif);

    /// <summary>The name of a screen or a dialog.</summary>
    public static readonly TextStyle Title = new(Carved, 56, Palette.Brass) { Shadow = true, LineHeight = 1.15f };

    public static readonly TextStyle Heading = Title with { Size = 42 };

    /// <summary>The name of a thing in a row, and the word on a button.</summary>
    public static readonly TextStyle Name = Title with { Size = 40, Color = Palette.Bone };

    /// <summary>A small word in brass, as over a price.</summary>
    public static readonly TextStyle Small = Title with { Size = 30 };

    public static readonly TextStyle Body = new(Serif, 36, Palette.Bone);
    public static readonly TextStyle Note = new(Serif, 30, Palette.Muted) { LineHeight = 1.25f };
    public static readonly TextStyle Flavour = Note with { Italic = true };
    public static readonly TextStyle Number = new(Serif, 38, Palette.Soul) { Bold = true, Shadow = true, Wraps = false };

    /// <summary>The souls at the top of the screen.</summary>
    public static readonly TextStyle Counter = Number with { Size = 66, Color = Palette.Bone };
}

public static class TypeVariants
{
    public static TextStyle Left(this TextStyle style) => style with { Align = Align.Start };

    public static TextStyle Right(this TextStyle style) => style with { Align = Align.End };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };

    /// <summary>Shrinks rather than wraps.</summary>
    public static TextStyle OneLine(this TextStyle style) => style with { Wraps = false };

    /// <summary>For text that stands on a picture.</summary>
    public static TextStyle Shadowed(this TextStyle style) => style with { Shadow = true };
}
