/*
 * Strokes a circle within its rectangle, whole or as an arc growing clockwise with the fill, and
 * draws nothing at zero fill.
 */
namespace Tithe.Engine;

/// <summary>A circle's outline, or the part of it from twelve o'clock round to <see cref="FillAmount"/>.</summary>
public sealed class Ring : Graphic
{
    public Ring(Color color, float diameter, float thickness) => (Color, Size, Thickness) = (color, new Vector2(diameter), thickness);

    public float Thickness { get; set; }
    public float FillAmount { get; set; } = 1;

    internal override bool SpreadsInColumn => false;

    protected override void Draw(Painter painter)
    {
        // A stroke straddles its path, so pulling the path in by half the thickness keeps the
        // outer edge on the bounds.
        var oval = Painter.Flip(SettledBounds.Grown(-Thickness / 2));
        if (FillAmount >= 1)
            painter.Canvas.DrawOval(oval, painter.Stroke(Color, Thickness, Blend));
        else if (FillAmount > 0)
            painter.Canvas.DrawArc(oval, -90, 360 * FillAmount, useCenter: false, painter.Stroke(Color, Thickness, Blend));
    }
}
