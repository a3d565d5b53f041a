/*
 * Pictures the game's resets: ascending through the ether machine, investing in the void, and
 * transcending through Leviathan. Each tour starts its own playthrough from a stage close to the
 * reset, then goes through the real dialogs, whose order is fixed because one answer brings up the
 * next. In the void and on Leviathan the pattern is to fly to a part, choose blessings, and fly
 * back before the next part. Endings that play out over time go to Film, which takes several
 * pictures in a row.
 */
namespace Tithe.Playtest;

public static partial class Tours
{
    public static void Ascending(Album album)
    {
        using var game = album.At(Stages.Ripe.With(hub => hub.slotContentLocked[0] = Fetishes.Feather));
        game.DismissDialogs();
        album.Take(game, "ether-obelisk");
        game.Click("Ether Button");
        album.Take(game, "ether-machine");
        game.Click("Apparatus");
        album.Take(game, "ether-question");
        // The first yes leads to a warning, and the world ends only after that is answered too.
        game.Answer(Ascension.QuestionDialog, "ascension_ascend");
        game.Wait(1.5f);
        album.Take(game, "ether-warning");
        game.Answer(Ascension.WarningDialog, "ascension_ascend");
        Film(album, game, "worlds-end", 3.5f, 3, 5.5f, 4);
    }

    public static void Blessed(Album album)
    {
        using var game = album.At(Stages.BlackHole.With(hub =>
        {
            (hub.leviathanActive, hub.etherActive, hub.timesTranscended, hub.allTimeEssence) = (false, true, 1, 40);
            // Scales what the stage already holds, so 1,000 souls would become 2e12.
            hub.allTimeSouls *= 2e9;
        }));
        game.DismissDialogs();
        game.OpenRightScreen("blessings_tab");
        album.Take(game, "blessings-owned");
        game.Close();
        game.Click("Ether Button");
        album.Take(game, "ether-machine-essence");
    }

    public static void Void(Album album)
    {
        using var game = album.At(Stages.Void.With(hub => hub.wormholeUsed = true));
        game.Wait(1);
        album.Take(game, "void");
        game.Click("Nebula");
        album.Take(game, "void-nebula-locked");
        game.FlyTo("Shub-Niggurath");
        game.Invest(Blessings.ImpForemen, Blessings.EnduringFlames, Blessings.ConsumingFlames);
        game.Click("gods_commit", thenWait: 3);
        // This investment comes after the commit and stays pending, which is what gods_back asks
        // about in the Commit Question below.
        game.Invest(Blessings.FlayingScourge);
        game.Click(Blessings.EmergingColors.NameKey, thenWait: 1);
        album.Take(game, "void-investing");
        // The chosen blessing costs more than the ether left, so the click ends in a dialog, which
        // has to be answered before gods_back can be pressed.
        game.Click("gods_invest");
        album.Take(game, "void-not-enough-ether");
        game.Answer("Not Enough Ether");
        game.Click("gods_back");
        album.Take(game, "void-commit-question");
        game.Answer("Commit Question", "gods_reset");
        game.Wait(2);
        game.Click("gods_continue");
        album.Take(game, "void-wormhole-question");
    }

    public static void Appeased(Album album)
    {
        using var game = album.At(Stages.Appeased);
        game.Wait(1);
        album.Take(game, "void-appeased");
        for (var god = 0; god < Gods.InTheVoid; god++)
        {
            // Set before the flight, so the value is in place when the god is shown.
            game.Hub.lateGameBlessingUnlocks[god][0].deliriumCache = 32_000;
            game.FlyTo(Gods.Names[god]);
            game.Wait(1.7f);
            // The entry in EarlyBlessings serves as an index into the god's own list, so a value
            // of 4 picks the fifth blessing.
            game.Click(Blessings.ByGod[god][Gods.EarlyBlessings[god]].NameKey);
            album.Take(game, "void-" + Gods.Names[god].ToLowerInvariant());
            game.FlyBack();
        }

        game.Click("gods_continue");
        album.Take(game, "void-quit-question");
        // Staying keeps the void open, which the click on the nebula needs.
        game.Answer("Quit Question", "gods_stay");
        game.Click("Nebula");
        Film(album, game, "nebula-flight", 3, 3.5f);
    }

    public static void Leviathan(Album album)
    {
        using var game = album.At(Stages.Leviathan);
        game.Wait(1);
        album.Take(game, "leviathan");
        game.FlyTo("Leviathan head");
        game.Click(Blessings.BehindTheVeil.NameKey);
        album.Take(game, "leviathan-head");
        game.FlyBack();
        game.FlyTo("Leviathan breast");
        game.Invest(Blessings.InTheBellyOfTheBeast, Blessings.RedMagusIII, Blessings.GuardianRace);
        game.Wait(1.5f);
        album.Take(game, "leviathan-breast");
        game.Click("gods_commit");
        game.FlyBack();
        game.Wait(2);
        album.Take(game, "leviathan-black-hole");
        game.Click("Black Hole");
        album.Take(game, "leviathan-warning");
        game.Answer("Transcend Warning", "leviathan_transcend");
        Film(album, game, "universe-ends", 4.2f, 2.6f, 2);
    }

    public static void LeviathansEnd(Album album)
    {
        using var game = album.At(Stages.Leviathan.With(hub =>
        {
            // The comparison includes DistilledFlame itself, so the coils below are pictured with
            // a blessing that is already owned.
            foreach (var blessing in Blessings.All.Where(blessing => blessing.Price <= Blessings.DistilledFlame.Price))
                blessing.Owned = true;
            (hub.timesTranscended, hub.allTimeEssence, hub.transcensionLevel, hub.ether) = (9, 2600, [5, 5, 5, 5, 5], 2e24);
        }));
        foreach (var (part, chosen) in new[] { ("coils", Blessings.DistilledFlame), ("tail", Blessings.FormaDei) })
        {
            game.FlyTo("Leviathan " + part);
            game.Click(chosen.NameKey);
            album.Take(game, "leviathan-" + part);
            game.FlyBack();
        }
    }

    /// <summary>
    /// Each pause comes before its picture and counts from the one before. Pauses of 3.5, 3, 5.5
    /// and 4 give pictures after 3.5, 6.5, 12 and 16 seconds of waiting, with names ending in -1 to
    /// -4.
    /// </summary>
    static void Film(Album album, Playthrough game, string name, params float[] pauses)
    {
        foreach (var (index, pause) in pauses.Index())
        {
            game.Wait(pause);
            album.Take(game, $"{name}-{index + 1}");
        }
    }
}
