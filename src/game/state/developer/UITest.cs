namespace Tithe.Game;

/// <summary>For screenshots: each press shows the next picture in place of the interface, and the one after the last restores it.</summary>
public sealed class UITest(Node[] toBeDisabled, Sprite ui, params string[] images) : Component
{
    int counter;

    public Sprite ui { get; } = ui;

    public void ChangeUI()
    {
        counter = ui.Active ? counter + 1 : 0;
        ui.Active = counter < images.Length;
        foreach (var node in toBeDisabled)
            node.Active = !ui.Active;
        if (ui.Active)
            ui.Art = images[counter];
    }
}
