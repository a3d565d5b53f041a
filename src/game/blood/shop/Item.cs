namespace Tithe.Game;

/// <summary>One of the blood shop's items. How often it was bought lives in the state hub.</summary>
/// <param name="Name">The untranslated name, which analytics reports.</param>
/// <param name="Art">Its drawing.</param>
/// <param name="ShowcaseKey">The name of its presentation; an item that is used up at once has none.</param>
/// <param name="UpgradedAt">The level of the Path of Relics that wakes it.</param>
public sealed record Item(int Id, string Name, string Art, string? ShowcaseKey = null, bool Repeatable = false, int? UpgradedAt = null)
{
    public int Count
    {
        get => GameControl.control.gameplayItemBought[Id];
        set => GameControl.control.gameplayItemBought[Id] = value;
    }

    public bool Owned => Count > 0;

    public bool CanBeBought =>
        this == Items.Raven ? Count < Items.MaxRavens
        : this == Items.Antidote ? !GameControl.control.hasAntidote
        : Repeatable || !Owned;

    /// <summary>The Path of Relics has woken it, which changes its look and its powers.</summary>
    public bool Upgraded => UpgradedAt is { } level && Paths.Relics.Level >= level;

    public string CurrentArt => Upgraded ? $"{Art}-upgraded" : Art;

    public string NameKey => $"item_name_{Id}";
}
