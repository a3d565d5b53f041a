/*
 * Sends an invitation request and rewards a large enough one. The answer goes through Recipients
 * to CountInvited, which calls ActivateReward if enough friends were chosen and the hub has no
 * reward on record. That flag in the hub also decides what ShowOffer displays.
 */
using System.Text.Json.Nodes;
using Tithe.Platform;

namespace Tithe.Game;

/// <summary>Invites friends through the social network, and pays once for inviting enough of them together.</summary>
public sealed class FriendInvitation : Component
{
    const string Message = "Join me in summoning the Elder Gods!", Title = "Select friends for Tithe Requests";
    const int Reward = 15;
    const float FlightSeconds = 2.65f;

    public Label caption = null!, rewardAmount = null!;
    public Node rewardDrop = null!;
    public BloodDropAnimation bd = null!;

    /// <summary>
    /// This many are needed in a single request. Counts are not added up, so six friends and later
    /// four more earn nothing.
    /// </summary>
    static int invitesNeeded => Hub.testVersion ? 2 : 10;
    static GameControl Hub => GameControl.control;

    public void Invite() => Services.Current.SocialNetwork.SendAppRequest(Message, Title).OnMainThread(request =>
    {
        // A cancelled request meets neither condition and passes without a message.
        if (request.IsFaulted)
            AuthenticateUser.authenticate.FeedCustomError(Localize.Get("something_wrong"));
        else if (request.IsCompletedSuccessfully && Recipients(request.Result) is { } friends)
            CountInvited(friends.Split(',').Length);
    });

    protected override void OnCreate() => ShowOffer();

    /// <summary>
    /// The ids come as one comma-separated text, so "a,b,c" counts as 3. Null, for an unreadable
    /// answer or one without "to", means that nothing is counted.
    /// </summary>
    static string? Recipients(string json) =>
        Attempt.To("[Social] Reading the invitation", () => new DataSnapshot(JsonNode.Parse(json)).Child("to").AsText, fallback: null);

    void CountInvited(int count)
    {
        if (count >= invitesNeeded && !Hub.shareRewardReceived)
            ActivateReward();
        Analytics.Send("SocialInvite", ("InviteCount", count));
    }

    void ActivateReward()
    {
        // The drops and the flag are both set before the save, so that one cannot be stored
        // without the other.
        Hub.AddDrops(Reward);
        Hub.shareRewardReceived = true;
        Hub.Save();
        Analytics.Send("earn_virtual_currency", ("value", Reward), ("virtual_currency_name", "Elder Blood"));
        // The answer may come after the scene has gone. The reward is already saved by then, and
        // only its display is dropped.
        if (IsDestroyed)
            return;

        bd.ActivateAnimation(Reward);
        // The offer changes only once the drops have had time to fly.
        After(FlightSeconds, ShowOffer);
    }

    void ShowOffer()
    {
        rewardDrop.Active = !Hub.shareRewardReceived;
        rewardAmount.Text = $"×{Reward}";
        caption.Text = Hub.shareRewardReceived ? Localize.Get("invite_friends") : Localize.Get("invite_friends_reward", invitesNeeded);
    }
}
