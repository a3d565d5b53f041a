namespace Tithe.Engine;

public partial class Node
{
    /// <summary>The pivot's offset from its anchor, or from the place that a layout group gave it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>How far the node leans: the shift to the right for each pixel above its pivot.</summary>
    public float Skew { get; set; }

    /// <summary>Fades the node and everything below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and everything below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The same scale on both axes.</summary>
    public float Zoom
    {
        get => Scale.Y;
        set => Scale = new Vector2(value);
    }

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            EnsureLayout();
            Position = (Parent?.FromScreen(value) ?? value) - origin;
        }
    }

    public Rect ScreenBounds => Bounds.Transformed(ScreenMatrix);

    public Matrix3x2 ScreenMatrix
    {
        get
        {
            EnsureLayout();
            var matrix = LocalMatrix;
            for (var above = Parent; above is not null; above = above.Parent)
                matrix *= above.LocalMatrix;
            return matrix;
        }
    }

    /// <summary>From this node's space, whose origin is its pivot, to its parent's.</summary>
    internal virtual Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = new Matrix3x2(Scale.X, 0, Skew * Scale.Y, Scale.Y, 0, 0);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = origin + Position;
            return matrix;
        }
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, ScreenMatrix);

    public Vector2 FromScreen(Vector2 screen) =>
        Matrix3x2.Invert(ScreenMatrix, out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;
}
