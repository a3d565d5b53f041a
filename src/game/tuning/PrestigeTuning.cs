namespace Tithe.Game.Tuning;

/// <summary>What souls are worth in ether, and the Leviathan's blessings in essence.</summary>
public static class PrestigeTuning
{
    /// <summary>Souls for the first ether, and the unit of the ether formula.</summary>
    public const double BasePrice = 1e9;

    /// <summary>Souls for the second and the third ether, which have fixed prices before the formula takes over.</summary>
    public const double SecondEtherPrice = 1.5e9, ThirdEtherPrice = 2.25e9;

    /// <summary>The root that the ether formula takes of the soul count.</summary>
    public const double EtherFactor = 3.2;

    /// <summary>
    /// Essence for each of the Leviathan's first thirty blessings, a track to a line. Bought in order of price, they add
    /// up to 12, 28, 65, 140, 290 and 590 at the six blessings that can open the black hole.
    /// </summary>
    public static readonly IReadOnlyList<int> EssenceRewards =
    [
        1, 1, 1, 3, 7, 15, 30, 60, 120, 240,
        1, 1, 1, 4, 10, 20, 40, 80, 160, 320,
        1, 2, 3, 9, 20, 40, 80, 160, 320, 640,
    ];
}
