using Tithe.Platform;

namespace Tithe.Game;

// What the service's notifications mean for the game.
public sealed partial class AdMediationManager
{
    const float OfferDelay = 0.5f;

    RoutineHandle? activation;

    /// <summary>The video on screen was started for the doubling of offline gains, not for the coin.</summary>
    public bool dontTriggerClose;

    public void OnRewardedVideoLoaded()
    {
        DisplayDebugText("Video loaded");
        if (activation is not { IsRunning: true })
            activation = StartRoutine(ActivateAd());
    }

    public void OnRewardedVideoShown()
    {
        DisplayDebugText($"Video shown. Consent: {Consent.Status}");
        Live.Find<ShowAds>()?.dontTriggerOfflineTime = true;
        Analytics.Send(dontTriggerClose ? "RewardedVideoShown_DoubleOffline" : "RewardedVideoShown");
    }

    /// <summary>Pays the doubling. The coin's buff waits for the video to close.</summary>
    public void OnRewardedVideoFinished()
    {
        DisplayDebugText("Video finished");
        if (Live.Find<ShowAds>() is { doublingLoaded: true } ads)
        {
            ads.PayDoubling();
            Analytics.Send("RewardedVideoFinished_DoubleOffline");
        }
        else
            Analytics.Send("RewardedVideoFinished_Coin");
    }

    public void OnRewardedVideoClosed(bool finished)
    {
        DisplayDebugText($"Video closed. Finished: {finished}");
        if (Live.Find<ShowAds>() is { } ads)
        {
            ads.WithdrawAdPiece();
            ads.rewardedVideoFinished = finished && !dontTriggerClose;
        }

        ForgetVideo();
    }

    void ListenToVideos()
    {
        Video.Loaded += OnLoop(OnRewardedVideoLoaded);
        Video.FailedToLoad += OnLoop(() => DisplayDebugText("Video failed to load"));
        Video.Shown += OnLoop(OnRewardedVideoShown);
        Video.ShowFailed += OnLoop(OnRewardedVideoShowFailed);
        Video.Clicked += OnLoop(() => Analytics.Send("RewardedVideoClicked"));
        Video.Finished += OnLoop(OnRewardedVideoFinished);
        Video.Closed += finished => MainThread.Enqueue(() => OnRewardedVideoClosed(finished));
        Video.RevenueReceived += ad => MainThread.Enqueue(() => OnAdRevenueReceived(ad));

        static Action OnLoop(Action handler) => () => MainThread.Enqueue(handler);
    }

    void OnRewardedVideoShowFailed()
    {
        DisplayDebugText("Video failed to show");
        ForgetVideo();
    }

    /// <summary>However a video ends, nothing of it may colour the next one, or the next absence.</summary>
    void ForgetVideo()
    {
        dontTriggerClose = false;
        if (Live.Find<ShowAds>() is { } ads)
            ads.doublingLoaded = ads.dontTriggerOfflineTime = false;
    }

    static void OnAdRevenueReceived(AdRevenue ad)
    {
        if (ad.Revenue > 0)
        {
            Analytics.Send("AdRevenueReceived",
                ("Revenue", ad.Revenue), ("Currency", string.IsNullOrEmpty(ad.Currency) ? "USD" : ad.Currency), ("Network", ad.Network ?? ""));
        }
    }

    /// <summary>A video that loads before the main scene is there is offered once it is.</summary>
    static Routine ActivateAd()
    {
        yield return Wait.Until(() => Live.Find<ShowAds>() is { startComplete: true });
        yield return Wait.Seconds(OfferDelay);
        if (!GameControl.control.adsRemoved && !GameControl.control.InPrestigeScene)
            Live.Find<ShowAds>()?.OfferLoadedVideo();
    }
}
