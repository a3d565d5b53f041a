/*
 * Checks two rows with rules of their own: banshees, which stand in for the cultists when the
 * whistle is at work, and the doppelganger, which appears only with cheats enabled.
 */
using static Tithe.Tests.EconomyTests.Cults;

namespace Tithe.Tests.EconomyTests;

public class SpecialRowTests
{
    [Fact]
    public void BansheesTakeTheCultistsPlaceAndDoubleTheirWailUpToTen()
    {
        const double Snapshot = 100;
        using var game = Play(Of(5).With(hub =>
        {
            Items.Whistle.Count = 1;
            (hub.whistleTimer, hub.banshees, hub.whistleClickSnapshot) = (1, 1, Snapshot);
        }));
        var row = BansheeMinion.instance;
        game.OpenMinions();
        Assert.False(game.Shows("Cultist"));
        Assert.Equal(60 * Snapshot, row.CalculatePrice());

        // Prices grow fivefold, from 60 to 300 snapshots, so 360 pays for two banshees and the
        // third click hires nobody.
        game.Hub.souls = 360 * Snapshot;
        for (int click = 0; click < 3; click++)
            game.Click("Banshee/Hire", thenWait: 0.1f);
        Assert.Equal((3, 1500 * Snapshot), (game.Hub.banshees, row.CalculatePrice()));

        double before = game.Hub.souls;
        game.WaitUntil(() => game.Hub.souls > before);
        // Cultists earn nothing by themselves, so the first rise is the wail alone: 20 snapshots
        // with three banshees, where two would give 10.
        Assert.Equal(20 * Snapshot, game.Hub.souls - before);

        (game.Hub.banshees, game.Hub.souls) = (9, 1e12);
        game.Click("Banshee/Hire");
        Assert.True(game.ShowsText("10/10"));
        // The balance would still cover another at fivefold growth, so it is the cap of ten that
        // disables the button.
        Assert.False(row.buyButton.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyDevelopersMeetTheDoppelganger(bool developer)
    {
        using var game = Playthrough.At(Of(0, 100, 0).With(hub => hub.souls = 1e7), new Setup { Settings = new() { cheatEnabled = developer } });
        game.DismissDialogs();
        game.OpenMinions();
        Assert.Equal(developer, DopplegangerMinion.instance.Node.Active);
        if (!developer)
            return;

        double income = Gains.spsTotal;
        game.Click("Doppelganger/Hire");
        // The hire records a tenth of the income at that moment, and the total itself does not
        // move.
        AssertClose(income / 10, Assert.Single(DopplegangerMinion.instance.dopplegangerBaseSPS));
        Assert.Equal(income, Gains.spsTotal);
    }
}
