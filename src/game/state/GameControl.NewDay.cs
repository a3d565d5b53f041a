namespace Tithe.Game;

// What a new UTC date resets, and the drop that it leaves in the trapez.
public sealed partial class GameControl
{
    /// <summary>A day passes without any date changing: for the time jump, or with <paramref name="realSkip"/> for developers.</summary>
    public void SkipDay(bool realSkip)
    {
        adsWatchedToday = 0;
        Live.Find<ShowAds>()?.ShowUsesLeft();
        if (realSkip)
            dropsFoundToday = 0;
        FillBloodBank(1);
        if (easterActive)
            eggSpawnTimer += (float)TimeSpan.FromDays(1).TotalSeconds;
    }

    void BeginNewDay(int days)
    {
        (adsWatchedToday, dropsFoundToday, rateShownToday) = (0, 0, false);
        if (!gameIsRunning)
        {
            // The trapez gathers a drop a day only while the game is open. A launch finds one, however long it has been.
            FillBloodBank(1);
            return;
        }

        StartRoutine(BackendInitialize.init.UpdateParameters());
        Live.Find<ShowAds>()?.ShowUsesLeft();
        FillBloodBank(days);
    }

    void FillBloodBank(int amount)
    {
        if (!Items.Trapez.Owned || bloodbank >= BloodShop.UpgradedBankSize)
            return;

        bloodbank = Math.Clamp(bloodbank + amount, 0, BloodShop.BankSize);
        if (Live.Find<BloodShop>() is not { } shop)
            return;

        shop.CalculateTrapezMultiplier();
        Live.Find<GainCalculator>()?.RecomputeIncome();
        shop.ShowStoredBlood();
    }
}
