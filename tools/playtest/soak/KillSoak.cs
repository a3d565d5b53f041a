/*
 * Checks that a sudden kill neither breaks the save nor loses more than a few seconds of play. Run
 * prepares up to four lanes, each with its own folder and its own Random, and gives each a thread.
 * A lane starts the game, kills it while it launches, plays or saves, and compares the save on
 * disk with the one from the round before. The lanes share only the desktop, which is locked for
 * each start, and the log.
 */
using System.Diagnostics;

namespace Tithe.Playtest;

/// <summary>Starts the real program on one data folder again and again, and kills it without warning.</summary>
public sealed class KillSoak(SoakLog log, VirtualDesktop desktop, string folder, Random random)
{
    /// <summary>The game is mostly waited for, so several folders are worked on side by side.</summary>
    const int Lanes = 4;

    /// <summary>The eight seconds between two saves, and what a busy machine may take to write one.</summary>
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(8.5);

    /// <summary>
    /// The first two are upper bounds for random delays. Patience is how long a scene or a save may
    /// take to turn up before the game counts as stuck.
    /// </summary>
    static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(3), LongestPlay = TimeSpan.FromSeconds(17), Patience = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Set by Prepared, which must come before any kill, and moved on by CheckSave, so that each
    /// round is held against the last.
    /// </summary>
    PlayerData lastSave = null!;

    /// <summary>
    /// Launching must stay first: KillRepeatedly draws the number of a moment, and rules Launching
    /// out by starting from 1.
    /// </summary>
    enum Moment { Launching, Playing, Saving }

    string SavePath => Path.Combine(folder, SaveFiles.Current);

    public static void Run(SoakLog log, int kills, int seed)
    {
        using var desktop = new VirtualDesktop(gl: false);
        using var root = new ScratchFolder();
        var lanes = new KillSoak[Math.Min(Lanes, kills)];
        for (var i = 0; i < lanes.Length; i++)
            lanes[i] = new KillSoak(log, desktop, Path.Combine(root.Path, $"lane-{i}"), new Random(seed + i)).Prepared();

        // The division spreads the remainder: 10 kills on 4 lanes give 10/4, 11/4, 12/4 and 13/4,
        // that is 2, 2, 3 and 3. Waiting for all lanes keeps the desktop and the folders from
        // being disposed of under them.
        Task.WaitAll(lanes.Select((lane, i) =>
            Task.Factory.StartNew(() => lane.KillRepeatedly((kills + i) / lanes.Length), TaskCreationOptions.LongRunning)));
    }

    KillSoak Prepared()
    {
        Stages.SmallCult.WriteTo(folder, DateTimeOffset.UtcNow);
        lastSave = ReadSave();
        return this;
    }

    void KillRepeatedly(int kills)
    {
        // Declared outside the trial so that the finding can tell how far it got. A failure ends
        // the lane, and its remaining kills are dropped.
        var (moment, kill) = (Moment.Playing, 0);
        log.Attempt(() => $"{Path.GetFileName(folder)}, kill {kill} ({moment})", () =>
        {
            for (kill = 1; kill <= kills; kill++)
            {
                // The start after a broken-off launch has to be seen through, or nothing would show that it loads.
                moment = (Moment)random.Next(moment == Moment.Launching ? 1 : 0, 3);
                StartAndKill(moment);
                log.Count("kills", moment.ToString().ToLowerInvariant());
            }

            // One more start, seen through to play, shows that the save left by the last kill
            // still loads.
            var last = Start();
            AwaitPlay(last);
            Kill(last);
            CheckSave();
        });
    }

    void StartAndKill(Moment moment)
    {
        var (started, game) = (DateTime.UtcNow, Start());
        if (moment == Moment.Launching)
        {
            Thread.Sleep(LongestLaunch * random.NextDouble());
            Kill(game);
            CheckSave();
            return;
        }

        // The clock for lost play starts only when the main scene is up, since loading is no play.
        AwaitPlay(game);
        var began = DateTime.UtcNow;
        Thread.Sleep((moment == Moment.Saving ? LongestLaunch : LongestPlay) * random.NextDouble());
        if (moment == Moment.Saving)
            AwaitSaving();

        // Taken before the kill, so that the time the process takes to end does not count as lost.
        var killed = DateTime.UtcNow;
        Kill(game);
        CheckSave();
        CheckLoss(started, began, killed);
    }

    Process Start()
    {
        lock (desktop)
            return desktop.Start(VirtualDesktop.Game, ["--data", folder, "--window", "100x178"]);
    }

    static void AwaitPlay(Process game)
    {
        // The game prints the scenes it draws, one a line. Both a timeout and the end of the
        // output give null, which means that it hangs or has exited.
        for (var scene = ""; scene != SceneNames.Main;)
        {
            var drawn = game.StandardOutput.ReadLineAsync();
            scene = (drawn.Wait(Patience) ? drawn.Result : null) ?? throw new PlaytestException($"The game did not load. {End(game)}");
        }
    }

    void AwaitSaving()
    {
        // The first change to the temporary file means that a save is being written, so the kill
        // that follows strikes in or just after the write.
        using var watcher = new FileSystemWatcher(folder, SaveFiles.Temporary);
        if (watcher.WaitForChanged(WatcherChangeTypes.All, Patience).TimedOut)
            throw new PlaytestException("The game does not save.");
    }

    static void Kill(Process game)
    {
        // Must be asked before End, which leaves every process exited. The pattern with var
        // matches anything and only names the error output.
        var endedByItself = game.HasExited;
        if (End(game) is var complaints && (endedByItself || complaints.Contains("Exception")))
            throw new PlaytestException($"The game failed before it was killed. {complaints}");
    }

    static string End(Process game)
    {
        game.Kill();
        game.WaitForExit();
        return game.StandardError.ReadToEnd();
    }

    PlayerData ReadSave() => NrbfReader.Decode<PlayerData>(File.ReadAllBytes(SavePath));

    void CheckSave()
    {
        var save = ReadSave();
        // Equal souls are fine, as the kill may have come before any new save.
        if (save.storedUserId != lastSave.storedUserId || save.allAllTimeSouls < lastSave.allAllTimeSouls)
            throw new PlaytestException($"The save went from {lastSave.allAllTimeSouls} souls to {save.allAllTimeSouls}, or changed hands.");
        if (Directory.EnumerateFiles(folder, "*.damaged-*").FirstOrDefault() is { } damaged)
            throw new PlaytestException($"The game found a damaged file: {Path.GetFileName(damaged)}.");
        lastSave = save;
    }

    /// <summary>
    /// CheckSave must run first, as it sets lastSave. Say the start is at 0 s, play begins at 2 s
    /// and the kill comes at 12 s. A file written at 9 s whose contents say 7 s counts as 7 + 2 =
    /// 9, so 3 s are lost.
    /// </summary>
    void CheckLoss(DateTime started, DateTime began, DateTime killed)
    {
        // The save must be recent, and so must its contents, whose clock stands still while the game loads.
        var saved = new[] { File.GetLastWriteTimeUtc(SavePath), lastSave.lastLogin_dynamic_json.ToDateTime() + (began - started) }.Min();
        // Without a save since play began, the loss counts from that beginning, not from the older
        // save.
        var lost = killed - new[] { saved, began }.Max();
        log.Peak("seconds lost to a kill", lost.TotalSeconds);
        if (lost > MostLost)
            throw new PlaytestException($"{lost.TotalSeconds:0.0} s of play were lost.");
    }
}
