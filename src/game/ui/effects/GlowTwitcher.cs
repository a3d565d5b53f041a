namespace Tithe.Game;

/// <summary>Makes two glows twitch as one.</summary>
public sealed class GlowTwitcher(Graphic glow1, Graphic glow2, float alphaMin, float alphaMax) : Flicker
{
    protected override void Change() => glow2.Color = glow1.Color = glow1.Color.WithAlpha(Dice.Range(alphaMin, alphaMax));
}
