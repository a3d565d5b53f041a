/*
 * Plays a games service for one player, with achievement progress kept as a JSON dictionary from
 * id to number. SignIn must succeed before progress is stored or a real server code is issued.
 * ReportProgress and Increment differ only in the function they give to Advance, which lets Edit
 * read, change and rewrite the file.
 */
using System.Text.Json;

namespace Tithe.Platform.Local;

/// <summary>Keeps the player's achievement progress in a file, whose presence also means that the player has signed in before.</summary>
sealed class StandInGamesService(Settings settings, string profileFile, Tickets tickets, Switchboard calls) : IGamesService
{
    readonly Lock gate = new();
    volatile bool signedIn;

    public bool IsAvailable => settings.standIns;
    public bool IsSignedIn => signedIn;

    public Task<GamesSignInStatus> SignIn(GamesPrompt prompt) => calls.Run($"games.signin {prompt}", () =>
    {
        if (!IsAvailable)
            return GamesSignInStatus.InternalError;
        if (prompt == GamesPrompt.Silent && !File.Exists(profileFile))
            return GamesSignInStatus.Canceled;

        // Changes no progress, but creates the profile when there is none, so that a later silent
        // sign-in succeeds.
        Edit(_ => { });
        signedIn = true;
        return GamesSignInStatus.Success;
    });

    public Task<string> RequestServerCode() =>
        calls.Run("games.code", () => signedIn ? tickets.Issue(settings.gamesServiceProviderId, settings.standInPlayer, singleUse: true) : "");

    /// <summary>
    /// Progress never falls: 40 reported after 60 leaves 60, and 150 counts as 100.
    /// </summary>
    public Task<bool> ReportProgress(string achievementId, double percent) =>
        Advance("games.progress", achievementId, before => Math.Max(before, Math.Clamp(percent, 0, 100)));

    public Task<bool> Increment(string achievementId, int steps) => Advance("games.increment", achievementId, before => before + steps);

    Task<bool> Advance(string call, string id, Func<double, double> advance) => calls.Run($"{call} {id}", () =>
    {
        // An unknown id starts from 0. Without a sign-in nothing is written and the answer is
        // false.
        if (signedIn)
            Edit(progress => progress[id] = advance(progress.GetValueOrDefault(id)));
        return signedIn;
    });

    void Edit(Action<Dictionary<string, double>> edit)
    {
        // Reading and writing back must be one step, or two edits at once could lose one of them.
        lock (gate)
        {
            string before = File.Exists(profileFile) ? File.ReadAllText(profileFile) : "";
            var progress = before == "" ? [] : JsonSerializer.Deserialize<Dictionary<string, double>>(before) ?? [];
            edit(progress);
            if (JsonSerializer.Serialize(progress) is var after && after != before)
                WholeFile.Write(profileFile, after);
        }
    }
}
