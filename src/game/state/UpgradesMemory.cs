namespace Tithe.Game;

/// <summary>The saved progress of one upgrade line.</summary>
public sealed class UpgradesMemory(int size)
{
    /// <summary>By level: it has been bought.</summary>
    public bool[] acquiredState = new bool[size];

    /// <summary>The next level to unlock.</summary>
    public int limit;

    /// <summary>No further level unlocks.</summary>
    public bool maxed;

    public UpgradesMemory() : this(0)
    {
    }

    /// <summary>Resizes to exactly this many levels, keeping the leading ones.</summary>
    public void IncreaseMemory(int newSize) => Array.Resize(ref acquiredState, newSize);
}
