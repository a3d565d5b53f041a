namespace Tithe.Game;

/// <summary>The upgrade shop: what it sells, when a level comes on offer, and what buying it sets in motion.</summary>
public sealed partial class Upgrades : Component
{
    public static Upgrades upgrades => Live.Get<Upgrades>();

    static GameControl Hub => GameControl.control;

    protected override void OnCreate() => BuildCatalogue();

    void UnlockUpgrade(UpgradeLevel level)
    {
    }

    void ShowAttentionMark()
    {
    }
}
