namespace Tithe.Game;

/// <summary>Makes the glow that it sits on flicker: faintly in the interface, brightly in the world.</summary>
public sealed class Flacker : Flicker
{
    Graphic glow => (Graphic)Node;

    protected override void Change() => glow.Color = glow.Color.WithAlpha(Node.IsInWorld ? Dice.Range(0.85f, 1) : Dice.Range(0, 0.4f));
}
