namespace Tithe.Engine;

/// <summary>A node that draws something. Derive from it and override <see cref="Node.Draw"/> for a shape of your own.</summary>
public abstract class Graphic : Node
{
    /// <summary>The graphic's own colour. Unlike <see cref="Node.Tint"/>, it does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>False leaves the graphic itself out; its children and components carry on.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>
    /// Declares that the graphic covers its whole rectangle with solid colour. While it is shown plainly, what lies behind
    /// it is not drawn at all, which saves the pixels of a menu's worth of world.
    /// </summary>
    public bool Opaque
    {
        get => opaque;
        set
        {
            if (value && !watched)
                Add(new WhenShown(() => GameLoop.Current.Occluders.Add(this), () => GameLoop.Current.Occluders.Remove(this)));
            (opaque, watched) = (value, watched || value);
        }
    }

    bool opaque, watched;

    protected sealed override Rect? DrawnArea => Drawn && Color.A > 0.004f ? Reach : null;

    /// <summary>The part of its own space that the graphic may draw on.</summary>
    protected virtual Rect Reach => SettledBounds;

    /// <summary>Whether the next frame will paint all of the graphic's rectangle, given that it is opaque.</summary>
    private protected virtual bool FillsBounds => true;

    /// <summary>The part of the logical screen that the graphic hides; null when it does not hide it for certain.</summary>
    internal Rect? Hiding(float pixelScale)
    {
        if (!opaque || !Drawn || Color.A < 1 || Blend != Blend.Normal || !ActiveInHierarchy || !FillsBounds)
            return null;

        // A clip above it may cut it down to less than its rectangle.
        for (Node? node = this; node is not null; node = node.Parent)
        {
            if (!node.ShownAsItIs || (node.Clips && node != this))
                return null;
        }

        // Only a rectangle that is not turned stays a rectangle; its edge pixels may be blended, so they do not count.
        var matrix = ScreenMatrix;
        return matrix.M12 == 0 && matrix.M21 == 0 ? SettledBounds.Transformed(matrix).Grown(-1 / pixelScale).Intersect(Screen.Bounds) : null;
    }
}

public static class GraphicDeclarations
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    public static T Additive<T>(this T graphic) where T : Graphic => graphic.Set(g => g.Blend = Blend.Additive);
}
