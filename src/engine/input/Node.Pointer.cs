namespace Tithe.Engine;

public partial class Node
{
    /// <summary>Whether the pointer stops at this node instead of passing through to what lies under it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>False lets the pointer pass through this node and everything below it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>Takes the pointer in the oval inside its rectangle, not in the corners.</summary>
    public bool RoundHitArea { get; set; }

    /// <summary>True in a camera's world, false in the interface.</summary>
    public bool IsInWorld => Closest<Camera>() is not null;

    /// <summary>Whether a point in the node's own space belongs to it.</summary>
    protected virtual bool Covers(Vector2 local) => RoundHitArea
        ? ((local - SettledBounds.Centre) / (SettledBounds.Size / 2)).LengthSquared() <= 1
        : SettledBounds.Contains(local);

    /// <summary>The topmost node at a point in the parent's space; with a list, every one of them, topmost first.</summary>
    internal Node? Pick(Vector2 point, List<Node>? all)
    {
        if (!active || !Touchable || (children.Count == 0 && !TakesPointer) || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        if (Clips && !SettledBounds.Contains(local))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Pick(local, all) is { } hit && all is null)
                return hit;
        }

        if (!TakesPointer || !Covers(local))
            return null;

        all?.Add(this);
        return this;
    }

    internal bool Handles<T>() where T : class
    {
        if (!ActiveInHierarchy)
            return false;

        foreach (var component in components)
        {
            if (component is T && component.IsRunning)
                return true;
        }

        return this is T;
    }

    internal Node? HandlerOf<T>() where T : class => Handles<T>() ? this : Parent?.HandlerOf<T>();

    internal void Send<T, TArgument>(TArgument argument, Action<T, TArgument> deliver) where T : class
    {
        try
        {
            if (ActiveInHierarchy && this is T self)
                deliver(self, argument);
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsRunning)
                    deliver(handler, argument);
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }
}

public static class PointerDeclarations
{
    /// <summary>Makes the node's rectangle take the pointer: for shades, panels and anything with a handler.</summary>
    public static T Solid<T>(this T node) where T : Node => node.Set(n => n.TakesPointer = true);
}
