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

    /// <summary>The video on screen pays the doubling.</summary>
    public bool doublingLoaded;

    /// <summary>The length of the buff, for the kind of coin that the player has.</summary>
    public float duration => GameControl.control.adsRemoved ? buffDurationSilver : buffDuration;

    public Routine UpdateCoin()
    {
        yield break;
    }

    public void TriggerBonusManually(float timerStart)
    {
    }

    public void UpdateAdPiece()
    {
    }

    /// <summary>Empties the bank into the player's souls, saves, and shows the dialog of the doubled gain.</summary>
    public void PayDoubling()
    {
    }

    public void WithdrawAdPiece()
    {
    }

    public void OfferLoadedVideo()
    {
    }

    public void SwitchCounter(bool on)
    {
    }

    public void ShowUsesLeft()
    {
    }

    public void DisplayAdInfo(string text) => AdMediationManager.appo.DisplayDebugText(text);

    public Routine InvokeSave()
    {
        yield return Wait.Frame;
        GameControl.control.Save();
    }
}
