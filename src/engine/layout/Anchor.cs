namespace Tithe.Engine;

/// <summary>
/// Where a node hangs in its parent, as fractions of the parent's rectangle.
/// On an axis where <see cref="Min"/> and <see cref="Max"/> differ, the node stretches with the parent.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor Centre = Point(0.5f, 0.5f);
    public static readonly Anchor Top = Point(0.5f, 1);
    public static readonly Anchor Bottom = Point(0.5f, 0);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor TopLeft = Point(0, 1);
    public static readonly Anchor TopRight = Point(1, 1);
    public static readonly Anchor BottomLeft = Point(0, 0);
    public static readonly Anchor BottomRight = Point(1, 0);

    public static readonly Anchor Fill = new(Vector2.Zero, Vector2.One);
    public static readonly Anchor AlongTop = new(new(0, 1), new(1, 1));
    public static readonly Anchor AlongBottom = new(new(0, 0), new(1, 0));
    public static readonly Anchor AlongLeft = new(new(0, 0), new(0, 1));
    public static readonly Anchor AlongRight = new(new(1, 0), new(1, 1));
    public static readonly Anchor Across = new(new(0, 0.5f), new(1, 0.5f));

    public bool StretchesX => Min.X != Max.X;
    public bool StretchesY => Min.Y != Max.Y;

    /// <summary>The pivot that keeps a node with this anchor inside its parent.</summary>
    public Vector2 NaturalPivot => (Min + Max) / 2;

    public static Anchor Point(float x, float y) => new(new(x, y), new(x, y));
}
