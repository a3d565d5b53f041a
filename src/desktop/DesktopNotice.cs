using System.ComponentModel;
using System.Diagnostics;
using Tithe.Game;

namespace Tithe.Desktop;

/// <summary>The desktop's own notifications, where it has a command for them.</summary>
static class DesktopNotice
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    /// <returns>False when nothing was shown.</returns>
    public static bool Show(string title, string text)
    {
        // The texts travel as arguments, never as part of a script.
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", "on run words", "-e", "display notification (item 2 of words) with title (item 1 of words)", "-e", "end run", "--", title, text])
            : new ProcessStartInfo("notify-send", ["--app-name", TitheGame.Title, "--", title, text]);
        command.RedirectStandardError = true;
        try
        {
            using var process = Process.Start(command);
            return process is not null && process.WaitForExit(Patience) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
