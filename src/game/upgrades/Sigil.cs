namespace Tithe.Game;

public sealed class Sigil : Component
{
    /// <summary>Multiplies the madness of every completed sigil. Written by the root fetish.</summary>
    public static float rootIncreaseMultiplier = 1;
}
