/*
 * Measures a festival achievement by the event counter that all festivals share, which is why
 * Achievements checks that the right festival is open before asking. Its texts and its state also
 * depend on whether the backend has moved on to a later festival.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Belongs to one festival of one year, and can only be gained while it runs.</summary>
public sealed class SpecialAchievement(int index) : Achievement(index, "special", AchievementTable.Specials[index])
{
    const int FirstTiered = 12;
    const int MostEssence = 4;

    public override AchievementMemory Memory => Hub.specialAchievements[id];

    public override bool GivesStars => false;

    public override bool Completed => base.Completed || IsClosed;

    /// <summary>
    /// The first reward brings no essence: 1 gives 0, 3 gives 2, and from 5 on it stays at 4.
    /// </summary>
    public override int EssenceReward => Festival == Festival.Halloween ? Math.Clamp(Memory.rewardGotten - 1, 0, MostEssence) : 0;

    public override string Description
    {
        get
        {
            // With 3 rewards taken the text shows goal 3, the next one; when nothing more can
            // follow it steps back to goal 2.
            var noNextGoal = base.Completed || IsPast || Live.Find<BackendInitialize>() is { publicEvent: "none" };
            return Describe(Math.Max(0, Memory.rewardGotten - (noNextGoal ? 1 : 0))) + (IsClosed && maxed ? Praise : "");
        }
    }

    protected override double Value => Hub.eventCounter;

    Festival Festival => AchievementTable.FestivalOf(id);

    /// <summary>
    /// Without a backend the comparison with null is false, so nothing counts as past.
    /// </summary>
    bool IsPast => id < Live.Find<BackendInitialize>()?.eventOfferingIndex;

    bool IsClosed => id >= FirstTiered && IsPast && !RewardWaits;

    string Praise => Festival switch
    {
        Festival.Halloween => Localize.Get("ach_desc_highest_tier"),
        Festival.Ostara => Localize.Get("ach_desc_all_eggs_found"),
        _ => "",
    };

    public override string Describe(int level)
    {
        // The id test comes after Halloween and Yule, so it only splits the remaining festivals.
        var key = Festival switch
        {
            Festival.Halloween => "ach_desc_special_halloween",
            Festival.Yule => "ach_desc_special_steal",
            _ when id < FirstTiered => "ach_desc_special_rotten_eggs",
            _ => tuning.Thresholds[level] == 0 ? "ach_desc_special_eldritch_egg" : "ach_desc_special_eldritch_eggs",
        };
        return Localize.Get(key, Goal(level), AchievementTable.YearOf(id));
    }
}
