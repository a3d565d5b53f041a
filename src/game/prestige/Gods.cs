namespace Tithe.Game;

/// <summary>The five gods by index: four in the void, and the Leviathan beyond the nebula.</summary>
public static class Gods
{
    public const int ShubNiggurath = 0;
    public const int YogSothoth = 1;
    public const int Azathoth = 2;
    public const int Nyarlathotep = 3;
    public const int Leviathan = 4;

    public const int Count = 5;
    public const int InTheVoid = 4;

    public static readonly IReadOnlyList<string> Names = ["Shub-Niggurath", "Yog-Sothoth", "Azathoth", "Nyarlathotep", "Leviathan"];

    /// <summary>The name that the player reads: the four of the void are called the same in every language, the Leviathan is not.</summary>
    public static string Title(int god) => god == Leviathan ? Localize.Get("leviathan_name") : Names[god];

    /// <summary>How many of each god's blessings, from index 0, finish the god. The rest are its late blessings.</summary>
    public static readonly IReadOnlyList<int> EarlyBlessings = [15, 12, 14, 10, 50];

    public static bool VoidFinished => GameControl.control.godsFinished.Take(InTheVoid).All(finished => finished);

    public static bool OwnsEveryEarlyBlessing(int god) =>
        Blessings.ByGod[god].Take(EarlyBlessings[god]).All(blessing => blessing.Owned);
}
