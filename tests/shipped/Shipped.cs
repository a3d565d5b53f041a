using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using System.Text;

namespace Tithe.Tests.ShippedTests;

/// <summary>The archive that the publishing script made for a runtime, read as a player's system unpacks it.</summary>
sealed class Shipped
{
    public static readonly string Version = typeof(TitheGame).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The desktop program's copyright line, which every system's build carries in its own way.</summary>
    public static readonly string Copyright = Assembly.Load("tithe").GetCustomAttribute<AssemblyCopyrightAttribute>()!.Copyright;

    /// <summary>Every archive unpacks into one folder, Tithe; on macOS it holds the bundle and, beside it, the readmes.</summary>
    public const string MacContents = "Tithe/Tithe.app/Contents";

    static readonly string Folder = System.IO.Path.GetFullPath(System.IO.Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "publish"));

    Shipped(string path) => Path = path;

    public string Path { get; }

    /// <summary>Every file by its path inside the archive, with its permissions and, for one of a few megabytes at most, its bytes.</summary>
    public Dictionary<string, (UnixFileMode Mode, byte[] Bytes)> Files { get; } = [];

    /// <summary>Skips the test when the archive has not been made, as only the full test run makes it.</summary>
    public static Shipped For(string runtime)
    {
        var path = System.IO.Path.Combine(Folder, $"tithe-{Version}-{runtime}{(runtime.StartsWith("win", StringComparison.Ordinal) ? ".zip" : ".tar.gz")}");
        Assert.SkipUnless(File.Exists(path), $"There is no {path}: run ./publish {runtime}.");
        var shipped = new Shipped(path);
        if (path.EndsWith(".zip", StringComparison.Ordinal))
            shipped.ReadZip();
        else
            shipped.ReadTarball();
        return shipped;
    }

    const long LargestRead = 4 << 20;

    public byte[] Read(string path) => Files.TryGetValue(path, out var file) ? file.Bytes : throw new FileNotFoundException($"{path} is not in {Path}.");

    /// <summary>The Linux build's menu entry, where the readme installs it from.</summary>
    public const string MenuEntryPath = "Tithe/tithe.desktop";

    /// <summary>The keys of the Linux build's menu entry and their values.</summary>
    public Dictionary<string, string> MenuEntry()
    {
        var lines = Encoding.UTF8.GetString(Read(MenuEntryPath)).Split('\n');
        Assert.Equal("[Desktop Entry]", lines[0]);
        return lines.Skip(1).Where(line => line.Contains('=')).ToDictionary(line => line[..line.IndexOf('=')], line => line[(line.IndexOf('=') + 1)..]);
    }

    public void AssertHasLicences(string folder)
    {
        Assert.Contains($"{folder}/THIRD-PARTY.md", Files.Keys);
        Assert.Contains(Files.Keys, path => path.StartsWith($"{folder}/licences/skiasharp/", StringComparison.Ordinal));
        Assert.Contains(Files.Keys, path => path.StartsWith($"{folder}/licences/microsoft.netcore.app.runtime.", StringComparison.Ordinal));
    }

    void ReadZip()
    {
        using var zip = ZipFile.OpenRead(Path);
        foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
        {
            using var data = entry.Open();
            Files[entry.FullName] = ((UnixFileMode)(entry.ExternalAttributes >> 16), entry.Length < LargestRead ? ReadAll(data) : []);
        }
    }

    void ReadTarball()
    {
        using var tar = new TarReader(new GZipStream(File.OpenRead(Path), CompressionMode.Decompress));
        while (tar.GetNextEntry() is { } entry)
        {
            if (entry.EntryType is not (TarEntryType.RegularFile or TarEntryType.V7RegularFile))
                continue;

            Files[entry.Name] = (entry.Mode, entry.Length < LargestRead && entry.DataStream is { } data ? ReadAll(data) : []);
        }
    }

    static byte[] ReadAll(Stream data)
    {
        using var bytes = new MemoryStream();
        data.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>Unpacks the archive as a player does, with the permissions that a tarball gives its files.</summary>
    public void Unpack(string folder)
    {
        if (Path.EndsWith(".zip", StringComparison.Ordinal))
            ZipFile.ExtractToDirectory(Path, folder);
        else
        {
            using var tarball = new GZipStream(File.OpenRead(Path), CompressionMode.Decompress);
            TarFile.ExtractToDirectory(tarball, folder, overwriteFiles: false);
        }
    }
}
