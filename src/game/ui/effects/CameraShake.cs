namespace Tithe.Game;

/// <summary>Shakes the camera that it sits on for a while each time it is switched on. It starts switched off.</summary>
public sealed class CameraShake : Component
{
    public float shakeDuration = 0.2f;

    /// <summary>In world units.</summary>
    public float shakeAmount = 0.7f;

    public float escalationFactor = 0.05f;

    Vector2 originalPos;
    float dynamicDuration, escalation;

    public CameraShake() => Enabled = false;

    protected override void OnEnable() => (originalPos, dynamicDuration, escalation) = (Node.Position, shakeDuration, 0);

    protected override void Step()
    {
        if (dynamicDuration <= 0)
        {
            Enabled = false;
            return;
        }

        Node.Position = originalPos + Dice.InsideUnitCircle * (shakeAmount + escalation) * Camera.Unit;
        dynamicDuration -= Time.Delta;
        escalation += Time.Delta * escalationFactor;
    }

    protected override void OnDisable() => Node.Position = originalPos;
}
