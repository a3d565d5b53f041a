/*
 * Sells fetishes for drops through a dialog. LoadFetishForBuying sets the type and an amount of
 * one, ChangeBuyAmount adjusts the amount and rewords the question, and BuyFetish charges and
 * delivers. The loaded type doubles as the mark of a pending purchase.
 */
namespace Tithe.Game;

public sealed partial class Shrine
{
    const int PlainPrice = 5, DeluxePrice = 15;

    public Label buyAmountText = null!, approveText = null!;

    int buyIndex, buyAmount = 1;

    public static int PriceOf(int type) => Fetishes.IsDeluxe(type) ? DeluxePrice : PlainPrice;

    /// <summary>For the type that is loaded for buying.</summary>
    public int CalculatePrice(int amount) => PriceOf(buyIndex) * amount;

    /// <summary>What a type acts on, with its shortest and longest time and the bonus that goes with each.</summary>
    public string Describe(int type) => Localize.Get(
        "shrine_effect_duration",
        Localize.Get(Fetishes.EffectKey(type)),
        ShowTime(DurationIn(slots[^1].Index, type)),
        ShowTime(DurationIn(slots[0].Index, type)),
        PercentageIn(slots[^1].Index, type),
        PercentageIn(slots[0].Index, type));

    public void LoadFetishForBuying(int type)
    {
        (buyIndex, buyAmount, buyAmountText.Text) = (type, 1, "1");
        UI.ui.DisplayDialog("Buy Fetish", BuyQuestion(), "", "", Localize.Get(Fetishes.NameKey(type)), 0);
    }

    public void ChangeBuyAmount(int delta)
    {
        // Only the lower end is bounded; whether the drops suffice is judced in BuyFetish.
        buyAmount = Math.Max(1, buyAmount + delta);
        buyAmountText.Text = buyAmount.ToString();
        approveText.Text = BuyQuestion();
    }

    /// <summary>Buys what was loaded, once.</summary>
    public void BuyFetish()
    {
        var (type, cost) = (buyIndex, CalculatePrice(buyAmount));
        // Cleared before any check, so a second call for the same question stops at the next test,
        // and a refused purchase has to be loaded again. The cost is worked out first because
        // CalculatePrice reads buyIndex.
        buyIndex = Fetishes.None;
        if (type == Fetishes.None)
            return;

        if (Hub.GetDrops() < cost)
        {
            Refusal.TooFewDrops("shrine_not_enough_eb");
        }
        else if (AddToInventory(type, buyAmount, waitForAnim: false))
        {
            // Charged only once the inventory has accepted the fetishes, so a lack of room costs
            // nothing.
            Hub.AddDrops(-cost);
            Hub.fetishBought[type] += buyAmount;
            Analytics.Send("FetishBuy", ("FetishId", type), ("FetishAmount", buyAmount));
            Hub.Save();
            Audio.Play("fetish-buy");
        }
    }

    string BuyQuestion() => Localize.Get(buyAmount > 1 ? "shrine_buy_confirm_multi" : "shrine_buy_confirm_single", CalculatePrice(buyAmount));
}
