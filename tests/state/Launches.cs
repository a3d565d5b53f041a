/*
 * Gives the tests extension methods to set totals, read the save file, answer notices and reach
 * the signed-in user's cloud node. The cloud helpers pump the worker themselves, so their work is
 * done when they return.
 */
namespace Tithe.Tests.StateTests;

/// <summary>What the tests of starting and saving do to a playthrough.</summary>
static class Launches
{
    public static Stage WithSouls(double souls) => Stages.Fresh.With(hub => hub.SetSouls(souls));

    /// <summary>
    /// Sets the current and the lifetime totals alike, so that no comparison sees a mixed state.
    /// </summary>
    public static void SetSouls(this GameControl hub, double souls) => hub.souls = hub.ascensionSouls = hub.allTimeSouls = hub.allAllTimeSouls = souls;

    public static string PathOf(this Playthrough game, string file) => Path.Combine(game.DataFolder, file);

    public static PlayerData ReadSave(this Playthrough game, string file = SaveFiles.Current) =>
        NrbfReader.Decode<PlayerData>(File.ReadAllBytes(game.PathOf(file)));

    /// <summary>Waits for a notice and clicks it away.</summary>
    public static void ReadNotice(this Playthrough game, string key, bool quits)
    {
        game.WaitUntil(() => Notices.notices.Current is not null);
        Assert.Equal(key, Notices.notices.Current!.Key);
        // Checked before the answer as well, so that a request to quit is known to come from the
        // click.
        Assert.False(game.Loop.QuitRequested);
        game.Answer("Notice", quits ? "notice_quit" : "notice_continue");
        Assert.Equal(quits, game.Loop.QuitRequested);
    }

    /// <summary>Writes to the signed-in user's node under <paramref name="root"/>, as another device would.</summary>
    public static void WriteCloud(this Playthrough game, string root, string json)
    {
        // Needs a signed-in user. The write only completes once the worker is pumped.
        var write = Services.Current.Database.Set([root, AuthenticateUser.authenticate.user.UserId], json);
        game.Worker.Pump();
        Assert.True(write.IsCompletedSuccessfully);
    }

    public static Platform.DataSnapshot ReadCloud(this Playthrough game, string root)
    {
        var read = Services.Current.Database.Get([root, AuthenticateUser.authenticate.user.UserId]);
        game.Worker.Pump();
        return read.Result;
    }

    /// <summary>
    /// Null if the user has no souls stored in the cloud.
    /// </summary>
    public static double? CloudSouls(this Playthrough game) => game.ReadCloud("users").Child("souls").AsDouble;
}
