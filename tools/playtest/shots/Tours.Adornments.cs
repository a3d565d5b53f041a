/*
 * Pictures the adornment shop from its warning through a purchase to each adornment's showcase,
 * and last the scene with the adornments placed. The purchase comes before the showcases, whose
 * loop goes through all adornments and returns to the list after each.
 */
using Tithe.Game.Scenes;

namespace Tithe.Playtest;

public static partial class Tours
{
    public static void AdornmentTab(Album album)
    {
        using var game = album.At(Stages.Fresh.With(hub =>
        {
            // Gives the stage the pumpkin's price in drops, which the purchase further on spends.
            hub.AddDrops(ShopManager.pumpkinPrice);
            hub.gameplayItemBought[Items.Trapez.Id] = 1;
        }));
        ShopManager.shop.ShowPumpkinProduct();
        game.OpenLeftScreen(AdornmentShop.TabKey);
        game.Close();
        game.SwipeOpenLeftScreen();
        album.Take(game, "dialog-adornment-warning");
        game.Answer(ShopManager.WarningDialog);
        album.Take(game, "adornments");

        game.Click($"{Adornments.NameKey(Adornments.Pumpkin)}/Buy");
        album.Take(game, "dialog-adornment-buy");
        game.Answer(ShopManager.BuyDialog, "yes");
        game.Click("adornment_back");

        foreach (var id in Adornments.All)
        {
            game.Click($"{Adornments.NameKey(id)}/Picture", thenWait: 0.6f);
            album.Take(game, $"adornment-{id}");
            // An adornment that is already active is left as it is; only the others are placed,
            // ready for the last picture.
            if (!game.Hub.cosmeticActive[id])
                game.Click("Adornment Showcase/adornment_place", thenWait: 0);
            game.Click("adornment_back");
        }

        game.Close();
        album.Take(game, "adornments-placed");
    }
}
