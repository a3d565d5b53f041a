namespace Tithe.Game;

/// <summary>The first stretch of a line, where a stroke has to begin. It keeps the pointer until the stroke ends.</summary>
public sealed class SigilSegment(SigilLine line, Node fingerMarker) : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>A fast mouse reports places far apart; the way between them is followed in steps this long.</summary>
    const float Stride = 10;

    public void OnPointerDown(PointerEvent pointer)
    {
        line.StartDrawing();
        fingerMarker.Show();
        fingerMarker.ScreenPosition = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var (from, to) = (line.Node.FromScreen(pointer.Position - pointer.Delta), line.Node.FromScreen(pointer.Position));
        var strides = MathF.Ceiling(Vector2.Distance(from, to) / Stride);
        for (var stride = 1; stride <= strides; stride++)
            line.CheckWaypoint(Vector2.Lerp(from, to, stride / strides));
        fingerMarker.ScreenPosition = pointer.Position;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        line.StopDrawing();
        fingerMarker.Hide();
    }
}
