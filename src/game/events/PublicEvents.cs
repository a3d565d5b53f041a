namespace Tithe.Game;

public sealed partial class PublicEvents : Component
{
    public static PublicEvents publicEvents => Live.Get<PublicEvents>();

    public bool eventExecuted;

    public void CheckEventEnd() { }
}
