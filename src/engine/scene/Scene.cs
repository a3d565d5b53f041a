namespace Tithe.Engine;

/// <summary>A screenful of nodes that is loaded and unloaded as one.</summary>
public class Scene : Node
{
    public Scene() => Anchor = Anchor.Fill;

    /// <summary>Kinds of component that are created, started and stepped before all others, in this order.</summary>
    public Type[] First { get; init; } = [];

    /// <summary>Kinds that come after all others, in this order. The rest go by their place in the tree.</summary>
    public Type[] Last { get; init; } = [];

    internal int RankOf(Component component)
    {
        var early = Array.IndexOf(First, component.GetType());
        return early >= 0 ? early - First.Length : Array.IndexOf(Last, component.GetType()) + 1;
    }
}
