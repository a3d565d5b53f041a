namespace Tithe.Game;

// The daily look at the version gates and the event switch.
public sealed partial class BackendInitialize
{
    const string MainSceneName = "Main Scene Settings";
    const float TabletAspect = 0.588f;

    static readonly TimeSpan MinimumFetchInterval = TimeSpan.FromHours(1);

    public Routine UpdateParameters()
    {
        yield return Wait.Until(() => valuesGotten && SceneManager.ActiveName == MainSceneName);
        var switchBefore = testEvent;
        yield return Wait.For(Fetch(MinimumFetchInterval));
        yield return Wait.Until(() => SceneManager.ActiveName == MainSceneName);

        ReadSwitches();
        CloudMessages.messages.ApplyGates(tablet: Screen.Width / Screen.Height >= TabletAspect);
        if (testEvent != switchBefore)
            FollowEventSwitch();
    }

    void FollowEventSwitch()
    {
    }
}
