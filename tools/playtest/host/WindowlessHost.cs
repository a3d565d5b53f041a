/*
 * Answers the game from the setup and the given data folder, and keeps its requests in properties
 * for a playtest to read instead of carrying them out.
 */
using System.Globalization;

namespace Tithe.Playtest;

/// <summary>A host without window or sound, which writes down what the game asks of it.</summary>
public sealed class WindowlessHost(Setup setup, string dataFolder) : IHost
{
    public SteppedClock Clock { get; } = new(setup.Start, setup.Zone);
    public int Seed { get; set; } = setup.Seed;
    public float Aspect => setup.Window.Aspect;
    public string AssetFolder => setup.AssetFolder;
    public string DataFolder => dataFolder;
    public CultureInfo SystemCulture { get; } = CultureInfo.GetCultureInfo(setup.Language);
    public string Clipboard { get; set; } = "";
    public bool IsWatched => false;
    /// <summary>
    /// Holds only the latest request, unlike the lists below, which keep every call in order.
    /// </summary>
    public bool KeptAwake { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public List<Exception> Faults { get; } = [];

    /// <summary>
    /// The game sees a plain TimeProvider, while the playtest moves the same clock through the
    /// typed property above.
    /// </summary>
    TimeProvider IHost.Clock => Clock;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void KeepAwake(bool awake) => KeptAwake = awake;

    public void ReportFault(Exception fault) => Faults.Add(fault);
}
