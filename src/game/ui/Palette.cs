namespace Tithe.Game;

public static class Palette
{
    /// <summary>Souls, and whatever the player can afford.</summary>
    public static readonly Color Soul = Color.Hex(0x7FF0C8);

    /// <summary>Blood, refusal, madness.</summary>
    public static readonly Color Blood = Color.Hex(0xC8202F);

    /// <summary>Blood, lightened to be read as text on a dark panel.</summary>
    public static readonly Color Refusal = Color.Hex(0xF0565F);

    public static readonly Color Ether = Color.Hex(0xB79CFF);
    public static readonly Color Fire = Color.Hex(0xFF9B2F);
    public static readonly Color Brass = Color.Hex(0xC9A25A);
    public static readonly Color Bone = Color.Hex(0xEDE3C8);
    public static readonly Color Muted = Color.Hex(0xA9A08A);
    public static readonly Color Night = Color.Hex(0x0C0B10);

    /// <summary>Wraps a piece of rich text in a colour.</summary>
    public static string In(this string text, Color color) => $"<color={color.ToHex()}>{text}</color>";
}
