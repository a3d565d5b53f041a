/*
 * Buys from the blood shop through the screen and checks price, refusal, effect and the news of
 * fresh items. Shopping opens the shop tab on a settled game; tests that depend on remote settings
 * or saved preferences launch or restart the game themselves. Drops, souls and income are read
 * before a purchase because the later checks are differences from them or ratios to them. News
 * lives in the reveal states, from Promoted to Revealed, and a start turns it into the arrow's
 * glow and the marks on the tabs.
 */
using Tithe.Game.Scenes;
using Tithe.Game.Tuning;

namespace Tithe.Tests.BloodTests;

public class BloodShopTests
{
    static GainCalculator Gains => GainCalculator.gains;

    /// <summary>
    /// Income is the factor by which a purchase changes the income read just before it, with 1 for
    /// no change. The factors build on each other in list order: 2 × 5 × 1.35 makes 13.5 times the
    /// first income by the end.
    /// </summary>
    [Fact]
    public void Every_artifact_is_bought_shown_felt_and_still_there_after_a_crash()
    {
        (Item Item, string Place, double Income)[] artifacts =
        [
            (Items.Blade, "Blade On Table", 2), (Items.Raven, "Ravens", 1), (Items.Antidote, "Antidote On Table", 1),
            (Items.DarkTorches, "Left Torch", 1), (Items.Trapez, "Trapez On Statue", 5), (Items.Shrine, "Shrine On Table", 1),
            (Items.LostPage, "Lost Page On Table", 1), (Items.Blade2, "Blade On Table", 1), (Items.Whistle, "Whistle In Scene", 1.35),
        ];
        using var game = Shopping(Stages.Patron);
        // The possessions tab is hidden while nothing is owned; the end of the test opens it.
        Assert.False(game.Shows("bloodshop_tab_possessions"));

        foreach (var (item, _, factor) in artifacts)
        {
            var (drops, income) = (game.Hub.GetDrops(), Gains.spsTotal_sansMod);
            game.Buy(item);
            game.DismissDialogs();
            Assert.Equal((item, drops - BloodTuning.Prices[item]), (ItemBlingSetUp.bling.Presented, game.Hub.GetDrops()));
            Assert.Equal(factor, Gains.spsTotal_sansMod / income, 0.001);
            // Of these artifacts only the raven can be bought again straight away, so it alone
            // keeps the Buy button in the showcase.
            Assert.Equal(item == Items.Raven, game.Shows("Showcase/Buy"));
            game.GoBack();
        }

        var before = (game.Hub.GetDrops(), Gains.spsTotal_sansMod);
        game.Restart(killed: true);
        game.DismissDialogs();
        Assert.Equal(before, (game.Hub.GetDrops(), Gains.spsTotal_sansMod));
        Assert.All(artifacts, artifact => Assert.True(game.Shows(artifact.Place), artifact.Place));
        Assert.Equal("world/torch-dark", ((Sprite)game.Find("Left Torch")).Art);
        Assert.Single(game.Find("Ravens").Children, raven => raven.Active);
        // Two rows are joined into one list, three contents and then their three amounts: one
        // Feather, two Claws and an empty third place.
        Assert.Equal([Fetishes.Feather, Fetishes.Claw, 0, 1, 2, 0], [.. game.Hub.compartmentContentType[..3], .. game.Hub.compartmentContentAmount[..3]]);

        game.OpenLeftScreen("bloodshop_tab_possessions");
        Assert.All(artifacts, artifact => game.Find($"Possessions/{artifact.Item.Name}"));
    }

    /// <summary>
    /// The id picks from Items.All and the reason sets up the stage. The sane row has no branch of
    /// its own, because the madness of 2999 set for all three rows is already too low for the
    /// antidote.
    /// </summary>
    [Theory]
    [InlineData("too few drops", 1, "item_not_enough_eb")]
    [InlineData("no income", 0, "item_sps_zero")]
    [InlineData("sane", 3, "item_not_insane")]
    public void A_refusal_takes_nothing(string reason, int id, string message)
    {
        using var game = Shopping(Stages.Patron.With(hub =>
        {
            hub.timeJumpTokens = 1;
            hub.madness = 2999;
            // Adding the difference to the price less one leaves the purse exactly one drop short,
            // whatever the stage had given.
            if (reason == "too few drops")
                hub.AddDrops(BloodTuning.Prices[Items.Blade] - 1 - hub.GetDrops());
            if (reason == "no income")
                Array.Clear(hub.minions);
        }));
        var drops = game.Hub.GetDrops();

        game.Buy(Items.All[id]);

        game.WaitUntil(() => game.ShowsText(Localize.Get(message)));
        // The token has to survive as well: it could pay for a time jump, which the row without
        // income refuses.
        Assert.Equal((drops, 1, 0), (game.Hub.GetDrops(), game.Hub.timeJumpTokens, game.Hub.gameplayItemBought.Sum()));
    }

