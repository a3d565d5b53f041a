/*
 * Follows one pointer and turns its moves, presses, releases and wheel turns into handler calls on
 * nodes. Hover asks Input.Raycast what lies under Position, and HoverOver sends the exits and
 * enters that follow from a change. Press picks a target for the press and one for a drag, Move
 * starts and feeds the drag, and Release ends both. Handlers run inside these calls through
 * Node.Send, which logs what they throw, so the state changes here still go through.
 */
namespace Tithe.Engine;

/// <summary>Turns the pointer's movements and presses into events on the nodes under it.</summary>
internal sealed class PointerRouter
{
    /// <summary>The distance between the points at which a drag's path is tested, so that a fast one skips nothing.</summary>
    const float PathStride = 8;

    readonly List<Node> hovered = [];
    /// <summary>
    /// pressed and dragged are looked up separately from the same hit, so a button can hold the
    /// press while the list around it waits for a drag. dragged is set at the press; dragging turns
    /// true once the threshold is passed.
    /// </summary>
    Node? hit, pressed, dragged;
    Vector2 pressPosition, lastDragPosition;
    bool dragging;

    public Vector2 Position { get; private set; } = Input.Nowhere;
    public bool IsPressed { get; private set; }
    public float DragThreshold { get; set; } = 10;
    public Node? Hit => hit;

    PointerEvent Event => new(Position, dragging ? Position - lastDragPosition : Vector2.Zero, pressPosition, IsPressed, dragging, hit);

    public void Move(Vector2 target)
    {
        var start = Position;
        var strides = IsPressed ? Math.Clamp((int)(Vector2.Distance(start, target) / PathStride), 1, 400) : 1;
        // While pressed, a move of 100 pixels takes 12 strides; beyond 3200 pixels the cap of 400
        // makes the strides longer.
        for (var i = 1; i <= strides; i++)
        {
            Position = i == strides ? target : Vector2.Lerp(start, target, (float)i / strides);
            Hover();
        }

        if (IsPressed)
            Drag();
    }

    public void Press()
    {
        (IsPressed, pressPosition, lastDragPosition) = (true, Position, Position);
        Hover();
        pressed = hit;
        while (pressed is not null && !pressed.Handles<IPointerDownHandler>() && !pressed.Handles<IPointerUpHandler>() && !pressed.Handles<IClickHandler>())
            pressed = pressed.Parent;
        dragged = hit?.HandlerOf<IDragHandler>();
        pressed?.Send(Event, static (IPointerDownHandler handler, PointerEvent pointer) => handler.OnPointerDown(pointer));
    }

    /// <param name="cancelled">The press was broken off, so it ends without a click or a drop.</param>
    public void Release(bool cancelled)
    {
        if (cancelled)
            LeaveAll();
        else
            Hover();

        IsPressed = false;
        // Taken before LetGo clears pressed. After a cancelled release hit is null, so neither
        // click nor drop finds a node.
        var (pointer, target) = (Event with { Cancelled = cancelled }, pressed);
        LetGo();
        // The last test stops the click when the pressed node was itself dragged; for a dragged
        // ancestor, Drag has already cleared pressed.
        if (target is not null && pointer.Hit?.IsWithin(target) == true && !(dragging && target == dragged))
            target.Send(pointer, static (IClickHandler handler, PointerEvent pointer) => handler.OnClick(pointer));

        if (dragging)
        {
            pointer.Hit?.HandlerOf<IDropHandler>()?.Send(pointer, static (IDropHandler handler, PointerEvent pointer) => handler.OnDrop(pointer));
            dragged?.Send(pointer, static (IDragHandler handler, PointerEvent pointer) => handler.OnEndDrag(pointer));
        }

        (dragged, dragging) = (null, false);
    }

    public void Wheel(float notches) =>
        hit?.HandlerOf<IWheelHandler>()?.Send(notches, static (IWheelHandler handler, float notches) => handler.OnWheel(notches));

    /// <summary>Looks again at what is under the pointer; things move under a resting pointer too.</summary>
    public void Hover() => HoverOver(Screen.Bounds.Contains(Position) ? Input.Raycast(Position) : null);

    void LeaveAll() => HoverOver(null);

    void HoverOver(Node? node)
    {
        if (node == hit)
            return;

        hit = node;
        for (var i = 0; i < hovered.Count; i++)
        {
            // Nodes that the new hit lies within stay hovered and hear nothing; a null node keeps
            // none.
            if (node?.IsWithin(hovered[i]) == true)
                continue;

            var left = hovered[i];
            hovered.RemoveAt(i--);
            Leave(left);
        }

        // Climbs to the first ancestor still hovered, so the innermost node hears first.
        for (var entered = node; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            entered.Send(Event, static (IPointerEnterHandler handler, PointerEvent pointer) => handler.OnPointerEnter(pointer));
        }
    }

    void Leave(Node node) => node.Send(Event, static (IPointerExitHandler handler, PointerEvent pointer) => handler.OnPointerExit(pointer));

    void Drag()
    {
        if (dragged is null || (!dragging && Vector2.Distance(Position, pressPosition) <= DragThreshold))
            return;

        if (!dragging)
        {
            // Set before Event is read, so Delta counts from the press: from x 100 to 112,
            // OnBeginDrag and the first OnDrag both get 12.
            dragging = true;

            // A list that starts to scroll takes the pointer from the button in it.
            if (pressed is not null && pressed != dragged)
            {
                Leave(pressed);
                // Taken off the list so that HoverOver does not send it a second exit.
                hovered.Remove(pressed);
                LetGo();
            }

            dragged.Send(Event, static (IDragHandler handler, PointerEvent pointer) => handler.OnBeginDrag(pointer));
        }

        dragged.Send(Event, static (IDragHandler handler, PointerEvent pointer) => handler.OnDrag(pointer));
        lastDragPosition = Position;
    }

    void LetGo()
    {
        pressed?.Send(Event, static (IPointerUpHandler handler, PointerEvent pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }
}
