namespace Tithe.Playtest;

/// <summary>Something that souls can buy: one more unit of a row, or an upgrade.</summary>
/// <param name="Payback">The seconds in which it earns its price.</param>
public sealed record Bargain(double Price, double Payback, Minion? Row = null, UpgradeObject? Card = null)
{
    /// <summary>Nothing else on sale would have paid for itself sooner.</summary>
    public bool IsBest { get; init; }
}
