namespace Tithe.Game;

/// <summary>A ladder of upgrade levels, and the player's progress on it. <see cref="UpgradeLines"/> names them.</summary>
public readonly record struct UpgradeLine(UpgradeKind Kind, int Index)
{
    public UpgradesMemory Memory => Kind switch
    {
        UpgradeKind.Minion => GameControl.control.minionUpgrades[Index],
        UpgradeKind.Bonus => GameControl.control.bonusUpgrades[Index],
        UpgradeKind.Enabler => GameControl.control.enablerUpgrades[Index],
        _ => GameControl.control.enabledUpgrades[Index],
    };

    /// <summary>Whether the first level is bought, which is what switches a feature on.</summary>
    public bool Owned => Owns(0);

    /// <summary>How many levels are bought. Offered levels may be bought in any order.</summary>
    public int OwnedLevels => Memory.acquiredState.AsSpan().Count(true);

    public bool Owns(int level) => Memory.acquiredState is var bought && level < bought.Length && bought[level];

    public UpgradeLevel this[int level] => new(this, level);
}
