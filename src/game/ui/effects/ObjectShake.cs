/*
 * Shake, or simply enabling the component, starts a countdown; LateStep then moves the node by a
 * fresh random offset until time runs out and it disables itself.
 */
namespace Tithe.Game;

/// <summary>Shakes a node on top of whatever else moves it. It starts switched off.</summary>
public sealed class ObjectShake : Component
{
    public float shakeAmount = 10, escalationFactor, duration = 1;

    float timeLeft, amount;
    Vector2 lastOffset;

    public ObjectShake() => Enabled = false;

    public void Shake(float seconds)
    {
        (timeLeft, amount) = (seconds, shakeAmount);
        // Comes after timeLeft is set, because OnEnable replaces only a time that is not positive.
        Enabled = true;
    }

    protected override void OnEnable()
    {
        if (timeLeft <= 0)
            (timeLeft, amount) = (duration, shakeAmount);
    }

    protected override void LateStep()
    {
        if (timeLeft <= 0)
        {
            Enabled = false;
            return;
        }

        Offset(Dice.InsideUnitCircle * amount);
        timeLeft -= Time.Delta;
        amount += Time.Delta * escalationFactor;
    }

    protected override void OnDisable()
    {
        timeLeft = 0;
        Offset(Vector2.Zero);
    }

    void Offset(Vector2 offset)
    {
        // Only the difference is added, which preserves movement from elsewhere: going from offset
        // 3 to 1 moves the node by -2, and offset zero removes the shake.
        Node.Position += offset - lastOffset;
        lastOffset = offset;
    }
}
