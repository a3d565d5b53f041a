namespace Tithe.Engine;

/// <summary>Stacks its children from the top. Those without a width of their own, pictures apart, take the column's.</summary>
/// <param name="align">Where narrower children sit across the column.</param>
/// <param name="justify">Where the stack sits in a column that is higher than it.</param>
public class Column(float spacing = 0, Padding padding = default, Align align = Align.Centre, Align justify = Align.Start)
    : LayoutGroup(spacing, padding)
{
    protected override float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in Members())
            widest = Math.Max(widest, child.PreferredWidth);
        return widest + Padding.Horizontal;
    }

    protected override float MeasureHeight(float width) => Tally(width - Padding.Horizontal).Height + Padding.Vertical;

    protected override void ArrangeMembers(Rect area)
    {
        var (height, growth) = Tally(area.Width);
        var spare = area.Height - height;
        var top = area.Max.Y - (growth > 0 ? 0 : Lead(justify, spare));
        foreach (var child in Members())
        {
            var width = WidthOf(child, area.Width);
            var bottom = top - child.PreferredHeight(width) - (growth > 0 ? spare * child.Grow / growth : 0);
            var left = area.Min.X + Lead(align, area.Width - width);
            child.Place(new Rect(new(left, bottom), new(left + width, top)));
            top = bottom - Spacing;
        }
    }

    (float Height, float Growth) Tally(float width)
    {
        var members = Members();
        var (height, growth) = (Gaps(members.Count), 0f);
        foreach (var child in members)
            (height, growth) = (height + child.PreferredHeight(WidthOf(child, width)), growth + child.Grow);
        return (height, growth);
    }

    static float WidthOf(Node child, float room) =>
        child.Anchor.StretchesX || (child.Size.X == 0 && child.SpreadsInColumn) ? room : child.PreferredWidth;
}
