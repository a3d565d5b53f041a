/*
 * Checks when the game asks for a review: first through the store's own prompt, later with its own
 * question. Trigger calls PromptReview and waits, and the outcome is read from the hub's review
 * fields, the dialogs and the store log. AskedBefore builds on Devout and adds an earlier prompt,
 * which leads to the game's own question.
 */
using Tithe.Tests.OnlineTests;

namespace Tithe.Tests.MonetisationTests;

public sealed class ReviewTests
{
    static readonly Stage Devout = Stages.Fresh.With(hub => hub.minions[Rows.SerpentPriest] = 1);

    static readonly Stage AskedBefore = Devout.With(hub =>
        (hub.reviewPromptCount, hub.lastReviewPromptAscension, hub.sessionCount, hub.lastReviewPromptTime) = (1, -1, 5, Setup.UsualStart.UtcDateTime.AddDays(-1)));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstPromptIsTheStoresAndOnlyCountsWhenTheStoreAnswers(bool standIns)
    {
        using var game = Playthrough.At(Devout, standIns ? Online.StandIns : null);
        // A request that fails must not count, or the player would lose the first prompt without
        // seeing it.
        game.Outages.Fail("review.request", times: 1);
        Trigger(game);
        Assert.Equal(0, game.Hub.reviewPromptCount);

        // Called right before Trigger does the same, so overlapping prompts must still end in one
        // count and one request in the log.
        ReviewTrigger.instance!.PromptReview();
        Trigger(game);
        Trigger(game);
        Assert.Equal(standIns ? (1, 1) : (0, 0), (game.Hub.reviewPromptCount, game.Logged("store").Length));
    }

    [Fact]
    public void OurOwnQuestionWaitsForTheMainScreenAndAYesIsThanked()
    {
        using var game = Playthrough.At(AskedBefore, Online.StandIns);
        game.DismissDialogs();
        game.OpenRightScreen();
        Trigger(game);
        Assert.False(game.Shows("Review Us"));

        // Closing the screen is enough to bring up the question held back above; it is not
        // triggered again.
        game.Close();
        game.Answer("Review Us", "yes");
        Assert.Equal([Online.StorePage], game.Host.OpenedUrls);
        // The thanks come only after the restart, so the pending mark has to outlive a killed
        // game.
        game.Restart(killed: true);
        game.DismissDialogs();
        game.WaitUntil(() => game.ShowsText(Localize.Get("review_thanks")));
        Assert.True(game.Hub is { ratingGiven: true, reviewThanksPending: false, lastReviewPromptWasCustom: true });
    }

    [Fact]
    public void NotNowWithoutAReminderEndsOurOwnQuestions()
    {
        using var game = Playthrough.At(AskedBefore, Online.StandIns);
        game.DismissDialogs();
        Trigger(game);
        // Switches the reminder off, which makes the following refusal final.
        game.Click("review_remind");
        game.Answer("Review Us", "review_not_now");

        Assert.True(game.Hub is { reviewRemindDisabled: true, reviewCustomDeclineCount: 1, ratingGiven: false });
    }

    [Fact]
    public void EachNotNowPutsTheNextPromptFurtherOff()
    {
        using var game = Playthrough.At(AskedBefore);
        // One decline means 2 days of waiting, three mean 3 and seven mean 5, where it stops
        // growing: twenty still mean 5.
        foreach (var (declines, days) in new[] { (1, 2.0), (3, 3), (7, 5), (20, 5) })
        {
            game.Hub.reviewCustomDeclineCount = declines;
            // A hundredth of a day, about 14 minutes, is missing from the wait, so the prompt is
            // still blocked; at the full number of days it is free.
            game.Hub.lastReviewPromptTime = game.Hub.lastLogin_dynamic.AddDays(-days + 0.01);
            Assert.NotNull(ReviewTrigger.PromptBlockedReason());
            game.Hub.lastReviewPromptTime = game.Hub.lastLogin_dynamic.AddDays(-days);
            Assert.Null(ReviewTrigger.PromptBlockedReason());
        }
    }

    /// <summary>
    /// The nine seconds give the prompt time to be requested and shown before a test looks at the
    /// result.
    /// </summary>
    static void Trigger(Playthrough game)
    {
        ReviewTrigger.instance!.PromptReview();
        game.Wait(9);
    }
}
