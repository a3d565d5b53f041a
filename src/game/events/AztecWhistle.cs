/*
 * Reports the whistle as inactive, and leaves a call to expire or resume it without effect.
 */
namespace Tithe.Game;

public sealed partial class AztecWhistle : Component
{
    public static AztecWhistle whistle => Live.Get<AztecWhistle>();

    public float whistleDuration = 60;

    public bool IsActive() => false;

    public void ExpireWhistle(bool announce) { }

    public void ResumeWhistle() { }
}
