/*
 * Prints a line of the game's figures through handlers that Keep hooks to a pilgrimage's events,
 * so Keep must be called before the walk starts or early runs go unrecorded.
 */
namespace Tithe.Playtest;

/// <summary>A line for the end of each run and each sitting: what to read when tuning.</summary>
static class Diary
{
    /// <param name="ledger">Adds what each system has paid so far.</param>
    public static void Keep(Pilgrimage pilgrimage, Ledger? ledger = null)
    {
        // Raised before the run ends, so the line still shows that run's souls, income and rows.
        pilgrimage.Player.Ascending += () => Write(pilgrimage, "ascends", ledger);
        pilgrimage.SittingEnded += () => Write(pilgrimage, "leaves", ledger);
    }

    static void Write(Pilgrimage pilgrimage, string deed, Ledger? ledger)
    {
        var (hub, gains) = (GameControl.control, GainCalculator.gains);
        var leader = gains.minions.MaxBy(row => row.minionTotalSPS_sansMod)!;
        // The rows go up to and including minionActiveLevel, hence the + 1 in the slice.
        Console.WriteLine(FormattableString.Invariant(
            $"{pilgrimage.Elapsed:d\\.hh\\:mm} {deed,-7} souls {hub.allTimeSouls:0.0e0} ether {hub.allTimeEther:0.0e0} income {gains.spsTotal_sansMod:0.0e0} taps {pilgrimage.Player.TapIncome:0.0e0} leader {leader.id} blessings {Blessings.All.Count(each => each.Owned)} items {hub.gameplayItemBought.Sum()} drops {hub.GetDrops()} rows {string.Join(' ', hub.minions[..(hub.minionActiveLevel + 1)])}{(hub.eggsFound > 0 ? $" eggs {hub.eggsFound} rare {RareEggs.Owned.Count()}" : "")}"));
        // Without a ledger, or before any system has paid, there is no second line.
        if (ledger?.Earned.Where(each => each.Value > 0).ToList() is { Count: > 0 } paid)
            Console.WriteLine(FormattableString.Invariant($"           paid {string.Join(", ", paid.Select(each => $"{each.Key} {each.Value:0.0e0}"))}"));
    }
}
