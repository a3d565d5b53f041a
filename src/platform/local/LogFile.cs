using System.Globalization;

namespace Tithe.Platform.Local;

/// <summary>A log that keeps to a size: when it is full it becomes the ".old" file, and the one before that is dropped.</summary>
sealed class LogFile(string path, TimeProvider clock)
{
    const long MaxBytes = 512 * 1024;

    readonly Lock gate = new();

    public void Append(string line)
    {
        lock (gate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():s}Z {line}\n"));
        }
    }
}
