/*
 * Checks what the game reports to the games service, by reading the log of platform calls and the
 * local profile file. WithStandIns switches the service on, and Veteran is a save that has earned
 * something to report. The test without WithStandIns expects silence.
 */
using System.Text.Json;
using Tithe.Platform;
using Tithe.Platform.Local;

namespace Tithe.Tests.AchievementTests;

public class GamesServiceTests
{
    /// <summary>
    /// Ascended is mapped to an issued id, so its progress appears in the profile under
    /// "issued-id".
    /// </summary>
    static readonly Setup WithStandIns = new()
    {
        Settings = new Settings { standIns = true, achievementIds = new Dictionary<string, string> { [PlayAchievements.Ascended] = "issued-id" } },
    };

    static Stage Veteran => Stages.Fresh.With(hub =>
    {
        (hub.allTimeSouls, hub.timesAscendedTotal) = (1e15, 1);
        // Both secrets are earned, but only GrimHarvest may appear in the profile under a key that
        // begins with "secret".
        foreach (var secret in new[] { Secret.GrimHarvest, Secret.WitchingHour })
            hub.secretAchievements[(int)secret] = new() { activated = true, currentLevel = 1 };
    });

    [Fact]
    public void Signing_in_reports_what_the_save_proves_and_each_percent_once()
    {
        using var game = Playthrough.At(Veteran, WithStandIns);
        game.Wait(4);
        var reports = Calls(game, $"games.progress {PlayAchievements.HungryOldOne}");
        // Steps are amounts, not percentages, and add up: 2.5 + 3.5 = 6 in the profile.
        Achievements.UnlockIncrementalPlayAchievement("steps", 2.5f, percentage: false);
        Achievements.UnlockIncrementalPlayAchievement("steps", 3.5f, percentage: false);
        game.Wait(1);

        var profile = JsonSerializer.Deserialize<Dictionary<string, double>>(File.ReadAllText(Path.Combine(game.DataFolder, LocalPlatform.GamesProfileFileName)))!;
        Assert.Equal((50, 100, 6, 1), (profile[PlayAchievements.HungryOldOne], profile["issued-id"], profile["steps"], reports));
        Assert.Equal([PlayAchievements.Of(Secret.GrimHarvest)], profile.Keys.Where(id => id.StartsWith("secret")));
    }

    [Fact]
    public void A_refused_sign_in_is_tried_once_a_launch()
    {
        using var game = new Playthrough(WithStandIns, Veteran);
        // The outage is set before Launch so that the very first sign-in meets it.
        game.Outages.Fail("games.signin");
        game.Launch().WaitUntilPlaying().Wait(5);
        Assert.Equal((1, 0), (Calls(game, $"games.signin {GamesPrompt.Normal}"), Calls(game, "games.progress")));

        game.Outages.Restore();
        game.Restart();
        game.WaitUntil(() => Calls(game, "games.progress") > 0);
    }

    [Fact]
    public void Without_the_service_nothing_is_asked_of_it()
    {
        using var game = Playthrough.At(Veteran);
        game.Wait(3);
        Assert.Equal(0, Calls(game, "games."));
    }

    /// <summary>
    /// Matches by prefix, so "games.progress" counts reports for any id and "games." counts any
    /// call to the service.
    /// </summary>
    static int Calls(Playthrough game, string prefix) => game.Outages.Calls.Count(call => call.StartsWith(prefix));
}
