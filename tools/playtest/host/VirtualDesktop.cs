using System.Diagnostics;
using System.Globalization;

namespace Tithe.Playtest;

/// <summary>A virtual X display with a window manager, on which the real program runs.</summary>
public sealed class VirtualDesktop : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly List<Process> started = [];
    readonly string display = "";

    /// <remarks>The screen has room for a window of the logical screen's full size.</remarks>
    public VirtualDesktop(bool gl = true)
    {
        string[] extension = gl ? [] : ["-extension", "GLX"];
        display = ":" + Start("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1200x2000x24", .. extension]).StandardOutput.ReadLine();
        Start("openbox");
    }

    /// <summary>The built game, which the build copies beside this tool.</summary>
    public static string Game { get; } = Path.Combine(AppContext.BaseDirectory, "tithe");

    public static Process StartOn(string display, string program, params string[] arguments) => StartOn(display, program, arguments, new Dictionary<string, string>());

    public static Process StartOn(string display, string program, string[] arguments, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["TITHE_TRACE"] = "1" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(150))
        {
            if (waited.Elapsed > Patience)
                throw new PlaytestException($"Waited in vain until {what}.");
        }
    }

    public Process Start(string program, string[]? arguments = null, IReadOnlyDictionary<string, string>? environment = null)
    {
        started.Add(StartOn(display, program, arguments ?? [], environment ?? new Dictionary<string, string>()));
        return started[^1];
    }

    /// <summary>Closes a window as its close button does, through the window manager.</summary>
    public void Close(string window)
    {
        using var process = StartOn(display, "wmctrl", "-i", "-c", window);
        process.WaitForExit();
    }

    public string Xdotool(string command) => Run("xdotool", command.Split(' '));

    /// <summary>What a program on this display prints, once it has ended.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var process = StartOn(display, program, arguments);
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The game's window, once it shows; a game that ends first is reported at once rather than waited for.</summary>
    public string WaitForWindow(Process game)
    {
        var window = "";
        WaitUntil(() => game.HasExited
            ? throw new PlaytestException($"The game ended with exit code {game.ExitCode} before its window opened.")
            : (window = Xdotool("search --onlyvisible --name ^Tithe$")).Length > 0, "the window opened");
        return window;
    }

    /// <summary>A message box titled as the game, beside the game's window if one is running. The window manager lists it:
    /// SDL's own box on X11 names itself in a way that xdotool does not read.</summary>
    public string WaitForMessageBox(string? running = null)
    {
        var box = "";
        WaitUntil(() => (box = Run("wmctrl", "-l").Split('\n')
            .Select(line => line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries))
            .Where(window => window is [var id, _, _, TitheGame.Title] && Convert.ToInt64(id, 16).ToString(CultureInfo.InvariantCulture) != running)
            .Select(window => window[0])
            .FirstOrDefault() ?? "") != "", "a message box");
        return box;
    }

    /// <summary>What the message boxes of a start that has ended said, each on one line, from its trace.</summary>
    public static IEnumerable<string> SaidInBoxes(Process ended) => ended.StandardOutput.ReadToEnd().Split('\n')
        .Where(line => line.StartsWith(Desktop.MessageBox.Trace, StringComparison.Ordinal))
        .Select(line => line[Desktop.MessageBox.Trace.Length..]);

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
