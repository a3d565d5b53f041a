/*
 * Pictures the world outside the menus: day, rain and night, the torches, the calendar's events
 * and the egg basket. The tours start from the same visited stage and differ in what they change
 * on it, or in the day they start on. Settle comes before most pictures of the open scene, while
 * brief moments such as a falling star are caught with short waits counted from their cause.
 */
using Tithe.Game.Tuning;

namespace Tithe.Playtest;

public static partial class Tours
{
    public static void World(Album album)
    {
        using var game = album.At(Stages.Visited);
        game.Settle();
        album.Take(game, "world-day");

        game.Minimise(TimeSpan.FromHours(1));
        game.Settle();
        WeatherControl.weather.StartRain();
        game.Wait(9);
        album.Take(game, "world-rain-pods");

        // Launched before the taps, so the star has been falling through six waits of 0.15 seconds
        // and one of 0.25, about 1.15 in all, when the pod's burst is pictured.
        Live.Get<ShootingStar>().ShootStar();
        for (var tap = 0; tap < 6; tap++)
            game.Click("Pod 0", thenWait: 0.15f);
        game.Wait(0.25f);
        album.Take(game, "world-burst-star");
    }

    public static void WorldAtNight(Album album)
    {
        using var game = album.At(Stages.Visited.With(hub =>
        {
            (hub.cosmeticActive[Adornments.PlainStatue], hub.cosmeticActive[Adornments.SecondStatue]) = (false, true);
            hub.cosmeticBought[Adornments.SecondStatue] = true;
            hub.gameplayItemBought[Items.DarkTorches.Id] = 1;
            hub.superFlameColor = hub.superFlameColorStored = 3;
            UpgradeLines.FlameColours.Grant(1);
            UpgradeLines.Ravens.Grant(1);
            Array.Fill(hub.ravenTransActive, true);
        }));
        game.Settle();
        // Flinging the sun away brings on the night, and the second Settle lets the scene come to
        // rest before the whistle is clicked.
        game.FlingSun();
        game.Settle();
        game.Click("Whistle In Scene", thenWait: 2);
        album.Take(game, "whistle");
        game.Click("whistle_use_button", thenWait: 1.2f);
        album.Take(game, "whistle-blown");
        // Written straight to the hub, so the night picture has ten banshees whatever the whistle
        // itself called up.
        game.Hub.banshees = 10;
        game.Wait(6);
        album.Take(game, "world-night-banshees");
    }

    /// <summary>Every height of the flames, and every colour.</summary>
    public static void Torches(Album album)
    {
        using var game = album.At(Stages.Visited.With(hub =>
        {
            UpgradeLines.Torches.Grant(4);
            hub.gasTank = 0;
        }));
        game.Settle();
        var flames = FlameMechanics.flames;
        // Starts at 1 because each phase is reached from the limit before it.
        for (var phase = 1; phase < FlameTuning.Limits.Count; phase++)
        {
            // Ten above the previous limit puts the tank just inside this phase: a limit of 100
            // would give 110.
            game.Hub.gasTank = FlameTuning.Limits[phase - 1] + 10;
            game.Click(ClickButtonWorld.NodeName, thenWait: 1.5f);
            game.DismissDialogs();
            album.Take(game, $"torches-phase-{phase}");
        }

        for (var colour = 1; colour < FlameTuning.Colours.Count; colour++)
        {
            // The colour is set on each torch directly, so no upgrade or purchase is needed to
            // show it.
            flames.torches.ForEach(torch => torch.Colour = colour);
            game.Wait(0.5f);
            album.Take(game, $"torches-colour-{colour}");
        }
    }

    public static void Events(Album album)
    {
        foreach (var (name, day) in new[] { ("halloween", Calendar.Halloween), ("new-moon", Calendar.NewMoon), ("full-moon", Calendar.FullMoon), ("easter", Calendar.Easter) })
        {
            // Declared inside the loop, so each event's game is closed before the next one starts
            // on its own day.
            using var game = Playthrough.At(Stages.Visited, album.Setup with { Start = day });
            game.AwaitEventNotice();
            album.Take(game, $"event-{name}-notice");
            game.Settle();
            album.Take(game, $"event-{name}");
        }
    }

    public static void EggBasket(Album album)
    {
        using var game = Playthrough.At(Stages.Visited, album.Setup with { Start = Calendar.Easter });
        // The eggs are marked in the running game, and the restart then brings up the scene with
        // all of them found.
        Array.Fill(game.Hub.rareEggs, true);
        game.Restart();
        game.Settle();
        // The basket takes no press until its words have come up.
        game.Click("Basket In Scene", thenWait: 2);
        album.Take(game, "basket");
        foreach (var egg in (int[])[RareEggs.Blood, RareEggs.AllFlesh])
        {
            game.Click($"Basket Egg {egg}", thenWait: 2);
            album.Take(game, $"basket-egg-{egg}");
            game.Click("basket_back", thenWait: 3);
        }

        // The presses in the loop led from an egg back to the basket; this one leaves the basket,
        // so that the right screen can be opened.
        game.Click("basket_back", thenWait: 2);
        game.OpenRightScreen(Game.Scenes.StatisticsPage.TabKey);
        album.Take(game, "event-almanac");
    }
}