    [Fact]
    public void The_tenth_raven_and_a_held_antidote_leave_the_shelf_and_a_drunk_one_returns()
    {
        using var game = Shopping(Stages.Patron.With(hub => (Items.Raven.Count, hub.madness) = (9, 11_000)));
        // Ten ravens are the limit and one antidote is held at a time, so either purchase takes
        // its item off the shelf.
        foreach (var item in new[] { Items.Raven, Items.Antidote })
        {
            game.Buy(item);
            game.GoBack();
            Assert.False(BloodShop.shop.items[item.Id].Node.Active);
        }

        game.Close();
        game.ClickOnTable(Items.Antidote);
        game.Answer("Antidote", "yes");

        Assert.False(MadnessTracking.meter.playerMad || game.Shows("Antidote On Table"));
        Assert.True(BloodShop.shop.items[Items.Antidote.Id].Node.Active);
    }

    [Fact]
    public void The_hungering_blade_strengthens_the_very_next_tap()
    {
        using var game = Shopping(Stages.Patron.With(hub => (Items.Blade.Count, hub.madness) = (1, 0)));
        var tap = Gains.clickValue_noSigil;

        game.Buy(Items.Blade2);

        // The value is read right after the purchase, with no tap or restart in between, so buying
        // must itself bring the new bonus into force.
        Assert.Equal(TranscensionEffects.transEffects.sword2TapBonus[0], Gains.clickValue_noSigil / tap, 0.01);
    }

    [Fact]
    public void A_time_jump_is_paid_by_a_token_first_and_passes_a_day()
    {
        // The counts for today show what the jump renews: the two watched ads are forgotten, but
        // the drops found stay at 3.
        using var game = Shopping(Stages.Collector.With(hub => (hub.timeJumpTokens, hub.dropsFoundToday, hub.adsWatchedToday, Items.Raven.Count) = (1, 3, 2, 3)));
        var (drops, souls, income) = (game.Hub.GetDrops(), game.Hub.souls, Gains.spsTotal_sansMod);
        SigilBonus.sigilBonus.TriggerBonus(1, active: true, startTime: 0, ghostBonus: false);

        game.Buy(Items.TimeJump);
        Assert.True(game.Shows("Time Jump Clock"));
        game.WaitUntil(() => game.Shows("Offline Gain"), seconds: 10);
        // A raven taps a whole number of times in a day, so the division is cut to an integer
        // before it is multiplied by the three ravens.
        Assert.True(game.ShowsText(NumberDisplay.display.ConvertInteger(3 * (int)(24 * 3600 / Gains.autoClickPeriod))));
        game.Answer("Offline Gain");
        game.DismissDialogs();

        Assert.Equal((drops, 0, 5, 3), (game.Hub.GetDrops(), game.Hub.timeJumpTokens, game.Hub.bloodbank, game.Hub.dropsFoundToday));
        Assert.Equal(NumberDisplay.display.ConvertInteger(ShowAds.showAds.allowedAdsDaily), ShowAds.showAds.adsLeftInfo.Text);
        Assert.True(game.Hub.souls - souls >= income * 86_400);
        Assert.False(SigilBonus.sigilBonus.Runs(SigilTuning.Toil) || game.Shows("Time Jump Clock"));

        // The token is spent, so the second jump is paid in drops.
        game.Buy(Items.TimeJump);
        Assert.Equal(drops - BloodTuning.Prices[Items.TimeJump], game.Hub.GetDrops());
    }

    /// <summary>
    /// Remote hours count only during a promotion and are held between 24 and 240, so 12 becomes 24
    /// and 300 becomes 240. The factor is hours / 24 cut to two decimals, not rounded: 47 / 24 =
    /// 1.958 is announced as 1.95.
    /// </summary>
    [Theory]
    [InlineData(false, 300, 24, 1)]
    [InlineData(true, 12, 24, 1)]
    [InlineData(true, 25, 25, 1.04)]
    [InlineData(true, 36, 36, 1.5)]
    [InlineData(true, 47, 47, 1.95)]
    [InlineData(true, 48, 48, 2)]
    [InlineData(true, 300, 240, 10)]
    public void A_promoted_time_jump_lasts_as_long_as_announced_from_one_day_to_ten(bool promotion, int remoteHours, int hours, double times)
    {
        using var game = new Playthrough(stage: Stages.Collector.With(hub => hub.timeJumpTokens = 1));
        // Written before Launch so that the game finds the promotion when it starts.
        game.WriteRemoteConfig($$"""{ "timeJumpPromo": {{(promotion ? "true" : "false")}}, "timeJumpHours": {{remoteHours}} }""");
        game.Launch().WaitUntilPlaying().Settled();
        game.OpenLeftScreen("bloodshop_tab_shop");
        Assert.Equal(promotion, game.ShowsText(Localize.Get("promo_usual", times)));
        Assert.Equal(
            promotion ? Localize.Get("instantly_gain_hours_of_progress", $"<b><color=#FFD700>{hours}</color></b>") : Localize.Get("instantly_gain_24_hours_of_progress"),
            BloodShop.shop.items[Items.TimeJump.Id].description.Text);

        var (souls, income) = (game.Hub.souls, Gains.spsTotal_sansMod);
        game.Buy(Items.TimeJump);
        game.Answer("Offline Gain");

        // The jump pays as an absence does, with an offline factor above 1 and well below 2: twice the hours could not pass.
        Assert.InRange((game.Hub.souls - souls) / (income * 3600), hours, hours * 2);
    }

