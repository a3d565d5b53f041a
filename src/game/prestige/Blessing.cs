namespace Tithe.Game;

/// <summary>One entry of the catalogue. Whether the player owns it lives in the state hub.</summary>
/// <param name="Name">The untranslated name, which analytics reports.</param>
/// <param name="Price">In ether.</param>
/// <param name="SharedDescription">The text key, where several blessings read alike.</param>
public sealed record Blessing(int God, int Index, string Name, float Value, double Price, string? SharedDescription = null)
{
    public const string PlaceholderName = "XXX";

    public bool Owned
    {
        get => GameControl.control.ascensionUpgrades[God][Index];
        set => GameControl.control.ascensionUpgrades[God][Index] = value;
    }

    /// <summary>The value while the blessing is owned and 0 before, for bonuses that add up.</summary>
    public float Bonus => Owned ? Value : 0;

    /// <summary>Holds the place of a blessing for a minion that does not exist, and cannot be bought.</summary>
    public bool IsPlaceholder => Name == PlaceholderName;

    public string NameKey => $"blessing_{God}_{Index}";

    public string DescriptionKey => SharedDescription ?? $"{NameKey}_desc";
}
