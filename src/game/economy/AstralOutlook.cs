namespace Tithe.Game;

/// <summary>The astral level that an ascension would reach, seen between single levels and between milestones.</summary>
public readonly record struct AstralOutlook(AstralSpan Level, AstralSpan Milestone);

/// <summary>The stretch between two astral levels, and where <paramref name="Ether"/> stands on it.</summary>
public readonly record struct AstralSpan(double From, double To, double EtherAtStart, double EtherAtEnd, double Ether)
{
    public double Length => EtherAtEnd - EtherAtStart;
    public double Covered => Ether - EtherAtStart;
    public double Remaining => EtherAtEnd - Ether;

    /// <summary>From 0 to 1. Neighbouring levels can cost the same whole amount of ether, which leaves nothing to cover.</summary>
    public double Progress => Length > 0 ? Math.Clamp(Covered / Length, 0, 1) : 0;
}
