namespace Tithe.Game;

// The offer to pay the banked gains of an absence a second time.
public sealed partial class ShowAds
{
    RoutineHandle? pendingOffer;

    public Button adPiece_paid = null!, adPiece_f2p = null!;

    /// <summary>The offer hangs in view.</summary>
    public bool adPieceActivated;

    /// <summary>The video on screen pays the doubling.</summary>
    public bool doublingLoaded;

    Button AdPiece => Silver ? adPiece_paid : adPiece_f2p;

    public void UpdateAdPiece()
    {
        if (Hub.offlineGainBank > 0 && pendingOffer is not { IsRunning: true })
            pendingOffer = StartRoutine(LowerAdPiece());
    }

    public void WithdrawAdPiece()
    {
        if (!adPieceActivated)
            return;

        AdPiece.Interactable = adPieceActivated = false;
        AdPiece.Get<ClipPlayer>().Play("AdPieceSlideUp");
    }

    public void ActivateWatchOfflineDoubleAd()
    {
        if (Silver)
        {
            PayDoubling();
            return;
        }

        var amount = NumberDisplay.Short(Hub.offlineGainBank);
        UI.ui.DisplayDialog("Offline Doubling", Localize.Get("ads_offline_double"),
            $"{amount.In(Palette.Soul)} {Localize.Get("ads_souls")}", "", "", 0);
    }

    /// <summary>The offer counts as taken only now, so that declining it leaves nothing behind.</summary>
    public void ShowDoublingVideo()
    {
        if (Hub.offlineGainBank <= 0)
            return;

        doublingLoaded = AdMediationManager.appo.dontTriggerClose = true;
        ShowRewardedVideo();
    }

    public void PayDoubling()
    {
        // One save holds both the souls and the empty bank, so that no restart can claim them twice.
        var amount = Hub.offlineGainBank;
        (Hub.offlineGainBank, doublingLoaded) = (0, false);
        GainCalculator.gains.GainSouls(amount);
        Hub.Save();

        WithdrawAdPiece();
        GainCalculator.AnnounceDoubling(amount);
    }

    Routine LowerAdPiece()
    {
        yield return Wait.Until(() => ShopManager.inventoryReady && CanDeliver);
        if (adPieceActivated || Hub.offlineGainBank <= 0)
            yield break;

        AdPiece.Active = AdPiece.Interactable = adPieceActivated = true;
        AdPiece.Get<ClipPlayer>().Play("AdPieceSlideDown");
    }
}
