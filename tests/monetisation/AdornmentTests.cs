/*
 * Checks the adornment shop: placing and buying entries, the warning shown before them, and the
 * marks that point to new ones. The tests open the left screen either with OpenLeftScreen, which
 * can name a tab, or with a swipe, and the difference matters because the warning and the marks
 * react to the swipe. Clicks address an entry by the path that Card gives, while results are read
 * from the hub's cosmetic arrays and from ShopManager. Restarts in between show which of these
 * states are kept.
 */
using Tithe.Game.Scenes;
using Tithe.Platform.Local;
using static Tithe.Game.BloodShop.ItemRevealState;

namespace Tithe.Tests.MonetisationTests;

public class AdornmentTests
{
    static readonly Setup Halloween = new() { Start = new(2026, 10, 30, 12, 0, 0, TimeSpan.Zero) };

    /// <summary>
    /// The warning counts as already shown, so its dialog does not cover the shop in tests about
    /// something else.
    /// </summary>
    static Stage Warned => Stages.Fresh.With(hub => hub.cosmeticWarningShown = true);

    [Fact]
    public void Placed_adornments_replace_their_kind_in_the_scene_and_stay_after_a_restart()
    {
        // Listed in the order of Adornments.All, because the checks below compare sequences. An
        // exact match also shows that the former adornment of each kind is gone.
        int[] chosen = [Adornments.SecondStatue, Adornments.HornedSkull, Adornments.SlenderObelisk, Adornments.SilverChalice];
        using var game = Playthrough.At(Warned);
        var apart = EasingIn.ez.minionsButton.X;
        game.OpenLeftScreen(AdornmentShop.TabKey);
        foreach (var id in chosen)
            game.Click($"{Card(id)}/adornment_place");

        game.Restart();
        Assert.Equal(chosen, Adornments.All.Where(id => game.Hub.cosmeticActive[id]));
        Assert.Equal(chosen, Adornments.All.Where(id => Playthrough.IsVisible(ShopManager.shop.cosmetics[id].itemsInScene)));
        // The slender obelisk pushes the button 25 aside; placing the plain one further down has
        // to bring it back to where it started.
        Assert.Equal(apart + 25, EasingIn.ez.minionsButton.X);

        // A swipe finds the tab that was chosen last; the arrow always opens the shops on the blood shop.
        game.SwipeOpenLeftScreen();
        game.Click($"{Card(Adornments.PlainObelisk)}/adornment_place");
        Assert.Equal(apart, EasingIn.ez.minionsButton.X);
        game.Close();
        game.OpenLeftScreen();
        Assert.True(game.Shows("Blood Shop") && !game.Shows(Card(Adornments.PlainObelisk)));
    }

    [Fact]
    public void Another_statue_scares_the_ravens_off_and_carries_the_trapez_elsewhere()
    {
        using var game = Playthrough.At(Stages.Collector.With(hub => hub.cosmeticWarningShown = true)).Settled();
        var before = game.Find("Trapez On Statue").Parent!.Y;
        game.OpenLeftScreen(AdornmentShop.TabKey);
        // Single also demands exactly one raven on this stage. It must still be there now, or its
        // absence after the placing would prove nothing.
        Assert.False(RavenAnimation.ravens.Single().ravenAway);

        game.Click($"{Card(Adornments.SecondStatue)}/adornment_place");

        Assert.True(RavenAnimation.ravens.Single().ravenAway);
        Assert.True(game.Find("Trapez On Statue").Parent!.Y > before);
    }

    [Fact]
    public void The_pumpkin_is_sold_at_Halloween_for_its_exact_price_and_kept_afterwards()
    {
        // Adds the difference to the drops already held, so the balance ends one short of the
        // price: with 10 held and a price of 100 it would add 89 to make 99.
        using var game = Playthrough.At(Warned.With(hub => hub.AddDrops(ShopManager.pumpkinPrice - 1 - hub.GetDrops())), Halloween);
        game.Wait(3);
        game.DismissDialogs();
        game.OpenLeftScreen(AdornmentShop.TabKey);
        game.Click($"{Card(Adornments.Pumpkin)}/Buy");
        game.Answer(ShopManager.BuyDialog, "yes");
        game.WaitUntil(() => game.Shows("Error Get EB"));
        game.DismissDialogs();
        Assert.False(game.Hub.cosmeticBought[Adornments.Pumpkin]);

        // The one missing drop makes the balance equal to the price, so the purchase must succeed
        // and leave exactly 0.
        game.Hub.AddDrops(1);
        game.Click($"{Card(Adornments.Pumpkin)}/Buy");
        Assert.True(game.Shows(ShopManager.BuyDialog) && UI.ui.activeDialog is Dialog { Title.Text: "Pumpkin Skull" });
        game.Answer(ShopManager.BuyDialog, "yes");
        // Buying does not place the adornment: it is owned here but not yet active.
        Assert.Equal((0, true, false), (game.Hub.GetDrops(), game.ShowsText("You own this Adornment."), game.Hub.cosmeticActive[Adornments.Pumpkin]));

        // Twenty days after 30 October the sale is over. The buy button must be gone, while the
        // entry bought earlier can still be placed.
        game.Restart(away: TimeSpan.FromDays(20), killed: true);
        game.Wait(3);
        game.DismissDialogs();
        game.OpenLeftScreen(AdornmentShop.TabKey);
        Assert.False(game.Shows($"{Card(Adornments.Pumpkin)}/Buy"));
        game.Click($"{Card(Adornments.Pumpkin)}/adornment_place");
        Assert.True(game.Hub.cosmeticActive[Adornments.Pumpkin]);
    }

