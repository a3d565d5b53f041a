/*
 * Buys upgrade cards through the panel and checks the price paid, the effect and what is
 * remembered afterwards. Staged.Play starts a stage, and its callback sets souls, owned levels and
 * offered cards before play. The tests then click cards found by UpgradeList.CardName. Souls are
 * often set to an exact amount just before a click, so the balance afterwards shows which cards
 * were paid for and how often.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.UpgradesTests;

public sealed class BuyingTests
{
    static readonly UpgradeLine Rats = UpgradeLines.ForRow(Rows.GraveRat), Cultists = UpgradeLines.ForRow(Rows.Cultist);

    [Fact]
    public void AHireBringsACardWhichIsPaidOnceTakesEffectAndIsRemembered()
    {
        using var game = Staged.Play(Stages.Decorated, hub => hub.souls = 1e5);
        game.OpenMinions();
        game.Click("Grave Rat/Hire");
        game.Close();
        var rats = GainCalculator.gains.minions[Rows.GraveRat];
        // The output is noted after the hire and before the purchase, so that the later ratio
        // measures the card alone.
        var output = rats.minionTotalSPS;

        game.OpenUpgrades();
        // The position is kept because both clicks must hit the same spot, even if the card has
        // left it by the second one.
        var place = game.PlaceOf(game.Find(UpgradeList.CardName(Rats[0])));
        // All-time souls minus current souls is the amount spent so far. Income raises both, so
        // the growth of this difference is the card's price, whatever was earned meanwhile.
        var spent = game.Hub.allTimeSouls - game.Hub.souls;
        game.ClickAt(place, thenWait: 0.2f);
        // The second click follows 0.2 seconds after the first, like a hasty double click, and
        // must not be charged.
        game.ClickAt(place, thenWait: 3);
        Assert.Equal(Upgrades.upgrades.PriceOf(Rats[0]), game.Hub.allTimeSouls - game.Hub.souls - spent, precision: 3);
        // The first rat card doubles the row's output, hence a ratio of 2.
        Assert.Equal(2, rats.minionTotalSPS / output, precision: 2);

        game.Restart();
        game.DismissDialogs();
        game.OpenUpgrades();
        Assert.Equal((false, true), (game.Shows(UpgradeList.CardName(Rats[0])), game.Shows(UpgradeList.CardName(Rats[1]))));
        game.Close();
        game.OpenRightScreen(UpgradeJournal.Tab);
        game.Click($"Journal {Rats[0].PoolId}");
        Assert.True(game.ShowsText("Sharper Teeth"));
        game.Wait(4);
        Assert.False(game.ShowsText("Sharper Teeth"));
    }

    [Fact]
    public void ThePriceIsComparedAtTheClick()
    {
        using var game = Staged.Play(Stages.Fresh, hub => hub.Offer(Cultists[0]));
        game.OpenUpgrades();
        var card = UpgradeList.CardName(Cultists[0]);

        // The card is shown for 1.1 seconds with just enough souls, and then one soul is taken
        // away right before the click. A sale decided from the earlier balance would go through
        // and leave a negative amount.
        game.Hub.souls = 6000;
        game.Wait(1.1f);
        game.Hub.souls = 5999;
        game.Click(card, thenWait: 0);
        Assert.Equal((5999, false), (game.Hub.souls, Cultists.Owned));
        Assert.Contains("denied", game.Sounds);
        var (whole, price) = (game.Find(card).ScreenBounds, game.Find(card).Get<UpgradeObject>().priceTag.ScreenBounds);
        // The refusal has to appear on the card between its left edge and the price tag, so that
        // it does not cover the price.
        Assert.InRange(GainCalculator.gains.buyErrorText.Node.ScreenPosition.X, whole.Min.X, price.Min.X);

        game.Wait(1.1f);
        game.Hub.souls = 6000;
        game.Click(card, thenWait: 0);
        Assert.Equal((0, true), (game.Hub.souls, Cultists.Owned));
    }

    [Fact]
    public void OpenCardsFollowAChangeOfNotation()
    {
        using var game = Staged.Play(Stages.Fresh, hub => hub.Offer(Cultists[0]));
        game.OpenUpgrades();

        game.Click("Settings Button");
        game.Click("settings_tab_play");
        game.Click("settings_notation_scientific");
        game.Close();

        // The card costs 6000, which scientific notation writes as 6 E3. The panel stayed open
        // beneath the settings, so the text has to be refreshed in place.
        Assert.True(game.ShowsText("6 E3"));
    }

    [Fact]
    public void BuyAllGoesFromTheCheapestUpAndNeverPaysForACardTwice()
    {
        using var game = Staged.Play(Stages.Fresh, hub =>
        {
            // The blessing is granted before the panel opens. The feature test below goes without
            // it and expects the button to be missing.
            Staged.Own(Blessings.HailOfPower);
            hub.Offer(UpgradeLines.Sigils[0], Cultists[0], Cultists[1]);
            hub.souls = 100_000;
        });
        game.OpenUpgrades();
        game.Click("upgrades_buy_all", thenWait: 0);
        game.Click("upgrades_buy_all", thenWait: 0);
        // Two clicks in a row take 6,000 from 100,000 only once, which leaves 94,000. The click on
        // the second card then costs 30,000 and leaves 64,000, although buying all is also at
        // work; the sigil card stays unbought.
        Assert.Equal(94_000, game.Hub.souls);

        game.Click(UpgradeList.CardName(Cultists[1]), thenWait: 5);
        Assert.Equal((64_000, 2, false), (game.Hub.souls, Cultists.OwnedLevels, UpgradeLines.Sigils.Owned));
    }

    [Fact]
    public void EachFeatureAppearsWhenItsLevelIsBought()
    {
        UpgradeLine[] lines = [UpgradeLines.Torches, UpgradeLines.Coin, UpgradeLines.Madness, UpgradeLines.Surge, UpgradeLines.Sigils];
        using var game = Staged.Play(Stages.Decorated, hub => hub.Offer(lines.Select(line => line[0])));
        // Five lines are bought but only four features are looked up by name. The torches are
        // checked through FlameMechanics at the end.
        string[] features = ["Bronze Coin", "Madness Meter", "Surge Bar", "Parchment"];
        Assert.DoesNotContain(features, game.Shows);

        game.OpenUpgrades();
        Assert.False(game.Shows("upgrades_buy_all"));
        foreach (var line in lines)
        {
            // Each purchase starts with exactly its own price, so nothing left over from an
            // earlier card can help to pay for it.
            game.Hub.souls = Upgrades.upgrades.PriceOf(line[0]);
            game.Click(UpgradeList.CardName(line[0]), thenWait: 3.1f);
        }

        game.Wait(2.5f);
        Assert.All(features, feature => Assert.True(game.Shows(feature), feature));
        Assert.True(FlameMechanics.flames.Enabled);
    }

    [Fact]
    public void TheLastMadnessLevelPutsTheLostPageOnSale()
    {
        using var game = Staged.Play(Stages.Decorated, hub =>
        {
            // Two levels are granted, so index 2 is the next level and, as the indices start at 0,
            // the third one.
            UpgradeLines.Madness.Grant(2);
            hub.Offer(UpgradeLines.Madness[2]);
        });
        var entry = BloodShop.shop.items[Items.LostPage.Id].Node;
        game.OpenLeftScreen();
        Assert.False(entry.Active);
        game.Close();

        // So many souls bring a new card every second for a while, and each shifts the list.
        game.Hub.souls = Upgrades.upgrades.PriceOf(UpgradeLines.Madness[2]);
        game.Wait(10);
        game.OpenUpgrades();
        game.Click(UpgradeList.CardName(UpgradeLines.Madness[2]), thenWait: 3.1f);
        game.Close();
        game.OpenLeftScreen();

        // This asks for more than the check before the purchase: the entry must be switched on and
        // its parents must be open too.
        Assert.True(entry.ActiveInHierarchy);
    }
}
