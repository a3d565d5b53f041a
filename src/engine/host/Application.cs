using System.Globalization;

namespace Tithe.Engine;

/// <summary>The program and the machine that it runs on.</summary>
public static class Application
{
    static IHost Host => GameLoop.Current.Host;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder => Host.DataFolder;
    public static string AssetFolder => Host.AssetFolder;
    public static CultureInfo SystemCulture => Host.SystemCulture;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    /// <summary>Asks the host to end the program after this step.</summary>
    public static void Quit() => GameLoop.Current.QuitRequested = true;

    public static void OpenUrl(string url) => Host.OpenUrl(url);

    /// <summary>Keeps the display from going to sleep, or lets it.</summary>
    public static void KeepAwake(bool awake) => Host.KeepAwake(awake);
}
