namespace Tithe.Platform;

/// <summary>Safe to call from any thread, and never throws.</summary>
public interface ICrashReports
{
    /// <summary>Tags every later report.</summary>
    void SetUserId(string userId);

    void Log(string line);

    void Report(Exception exception);
}
