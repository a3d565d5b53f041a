/*
 * Holds what the layout groups share: padding, gaps, alignment and the choice of children that
 * take part. Node's layout calls the sealed ArrangeChildren, which hands the padded area to the
 * subclass's ArrangeMembers and then hangs the remaining children by their anchors.
 */
namespace Tithe.Engine;

/// <summary>
/// Lead calculates with these values, so their order matters.
/// </summary>
public enum Align { Start, Centre, End }

/// <summary>Room kept free inside a rectangle's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Padding(float all) => new(all, all);

    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Max - new Vector2(Right, Top));
}

/// <summary>Places its shown children, and is as large as they need unless it is given a size.</summary>
public abstract class LayoutGroup(float spacing, Padding padding) : Node
{
    readonly List<Node> members = [];

    protected float Spacing { get; } = spacing;
    protected Padding Padding { get; } = padding;

    /// <summary>The children that take part, in order.</summary>
    protected List<Node> Members()
    {
        // One list is refilled by each call, so calling this inside a loop over its result breaks
        // that loop.
        members.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (TakesPart(Children[i]))
                members.Add(Children[i]);
        }

        return members;
    }

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    /// <summary>
    /// With 40 spare, Start gives 0, Centre 20 and End 40; a negative spare gives a negative lead.
    /// </summary>
    protected static float Lead(Align align, float spare) => spare * (int)align / 2;

    protected abstract void ArrangeMembers(Rect area);

    protected sealed override void ArrangeChildren(Rect bounds)
    {
        ArrangeMembers(Padding.Shrink(bounds));
        for (var i = 0; i < Children.Count; i++)
        {
            // Children outside the group's flow, inactive ones included, get the whole bounds
            // without padding.
            if (!TakesPart(Children[i]))
                Children[i].HangIn(bounds);
        }
    }

    static bool TakesPart(Node child) => child.Active && !child.IgnoresLayout;
}
