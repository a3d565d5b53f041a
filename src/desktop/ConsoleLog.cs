using System.Text;
using Tithe.Platform.Local;

namespace Tithe.Desktop;

/// <summary>Windows gives a program with windows no console, so what the game says there is also kept in the data folder's logs.</summary>
static class ConsoleLog
{
    const long MaxBytes = 512 * 1024;

    static bool kept;

    public static void Keep(string dataFolder)
    {
        if (!OperatingSystem.IsWindows() || kept)
            return;

        var path = LocalPlatform.LogPath(dataFolder, "console");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            File.Move(path, path + ".old", overwrite: true);
        var log = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        Console.SetError(TextWriter.Synchronized(new Both(Console.Error, log)));
        kept = true;
    }

    /// <summary>For a start that is refused, perhaps before the folder was made: a folder that cannot be written keeps nothing.</summary>
    public static void TryKeep(string dataFolder)
    {
        try
        {
            Keep(dataFolder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
        }
    }

    sealed class Both(TextWriter console, TextWriter log) : TextWriter
    {
        public override Encoding Encoding => log.Encoding;

        public override void Write(char value)
        {
            console.Write(value);
            log.Write(value);
        }

        public override void Write(string? value)
        {
            console.Write(value);
            log.Write(value);
        }

        public override void Flush()
        {
            console.Flush();
            log.Flush();
        }
    }
}
