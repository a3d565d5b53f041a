namespace Tithe.Game;

/// <summary>One of the blood shop's items. How often it was bought lives in the state hub.</summary>
/// <param name="Name">The untranslated name, which analytics reports.</param>
/// <param name="Art">Its drawing.</param>
/// <param name="ShowcaseKey">The name of its presentation; an item that is used up at once has none.</param>
public sealed record Item(int Id, string Name, string Art, string? ShowcaseKey = null, bool Repeatable = false)
{
    public int Count
    {
        get => GameControl.control.gameplayItemBought[Id];
        set => GameControl.control.gameplayItemBought[Id] = value;
    }

    public bool Owned => Count > 0;

    public string NameKey => $"item_name_{Id}";
}
