/*
 * Raises achievement levels when their goals are passed, and keeps the star total, the altar and
 * the games service in step. The public check methods pick an achievement by index and hand it to
 * Check, which puts it off, drops it, gains a level or refreshes its progress. Gain changes the
 * saved record first, since the star count, the offering and the dialog read from it, and then
 * checks again for the next level. Until OnCreate takes the list of early checks away, requests
 * only pile up there; from then on they run at once.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Awards achievements. It works in any scene; only the main scene gives it an altar to show them on.</summary>
public sealed partial class Achievements : Component
{
    public const string FeedbackDialog = "Achievement";

    static readonly (int Stars, string Id)[] StarMilestones = [(10, PlayAchievements.Stars10), (100, PlayAchievements.Stars100)];

    /// <summary>
    /// The position in each array is also the id, which finds the tuning and the saved record. The
    /// check methods index by row or enum value, so the order must not change.
    /// </summary>
    public readonly Achievement[] minionAchievements = [.. Enumerable.Range(0, Rows.Count).Select(row => new MinionAchievement(row))];
    public readonly Achievement[] overallAchievements = [.. Enum.GetValues<Overall>().Select(deed => new OverallAchievement(deed))];
    public readonly Achievement[] secretAchievements = [.. Enum.GetValues<Secret>().Select(secret => new SecretAchievement(secret))];
    public readonly Achievement[] specialAchievements = [.. AchievementTable.Specials.Select((_, index) => new SpecialAchievement(index))];

    // A gain calls on half the scene, so checks asked for while the scene is still being created wait for us.
    List<Action>? earlyChecks = [];

    public static Achievements achievements => Live.Get<Achievements>();

    /// <summary>
    /// Adds up the gained levels rather than the achievements: one at level 3 gives 3 stars.
    /// Festival achievements are left out through GivesStars.
    /// </summary>
    public short stars => (short)All.Where(each => each.GivesStars).Sum(each => each.Memory.currentLevel);

    public IEnumerable<Achievement> All => [.. minionAchievements, .. overallAchievements, .. secretAchievements, .. specialAchievements];

    static GameControl Hub => GameControl.control;

    public void CheckMinionAchievement(int row) => Check(minionAchievements[row]);

    /// <param name="compareItem">The essence unlock in percent; every other value is read from the game.</param>
    public void CheckAchievement(Overall overall, double compareItem = 0)
    {
        // Reported on every call, even if the check below is put off or gains nothing.
        if (overall == Overall.Annihilation)
            ReportHungryOldOneProgress();
        Check(overallAchievements[(int)overall], compareItem);
    }

    public void CheckAchievement(Secret secret) => Check(secretAchievements[(int)secret]);

    public void CheckSpecialAchievement(int index)
    {
        // An index outside the table, negative ones included, yields null and is ignored, so the
        // backend's festival index can be passed in unchecked.
        if (specialAchievements.ElementAtOrDefault(index) is { } special)
            Check(special);
    }

    protected override void OnCreate()
    {
        StartRoutine(RunPlayAchievementMigration());
        foreach (var achievement in All.Where(each => each.Memory.activated))
            TriggerOffering(achievement);
        CountStars();

        var waiting = earlyChecks!;
        // Must be null before the waiting checks run. Otherwise Check would defer them again,
        // adding to the very list that ForEach is walking, which throws.
        earlyChecks = null;
        waiting.ForEach(check => check());
        Array.ForEach(minionAchievements, achievement => Check(achievement));
        if (Hub.pentagramDrawn)
            CheckAchievement(Secret.SecretSign);
        CheckAchievement(Overall.AsAboveSoBelow);
        if (Live.Find<BackendInitialize>() is { } cloud)
            CheckSpecialAchievement(cloud.eventOfferingIndex);
    }

    void Check(Achievement achievement, double compareItem = 0)
    {
        // The && binds first: a closed festival stops only special achievements, while a maxed one
        // stops any kind. For a special achievement OpenFestival runs even when it is maxed, and
        // may reset the event counters.
        if (earlyChecks is not null)
            Defer(achievement, compareItem);
        else if (achievement is SpecialAchievement && !OpenFestival(achievement.id) || achievement.maxed)
            return;
        else if (achievement.IsMet(compareItem))
            Gain(achievement);
        else
            achievement.offering?.ShowProgress();
    }

    /// <summary>
    /// Only compareItem is frozen here; counts and levels are read when the check finally runs.
    /// </summary>
    void Defer(Achievement achievement, double compareItem) => earlyChecks?.Add(() => Check(achievement, compareItem));

    /// <summary>Whether this festival runs now, and the event counter holds nothing of an earlier one.</summary>
    static bool OpenFestival(int index)
    {
        // Needs loaded backend values, a named event, the same festival index and a PublicEvents
        // component; if one is missing the answer is no.
        if (Live.Find<BackendInitialize>() is not { valuesGotten: true, publicEvent: not ("" or "none") } cloud
            || cloud.eventOfferingIndex != index
            || Live.Find<PublicEvents>() is not { } events)
            return false;

        // Comes before the flag is read, because the special achievements all measure the same
        // event counter. A missing flag counts as not reset.
        events.ResetEventCounters();
        return Hub.eventCounterReset.ElementAtOrDefault(index);
    }

    /// <summary>
    /// Calls itself through Check until a goal is not met or the last level is reached. If a
    /// purchase passes two goals, the inner call gains the second level and saves, then the outer
    /// one recomputes and saves again.
    /// </summary>
    void Gain(Achievement achievement)
    {
        achievement.Memory.activated = true;
        achievement.Memory.currentLevel++;
        achievement.Memory.reward_uptodate = false;
        Publish(achievement);
        TriggerOffering(achievement);
        // Has to follow the raised level, or the total would lack the new star.
        CountStars();
        // Comes before the next check, so that the dialog names this level and not a later one.
        ActivateFeedback(achievement);
        Live.Find<FlameMechanics>()?.AdaptColor(true);

        // One purchase can pass several goals.
        Check(achievement);
        if (UpgradeLines.Stars.Owned)
            RecomputeBonuses();
        Hub.Save();
    }

    static void Publish(Achievement achievement)
    {
        if (achievement is SecretAchievement)
            UnlockPlayAchievement(PlayAchievements.Of((Secret)achievement.id));
        if (achievement is SpecialAchievement)
        {
            Preferences.SetInt("showEventInfo", 1);
            Preferences.Flush();
        }
    }

    void CountStars()
    {
        Hub.stars = stars;
        ShowTotals();
        // Reports each milestone reached at every count, not just on crossing it: 10 stars send
        // the first id, 120 send both.
        foreach (var milestone in StarMilestones.Where(milestone => Hub.stars >= milestone.Stars))
            UnlockPlayAchievement(milestone.Id);
    }

    static void ActivateFeedback(Achievement achievement)
    {
        Audio.Play("offering-ready");
        // Test versions and a running tutorial get the sound without the dialog.
        if (Hub.testVersion || Live.Find<Tutorial>() is { tutorialActive: true })
            return;

        // The level has already been raised, so going from 0 to 1 describes goal 0, the one just
        // met.
        var goal = achievement.Describe(achievement.Memory.currentLevel - 1);
        Live.Find<UI>()?.DisplayDialog(FeedbackDialog, $"{(achievement.LocalizedName + ":").In(Palette.Brass)}\n{goal}");
    }

    static void RecomputeBonuses()
    {
        Live.Find<Upgrades>()?.CalculateTotalBonus();
        Live.Find<GainCalculator>()?.RecomputeIncome();
    }
}
