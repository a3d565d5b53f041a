namespace Tithe.Game.Tuning;

/// <summary>The blood shop's prices and the blood moon. Drops come from play alone: about a thousand in the first month.</summary>
public static class BloodTuning
{
    /// <summary>In drops.</summary>
    public static readonly IReadOnlyDictionary<Item, int> Prices = new Dictionary<Item, int>
    {
        [Items.TimeJump] = 40,
        [Items.Blade] = 40,
        [Items.Raven] = 30,
        [Items.Antidote] = 5,
        [Items.Wormhole] = 30,
        [Items.DarkTorches] = 70,
        [Items.Trapez] = 90,
        [Items.Shrine] = 50,
        [Items.LostPage] = 80,
        [Items.Blade2] = 160,
        [Items.Whistle] = 120,
    };

    /// <summary>The items whose purchase changes what every minion earns.</summary>
    public static readonly IReadOnlyList<Item> Single = [Items.Blade, Items.DarkTorches, Items.Whistle];

    /// <summary>Degrees per frame of the hour hand in a day's jump, which thus takes four seconds.</summary>
    public const float ClockSpeed = 3;

    /// <summary>Seconds of fuse per tap. Three taps a second raise the moon, and leave a second and a half to reach it.</summary>
    public const float MoonFusePerTap = 0.45f;
    public const int MoonTapsForRage = 10;
    public const float RageSeconds = 45;
    public const float RageCooldownSeconds = 30 * 60;

    /// <summary>The order of flame colours that reveals the white one. The plain flame and the first two colours suffice.</summary>
    public const string WhiteFlameCode = "21012";
}
