/*
 * Decides whether an event may run, starts it and ends it. Start launches RunEventWhenKnown, which
 * waits for the remote values and then hands a name to ExecuteEvent; that checks the event's own
 * conditions, lets Begin set flags, multipliers and decorations, and raises eventExecuted.
 * ChangeEvent takes everything down and goes the same way again, while CheckEventEnd stops a moon
 * whose time is up. The moon multipliers are static and shared, and ClearMoon returns them to 1.
 */
namespace Tithe.Game;

/// <summary>Runs the season or moon that the remote configuration names, from each entry into the main scene or from the midnight that brings it.</summary>
public sealed partial class PublicEvents : Component
{
    public const string None = "none", Easter = "Easter", Halloween = "Halloween", NewMoon = "newMoon", FullMoon = "fullMoon";

    public const int EventsOn = 0, EventsInTestBuilds = 1, EventsOff = 2;
    const int LastTutorialStepWithoutEvents = Tutorial.SwipeStep;

    public static float newMoonSPSMultiplier = 1, newMoonOfflineMultiplier = 1;
    public static float fullMoonSigilMultiplier = 1, fullMoonMadnessMultiplier = 1;

    public static PublicEvents publicEvents => Live.Get<PublicEvents>();

    /// <summary>The barrier behind which others wait. It stays down while the player is kept from the event.</summary>
    public bool eventExecuted;

    public bool nightEventActive;
    public float ghostSigilProbability, ghostSigilBonus;

    static GameControl Hub => GameControl.control;
    static BackendInitialize Remote => BackendInitialize.init;

    static bool IsPastTutorial =>
        Hub.tutorialStep > LastTutorialStepWithoutEvents || Hub.tutorialState is Tutorial.TutorialState.Skipped or Tutorial.TutorialState.Completed;

    public void CheckEvents() => StartRoutine(RunEventWhenKnown());

    /// <summary>
    /// Goes without the wait and the tutorial check of RunEventWhenKnown, but needs both a test
    /// version and the matching remote value.
    /// </summary>
    public void CheckEventsTestVersion()
    {
        if (!Hub.testVersion || Remote.testEvent != EventsInTestBuilds)
            return;

        ExecuteEvent(Remote.publicEvent);
        UpdateMinionStatus();
    }

    public void ExecuteEvent(string eventName)
    {
        // The call does more than ask: for a new offering it wipes the old egg hunt, so it belongs
        // only where Easter is about to begin.
        if (eventName == Easter && !EasterEventReset.CanStartCurrentEvent())
            return;

        (eventTitleText.Text, eventMessageText.Text) = (GetLocalizedEventTitle(), GetLocalizedEventMessage());
        // Moons are withheld until the first ascension or transcendence. Returning here leaves
        // eventExecuted as it was.
        if (eventName is NewMoon or FullMoon && Hub.timesAscended < 1 && Hub.timesTranscended < 1)
            return;

        Begin(eventName);
        // The order counts: the reset comes before the almanac shows the count, and before
        // AnnounceOnce reads the preference that a new offering turns back on.
        ResetEventCounters();
        UpdateAlmanacEventCounter();
        eventExecuted = true;
        AnnounceOnce();
    }

    public void CheckEventEnd()
    {
        // Seasons are not ended here, only moons whose end time has passed.
        if (Remote.publicEvent is NewMoon or FullMoon && Hub.lastLogin_dynamic > Remote.endTimeUnix)
            StopEvent();
    }

    /// <summary>The notice of the event goes with it, whether it is open or still waits its turn.</summary>
    public void StopEvent()
    {
        (Remote.publicEvent, Remote.currentEventBonuses) = (None, MoonBonus.None);
        EndNight();
        UI.ui.WithdrawDialog(InfoDialog);
    }

    /// <summary>The calendar has moved on: takes down whatever ran, and runs what the remote values name now.</summary>
    public void ChangeEvent()
    {
        // eventExecuted has to fall before CheckEvents, or RunEventWhenKnown would stop at its
        // check and start nothing.
        Hub.easterActive = Hub.eventInfoShown = SigilManager.instance.ghostActive = eventExecuted = false;
        EggHunt.eggHunt.EndHunt();
        Undress();
        EndNight();
        SwitchPreferences(isOn: false);

        CheckEvents();
        CheckEventsTestVersion();
        Live.Get<BloodShop>().ShowPossessionsTab();
        foreach (var special in Achievements.achievements.specialAchievements)
            special.offering?.Refresh();
    }

    public void UpdateMinionStatus()
    {
        // The active level is an index, so level 2 takes rows 0, 1 and 2; Take copes with a list
        // that is shorter.
        foreach (var row in GainCalculator.gains.minions.Take(Hub.minionActiveLevel + 1))
            row.AdaptMinionState();
        GainCalculator.gains.SumSPS();
    }

    /// <summary>Not at creation, when the components that an event dresses may not exist yet.</summary>
    protected override void Start()
    {
        CheckEvents();
        After(0, CheckEventsTestVersion);
    }

    Routine RunEventWhenKnown()
    {
        yield return Wait.Until(() => Remote.valuesGotten && Remote.eventDatesScanned);
        // Checked after the wait, since another call may have run the event in the meantime;
        // without it the event would begin twice.
        if (eventExecuted)
            yield break;

        (ghostSigilProbability, ghostSigilBonus) = (Remote.eventSpecialChance, Remote.eventBonus);
        // EventsInTestBuilds matches neither branch and is left to CheckEventsTestVersion.
        if (Remote.testEvent == EventsOff)
            ExecuteEvent(None);
        else if (Remote.testEvent == EventsOn && IsPastTutorial)
            ExecuteEvent(Remote.publicEvent);
    }

    void Begin(string eventName)
    {
        switch (eventName)
        {
            case Easter:
                Hub.easterActive = true;
                DressForEaster();
                SpawnEasterEggs();
                break;
            case Halloween:
                SigilManager.instance.ghostActive = true;
                DressForHalloween();
                break;
            case NewMoon:
                (newMoonSPSMultiplier, newMoonOfflineMultiplier) = Remote.MoonBonuses;
                BeginMoon(NewMoon, PlayAchievements.NewMoon);
                break;
            case FullMoon:
                (fullMoonSigilMultiplier, fullMoonMadnessMultiplier) = Remote.MoonBonuses;
                BeginMoon(FullMoon, PlayAchievements.FullMoon);
                break;
            case None:
                ClearMoon();
                SwitchPreferences(isOn: false);
                break;
        }
    }

    /// <summary>
    /// The caller sets the moon's multipliers first, so they are in place when the income is
    /// recomputed.
    /// </summary>
    void BeginMoon(string moon, string achievement)
    {
        Achievements.UnlockPlayAchievement(achievement);
        DressForMoon(moon);
        GainCalculator.gains.RecomputeIncome();
    }

    void EndNight()
    {
        ClearMoon();
        UpdateMinionStatus();
        // With the sun off there is no day to return to, so the sky goes to the Sunless night.
        if (moveSun.sunOff)
            daylight.Fall(Daylight.Night.Sunless, seconds: 0);
        else
            daylight.Break();
        AdaptFlameDependentColors();
    }

    void ClearMoon()
    {
        nightEventActive = false;
        newMoonSPSMultiplier = newMoonOfflineMultiplier = fullMoonSigilMultiplier = fullMoonMadnessMultiplier = 1;
    }
}
