using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>Asks for a store review now and then, by turns through the store's own sheet and through our dialog.</summary>
public sealed partial class ReviewTrigger : Component
{
    const float PromptDelaySeconds = 8, BlockedRetrySeconds = 5;
    const int MinSessionsForRepeatPrompt = 3;
    const double DeclineCooldownStartDays = 2, DeclineCooldownStepDays = 0.5, DeclineCooldownMaxDays = 5;

    /// <summary>Sigils whose bonus is running keep the question back.</summary>
    static readonly SigilSpec[] SigilsThatBlock = [SigilTuning.Grasp, SigilTuning.OpenEye, SigilTuning.Frenzy];

    public static ReviewTrigger? instance => Live.Find<ReviewTrigger>();

    RoutineHandle? prompt;

    static GameControl Hub => GameControl.control;

    /// <summary>The server's time as it has moved on: the last reading of it may be weeks old.</summary>
    static DateTime Now => Hub.lastLogin_dynamic == DateTime.MinValue ? Time.UtcNow : Hub.lastLogin_dynamic;

    /// <summary>After an offering has been collected, once the player owns a serpent priest.</summary>
    public void PromptReview()
    {
        if (Hub.minions[Rows.SerpentPriest] > 0)
            StartPrompt(PromptDelaySeconds);
    }

    /// <summary>The first purchase of a treat may repeat the question, but never asks it first.</summary>
    public void PromptReviewForGameplayItem(int itemId, int boughtBefore)
    {
        if (boughtBefore == 0 && itemId != Items.Antidote.Id && itemId != Items.Wormhole.Id && Hub.reviewPromptCount > 0)
            StartPrompt(PromptDelaySeconds);
    }

    /// <summary>For developers: the store's sheet, without a record of it.</summary>
    public void TestPromptInAppReview() => StartRoutine(AskThroughStore(record: false));

    /// <summary>Why it is too soon to ask, or null.</summary>
    public static string? PromptBlockedReason()
    {
        if (Hub.reviewPromptCount == 0)
            return null;
        if (Hub.lastReviewPromptTime.Date == Now.Date)
            return "already asked today";
        if (Hub.lastReviewPromptAscension == Hub.timesAscendedTotal)
            return "already asked in this ascension";
        if (Hub.sessionCount < MinSessionsForRepeatPrompt)
            return "too few sessions";

        var declines = Hub.reviewCustomDeclineCount;
        var gap = Math.Min(DeclineCooldownMaxDays, DeclineCooldownStartDays + DeclineCooldownStepDays * (declines - 1));
        return declines > 0 && (Now - Hub.lastReviewPromptTime).TotalDays < gap ? "declined lately" : null;
    }

    static bool ScreenBlocked() =>
        SwipeScreen.swipe.leftOn || SwipeScreen.swipe.rightOn
        || (Live.Find<SigilBonus>() is { } bonus && SigilsThatBlock.Any(bonus.Runs));

    static bool NextPromptIsCustom() =>
        Hub is { reviewPromptCount: > 0, reviewRemindDisabled: false, ratingGiven: false, lastReviewPromptWasCustom: false } && OpenUrl.HasShopPage;

    static void RecordPrompt(bool wasCustom)
    {
        Hub.reviewPromptCount++;
        (Hub.lastReviewPromptTime, Hub.lastReviewPromptAscension, Hub.lastReviewPromptWasCustom) = (Now, Hub.timesAscendedTotal, wasCustom);
        Hub.Save();
    }

    static Routine AskThroughStore(bool record)
    {
        var request = Services.Current.StoreReview.RequestFlow();
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully)
        {
            Log.Warning($"[Review] The store refused: {request.Exception?.Message}");
            yield break;
        }

        if (record)
            RecordPrompt(wasCustom: false);
        else
            yield return Wait.Seconds(PromptDelaySeconds);
        yield return Wait.For(Services.Current.StoreReview.LaunchFlow(request.Result));
    }

    void StartPrompt(float delaySeconds)
    {
        if (Services.Current.StoreReview.IsAvailable && prompt is not { IsRunning: true } && PromptBlockedReason() is null)
            prompt = StartRoutine(Prompt(NextPromptIsCustom(), delaySeconds));
    }

    Routine Prompt(bool custom, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        while (PromptBlockedReason() is null && ScreenBlocked())
            yield return Wait.Seconds(BlockedRetrySeconds);
        if (PromptBlockedReason() is not null)
            yield break;

        if (!custom)
            yield return Wait.For(AskThroughStore(record: true));
        else if (SwipeScreen.swipe.ActivateRating())
            RecordPrompt(wasCustom: true);
    }
}
