/*
 * Plays one fresh game from guest sign-in to the return from an absence, as a single chain in
 * which later steps spend what earlier ones earned. The local helpers tap until a balance is
 * reached, hire a row, and pick a buy mode through the settings. Counts and income are checked
 * after the purchases, and the pay for the absence after the restart.
 */
using Tithe.Game.Scenes;
using static Tithe.Tests.EconomyTests.Cults;

namespace Tithe.Tests.EconomyTests;

public class FirstHoursTests
{
    [Fact]
    public void ANewPlayerTapsHiresInEveryModeUpgradesAndIsPaidForFiveHoursAway()
    {
        using var game = Playthrough.NewPlayer();
        game.SignInAsGuest();
        game.SkipTutorial();
        var (cultists, rats) = (Gains.minions[Rows.Cultist], Gains.minions[Rows.GraveRat]);

        void Earn(double souls)
        {
            for (game.DismissDialogs(); game.Hub.souls < souls; game.DismissDialogs())
                game.Tap();
        }

        void Hire(string row)
        {
            game.Click($"{row}/Hire");
            game.DismissDialogs();
        }

        void Choose(string mode)
        {
            game.Click("Settings Button");
            game.Click("settings_tab_play");
            game.Click(mode);
            game.Close();
        }

        Earn(cultists.basePrice * 3.5);
        game.OpenMinions();
        game.Click(MinionList.BatchButton);
        Hire("Cultist");
        Assert.Equal(3, cultists.Count);

        Choose("settings_buy_rounded");
        Earn(cultists.totalPrice);
        Hire("Cultist");
        Assert.Equal(10, cultists.Count);

        Choose("settings_buy_exact");
        // Three base prices fall short of ten rats, so exact mode must refuse the purchase instead
        // of hiring the few that could be paid.
        Earn(rats.basePrice * 3);
        game.Wait(2.5f);
        Hire("Grave Rat");
        Assert.Equal(0, rats.Count);
        Earn(rats.totalPrice);
        Hire("Grave Rat");
        Assert.Equal(10, rats.Count);

        var firstUpgrade = UpgradeLines.ForRow(Rows.GraveRat)[0];
        Earn(Upgrades.upgrades.PriceOf(firstUpgrade));
        game.Close();
        game.OpenUpgrades();
        game.Click(UpgradeList.CardName(firstUpgrade), thenWait: Upgrades.FarewellSeconds + 0.1f);
        // Ten rats, doubled by the upgrade; the ten cultists add nothing, since they strengthen
        // taps.
        double income = 10 * rats.minionSPSVanilla * 2;
        Assert.Equal(income, Gains.spsTotal);

        // Two of the five hours are paid: their first ten minutes in full, and the rest at a quarter.
        double before = game.Hub.souls, owed = income * (600 + 6600 * 0.25);
        game.Restart(away: TimeSpan.FromHours(5));
        Assert.Equal(owed, game.Hub.offlineGainBank, tolerance: owed * 0.001);
        // The balance already holds the pay before the dialog is answered, with room for up to
        // three seconds of ordinary income.
        Assert.InRange(game.Hub.souls - before - game.Hub.offlineGainBank, -1, 3 * income);
        Assert.True(game.ShowsText(NumberDisplay.Short(game.Hub.offlineGainBank)));
        game.Answer(GainCalculator.OfflineDialog);
        Assert.Equal(Minion.BuyMode.Exact, Minion.buyMode);
    }
}
