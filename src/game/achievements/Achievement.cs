using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>One achievement: its goals, its saved progress and, in the main scene, its offering.</summary>
public abstract class Achievement(int id, string kind, AchievementSpec tuning)
{
    public readonly int id = id;
    public readonly AchievementSpec tuning = tuning;
    public OfferingObject? offering;

    public string nameKey { get; } = $"ach_name_{kind}_{id}";
    public string LocalizedName => Localize.Get(nameKey);
    public int count => tuning.Thresholds.Count;
    public bool maxed => Memory.currentLevel >= count;
    public bool RewardWaits => Memory is { activated: true, reward_uptodate: false };
    public int currentReward => tuning.Rewards.ElementAtOrDefault(Memory.rewardGotten);

    public abstract AchievementMemory Memory { get; }

    public virtual bool GivesStars => true;

    /// <summary>There is nothing left to gain or to collect.</summary>
    public virtual bool Completed => maxed && !RewardWaits;

    /// <summary>The essence that comes with the next collection.</summary>
    public virtual int EssenceReward => 0;

    /// <summary>How far the tracked value has come from the last goal to the next.</summary>
    public virtual float Progress
    {
        get
        {
            var floor = Memory.currentLevel == 0 ? 0 : tuning.Thresholds[Memory.currentLevel - 1] + 1;
            return (float)Math.Clamp((Value - floor) / (Threshold - floor + 1), 0, 1);
        }
    }

    /// <summary>The goal behind the next reward to collect, or the last goal when there is none.</summary>
    public virtual string Description => Describe(Math.Min(Memory.rewardGotten, count - 1));

    protected static GameControl Hub => GameControl.control;

    protected abstract double Value { get; }

    protected double Threshold => tuning.Thresholds[Memory.currentLevel];

    /// <summary>Whether the next level is earned. Not to be asked of a maxed achievement.</summary>
    public virtual bool IsMet(double compareItem) => Value > Threshold;

    /// <param name="level">Counted from 0.</param>
    public abstract string Describe(int level);

    /// <summary>An older save may hold more levels than there are, or more collections than levels.</summary>
    public void Repair()
    {
        var memory = Memory;
        if (memory.currentLevel > count)
            memory.currentLevel = memory.rewardGotten = count;
        memory.rewardGotten = Math.Min(memory.rewardGotten, memory.currentLevel);
        memory.reward_uptodate = memory.rewardGotten == memory.currentLevel;
    }

    // The display cuts rather than rounds, and a huge round goal can lie a hair below itself.
    protected string Goal(int level) => NumberDisplay.Short((tuning.Thresholds[level] + 1) * (1 + 1e-12));
}
