/*
 * Tells the player what an absence earned and then forgets it. Credit calls
 * ActivateOfflineFeedback once the souls are already in the hub, so nothing here changes the
 * balance. The dialog text is built from the remembered gains, and only afterwards are they
 * cleared; with lastOfflineGain_autoclick back at zero, RavenTaps returns an empty string.
 */
namespace Tithe.Game;

// Telling the player what an absence earned.
public sealed partial class GainCalculator
{
    public const string OfflineDialog = "Offline Gain";

    public static void AnnounceDoubling(double amount) =>
        ShowOfflineDialog(Localize.Get("offline_gain_doubled", NumberDisplay.Short(amount)), "", Localize.Get("offline_gain_title_doubled"));

    void ActivateOfflineFeedback(double totalAmount)
    {
        isGameRunningPublic = true;
        if (totalAmount == 0)
            return;

        ShowAds.showAds.UpdateAdPiece();
        ShowOfflineDialog(Localize.Get("offline_gain_minions", NumberDisplay.Short(lastOfflineGain)), RavensLine(), "");
        lastOfflineGain = lastOfflineGain_autoclick = totalOfflineGain = 0;
    }

    string RavensLine() => Blessings.CarrionPickers.Owned ? RavenTaps() : "";

    /// <summary>What the ravens pecked while no one watched: a count of taps, and the souls that they brought.</summary>
    public string RavenTaps()
    {
        if (!Items.Raven.Owned || lastOfflineGain_autoclick <= 0)
            return "";

        // Multiplied as long and capped before the cast: 3,000,000 clicks by 1,000 ravens would
        // overflow an int, and show as 2,147,483,647.
        var taps = (int)Math.Min((long)lastOfflineClickAmount * Items.Raven.Count, int.MaxValue);
        return Localize.Get("offline_gain_ravens", NumberDisplay.display.ConvertInteger(taps), NumberDisplay.Short(lastOfflineGain_autoclick));
    }

    static void ShowOfflineDialog(string first, string second, string third) =>
        UI.ui.DisplayDialog(OfflineDialog, first, second, third, Localize.Get("dialog_title_offline_gain"));
}
