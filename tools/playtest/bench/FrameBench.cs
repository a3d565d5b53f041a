using Tithe.Desktop;

namespace Tithe.Playtest;

/// <summary>Draws the busiest screen in a real window.</summary>
static class FrameBench
{
    const int WarmUpFrames = 400, Frames = 1200;

    public static List<Figure> Run()
    {
        using var window = new GameWindow(WindowSize.Usual);
        using var game = Playthrough.At(Stages.Busiest);
        game.DismissDialogs();
        game.Wait(60);
        game.DismissDialogs();

        var world = Time(game, window, tapping: true);
        game.OpenMinions();
        var menu = Time(game, window, tapping: true);
        game.Wait(20);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < Frames; frame++)
            Frame(game, window);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        SceneManager.Register("One Image", () => new Scene { new Sprite("world/sky-day").Filling() });
        SceneManager.Load("One Image");
        game.Step();
        var plain = Enumerable.Range(0, Frames).Select(_ => Figure.Milliseconds(window.Draw)).ToList();
        var busiest = new[] { world, menu }.MaxBy(frames => frames.Average())!;
        return
        [
            new("Frame at 540x960 on software GL, median", Figure.Percentile(busiest, 0.5), "ms"),
            new("Frame at 540x960 on software GL, p99", Figure.Percentile(busiest, 0.99), "ms", Figure.FrameMilliseconds),
            new("  in frames of one full-screen image, p99", Figure.Percentile(busiest, 0.99) / Figure.Percentile(plain, 0.99), "times"),
            new("Managed allocation while idle, per frame", (double)allocated / Frames, "bytes", 1024),
        ];
    }

    static List<double> Time(Playthrough game, GameWindow window, bool tapping) =>
    [
        .. Enumerable.Range(0, WarmUpFrames + Frames).Select(frame =>
        {
            // Four taps a second.
            if (tapping && frame % 15 == 0)
                game.Loop.Input.PressKey(Key.Space);
            return Figure.Milliseconds(() => Frame(game, window));
        }).ToList().Skip(WarmUpFrames),
    ];

    static void Frame(Playthrough game, GameWindow window)
    {
        game.Step();
        window.Draw();
    }
}
