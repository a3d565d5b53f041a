namespace Tithe.Engine;

/// <summary>How a button looks, sounds and answers the pointer.</summary>
/// <param name="Art">The drawing behind its children; null for none.</param>
/// <param name="Size">Its size unless it is given another; 0 takes the drawing's.</param>
public sealed record ButtonSkin(string? Art = null, Vector2 Size = default)
{
    /// <summary>No look and no sound: a place to click.</summary>
    public static ButtonSkin Invisible { get; } = new() { HoverBrightness = 1, PressedZoom = 1, DisabledBrightness = 1 };

    public string? DisabledArt { get; init; }
    public string? PressSound { get; init; }
    public string? ClickSound { get; init; }
    public float HoverBrightness { get; init; } = 1.25f;
    public float DisabledBrightness { get; init; } = 0.6f;
    public float PressedZoom { get; init; } = 0.95f;
}
