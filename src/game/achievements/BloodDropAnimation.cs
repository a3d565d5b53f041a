namespace Tithe.Game;

/// <summary>
/// Shows grants of elder blood: drops scatter from this component's node and fly to the counter. The caller credits them.
/// </summary>
public sealed class BloodDropAnimation : Component
{
    readonly List<DropFlight> grants = [];

    public bool IsFlying => grants.Exists(grant => !grant.IsDestroyed);

    /// <summary>Flies one drop, found by a tap, from a point on the screen.</summary>
    public static void ShootSingleDrop(Vector2 from) => BloodCounter.counter.Receive(new DropFlight(from, amount: 1, scatters: false));

    public void ActivateAnimation(int amount)
    {
        grants.RemoveAll(grant => grant.IsDestroyed);
        grants.Add(new DropFlight(Node.ScreenBounds.Centre, amount, scatters: true));
        BloodCounter.counter.Receive(grants[^1]);
    }

    public void Finish() => grants.ForEach(grant => grant.Node.Destroy());
}