    [Fact]
    public void The_wormhole_returns_all_ether_and_leads_to_the_gods()
    {
        using var game = Shopping(Stages.Patron.With(hub => (hub.allTimeEther, hub.ether, Blessings.Hanbledzoin.Owned) = (6000, 1000, true)));

        game.Buy(Items.Wormhole);
        // The back key during the departure must not keep the player from reaching the Ascension
        // scene.
        game.Press(Key.Escape);
        game.WaitUntil(() => SceneManager.ActiveName == SceneNames.Ascension, seconds: 9);

        // Ether is set to the all-time 6000, not raised by it, and the blessing is given up in
        // return.
        Assert.Equal((6000, false, 1000 - BloodTuning.Prices[Items.Wormhole]), (game.Hub.ether, Blessings.Hanbledzoin.Owned, game.Hub.GetDrops()));
    }

    [Fact]
    public void An_item_is_promoted_from_its_reveal_until_it_is_touched()
    {
        using var game = Shopping(Stages.Decorated);
        Assert.Equal([Items.TimeJump, Items.Blade, Items.Raven, Items.Antidote], BloodShop.shop.items.Where(entry => entry.Node.Active).Select(entry => entry.Item));

        // With 200 Cultists the Whistle is revealed, here at the restart that follows.
        game.Hub.minions[Rows.Cultist] = 200;
        game.Restart();
        game.DismissDialogs();
        Assert.True(BloodShop.shop.arrowGlow.IsPlaying && game.Hub.shopTeased);

        game.OpenLeftScreen();
        Assert.False(BloodShop.shop.arrowGlow.IsPlaying || game.Hub.shopTeased);
        // Opening the screen puts out the arrow but leaves the item Promoted; touching the item is
        // what makes it Revealed.
        Assert.Equal(BloodShop.ItemRevealState.Promoted, game.Hub.revealStates[Items.Whistle.Id]);

        game.Click("Blood Shop/Whistle");
        Assert.Equal(BloodShop.ItemRevealState.Revealed, game.Hub.revealStates[Items.Whistle.Id]);
        Assert.False(BloodShop.shop.tabTease.Active);
    }

    /// <summary>
    /// The blood tab counts as chosen last only when both selections are 0. News of an item then
    /// leaves it unmarked, while a 1 in either place gets it marked. News of an adornment goes the
    /// other way: marked at 0 and 0, unmarked at 1 and 1. The glow depends on the news alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "nothing", false, false, false)]
    [InlineData(1, 1, "nothing", false, false, false)]
    [InlineData(0, 0, "an item", true, false, false)]
    [InlineData(1, 1, "an item", true, true, false)]
    [InlineData(1, 0, "an item", true, true, false)]
    [InlineData(0, 1, "an item", true, true, false)]
    [InlineData(0, 0, "an adornment", true, false, true)]
    [InlineData(1, 1, "an adornment", true, false, false)]
    public void At_start_news_makes_the_arrow_glow_and_marks_the_tab_that_was_not_chosen_last_and_a_pull_stops_only_the_glow(
        int moneySelection, int shopSelection, string news, bool glow, bool bloodTabMarked, bool adornmentTabMarked)
    {
        using var game = Playthrough.At(Stages.Decorated.With(hub =>
        {
            // With the adornments seen beforehand, they bring no news of their own into the rows
            // about items or nothing.
            Array.Fill(hub.cosmeticTease, BloodShop.ItemRevealState.Seen);
            if (news == "an item")
                hub.minions[Rows.Cultist] = 200;
            if (news == "an adornment")
                hub.cosmeticTease[Adornments.HornedSkull] = BloodShop.ItemRevealState.Promoted;
        })).Settled();
        // The selections are set after the first start and followed by a restart, so the start
        // under test is the one that finds them.
        Preferences.SetInt("moneySelection", moneySelection);
        Preferences.SetInt("shopSelection", shopSelection);
        game.Restart();
        game.DismissDialogs();
        (bool, bool, bool) Marks() => (BloodShop.shop.tabTease.Active, ShopManager.shop.tabTease.Active, BloodShop.shop.tabTease_ersatz.Active);
        Assert.Equal((glow, (bloodTabMarked, adornmentTabMarked, false)), (BloodShop.shop.arrowGlow.IsPlaying, Marks()));

        // The marks are there to be seen in the market, so the pull that shows them leaves them up. The arrow goes out, not
        // frozen halfway through its pulse.
        game.SwipeOpenLeftScreen();
        game.Wait(0.5f);
        Assert.Equal((false, false, (bloodTabMarked, adornmentTabMarked, false)), (BloodShop.shop.arrowGlow.IsPlaying, game.Hub.shopTeased, Marks()));
        // At rest the glow is invisible, the other parts are opaque and all of them are back at
        // position zero.
        Assert.All(game.Find("Left Arrow").Children, part => Assert.Equal((part is Glow ? 0 : 1, Vector2.Zero), (part.Alpha, part.Position)));
    }

