/*
 * Appends exceptions and lines to a log, each marked with the user set last, and swallows a
 * failure to write so that reporting cannot bring down its caller.
 */
namespace Tithe.Platform.Local;

sealed class LocalCrashReports(LogFile log) : ICrashReports
{
    string user = "nobody";

    public void SetUserId(string userId) => user = userId;

    public void Report(Exception exception) => Log(exception.ToString());

    public void Log(string line)
    {
        try
        {
            log.Append($"[{user}] {line}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report that reporting failed.
        }
    }
}
