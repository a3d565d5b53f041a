namespace Tithe.Game;

/// <summary>The trapez's heartbeat: dark while it is empty, quicker with every drop, and steady from the seventh.</summary>
public sealed class TrapezRuneGlow : Component
{
    const int LastPulsingBank = 6;

    static int Bank => GameControl.control.bloodbank;

    protected override void OnEnable() => StartRoutine(Pulse());

    Routine Pulse()
    {
        Node.Alpha = 0;
        for (var rising = true; ; rising = !rising)
        {
            var (alpha, seconds) = Bank switch
            {
                <= 0 => (0, 1),
                > LastPulsingBank => (1, 1),
                _ => (rising ? 1 : 0, LastPulsingBank / Bank),
            };
            Node.FadeTo(alpha, seconds);
            yield return Wait.Seconds(seconds);
        }
    }
}
