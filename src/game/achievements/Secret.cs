namespace Tithe.Game;

/// <summary>The secret achievements, in the order of their saved records.</summary>
public enum Secret
{
    Spiderhands,
    PridefulTyrant,
    DestroyerOfSuns,
    GrimHarvest,
    MakeAWish,
    Ghostfire,
    AnxiousFanatic,
    DarkCenturion,
    StopTouchingMe,
    OverripeFruit,
    NotInsane,
    SacrificeOfOne,
    SecretSign,
    DarkOmen,
    Pyromaniac,
    BleedingEdge,
    WitchingHour,
}
