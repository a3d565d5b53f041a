namespace Tithe.Game;

/// <summary>One of the five transcension paths. Its level lives in the state hub.</summary>
public sealed record TranscensionPath(int Id, string NameKey)
{
    public int Level
    {
        get => GameControl.control.transcensionLevel[Id];
        set => GameControl.control.transcensionLevel[Id] = value;
    }
}

/// <summary>The transcension paths by name.</summary>
public static class Paths
{
    /// <summary>Path 0: cultists, taps and critical taps.</summary>
    public static readonly TranscensionPath Devotion = new(0, "trans_path0_name");

    /// <summary>Path 1: longer and stronger bonus upgrade lines.</summary>
    public static readonly TranscensionPath Lore = new(1, "trans_path1_name");

    /// <summary>Path 2: transformed minions, a pair per level.</summary>
    public static readonly TranscensionPath Flesh = new(2, "trans_path2_name");

    /// <summary>Path 3: candles, and their upgrade lines.</summary>
    public static readonly TranscensionPath Candles = new(3, "trans_path3_name");

    /// <summary>Path 4: ravens, blades, torches and the trapez.</summary>
    public static readonly TranscensionPath Relics = new(4, "trans_path4_name");

    public static readonly IReadOnlyList<TranscensionPath> All = [Devotion, Lore, Flesh, Candles, Relics];
}
