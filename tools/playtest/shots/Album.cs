namespace Tithe.Playtest;

/// <summary>Collects the pictures of the tours, and checks the texts in each: that they fit their boxes, keep clear of the edges of the plates they are set on, and have every glyph.</summary>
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
            else if (Margins.Crowding(label) is { } crowded)
                Findings.Add($"{name}: \"{label.Text}\" comes within {crowded.Room:0} of the edge of {crowded.Plate}, closer than {Margins.OnAPlate}");
            if (label.LacksGlyphs)
                Findings.Add($"{name}: \"{label.Text}\" has a character that the fonts lack");
        }
    }
}
