using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The Linux build's window as a desktop sees it, unpacked from its archive.</summary>
public sealed class LinuxWindowTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void The_window_carries_the_class_of_the_menu_entry_and_its_file_name_whatever_the_program_is_called()
    {
        using var linux = new UnpackedOnLinux();
        var (desktop, entry) = (linux.Desktop, linux.Shipped.MenuEntry());

        // Left to itself, SDL names the window after the program's file, which a player or a launcher may rename.
        var program = Path.Combine(linux.Folder, "renamed");
        File.Move(Path.Combine(linux.Folder, entry["Exec"]), program);
        var game = desktop.Start(program, ["--data", linux.Data, "--window", "180x320"]);
        var window = desktop.WaitForWindow(game);
        var shown = Regex.Match(desktop.Run("xprop", "-id", window, "WM_CLASS"), """^WM_CLASS\(STRING\) = "[^"]*", "(?<class>[^"]*)"$""");
        desktop.Close(window);

        // X11 desktops look for the entry whose StartupWMClass is the class, Wayland compositors for the entry named after
        // the app id, which SDL takes from the same id as the class.
        Assert.True(shown.Success, "The window has no WM_CLASS.");
        Assert.Equal(entry["StartupWMClass"], shown.Groups["class"].Value);
        Assert.Equal(Path.GetFileNameWithoutExtension(Shipped.MenuEntryPath), shown.Groups["class"].Value);
        Assert.True(game.WaitForExit(Patience), "The game did not end when its window was closed.");
    }

    [Fact]
    public void A_start_refused_from_the_desktop_says_why_in_a_message_box_as_well_and_the_running_game_plays_on_and_saves()
    {
        using var linux = new UnpackedOnLinux();
        var (desktop, program, data) = (linux.Desktop, linux.Program, linux.Data);
        var save = Path.Combine(data, SaveFiles.Current);
        Stages.Fresh.WriteTo(data, DateTimeOffset.UtcNow);

        var game = desktop.Start(program, ["--data", data, "--window", "180x320"]);
        game.ErrorDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        var window = desktop.WaitForWindow(game);
        while (game.StandardOutput.ReadLine() is { } drawn && drawn != SceneNames.Main)
            continue;

        // A menu entry or a file manager sends standard error to a log, or nowhere; here it goes to a file.
        (string[] Arguments, string Reason)[] refusals =
        [
            ([], $"{TitheGame.Title} is already running on the data folder: {data}"),
            (["--window", "5x5"], "--window takes a size"),
            (["--sacrifice"], "--sacrifice"),
        ];
        var errors = Path.Combine(linux.Folder, "errors.txt");
        foreach (var (arguments, reason) in refusals)
        {
            var refused = desktop.Start("sh", ["-c", "errors=$1; shift; exec \"$@\" 2>\"$errors\"", "sh", errors, program, "--data", data, .. arguments]);
            desktop.Close(desktop.WaitForMessageBox(running: window));
            Assert.True(refused.WaitForExit(Patience), $"The start refused for \"{reason}\" did not end when its message box was closed.");
            Assert.Equal(1, refused.ExitCode);
            Assert.Contains(reason, Assert.Single(File.ReadAllText(errors).Trim().Split('\n')));
            Assert.Contains(reason, Assert.Single(VirtualDesktop.SaidInBoxes(refused)));
        }

        desktop.Xdotool($"windowactivate --sync {window}");
        VirtualDesktop.WaitUntil(() => desktop.Xdotool("key space") == "" && NrbfReader.Decode<PlayerData>(File.ReadAllBytes(save)).lifetimeClicks > 0, "the game took the space bar and saved the tap");

        // A file's time comes from the kernel's coarse clock, which may lag the test's by a few milliseconds. The save written on
        // closing differs from the one before it, if only by the time at which the player was last seen.
        var saved = File.ReadAllBytes(save);
        desktop.Close(window);
        Assert.True(game.WaitForExit(Patience), "The game did not end when its window was closed.");
        Assert.Equal(0, game.ExitCode);
        Assert.NotEqual(saved, File.ReadAllBytes(save));
    }
}
