/*
 * Drives the win-x64 build under Wine from outside and judges it by its windows, exit codes,
 * output, save file and logs. Each test makes an UnpackedUnderWine, which holds the unpacked game,
 * a Wine prefix and a virtual display, and starts the game through it. The first test plays a
 * click route, closes the game, starts it again and tries one more start beside the running one.
 * The second goes through a table of starts that end in a message box. Saves are decoded straight
 * from the prefix's application data, so a game has to have written its file before a check can
 * see it.
 */
using System.Diagnostics;
using Tithe.Platform.Local;

namespace Tithe.Tests.ShippedTests;

/// <summary>The Windows build under Wine, as a new player meets it: played from an empty data folder to the first minion, closed
/// and started again, and started with options that a program with no console must answer in a message box.</summary>
public sealed class WineTests
{
    /// <summary>
    /// Shared by the click route and the --window argument, so that the route's coordinates fit the
    /// window that is opened.
    /// </summary>
    static readonly WindowSize Size = new(360, 640);
    /// <summary>
    /// Limits each wait for a process to end. WaitForExit returns false when it runs out, which
    /// fails the assertion instead of hanging the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [Fact]
    public void The_Windows_build_plays_to_the_first_hire_saves_it_on_closing_and_loads_it_on_the_next_start()
    {
        using var windows = new UnpackedUnderWine();
        var (wine, desktop) = (windows.Prefix, windows.Desktop);
        var route = new FirstHire(Size);
        var data = Path.Combine(wine.ApplicationData, "Tithe");
        // Reads the file anew on each call and throws if there is none, so the first caller checks
        // File.Exists before it.
        PlayerData Save() => NrbfReader.Decode<PlayerData>(File.ReadAllBytes(Path.Combine(data, SaveFiles.Current)));

        var (first, window) = Start();
        route.Play(first, (x, y) => desktop.Xdotool($"mousemove --window {window} {x} {y} click 1"));
        VirtualDesktop.WaitUntil(() => File.Exists(Path.Combine(data, SaveFiles.Current)) && Save().minions[Rows.Cultist] == 1, "the first minion was saved");
        var closed = CloseAndAwaitExit(first, window);
        Assert.Equal(1, closed.minions[Rows.Cultist]);
        // A click may go uncounted, but the save must not hold more clicks than the route made.
        Assert.InRange(closed.lifetimeClicks, 1, route.Clicks);
        Assert.True(closed.allAllTimeSouls > 0);

        // Loaded, the game resumes the tutorial at once; a new one would wait for the covenant to be sworn.
        var (second, again) = Start();
        var resumed = false;
        // Attached before reading begins, so that no line is missed. Once the step has been seen,
        // later lines cannot turn the flag off again.
        second.OutputDataReceived += (_, drawn) => resumed |= drawn.Data == FirstHire.Traced(Tutorial.TapOnStep);
        second.BeginOutputReadLine();
        VirtualDesktop.WaitUntil(() => resumed, "the second start was back at the tutorial's step after the first hire");
        AssertAThirdStartIsRefusedInAMessageBox(again);
        var reloaded = CloseAndAwaitExit(second, again);
        Assert.Equal((1, closed.storedUserId), (reloaded.minions[Rows.Cultist], reloaded.storedUserId));
        // The second session may earn souls before it is closed, so the total may grow but not
        // shrink.
        Assert.True(reloaded.allAllTimeSouls >= closed.allAllTimeSouls);
        Assert.False(File.Exists(LocalPlatform.LogPath(data, "crashes")), "The game reported a fault.");

        // Without a console, what the refused start said is kept in the logs.
        var console = File.ReadAllText(LocalPlatform.LogPath(data, "console"));
        Assert.Contains("already running", console);
        Assert.DoesNotContain("Exception", console);

        void AssertAThirdStartIsRefusedInAMessageBox(string running)
        {
            var third = windows.Start();
            var box = "";
            // The running game matches the same title, so its id is left out. With "100" running,
            // "100\n" yields an empty entry and the wait goes on, while "100\n200\n" yields "200",
            // the message box.
            VirtualDesktop.WaitUntil(() => (box = desktop.Xdotool("search --onlyvisible --name ^Tithe$").Split('\n').FirstOrDefault(id => id != running) ?? "") != "", "a message box");
            desktop.Close(box);
            Assert.True(third.WaitForExit(Patience), "The refused start did not end when its message box was closed.");
            Assert.Equal(1, third.ExitCode);
            Assert.Contains("already running", third.StandardError.ReadToEnd());
        }

        (Process, string) Start()
        {
            var game = windows.Start("--window", Size.ToString());
            // The empty handler drains the redirected error stream; a full pipe would block the
            // game. Standard output is left to the caller, who may want to read it.
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            return (game, desktop.WaitForWindow(game));
        }

        PlayerData CloseAndAwaitExit(Process game, string window)
        {
            // Taken before the window is asked to close, so that a save from earlier play cannot
            // pass for the one made on closing.
            var closing = DateTime.UtcNow;
            desktop.Close(window);
            Assert.True(game.WaitForExit(Patience), "The game did not end when its window was closed.");
            Assert.Equal(0, game.ExitCode);
            Assert.True(File.GetLastWriteTimeUtc(Path.Combine(data, SaveFiles.Current)) > closing, "Closing did not save.");
            return Save();
        }
    }

