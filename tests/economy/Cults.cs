using Tithe.Platform.Local;

namespace Tithe.Tests.EconomyTests;

/// <summary>Small games for the economy's tests, in which no award interrupts and no stray drop is found.</summary>
static class Cults
{
    public static GainCalculator Gains => GainCalculator.gains;

    public static Stage Of(params int[] counts) => Stages.Decorated.With(hub =>
    {
        Array.Clear(hub.minions);
        hub.Employ(counts);
        hub.souls = 0;
    });

    public static Playthrough Play(Stage stage)
    {
        var game = Playthrough.At(stage);
        game.DismissDialogs();
        Gains.bloodDropChance = 0;
        return game;
    }

    public static void Grant(params Blessing[] blessings) => Array.ForEach(blessings, blessing => blessing.Owned = true);

    public static void Grant(UpgradeLine line, int levels) => Array.Fill(line.Memory.acquiredState, true, 0, levels);

    public static string CrashReports(this Playthrough game) => File.ReadAllText(LocalPlatform.LogPath(game.DataFolder, "crashes"));

    /// <summary>Equal but for the rounding of the game's single-precision factors.</summary>
    public static void AssertClose(double expected, double actual) => Assert.Equal(expected, actual, tolerance: Math.Abs(expected) * 1e-5);
}
