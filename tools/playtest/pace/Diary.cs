namespace Tithe.Playtest;

/// <summary>A line for the end of each run and each sitting: what to read when tuning.</summary>
static class Diary
{
    public static void Keep(Pilgrimage pilgrimage)
    {
        pilgrimage.Player.Ascending += () => Write(pilgrimage, "ascends");
        pilgrimage.SittingEnded += () => Write(pilgrimage, "leaves");
    }

    static void Write(Pilgrimage pilgrimage, string deed)
    {
        var (hub, gains) = (GameControl.control, GainCalculator.gains);
        var leader = gains.minions.MaxBy(row => row.minionTotalSPS_sansMod)!;
        Console.WriteLine(FormattableString.Invariant(
            $"{pilgrimage.Elapsed:d\\.hh\\:mm} {deed,-7} souls {hub.allTimeSouls:0.0e0} ether {hub.allTimeEther:0.0e0} income {gains.spsTotal_sansMod:0.0e0} taps {pilgrimage.Player.TapIncome:0.0e0} leader {leader.id} blessings {Blessings.All.Count(each => each.Owned)} items {hub.gameplayItemBought.Sum()} drops {hub.GetDrops()} rows {string.Join(' ', hub.minions[..(hub.minionActiveLevel + 1)])}"));
    }
}