    [Fact]
    public void The_blood_shops_tab_mark_waits_for_a_start_stays_still_while_the_effects_are_off_and_ends_with_the_news()
    {
        using var game = Shopping(Stages.Decorated.With(hub => Array.Fill(hub.cosmeticTease, BloodShop.ItemRevealState.Seen)));
        (Node Lively, Node Still) Mark() => (BloodShop.shop.tabTease, BloodShop.shop.tabTease_ersatz);
        game.Close();
        game.Hub.minions[Rows.Cultist] = 200;
        game.OpenLeftScreen(AdornmentShop.TabKey);
        game.Click("bloodshop_tab_shop");
        // The Whistle is promoted in the middle of the session, yet neither form of the mark may
        // show before the next start.
        Assert.Equal(BloodShop.ItemRevealState.Promoted, game.Hub.revealStates[Items.Whistle.Id]);
        // Leaving by the adornment tab makes it the last one chosen, without which the blood tab
        // would get no mark at the restart.
        game.Click(AdornmentShop.TabKey);
        Assert.Equal((false, false), (Mark().Lively.Active, Mark().Still.Active));
        game.Close();

        Preferences.SetInt(GraphicSettings.ParticlesKey, 0);
        game.Restart();
        game.DismissDialogs();
        Assert.Equal((true, false, true), (BloodShop.shop.arrowGlow.IsPlaying, Mark().Lively.Active, Mark().Still.Active));
        // Switching the effects on swaps the still mark for the lively one at once, without a
        // restart.
        GraphicSettings.graphics.ChangePFXSettings(true);
        Assert.Equal((true, false), (Mark().Lively.Active, Mark().Still.Active));

        // Touching the news leaves the mark for the session; the next start finds nothing new.
        game.SwipeOpenLeftScreen();
        game.Click("bloodshop_tab_shop");
        game.Click("Blood Shop/Whistle");
        game.GoBack();
        Assert.Equal((BloodShop.ItemRevealState.Revealed, true), (game.Hub.revealStates[Items.Whistle.Id], Mark().Lively.Active));
        // The adornment tab is chosen last again, so a missing mark after the restart is due to
        // the news being over, not to the choice of tab.
        game.Click(AdornmentShop.TabKey);
        game.Close();
        game.Restart();
        game.DismissDialogs();
        Assert.Equal((false, false, false), (BloodShop.shop.arrowGlow.IsPlaying, Mark().Lively.Active, Mark().Still.Active));
    }

    [Fact]
    public void The_showcase_survives_the_back_key_twice_while_closing()
    {
        using var game = Shopping(Stages.Patron);
        game.Click("Blood Shop/Shrine");

        // One press closes the showcase and two more follow at 0.6 seconds each. The shop itself
        // must stay open, or the Blade could not be clicked afterwards.
        for (var i = 0; i < 3; i++)
            game.Press(Key.Escape, thenWait: 0.6f);
        game.Wait(0.5f);

        Assert.False(game.Shows("Showcase"));
        game.Click("Blood Shop/Blade");
        // A single child means that nothing of the Shrine stayed behind on the stage.
        Assert.Single(ItemBlingSetUp.bling.stage.Children);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it, as the tests do with using.
    /// </summary>
    static Playthrough Shopping(Stage stage)
    {
        var game = Playthrough.At(stage).Settled();
        game.OpenLeftScreen("bloodshop_tab_shop");
        return game;
    }
}
