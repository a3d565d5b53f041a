namespace Tithe.Playtest;

/// <summary>Collects the pictures of the tours, and checks the texts in each.</summary>
/// <param name="folder">Null to only check.</param>
public sealed class Album(Setup setup, string? folder)
{
    /// <summary>The language and window asked for. Vary it with <c>with</c>.</summary>
    public Setup Setup => setup;

    public int Count { get; private set; }
    public SortedSet<string> Findings { get; } = [];

    public Playthrough At(Stage stage) => Playthrough.At(stage, setup);

    public void Take(Playthrough game, string name)
    {
        Count++;
        game.MoveTo(Input.Touch is { IsOver: false } ? Input.Position : Input.Nowhere);
        if (folder is not null)
            game.Screenshot(Path.Combine(folder, name + ".png"));

        foreach (var label in game.Loop.Root.SelfAndDescendants().OfType<Label>().Where(label => label.ActiveInHierarchy))
        {
            if (label.Overflows)
                Findings.Add($"{name}: \"{label.Text}\" overflows {label}");
            if (label.LacksGlyphs)
                Findings.Add($"{name}: \"{label.Text}\" has a character that the fonts lack");
        }
    }
}
