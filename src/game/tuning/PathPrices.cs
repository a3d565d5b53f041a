namespace Tithe.Game.Tuning;

public static class PathPrices
{
    /// <summary>Essence for a path's next level, by its present one. The same for every path.</summary>
    public static readonly IReadOnlyList<int> Essence = [8, 18, 50, 124, 280, 620];
}
