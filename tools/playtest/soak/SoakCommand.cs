using System.CommandLine;

namespace Tithe.Playtest;

static class SoakCommand
{
    public static Command Create()
    {
        var actions = new Option<int>("--actions") { Description = "How many random things the monkey does.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = $"Of its first game. Each {MonkeySoak.ActionsPerGame} actions begin a game with the next.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Tries to break the game.") { actions, seed };
        command.SetAction(given =>
        {
            var log = new SoakLog(Console.Out);
            MonkeySoak.Run(log, given.GetValue(actions), given.GetValue(seed));
            foreach (var line in log.Tally)
                Console.WriteLine(line);
            Console.WriteLine($"{log["actions"]} actions: {log.Findings.Count} findings");
            return log.Findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
