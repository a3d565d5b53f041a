/*
 * Measures how much managed memory stays in use after many simulated hours, and then after many
 * ascensions, all in one playthrough. Both go through Growth, which compares the heap before and
 * after the rounds, and each is preceded by unmeasured rounds so that one-time allocations don't
 * count.
 */
namespace Tithe.Playtest;

/// <summary>Looks for anything that piles up in a game that is never closed.</summary>
static class EnduranceBench
{
    const int Hours = 24, Ascensions = 50, WarmUpAscensions = 2;
    const double MostGrowth = 2;

    public static IEnumerable<Figure> Run()
    {
        using var game = Playthrough.At(Stages.Busiest);
        PlayAnHour(game);
        yield return new($"Managed memory gained in {Hours} hours", Growth(Hours, () => PlayAnHour(game)), "MB", MostGrowth);

        Growth(WarmUpAscensions, () => Ascend(game));
        yield return new($"Managed memory gained in {Ascensions} ascensions", Growth(Ascensions, () => Ascend(game)), "MB", MostGrowth);
    }

    static double Growth(int rounds, Action round)
    {
        // Forcing a full collection on both sides leaves out garbage that merely awaits
        // collection.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (; rounds > 0; rounds--)
            round();
        return (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6;
    }

    static void PlayAnHour(Playthrough game)
    {
        game.DismissDialogs();
        // 240 taps a quarter of a second apart fill one minute, and the wait below adds the other
        // 59.
        for (var taps = 0; taps < 240; taps++)
            game.Press(Key.Space, thenWait: 0.25f);
        game.Wait(59 * 60);
        // Entries left in this list would count as growth.
        game.Sounds.Clear();
    }

    static void Ascend(Playthrough game)
    {
        game.Hub.allTimeSouls *= 1.5;
        game.Wait(2);
        game.Hub.ExecuteAscension(reset: false);
        game.WaitUntil(() => SceneManager.ActiveName != SceneNames.Main);
        game.Wait(4);
        game.LeaveTheGods();
        game.WaitForScene(SceneNames.Main);
        game.Sounds.Clear();
    }
}
