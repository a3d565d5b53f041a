namespace Tithe.Platform;

/// <summary>
/// The files of the data folder, by name. A failed operation throws <see cref="IOException"/>, and leaves the files
/// other than the one being written as they were.
/// </summary>
public interface IFileStore
{
    bool Exists(string name);

    /// <summary>Reads the file, but no more than <paramref name="maxBytes"/> of it.</summary>
    byte[] Read(string name, int maxBytes = int.MaxValue);

    /// <summary>Returns only when the bytes have reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file to a name that is not in use.</summary>
    void Move(string source, string destination);

    /// <summary>Puts the source in the destination's place, and keeps what was there as the backup.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
