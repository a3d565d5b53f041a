/*
 * Times game steps, saves and the catching up after a long absence, without drawing. The three
 * measurements share one playthrough and run in order, each on the state that the one before left.
 */
namespace Tithe.Playtest;

/// <summary>Times the rules alone.</summary>
static class LogicBench
{
    const int Seconds = 300, Saves = 100;

    public static IEnumerable<Figure> Run()
    {
        using var game = Playthrough.At(Stages.Busiest);
        game.DismissDialogs();
        game.OpenMinions();
        // An unmeasured run of the same length comes first, so that compiling the code stays out
        // of the mean.
        game.Wait(Seconds);
        yield return new("Logic step, mean", Figure.Milliseconds(() => game.Wait(Seconds)) / (Seconds * Time.StepsPerSecond), "ms", 0.1);

        var saves = Enumerable.Range(0, Saves).Select(_ => Figure.Milliseconds(game.Hub.Save)).ToList();
        yield return new("A save, p99", Figure.Percentile(saves, 0.99), "ms", Figure.FrameMilliseconds);

        // The first return compiles the code, as the launch does in the real game.
        game.Minimise(TimeSpan.FromHours(1));
        game.DismissDialogs();
        // The clock jumps while the loop is suspended, so the 30 days pass as an absence and not
        // as steps.
        game.Loop.Suspend();
        game.Clock.Advance(TimeSpan.FromDays(30));
        game.Loop.Resume();
        // Covers the steps of one second and keeps the slowest. The worker is pumped outside the
        // timing, so the services' work isn't counted.
        var longest = Enumerable.Range(0, Time.StepsPerSecond).Max(_ =>
        {
            game.Worker.Pump();
            return Figure.Milliseconds(game.Loop.Step);
        });
        yield return new("Catching up 30 days, longest step", longest, "ms", Figure.FrameMilliseconds);
    }
}
