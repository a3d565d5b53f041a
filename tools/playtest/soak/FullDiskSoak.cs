/*
 * Checks that a full disk costs no progress and that the player is told. Run starts this same tool
 * again through unshare, in a mount namespace where a 2 MB tmpfs lies over a scratch folder. There
 * the hidden command plays two trials, each of which fills the disk, waits for the message,
 * compares the save and then makes room again. The processes talk only through the exit code and
 * the output: a trial prints its name when it passes, and anything but exit code 0 makes the whole
 * output a finding.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;

namespace Tithe.Playtest;

/// <summary>Plays on a file system that is really full: a tiny one, which a second process mounts where no other can see it.</summary>
public static class FullDiskSoak
{
    const string Name = "full-disk";

    /// <summary>It takes Linux, and the right to make a user namespace.</summary>
    public static bool IsPossible => OnTinyDisk("true").ExitCode == 0;

    public static void Run(SoakLog log) => log.Attempt(() => "A full disk", () =>
    {
        // The exec lets the tool take the shell's place, so its exit code is the one that comes
        // back. The name must match the hidden command, which is why both use the same constant.
        var (exitCode, output) = OnTinyDisk($"exec \"$1\" soak {Name} \"$0\"");
        if (exitCode != 0)
            throw new PlaytestException(output);
        // Each line that is not empty counts as a passed trial, so the second process must print
        // nothing else when it succeeds.
        foreach (var trial in output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            log.Count("full disks", trial);
    });

    internal static Command InSecondProcess()
    {
        var disk = new Argument<string>("DISK");
        var command = new Command(Name) { disk };
        command.Hidden = true;
        command.SetAction(given =>
        {
            // The trials share one disk and one ballast path, so the second relies on the first
            // having deleted its ballast.
            Try("at launch", given.GetValue(disk)!, Stages.SmallCult, atLaunch: true, "notice_network_text");
            Try("in play", given.GetValue(disk)!, Stages.Busiest, atLaunch: false, "notice_save_failing");
        });
        return command;
    }

    static void Try(string name, string disk, Stage stage, bool atLaunch, string message)
    {
        var folder = Path.Combine(disk, name);
        var (savePath, ballast) = (Path.Combine(folder, SaveFiles.Current), Path.Combine(disk, "ballast"));
        using var game = new Playthrough(new Setup { DataFolder = folder }, stage);
        if (!atLaunch)
            WayHome.Walk(game.Launch());

        // Read before the disk fills up, as the yardstick for both comparisons below.
        var before = File.ReadAllBytes(savePath);
        Fill(ballast);
        if (atLaunch)
            game.Launch();
        game.WaitUntil(() => DamageSoak.Complaint() == message && game.ShowsText(Localize.Get(message).Split('\n')[0]), what: message);
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(20);
        game.Quit();
        Require(File.ReadAllBytes(savePath).SequenceEqual(before), "The save was changed.");

        // Once there is room again, the game must go on without a restart.
        game.Launch().Wait(10);
        // The room comes back only while the game is already running, so it has to recover by
        // itself.
        File.Delete(ballast);
        WayHome.Walk(game);
        game.Wait(9);
        // The same user with a strictly later login time proves that a new save was written, not
        // just that the old one survived.
        var (old, saved) = (NrbfReader.Decode<PlayerData>(before), NrbfReader.Decode<PlayerData>(File.ReadAllBytes(savePath)));
        Require(saved.storedUserId == old.storedUserId && saved.lastLogin_dynamic_json.value > old.lastLogin_dynamic_json.value, "The game does not save again.");
        Console.WriteLine(name);
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }

    static void Fill(string path)
    {
        // Without a buffer, each write reaches the file system at once, so the failure comes up
        // inside the try and not when the file is closed. CreateNew fails if a ballast is still
        // there.
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            for (var block = new byte[512]; ;)
                file.Write(block);
        }
        catch (IOException)
        {
            // That was the last of the room.
        }
    }

    /// <param name="script">For the shell, with the disk as $0 and this tool as $1.</param>
    static (int ExitCode, string Output) OnTinyDisk(string script)
    {
        using var disk = new ScratchFolder();
        // The options give a user namespace, root rights within it and a mount namespace, so the
        // mount goes away with the process. Errors are merged into the standard output, which
        // leaves one pipe to read.
        string[] arguments = ["-Urm", "sh", "-c", $"exec 2>&1; mount -t tmpfs -o size=2m none \"$0\" && {script}", disk.Path, Path.Combine(AppContext.BaseDirectory, "playtest")];
        try
        {
            using var process = Process.Start(new ProcessStartInfo("unshare", arguments) { RedirectStandardOutput = true })!;
            // Read to the end before waiting, or a child that fills the pipe would block for ever.
            var output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output);
        }
        catch (Win32Exception missing)
        {
            // Without unshare on the machine, this makes IsPossible false and turns Run into a
            // finding with the system's message.
            return (-1, missing.Message);
        }
    }
}
