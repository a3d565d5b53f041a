namespace Tithe.Game;

/// <summary>Lets a sprite wave in the wind, rooted at its pivot: put that at its foot.</summary>
public sealed class WaveSpriteBounds(float lean = 0.08f, float period = 4) : Component
{
    public float lean = lean, period = period;

    float phase;

    protected override void OnCreate() => phase = Dice.Value;

    protected override void Step() => Node.Skew = lean * Time.Wave(period, phase);
}
