namespace Tithe.Game;

/// <summary>The six eldritch eggs, by their place in <see cref="GameControl.rareEggs"/>.</summary>
public static class RareEggs
{
    public const int Blood = 0, Brood = 1, Beast = 2, Madness = 3, Herald = 4, AllFlesh = 5;

    public static IEnumerable<int> Owned => Enumerable.Range(0, SaveLayout.RareEggs).Where(id => GameControl.control.rareEggs[id]);

    /// <summary>An egg's gift lasts only as long as Easter.</summary>
    public static bool IsInEffect(int id) => EggHunt.IsEaster && GameControl.control.rareEggs[id];
}
