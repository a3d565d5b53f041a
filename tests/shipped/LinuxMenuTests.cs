using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;

namespace Tithe.Tests.ShippedTests;

/// <summary>The commands that the Linux readme gives to put the game in the desktop's menu and to take it out again, typed as
/// a player reads them in the archive, in a home of their own beside the real archive.</summary>
public sealed class LinuxMenuTests
{
    /// <summary>What a player had before the game came, and keeps after it went: a save, and another program's files among
    /// the game's.</summary>
    static readonly string[] Theirs =
    [
        ".config/Tithe/SaveGame2.dat",
        ".local/share/applications/other.desktop",
        ".local/share/icons/hicolor/48x48/apps/other.png",
        ".local/share/icons/hicolor/256x256/apps/other.png",
        ".local/share/icons/hicolor/scalable/apps/other.svg",
        ".local/opt/Other/other",
    ];

    [Fact]
    [SupportedOSPlatform("linux")]
    public void Removing_the_game_as_the_readme_says_takes_away_every_file_that_installing_put_in_place_and_nothing_else()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The readme's commands are for Linux.");
        var shipped = Shipped.For("linux-x64");
        var blocks = CommandBlocks(Encoding.UTF8.GetString(shipped.Read($"Tithe/{PlayerReadmes.English}")));
        var install = Assert.Single(blocks, block => block.Any(command => command.StartsWith("tar ", StringComparison.Ordinal)));
        var remove = Assert.Single(blocks, block => block.All(command => command.StartsWith("rm ", StringComparison.Ordinal)));

        using var home = new ScratchFolder();
        foreach (var file in Theirs)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(home.Path, file))!);
            File.WriteAllText(Path.Combine(home.Path, file), file);
        }

        var before = Entries(home.Path);
        Run(install, home.Path, Path.GetDirectoryName(shipped.Path)!);

        // The whole game under ~/.local/opt, its menu entry, and each of its icons where the desktop looks for it.
        var entry = ".local/share/applications/tithe.desktop";
        var icons = shipped.Files.Keys.Where(path => path.StartsWith("Tithe/icons/hicolor/", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(icons);
        string[] installed = [.. before.Files, .. shipped.Files.Keys.Select(path => $".local/opt/{path}"), entry, .. icons.Select(Icon)];
        Assert.Equal(installed.Order(StringComparer.Ordinal), Entries(home.Path).Files);
        var program = File.ReadAllLines(Path.Combine(home.Path, entry)).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal))["Exec=".Length..];
        Assert.Equal(Path.Combine(home.Path, ".local", "opt", "Tithe", "tithe"), program);
        Assert.True(File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute), $"The menu entry starts {program}, which cannot be run.");

        // Gone again, but for empty folders where a desktop looks for entries and icons; the save and the others' files stay.
        Run(remove, home.Path, home.Path);
        var after = Entries(home.Path);
        Assert.Equal(before.Files, after.Files);
        Assert.All(Theirs, file => Assert.Equal(file, File.ReadAllText(Path.Combine(home.Path, file))));
        Assert.All(after.Directories.Except(before.Directories), folder =>
        {
            Assert.DoesNotContain("Tithe", folder, StringComparison.OrdinalIgnoreCase);
            Assert.Empty(Directory.EnumerateFiles(Path.Combine(home.Path, folder), "*", SearchOption.AllDirectories));
        });

        static string Icon(string path) => $".local/share/icons/{path["Tithe/icons/".Length..]}";
    }

    /// <summary>Each run of lines indented as commands, as a player copies them together.</summary>
    static List<string[]> CommandBlocks(string readme)
    {
        List<string[]> blocks = [];
        List<string> block = [];
        foreach (var line in readme.ReplaceLineEndings("\n").Split('\n').Append(""))
        {
            if (line.StartsWith("    ", StringComparison.Ordinal) && !char.IsWhiteSpace(line[4]))
                block.Add(line.Trim());
            else if (block.Count > 0)
            {
                blocks.Add([.. block]);
                block.Clear();
            }
        }

        return blocks;
    }

    /// <summary>Typed into bash, in a terminal that is in the given folder, by a player at home in the given one.</summary>
    static void Run(string[] commands, string home, string folder)
    {
        var start = new ProcessStartInfo("bash", ["-e", "-c", string.Join('\n', commands)])
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["HOME"] = home, ["XDG_CONFIG_HOME"] = null, ["XDG_DATA_HOME"] = null },
        };
        using var bash = Process.Start(start)!;
        var said = bash.StandardError.ReadToEndAsync();
        bash.StandardOutput.ReadToEnd();
        bash.WaitForExit();
        Assert.True(bash.ExitCode == 0, $"{string.Join("; ", commands)}\nended with {bash.ExitCode}: {said.Result}");
    }

    /// <summary>The files and the folders under a home, by their paths in it, in one order.</summary>
    static (List<string> Files, List<string> Directories) Entries(string home)
    {
        List<string> Relative(IEnumerable<string> paths) => [.. paths.Select(path => Path.GetRelativePath(home, path)).Order(StringComparer.Ordinal)];
        return (Relative(Directory.EnumerateFiles(home, "*", SearchOption.AllDirectories)), Relative(Directory.EnumerateDirectories(home, "*", SearchOption.AllDirectories)));
    }
}
