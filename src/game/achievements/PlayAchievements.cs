namespace Tithe.Game;

/// <summary>
/// Our names for the games service's achievements. The setting <c>achievementIds</c> maps them to the ids that a service issues.
/// </summary>
public static class PlayAchievements
{
    public const string Stars10 = "stars-10", Stars100 = "stars-100";
    public const string HungryOldOne = "hungry-old-one", BlessedByTheDamned = "blessed-by-the-damned";
    public const string Tutorial = "tutorial";
    public const string TorchesLit = "torches-lit", TorchesBlazing = "torches-blazing";
    public const string Madness = "madness";
    public const string Ascended = "ascended", Nebula = "nebula", Transcended = "transcended", EssenceUnlocked = "essence-unlocked";
    public const string Pods10 = "pods-10", Pods100 = "pods-100";
    public const string RowsUnlocked = "rows-unlocked", Rows13 = "rows-13", Rows16 = "rows-16", Rows19 = "rows-19";
    public const string Sigils10 = "sigils-10", Sigils100 = "sigils-100", Sigils1000 = "sigils-1000", FrenzySigil = "frenzy-sigil";
    public const string ShrineSlots = "shrine-slots";
    public const string NewMoon = "new-moon", FullMoon = "full-moon";

    /// <summary>A ghost sigil at Halloween, or an egg at Ostara.</summary>
    public const string Festival = "festival";

    public const string Tomes8 = "tomes-8", Tomes13 = "tomes-13", Brews8 = "brews-8", Brews13 = "brews-13";

    /// <summary>For completing one of the first four gods.</summary>
    public static string God(int god) => $"god-{god}";

    /// <summary>Empty for the one secret that the service does not list.</summary>
    public static string Of(Secret secret) => secret == Secret.WitchingHour ? "" : $"secret-{(int)secret}";
}
