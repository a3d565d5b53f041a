namespace Tithe.Game;

/// <summary>The four families of upgrade lines. Each has its own array of memories in the save.</summary>
public enum UpgradeKind
{
    /// <summary>Multiplies one minion row.</summary>
    Minion,

    /// <summary>Multiplies all income.</summary>
    Bonus,

    /// <summary>Switches a feature on.</summary>
    Enabler,

    /// <summary>Only offered once a prestige step has opened it.</summary>
    AscensionEnabled,
}
