namespace Tithe.Engine;

/// <summary>The pointer at the moment of an event, in logical screen pixels.</summary>
/// <param name="Delta">The movement since the last drag event.</param>
/// <param name="Hit">The topmost node under the pointer that takes it, if any.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsPressed, bool IsDragging, Node? Hit)
{
    /// <summary>The press was broken off rather than released.</summary>
    public bool Cancelled { get; init; }
}

// A node or any of its components may implement these. An event goes to the node that was hit or, if that has no
// handler for it, to its nearest ancestor that has. Entering and leaving are told to all of them.

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told to whatever took the press, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release on the same node, with no drag of an ancestor between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>A drag was released over this node. It hears of that before the dragged node does.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}
