namespace Tithe.Engine;

/// <summary>The logical screen: always 1080 wide, with the origin at its bottom left corner.</summary>
public static class Screen
{
    public const float Width = 1080;

    public static float Height => GameLoop.Current.Root.Size.Y;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Bounds => new(Vector2.Zero, Size);
}
