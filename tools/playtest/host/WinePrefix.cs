using System.Diagnostics;

namespace Tithe.Playtest;

/// <summary>A new Windows installation under Wine, in a folder that goes when it is disposed.</summary>
public sealed class WinePrefix : IDisposable
{
    readonly ScratchFolder folder = new();

    public WinePrefix()
    {
        Environment = new Dictionary<string, string>
        {
            ["WINEPREFIX"] = folder.Path,
            ["WINEARCH"] = "win64",
            ["WINEDEBUG"] = "-all",

            // Wine would offer to download its browser; the sound drivers only complain where there is no sound card.
            ["WINEDLLOVERRIDES"] = "mshtml=;winealsa.drv=;winepulse.drv=",

            // Wine 8 cannot map the runtime's code twice, once to write it and once to run it.
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        // Without the runtime that Wine fetches for .NET programs of its own, which the game brings with it.
        Run(["wineboot", "--init"], new() { ["WINEDLLOVERRIDES"] = Environment["WINEDLLOVERRIDES"] + ";mscoree=" });

        // The server that made the prefix keeps Wine's desktop, which knows no display, for a few seconds more; a program
        // started meanwhile finds no screen to open its window on.
        Run(["wineserver", "--wait"], []);
    }

    public IReadOnlyDictionary<string, string> Environment { get; }

    /// <summary>Where %APPDATA% lies for the prefix's only user.</summary>
    public string ApplicationData => Path.Combine(folder.Path, "drive_c", "users", System.Environment.UserName, "AppData", "Roaming");

    public static bool IsInstalled => File.Exists("/usr/bin/wine") && File.Exists("/usr/bin/wmctrl");

    public void Dispose()
    {
        Run(["wineserver", "--kill"], []);
        folder.Dispose();
    }

    void Run(string[] command, Dictionary<string, string> overrides)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in Environment.Concat(overrides))
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
    }
}
