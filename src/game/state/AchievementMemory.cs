namespace Tithe.Game;

/// <summary>The saved progress of one achievement.</summary>
public sealed class AchievementMemory
{
    public bool activated;
    public int currentLevel;

    /// <summary>How many of its rewards have been collected.</summary>
    public int rewardGotten;

    /// <summary>Every reward earned has been collected.</summary>
    public bool reward_uptodate;
}
