namespace Tithe.Game;

// The offerings on the altar, and the collection of their rewards.
public sealed partial class Achievements
{
    /// <summary>The collections whose drops are still in the air.</summary>
    public readonly List<BloodDropAnimation> activeAnims = [];

    /// <summary>Marks on the altar's tabs, each shown while a reward waits among its achievements.</summary>
    public readonly List<(Node Mark, Achievement[] Section)> waitingMarks = [];

    public Label? starCount, secretsDiscovered, specialRewardText;
    public ClipPlayer? arrowAnim, specialRewardFeedback;
    public Node? eventTab;

    /// <summary>The records' tab that holds the altar.</summary>
    public Button? altarTab;

    public void GetReward(Achievement achievement)
    {
        if (achievement is not { RewardWaits: true, offering: { } offering })
            return;

        StartRoutine(Collect(achievement, offering));
        ReviewTrigger.instance?.PromptReview();
    }

    /// <summary>Calls the player to the altar for as long as any reward waits.</summary>
    public void CheckArrowActive()
    {
        foreach (var (mark, section) in waitingMarks)
            mark.Active = section.Any(each => each.RewardWaits);

        if (!All.Any(each => each.RewardWaits))
        {
            arrowAnim?.Rewind();
            arrowAnim?.Stop();
        }
        else if (arrowAnim is { IsPlaying: false })
        {
            arrowAnim.Play();
        }
    }

    /// <summary>Turns the records to the altar, at the first section where a reward waits, so that the arrow's call is answered.</summary>
    public void TurnToWaitingReward()
    {
        if (waitingMarks.Find(tab => tab.Section.Any(each => each.RewardWaits)).Mark?.Parent is not Button section)
            return;

        altarTab?.PerformClick();
        section.PerformClick();
    }

    /// <summary>Lands the drops of every collection at once. They were credited when they set off.</summary>
    public void ForceFinishAllAnimations() => activeAnims.ForEach(drops => drops.Finish());

    /// <summary>Brings every offering up to date with the language, the notation, the calendar and the graphics settings.</summary>
    public void RefreshOfferings()
    {
        foreach (var achievement in All.Where(each => each.Memory.activated))
        {
            achievement.Repair();
            achievement.offering?.Refresh();
        }
    }

    protected override void OnEnable() => Localize.OnLanguageChanged += RefreshOfferings;

    protected override void OnDisable() => Localize.OnLanguageChanged -= RefreshOfferings;

    void TriggerOffering(Achievement achievement)
    {
        achievement.Repair();
        achievement.offering?.Refresh();
        if (achievement is SpecialAchievement)
            eventTab?.Show();
        Live.Find<EasingIn>()?.ActivateStats();
        CheckArrowActive();
    }

    void ShowTotals()
    {
        starCount?.Text = $"{stars}";
        secretsDiscovered?.Text = $"{secretAchievements.Count(each => each.Memory.currentLevel > 0)}/{secretAchievements.Length}";
    }

    Routine Collect(Achievement achievement, OfferingObject offering)
    {
        var amount = achievement.currentReward;
        Pay(achievement);
        offering.LetGo(amount);
        activeAnims.Add(offering.bloodAnim);
        yield return Wait.While(() => offering.bloodAnim.IsFlying);

        activeAnims.Remove(offering.bloodAnim);
        offering.Refresh();
        Check(achievement);
        EasingIn.ez.ActivateShop();
        CheckArrowActive();
    }

    void Pay(Achievement achievement)
    {
        var (drops, essence) = (achievement.currentReward, achievement.EssenceReward);
        achievement.Memory.rewardGotten++;
        achievement.Repair();
        Hub.AddDrops(drops);
        if (essence > 0)
            PayEssence(essence);
        Hub.Save();
        Analytics.Send("earn_virtual_currency", ("value", drops), ("virtual_currency_name", "Elder Blood"));
    }

    void PayEssence(int essence)
    {
        Hub.essence += essence;
        Hub.allTimeEssence += essence;
        specialRewardText?.Text = Localize.Get("altar_essence_paid", essence);
        specialRewardFeedback?.Play();
        Ascension.ascension.EssenceUpdate();
        Live.Get<TranscensionEffects>().ShowEssence();
        RecomputeBonuses();
    }
}
