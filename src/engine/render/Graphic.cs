namespace Tithe.Engine;

/// <summary>A node that draws something. Derive from it and override <see cref="Node.Draw"/> for a shape of your own.</summary>
public abstract class Graphic : Node
{
    /// <summary>The graphic's own colour. Unlike <see cref="Node.Tint"/>, it does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>False leaves the graphic itself out; its children and components carry on.</summary>
    public bool Drawn { get; set; } = true;

    protected sealed override Rect? DrawnArea => Drawn && Color.A > 0.004f ? Reach : null;

    /// <summary>The part of its own space that the graphic may draw on.</summary>
    protected virtual Rect Reach => SettledBounds;
}

public static class GraphicDeclarations
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);

    public static T Additive<T>(this T graphic) where T : Graphic => graphic.Set(g => g.Blend = Blend.Additive);
}
