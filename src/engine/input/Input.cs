namespace Tithe.Engine;

public enum Key { Escape, Space, Enter, Tab, Backspace, Delete, Left, Right, Home, End, Paste }

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>The pressed pointer in this step.</summary>
/// <param name="Delta">The movement since the last step.</param>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The pointer and the keys. The host queues events on the instance; the game reads the static side.</summary>
public sealed class Input
{
    /// <summary>Where the pointer is while it is outside the window.</summary>
    public static readonly Vector2 Nowhere = new(-10_000);

    const int StepsBetweenHoverChecks = 6;

    readonly Queue<HostEvent> queue = new();
    readonly PointerRouter router = new();
    readonly HashSet<Key> keysDown = [];
    Touch? touch;

    enum Kind { Move, Press, Release, Cancel, Wheel, Key, Text }

    static Input Current => GameLoop.Current.Input;

    /// <summary>The touch from its press to its release, each of which lasts one step; otherwise null.</summary>
    public static Touch? Touch => Current.touch;

    public static Vector2 Position => Current.router.Position;

    /// <summary>The topmost node under the pointer that takes it.</summary>
    public static Node? Hovered => Current.router.Hit;

    /// <summary>Whether a click here would do something, for the host's choice of cursor.</summary>
    public static bool IsOverClickable =>
        (Hovered?.HandlerOf<IClickHandler>() ?? Hovered?.HandlerOf<IPointerDownHandler>()) is not (null or Button { Interactable: false });

    /// <summary>How far a press must move to become a drag.</summary>
    public static float DragThreshold
    {
        get => Current.router.DragThreshold;
        set => Current.router.DragThreshold = value;
    }

    /// <summary>The field that typing goes to.</summary>
    public static TextField? Focused
    {
        get => Current.Field is { ActiveInHierarchy: true } shown ? shown : null;
        internal set => Current.Field = value;
    }

    TextField? Field { get; set; }

    /// <summary>True in the step in which the key went down. Holding it does not repeat.</summary>
    public static bool KeyDown(Key key) => Current.keysDown.Contains(key);

    /// <summary>The topmost node that takes the pointer at a point of the screen.</summary>
    public static Node? Raycast(Vector2 point) => Pick(point, null);

    /// <summary>Every node that takes the pointer at a point of the screen, topmost first.</summary>
    public static List<Node> RaycastAll(Vector2 point)
    {
        List<Node> all = [];
        Pick(point, all);
        return all;
    }

    public void MovePointer(Vector2 position) => queue.Enqueue(new HostEvent(Kind.Move, position));

    public void PressPointer() => queue.Enqueue(new HostEvent(Kind.Press));

    public void ReleasePointer() => queue.Enqueue(new HostEvent(Kind.Release));

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public void CancelPointer() => queue.Enqueue(new HostEvent(Kind.Cancel));

    public void TurnWheel(float notches) => queue.Enqueue(new HostEvent(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, bool repeat = false) => queue.Enqueue(new HostEvent(Kind.Key, Key: key, Repeat: repeat));

    public void Type(string text) => queue.Enqueue(new HostEvent(Kind.Text, Text: text));

    /// <summary>Takes events up to the first press or release, so that even the shortest click is seen as both.</summary>
    internal void Step()
    {
        keysDown.Clear();
        var before = router.Position;
        TouchPhase? edge = null;
        while (edge is null && queue.TryDequeue(out var next))
            edge = Handle(next);

        if (Time.Steps % StepsBetweenHoverChecks == 0)
            router.Hover();

        var delta = edge == TouchPhase.Began ? Vector2.Zero : router.Position - before;
        var phase = edge ?? (delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved);
        touch = edge is not null || router.IsPressed ? new Touch(router.Position, delta, phase) : null;
    }

    static Node? Pick(Vector2 point, List<Node>? all)
    {
        GameLoop.Current.Root.EnsureLayout();
        return GameLoop.Current.Root.Pick(point, all);
    }

    TouchPhase? Handle(HostEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                router.Move(next.Position);
                break;
            case Kind.Press when !router.IsPressed:
                Field = null;
                router.Press();
                return TouchPhase.Began;
            case Kind.Release or Kind.Cancel when router.IsPressed:
                router.Release(cancelled: next.Kind == Kind.Cancel);
                return next.Kind == Kind.Cancel ? TouchPhase.Cancelled : TouchPhase.Ended;
            case Kind.Wheel:
                router.Wheel(next.Position.Y);
                break;
            case Kind.Key when Focused is { } typing:
                Log.Guard(() => typing.Press(next.Key));

                // Escape leaves the field, and goes on to close the window that holds it.
                if (next.Key == Key.Escape && !next.Repeat)
                    keysDown.Add(next.Key);
                break;
            case Kind.Key when !next.Repeat:
                keysDown.Add(next.Key);
                break;
            case Kind.Text:
                Log.Guard(() => Focused?.Insert(next.Text));
                break;
        }

        return null;
    }

    readonly record struct HostEvent(Kind Kind, Vector2 Position = default, Key Key = default, bool Repeat = false, string Text = "");
}
