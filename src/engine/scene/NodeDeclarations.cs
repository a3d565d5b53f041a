namespace Tithe.Engine;

/// <summary>Chainable setters, so that a scene can be declared in one expression shaped like the screen.</summary>
public static class NodeDeclarations
{
    public static T Named<T>(this T node, string name) where T : Node => node.Set(n => n.Name = name);

    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node => node.Set(n => n.Position = position);

    /// <summary>Hangs the node on an edge or corner of its parent, by its own matching edge or corner.</summary>
    public static T Anchored<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node =>
        node.Set(n => (n.Anchor, n.Pivot, n.Position) = (anchor, anchor.NaturalPivot, new Vector2(x, y)));

    /// <summary>Puts the node's centre at an offset from an edge or corner of its parent.</summary>
    public static T At<T>(this T node, Anchor anchor, float x, float y) where T : Node => node.Set(n => n.Anchor = anchor).At(x, y);

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Filling<T>(this T node, Padding margin = default) where T : Node => node.Anchored(Anchor.Fill).Set(n =>
    {
        n.OffsetMin = new Vector2(margin.Left, margin.Bottom);
        n.OffsetMax = new Vector2(-margin.Right, -margin.Top);
    });

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Set(n => n.Size = new Vector2(width, height));

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, float width) where T : Node => node.Sized(width, node.Size.Y);

    public static T High<T>(this T node, float height) where T : Node => node.Sized(node.Size.X, height);

    public static T Pivoted<T>(this T node, float x, float y) where T : Node => node.Set(n => n.Pivot = new Vector2(x, y));

    public static T Scaled<T>(this T node, float scale) where T : Node => node.Set(n => n.Zoom = scale);

    public static T Mirrored<T>(this T node) where T : Node => node.Set(n => n.Scale *= new Vector2(-1, 1));

    public static T Rotated<T>(this T node, float degrees) where T : Node => node.Set(n => n.Rotation = degrees);

    public static T Faded<T>(this T node, float alpha) where T : Node => node.Set(n => n.Alpha = alpha);

    public static T Tinted<T>(this T node, Color tint) where T : Node => node.Set(n => n.Tint = tint);

    public static T Hidden<T>(this T node) where T : Node => node.Set(n => n.Hide());

    public static T Growing<T>(this T node, float share = 1) where T : Node => node.Set(n => n.Grow = share);

    /// <summary>Takes the node out of its parent's row, column or grid.</summary>
    public static T Floating<T>(this T node) where T : Node => node.Set(n => n.IgnoresLayout = true);

    /// <summary>Puts a node behind this one's children, covering its rectangle.</summary>
    public static T Backed<T>(this T node, Node background) where T : Node =>
        node.With(background.Floating().Filling()).Set(_ => background.SendToBack());

    /// <summary>Lets the back key take the node away while it is shown, with <paramref name="close"/>.</summary>
    public static T ClosedBy<T>(this T node, Action close) where T : Node => node.With(OnTop.ClosedBy(close));

    /// <summary>Lets the back key take the node away while it is shown, as a click on its close button does.</summary>
    public static T ClosedBy<T>(this T node, Button button) where T : Node => node.With(OnTop.ClosedBy(button));

    public static T With<T>(this T node, params Node[] children) where T : Node => node.Set(n => n.Add(children));

    public static T With<T>(this T node, params Component[] components) where T : Node =>
        node.Set(n => Array.ForEach(components, n.Add));

    /// <summary>Names the node for later, without leaving the declaration.</summary>
    public static T As<T>(this T node, out T name) where T : Node => name = node;

    /// <summary>Anything for which there is no setter of its own.</summary>
    public static T Set<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
