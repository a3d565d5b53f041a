using Tithe.Game;

namespace Tithe.Desktop;

/// <summary>The data folder, held against a second copy of the game. The system lets go of the lock however the process ends.</summary>
sealed class DataFolder(string path, FileStream lockFile) : IDisposable
{
    const string LockName = "running.lock";

    public string Path => path;

    /// <summary>The folder that the game would claim, which it need not have made yet.</summary>
    public static string PathFor(string? chosen)
    {
        // On macOS .NET's roaming folder is ~/.config; what the Mac calls Application Support is the local one.
        var kind = OperatingSystem.IsMacOS() ? Environment.SpecialFolder.LocalApplicationData : Environment.SpecialFolder.ApplicationData;
        return chosen ?? System.IO.Path.Combine(Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify), TitheGame.Title);
    }

    public static DataFolder Claim(string? chosen)
    {
        var path = PathFor(chosen);
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            ConsoleLog.Keep(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartFailure($"Cannot write to the data folder{Named(path)}\n{failure.Message}");
        }

        try
        {
            return new DataFolder(path, File.Open(System.IO.Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"{TitheGame.Title} is already running on the data folder{Named(path)}");
        }
    }

    public void Dispose() => lockFile.Dispose();

    // A message box wraps its text at spaces and between the folders of a path. On a line of its own, a path that fits is
    // broken nowhere, and a longer one only where a name ends. A terminal is shown the message as one line.
    static string Named(string path) => $":\n{path}";
}
