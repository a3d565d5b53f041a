/*
 * Strokes a path segment by segment until a share of its total length is used up. Draw measures
 * the whole path first, then spends that length along it.
 */
namespace Tithe.Engine;

/// <summary>A stroke through points in the node's space, drawn from its start as far as <see cref="FillAmount"/>.</summary>
public sealed class Line : Graphic
{
    public Line(Color color, float thickness, params Vector2[] points) => (Color, Thickness, Points) = (color, thickness, [.. points]);

    public List<Vector2> Points { get; }
    public float Thickness { get; set; }
    public float FillAmount { get; set; } = 1;

    protected override Rect Reach
    {
        get
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var point in Points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            // With no points, min and max still hold their extreme starting values, so fewer than
            // two points give an empty rectangle.
            return Points.Count > 1 ? new Rect(min, max).Grown(Thickness) : default;
        }
    }

    protected override void Draw(Painter painter)
    {
        var left = 0f;
        for (var i = 1; i < Points.Count; i++)
            left += Vector2.Distance(Points[i - 1], Points[i]) * FillAmount;

        var stroke = painter.Stroke(Color, Thickness, Blend);
        for (var i = 1; i < Points.Count && left > 0; i++)
        {
            var length = Vector2.Distance(Points[i - 1], Points[i]);
            // Segments of 30 and 40 at half fill leave 35: the first is drawn whole, the second
            // for 5 / 40 of its way. A segment of length 0 takes the other branch and is not
            // divided by.
            var end = length > left ? Vector2.Lerp(Points[i - 1], Points[i], left / length) : Points[i];
            painter.Canvas.DrawLine(Painter.Flip(Points[i - 1]), Painter.Flip(end), stroke);
            left -= length;
        }
    }
}
