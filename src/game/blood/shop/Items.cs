namespace Tithe.Game;

/// <summary>The blood shop's items by name.</summary>
public static class Items
{
    public const int MaxRavens = 10;

    public static readonly Item TimeJump = new(0, "Time Jump", "items/time-jump", Repeatable: true);
    public static readonly Item Blade = new(1, "Blade", "items/blade", "sword", UpgradedAt: 2);
    public static readonly Item Raven = new(2, "Raven", "items/raven", "raven", Repeatable: true);

    /// <summary>Its count only grows; whether one is held is <see cref="GameControl.hasAntidote"/>.</summary>
    public static readonly Item Antidote = new(3, "Antidote", "items/antidote", "antidote", Repeatable: true);
    public static readonly Item Wormhole = new(4, "Wormhole", "items/wormhole", Repeatable: true);
    public static readonly Item DarkTorches = new(5, "Dark Torches", "items/torches", "torches", UpgradedAt: 3);
    public static readonly Item Trapez = new(6, "Trapez", "items/trapez", "trapez", UpgradedAt: 5);
    public static readonly Item Shrine = new(7, "Shrine", "items/shrine", "shrine");
    public static readonly Item LostPage = new(8, "Lost Page", "items/lost-page", "lostPage");
    public static readonly Item Blade2 = new(9, "Blade Two", "items/blade2", "sword2", UpgradedAt: 4);
    public static readonly Item Whistle = new(10, "Whistle", "items/whistle", "whistle");

    /// <summary>By id.</summary>
    public static readonly IReadOnlyList<Item> All =
        [TimeJump, Blade, Raven, Antidote, Wormhole, DarkTorches, Trapez, Shrine, LostPage, Blade2, Whistle];
}
