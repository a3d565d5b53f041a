namespace Tithe.Game;

/// <summary>The values of <see cref="GameControl.lostPageCurseType"/>.</summary>
public static class Curses
{
    public const int None = 0;

    /// <summary>The chalice is broken, so no upgrade can be bought.</summary>
    public const int EmptyCup = 1;

    /// <summary>The torches take no fuel.</summary>
    public const int DampSouls = 2;

    /// <summary>The obelisk does not answer.</summary>
    public const int CriesUnheard = 3;

    /// <summary>A tenth of the cultists die, and with that it is over.</summary>
    public const int Culling = 4;

    const int FirstSickening = 10;

    /// <summary>That row earns half.</summary>
    public static int Sickening(int row) => FirstSickening + row;

    public static bool IsSickening(int curse) => curse >= FirstSickening;

    public static int SickRow(int sickening) => sickening - FirstSickening;
}
