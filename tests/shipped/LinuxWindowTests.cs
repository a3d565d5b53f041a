using System.Text.RegularExpressions;

namespace Tithe.Tests.ShippedTests;

/// <summary>The Linux build's window as a desktop sees it, unpacked from its archive.</summary>
public sealed class LinuxWindowTests
{
    [Fact]
    public void The_window_carries_the_class_of_the_menu_entry_and_its_file_name_whatever_the_program_is_called()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs X.");
        var shipped = Shipped.For("linux-x64");
        var entry = shipped.MenuEntry();
        using var unpacked = new ScratchFolder();
        using var data = new ScratchFolder();
        shipped.Unpack(unpacked.Path);

        // Left to itself, SDL names the window after the program's file, which a player or a launcher may rename.
        var program = Path.Combine(unpacked.Path, "Tithe", "renamed");
        File.Move(Path.Combine(unpacked.Path, "Tithe", entry["Exec"]), program);
        using var desktop = new VirtualDesktop();
        var game = desktop.Start(program, ["--data", data.Path, "--window", "180x320"]);
        var window = desktop.WaitForWindow(game);
        var shown = Regex.Match(desktop.Run("xprop", "-id", window, "WM_CLASS"), """^WM_CLASS\(STRING\) = "[^"]*", "(?<class>[^"]*)"$""");
        desktop.Close(window);

        // X11 desktops look for the entry whose StartupWMClass is the class, Wayland compositors for the entry named after
        // the app id, which SDL takes from the same id as the class.
        Assert.True(shown.Success, "The window has no WM_CLASS.");
        Assert.Equal(entry["StartupWMClass"], shown.Groups["class"].Value);
        Assert.Equal(Path.GetFileNameWithoutExtension(Shipped.MenuEntryPath), shown.Groups["class"].Value);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game did not end when its window was closed.");
    }
}
