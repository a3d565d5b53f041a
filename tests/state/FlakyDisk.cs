/*
 * Numbers the file operations from zero and asks the given function whether each one fails. Exists
 * is not counted and does not fail.
 */
using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Tests.StateTests;

/// <summary>The real data folder, made to fail at chosen operations. A failed write leaves half of its bytes behind.</summary>
sealed class FlakyDisk(string folder, Func<int, bool> fails) : IFileStore
{
    readonly DiskFileStore disk = new(folder);
    int operations;

    public bool HasFailed { get; private set; }

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name, int maxBytes = int.MaxValue) => Working().Read(name, maxBytes);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // The half is written past the counter, so a failure leaves a torn file. When the write
        // succeeds, the whole content replaces it.
        disk.Write(name, bytes[..(bytes.Length / 2)]);
        Working().Write(name, bytes);
    }

    public void Move(string source, string destination) => Working().Move(source, destination);

    public void Replace(string source, string destination, string backup) => Working().Replace(source, destination, backup);

    public void Delete(string name) => Working().Delete(name);

    /// <summary>
    /// The number advances on failures too, so a test for one number fails a single operation.
    /// </summary>
    DiskFileStore Working()
    {
        if (!fails(operations++))
            return disk;

        HasFailed = true;
        throw new IOException("The disk failed.");
    }
}
