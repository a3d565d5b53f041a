namespace Tithe.Game.Scenes;

/// <summary>The game's buttons.</summary>
public static class Skin
{
    /// <summary>No frame: whatever is put in the button is the button.</summary>
    public static readonly ButtonSkin Bare = new() { PressSound = "button-down", ClickSound = "button-up" };

    public static readonly ButtonSkin Plain = Bare with { Art = "ui/button", DisabledArt = "ui/button-off", Size = new(340, 112) };

    /// <summary>Spends souls, or says yes.</summary>
    public static readonly ButtonSkin Buy = Plain with { Art = "ui/button-buy" };

    /// <summary>Spends blood, or cannot be undone.</summary>
    public static readonly ButtonSkin Blood = Plain with { Art = "ui/button-blood" };

    public static readonly ButtonSkin Ether = Plain with { Art = "ui/button-ether" };
    public static readonly ButtonSkin Round = Bare with { Art = "ui/button-round", Size = new(96), PressedZoom = 0.9f };

    /// <summary>A whole row of a list.</summary>
    public static readonly ButtonSkin Row = Bare with { Art = Kit.PlateArt, HoverBrightness = 1.15f, PressedZoom = 0.985f };

    public static readonly ButtonSkin Tab = new("ui/tab") { ClickSound = "tab", PressedZoom = 0.98f };
    public static readonly ButtonSkin Switch = new() { ClickSound = "toggle", PressedZoom = 0.985f };

    /// <summary>For buttons whose action makes a sound of its own.</summary>
    public static ButtonSkin Silent(this ButtonSkin skin) => skin with { PressSound = null, ClickSound = null };
}
