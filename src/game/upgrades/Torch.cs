using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One torch's fire, in the phase and colour that <see cref="FlameMechanics"/> gives it.</summary>
public sealed class Torch : Component
{
    const float EmbersPerPhase = 2.5f, LightResponse = 0.12f;

    int colour;

    public required Sprite Holder { get; init; }
    public required Sprite Flame { get; init; }
    public required Glow Glow { get; init; }
    public required Light Light { get; init; }
    public required Particles Embers { get; init; }

    /// <summary>Has the integer "phase", and the bool "coloredFlame" for the pale drawings that take a tint.</summary>
    public required Animator Anim { get; init; }

    /// <summary>The light follows this with a lag, since the whole table would strobe if it jumped.</summary>
    public float Brightness { get; set; }

    /// <summary>An index of <see cref="FlameTuning.Colours"/>.</summary>
    public int Colour
    {
        get => colour;
        set
        {
            colour = value;
            Glow.Color = Light.Color = Embers.StartColor = FlameTuning.Colours[value];
            Flame.Color = value == 0 ? Color.White : Glow.Color.Brightened(1.2f);
            Anim.SetBool("coloredFlame", value > 0);
        }
    }

    public void ShowPhase(int phase)
    {
        Anim.SetInteger("phase", phase);
        Embers.Rate = EmbersPerPhase * phase;
        Glow.Active = Light.Active = phase > 0;
    }

    public void Flare() => Embers.Emit(24);

    protected override void Step() => Light.Intensity = float.Lerp(Light.Intensity, Brightness, LightResponse);
}
