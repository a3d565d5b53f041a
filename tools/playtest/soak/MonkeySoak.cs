/*
 * Plays random games in one process and looks for broken states after every action. Run splits the
 * actions into games with rising seeds, and Play builds a machine and a stage from the seed,
 * launches and lets a Monkey act. Inspect follows each action, with the costlier checks at longer
 * intervals. A failure ends only its own game, and the finding gives the seed to repeat it with.
 */
using Tithe.Platform;

namespace Tithe.Playtest;

/// <summary>Lets the monkey loose on one game after another. A seed decides the stage, the date, the machine and every action of its game.</summary>
public static class MonkeySoak
{
    public const int ActionsPerGame = 1000;

    /// <summary>
    /// Given as extra blood to about a third of the games that begin from a stage.
    /// </summary>
    const int BloodToSpare = 5000;
    const int ActionsBetweenChecks = 25, ActionsBetweenFrames = 100, ActionsBetweenWalksHome = 250;

    /// <summary>Null is a first launch.</summary>
    static readonly Stage?[] Beginnings = [null, .. Stages.All().OrderBy(stage => stage.Name, StringComparer.Ordinal)];

    static readonly DateTimeOffset[] Dates = [Setup.UsualStart, Calendar.Easter, Calendar.Halloween, Calendar.NewMoon, Calendar.FullMoon];
    static readonly string[] Languages = ["en", "de", "es"];

    /// <summary>The three shapes of screen, small so that they are quick to draw.</summary>
    static readonly WindowSize[] Windows = [new(135, 240), new(135, 225), new(135, 180)];

    public static void Run(SoakLog log, int actions, int firstSeed)
    {
        // 2500 actions from seed 7 make three games: 1000 with seed 7, 1000 with seed 8 and 500
        // with seed 9.
        for (var seed = firstSeed; actions > 0; seed++, actions -= ActionsPerGame)
            Play(log, seed, Math.Min(actions, ActionsPerGame));
    }

    static void Play(SoakLog log, int seed, int actions)
    {
        var random = new Random(seed);
        // Neighbouring seeds take neighbouring beginnings, so a long enough run covers them all.
        // The remainder of a negative seed is negative, hence Abs. The ordinal sort above keeps
        // the index independent of the machine's culture.
        var stage = Beginnings[Math.Abs(seed % Beginnings.Length)];
        var where = "the launch";
        log.Attempt(() => $"--seed {seed} ({stage?.Name ?? "new player"}), {where}", () =>
        {
            // The order of the draws is part of what a seed means: first the machine, then the
            // extra blood, which is drawn for a new player too.
            using var game = new Playthrough(AnyMachine(random), random.Next(3) == 0 ? stage?.With(hub => hub.AddDrops(BloodToSpare)) : stage);

            // A guest without preferences is asked to link an account.
            if (random.Next(4) == 0)
                File.Delete(Path.Combine(game.DataFolder, Preferences.FileName));
            // The reluctance is 1, 10, 100 or 1000.
            var monkey = new Monkey(game.Launch(), random, new Controls(reluctance: Math.Pow(10, random.Next(4))));
            for (var action = 1; action <= actions; action++)
            {
                try
                {
                    log.Count("actions", monkey.Act());
                    Inspect(log, game, action);
                }
                catch
                {
                    where = $"action {action}, {monkey.Doing}";
                    // The catch only notes the place for the finding. Attempt still has to see the
                    // exception to record it.
                    throw;
                }
            }
        });
    }

    static void Inspect(SoakLog log, Playthrough game, int action)
    {
        Soundness.CheckBalances(game.Hub);
        // Nothing has been damaged here, so any notice at all is a finding.
        if (Live.Find<Notices>()?.Current is { } notice)
            throw new PlaytestException($"Nothing is wrong with the machine, but the game gives \"{notice.Key}\".");
        if (action % ActionsBetweenChecks == 0)
            Soundness.CheckNumbers(game);

        if (action % ActionsBetweenFrames == 0)
        {
            // The picture itself is not looked at. Drawing serves to bring out exceptions.
            game.Draw().Dispose();
            log.Count("frames", SceneManager.ActiveName);
        }

        if (action % ActionsBetweenWalksHome == 0)
        {
            // Read before the walk, which may change the scene.
            var from = SceneManager.ActiveName;
            WayHome.Walk(game);
            log.Count("walks back to the statue", $"from {from}");
        }
    }

    /// <summary>
    /// The draws run from top to bottom, so moving a line changes every seed. The zones go in half
    /// hours from -12 to +14 hours, as the upper bound of Next is left out.
    /// </summary>
    static Setup AnyMachine(Random random) => new()
    {
        Seed = random.Next(),
        Start = Dates[random.Next(Dates.Length)].AddHours(random.Next(-12, 12)),
        Zone = TimeZoneInfo.CreateCustomTimeZone("Somewhere", TimeSpan.FromMinutes(30 * random.Next(-24, 29)), null, null),
        Language = Languages[random.Next(Languages.Length)],
        Window = Windows[random.Next(Windows.Length)],
        Settings = new Settings { standIns = random.Next(4) == 0 },
    };
}
