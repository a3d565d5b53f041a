using System.Runtime.CompilerServices;
using Tithe.Platform;

namespace Tithe.Tests.StateTests;

public sealed class QuitTraceTests
{
    /// <summary>By way of quitting: how the player gets there, and the call in the game's code that asks for the end.</summary>
    static readonly Dictionary<string, (Action<Playthrough> Quit, string File, string Member, string Call, string? Reason)> Quits = new()
    {
        // Both ask the game to quit in the same way; the trace tells them apart by naming the control's code.
        ["the quit question"] = (game =>
        {
            game.Press(Key.Escape);
            game.Answer(UI.QuitDialog, "yes");
        }, "CommonDialogs.cs", "Add", "GainCalculator.gains.QuitGame()", null),
        ["the developer panel's Quit"] = (game =>
        {
            game.Click("Dev");
            game.Click("Developer Panel/Quit");
        }, "DeveloperPanel.cs", "Triggers", "GainCalculator.gains.QuitGame()", null),
        ["a notice's Quit"] = (game => game.Click("Maintenance/notice_quit"), "OpenUrl.cs", "QuitApp", "QuitTrace.Write()", null),

        // The notice names its caller, not itself: the caller knows why the game ends.
        ["a reset"] = (game =>
        {
            game.Click("Dev");
            game.Click("Developer Panel/Reset the game");
        }, "GameControl.Save.cs", "ResetGame", """Notices.Quit("notice_reset")""", "notice_reset"),
    };

    public static TheoryData<string> Names => [.. Quits.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_trace_of_a_quit_names_the_member_file_and_line_that_asked_for_it(string way)
    {
        var (quit, file, member, call, reason) = Quits[way];
        using var game = new Playthrough(new Setup { Settings = new Settings { cheatEnabled = true } }, Stages.Fresh);
        if (way == "a notice's Quit")
            game.WriteRemoteConfig("""{ "maintenanceModeAndroid": 1 }""");
        game.Launch().WaitUntilPlaying();
        List<string> warnings = [];
        Log.Enabled = true;
        Log.Written += (level, line) => warnings.Add($"{level} {line}");

        quit(game);

        var position = $"{member} at {file}:{LineOf(file, call)}";
        Assert.Equal([$"Warning [QUIT-TRACE] {(reason is null ? position : $"{position}: {reason}")}"], warnings.Where(line => line.Contains("QUIT-TRACE")));
        Assert.Equal(reason is null, game.Loop.QuitRequested);
    }

    /// <summary>The number of the one line in the game's code that holds the call.</summary>
    static int LineOf(string file, string call, [CallerFilePath] string thisFile = "")
    {
        var source = Directory.GetFiles(Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "src", "game"), file, SearchOption.AllDirectories).Single();
        return Assert.Single(File.ReadAllLines(source).Index(), line => line.Item.Contains(call, StringComparison.Ordinal)).Index + 1;
    }
}
