namespace Tithe.Game;

/// <summary>The achievements that measure the whole cult, in the order of their saved records.</summary>
public enum Overall
{
    Soulreaper,
    Dominion,
    CultLeader,
    Goetia,
    DarkArts,
    EnderOfWorlds,
    Annihilation,
    PoppingFrenzy,
    TimelessSerpent,
    AsAboveSoBelow,
    EssentialDiscovery,
}
