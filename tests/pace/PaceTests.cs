namespace Tithe.Tests.PaceTests;

public class PaceTests
{
    [Fact]
    public void ANewPlayerMeetsEveryMilestoneThroughTheFirstAscension()
    {
        using var pilgrimage = new Pilgrimage(new Setup());
        var chronicle = new Chronicle(pilgrimage);

        pilgrimage.Walk(atMost: Pilgrimage.FirstSitting, until: () => chronicle.SecondRun is not null);

        Assert.All(chronicle.Milestones.Take(Chronicle.ThroughSecondRun), milestone => Assert.True(milestone.Met, milestone.ToString()));
        Assert.Equal(1, pilgrimage.Game.Hub.timesAscended);
        Assert.Contains(Blessings.All, blessing => blessing.Owned);
        Assert.True(pilgrimage.Game.Hub.sigilsDrawn > 10);
    }
}
