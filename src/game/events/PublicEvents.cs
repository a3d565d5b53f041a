namespace Tithe.Game;

public sealed partial class PublicEvents : Component
{
    public static PublicEvents publicEvents => Live.Get<PublicEvents>();

    public static float newMoonSPSMultiplier = 1, newMoonOfflineMultiplier = 1;

    public bool eventExecuted;

    public void ResetEventCounters() { }

    public void CheckEventEnd() { }
}