    [Fact]
    public void Without_a_console_the_Windows_build_shows_its_help_and_a_refused_start_in_a_message_box_and_keeps_the_refusal_in_its_logs()
    {
        using var windows = new UnpackedUnderWine();
        using var chosen = new ScratchFolder();
        // The data folder of a start that names none.
        var usual = Path.Combine(windows.Prefix.ApplicationData, "Tithe");

        (string[] Arguments, int Exit, string Said, string? KeptIn)[] starts =
        [
            (["--help"], 0, "--window <WxH>", null),
            (["--window", "foo"], 1, "--window takes", usual),

            // Refused before the data folder is claimed, and kept in the one that was asked for. Wine's drive Z: is this
            // machine's root.
            (["--sacrifice", "--data", "Z:" + chosen.Path.Replace('/', '\\')], 1, "--sacrifice", chosen.Path),
        ];
        foreach (var (arguments, exit, said, keptIn) in starts)
        {
            var start = windows.Start(arguments);
            windows.Desktop.Close(windows.Desktop.WaitForWindow(start));
            Assert.True(start.WaitForExit(Patience), $"{arguments[0]} did not end when its message box was closed.");
            Assert.Equal(exit, start.ExitCode);
            // Help and refusals may go to different streams, so both are read and joined.
            Assert.Contains(said, start.StandardOutput.ReadToEnd() + start.StandardError.ReadToEnd());

            // Where nothing should be kept, as with --help, the usual folder's log is looked at
            // and must be missing or lack the text.
            var log = LocalPlatform.LogPath(keptIn ?? usual, "console");
            Assert.Equal(keptIn is not null, File.Exists(log) && File.ReadAllText(log).Contains(said));
        }
    }

    /// <summary>The Windows build as a player unpacks it, in a new Wine prefix on a display of its own.</summary>
    sealed class UnpackedUnderWine : IDisposable
    {
        readonly ScratchFolder unpacked;

        public UnpackedUnderWine()
        {
            // Comes before anything is created: a skip throws out of the constructor, and Dispose
            // is then not called.
            Assert.SkipUnless(OperatingSystem.IsLinux() && WinePrefix.IsInstalled, "Needs Linux with Wine and wmctrl, which ./test installs.");
            var shipped = Shipped.For("win-x64");
            unpacked = new ScratchFolder();
            shipped.UnpackTo(unpacked.Path);
            Prefix = new WinePrefix();
            Desktop = new VirtualDesktop();
        }

        public WinePrefix Prefix { get; }

        public VirtualDesktop Desktop { get; }

        public Process Start(params string[] arguments) => Desktop.Start("wine", [Path.Combine(unpacked.Path, "Tithe", "tithe.exe"), .. arguments], Prefix.Environment);

        /// <summary>
        /// Ends the display first, then the prefix its programs used, and last the folder they were
        /// started from.
        /// </summary>
        public void Dispose()
        {
            Desktop.Dispose();
            Prefix.Dispose();
            unpacked.Dispose();
        }
    }
}
