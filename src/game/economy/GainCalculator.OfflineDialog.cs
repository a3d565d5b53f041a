namespace Tithe.Game;

// Telling the player what an absence earned.
public sealed partial class GainCalculator
{
    public const string OfflineDialog = "Offline Gain";

    /// <summary>Tells the credit of an absence from the one that pays its doubling, which may be just as large.</summary>
    double? uncreditedHarvest;

    Routine ActivateOfflineFeedback(double totalAmount)
    {
        bool doubled = isGameRunningPublic && ShowAds.showAds.doublingLoaded && totalAmount != uncreditedHarvest;
        isGameRunningPublic = true;
        if (totalAmount == 0)
            yield break;

        OfferDoubling();
        if (doubled)
        {
            yield return Wait.While(() => AdMediationManager.appo.dontTriggerClose);
            ShowOfflineDialog(Localize.Get("offline_gain_doubled", NumberDisplay.Short(totalAmount)), "", Localize.Get("offline_gain_title_doubled"));
            Hub.offlineGainBank = 0;
        }
        else
        {
            ShowOfflineDialog(Localize.Get("offline_gain_minions", NumberDisplay.Short(lastOfflineGain)), RavensLine(), "");
        }

        lastOfflineGain = lastOfflineGain_autoclick = totalOfflineGain = 0;
    }

    /// <summary>Coming back from a vision is no reason to offer the next one.</summary>
    static void OfferDoubling()
    {
        var visions = AdMediationManager.appo;
        if (Hub.adsRemoved || !visions.doublingVideoBeingShown)
            ShowAds.showAds.UpdateAdPiece();
        if (!Hub.adsRemoved)
            visions.doublingVideoBeingShown = false;
    }

    string RavensLine() => Blessings.CarrionPickers.Owned && lastOfflineGain_autoclick > 0
        ? Localize.Get(
            "offline_gain_ravens",
            NumberDisplay.display.ConvertInteger(lastOfflineClickAmount * Items.Raven.Count),
            NumberDisplay.Short(lastOfflineGain_autoclick))
        : "";

    static void ShowOfflineDialog(string first, string second, string third) =>
        UI.ui.DisplayDialog(OfflineDialog, first, second, third, Localize.Get("dialog_title_offline_gain"));
}
