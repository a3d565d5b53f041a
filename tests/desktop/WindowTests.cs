/*
 * Starts the built game as a process of its own and judges it from outside, by its save file, exit
 * code and output. The first test drives a window on a virtual display with xdotool and follows
 * one session from the first tap to the closing signal; the second starts the game without a
 * display. Each test case has its own temporary data folder, deleted afterwards.
 */
using System.Diagnostics;

namespace Tithe.Tests.DesktopTests;

public sealed class WindowTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("tithe-").FullName;

    string SavePath => Path.Combine(data, SaveFiles.Current);
    DateTime SavedAt => File.GetLastWriteTimeUtc(SavePath);
    /// <summary>
    /// Decodes the file again at each reading, so polling sees the latest save.
    /// </summary>
    int SavedTaps => NrbfReader.Decode<PlayerData>(File.ReadAllBytes(SavePath)).lifetimeClicks;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Two cases cover both values of `gl` and both signals.
    /// </summary>
    [Theory]
    [InlineData(true, "TERM")]
    [InlineData(false, "INT")]
    public void Clicks_in_the_real_window_reach_the_statue_and_are_saved_on_minimising_and_on_a_signal(bool gl, string signal)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs X.");
        // The save exists before the game starts, so `SavedTaps` can be read from the first poll
        // on.
        Stages.Fresh.WriteTo(data, DateTimeOffset.UtcNow);
        File.WriteAllText(Path.Combine(data, Platform.Local.LocalPlatform.OverlayFileName), """{ "testEvent": 1 }""");
        using var desktop = new VirtualDesktop(gl);

        // A program that a script starts in the background inherits an ignored SIGINT.
        var game = desktop.Start("env", ["--default-signal=INT", VirtualDesktop.Game, "--data", data, "--window", "180x320"]);
        var window = desktop.WaitForWindow(game);
        var tap = $"mousemove --window {window} 90 150 click 1";
        // Waits until the game reports its main scene. The loop also ends when the output closes,
        // so a game that dies early does not hang it.
        while (game.StandardOutput.ReadLine() is { } drawn && drawn != SceneNames.Main)
            continue;

        var clicks = 0;
        // Each poll sends another tap and counts it once xdotool has succeeded, so the save can
        // hold fewer taps than were sent but not more.
        VirtualDesktop.WaitUntil(() => desktop.Xdotool(tap) == "" && ++clicks > 0 && SavedTaps > 0, "a tap was saved");
        Assert.InRange(SavedTaps, 1, clicks);

        // Started from a terminal, a second copy says why on it and ends at once, with no message box to wait for.
        var second = desktop.Start("script", ["-qec", $"'{VirtualDesktop.Game}' --data '{data}'", "/dev/null"]);
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(60)), "The second copy did not end by itself.");
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.StandardOutput.ReadToEnd());

        var minimised = DateTime.UtcNow;
        desktop.Xdotool($"windowminimize --sync {window}");
        VirtualDesktop.WaitUntil(() => SavedAt > minimised, "minimising saved");

        var taps = SavedTaps;
        desktop.Xdotool($"windowactivate --sync {window}");
        VirtualDesktop.WaitUntil(() => desktop.Xdotool("key space") == "" && SavedTaps > taps, "the restored game took the space bar");

        // A timed save has just been seen, so the next one can only be the signal's.
        var signalled = DateTime.UtcNow;
        // The short sleep puts the signal clearly after the noted time, so the save it causes has
        // a later file time.
        Process.Start("sh", ["-c", $"sleep 0.1; kill -{signal} {game.Id}"]).WaitForExit();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Equal((0, true), (game.ExitCode, SavedAt > signalled));
        Assert.DoesNotContain("Exception", game.StandardError.ReadToEnd());
    }

    /// <summary>
    /// The display is missing in all four cases, yet three expect another reason, so arguments and
    /// the data folder have to be checked before the display.
    /// </summary>
    [Theory]
    [InlineData("--data DATA", "no display")]
    [InlineData("--data DATA --window big", "--window takes")]
    [InlineData("--sacrifice", "--sacrifice")]
    [InlineData("--data /proc/tithe", "Cannot write")]
    public void A_start_that_cannot_succeed_says_why_in_one_line(string arguments, string reason)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        using var game = VirtualDesktop.StartOn(display: "", VirtualDesktop.Game, arguments.Replace("DATA", data).Split(' '));

        // Reads the output to its end before waiting for the exit, so a full pipe cannot block the
        // game.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
        game.WaitForExit();
        Assert.NotEqual(0, game.ExitCode);
    }
}
