namespace Tithe.Engine;

/// <summary>Layout is lazy: a change marks the way up to the root, and the next reader settles what is marked.</summary>
public partial class Node
{
    Anchor anchor = Anchor.Centre;
    Vector2 pivot = new(0.5f), size, extent, origin;
    Vector2 measured = new(float.NaN);
    float measuredForWidth;
    bool layoutDirty = true;

    public Anchor Anchor
    {
        get => anchor;
        set => SetLayout(ref anchor, value);
    }

    /// <summary>The point that the node is placed by and turns about, as fractions of its rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => SetLayout(ref pivot, value);
    }

    /// <summary>The size asked for: 0 on an axis means "as the content needs". On a stretched axis it is added to the stretch.</summary>
    public Vector2 Size
    {
        get => size;
        set => SetLayout(ref size, value);
    }

    /// <summary>In a row or column, this node's share of the room that is left over.</summary>
    public float Grow { get; set; }

    /// <summary>In a layout group, hang by the anchor like any other node: for backgrounds and badges.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The size that the layout gave the node.</summary>
    public Vector2 Extent
    {
        get
        {
            EnsureLayout();
            return extent;
        }
    }

    /// <summary>The node's rectangle in its own space.</summary>
    public Rect Bounds
    {
        get
        {
            EnsureLayout();
            return SettledBounds;
        }
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => Position - size * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => Position + size * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle as last laid out, for code that runs during or right after the layout.</summary>
    internal Rect SettledBounds => new(-pivot * extent, (Vector2.One - pivot) * extent);

    /// <summary>Whether, without a width of its own, the node spreads over a column's width.</summary>
    internal virtual bool SpreadsInColumn => true;

    internal float PreferredWidth
    {
        get
        {
            if (size.X > 0 && !anchor.StretchesX)
                return size.X;
            if (float.IsNaN(measured.X))
                measured.X = MeasureWidth();
            return measured.X;
        }
    }

    internal float PreferredHeight(float width)
    {
        if (size.Y > 0 && !anchor.StretchesY)
            return size.Y;
        if (float.IsNaN(measured.Y) || measuredForWidth != width)
            (measured.Y, measuredForWidth) = (MeasureHeight(width), width);
        return measured.Y;
    }

    /// <summary>Gives the node a rectangle in its parent's space.</summary>
    internal void Place(Rect area)
    {
        origin = area.PointAt(pivot);
        Resize(area.Size);
    }

    protected virtual float MeasureWidth() => 0;

    protected virtual float MeasureHeight(float width) => 0;

    protected virtual void ArrangeChildren(Rect bounds)
    {
        foreach (var child in children)
            child.HangIn(bounds);
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
            (node.layoutDirty, node.measured) = (true, new Vector2(float.NaN));
    }

    internal void HangIn(Rect parent)
    {
        var span = parent.Size * (anchor.Max - anchor.Min);
        var width = anchor.StretchesX ? span.X + size.X : PreferredWidth;
        var height = anchor.StretchesY ? span.Y + size.Y : PreferredHeight(width);
        origin = parent.PointAt(anchor.Min) + span * pivot;
        Resize(new Vector2(width, height));
    }

    internal void EnsureLayout()
    {
        var top = this;
        while (top.Parent is { } above)
            top = above;
        if (top.layoutDirty)
            top.HangIn(default);
    }

    void Resize(Vector2 newExtent)
    {
        newExtent = Vector2.Max(newExtent, Vector2.Zero);
        if (!layoutDirty && newExtent == extent)
            return;

        (extent, layoutDirty) = (newExtent, false);
        ArrangeChildren(SettledBounds);
    }

    void InvalidateGroup()
    {
        if (Parent is LayoutGroup)
            InvalidateLayout();
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Position = min + size * pivot;
    }

    void SetLayout<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        InvalidateLayout();
    }
}
