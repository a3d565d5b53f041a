namespace Tithe.Engine;

public partial class Node
{
    /// <summary>Cuts the children off at this node's rectangle, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Draws the node itself, under its children.</summary>
    protected virtual void Draw(Painter painter) { }

    /// <summary>The part of its own space that <see cref="Draw"/> touches; null when it draws nothing.</summary>
    protected virtual Rect? DrawnArea => null;

    /// <summary>A passing scale and brightness on top of the node's own, with which controls answer the pointer.</summary>
    private protected virtual (float Zoom, float Brightness) Emphasis => (1, 1);

    internal void Render(Painter painter)
    {
        if (!active || Alpha * Tint.A < 0.004f || Scale.X == 0 || Scale.Y == 0)
            return;

        var (outerMatrix, outerTint) = (painter.Matrix, painter.Tint);
        var (zoom, brightness) = Emphasis;
        painter.Matrix = zoom == 1 ? LocalMatrix * outerMatrix : Matrix3x2.CreateScale(zoom, SettledBounds.Centre) * LocalMatrix * outerMatrix;
        painter.Tint = outerTint * Tint * Color.Grey(brightness, Math.Min(Alpha, 1));

        painter.Reached(this);
        if (DrawnArea?.Transformed(painter.Matrix) is { } drawn && drawn.Overlaps(painter.Visible))
            DrawInView(painter, drawn);

        if (Clips)
            RenderClipped(painter);
        else
            RenderChildren(painter);
        (painter.Matrix, painter.Tint) = (outerMatrix, outerTint);
    }

    /// <summary>Whether the node shows in its own strength and size, passing no fade or zoom on to its children.</summary>
    internal bool ShownAsItIs => active && Alpha * Tint.A >= 1 && Emphasis == (1, 1);

    void DrawInView(Painter painter, Rect drawn)
    {
        switch (painter.Uncovered(drawn))
        {
            case null:
                KeepReady(painter);
                return;
            case var shown when shown == drawn:
                painter.Aim();
                Draw(painter);
                return;
            case var shown:
                painter.Canvas.Save();
                painter.ClipToScreen(shown.Value);
                painter.Aim();
                Draw(painter);
                painter.Canvas.Restore();
                return;
        }
    }

    /// <summary>Keeps at hand what <see cref="Draw"/> needs, while something opaque hides the node.</summary>
    private protected virtual void KeepReady(Painter painter) { }

    private protected virtual void Clip(Painter painter) => painter.Canvas.ClipRect(Painter.Flip(SettledBounds));

    private protected virtual void RenderChildren(Painter painter)
    {
        foreach (var child in children)
            child.Render(painter);
    }

    void RenderClipped(Painter painter)
    {
        var outer = painter.Visible;
        painter.Visible = outer.Intersect(SettledBounds.Transformed(painter.Matrix));
        if (!painter.Visible.IsEmpty)
        {
            painter.Canvas.Save();
            painter.Aim();
            Clip(painter);
            RenderChildren(painter);
            painter.Canvas.Restore();
        }

        painter.Visible = outer;
    }
}
