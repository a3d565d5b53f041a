using Tithe.Platform;

namespace Tithe.Tests.StateTests;

/// <summary>A disk that can be made to fail at any operation. A failed write leaves half of its bytes behind.</summary>
sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Files { get; } = [];

    public int Operations { get; private set; }

    /// <summary>Asked before each operation, with its number and its name.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    public bool Exists(string name) => Files.ContainsKey(name);

    public byte[] Read(string name, int maxBytes = int.MaxValue)
    {
        Begin(nameof(Read));
        return [.. Files[name].Take(maxBytes)];
    }

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Files[name] = [.. bytes[..(bytes.Length / 2)]];
        Begin(nameof(Write));
        Files[name] = [.. bytes];
    }

    public void Move(string source, string destination)
    {
        Begin(nameof(Move));
        Files.Add(destination, Files[source]);
        Files.Remove(source);
    }

    public void Replace(string source, string destination, string backup)
    {
        Begin(nameof(Replace));
        (Files[backup], Files[destination]) = (Files[destination], Files[source]);
        Files.Remove(source);
    }

    public void Delete(string name)
    {
        Begin(nameof(Delete));
        Files.Remove(name);
    }

    void Begin(string operation)
    {
        if (Fails(Operations++, operation))
            throw new IOException($"{operation} failed.");
    }
}
