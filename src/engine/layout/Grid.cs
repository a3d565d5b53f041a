/*
 * Gives its members cells of a fixed size, whatever they would prefer themselves. The measuring
 * methods and ArrangeMembers share Span, so the size asked for matches the cells placed.
 */
namespace Tithe.Engine;

/// <summary>Fills cells of one size row by row, from the top.</summary>
/// <param name="lastRow">Where the cells of an incomplete row sit.</param>
public class Grid(int columns, Vector2 cell, float spacing = 0, Padding padding = default, Align lastRow = Align.Start)
    : LayoutGroup(spacing, padding)
{
    protected override float MeasureWidth() => Span(columns, cell.X) + Padding.Horizontal;

    /// <summary>
    /// Rounds the division up: 7 members in 3 columns give (7 + 2) / 3 = 3 rows, and no members
    /// give 0.
    /// </summary>
    protected override float MeasureHeight(float width) => Span((Members().Count + columns - 1) / columns, cell.Y) + Padding.Vertical;

    protected override void ArrangeMembers(Rect area)
    {
        var members = Members();
        var fullWidth = Span(columns, cell.X);
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = Math.Min(columns, members.Count - row * columns);
            // The full rows are centred in the area. With 3 columns, cells 10 wide and spacing 2,
            // a lone last cell has 34 - 10 = 24 spare, so End moves it by 24.
            var left = area.Centre.X - fullWidth / 2 + Lead(lastRow, fullWidth - Span(inRow, cell.X)) + column * (cell.X + Spacing);
            var top = area.Max.Y - row * (cell.Y + Spacing);
            members[i].Place(new Rect(new(left, top - cell.Y), new(left + cell.X, top)));
        }
    }

    float Span(int count, float each) => count * each + Gaps(count);
}
