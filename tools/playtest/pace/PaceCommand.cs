using System.CommandLine;
using System.Diagnostics;

namespace Tithe.Playtest;

static class PaceCommand
{
    /// <summary>Where a pilgrimage may stop, and how many of the milestones are known by then.</summary>
    static readonly Dictionary<string, (Func<Chronicle, TimeSpan?> Reached, int Milestones)> Goals = new()
    {
        ["ether"] = (chronicle => chronicle.FirstEther, 5),
        ["second-run"] = (chronicle => chronicle.SecondRun, 6),
        ["nebula"] = (chronicle => chronicle.Nebula, 7),
        ["transcension"] = (chronicle => chronicle.Transcension, 9),
    };

    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<string> Until = new Option<string>("--until") { DefaultValueFactory = _ => "transcension" }.AcceptOnlyFromAmong([.. Goals.Keys]);
    static readonly Option<double> Days = new("--days") { Description = "Gives up after this many.", DefaultValueFactory = _ => 60 };
    static readonly Option<bool> KeepDiary = new("--diary") { Description = "Prints a line for each run and each sitting." };
    static readonly Option<string> Data = new("--data") { HelpName = "DIR", Description = "A new folder in which the save is left, to play on from there." };

    public static Command Create()
    {
        var pace = new Command("pace", "A scripted player plays from a new save, and is timed against the milestones.") { Seed, Until, Days, KeepDiary, Data };
        pace.SetAction(Run);
        return pace;
    }

    static int Run(ParseResult given)
    {
        var (goal, watch) = (Goals[given.GetValue(Until)!], Stopwatch.StartNew());
        using var pilgrimage = new Pilgrimage(new Setup { Seed = given.GetValue(Seed), DataFolder = given.GetValue(Data) });
        var chronicle = new Chronicle(pilgrimage);
        if (given.GetValue(KeepDiary))
            Diary.Keep(pilgrimage);
        pilgrimage.Walk(TimeSpan.FromDays(given.GetValue(Days)), until: () => goal.Reached(chronicle) is not null);

        var milestones = chronicle.Milestones.Take(goal.Milestones).ToList();
        milestones.ForEach(Console.WriteLine);
        Console.WriteLine($"Rows that were the best buy: {string.Join(' ', chronicle.BestBuys)}");
        var missed = milestones.Count(each => !each.Met);
        Console.WriteLine($"{milestones.Count - missed} milestones met, {missed} missed; {Milestone.Say(pilgrimage.Player.Played)} played at {pilgrimage.Player.Played / watch.Elapsed:0} times real time");
        return missed == 0 ? 0 : 1;
    }
}
