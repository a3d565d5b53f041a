/*
 * Decides whether a secret deed has been done, either from a figure in the game or from the mere
 * fact that a caller asked. IsMet holds the special rules and falls back on Value for the rest.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Has a single level, and is not shown until it is gained.</summary>
public sealed class SecretAchievement(Secret secret) : Achievement((int)secret, "secret", AchievementTable.Secrets[(int)secret])
{
    public override AchievementMemory Memory => Hub.secretAchievements[id];

    protected override double Value => secret switch
    {
        Secret.Spiderhands => GainCalculator.gains.clicksPerSecond,
        Secret.PridefulTyrant => Hub.totalStatsChecks,
        Secret.GrimHarvest => Hub.ravensChased,
        Secret.MakeAWish => Hub.starCaught,
        Secret.OverripeFruit => Hub.activeSessionTimer,
        Secret.BleedingEdge => SoultapBoost.bar.edgeCounter,
        Secret.WitchingHour => Time.LocalNow.Hour == 0 ? Hub.banshees : 0,

        // For the rest, whoever asks for the check has seen it happen.
        _ => double.PositiveInfinity,
    };

    /// <summary>
    /// A gained secret is never met again. AnxiousFanatic must stay below its threshold and
    /// DarkOmen needs an exact count in one of its rows, so having more fails.
    /// </summary>
    public override bool IsMet(double compareItem) => !Memory.activated && secret switch
    {
        Secret.AnxiousFanatic => Hub.timelineTime_achievement.TotalHours < Threshold,
        Secret.DarkOmen => AchievementTable.OmenRows.Any(row => Hub.minions[row] == AchievementTable.OmenCount),
        Secret.Pyromaniac => Hub.fetishesBurned >= AchievementTable.PyromaniacFetishes,
        _ => Value > Threshold,
    };

    public override string Describe(int level) => Localize.Get($"ach_desc_secret_{id}", Goal(level));
}
