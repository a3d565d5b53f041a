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

    /// <summary>
    /// Who played, to which milestone, and the one system that earned much: what is too large, and how the line of
    /// shares ends. Only the casual sigils at the first ether are left to the count across seeds, and only the keen
    /// player's shares at the nebula are held to nothing.
    /// </summary>
    [Theory]
    [InlineData(false, Ledger.FirstEther, Ledger.Sigils, 0.55, "", "above half, as on one seed in ten")]
    [InlineData(false, Ledger.FirstEther, "shrine", 0.6, "shrine", "MISSED")]
    [InlineData(false, Ledger.SecondRun, Ledger.Sigils, 0.55, Ledger.Sigils, "MISSED")]
    [InlineData(false, Ledger.Nebula, "shrine", 0.64, "shrine", "MISSED")]
    [InlineData(false, Ledger.Nebula, "whistle", 0.5, "", "")]
    [InlineData(true, Ledger.FirstEther, Ledger.Sigils, 0.55, Ledger.Sigils, "MISSED")]
    [InlineData(true, Ledger.SecondRun, "coin", 0.51, "coin", "MISSED")]
    [InlineData(true, Ledger.Nebula, "shrine", 0.64, "", "no target")]
    [InlineData(true, Ledger.Nebula, Ledger.Sigils, 0.55, "", "no target")]
    [InlineData(true, Ledger.Nebula, "shrine", 0.3, "", "no target")]
    [InlineData(true, Ledger.Transcension, "shrine", 0.64, "shrine", "MISSED")]
    public void HalfIsTheMostASystemMayEarnButWhereTheSharesAreLeftToLuck(bool keen, string milestone, string system, double share, string tooLarge, string verdict)
    {
        var shares = Ledger.Systems.ToDictionary(each => each, each => each == system ? share : 0.01);
        var target = Ledger.TargetAt(milestone, keen);

        Assert.Equal(tooLarge == "" ? [] : [tooLarge], Ledger.Outsized(shares, target));
        Assert.Equal(verdict.StartsWith("above half", StringComparison.Ordinal), Ledger.LuckySigils(shares, target));
        Assert.EndsWith(verdict == "" ? "%" : $"%  {verdict}", Ledger.Say(milestone, shares, target), StringComparison.Ordinal);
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
