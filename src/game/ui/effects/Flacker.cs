namespace Tithe.Game;

/// <summary>Makes the glow that it sits on flicker, faintly in the interface and brightly in the world, or pulse slowly.</summary>
public sealed class Flacker(bool pulsing = false) : Flicker
{
    const float PulseSeconds = 4;

    double pulseStart;

    Graphic glow => (Graphic)Node;

    protected override void OnCreate() => pulseStart = Time.Now;

    protected override void Step()
    {
        if (pulsing)
            glow.Color = glow.Color.WithAlpha(1 - Math.Abs(1 - 2 * (float)((Time.Now - pulseStart) / PulseSeconds % 1)));
        else
            base.Step();
    }

    protected override void Change() => glow.Color = glow.Color.WithAlpha(Node.IsInWorld ? Dice.Range(0.85f, 1) : Dice.Range(0, 0.4f));
}
