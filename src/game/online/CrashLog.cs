namespace Tithe.Game;

/// <summary>For failures that the game survives. Nothing that the player typed belongs in here.</summary>
public static class CrashLog
{
    public static void Report(Exception failure) => Services.Current.CrashReports.Report(failure);

    public static void Report(string message) => Report(new Exception(message));
}
