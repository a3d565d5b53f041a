using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The Linux build as a new player meets it, played from an empty data folder to its first save and closed through its
/// window: whatever it leaves in the folder, the players' readmes tell them of, in every language.</summary>
public sealed class DataFolderTests
{
    static readonly WindowSize Size = new(360, 640);

    [Fact]
    public void Every_file_that_a_first_game_leaves_in_the_data_folder_is_named_where_the_readmes_tell_of_the_save()
    {
        using var linux = new UnpackedOnLinux();
        var (desktop, data) = (linux.Desktop, linux.Data);
        var route = new FirstHire(Size);

        var game = desktop.Start(linux.Program, ["--data", data, "--window", Size.ToString()]);
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var window = desktop.WaitForWindow(game);
        route.Play(game, (x, y) => desktop.Xdotool($"mousemove --window {window} {x} {y} click 1"));
        VirtualDesktop.WaitUntil(() => File.Exists(Path.Combine(data, SaveFiles.Current)), "the first save");
        desktop.Close(window);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end when its window was closed.");
        Assert.Equal(0, game.ExitCode);

        // Saved more than once, so that the backup is among the files.
        var left = Directory.GetFileSystemEntries(data).Select(Path.GetFileName).Order().ToList();
        Assert.Contains(SaveFiles.Backup, left);
        var save = PlayerReadmes.Headings(PlayerReadmes.Source(PlayerReadmes.English)).IndexOf("Your save");
        Assert.All(PlayerReadmes.Names, name =>
        {
            var section = PlayerReadmes.Section(PlayerReadmes.Source(name), save);
            var unnamed = left.Where(file => !Regex.IsMatch(section, $@"(?<![\w.-]){Regex.Escape(file!)}(?![\w-]|\.\w)")).ToList();
            Assert.True(unnamed.Count == 0, $"{name} does not name {string.Join(", ", unnamed)}, which the game left in its data folder.");
        });
    }
}
