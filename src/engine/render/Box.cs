/*
 * Draws a filled rectangle over the settled bounds; it counts as hiding what lies behind only with
 * square corners, since rounded ones leave gaps.
 */
namespace Tithe.Engine;

/// <summary>A plain rectangle, for shades, rules and bars.</summary>
public class Box : Graphic
{
    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    private protected override bool FillsBounds => CornerRadius == 0;

    protected override void Draw(Painter painter) =>
        painter.Canvas.DrawRoundRect(Painter.Flip(SettledBounds), CornerRadius, CornerRadius, painter.Fill(Color, Blend));
}
