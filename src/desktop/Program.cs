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
        return Refuse(failure.Message, given.GetValue(data));
    }
});

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
    return Refuse($"{error.Message} Try --help.", parsed.GetResult(data)?.Tokens is [var folder] ? folder.Value : null);

// The command line's own answers, the help and the version, are gathered to be shown as well as printed.
var answer = new StringWriter();
var exit = parsed.Invoke(new InvocationConfiguration { Output = answer });
if (answer.ToString() is { Length: > 0 } said)
    Tell(said);
return exit;

static void Tell(string text)
{
    Console.Write(text);
    ShowOnWindows(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, text.TrimEnd());
}

static int Refuse(string reason, string? chosenFolder)
{
    // Also a start refused before it claimed its data folder is kept in that folder's logs, on Windows.
    ConsoleLog.TryKeep(DataFolder.PathFor(chosenFolder));
    Console.Error.WriteLine($"tithe: {reason.ReplaceLineEndings(" ")}");

    // Started from a menu, a file manager or Finder, standard error goes to a log or nowhere, where no player looks. Without
    // a display the box fails at once, and the line is all there is.
    if (OperatingSystem.IsWindows() || Console.IsErrorRedirected)
        MessageBox.Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, reason);
    return 1;
}

// Started from the desktop, a Windows program has no console to show anything on.
static void ShowOnWindows(SDL_MessageBoxFlags kind, string text)
{
    if (OperatingSystem.IsWindows())
        MessageBox.Show(kind, text);
}
