namespace Tithe.Engine;

/// <summary>A window onto content that is higher than it, moved by dragging or by the wheel.</summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 150;

    const float GlidePerStep = 0.92f, EasePerStep = 0.3f, ShortestThumb = 60;

    /// <summary>The strip along the right edge that the thumb runs in, kept clear of the content.</summary>
    const float ThumbGutter = 18, ThumbInset = 5, ThumbWidth = 7;

    float speed, wheelOwed, draggedThisStep;
    bool dragging;

    /// <param name="content">Usually a column. It is stretched across the view and hangs from its top.</param>
    public ScrollView(Node content)
    {
        (Clips, TakesPointer) = (true, true);
        Add(Content = content.Anchored(Anchor.AlongTop));
        Add(new Ticker(Glide));
    }

    /// <summary>Raised with <see cref="VerticalPosition"/> whenever the content has moved.</summary>
    public event Action<float>? Scrolled;

    public Node Content { get; }

    /// <summary>While false the player cannot scroll; code still can.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>The colour of the slim bar that shows where in the content the view is. A visible one gets a gutter of its own.</summary>
    public Color ThumbColor
    {
        get;
        init
        {
            field = value;
            Content.OffsetMax = new Vector2(value.A == 0 ? 0 : -ThumbGutter, 0);
        }
    } = Color.Clear;

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(0, Content.Extent.Y - Extent.Y);

    /// <summary>Logical pixels from the top.</summary>
    public float Offset
    {
        get => Content.Y;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Range);
            if (value == Content.Y)
                return;

            Content.Y = value;
            Scrolled?.Invoke(VerticalPosition);
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set
        {
            (speed, wheelOwed) = (0, 0);
            Offset = (1 - value) * Range;
        }
    }

    /// <summary>Scrolls no further than it takes to bring a node of the content into view.</summary>
    public void Reveal(Node node)
    {
        Matrix3x2.Invert(ScreenMatrix, out var fromScreen);
        var place = node.ScreenBounds.Transformed(fromScreen);
        Offset += Math.Min(Math.Max(0, Bounds.Min.Y - place.Min.Y), Bounds.Max.Y - place.Max.Y);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (dragging, speed, wheelOwed) = (true, 0, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!Scrollable)
            return;

        var moved = FromScreen(pointer.Position).Y - FromScreen(pointer.Position - pointer.Delta).Y;
        draggedThisStep += moved;
        Offset += moved;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (Scrollable)
            (speed, wheelOwed) = (0, wheelOwed - notches * PixelsPerNotch);
    }

    private protected override void RenderChildren(Painter painter)
    {
        var window = SettledBounds;
        base.RenderChildren(painter);
        if (Range < 1 || ThumbColor.A == 0)
            return;

        var length = Math.Max(ShortestThumb, window.Height * window.Height / Content.Extent.Y);
        var bottom = window.Min.Y + (window.Height - length) * VerticalPosition;
        painter.Aim();
        painter.Canvas.DrawRoundRect(Painter.Flip(new Rect(new(window.Max.X - ThumbInset - ThumbWidth, bottom), new(window.Max.X - ThumbInset, bottom + length))), 4, 4, painter.Fill(ThumbColor));
    }

    void Glide()
    {
        dragging &= Input.Touch is not null;
        if (dragging)
        {
            (speed, draggedThisStep) = (float.Lerp(speed, draggedThisStep, 0.5f), 0);
            return;
        }

        var eased = Math.Abs(wheelOwed) < 1 ? wheelOwed : wheelOwed * EasePerStep;
        speed = Math.Abs(speed) < 0.2f || Input.Touch is { Phase: TouchPhase.Began } ? 0 : speed * GlidePerStep;
        wheelOwed -= eased;

        // Set even at rest, as the content may have become shorter.
        if (Offset != 0 || speed + eased != 0)
            Offset += speed + eased;
    }
}
