/*
 * Prices, sells and taps for the banshee row, deriving every figure on demand from Hub.banshees
 * and Hub.whistleClickSnapshot. Purchases and free grants change the count and then call Refresh,
 * which redraws the labels and the buy button. BansheeTap pays souls from the same base value and
 * multiplier that the labels show, adding only the crit.
 */
namespace Tithe.Game;

/// <summary>The row that stands in for the cultists while the whistle sounds. Each banshee doubles the wail of those before.</summary>
public sealed class BansheeMinion : HireRow
{
    const double firstPriceClickMultiplier = 60, priceFactor = 5;
    const double firstClickValueMultiplier = 5, clickValueFactor = 2;
    const double voidMindBonus = 4.0 / 3, lostPageBonus = 1.7;
    const float RefreshInterval = 0.25f;

    public readonly int maxBanshees = 10;
    public readonly float tapInterval = 1;

    float refreshTimer;

    public static BansheeMinion instance => Live.Get<BansheeMinion>();

    public bool AtCap() => Hub.banshees >= maxBanshees;

    /// <summary>
    /// The exponent is held at 0 or above, so the first and second banshee cost the same. With a
    /// snapshot of 100 they cost 6,000 each, the third 30,000.
    /// </summary>
    public double CalculatePrice() =>
        Math.Round(Hub.whistleClickSnapshot * firstPriceClickMultiplier * Math.Pow(priceFactor, Math.Max(0, Hub.banshees - 1)));

    /// <summary>
    /// This is the whole row's value, not one banshee's: a snapshot of 100 gives 500 with one,
    /// 1,000 with two and 2,000 with three. Without the check for zero, the exponent of -1 would
    /// still yield half the first value.
    /// </summary>
    public double GetBaseClickValue() =>
        Hub.banshees > 0 ? Hub.whistleClickSnapshot * firstClickValueMultiplier * Math.Pow(clickValueFactor, Hub.banshees - 1) : 0;

    /// <summary>Banshees feel neither madness nor the page, so owning those counts as a flat bonus instead.</summary>
    public double GetLiveTapBonusMultiplier() =>
        Minion.SigilTapFactor * (Blessings.VoidMind.Owned ? voidMindBonus : 1) * (Items.LostPage.Owned ? lostPageBonus : 1);

    public double GetTapOutput() => Math.Floor(GetBaseClickValue() * GetLiveTapBonusMultiplier());

    public void GrantFreeBanshee()
    {
        if (!AtCap())
            Hub.banshees++;
        Refresh();
    }

    public void BuyBanshee()
    {
        if (AtCap())
            return;

        // Read once before the count rises, because the price depends on the count.
        double price = CalculatePrice();
        if (price > Hub.souls)
        {
            RefusePurchase();
            return;
        }

        Hub.souls -= price;
        Hub.banshees++;
        Refresh();
        CelebratePurchase();
        gains.CheckAffordability();
    }

    public void BansheeTap()
    {
        bool crit = gains.RollCrit();
        double amount = Math.Floor(GetBaseClickValue() * GetLiveTapBonusMultiplier() * (crit ? gains.critFactor : 1));
        // No banshees, or a product that floors to 0, ends here with neither payment nor feedback.
        if (!double.IsFinite(amount) || amount <= 0)
            return;

        gains.GainSouls(amount);
        gains.ShowBansheeClickFeedback(amount, crit);
    }

    public void Refresh()
    {
        refreshTimer = 0;
        // Leaves the count out, so the label shows what a first banshee taps for even while none
        // is owned.
        double single = Math.Floor(GetLiveTapBonusMultiplier() * Hub.whistleClickSnapshot * firstClickValueMultiplier);
        minionPrice_text.Text = NumberDisplay.Short(CalculatePrice());
        minionCount_text.Text = $"{Hub.banshees}/{maxBanshees}";
        minionTotalSPS_text.Text = Localize.Get("minion_souls_per_tap", NumberDisplay.Short(GetTapOutput()));
        individualSPS_text.Text = Localize.Get("minion_single_souls_per_tap", NumberDisplay.Short(single));
        buyButton.Interactable = !AtCap();
        CheckAffordability();
    }

    public override void CheckAffordability()
    {
        if (!AtCap())
            ShowAffordable(CalculatePrice() <= Hub.souls);
    }

    protected override void OnEnable() => Refresh();

    protected override void Step()
    {
        // Refresh resets the timer itself, so a purchase also postpones the next timed redraw.
        if ((refreshTimer += Time.Delta) >= RefreshInterval)
            Refresh();
    }
}
