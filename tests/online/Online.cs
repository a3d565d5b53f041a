using Tithe.Platform;

namespace Tithe.Tests.OnlineTests;

/// <summary>What the tests of accounts and outside services share.</summary>
static class Online
{
    public const string Email = "abdul@example.org", Password = "strange aeons", StorePage = "https://example.org/store";

    public static readonly Setup StandIns = new() { Settings = new Settings { standIns = true, storePageLink = StorePage } };

    public static AuthenticateUser Account => AuthenticateUser.authenticate;

    /// <summary>Launches a stage after <paramref name="prepare"/> has had its way with the folder and the services.</summary>
    public static Playthrough Play(this Playthrough game, Action<Playthrough> prepare)
    {
        prepare(game);
        return game.Launch().WaitUntilPlaying();
    }

    /// <summary>Another data folder on the same database. Only one of the two may run at a time.</summary>
    public static Playthrough SecondDevice(this Playthrough first, bool standIns = false) =>
        Playthrough.NewPlayer(new Setup { Settings = new Settings { databaseAddress = Path.Combine(first.DataFolder, "cloud.db"), standIns = standIns } });

    public static void ReadError(this Playthrough game, string key)
    {
        game.WaitUntil(() => game.Shows("Sign-in Error"));
        Assert.True(game.ShowsText(Localize.Get(key)), string.Join(" | ", game.Texts()));
        game.Answer("Sign-in Error");
    }

    /// <summary>The lines of a log, without their times.</summary>
    public static string[] Logged(this Playthrough game, string log) =>
        [.. game.ReadLog(log).Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line[(line.IndexOf(' ') + 1)..])];
}
