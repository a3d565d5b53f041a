namespace Tithe.Game;

/// <summary>
/// Shows a grant of elder blood: drops scatter from this component's node and fly to the counter. The caller credits them.
/// </summary>
public sealed class BloodDropAnimation : Component
{
    /// <summary>Brings the counter forward over the shops rather than over the altar.</summary>
    public bool shop;

    public bool phase1Active => false;
    public bool phase2Active => false;
    public bool IsFlying => phase1Active || phase2Active;

    public void ActivateAnimation(int amount) { }

    /// <summary>Flies one drop, found by a tap, from a point on the screen.</summary>
    public static void ShootSingleDrop(Vector2 from) { }
}
