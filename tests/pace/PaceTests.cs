using Tithe.Platform.Local;

namespace Tithe.Tests.PaceTests;

public class PaceTests
{
    [Fact]
    public void ANewPlayerMeetsEveryMilestoneThroughTheFirstAscension()
    {
        using var pilgrimage = new Pilgrimage(new Setup());
        var chronicle = new Chronicle(pilgrimage);
        TimeSpan? bladeBought = null;
        pilgrimage.Player.BoughtItem += item => bladeBought ??= item == Items.Blade ? pilgrimage.Elapsed : null;

        pilgrimage.Walk(atMost: Pilgrimage.FirstSitting, until: () => chronicle.SecondRun is not null);

        // The blade doubles the income, though it is bought with blood rather than souls.
        Assert.Contains(chronicle.FeltRaises, raised => raised >= bladeBought && raised <= bladeBought + RaiseWatch.UnitDelay);

        Assert.All(chronicle.Milestones.Take(Chronicle.ThroughSecondRun), milestone => Assert.True(milestone.Met, milestone.ToString()));
        Assert.Equal(1, pilgrimage.Game.Hub.timesAscended);
        Assert.Contains(Blessings.All, blessing => blessing.Owned);
        Assert.True(pilgrimage.Game.Hub.sigilsDrawn > 10);
    }

    /// <summary>Two sittings with an absence between them, so that pods grow and an offline gain can be doubled. It has no reason to ascend.</summary>
    [Fact]
    public void AKeenPlayerFindsItsWayToEverySystemThatItOwns()
    {
        using var pilgrimage = new Pilgrimage(new Setup(), stage: Stages.Collector.With(hub =>
        {
            hub.allTimeEther = 1e6;
            UpgradeLines.Coin.Grant(1);
            Blessings.DarkYoungs.Owned = true;
        }), keen: true);
        var ledger = new Ledger(pilgrimage, new Chronicle(pilgrimage));
        var hub = pilgrimage.Game.Hub;

        pilgrimage.Walk(atMost: TimeSpan.FromHours(3), until: () => false);

        Assert.All(["doubling", "shrine", "pods", "lost page", "time jumps"], system => Assert.True(ledger.Earned[system] > 0, $"Nothing from the {system}."));
        Assert.True(ledger.Earned["coin"] > 0 && hub.adsWatchedToday > 0);
        Assert.True(hub.whistleTimer > 0 || hub.whistleCooldownTimer > 0, "The whistle was never blown.");
        Assert.True(hub.fetishUsed.Sum() > 0, "No fetish was locked into a slot.");
        Assert.All(hub.compartmentContentAmount, amount => Assert.InRange(amount, 0, 2));
    }

    /// <summary>In a stocked cult with no reason to ascend, from the last noon of the days that the pace's Easter option adds before the hunt; it stops at the first common egg, whose payment shows in the ledger.</summary>
    [Fact]
    public void AKeenPlayerStartedBeforeEasterGathersTheEggsOfTheHunt()
    {
        var start = Setup.BeforeEaster(Setup.UsualStart.Year).AddDays(2);
        using var pilgrimage = new Pilgrimage(new Setup { Start = start }, stage: Stages.Collector.With(hub => hub.allTimeEther = 1e6), keen: true);
        var ledger = new Ledger(pilgrimage, new Chronicle(pilgrimage));
        var huntSeen = TimeSpan.Zero;
        pilgrimage.Player.Acted += () => huntSeen = EggHunt.IsEaster && huntSeen == TimeSpan.Zero ? pilgrimage.Elapsed : huntSeen;

        // Each launch brings a new hub, so it is looked up every time.
        pilgrimage.Walk(atMost: TimeSpan.FromDays(5), until: () => pilgrimage.Game.Hub.commonEggs > 0);

        Assert.Equal(Almanac.EasterSunday(start.Year).AddDays(-7), DateOnly.FromDateTime((start + huntSeen).UtcDateTime));
        Assert.True(pilgrimage.Game.Hub.commonEggs > 0, "No egg was found.");
        Assert.True(ledger.Earned["eggs"] > 0, "The eggs paid nothing.");
    }
}
