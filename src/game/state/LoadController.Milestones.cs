/*
 * Measures how much of the start is done before the first scene loads. LoadBar calls SumMilestones
 * once a cycle, which recomputes the sum from the hub's current flags, so the result can fall as
 * well as rise. Meanwhile loadBarInfo gathers the milestones met in any cycle; nothing here takes
 * one out again.
 */
namespace Tithe.Game;

// Every player's milestones add up to exactly 0.25, but only in single precision and in this order.
public sealed partial class LoadController
{
    const float AllMilestones = 0.25f;

    /// <summary>The milestones that have been met, for the start-up console.</summary>
    public readonly SortedSet<Milestone> loadBarInfo = [];

    /// <summary>
    /// The sorted set enumerates in this order of declaration.
    /// </summary>
    public enum Milestone
    {
        CloudReady,
        ServerTime,
        SignedIn,
        NewUserLookedUp,
        NewUserLoaded,
        ReturningUserRetrieved,
        ReturningUserLoaded,
        PlayingUserLoaded,
        WrongSaveReplaced,
        SyncSettled,
        LinkAsked,
        Released,
        CycleEnded,
    }

    void LoadBarDetails(Milestone row) => loadBarInfo.Add(row);

    float SumMilestones()
    {
        var sum = 0f;
        Count(Milestone.CloudReady, 0.05f, BackendInitialize.init.backendReady);
        Count(Milestone.ServerTime, 0.05f, Hub.gotServerTime);
        // Before sign-in the sum stops at 0.1, and InsistOnLinking below is not reached.
        if (!SignedIn)
            return sum;

        Count(Milestone.SignedIn, 0.1f, true);
        switch (Hub.userType)
        {
            case GameControl.UserType.NewUser:
                Count(Milestone.NewUserLookedUp, 0.02f, Hub.saveRetrieved);
                Count(Milestone.NewUserLoaded, 0.03f, Hub.initialLoadHappened);
                break;
            case GameControl.UserType.ReturningUser:
                Count(Milestone.ReturningUserRetrieved, 0.03f, Hub.saveRetrieved);
                Count(Milestone.ReturningUserLoaded, 0.02f, Hub.loadSaveDone);
                break;
            case GameControl.UserType.PlayingUser:
                Count(Milestone.PlayingUserLoaded, 0.01f, Hub.initialLoadHappened);
                Count(Hub.localSaveWrong ? Milestone.WrongSaveReplaced : Milestone.SyncSettled, 0.04f, Hub.SaveSettled);
                // A negative amount takes back the last step: 0.25 becomes 0.21 while the guest's
                // answer is awaited, and returns to 0.25 in the cycle after it. The call may also
                // open the question's screen.
                Count(Milestone.LinkAsked, -0.04f, InsistOnLinking());
                break;
        }

        return sum;

        void Count(Milestone milestone, float amount, bool met)
        {
            if (!met)
                return;

            sum += amount;
            LoadBarDetails(milestone);
        }
    }
}
