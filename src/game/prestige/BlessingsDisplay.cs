namespace Tithe.Game;

/// <summary>Folds one god's owned blessings away under the god's title, and remembers it under the god's name.</summary>
public sealed class BlessingsDisplay(string godName, Node blessings, Node arrow) : Component
{
    const int Revealed = 0, Collapsed = 1;

    public void Toggle()
    {
        Preferences.SetInt(godName, blessings.Active ? Collapsed : Revealed);
        Preferences.Flush();
        Adapt();
    }

    protected override void OnCreate() => Adapt();

    void Adapt()
    {
        blessings.Active = Preferences.GetInt(godName) != Collapsed;
        arrow.Rotation = blessings.Active ? 0 : 90;
    }
}
