namespace Tithe.Game;

/// <summary>The rows of the minion list. An id indexes the owned counts, the upgrade lines and the achievements alike.</summary>
public static class Rows
{
    /// <summary>The tap row: its units raise the value of a tap and earn nothing per second.</summary>
    public const int Cultist = 0;

    public const int GraveRat = 1;
    public const int DeepOne = 2;
    public const int Ghoul = 3;
    public const int Shoggoth = 4;
    public const int Nightgaunt = 5;
    public const int SerpentPriest = 6;
    public const int MindFungus = 7;
    public const int AngleHound = 8;
    public const int StarVampire = 9;
    public const int MagmaWyrm = 10;
    public const int Shambler = 11;
    public const int StarSpawn = 12;

    public const int Judge = 13;
    public const int Traveler = 14;
    public const int Watcher = 15;
    public const int Devourer = 16;
    public const int Amalgam = 17;
    public const int Nightmare = 18;
    public const int Legion = 19;
    public const int Demiurge = 20;

    public const int Count = 21;
    public const int FirstOrdinary = GraveRat;
    public const int LastOrdinary = StarSpawn;
    public const int FirstLate = Judge;
    public const int LastLate = Demiurge;

    /// <summary>The ordinary rows transform in pairs (k, k + 6), and pair k feeds the late row 14 + k.</summary>
    public const int PairCount = 6;

    public static bool IsOrdinary(int row) => row is >= FirstOrdinary and <= LastOrdinary;

    /// <summary>Late rows are opened by the Leviathan's blessings and are never discounted.</summary>
    public static bool IsLate(int row) => row is >= FirstLate and <= LastLate;

    /// <summary>The pair, from 1 to 6, that an ordinary row belongs to.</summary>
    public static int PairOf(int ordinaryRow) => (ordinaryRow - 1) % PairCount + 1;

    public static int LateRowFedBy(int pair) => Traveler + pair;

    public static string NameKey(int row) => $"minion_{row}";

    public static string PluralKey(int row) => $"minion_{row}_p";
}
