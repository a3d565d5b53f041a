using Tithe.Game.Tuning;

namespace Tithe.Game;

/// <summary>
/// The coin, which multiplies income for a while, and the offer to double an absence's gains.
/// Each costs a vision, unless the save has the silver coin.
/// </summary>
public sealed partial class ShowAds : Component
{
    public static ShowAds showAds => Live.Get<ShowAds>();

    public float buffMultiplier = CoinTuning.Multiplier;
    public float buffDuration = CoinTuning.BronzeSeconds;
    public float buffDurationSilver = CoinTuning.SilverSeconds;
    public float buffCooldown = CoinTuning.CooldownSeconds;
    public int allowedAdsDaily = CoinTuning.UsesPerDay;

    public bool startComplete;
    public bool buffActive;

    /// <summary>No cooldown is pending, and uses are left for the day.</summary>
    public bool adAllowed;

    /// <summary>A coin's video was watched to its end; the buff starts in the next step.</summary>
    public bool rewardedVideoFinished;

    /// <summary>A video is on screen, so an absence now does not advance the buff.</summary>
    public bool dontTriggerOfflineTime;

    /// <summary>The length of the buff, for the kind of coin that the player has.</summary>
    public float duration => Silver ? buffDurationSilver : buffDuration;

    static GameControl Hub => GameControl.control;

    static bool Silver => Hub.adsRemoved;

    /// <summary>Whatever is accepted now can be delivered.</summary>
    static bool CanDeliver => Silver || Services.Current.RewardedVideo.IsLoaded;

    static bool Unlimited => Blessings.MasterOfCoin.Owned;

    int UsesLeft => allowedAdsDaily - Hub.adsWatchedToday;

    bool MayUseToday => Unlimited || UsesLeft > 0;

    public void ActivateAdQuestion()
    {
        var (title, question) = Silver ? ("ads_activate_title", "ads_activate_question") : ("ads_play_title", "ads_play_question");
        var text = Localize.Get(question, buffMultiplier, (int)(duration / 60));
        if (!Unlimited)
            text += "\n\n" + Localize.Get("ads_coin_uses_left", UsesLeft);
        UI.ui.DisplayDialog("Play Ad", text, "", "", Localize.Get(title), 0);
    }

    public void ShowAd()
    {
        // A second click can queue a second question behind the first.
        if (!adAllowed)
            return;

        if (Silver)
            ActivateAdBuff();
        else
            ShowRewardedVideo();
    }

    public void ShowRewardedVideo() => Services.Current.RewardedVideo.Show("default");

    public void ActivateAdBuff()
    {
        BeginBuff(elapsed: 0);
        Hub.adsWatchedToday++;
        adAllowed = false;
        SpendCoin();
        StartRoutine(InvokeSave());
    }

    /// <summary>Takes up a buff that was running when the game was closed. It does not count as a use.</summary>
    public void TriggerBonusManually(float timerStart)
    {
        BeginBuff(timerStart);
        StartRoutine(UpdateCoin());
    }

    public void OfferLoadedVideo()
    {
        UpdateAdPiece();
        if (adAllowed && !buffActive)
            StartRoutine(UpdateCoin());
    }

    public Routine InvokeSave()
    {
        yield return Wait.Frame;
        Hub.Save();
    }

    protected override void OnCreate()
    {
        if (Hub.testVersion)
            (buffCooldown, buffDuration, buffDurationSilver) = (buffCooldown / 5, buffDuration / 10, buffDurationSilver / 10);
    }

    protected override void Start() => StartRoutine(SetUp());

    protected override void Step()
    {
        if (!startComplete)
            return;

        if (rewardedVideoFinished)
        {
            rewardedVideoFinished = false;
            ActivateAdBuff();
        }

        if (buffActive)
            RunBuff();
        else if (!adAllowed)
            CoolDown();
        else if (coinReady && !adReady && CanDeliver)
            SpinCoin();
    }

    Routine SetUp()
    {
        yield return Wait.Until(() => ShopManager.inventoryReady);
        if (Blessings.BountifulCoin.Owned)
            allowedAdsDaily = (int)Blessings.BountifulCoin.Value;
        else if (Unlimited)
            allowedAdsDaily = (int)Blessings.MasterOfCoin.Value;

        adAllowed = Hub.adCooldownTimer <= 0 && Hub.adBonusTimer <= 0 && MayUseToday;
        ShowUsesLeft();
        startComplete = true;

        yield return Wait.Seconds(0.2f);
        if (CanDeliver && !buffActive)
            yield return Wait.For(UpdateCoin());
    }

    void BeginBuff(float elapsed)
    {
        (buffActive, adReady, Hub.adBonusTimer) = (true, false, elapsed);
        SetMultiplier(buffMultiplier);
    }

    void RunBuff()
    {
        Hub.adBonusTimer += Time.Delta;
        buffCounterImage.FillAmount = Hub.adBonusTimer / duration;
        if (Hub.adBonusTimer <= duration)
            return;

        (buffActive, Hub.adBonusTimer) = (false, 0);
        SetMultiplier(1);
        PutCoinAway();
    }

    // With the day's uses spent, the cooldown stands still until the new day.
    void CoolDown()
    {
        if (!MayUseToday || (Hub.adCooldownTimer += Time.Delta) <= buffCooldown)
            return;

        (adAllowed, Hub.adCooldownTimer) = (true, 0);
        if (CanDeliver)
            StartRoutine(UpdateCoin());
    }

    static void SetMultiplier(float multiplier)
    {
        Minion.adMultiplier = multiplier;
        GainCalculator.gains.RecomputeIncome();
    }
}
