namespace Tithe.Playtest;

/// <summary>What a pace judged of its seeds, to be added to what other processes judged of theirs.</summary>
/// <param name="Missed">All misses but the lucky sigils', which are judged across all the seeds together.</param>
/// <param name="CasualSeeds">The seeds that a casual player played from a new save.</param>
public sealed record Tally(int Met, int Missed, int LuckySigils, int CasualSeeds, TimeSpan Played)
{
    public static readonly Tally None = new(0, 0, 0, 0, TimeSpan.Zero);

    public static Tally operator +(Tally one, Tally other) => new(
        one.Met + other.Met, one.Missed + other.Missed, one.LuckySigils + other.LuckySigils, one.CasualSeeds + other.CasualSeeds, one.Played + other.Played);
}
