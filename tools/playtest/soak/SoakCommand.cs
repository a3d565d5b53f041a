/*
 * Puts the four soaks behind one command with shared options. The chosen parts run one after
 * another and write to one SoakLog, from which Report prints the tally and makes the exit code.
 */
using System.CommandLine;

namespace Tithe.Playtest;

static class SoakCommand
{
    public static Command Create()
    {
        var actions = Number("--actions", 1_000_000, "How many random things the monkey does.");
        var kills = Number("--kills", 200, "How often the real program is killed.");
        var seed = Number("--seed", 1, $"Every {MonkeySoak.ActionsPerGame} actions, the monkey begins a new game with the next one.");
        // The keys serve as the values that --only accepts and as the labels of findings, so a new
        // part needs only an entry here.
        Dictionary<string, Action<SoakLog, ParseResult>> parts = new()
        {
            ["monkey"] = (log, given) => MonkeySoak.Run(log, given.GetValue(actions), given.GetValue(seed)),
            ["kills"] = (log, given) => KillSoak.Run(log, given.GetValue(kills), given.GetValue(seed)),
            ["damage"] = (log, given) => DamageSoak.Run(log, given.GetValue(seed)),
            ["disk"] = (log, _) => FullDiskSoak.Run(log),
        };
        var only = new Option<string[]>("--only") { Description = "Only these parts." }.AcceptOnlyFromAmong([.. parts.Keys]);

        // The hidden command has to hang below this one, because the full disk soak calls itself
        // as a subcommand of soak.
        var command = new Command("soak", "Tries to break the game. The kills need Linux with Xvfb and openbox, and the full disk needs unshare.")
        {
            only, actions, kills, seed, FullDiskSoak.InSecondProcess(),
        };
        command.SetAction(given =>
        {
            var log = new SoakLog(Console.Out);
            // Without --only, all parts run. Attempt keeps a part that fails as a whole from
            // stopping the next ones, and makes a finding of it.
            foreach (var part in given.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. parts.Keys])
                log.Attempt(() => part, () => parts[part](log, given));
            return Report(log);
        });
        return command;
    }

    static Option<int> Number(string name, int usual, string description) => new(name) { Description = description, DefaultValueFactory = _ => usual };

    static int Report(SoakLog log)
    {
        // These must match the names that the soaks count under. A part that did not run shows as
        // 0.
        string[] headline = ["actions", "kills", "damaged files", "full disks"];
        foreach (var line in log.Tally)
            Console.WriteLine(line);
        Console.WriteLine($"{string.Join(", ", headline.Select(what => $"{log.Total(what)} {what}"))}: {log.Findings.Count} findings");
        // A single finding makes the exit code 1, so a script can tell.
        return log.Findings.Count == 0 ? 0 : 1;
    }
}
