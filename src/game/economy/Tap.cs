namespace Tithe.Game;

/// <summary>One tap as the dice have made it.</summary>
/// <param name="Value">With a critical hit, and before a cleave.</param>
public readonly record struct Tap(double Value, bool Crit, int CleaveFactor = 1)
{
    public bool Cleaves => CleaveFactor > 1;

    public double Total => Value * CleaveFactor;
}
