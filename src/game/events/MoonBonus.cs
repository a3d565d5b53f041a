namespace Tithe.Game;

/// <summary>
/// The slots of <see cref="BackendInitialize.currentEventBonuses"/>, read from the remote values "MOON_eventBonus0" and
/// "MOON_eventBonus1". Each moon gives two multipliers.
/// </summary>
public static class MoonBonus
{
    /// <summary>The new moon's souls per second; the full moon's sigil bonuses.</summary>
    public const int Gathering = 0;

    /// <summary>The new moon's souls gathered while away; the full moon's tap bonus from madness.</summary>
    public const int Extra = 1;

    /// <summary>No moon: both multipliers at one.</summary>
    public static float[] None => [1, 1];
}
