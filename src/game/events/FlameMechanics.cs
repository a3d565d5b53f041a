/*
 * Holds the flame's figures, with the single factors starting at 1; AddGasoline, ShowTorches,
 * UpdateBlacklightBonus and AdaptColor leave them as they are.
 */
namespace Tithe.Game;

public sealed partial class FlameMechanics : Component
{
    public static FlameMechanics flames => Live.Get<FlameMechanics>();

    public float gasConsumption = 1, ascensionBonus = 1, colorBonus = 1, blackLightBonus = 1, flameTransMultiplier = 1;
    public float[] flameLimit = [1, 2, 3, 4], flameBonus = [1, 1, 1, 1, 1];

    public void AddGasoline() { }

    public void ShowTorches() { }

    public void UpdateBlacklightBonus() { }

    public void AdaptColor(bool recompute) { }
}
