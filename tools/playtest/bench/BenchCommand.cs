/*
 * Runs the chosen benchmarks in turn, prints each figure as it arrives and turns missed targets
 * into the exit code. The frames benchmark draws in a second process: it starts this same program
 * on a virtual display with the hidden window command. That child prints its figures as one line
 * of JSON, which the parent reads back and reports with the others.
 */
using System.CommandLine;
using System.Text.Json;

namespace Tithe.Playtest;

static class BenchCommand
{
    static readonly Dictionary<string, Func<IEnumerable<Figure>>> Benchmarks = new()
    {
        ["frames"] = FramesOnSoftwareGl,
        ["logic"] = LogicBench.Run,
        ["process"] = ProcessBench.Run,
        ["endurance"] = EnduranceBench.Run,
    };

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Only these benchmarks." }.AcceptOnlyFromAmong([.. Benchmarks.Keys]);
        var size = new Argument<string>("WxH");
        var inWindow = new Command("window") { Hidden = true };
        inWindow.Add(size);
        inWindow.SetAction(given =>
        {
            // The size comes from the parent's own ToString, so Parse must accept what ToString
            // writes. Only the usual size is held to targets.
            var chosen = WindowSize.Parse(given.GetValue(size))!.Value;
            Console.WriteLine(JsonSerializer.Serialize(FrameBench.Run(chosen, targets: chosen == WindowSize.Usual)));
        });

        var command = new Command("bench", "Measures the busiest screen against its targets. Needs Linux with Xvfb, xdotool and openbox.") { only, inWindow };
        command.SetAction(given => Run(given.GetValue(only) is { Length: > 0 } chosen ? chosen : Benchmarks.Keys));
        return command;
    }

    static int Run(IEnumerable<string> names)
    {
        List<Figure> figures = [];
        // SelectMany is lazy, so a benchmark does its work while its figures are being printed,
        // and the next one starts only when it has ended.
        foreach (var figure in names.SelectMany(name => Benchmarks[name]()))
        {
            figures.Add(figure);
            Console.WriteLine(figure);
        }

        var missed = figures.Count(figure => figure.Missed);
        // Figures without a target count as neither met nor missed. With ten figures, seven of
        // them with targets and one missed, this prints 6 met and 1 missed, and the exit code is
        // 1.
        Console.WriteLine($"{figures.Count(figure => figure.Most is not null) - missed} targets met, {missed} missed");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>At the usual size against the targets, and at the full logical size to know what a large window costs.</summary>
    static IEnumerable<Figure> FramesOnSoftwareGl()
    {
        foreach (var size in new[] { WindowSize.Usual, ProcessBench.Large })
        {
            foreach (var figure in FramesOnSoftwareGl(size))
                yield return figure;
        }
    }

    /// <summary>A process takes its display from the environment that it starts in, so the frames are drawn by a second one.</summary>
    static Figure[] FramesOnSoftwareGl(WindowSize size)
    {
        using var desktop = new VirtualDesktop();
        var drawing = desktop.Start(Environment.ProcessPath!, ["bench", "window", size.ToString()]);
        // The child's whole answer is one line. No line at all means that it ended its output
        // without figures, so what it wrote as errors becomes the message.
        return drawing.StandardOutput.ReadLine() is { } figures
            ? JsonSerializer.Deserialize<Figure[]>(figures)!
            : throw new PlaytestException(drawing.StandardError.ReadToEnd());
    }
}
