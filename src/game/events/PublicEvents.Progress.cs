/*
 * Keeps the count of what the player gathers towards an offering. ResetEventCounters runs after an
 * event has begun and either starts the count at zero or resumes it, as the flag saved for that
 * offering tells. CheckEventFulfillment tests the offering's achievement and refreshes the
 * almanac, whose entry ActivateAlmanacEntry sets up for either season.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

// The count towards a season's offering, and its entry in the almanac.
public sealed partial class PublicEvents
{
    /// <summary>The save holds a flag for each offering, so a mistyped index could make it too large to load.</summary>
    const int LastPossibleOffering = 999;

    public Node almanac = null!;
    public Sprite eventIcon = null!;
    public string easterIcon = "", halloweenIcon = "";
    public LocalizedText eventTitleText_alm = null!, eventCounterTitle_1 = null!;
    public Label eventCounterText_0 = null!, eventCounterText_1 = null!;

    public void ResetEventCounters()
    {
        if (!Remote.valuesGotten || Remote.publicEvent is "" or None)
            return;

        var offering = Remote.eventOfferingIndex;
        if (offering is < 0 or > LastPossibleOffering)
        {
            Log.Warning($"[Events] There is no offering {offering}.");
            return;
        }

        // The array only grows, and keeps its old flags: with length 3, offering 5 gives length 6
        // and three new false flags.
        if (Hub.eventCounterReset.Length <= offering)
            Array.Resize(ref Hub.eventCounterReset, offering + 1);
        // A raised flag means that this offering has begun before, so entering the scene again
        // must not zero its count.
        if (Hub.eventCounterReset[offering])
        {
            ResumeCount(offering);
            return;
        }

        // Lower offerings are marked too, so going back to one of them resumes instead of starting
        // afresh.
        Array.Fill(Hub.eventCounterReset, true, 0, offering + 1);
        if (AchievementTable.FestivalOf(offering) == Festival.Halloween)
            Hub.lastHalloweenCounter = Hub.eventCounter;
        Hub.eventCounter = 0;
        // Clears the player's refusal, so that a new offering can announce itself; AnnounceOnce
        // runs after this.
        SwitchPreferences(isOn: false);
    }

    public void CheckEventFulfillment()
    {
        Achievements.achievements.CheckSpecialAchievement(Remote.eventOfferingIndex);
        UpdateAlmanacEventCounter();
    }

    public void UpdateAlmanacEventCounter() =>
        (eventCounterText_0.Text, eventCounterText_1.Text) = ($"{Hub.eggsFound}", $"{Hub.eventCounter}/{Remote.eventGoal}");

    public void ActivateAlmanacEntry(string eventName)
    {
        // Any name but Easter gets Halloween's icon and texts.
        var easter = eventName == Easter;
        almanac.Show();
        eventIcon.Art = easter ? easterIcon : halloweenIcon;
        eventTitleText_alm.SetKey(easter ? "event_title_ostara" : "event_title_halloween");
        eventCounterTitle_1.SetKey(easter ? "event_eggs_eldritch" : "event_ghost_sigils");
        eventCounterText_0.Parent!.Active = easter;
    }

    public void SpawnEasterEggs() => EggHunt.eggHunt.BeginHunt();

    /// <summary>The last offerings come round every year, and in between the other season has used the counter.</summary>
    static void ResumeCount(int offering) => Hub.eventCounter = AchievementTable.FestivalOf(offering) switch
    {
        Festival.Halloween when Hub.eventCounterReset.ElementAtOrDefault(offering + 1) => Hub.lastHalloweenCounter,
        Festival.Ostara => Hub.lastResetEasterEventId == offering ? RareEggs.Owned.Count() : 0,
        _ => Hub.eventCounter,
    };
}
