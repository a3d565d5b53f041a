namespace Tithe.Game.Tuning;

/// <summary>What each transcension path is worth at levels 0 to 6.</summary>
public static class PathValues
{
    /// <summary>The Path of Devotion's factor on critical taps. The other paths' effects follow from their level alone.</summary>
    public static readonly IReadOnlyList<float> CritMultiplier = [1, 1.5f, 2, 2.5f, 3, 3.5f, 4];
}
