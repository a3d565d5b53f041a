namespace Tithe.Playtest;

/// <summary>
/// Tells when a purchase raises the income by a tenth. An upgrade's card takes a moment to pay, so what each purchase
/// raised is read a little later, and each on its own, so that a card bought just after a unit is still seen to pay.
/// </summary>
public sealed class RaiseWatch
{
    /// <summary>A purchase that raises the income by this factor is felt.</summary>
    public const double FeltRaise = 1.1;

    /// <summary>After a card has burnt away, the income's next tick comes within a second, and the player looks again soon after.</summary>
    const double TickAndLookSeconds = 1.5;

    /// <summary>How long a purchase's raise is waited for: a unit pays at once, a card once it has burnt away and the next tick has counted it.</summary>
    public static readonly TimeSpan UnitDelay = TimeSpan.FromSeconds(3), CardDelay = TimeSpan.FromSeconds(Upgrades.FarewellSeconds + TickAndLookSeconds);

    readonly List<(TimeSpan Until, double IncomeBefore)> awaited = [];
    double incomeLastSeen;

    /// <summary>Call before the income is seen again.</summary>
    public void Bought(TimeSpan now, bool card) => awaited.Add((now + (card ? CardDelay : UnitDelay), incomeLastSeen));

    /// <summary>Whether a purchase still awaited has raised the income by a tenth, by now.</summary>
    public bool Felt(TimeSpan now, double income)
    {
        incomeLastSeen = income;
        awaited.RemoveAll(each => now > each.Until);
        var felt = awaited.Exists(each => income >= each.IncomeBefore * FeltRaise);
        if (felt)
            awaited.Clear();

        return felt;
    }
}
