using System.Globalization;

namespace Tithe.Engine;

/// <summary>What the engine needs of whatever runs it: the desktop window, or a test.</summary>
public interface IHost
{
    /// <summary>The wall clock and the time zone.</summary>
    TimeProvider Clock { get; }

    int Seed { get; }

    /// <summary>Width over height of the logical screen.</summary>
    float Aspect { get; }

    string AssetFolder { get; }
    string DataFolder { get; }
    CultureInfo SystemCulture { get; }
    string Clipboard { get; set; }

    /// <summary>False when nobody watches, so that no time goes into preparing pictures ahead of need.</summary>
    bool IsWatched { get; }

    void OpenUrl(string url);
    void KeepAwake(bool awake);

    /// <summary>An exception escaped game code. The loop goes on.</summary>
    void ReportFault(Exception fault);
}
