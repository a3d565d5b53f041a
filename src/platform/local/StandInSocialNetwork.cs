/*
 * Imitates a social network with a single member. Initialize must succeed before logging in,
 * inviting or logging events, which otherwise throw. A login issues a ticket that the sign-in can
 * redeem, and LogOut revokes it. Invitations and app events are appended to their own logs.
 */
using System.Text.Json.Nodes;

namespace Tithe.Platform.Local;

/// <summary>A network whose one member agrees to every login and invites every friend.</summary>
sealed class StandInSocialNetwork(Settings settings, LogFile appEvents, LogFile invitations, Tickets tickets, Switchboard calls) : ISocialNetwork
{
    volatile bool initialized;
    volatile AccessToken? token;

    public bool IsAvailable => settings.standIns;
    public bool IsInitialized => initialized;
    public bool IsLoggedIn => token != null;
    public AccessToken? CurrentToken => token;

    public Task Initialize() => calls.Run("social.initialize", () => initialized = IsAvailable);

    // Comes before the player's consent, so it leaves no trace.
    public void ActivateApp() => RequireInitialized();

    /// <summary>
    /// The ticket is not single-use, so the same token can be redeemed repeatedly until LogOut.
    /// </summary>
    public Task LogIn(IReadOnlyList<string> readPermissions) => Ask("social.login", () =>
        token = new AccessToken(tickets.Issue(settings.socialProviderId, settings.standInPlayer, singleUse: false), settings.standInPlayer, "local", readPermissions));

    public void LogOut()
    {
        if (token != null)
            tickets.Revoke(settings.socialProviderId, token.Token);
        token = null;
    }

    public Task<string> SendAppRequest(string message, string title) => Ask("social.invite", () =>
    {
        var answer = new JsonObject();
        // Two friends give "friend1,friend2"; with none, the answer has no "to" and nothing is
        // logged.
        if (settings.standInFriends > 0)
        {
            invitations.Append($"{title}: \"{message}\" to {settings.standInFriends} friends");
            answer["to"] = string.Join(',', Enumerable.Range(1, settings.standInFriends).Select(number => $"friend{number}"));
        }
        return answer.ToJsonString();
    });

    public void LogAppEvent(string name)
    {
        RequireInitialized();
        // Runs on the caller's thread, so an outage throws here directly, before the event is
        // logged.
        calls.Check($"social.event {name}");
        appEvents.Append(name);
    }

    Task<T> Ask<T>(string call, Func<T> work) => calls.Run(call, () =>
    {
        // Checked inside the queued work, so the failure arrives through the task and the call is
        // already recorded.
        RequireInitialized();
        return work();
    });

    void RequireInitialized()
    {
        if (!initialized)
            throw new InvalidOperationException("The social network is not initialised.");
    }
}
