/*
 * Pictures what taps, hires and time away earn, with one playthrough for each tour. Chances and
 * timers are set by hand where luck or waiting would make a picture differ from run to run.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Economy(Album album)
    {
        using var game = album.At(Stages.SmallCult);
        game.DismissDialogs();
        game.Tap(5);
        album.Take(game, "economy-taps");
        game.OpenMinions();
        game.Click("Shoggoth/Hire", thenWait: 0.3f);
        album.Take(game, "economy-refused");
        game.Click("Enlarge");
        game.Click("Ghoul/Yield", thenWait: 1);
        album.Take(game, "economy-minions");
        game.Close();
        // Restarts as if five hours had passed, which gives the game an offline gain to report.
        game.Restart(away: TimeSpan.FromHours(5));
        album.Take(game, "economy-offline");
    }

    public static void StrongTaps(Album album)
    {
        using var game = album.At(Stages.Decorated.With(_ => (Items.Blade2.Count, Items.Raven.Count, Blessings.CarrionPickers.Owned) = (1, 3, true)));
        game.DismissDialogs();
        // Chances of 1 and 0 take luck out of the taps: the first can only crit, the second only
        // cleave, and the third does both. The picture comes after all three.
        foreach (var (crit, cleave) in new[] { (1, 0), (0, 1), (1, 1) })
        {
            (GainCalculator.gains.totalCritChance, GainCalculator.gains.cleaveChance) = (crit, cleave);
            game.Tap();
        }

        album.Take(game, "economy-crits");
        game.Restart(away: TimeSpan.FromHours(5));
        album.Take(game, "economy-offline-ravens");
    }

    public static void BansheeRow(Album album)
    {
        using var game = album.At(Stages.Decorated.With(hub =>
        {
            Items.Whistle.Count = 1;
            (hub.whistleTimer, hub.banshees, hub.whistleClickSnapshot) = (1, 3, 64);
        }));
        game.DismissDialogs();
        game.OpenMinions();
        game.Click("Banshee/Hire");
        album.Take(game, "economy-banshees");
    }
}
