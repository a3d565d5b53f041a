namespace Tithe.Game;

public sealed partial class PublicEvents : Component
{
    public static PublicEvents publicEvents => Live.Get<PublicEvents>();

    public static float newMoonSPSMultiplier = 1, newMoonOfflineMultiplier = 1;

    public static float fullMoonSigilMultiplier = 1, fullMoonMadnessMultiplier = 1;

    public bool eventExecuted;
    public float ghostSigilProbability, ghostSigilBonus;

    public void ResetEventCounters() { }

    public void CheckEventFulfillment() { }

    public void CheckEvents() { }

    public void CheckEventsTestVersion() { }

    public void UpdateMinionStatus() { }

    public void StopEvent() { }

    public void CheckEventEnd() { }
}
