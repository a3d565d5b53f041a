namespace Tithe.Game;

// What follows the player's answer to our own dialog.
public sealed partial class ReviewTrigger
{
    /// <summary>Where older versions kept the wish not to be reminded.</summary>
    const string RemindPreference = "remindRating";
    const float ThanksDelaySeconds = 3;

    public Node settingsReviewObject = null!;

    bool remindLaterChoice = true;
    RoutineHandle? thanks;

    public void RatePreferences(bool showAgain) => remindLaterChoice = showAgain;

    public void ShowMeLater()
    {
        Hub.reviewRemindDisabled = !remindLaterChoice;
        Preferences.Delete(RemindPreference);
        Hub.reviewCustomDeclinedTime = Now;
        Hub.reviewCustomDeclineCount++;
        Hub.Save();
    }

    public void GoRate()
    {
        Hub.ratingGiven = Hub.reviewThanksPending = true;
        settingsReviewObject.Hide();
        Hub.Save();
        OpenUrl.OpenShopPage();

        // The browser does not put the game in the background, so no return to it would bring the thanks.
        CheckReviewThanks();
    }

    protected override void Start()
    {
        Hub.reviewRemindDisabled |= Preferences.GetInt(RemindPreference, 1) == 0;
        settingsReviewObject.Active = !Hub.ratingGiven && Services.Current.StoreReview.IsAvailable && OpenUrl.HasShopPage;
        CheckReviewThanks();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            CheckReviewThanks();
    }

    void CheckReviewThanks()
    {
        if (Hub.reviewThanksPending && thanks is not { IsRunning: true })
            thanks = After(ThanksDelaySeconds, () =>
                Hub.reviewThanksPending = !UI.ui.DisplayDialog("Generic", Localize.Get("review_thanks"), title: Localize.Get("fhtagn_exclamation")));
    }
}
