/*
 * Builds the icons command, whose action hands the given folder to IconFiles.WriteAll and returns
 * exit code 0 once that has written its files.
 */
using System.CommandLine;

namespace Tithe.Playtest;

static class IconsCommand
{
    public static Command Create()
    {
        var output = new Argument<string>("DIR") { Description = "The folder to write them to." };
        var command = new Command("icons", "Paints the game's icon for Windows, macOS and the Linux desktop.") { output };
        command.SetAction(given =>
        {
            IconFiles.WriteAll(given.GetValue(output)!);
            return 0;
        });
        return command;
    }
}
