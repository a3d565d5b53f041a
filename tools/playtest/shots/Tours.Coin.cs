/*
 * Pictures the offers tied to coins and offline gain, and the developer panel. The bronze coin's
 * tour accepts an ad in each dialog and waits for it to play, while the silver coin's stage has
 * ads removed and so goes straight to its dialog.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Coin(Album album)
    {
        using var game = album.At(Stages.Coin.With(hub => hub.offlineGainBank = 4.8e6));
        game.DismissDialogs();
        game.Wait(3);
        album.Take(game, "coin-offered");

        game.Click("Doubling Offer");
        album.Take(game, "dialog-doubling");
        game.Answer("Offline Doubling", "ads_accept");
        game.Wait(2.5f);
        album.Take(game, "vision");
        game.Wait(3);
        album.Take(game, "dialog-doubled");
        game.DismissDialogs();

        game.Click("Bronze Coin");
        album.Take(game, "dialog-coin");
        game.Answer("Play Ad", "ads_accept");
        game.Wait(5.6f);
        // Moves the bonus to 0.6 of its duration, so a duration of 100 would give 60 and the coin
        // is pictured partly run.
        game.Hub.adBonusTimer = ShowAds.showAds.duration * 0.6f;
        album.Take(game, "coin-running");

        AdMediationManager.appo.ShowConsentFormIfRequired();
        game.Wait(0.5f);
        album.Take(game, "dialog-consent");
    }

    public static void SilverCoin(Album album)
    {
        using var game = album.At(Stages.Coin.With(hub => (hub.adsRemoved, hub.offlineGainBank) = (true, 4.8e6)));
        game.Settle();
        album.Take(game, "coin-silver");
        game.Click("Silver Coin");
        album.Take(game, "dialog-coin-silver");
    }

    public static void Developer(Album album)
    {
        // The panel needs settings of its own, and the with expression puts them on a copy, so
        // album.Setup stays as it was for other tours.
        using var game = Playthrough.At(Stages.Fresh, album.Setup with { Settings = new() { cheatEnabled = true, testVersion = true } });
        game.Click("Dev");
        album.Take(game, "developer-panel");
    }
}
