/*
 * Checks that the developer panel and the on-screen console stay away from players and work where
 * the settings turn them on.
 */
namespace Tithe.Tests.StateTests;

public sealed class DeveloperToolTests
{
    [Fact]
    public void PlayersNeverSeeThePanel()
    {
        using var game = Playthrough.At(Stages.Fresh);

        Assert.Null(SceneManager.Find("Dev"));
    }

    [Fact]
    public void TheSoulsCheatGrowsWithTheRun()
    {
        using var game = Playthrough.At(Stages.Fresh, new Setup { Settings = new() { cheatEnabled = true } });
        // Read before the cheats, since the test measures what they add.
        var drops = game.Hub.GetDrops();
        game.Click("Dev");

        game.Click("Developer Panel/Many souls");
        game.Click("Developer Panel/Souls");

        Assert.Equal((1000 + 200 * 1000, drops + 200), (game.Hub.souls, game.Hub.GetDrops()));
    }

    [Fact]
    public void TheConsoleKeepsTheLatestErrorsAndLinesWithAKeyword()
    {
        using var game = Playthrough.NewPlayer(new Setup { Settings = new() { testVersion = true } });
        // Twenty-one lines qualify and twenty are kept, so this first one drops out. The plain
        // info line is not shown, while the warning gets in by its keyword and is cut from 201
        // characters to 200 and three dots.
        Log.Error("pushed out");
        for (var line = 0; line < 19; line++)
            Log.Error($"line {line}");
        Log.Info("of no interest");
        Log.Warning("Blessed".PadRight(201, '!'));

        var lines = Live.Get<OnScreenDebug>().debugText.TrimEnd().Split('\n');

        Assert.Equal((20, "ERR: line 0", $"WRN: {"Blessed".PadRight(200, '!')}..."), (lines.Length, lines[0], lines[^1]));
    }
}
