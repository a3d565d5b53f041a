/*
 * Starts the built game on a virtual display and measures launch times, resident memory and
 * processor use from its output and its process counters. One data folder serves three launches in
 * a row: a first run, a second one that is held to targets, and one in a large window. Between
 * measurements the second run loses the focus and is then minimised, so the order of the figures
 * matters.
 */
using System.Diagnostics;

namespace Tithe.Playtest;

/// <summary>Watches the built game from outside.</summary>
static class ProcessBench
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(25), Sample = TimeSpan.FromSeconds(10);

    /// <summary>A window of the logical screen's full size, whose figures are watched without a target.</summary>
    public static readonly WindowSize Large = new(1080, 1920);

    public static IEnumerable<Figure> Run()
    {
        var data = Directory.CreateTempSubdirectory("tithe-");
        // The save must be in place before the first launch, which starts from it.
        Stages.Busiest.WriteTo(data.FullName, DateTimeOffset.UtcNow);
        using (var desktop = new VirtualDesktop())
        {
            var (first, _, firstToPlay) = Launch(desktop, data, WindowSize.Usual);
            Thread.Sleep(Settling);
            yield return new("Launch to play, the first time at this size", firstToPlay, "s");
            yield return new("Memory, resident, in that first run", Resident(first), "MB");
            // The first run has to be gone before the next launch uses the same data folder.
            first.Kill();
            first.WaitForExit();

            var (game, toFrame, toPlay) = Launch(desktop, data, WindowSize.Usual);
            yield return new("Launch to first frame", toFrame, "s", 1.5);
            yield return new("Launch to play", toPlay, "s", 3);

            var window = desktop.WaitForWindow(game);
            Thread.Sleep(Settling);
            // Sampled while the game still has the focus; the two shares below are divided by it.
            var focused = CoresUsed(game);
            yield return new("Memory, resident", Resident(game), "MB", 200);
            // The virtual display's GL is drawn by the processor, so this is what the game costs without a graphics card, and held to no target.
            yield return new("Processor, focused", focused, "cores");

            // Any other window will do to take the focus.
            var other = desktop.Start(VirtualDesktop.Game, ["--data", Path.Combine(data.FullName, "other"), "--window", "100x100"]);
            VirtualDesktop.WaitUntil(() => desktop.Xdotool("getactivewindow") is { Length: > 0 } active && active != window, "the focus moved");
            // With 0.4 cores focused and 0.1 unfocused the share is 0.25, which just meets the
            // target.
            yield return new("  unfocused, as a share of that", CoresUsed(game) / focused, "", 0.25);
            desktop.Xdotool($"windowminimize --sync {window}");
            yield return new("  minimised, as a share of that", CoresUsed(game) / focused, "", 0.01);
            foreach (var done in new[] { game, other })
            {
                done.Kill();
                done.WaitForExit();
            }

            var (large, _, _) = Launch(desktop, data, Large);
            Thread.Sleep(Settling);
            yield return new($"Memory, resident, at {Large}", Resident(large), "MB");
            yield return new($"Processor, focused, at {Large}", CoresUsed(large), "cores");
        }

        // Comes after the block above, whose end kills the last game, so that no process still
        // uses the folder. The second game's data lies inside it and goes too.
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Both times count from just before the process starts, so the time to play includes the time
    /// to the first frame.
    /// </summary>
    static (Process Game, double ToFrame, double ToPlay) Launch(VirtualDesktop desktop, DirectoryInfo data, WindowSize size)
    {
        var clock = Stopwatch.StartNew();
        var game = desktop.Start(VirtualDesktop.Game, ["--data", data.FullName, "--window", size.ToString()]);
        // The tuple is evaluated from left to right, and each call takes one line of output. The
        // game must therefore name the launch scene first and the main scene next; any other line,
        // or the end of the output, throws.
        return (game, Drawn(SceneNames.Launch), Drawn(SceneNames.Main));

        double Drawn(string scene) =>
            game.StandardOutput.ReadLine() == scene ? clock.Elapsed.TotalSeconds : throw new PlaytestException($"The game never drew \"{scene}\".");
    }

    static double Resident(Process game)
    {
        // Process keeps the memory figures that it has read until it is refreshed.
        game.Refresh();
        return game.WorkingSet64 / 1e6;
    }

    /// <summary>
    /// Divides processor time by elapsed time: 5 seconds of work in the 10-second sample are 0.5
    /// cores, and several busy threads can exceed 1. The pause before it keeps the change of focus
    /// or window state out of the sample.
    /// </summary>
    static double CoresUsed(Process game)
    {
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var before = game.TotalProcessorTime;
        Thread.Sleep(Sample);
        return (game.TotalProcessorTime - before) / Sample;
    }
}
