/*
 * Measures one minion row by the hub's count, using the same id for count, record and name.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>For owning many of one minion.</summary>
public sealed class MinionAchievement(int row) : Achievement(row, "minion", AchievementTable.Minions[row])
{
    public override AchievementMemory Memory => Hub.minionAchievements[id];

    protected override double Value => Hub.minions[id];

    /// <summary>
    /// A threshold of 0 takes the singular name, others the plural.
    /// </summary>
    public override string Describe(int level) =>
        Localize.Get("ach_desc_minion_summon", Goal(level), Localize.Get(tuning.Thresholds[level] == 0 ? Rows.NameKey(id) : Rows.PluralKey(id)));
}
