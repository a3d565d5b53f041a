/*
 * Builds the command that plays the picture tours. Create checks the options while parsing, so Run
 * gets only known tours and a window size that parses. Run plays the tours one after another into
 * one shared Album, prints its findings, and returns 1 if there are any.
 */
using System.CommandLine;

namespace Tithe.Playtest;

static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "de", "es");
        var window = new Option<string>("--window") { HelpName = "WxH", DefaultValueFactory = _ => WindowSize.Usual.ToString() };
        var tour = new Option<string[]>("--tour") { Description = "Only these tours." }.AcceptOnlyFromAmong([.. Tours.Names]);
        // Refuses a size that Parse cannot read, which is what lets the action below take the
        // parsed value without a check.
        window.Validators.Add(result =>
        {
            if (WindowSize.Parse(result.GetValueOrDefault<string>()) is null)
                result.AddError(WindowSize.Advice);
        });

        var command = new Command("shots", "Writes a PNG of every screen and dialog.") { folder, language, window, tour };
        command.SetAction(given => Run(
            new Album(new Setup { Language = given.GetValue(language)!, Window = WindowSize.Parse(given.GetValue(window))!.Value }, given.GetValue(folder)),
            given.GetValue(tour) is { Length: > 0 } chosen ? chosen : Tours.Names));
        return command;
    }

    static int Run(Album album, IEnumerable<string> tours)
    {
        foreach (var tour in tours)
        {
            // A tour that breaks off becomes a finding, so the remaining tours still run and the
            // exit code is still 1. Other exceptions end the command.
            try
            {
                Tours.Run(tour, album);
            }
            catch (PlaytestException failure)
            {
                album.Findings.Add($"The tour {tour} broke off: {failure}");
            }
        }

        foreach (var finding in album.Findings)
            Console.WriteLine(finding);
        Console.WriteLine($"{album.Count} pictures, {album.Findings.Count} findings");
        return album.Findings.Count == 0 ? 0 : 1;
    }
}
