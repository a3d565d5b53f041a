using System.Collections;
using System.Runtime.CompilerServices;

namespace Tithe.Engine;

/// <summary>
/// An object in a scene: a rectangle with children and components. Children are drawn in order, the last on top.
/// </summary>
public partial class Node(string name = "") : IEnumerable<Node>
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Whether the node is shown. Hiding it disables the components below it and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            InvalidateGroup();
            Refresh();
        }
    }

    /// <summary>Shown, as are all its ancestors, in a running game.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            InvalidateGroup();
        }
    }

    /// <summary>Part of the running game's tree, shown or not.</summary>
    internal bool IsLive { get; private set; }

    /// <summary>Changes each time the node is hidden, which is how its routines know that they are over.</summary>
    internal int Activation { get; private set; }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a child on top of the others, taking it from its former parent. Its anchored position is kept.</summary>
    public void Add(Node child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.InvalidateLayout();
        child.Refresh();
    }

    // A node is a collection too, so without the priority Add([a, b]) would wrap the two in a new node.
    [OverloadResolutionPriority(1)]
    public void Add(ReadOnlySpan<Node> nodes)
    {
        foreach (var child in nodes)
            Add(child);
    }

    public void Add(IEnumerable<Node> nodes) => Add([.. nodes]);

    public void Add(Component component)
    {
        component.AttachTo(this);
        components.Add(component);
        if (!IsLive)
            return;

        Enrol(component);
        component.Sync();
    }

    /// <summary>Keeps the node across scene loads. It is then drawn above every scene.</summary>
    public void Persist() => GameLoop.Current.Root.Add(this);

    /// <summary>Removes the node and everything below it from the game, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants().ToArray();
        var registered = doomed.Where(node => node.IsLive).SelectMany(node => node.components).ToArray();
        foreach (var node in doomed)
            (node.IsDestroyed, node.ActiveInHierarchy, node.IsLive) = (true, false, false);

        // Components say their farewells while they can still find each other.
        foreach (var component in registered)
            component.Destroy();
        foreach (var component in registered)
            GameLoop.Current.Live.Remove(component);
        Detach();
    }

    /// <summary>Runs a routine that belongs to the node itself.</summary>
    public RoutineHandle Run(Routine routine) => GameLoop.Current.Routines.Start(routine, this, null);

    /// <summary>Calls <paramref name="action"/> later, unless the node has been hidden by then.</summary>
    public RoutineHandle After(float seconds, Action action) => Run(Delayed(seconds, action));

    /// <summary>The node's component of this kind, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first node of this name at or below this one, shown or not.</summary>
    public Node? Find(string nodeName) => SelfAndDescendants().FirstOrDefault(node => node.Name == nodeName);

    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The nearest node of this kind, starting with this one and going up.</summary>
    public T? Closest<T>() where T : Node => this as T ?? Parent?.Closest<T>();

    /// <summary>The path of names that leads here, for error messages.</summary>
    public override string ToString()
    {
        var own = Name.Length > 0 ? Name : GetType().Name;
        return Parent?.Parent is null ? own : $"{Parent}/{own}";
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static Node CreateRoot(Vector2 size) =>
        new("Screen") { Size = size, Pivot = Vector2.Zero, IsLive = true, ActiveInHierarchy = true };

    internal static Routine Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void Detach()
    {
        InvalidateGroup();
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>Settles the whole subtree's state first, so that no callback sees it half changed.</summary>
    void Refresh()
    {
        if (Parent is not { IsLive: true } || IsDestroyed)
            return;

        List<Component>? affected = null;
        Propagate(ref affected);
        if (affected is null)
            return;

        foreach (var component in affected.Count == 1 ? affected : affected.OrderBy(component => component.Rank).ToList())
            component.Sync();
    }

    void Propagate(ref List<Component>? affected)
    {
        var shown = active && Parent!.ActiveInHierarchy;
        if (IsLive && shown == ActiveInHierarchy)
            return;

        if (!IsLive)
            components.ForEach(Enrol);
        if (!shown)
            Activation++;
        (IsLive, ActiveInHierarchy) = (true, shown);

        if (components.Count > 0)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.Propagate(ref affected);
    }

    static void Enrol(Component component)
    {
        component.Rank = SceneManager.Active?.RankOf(component) ?? 0;
        GameLoop.Current.Live.Add(component);
    }
}
