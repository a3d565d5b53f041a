using System.Diagnostics;
using System.Text.Json;

namespace Tithe.Playtest;

/// <summary>
/// Plays each seed in a process of its own, as one process plays one game at a time, and prints what each printed in the
/// order of the seeds. Each process ends with its tally, so that what is judged across the seeds is judged of all.
/// </summary>
static class SideBySide
{
    const string TallyMark = "Tally ";

    public static string SayTally(Tally tally) => TallyMark + JsonSerializer.Serialize(tally);

    /// <param name="arguments">What a process is given to play one seed, and to end with its tally.</param>
    public static Tally Play(IReadOnlyList<int> seeds, int processes, Func<int, string[]> arguments)
    {
        using var slots = new SemaphoreSlim(processes);
        var plays = seeds.Select(seed => Task.Run(async () =>
        {
            await slots.WaitAsync();
            try
            {
                return await Play(seed, arguments(seed));
            }
            finally
            {
                slots.Release();
            }
        })).ToList();

        var sum = Tally.None;
        foreach (var lines in plays.Select(play => play.Result))
        {
            foreach (var line in lines)
            {
                if (line.StartsWith(TallyMark, StringComparison.Ordinal))
                    sum += JsonSerializer.Deserialize<Tally>(line[TallyMark.Length..])!;
                else
                    Console.WriteLine(line);
            }
        }

        return sum;
    }

    static async Task<string[]> Play(int seed, string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        await process.WaitForExitAsync();
        var lines = (await output).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (!lines.Any(line => line.StartsWith(TallyMark, StringComparison.Ordinal)))
            throw new PlaytestException($"Seed {seed} ended without its tally:\n{await output}{await errors}");

        await Console.Error.WriteAsync(await errors);
        return lines;
    }
}