    [Fact]
    public void The_warning_waits_for_the_shop_to_be_pulled_out_onto_the_adornments_and_a_look_at_an_entry_takes_its_mark_away()
    {
        using var game = Playthrough.At(Stages.Fresh.With(hub => hub.cosmeticTease[Adornments.HornedSkull] = Promoted));
        var skull = ShopManager.shop.cosmetics[Adornments.HornedSkull];
        game.OpenLeftScreen(AdornmentShop.TabKey);
        game.Wait(1);
        // Opening the tab directly neither warns nor changes the mark; both wait for the swipe
        // below.
        Assert.Equal((false, Promoted), (game.Shows(ShopManager.WarningDialog), game.Hub.cosmeticTease[skull.id]));
        // Without the Halloween start the pumpkin is not listed.
        Assert.False(game.Shows(Card(Adornments.Pumpkin)));

        game.Close();
        game.SwipeOpenLeftScreen();
        game.Answer(ShopManager.WarningDialog);
        Assert.Equal((Revealed, true), (game.Hub.cosmeticTease[skull.id], skull.tease.Active));

        // The second look meets an entry whose mark has already been dealt with, and must lock and
        // free the swipe just as the first did.
        for (var look = 0; look < 2; look++)
        {
            game.Click($"{Card(skull.id)}/Picture");
            Assert.False(SwipeScreen.swipe.swipeEnabled);
            game.Press(Key.Escape);
            Assert.Equal((false, true, true), (skull.showcase.Active, SwipeScreen.swipe.swipeEnabled, SwipeScreen.swipe.leftOn));
        }

        Assert.Equal((Seen, false), (game.Hub.cosmeticTease[skull.id], skull.tease.Active));
        game.Close();
        game.SwipeOpenLeftScreen();
        Assert.False(game.Shows(ShopManager.WarningDialog));
    }

    [Fact]
    public void The_adornment_tabs_mark_is_still_while_the_effects_are_off_and_stays_for_the_session_once_the_shop_is_pulled_out_onto_the_tab()
    {
        using var game = Playthrough.At(Warned.With(hub => hub.cosmeticTease[Adornments.HornedSkull] = Promoted));
        (Node Lively, Node Still) Marks() => (ShopManager.shop.tabTease, ShopManager.shop.tabTease_ersatz);
        // Marks looks the nodes up anew at each call, so it can be used again after a restart.
        Assert.Equal((true, false), (Marks().Lively.Active, Marks().Still.Active));
        GraphicSettings.graphics.ChangePFXSettings(false);
        Assert.Equal((false, true), (Marks().Lively.Active, Marks().Still.Active));

        // The setting is written to the preferences directly, so that the next start finds the
        // effects off and has to choose the still mark by itself.
        Preferences.SetInt(GraphicSettings.ParticlesKey, 0);
        game.Restart();
        game.DismissDialogs();
        Assert.Equal((false, true), (Marks().Lively.Active, Marks().Still.Active));

        game.OpenLeftScreen(AdornmentShop.TabKey);
        game.Close();
        game.SwipeOpenLeftScreen();
        game.Wait(0.5f);
        // The entry moves on from Promoted to Revealed, yet the tab's mark stays up until the
        // restart.
        Assert.Equal((false, true, Revealed), (Marks().Lively.Active, Marks().Still.Active, game.Hub.cosmeticTease[Adornments.HornedSkull]));

        // The next start finds the tab chosen, so the mark is not put up again, though the entry's own mark waits for a look.
        game.Restart();
        game.DismissDialogs();
        Assert.Equal((false, false, true), (Marks().Lively.Active, Marks().Still.Active, ShopManager.shop.cosmetics[Adornments.HornedSkull].tease.Active));
    }

    [Fact]
    public void A_player_who_left_the_shop_on_the_adornments_is_warned_on_the_third_pull_after_a_restart()
    {
        using var game = Playthrough.At(Stages.Fresh);
        game.OpenLeftScreen(AdornmentShop.TabKey);
        // Closing here leaves the adornments as the chosen tab, which the swipes after the restart
        // then find.
        game.Close();
        game.Restart();

        for (var pull = 1; pull <= 3; pull++)
        {
            game.SwipeOpenLeftScreen();
            Assert.True(game.Shows(Card(Adornments.PlainStatue)));
            // The first two pulls show the adornments without a word, and only the third brings
            // the warning.
            Assert.Equal(pull == 3, game.Shows(ShopManager.WarningDialog));
            game.DismissDialogs();
            game.Close();
        }

        Assert.True(game.Hub.cosmeticWarningShown);
    }

    /// <summary>
    /// The overlay sets the entry's flag to false in all four cases. Modes 0 and 2 follow it and
    /// hide the entry, while 1 and 3 leave it listed.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_remote_flag_withdraws_an_entry_in_the_modes_that_apply_to_a_release(int mode, bool listed)
    {
        // Built without launching, because the overlay file has to be in the data folder before
        // the game starts.
        using var game = new Playthrough(stage: Warned);
        File.WriteAllText(Path.Combine(game.DataFolder, LocalPlatform.OverlayFileName), $$"""{ "skull1_active": false, "productActivationTestRun": {{mode}} }""");
        game.Launch().WaitUntilPlaying().OpenLeftScreen(AdornmentShop.TabKey);
        // The crowned skull is not named in the overlay and must stay, so an empty shop cannot
        // pass.
        Assert.Equal((listed, true), (game.Shows(Card(Adornments.HornedSkull)), game.Shows(Card(Adornments.CrownedSkull))));
    }

    /// <summary>
    /// The name key of an adornment is also the name its card is found by, and the first part of
    /// the paths to its buttons.
    /// </summary>
    static string Card(int id) => Adornments.NameKey(id);
}
