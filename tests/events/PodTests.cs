/*
 * Follows the pods from arrival through feeding to bursting, and checks that there is room for
 * four. The first test plays through restarts, absences and taps; the second calls the feeding
 * routine directly through Fill with chosen seconds and gain, then compares states and contents.
 */
using Tithe.Game.Tuning;
using static Tithe.Game.DarkYoungs;

namespace Tithe.Tests.EventTests;

public class PodTests
{
    /// <summary>
    /// Evaluated anew at each use, so it gives the states as they are at that moment.
    /// </summary>
    static IEnumerable<Status> Statuses => youngs.darkYoungs.Select(pod => pod.status);

    static void Fill(Playthrough game, float seconds, double gain) => game.Loop.Root.Run(youngs.FillYoungs(seconds, gain));

    [Fact]
    public void A_pod_comes_while_the_player_is_away_outlasts_a_restart_and_bursts_under_quick_taps()
    {
        using var game = Playthrough.At(Stages.Visited);
        game.Restart(away: TimeSpan.FromMinutes(15));
        game.Restart();
        game.Settle();
        Assert.Equal((true, false), (game.Shows("Pod 0"), game.Shows("Pod 1")));

        // Seven taps a second apart are too slow. They neither burst the pod nor count as clicks.
        for (var tap = 0; tap < 7; tap++)
            game.Click("Pod 0", thenWait: 1);
        Assert.Equal((0, 0), (game.Hub.darkYoungsBurst, game.Hub.lifetimeClicks));

        var (held, souls) = (game.Hub.dyContent[0], game.Hub.souls);
        for (var tap = 0; tap < 6; tap++)
            game.Click("Pod 0", thenWait: 0.1f);
        game.Wait(0.5f);
        // The souls may exceed the pod's content, since ordinary income goes on during the taps.
        Assert.True(held > 0 && game.Hub.souls >= souls + held && !game.Shows("Pod 0"));

        game.Restart(killed: true);
        Assert.Equal((held, 1, false), (game.Hub.soulsDY, game.Hub.darkYoungsBurst, game.Shows("Pod 0")));
        game.Minimise(TimeSpan.FromHours(1));
        Assert.True(game.Shows("Pod 0") && game.Shows("Pod 1"));
    }

    [Fact]
    public void Each_pod_in_play_feeds_from_its_arrival_until_it_is_full()
    {
        using var game = Playthrough.At(Stages.Visited.With(_ => Blessings.ThriceDamned.Owned = true));
        (game.Hub.devourerBuffed, game.Hub.activeSessionTimer) = (2, 4 * 3600);
        Fill(game, seconds: 1500, gain: 15_000);
        Assert.Equal([Status.Active, Status.Active, Status.New, Status.New], Statuses);
        // The gain is 10 souls a second, of which a pod takes 2.8. So 2520 is 900 seconds of
        // feeding and 840 is 300: the first pod came after 600 seconds and the second after 1200.
        Assert.Equal([2520, 840, 0, 0], game.Hub.dyContent.Select(souls => Math.Round(souls)));
        Assert.Equal(0, game.Hub.devourerBuffed);

        Fill(game, seconds: 100_000, gain: 1_000_000);
        Fill(game, seconds: 100_000, gain: 1_000_000);
        game.Step();
        // Three pods fill, and the fourth stays New however long the feeding lasts.
        Assert.Equal([Status.Full, Status.Full, Status.Full, Status.New], Statuses);
        Assert.All(game.Hub.dyContent[..3], souls => Assert.Equal(EncounterTuning.PodFeedingTime * 2.8, souls, tolerance: 0.1));
        Assert.True(game.Hub.secretAchievements[(int)Secret.OverripeFruit].activated);
    }

    [Fact]
    public void Four_pods_always_find_room_side_by_side()
    {
        using var game = Playthrough.At(Stages.Visited.With(hub => Array.Fill(hub.dyLifetime, 1)));
        // Placement varies from call to call, so many rounds are tried. Sorted by X, neighbours
        // must lie at least the spacing apart.
        for (var round = 0; round < 300; round++)
        {
            youngs.PlaceDarkYoungs();
            var places = youngs.darkYoungs.Select(pod => pod.Node.X).Order().ToList();
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.True(pair.Second - pair.First >= youngs.spacing));
        }
    }
}
