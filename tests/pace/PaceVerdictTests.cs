using System.Text.RegularExpressions;

namespace Tithe.Tests.PaceTests;

public class PaceVerdictTests
{
    /// <summary>A miss just beyond the bound is printed closely enough not to read as the bound.</summary>
    [Theory]
    [InlineData(6.99, true, "7 min")]
    [InlineData(7, true, "7 min")]
    [InlineData(7.02, false, "7.02 min")]
    public void TheLongestStretchInTheFirstTwoHoursMayLastUpToSevenMinutes(double minutes, bool met, string said)
    {
        var stretch = new Milestone("Longest stretch", TimeSpan.FromMinutes(minutes), Chronicle.LongestDroughtAllowed);

        Assert.Equal(met, stretch.Met);
        Assert.Matches($@"^Longest stretch +{Regex.Escape(said)} +within 7 min{(met ? "" : " +MISSED")}$", stretch.ToString());
    }

    /// <summary>Seeds played, seeds whose casual sigils passed half by the first ether, and the misses that leaves.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(9, 1, 1)]
    [InlineData(10, 0, 0)]
    [InlineData(10, 1, 0)]
    [InlineData(10, 2, 1)]
    [InlineData(20, 2, 0)]
    public void TheCasualSigilsMayPassHalfByTheFirstEtherOnOneSeedInEachTen(int played, int lucky, int missed) =>
        Assert.Equal(missed, Ledger.LuckySigilsMissed(played, lucky));

    [Fact]
    public void OnlyTheSigilsAtTheFirstEtherAreLeftToTheCountAcrossSeeds()
    {
        var shares = Ledger.Systems.ToDictionary(system => system, system => system == Ledger.Sigils ? 0.55 : 0.01);

        Assert.Empty(Ledger.Outsized(shares, mayBeLucky: true));
        Assert.True(Ledger.LuckySigils(shares, mayBeLucky: true));
        Assert.DoesNotContain("MISSED", Ledger.Say(Ledger.FirstEther, shares, mayBeLucky: true), StringComparison.Ordinal);

        Assert.Equal([Ledger.Sigils], Ledger.Outsized(shares, mayBeLucky: false));
        Assert.False(Ledger.LuckySigils(shares, mayBeLucky: false));
        Assert.EndsWith("MISSED", Ledger.Say("second run", shares, mayBeLucky: false), StringComparison.Ordinal);

        shares[Ledger.Sigils] = 0.3;
        shares["shrine"] = 0.6;
        Assert.Equal(["shrine"], Ledger.Outsized(shares, mayBeLucky: true));
    }

    [Fact]
    public void AMilestoneHeldToNoRangeIsNeverMissed()
    {
        var early = new Milestone("First ether", TimeSpan.FromMinutes(58.7), TimeSpan.FromHours(3), TimeSpan.FromHours(1));

        Assert.False(early.Met);
        Assert.True((early with { Judged = false }).Met);
        Assert.DoesNotContain("MISSED", (early with { Judged = false }).ToString(), StringComparison.Ordinal);
    }
}
