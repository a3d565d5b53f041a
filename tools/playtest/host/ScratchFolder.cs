namespace Tithe.Playtest;

/// <summary>A temporary folder that goes when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tithe-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
