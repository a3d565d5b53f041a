using System.Reflection;

namespace Tithe.Engine;

/// <summary>The running components, in the order in which they are started and stepped.</summary>
internal sealed class Lifecycle
{
    static readonly Dictionary<Type, (bool Step, bool LateStep)> Overrides = [];

    readonly List<Component> newcomers = [], running = [], stepped = [], animated = [], lateStepped = [];
    bool anyDeparted;

    public void Welcome(Component component) => newcomers.Add(component);

    public void NoteDeparture() => anyDeparted = true;

    public void StartNewcomers()
    {
        // A start may show more nodes, whose components start in the same round.
        for (var i = 0; i < newcomers.Count; i++)
            newcomers[i].EnsureStarted();

        foreach (var component in newcomers)
            Enlist(component);
        newcomers.Clear();
        if (anyDeparted)
            DropDeparted();
    }

    public void Step()
    {
        foreach (var component in stepped)
            component.RunStep(late: false);
    }

    public void Animate()
    {
        StartNewcomers();
        foreach (var component in animated)
        {
            if (component.IsRunning)
                Log.Guard((IAnimated)component, static animation => animation.Animate());
        }
    }

    public void LateStep()
    {
        foreach (var component in lateStepped)
            component.RunStep(late: true);
    }

    public void Broadcast(Action<Component> notify)
    {
        foreach (var component in running.Union(newcomers).ToArray())
        {
            if (component.IsRunning)
                Log.Guard(component, notify);
        }
    }

    void Enlist(Component component)
    {
        if (component.Listed || !component.IsRunning)
            return;

        component.Listed = true;
        Insert(running, component);
        var (step, lateStep) = OverridesOf(component.GetType());
        if (step)
            Insert(stepped, component);
        if (component is IAnimated)
            Insert(animated, component);
        if (lateStep)
            Insert(lateStepped, component);
    }

    void DropDeparted()
    {
        anyDeparted = false;
        foreach (var component in running)
            component.Listed = component.IsRunning;
        foreach (var list in (ReadOnlySpan<List<Component>>)[running, stepped, animated, lateStepped])
            list.RemoveAll(static component => !component.Listed);
    }

    static void Insert(List<Component> list, Component component)
    {
        var index = list.Count;
        while (index > 0 && list[index - 1].Rank > component.Rank)
            index--;
        list.Insert(index, component);
    }

    /// <summary>Most components never step; leaving them out keeps a step cheap.</summary>
    static (bool Step, bool LateStep) OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var found))
            Overrides[type] = found = (Has(nameof(Step)), Has(nameof(LateStep)));
        return found;

        bool Has(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
