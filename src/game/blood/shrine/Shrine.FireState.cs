/*
 * Lists the fire's states in the order AdvanceFire passes through them.
 */
namespace Tithe.Game;

public sealed partial class Shrine
{
    public enum FireState
    {
        Ready,
        Conjuring,
        RewardConjured,
        OnCooldown,
    }
}
