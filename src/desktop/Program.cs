using System.CommandLine;
using Tithe.Desktop;
using Tithe.Game;

var data = new Option<string>("--data") { HelpName = "DIR", Description = "The folder for the save, the preferences and the logs." };
var window = new Option<string>("--window") { HelpName = "WxH", Description = "The window's size. It also sets the screen's shape, from 9:16 to 3:4." };
var command = new RootCommand($"{TitheGame.Title}, an occult idle game.") { data, window };
command.SetAction(given =>
{
    try
    {
        var size = given.GetValue(window) is { } text ? WindowSize.Parse(text) ?? throw new StartFailure(WindowSize.Advice) : (WindowSize?)null;
        if (!TextTables.AreInstalled(DesktopHost.Assets))
            throw new StartFailure($"The game's texts in {DesktopHost.Assets} are missing or damaged. Please install it again.");

        using var folder = DataFolder.Claim(given.GetValue(data));
        using var game = new DesktopGame(folder.Path, size);
        game.Run();
        return 0;
    }
    catch (StartFailure failure)
    {
        return Refuse(failure.Message);
    }
});

var parsed = command.Parse(args);
return parsed.Errors is [var error, ..] ? Refuse($"{error.Message} Try --help.") : parsed.Invoke();

static int Refuse(string reason)
{
    Console.Error.WriteLine($"tithe: {reason.ReplaceLineEndings(" ")}");

    // Started from the desktop, a Windows program has no console to show this on.
    if (OperatingSystem.IsWindows())
        Show(reason);
    return 1;
}

static unsafe void Show(string reason) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, TitheGame.Title, reason, null);
