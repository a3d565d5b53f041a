namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>A small cult with every achievement collected, so that no award interrupts play.</summary>
    public static Stage Decorated => SmallCult.With(_ =>
    {
        foreach (var achievement in Achievements.achievements.All)
        {
            var memory = achievement.Memory;
            (memory.activated, memory.currentLevel, memory.rewardGotten, memory.reward_uptodate) = (true, achievement.count, achievement.count, true);
        }
    }, "decorated");

    /// <summary>Sigils and all of the madness meter are bought, and the mind is already feverish.</summary>
    public static Stage Occultist => Decorated.With(hub =>
    {
        UpgradeLines.Sigils.Grant(1);
        UpgradeLines.Madness.Grant(3);
        hub.madness = hub.madnessCollected = 4200;
    }, "occultist");

    /// <summary>The meter has brimmed over, and an antidote is at hand.</summary>
    public static Stage Mad => Occultist.With(hub => (hub.madness, hub.hasAntidote, Items.Antidote.Count) = (10_000, true, 1), "mad");

    public static Stage Surge => Decorated.With(_ =>
    {
        Blessings.SurgeAwakens.Owned = true;
        UpgradeLines.Surge.Grant(1);
    }, "surge");

    /// <summary>Marks the first levels of a line as offered and bought.</summary>
    public static void Grant(this UpgradeLine line, int levels)
    {
        line.Memory.acquiredState.AsSpan(0, levels).Fill(true);
        line.Memory.limit = levels;
    }

    /// <summary>Puts levels on offer, whatever their triggers say.</summary>
    public static void Offer(this GameControl hub, params IEnumerable<UpgradeLevel> levels)
    {
        foreach (var level in levels)
        {
            hub.availableUpgradesPool.Add(level.PoolId);
            level.Line.Memory.limit = level.Level + 1;
        }
    }
}
