/*
 * Drives the blood shop, the artifacts on the table, the fetish shrine, the cursed page and the
 * gift dialogs, and hands the album a picture at each stop. Each tour opens a playthrough of its
 * own from a stage, so no tour depends on another having run. Within a tour the order matters,
 * because a step works on the screen or dialog that the step before it left open. Where play would
 * be slow, a tour writes to the hub, a singleton or the backend directly and then continues
 * through clicks.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void BloodShopping(Album album)
    {
        using var game = album.At(Stages.Patron).Settled();
        game.OpenLeftScreen("bloodshop_tab_shop");
        album.Take(game, "blood-shop");

        game.Click("Blood Shop/Wormhole/Buy");
        album.Take(game, "dialog-buy-item");
        // Cancelled, so the wormhole is still there to be bought at the end of the tour.
        game.Answer("Buy Item", "bloodshop_cancel");
        album.Take(game, "blood-shop-end");

        game.Buy(Items.Blade);
        game.Wait(0.8f);
        album.Take(game, "showcase-sword");
        game.GoBack();
        // The blade was bought and pictured above, so the loop passes over it. Items with a null
        // ShowcaseKey are left out, since the key names the picture.
        foreach (var item in Items.All.Where(item => item.ShowcaseKey is not null && item != Items.Blade))
        {
            game.Click($"Blood Shop/{item.Name}", thenWait: 1.2f);
            album.Take(game, $"showcase-{item.ShowcaseKey}");
            // The purchase is confirmed from inside the showcase. Its dialogs have to go before
            // GoBack, so that the next item's click finds the shop.
            game.Click("Showcase/Buy");
            game.Answer("Buy Item", "bloodshop_buy");
            game.DismissDialogs();
            game.GoBack();
        }

        game.Click("bloodshop_tab_possessions");
        album.Take(game, "possessions");
        game.Click("bloodshop_colour");
        album.Take(game, "flame-colours");
        game.GoBack();
        game.Click("Possessions/Antidote");
        game.GoBack();
        album.Take(game, "possessions-end");

        game.Click("bloodshop_tab_shop");
        game.Buy(Items.TimeJump);
        album.Take(game, "time-jump");
        // Waits for the dialog itself, because the jump has to play out first, then gives it half
        // a second more before the picture.
        game.WaitUntil(() => game.Shows("Offline Gain"));
        game.Wait(0.5f);
        album.Take(game, "dialog-time-jump");
        game.DismissDialogs();

        game.Buy(Items.Wormhole);
        game.Wait(3);
        album.Take(game, "wormhole");
    }

    public static void Artifacts(Album album)
    {
        using var game = album.At(Stages.Relics.With(hub =>
        {
            // Replaces the whole array, so slots 0, 1 and 2 hold these three fetishes in this
            // order.
            hub.slotContentLocked = [Fetishes.Feather, Fetishes.KephraDeluxe, Fetishes.Claw];
            (hub.cosmeticActive[Adornments.PlainStatue], hub.cosmeticActive[Adornments.SecondStatue]) = (false, true);
        })).Settled();
        game.Wait(3);
        album.Take(game, "artifacts");

        game.ClickOnTable(Items.Blade);
        game.Wait(0.5f);
        album.Take(game, "blade");
        game.Click("bloodshop_swap_blade");
        game.Click("bloodshop_empower");
        album.Take(game, "dialog-empower");
        game.Answer("Empower Blade", "bloodshop_empower");
        album.Take(game, "blade2");
        game.GoBack();

        game.Click("Trapez On Statue", thenWait: 1);
        album.Take(game, "trapez");
        game.GoBack();

        game.RaiseBloodMoon();
        game.Wait(0.6f);
        album.Take(game, "blood-moon");
        game.ShatterBloodMoon();
        game.Wait(1);
        album.Take(game, "blood-rage");
    }

    public static void FetishShrine(Album album)
    {
        // The hub argument is ignored because the blessing is reached through a static member.
        using var game = album.At(Stages.Collector.With(_ => Blessings.Hanbledzoin.Owned = false)).Settled();
        game.ClickOnTable(Items.Shrine);
        album.Take(game, "shrine");

        game.Click("Fire");
        game.DragFetish(Fetishes.ClawDeluxe, "Slot 0");
        game.Click("shrine_lock");
        game.DragFetish(Fetishes.Kephra, "Slot 1");
        album.Take(game, "shrine-conjuring");

        // Slot 0 has held ClawDeluxe since the first drag, so this one raises the replace
        // question. Cancelling leaves Root free to be dragged to the fire next.
        game.DragFetish(Fetishes.Root, "Slot 0");
        album.Take(game, "dialog-replace-fetish");
        game.Answer("Replace Fetish", "bloodshop_cancel");
        game.DragFetish(Fetishes.Root, "Fire");
        album.Take(game, "dialog-burn-fetish");
        game.Answer("Burn Fetish", "bloodshop_cancel");
        game.DragFetish(Fetishes.RootDeluxe, "Eye");
        album.Take(game, "fetish-showcase");
        game.GoBack();
        game.Click("shrine_help");
        album.Take(game, "shrine-keeper");
        game.GoBack();

        // Puts the timer at the full duration, so the reward can be pictured without sitting
        // through the conjuring.
        game.Hub.conjurationTimer = Shrine.shrine.conjurationDuration;
        game.Click("shrine_lock");
        album.Take(game, "shrine-reward");
        game.Click("shrine_buy");
        album.Take(game, "fetish-shop");
        // Adds the negative of the whole balance: with 500 drops it adds -500. The purchase below
        // then ends in the dialog about too little blood.
        game.Hub.AddDrops(-game.Hub.GetDrops());
        game.Click("Fetish 4/Buy");
        album.Take(game, "dialog-buy-fetish");
        game.Answer("Buy Fetish", "bloodshop_buy");
        game.Wait(1.5f);
        album.Take(game, "dialog-too-little-blood");
    }

    public static void CursedPage(Album album)
    {
        using var game = album.At(Stages.Collector.With(hub => (hub.raining, hub.rainDuration) = (true, 30))).Settled();
        game.ClickOnTable(Items.LostPage);
        album.Take(game, "lost-page");

        LostPage.page.ReadLostPage(Curses.Culling);
        game.Wait(2);
        album.Take(game, "lost-page-reading");
        game.Wait(3);
        album.Take(game, "dialog-lost-page");
        game.DismissDialogs();
        game.GoBack();
        game.Wait(12);

        // The curses are gained in one game with no restart between them, so each picture is taken
        // after the earlier curses have been gained too.
        foreach (var (curse, name) in new[] { (Curses.EmptyCup, "empty-cup"), (Curses.DampSouls, "damp-souls"), (Curses.CriesUnheard, "cries-unheard") })
        {
            LostPage.page.GainRandomCurse(curse, forceMinion: -1);
            game.Wait(2);
            album.Take(game, $"curse-{name}");
        }

        LostPage.page.TestGainCurseMinion(Rows.GraveRat);
        game.OpenMinions();
        album.Take(game, "curse-sickening");
    }

    public static void Gifts(Album album)
    {
        using var game = album.At(Stages.Decorated).Settled();
        // Both gifts are written in one go and before the restart, because it is the relaunched
        // game that has to find them.
        BackendInitialize.init.reference.Child("CommunityGift").SetRawJson("""
            {
              "Gift": { "active2": true, "maxInitialVersionAllowed": 99999, "testRun": false, "giftId": 1, "amount": 25 },
              "TimeJumpGift": { "active2": true, "maxInitialVersionAllowed": 99999, "testRun": false, "giftId": 2, "amount": 1, "customMessage": false }
            }
            """);
        game.Restart();
        // The dialogs come one behind the other: Offline Gain has to be answered before the first
        // gift can be pictured, and that gift before the second.
        game.Answer("Offline Gain");
        game.Wait(1.5f);
        album.Take(game, "dialog-gift");
        game.Answer("Gift");
        game.Wait(1.5f);
        album.Take(game, "dialog-token-gift");
    }
}
