namespace Tithe.Game;

public sealed partial class PublicEvents : Component
{
    public static PublicEvents publicEvents => Live.Get<PublicEvents>();

    public static float newMoonSPSMultiplier = 1, newMoonOfflineMultiplier = 1;

    public bool eventExecuted;

    public void ResetEventCounters() { }

    public void CheckEvents() { }

    public void CheckEventsTestVersion() { }

    public void UpdateMinionStatus() { }

    public void StopEvent() { }

    public void CheckEventEnd() { }
}
