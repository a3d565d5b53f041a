/*
 * Builds the stage command, whose parser accepts only names found in Stages.All, so the Single
 * lookup has a match, and whose exit code is Run's result.
 */
using System.CommandLine;

namespace Tithe.Playtest;

static class StageCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Stages.All().Select(stage => stage.Name).Order()]);
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("stage", "Writes a data folder at a stage of progress, to open with --data.") { name, folder };
        command.SetAction(given => Run(Stages.All().Single(stage => stage.Name == given.GetValue(name)), given.GetValue(folder)!));
        return command;
    }

    static int Run(Stage stage, DirectoryInfo folder)
    {
        // A folder that does not exist yet passes; one with any entry is refused before the stage
        // is written, so its contents stay as they were.
        if (folder.Exists && folder.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{folder.FullName} is not empty.");
            return 1;
        }

        stage.WriteTo(folder.FullName, DateTimeOffset.UtcNow);
        Console.WriteLine($"Wrote the stage \"{stage.Name}\" to {folder.FullName}");
        return 0;
    }
}
