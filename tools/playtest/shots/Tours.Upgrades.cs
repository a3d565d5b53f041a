/*
 * Pictures the upgrade shop and journal, the sigils, the madness effects and the surge bar. Stages
 * are adjusted with grants and offers so that the wanted cards and bonuses are there from the
 * start. The sigil tour runs through all tunings in one game, and WatchTracing adds pictures of a
 * sigil half drawn. The madness and surge tours wait or tap until the game reports a state, since
 * the moment it comes is not fixed.
 */
using Tithe.Game.Scenes;
using Tithe.Game.Tuning;

namespace Tithe.Playtest;

public static partial class Tours
{
    public static void UpgradeShop(Album album)
    {
        // Fetched once outside the lambda, because the stage offers these cards and the tour later
        // finds the first one by its card name.
        var rats = UpgradeLines.ForRow(Rows.GraveRat);
        using var game = album.At(Stages.Occultist.With(hub =>
        {
            Blessings.HailOfPower.Owned = true;
            UpgradeLines.Tomes.Grant(7);
            UpgradeLines.ForRow(Rows.Cultist).Grant(8);
            UpgradeLines.Candles(0).Grant(3);
            hub.Offer(rats[0], rats[1], rats[2], UpgradeLines.Torches[0], UpgradeLines.Coin[0], UpgradeLines.Ravens[0], UpgradeLines.Congregation[6], UpgradeLines.Stars[3]);
        }));
        game.DismissDialogs();
        game.OpenUpgrades();
        album.Take(game, "menu-upgrades");
        game.Click("Enlarge");
        game.Click(UpgradeList.CardName(rats[0]));
        album.Take(game, "menu-upgrades-bought");
        game.Close();
        game.OpenRightScreen(UpgradeJournal.Tab);
        game.Click($"Journal {UpgradeLines.Madness[1].PoolId}");
        album.Take(game, "journal");
    }

    public static void EmptyUpgradeShop(Album album)
    {
        using var game = album.At(Stages.Fresh);
        game.DismissDialogs();
        game.OpenUpgrades();
        album.Take(game, "menu-upgrades-empty");
    }

    public static void Sigils(Album album)
    {
        using var game = album.At(Stages.Occultist.With(hub => (hub.madness, Blessings.SigilOfBlight.Owned) = (0, true)));
        game.DismissDialogs();
        foreach (var tuning in SigilTuning.All)
        {
            // Frenzy is tied to the whistle, so the manager hears of a whistle before this
            // parchment is summoned. The other tunings need no such step.
            if (tuning == SigilTuning.Frenzy)
                SigilManager.instance.OnWhistleUsed();
            game.SummonParchment(tuning);
            if (tuning == SigilTuning.MassConversion || tuning == SigilTuning.Frenzy)
                album.Take(game, $"parchment-{tuning.Name}");

            game.OpenParchment();
            album.Take(game, $"sigil-{tuning.Name}");
            if (tuning == SigilTuning.OpenEye)
                WatchTracing(album, game);
            game.TraceSigil();
        }

        game.Wait(1);
        album.Take(game, "sigil-bonus");
    }

    public static void Madness(Album album)
    {
        // The braces end this playthrough before the second one starts. A using declaration would
        // keep both open until the method returns.
        using (var game = album.At(Stages.Occultist.With(_ => UpgradeLines.Madness.Memory.acquiredState[2] = false)))
        {
            game.DismissDialogs();
            game.Click("Madness Meter");
            album.Take(game, "madness-info");
        }

        var halloween = album.Setup with { Start = new(2026, 10, 30, 12, 0, 0, TimeSpan.Zero) };
        using var mad = Playthrough.At(Stages.Mad.With(hub => (Items.LostPage.Count, hub.raining, hub.rainDuration) = (1, true, 600)), halloween);
        mad.DismissDialogs();
        mad.Wait(10);
        // Polls the animator, as the snakes come at no fixed time, and allows up to 60 seconds.
        // The extra wait after it lets their animation get under way.
        mad.WaitUntil(() => mad.Find("Snakes").Get<Animator>().IsIn(TapQuickly.SnakesState), seconds: 60);
        mad.Wait(1.5f);
        album.Take(mad, "madness-mad");
        mad.Click("Antidote On Table");
        mad.Wait(0.5f);
        album.Take(mad, "dialog-antidote");
    }

    public static void SurgeBar(Album album)
    {
        using var game = album.At(Stages.Surge);
        game.DismissDialogs();
        game.Tap(2);
        album.Take(game, "surge-rising");
        // The second pass goes on from the heat the first one reached, so Danger has to stand
        // before OverSurge.
        foreach (var heat in new[] { SoultapBoost.Overheat.Danger, SoultapBoost.Overheat.OverSurge })
        {
            // Stops as soon as the bar shows the wanted heat. The limit of 400 taps keeps the loop
            // finite if it never does.
            for (var taps = 0; taps < 400 && SoultapBoost.bar.overheat != heat; taps++)
                game.Tap();
            game.Tap(10);
            // The whole name is put in lower case, so OverSurge gives surge-oversurge.
            album.Take(game, $"surge-{heat}".ToLowerInvariant());
        }

        // Stays away ten seconds longer than the over-surge lasts, so it has run out on return: 30
        // seconds would make it 40.
        game.Minimise(TimeSpan.FromSeconds(SurgeTuning.OversurgeSeconds + 10));
        game.Wait(2);
        album.Take(game, "surge-broken");
    }

    static void WatchTracing(Album album, Playthrough game)
    {
        foreach (var line in SigilManager.instance.sigil.lines)
        {
            // By the second line the first is whole, so the picture shows a finished line and one
            // drawn to 0.6. The release ends that partial stroke, and the line is then drawn again
            // in full.
            if (line == SigilManager.instance.sigil.lines[1])
            {
                game.Stroke(line, share: 0.6f);
                album.Take(game, "sigil-tracing");
                game.Release();
            }

            game.Stroke(line);
            game.Release();
        }

        game.Wait(0.6f);
        album.Take(game, "sigil-ceremony");
    }
}
