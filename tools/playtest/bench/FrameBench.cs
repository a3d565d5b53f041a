using System.Diagnostics;
using Tithe.Desktop;

namespace Tithe.Playtest;

/// <summary>Draws the busiest screen in a real window: the world and then the enlarged menu, tapped four times a second.</summary>
static class FrameBench
{
    const int WarmUpFrames = 400, Frames = 1200, PacedFrames = 600, TapPeriod = 15;
    static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    /// <param name="targets">False leaves the figures without targets, for a size that is only watched.</param>
    public static List<Figure> Run(WindowSize size, bool targets)
    {
        using var window = new GameWindow(size);
        using var game = Playthrough.At(Stages.Busiest, new Setup { Window = size });
        game.DismissDialogs();
        game.Wait(60);
        game.DismissDialogs();

        var world = Timed(game, window);
        game.OpenMinions();
        var menu = Timed(game, window);
        var allocated = targets ? AllocatedWhileIdle(game, window) : 0;

        // After the rest, so that these figures are taken at the same moments of the game as they were before.
        var menuPaced = Paced(game, window);
        game.Close();
        var worldPaced = Paced(game, window);

        SceneManager.Register("One Image", () => new Scene { new Sprite("world/sky-day").Filling() });
        SceneManager.Load("One Image");
        game.Step();
        var plain = Enumerable.Range(0, Frames).Select(_ => Figure.Milliseconds(window.Draw)).ToList();

        var busiest = new[] { world, menu }.MaxBy(frames => frames.Total.Average())!;
        var at = $"at {size} on software GL";
        return
        [
            new($"Frame {at}, median", Figure.Percentile(busiest.Total, 0.5), "ms"),
            new($"Frame {at}, p99", Figure.Percentile(busiest.Total, 0.99), "ms", targets ? Figure.FrameMilliseconds : null),
            new("  in frames of one full-screen image, p99", Figure.Percentile(busiest.Total, 0.99) / Figure.Percentile(plain, 0.99), "times", targets ? 1.5 : null),
            new("  building and submitting it, without the swap, mean", busiest.Build.Average(), "ms", targets ? 2 : null),
            // Software GL draws on the processor itself, so its cores are printed for what the game costs without a graphics card, and held to no target.
            new($"Processor at 60 frames a second {at}", Math.Max(worldPaced, menuPaced), "cores"),
            .. targets ? [new Figure("Managed allocation while idle, per frame", allocated, "bytes", 1024)] : Array.Empty<Figure>(),
        ];
    }

    static double AllocatedWhileIdle(Playthrough game, GameWindow window)
    {
        game.Wait(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            Frame(game, window);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / Frames;
    }

    static (List<double> Total, List<double> Build) Timed(Playthrough game, GameWindow window)
    {
        List<double> total = [], build = [];
        for (var frame = 0; frame < WarmUpFrames + Frames; frame++)
        {
            Tap(game, frame);
            var took = Figure.Milliseconds(() => Frame(game, window));
            if (frame < WarmUpFrames)
                continue;

            total.Add(took);
            build.Add(window.LastBuild.TotalMilliseconds);
        }

        return (total, build);
    }

    /// <summary>The cores that the whole process keeps busy while it draws at the engine's frame rate, as the game does.</summary>
    static double Paced(Playthrough game, GameWindow window)
    {
        using var process = Process.GetCurrentProcess();
        var (clock, busy) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        for (var frame = 0; frame < PacedFrames; frame++)
        {
            Tap(game, frame);
            Frame(game, window);
            if (FramePeriod * (frame + 1) - clock.Elapsed is { Ticks: > 0 } early)
                Thread.Sleep(early);
        }

        process.Refresh();
        return (process.TotalProcessorTime - busy) / clock.Elapsed;
    }

    // Four taps a second.
    static void Tap(Playthrough game, int frame)
    {
        if (frame % TapPeriod == 0)
            game.Loop.Input.PressKey(Key.Space);
    }

    static void Frame(Playthrough game, GameWindow window)
    {
        game.Step();
        window.Draw();
    }
}
