namespace Tithe.Playtest;

/// <summary>The player's hands and eyes. Controls are worked only by pointer events at the place where they are drawn.</summary>
public sealed partial class Playthrough
{
    const float FaintestVisible = 0.05f;

    static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.5f, 0.75f), new(0.5f, 0.25f), new(0.25f, 0.5f), new(0.75f, 0.5f)];

    /// <summary>Shown, not faded out, and at least partly on the screen and inside whatever clips it.</summary>
    public static bool IsVisible(Node node)
    {
        var (area, alpha) = (node.ScreenBounds.Grown(0.5f).Intersect(Screen.Bounds), 1f);
        for (var above = node; above is not null; above = above.Parent)
            (area, alpha) = (above.Clips ? area.Intersect(above.ScreenBounds) : area, alpha * above.Alpha);
        return node.ActiveInHierarchy && alpha > FaintestVisible && !area.IsEmpty;
    }

    /// <summary>The texts that are in view, covered or not.</summary>
    public IEnumerable<string> Texts() =>
        Loop.Root.SelfAndDescendants().OfType<Label>().Where(label => label.Text.Length > 0 && IsVisible(label)).Select(label => label.Text);

    public bool ShowsText(string part) => Texts().Any(text => text.Contains(part, StringComparison.Ordinal));

    public bool Shows(string path) => Matches(path).Any(IsVisible);

    /// <summary>A shown node by its name, or by names along its way, as in "Quit Game/yes". One that can be clicked goes first.</summary>
    public Node Find(string path)
    {
        var matches = Matches(path).ToList();
        return matches.Find(node => AimAt(node) is not null) ?? matches.FirstOrDefault()
            ?? throw new PlaytestException($"\"{path}\" is not shown. On screen: {string.Join(" | ", Texts())}");
    }

    /// <summary>Clicks a control, scrolling to it with the wheel if need be, and waits for what follows.</summary>
    public void Click(string path, float thenWait = 0.5f) => Click(Find(path), thenWait);

    public void Click(Node control, float thenWait = 0.5f)
    {
        ScrollTo(control);
        if (control is Button { Interactable: false })
            throw new PlaytestException($"{control} is disabled.");
        ClickAt(PlaceOf(control), thenWait);
    }

    public void ClickAt(Vector2 point, float thenWait = 0)
    {
        Press(point);
        Release();
        Wait(thenWait);
    }

    public bool Reaches(Node node) => AimAt(node) is not null;

    /// <summary>A point at which the pointer really reaches the node.</summary>
    public Vector2 PlaceOf(Node node) => AimAt(node) ?? throw new PlaytestException(IsVisible(node)
        ? $"{node} cannot be clicked: the pointer meets {Input.Raycast(node.ScreenBounds.Centre)?.ToString() ?? "nothing"} there."
        : $"{node} is not in view.");

    public void Press(Vector2 point)
    {
        Loop.Input.MovePointer(point);
        Loop.Input.PressPointer();
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Loop.Input.MovePointer(point);
        Step();
    }

    public void Release()
    {
        Loop.Input.ReleasePointer();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 10, float thenWait = 0.5f)
    {
        Press(from);
        for (var i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release();
        Wait(thenWait);
    }

    public void Drag(Node from, Node to) => Drag(PlaceOf(from), to.ScreenBounds.Centre);

    public void Press(Key key, float thenWait = 0.5f)
    {
        Loop.Input.PressKey(key);
        Step();
        Wait(thenWait);
    }

    /// <summary>Clicks a text field and types into it.</summary>
    public void Type(string field, string text)
    {
        Click(field, thenWait: 0);
        Loop.Input.Type(text);
        Step();
    }

    /// <summary>Turns the wheel over the list that holds a node until the node is in its middle, or the list ends.</summary>
    public void ScrollTo(Node node)
    {
        if (node.Parent?.Closest<ScrollView>() is not { } list || list.ScreenBounds.Grown(-40).Contains(node.ScreenBounds.Centre))
            return;

        MoveTo(PlaceOf(list));
        Loop.Input.TurnWheel((list.FromScreen(node.ScreenBounds.Centre).Y - list.Bounds.Centre.Y) / ScrollView.PixelsPerNotch);
        Wait(0.5f);
    }

    /// <summary>As <see cref="PlaceOf"/>, but null when the pointer cannot reach the node.</summary>
    public static Vector2? AimAt(Node node)
    {
        if (!IsVisible(node))
            return null;

        foreach (var aim in Aims)
        {
            var point = node.ToScreen(node.Bounds.PointAt(aim));
            if (Screen.Bounds.Contains(point) && Input.Raycast(point)?.IsWithin(node) == true)
                return point;
        }

        return null;
    }

    IEnumerable<Node> Matches(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[Loop.Root],
        (found, name) => found.SelectMany(node => node.SelfAndDescendants()).Where(node => node.Name == name && node.ActiveInHierarchy));
}
