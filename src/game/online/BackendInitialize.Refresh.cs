namespace Tithe.Game;

// The daily look at the version gates and the event switch.
public sealed partial class BackendInitialize
{
    const float TabletAspect = 0.588f;

    static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(1);

    public Routine UpdateParameters()
    {
        yield return Wait.Until(() => valuesGotten && SceneManager.ActiveName == SceneNames.Main);
        var switchBefore = testEvent;
        yield return Wait.For(Fetch(MinimumFetchInterval));
        yield return Wait.Until(() => SceneManager.ActiveName == SceneNames.Main);

        ReadSwitches();
        CloudMessages.messages.ApplyGates(tablet: ScreenCoordinates.aspectRatio >= TabletAspect);
        if (testEvent != switchBefore)
            FollowEventSwitch();
    }

    void FollowEventSwitch()
    {
        var events = PublicEvents.publicEvents;
        if (testEvent == 0)
        {
            events.CheckEvents();
            events.CheckEventsTestVersion();
            events.UpdateMinionStatus();
        }
        else if (testEvent == 2 || (testEvent == 1 && !GameControl.control.testVersion))
            events.StopEvent();
    }
}
