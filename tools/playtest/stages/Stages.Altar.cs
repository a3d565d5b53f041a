namespace Tithe.Playtest;

public static partial class Stages
{
    /// <summary>Every offering is on the altar: in turn one waits, one has been collected, and one is complete.</summary>
    public static Stage FullAltar => Fresh.With(name: "full-altar", change: hub =>
    {
        hub.AddDrops(120);
        foreach (var achievement in Achievements.achievements.All)
        {
            var level = achievement.id % 3 == 2 ? achievement.count : Math.Min(achievement.count, 3);
            var memory = achievement.Memory;
            (memory.activated, memory.currentLevel, memory.rewardGotten) = (true, level, achievement.id % 3 == 0 ? level - 1 : level);
            achievement.Repair();
        }
    });
}
