/*
 * Divides its width among its members in two passes: Tally finds what is left after gaps and fixed
 * widths, and WidthOf turns that into a width for one child. MeasureHeight and ArrangeMembers both
 * go through this pair, so heights are measured at the widths the children will get.
 */
namespace Tithe.Engine;

/// <summary>Lines its children up from the left. Those that grow share what the others leave.</summary>
/// <param name="align">Where lower children sit, from the top.</param>
/// <param name="justify">Where the line sits in a row that is wider than it.</param>
public class Row(float spacing = 0, Padding padding = default, Align align = Align.Centre, Align justify = Align.Centre)
    : LayoutGroup(spacing, padding)
{
    protected override float MeasureWidth()
    {
        var members = Members();
        var width = Gaps(members.Count) + Padding.Horizontal;
        // Growing children count with their preferred width here, though Tally leaves it out when
        // the room is shared.
        foreach (var child in members)
            width += child.PreferredWidth;
        return width;
    }

    protected override float MeasureHeight(float width)
    {
        var (spare, growth) = Tally(width - Padding.Horizontal);
        var highest = 0f;
        foreach (var child in Members())
            highest = Math.Max(highest, child.PreferredHeight(WidthOf(child, spare, growth)));
        return highest + Padding.Vertical;
    }

    protected override void ArrangeMembers(Rect area)
    {
        var (spare, growth) = Tally(area.Width);
        // Growing children use up the spare room, so justify has an effect only without them.
        var left = area.Min.X + (growth > 0 ? 0 : Lead(justify, spare));
        foreach (var child in Members())
        {
            var width = WidthOf(child, spare, growth);
            var height = child.Anchor.StretchesY ? area.Height : child.PreferredHeight(width);
            var top = area.Max.Y - Lead(align, area.Height - height);
            child.Place(new Rect(new(left, top - height), new(left + width, top)));
            left += width + Spacing;
        }
    }

    (float Spare, float Growth) Tally(float width)
    {
        var members = Members();
        // In a width of 300 with spacing 10, a child 80 wide and two with Grow 1 and 3 leave 300 -
        // 20 - 80 = 200, shared as 50 and 150.
        var (spare, growth) = (width - Gaps(members.Count), 0f);
        foreach (var child in members)
            (spare, growth) = (child.Grow > 0 ? spare : spare - child.PreferredWidth, growth + child.Grow);
        return (spare, growth);
    }

    /// <summary>
    /// When the fixed children overflow the row, spare is negative and growing ones get width 0.
    /// </summary>
    static float WidthOf(Node child, float spare, float growth) =>
        child.Grow > 0 ? Math.Max(0, spare) * child.Grow / growth : child.PreferredWidth;
}
