using System.Runtime.CompilerServices;

namespace Tithe.Game;

/// <summary>The warning that goes before every quit the game asks for, with the place in the code that asked.</summary>
public static class QuitTrace
{
    public const string Prefix = "[QUIT-TRACE] ";

    /// <param name="reason">Said after the place, when the place alone does not tell it.</param>
    public static void Write(string? reason = null, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Log.Warning(Line(reason, member, file, line));

    /// <summary>Names the file alone: the folders it was built in are the builder's machine, not the game's.</summary>
    static string Line(string? reason, string member, string file, int line)
    {
        var position = $"{Prefix}{member} at {file[(file.LastIndexOfAny(['/', '\\']) + 1)..]}:{line}";
        return reason is null ? position : $"{position}: {reason}";
    }
}
