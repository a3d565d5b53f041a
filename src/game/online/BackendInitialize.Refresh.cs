namespace Tithe.Game;

// The daily look at the version gates, the calendar and the event switch.
public sealed partial class BackendInitialize
{
    const float TabletAspect = 0.588f;

    static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(1);

    bool EventsRun => testEvent == PublicEvents.EventsOn || (testEvent == PublicEvents.EventsInTestBuilds && GameControl.control.testVersion);

    public Routine UpdateParameters()
    {
        yield return Wait.Until(() => valuesGotten && SceneManager.ActiveName == SceneNames.Main);
        var switchBefore = testEvent;
        yield return Wait.For(Fetch(MinimumFetchInterval));
        yield return Wait.Until(() => SceneManager.ActiveName == SceneNames.Main && !GameControl.control.InPrestigeScene);

        ReadSwitches();
        CloudMessages.messages.ApplyGates(tablet: ScreenCoordinates.aspectRatio >= TabletAspect);
        if (EventsRun)
            FollowCalendar();
        if (testEvent != switchBefore)
            FollowEventSwitch();
    }

    /// <summary>Seasons and moons begin and end at midnight, and a game that stays open must meet them too.</summary>
    void FollowCalendar()
    {
        var before = (publicEvent, eventOfferingIndex);
        ReadEvent();
        if (!IsSeason)
            AdoptWindowAt(GameControl.control.lastLogin_dynamic);
        if ((publicEvent, eventOfferingIndex) != before)
            PublicEvents.publicEvents.ChangeEvent();
        else
            PublicEvents.publicEvents.CheckEvents(); // The tutorial may have held it back.
    }

    void FollowEventSwitch()
    {
        var events = PublicEvents.publicEvents;
        if (testEvent == PublicEvents.EventsOn)
        {
            events.CheckEvents();
            events.CheckEventsTestVersion();
            events.UpdateMinionStatus();
        }
        else if (!EventsRun)
            events.StopEvent();
    }
}
