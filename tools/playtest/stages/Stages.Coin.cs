/*
 * Adds to Fresh, whose changes run first, 30 minions in the GraveRat row and the coin line's first
 * level as acquired.
 */
namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>A small income, and the coin unlocked.</summary>
    public static Stage Coin => Fresh.With(hub =>
    {
        (hub.minions[Rows.GraveRat], hub.minionActiveLevel, hub.minionTeaseLevel) = (30, Rows.GraveRat, Rows.GraveRat);
        var coin = UpgradeLines.Coin.Memory;
        coin.acquiredState[0] = coin.maxed = true;
    }, "coin");
}
