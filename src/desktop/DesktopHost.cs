/*
 * Answers what the engine asks of the machine: clock, seed, folders, culture, clipboard and links.
 * The seed and the culture are read once, when the host is made, while the clipboard is asked
 * afresh. ReportFault remembers the faults it has seen and drops repeats.
 */
using System.Globalization;
using Tithe.Platform;

namespace Tithe.Desktop;

/// <summary>The real machine, as the engine sees it.</summary>
sealed class DesktopHost(string dataFolder, float aspect, ICrashReports crashReports) : IHost
{
    const int MostFaultsReported = 200;

    readonly HashSet<string> reported = [];

    public static string Assets { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock => TimeProvider.System;
    public int Seed { get; } = Random.Shared.Next();
    public float Aspect => aspect;
    public string AssetFolder => Assets;
    public string DataFolder => dataFolder;
    public CultureInfo SystemCulture { get; } = CultureInfo.CurrentUICulture;
    public bool IsWatched => true;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url) => SDL_OpenURL(url);

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    /// <summary>
    /// The key is the fault's whole text, stack trace included, so one message from two places
    /// counts as two. Once 200 are held, new faults are dropped too.
    /// </summary>
    public void ReportFault(Exception fault)
    {
        // A fault in a step comes sixty times a second; once is enough.
        if (reported.Count >= MostFaultsReported || !reported.Add(fault.ToString()))
            return;

        Console.Error.WriteLine(fault);
        crashReports.Report(fault);
    }
}
