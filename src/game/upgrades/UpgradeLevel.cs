namespace Tithe.Game;

/// <summary>One rung of an upgrade line: the thing that a card sells.</summary>
public readonly record struct UpgradeLevel(UpgradeLine Line, int Level)
{
    public bool Owned => Line.Owns(Level);

    /// <summary>
    /// The number under which the save remembers that this level is on offer. Each line has ten
    /// numbers; the levels and lines that outgrew their kind's range have ranges of their own.
    /// </summary>
    public int PoolId => 10 * Line.Index + Level + Line.Kind switch
    {
        UpgradeKind.Minion => Line.Index < 20 ? 0 : 800,
        UpgradeKind.Bonus => Level < 10 ? 200 : 590,
        UpgradeKind.Enabler => 300,
        _ => Line.Index < 20 ? 400 : 520,
    };

    /// <summary>The level that a pool id stands for, or null for a number in no range.</summary>
    public static UpgradeLevel? FromPoolId(int id) => id switch
    {
        < 0 => null,
        < 200 => Decode(UpgradeKind.Minion, id),
        < 300 => Decode(UpgradeKind.Bonus, id - 200),
        < 400 => Decode(UpgradeKind.Enabler, id - 300),
        < 600 => Decode(UpgradeKind.AscensionEnabled, id - 400),
        < 700 => Decode(UpgradeKind.Bonus, id - 600, firstLevel: 10),
        < 800 => UpgradeLines.Surge[id % 10],
        < 1000 => null,
        _ => Decode(UpgradeKind.Minion, id - 800),
    };

    static UpgradeLevel Decode(UpgradeKind kind, int offset, int firstLevel = 0) =>
        new(new UpgradeLine(kind, offset / 10), firstLevel + offset % 10);
}
