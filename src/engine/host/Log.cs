namespace Tithe.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Developer diagnostics. Lines go to whoever listens, and nowhere otherwise.</summary>
public sealed class Log
{
    bool enabled = true;
    Action<LogLevel, string>? written;

    static Log Current => GameLoop.Current.Log;

    public static bool Enabled
    {
        get => Current.enabled;
        set => Current.enabled = value;
    }

    public static event Action<LogLevel, string> Written
    {
        add => Current.written += value;
        remove => Current.written -= value;
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    /// <summary>Reports a bug. The host hears of it even while the log is off, and it fails any test.</summary>
    public static void Fault(Exception fault)
    {
        GameLoop.Current.Host.ReportFault(fault);
        Error(fault.ToString());
    }

    /// <summary>Runs game code so that an exception in it is reported and stops nothing else.</summary>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception fault)
        {
            Fault(fault);
        }
    }

    internal static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    static void Write(LogLevel level, string line)
    {
        if (Enabled)
            Current.written?.Invoke(level, line);
    }
}
