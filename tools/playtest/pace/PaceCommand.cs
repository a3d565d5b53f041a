/*
 * Times scripted players against milestones and turns the result into an exit code. Create ties
 * the pace, idle and late commands each to a way of playing one seed, and Run plays that for every
 * seed, here or in other processes. Each way sets up a pilgrimage and its observers, lets Walk
 * play it until a goal or the day limit, and hands the milestones to Report. The lists and
 * counters gather over all seeds of one command, and Run adds them up only after the last seed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Tithe.Playtest;

sealed class PaceCommand(ParseResult given)
{
    /// <summary>Where a pilgrimage may stop, and how many of the milestones are known by then.</summary>
    static readonly Dictionary<string, (Func<Chronicle, TimeSpan?> Reached, int Milestones)> Goals = new()
    {
        ["ether"] = (chronicle => chronicle.FirstEther, Chronicle.ThroughFirstEther),
        ["second-run"] = (chronicle => chronicle.SecondRun, Chronicle.ThroughSecondRun),
        ["nebula"] = (chronicle => chronicle.Nebula, Chronicle.ThroughNebula),
        ["transcension"] = (chronicle => chronicle.Transcension, Chronicle.ThroughTranscension),
    };

    /// <summary>
    /// A keen player is held only to its share of the casual player's time at these, not to the windows that a casual
    /// player is held to: using every system, it may well come before the window opens.
    /// </summary>
    static readonly string[] HeldToTheCasualTime = ["First ether", "Nebula", "First transcension"];

    /// <summary>The milestones that a keen player should reach sooner than a casual one, though not in less than half the time.</summary>
    static readonly string[] Hastened = ["First blood-shop item", .. HeldToTheCasualTime];

    /// <summary>
    /// Ten is also the smallest number of seeds that allows a lucky one: 10 / 10 gives 1, while 9 /
    /// 10 in whole numbers gives 0.
    /// </summary>
    static readonly Option<int[]> Seeds = new("--seed")
    {
        Recursive = true,
        AllowMultipleArgumentsPerToken = true,
        Description = "Ten by default. The casual player's sigils may earn more than half of the souls by the first ether on one seed in each ten played.",
        DefaultValueFactory = _ => [.. Enumerable.Range(1, 10)],
    };
    static readonly Option<double> Days = new("--days") { Recursive = true, Description = "Gives up after this many.", DefaultValueFactory = _ => 60 };
    static readonly Option<bool> KeepDiary = new("--diary") { Recursive = true, Description = "Prints a line for each run and each sitting." };
    /// <summary>
    /// Reads Goals while the static fields are being initialised, so Goals must stay declared above
    /// it. The restriction to its keys also keeps the lookup in FromNewSave from failing.
    /// </summary>
    static readonly Option<string> Until = new Option<string>("--until") { DefaultValueFactory = _ => "transcension" }.AcceptOnlyFromAmong([.. Goals.Keys]);
    static readonly Option<string> Plot = new("--plot") { HelpName = "SVG", Description = "Draws souls over time." };
    static readonly Option<string> Players = new Option<string>("--player")
    {
        Description = "A keen player uses every system that the game offers; with both, it follows the casual one on each seed and is held to its times rather than to the windows of the first ether, the nebula and the transcension.",
        DefaultValueFactory = _ => "casual",
    }.AcceptOnlyFromAmong("casual", "keen", "both");
    static readonly Option<bool> Easter = new("--easter")
    {
        Description = "Starts a few days before the egg hunt of the usual start's year, rather than on a quiet day in June.",
    };
    static readonly Option<int> Processes = new("--jobs")
    {
        Recursive = true,
        HelpName = "N",
        Description = "Plays the seeds in so many processes side by side, and judges them together.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>Given to a process that plays one seed for another, which judges what is counted across the seeds.</summary>
    static readonly Option<bool> Tallying = new("--tally") { Recursive = true, Hidden = true };

    static readonly Option<string> Keep = new("--keep") { HelpName = "DIR", Description = "Leaves each seed's data folder in this new folder, to play on from there." };
    static readonly Option<int[]> LateRows = new Option<int[]>("--row") { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => [.. LateTrial.AllRows] }
        .AcceptOnlyFromAmong([.. LateTrial.AllRows.Select(row => $"{row}")]);

    /// <summary>
    /// Holds unjudged milestones too; Run filters them out before it counts.
    /// </summary>
    readonly List<Milestone> milestones = [];
    /// <summary>
    /// Casual players from a new save only, so its count is also the number of seeds on which lucky
    /// sigils are judged.
    /// </summary>
    readonly List<(int Seed, Chronicle Chronicle)> chronicles = [];
    TimeSpan played;
    /// <summary>
    /// The first two are added to the misses as they stand. Lucky seeds are not misses until
    /// JudgeLuckySigils has compared them with the number allowed.
    /// </summary>
    int rowsNeverBest, sharesTooLarge, luckySigilSeeds;

    public static Command Create()
    {
        var idle = new Command("idle", "A player who never taps after the tutorial plays to the first ether.");
        var late = new Command("late", "Plays from staged saves to each late row, and to the last level of a path.") { LateRows };
        var pace = new Command("pace", "A scripted player plays from a new save, and is timed against the milestones.") { Seeds, Days, KeepDiary, Until, Plot, Players, Easter, Keep, Processes, Tallying, idle, late };
        pace.SetAction(given => new PaceCommand(given).Run((command, seed) => command.FromNewSave(seed)));
        idle.SetAction(given => new PaceCommand(given).Run((command, seed) => command.WithoutTapping(seed)));
        late.SetAction(given => new PaceCommand(given).Run((command, seed) => command.FromStages(seed)));
        return pace;
    }

    /// <summary>
    /// Returns 0 if nothing was missed and 1 otherwise, except that a tallying process returns 0
    /// whatever it missed.
    /// </summary>
    int Run(Action<PaceCommand, int> play)
    {
        var watch = Stopwatch.StartNew();
        var seeds = given.GetValue(Seeds)!;
        var elsewhere = Tally.None;
        // A single seed is played in this process, whatever --jobs says.
        if (given.GetValue(Processes) is > 1 and var processes && seeds.Length > 1)
        {
            // The plot is drawn from this process's chronicles, which stay empty when the seeds
            // are played elsewhere.
            if (given.GetValue(Plot) is not null)
                throw new PlaytestException("The souls of all seeds are drawn by one process; leave out --jobs to draw them.");
            elsewhere = SideBySide.Play(seeds, processes, ArgumentsFor);
        }
        else
        {
            foreach (var seed in seeds)
            {
                Console.WriteLine($"Seed {seed}");
                play(this, seed);
            }
        }

        if (chronicles.Count > 0 && given.GetValue(Plot) is { } path)
            SoulPlot.Draw(chronicles).Save(path);

        var judged = milestones.Where(each => each.Judged).ToList();
        // Only one side of this sum holds anything: seeds played elsewhere leave this process's
        // lists and counters empty, and seeds played here leave elsewhere at Tally.None.
        var tally = elsewhere + new Tally(judged.Count(each => each.Met), judged.Count(each => !each.Met) + rowsNeverBest + sharesTooLarge, luckySigilSeeds, chronicles.Count, played);
        // Leaves before the lucky sigils are judged, since one seed alone is allowed none: a
        // single lucky seed in ten would be a miss in its own process, but is within the allowance
        // once the ten are added up.
        if (given.GetValue(Tallying))
        {
            Console.WriteLine(SideBySide.SayTally(tally));
            return 0;
        }

        var missed = tally.Missed + JudgeLuckySigils(tally);
        Console.WriteLine($"{tally.Met} milestones met, {missed} missed; {Milestone.Say(tally.Played)} played at {tally.Played / watch.Elapsed:0} times real time");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>This command's own arguments, for one seed alone.</summary>
    string[] ArgumentsFor(int seed)
    {
        var kept = new List<string>();
        // Stays true over all the values that follow a dropped option, because --seed may take
        // several. For seed 2, "--seed 1 2 3 --jobs 3 --days 30" becomes "--days 30 --seed 2
        // --tally".
        var skipping = false;
        foreach (var token in given.Tokens)
        {
            // Any other option ends the skipping, and so does a token that is neither option nor
            // argument, such as the name of a subcommand after the seeds.
            if (token.Type == TokenType.Option)
                skipping = token.Value is "--seed" or "--jobs";
            else if (token.Type != TokenType.Argument)
                skipping = false;

            if (!skipping)
                kept.Add(token.Value);
        }

        // With --jobs dropped and one seed given, the new process plays the seed itself instead of
        // starting more.
        return [.. kept, "--seed", $"{seed}", "--tally"];
    }

    void FromNewSave(int seed)
    {
        var players = given.GetValue(Players);
        if (players == "keen")
            Console.WriteLine("  The keen player:");
        var casual = FromNewSave(seed, keen: players == "keen");
        if (players != "both")
            return;

        Console.WriteLine("  The keen player:");
        var keen = FromNewSave(seed, keen: true);
        // The casual time is the most and half of it the least: if the casual player took 10 days,
        // the keen one must take 5 to 10. A milestone that the casual player never reached gives
        // no bound and is left out, but one that only the keen player failed to reach is a miss.
        // The names must match those in the chronicle, or First throws.
        Report(Hastened.Select(name => (Casual: casual.Milestones.First(each => each.Name == name), Keen: keen.Milestones.First(each => each.Name == name)))
            .Where(pair => pair.Casual.Measured is not null)
            .Select(pair => new Milestone($"Keen, {pair.Keen.Name.ToLowerInvariant()}", pair.Keen.Measured, pair.Casual.Measured!.Value, pair.Casual.Measured.Value / 2)));
    }

    Chronicle FromNewSave(int seed, bool keen)
    {
        var goal = Goals[given.GetValue(Until)!];
        // The suffix keeps the two players of one seed in separate folders when both play.
        var folder = given.GetValue(Keep) is { } kept ? Path.Combine(kept, keen ? $"{seed}-keen" : $"{seed}") : null;
        // Disposed when this method returns, while the chronicle lives on: its milestones are read
        // again for the keen comparison, and the plot is drawn from it after the last seed.
        using var pilgrimage = new Pilgrimage(new Setup { Seed = seed, DataFolder = folder, Start = Start }, keen: keen);
        var chronicle = new Chronicle(pilgrimage);
        // Listens to the player from its constructor on, so it has to exist before the walk
        // begins.
        var ledger = new Ledger(pilgrimage, chronicle);
        Walk(pilgrimage, until: () => goal.Reached(chronicle) is not null, ledger);
        if (!keen)
            chronicles.Add((seed, chronicle));
        // Cut off at the goal, so that milestones beyond the point where the walk stops do not
        // count as missed.
        Report(chronicle.Milestones.Take(goal.Milestones).Select(each => keen && HeldToTheCasualTime.Contains(each.Name) ? each with { Judged = false } : each));
        foreach (var (milestone, shares) in ledger.Snapshots)
        {
            var target = Ledger.TargetAt(milestone, keen);
            Console.WriteLine(Ledger.Say(milestone, shares, target));
            // One miss for the milestone, however many systems are too large at it.
            sharesTooLarge += Ledger.Outsized(shares, target).Any() ? 1 : 0;
            // True only for the casual player at the first ether, so a seed is counted at most
            // once.
            if (Ledger.LuckySigils(shares, target))
                luckySigilSeeds++;
        }

        if (!keen && chronicle.Nebula is not null)
        {
            var neverBest = Enumerable.Range(Rows.FirstOrdinary, Rows.LastOrdinary).Except(chronicle.BestBuys).ToList();
            Console.WriteLine(neverBest.Count == 0 ? "  Every ordinary row was the best buy at some time" : $"  Never the best buy: rows {string.Join(", ", neverBest)}  MISSED");
            // Each row that was never the best buy is a miss of its own.
            rowsNeverBest += neverBest.Count;
        }

        return chronicle;
    }

    /// <summary>Prints on how many seeds the casual player's sigils passed half of the souls by the first ether, and returns the misses.</summary>
    static int JudgeLuckySigils(Tally tally)
    {
        // Nothing to judge after idle, late or a keen player alone, none of which adds a casual
        // chronicle.
        if (tally.CasualSeeds == 0)
            return 0;

        // With 20 seeds and 3 lucky ones, 2 are allowed and 1 is missed.
        var missed = Ledger.LuckySigilsMissed(tally.CasualSeeds, tally.LuckySigils);
        Console.WriteLine(Milestone.Line(
            "Casual sigils above half at the first ether, seeds", $"{tally.LuckySigils} of {tally.CasualSeeds}", $"at most {Ledger.LuckySigilsAllowed(tally.CasualSeeds)}", missed == 0));
        return missed;
    }

    DateTimeOffset Start => given.GetValue(Easter) ? Setup.BeforeEaster(Setup.UsualStart.Year) : Setup.UsualStart;

    void WithoutTapping(int seed)
    {
        // A share of 0 also rules out the taps that a running tap sigil would otherwise bring on.
        using var pilgrimage = new Pilgrimage(new Setup { Seed = seed }, tapShare: 0);
        var chronicle = new Chronicle(pilgrimage);
        Walk(pilgrimage, until: () => chronicle.FirstEther is not null);
        Report([new("First ether without tapping", chronicle.FirstEther, TimeSpan.FromDays(1))]);
    }

    void FromStages(int seed)
    {
        foreach (var row in given.GetValue(LateRows)!)
        {
            using var pilgrimage = new Pilgrimage(new Setup { Seed = seed }, stage: LateTrial.Before(row));
            var trial = new LateTrial(pilgrimage, row);
            // The milestones are worked out afresh at each check from what the trial has seen so
            // far. The last late row has a third one, so its walk goes on until a path's last
            // level is bought.
            Walk(pilgrimage, until: () => trial.Milestones.All(each => each.Measured is not null));
            Report(trial.Milestones);
        }
    }

    void Walk(Pilgrimage pilgrimage, Func<bool> until, Ledger? ledger = null)
    {
        // Hooked up before the walk, so that the first run and sitting are written too.
        if (given.GetValue(KeepDiary))
            Diary.Keep(pilgrimage, ledger);
        // If the days run out first, the milestones not yet reached stay null, which Report prints
        // as "never" and Run counts as missed where they are judged.
        pilgrimage.Walk(TimeSpan.FromDays(given.GetValue(Days)), until);
        played += pilgrimage.Player.Played;
    }

    void Report(IEnumerable<Milestone> measured)
    {
        foreach (var milestone in measured)
        {
            milestones.Add(milestone);
            Console.WriteLine($"  {milestone}");
        }
    }
}
