namespace Tithe.Playtest;

/// <summary>Finds what can be worked on the screen, and remembers how often each thing has been.</summary>
/// <param name="reluctance">How much further back in the queue a way out of the screen stands.</param>
sealed class Controls(double reluctance = 1)
{
    /// <summary>The factor on the place in the queue of a control that has just appeared.</summary>
    const double Novelty = 0.1;

    readonly Dictionary<Node, int> uses = [];
    HashSet<Node> lastShown = [];

    public IEnumerable<Node> Used => uses.Keys;

    /// <summary>The shown nodes that answer to the pointer, covered or not.</summary>
    public static List<Node> Shown(Playthrough game)
    {
        List<Node> found = [];
        Gather(game.Loop.Root, found);
        return found;
    }

    /// <summary>A control that the pointer can reach. A liking for what is new or little used leads into every corner.</summary>
    public (Node Control, Vector2 Place)? Pick(Playthrough game, Random random)
    {
        var (before, shown) = (lastShown, Shown(game));
        lastShown = [.. shown.Where(control => control is not Button { Interactable: false })];
        return Use(shown.OrderBy(control => random.NextDouble() * (1 + UsesOf(control))
            * (lastShown.Contains(control) && !before.Contains(control) ? Novelty : 1)
            * (WayHome.LeadsOut(control) ? reluctance : 1)));
    }

    /// <summary>The first of these that the pointer can reach.</summary>
    public (Node Control, Vector2 Place)? Use(IEnumerable<Node> candidates)
    {
        foreach (var control in candidates)
        {
            if (Playthrough.AimAt(control) is not { } place)
                continue;

            uses[control] = UsesOf(control) + 1;
            return (control, place);
        }

        return null;
    }

    public int UsesOf(Node control) => uses.GetValueOrDefault(control);

    static void Gather(Node node, List<Node> found)
    {
        if (!node.ActiveInHierarchy || !node.Touchable)
            return;

        if (Answers(node) || (node.Components.Count > 0 && node.Components.Any(Answers)))
            found.Add(node);
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], found);
    }

    static bool Answers(object part) => part is IClickHandler or IPointerDownHandler or IPointerEnterHandler or IDragHandler or IDropHandler;
}
