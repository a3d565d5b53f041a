/*
 * Stores files by name under one folder. Opening, moving, replacing and deleting go through
 * Attempt, which turns a refused access into an IOException, so that callers have one kind of
 * failure to handle.
 */
namespace Tithe.Platform.Local;

public sealed class DiskFileStore(string folder) : IFileStore
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name, int maxBytes = int.MaxValue)
    {
        using var file = Attempt(() => File.OpenRead(PathOf(name)));
        // With a maxBytes of 4, a file of 10 bytes gives its first 4, and one of 3 bytes comes
        // back whole.
        var bytes = new byte[Math.Min(file.Length, maxBytes)];
        file.ReadExactly(bytes);
        return bytes;
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Attempt(() => File.Create(PathOf(name)));
        file.Write(bytes);
        // Pushes the bytes out of the system's cache before Write returns, so that a Replace that
        // follows works with content already handed to the disk.
        file.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination) => Attempt(() => File.Move(PathOf(source), PathOf(destination)));

    public void Replace(string source, string destination, string backup) =>
        Attempt(() => File.Replace(PathOf(source), PathOf(destination), PathOf(backup)));

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    string PathOf(string name) => Path.Combine(folder, name);

    static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    // To a caller, being refused is just one more way for the disk to fail.
    static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
