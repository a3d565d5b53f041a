namespace Tithe.Game;

// Only a whole batch is discounted; rounding up and partial purchases pay the list price, cut to whole souls.
public sealed partial class Minion
{
    public enum BuyMode
    {
        /// <summary>The batch, or as much of it as the souls pay for.</summary>
        Normal,

        /// <summary>The batch or nothing.</summary>
        Exact,

        /// <summary>Up to the next multiple of the batch size, or nothing.</summary>
        Rounded,
    }

    /// <summary>What the button asks, in the current buy mode.</summary>
    public double totalPrice;

    int UnitsOnOffer => buyMode == BuyMode.Rounded ? batchSize - Count % batchSize : batchSize;

    public static int AdjustBatchSize() => batchSize = batchSize >= 100 ? 1 : batchSize * 10;

    public void CalculatePrice()
    {
        var units = Enumerable.Range(Count, UnitsOnOffer).Select(ListPrice);
        totalPrice = buyMode == BuyMode.Rounded ? units.Sum(Math.Floor) : Discounted(units.Sum(price => Math.Round(price)));
        minionPrice_text.Text = NumberDisplay.Short(totalPrice);
    }

    public double GetSingleUnitPrice() => Discounted(Math.Round(ListPrice(Count)));

    public override void CheckAffordability()
    {
        if (!minionActive)
            return;

        ShowAffordable(totalPrice <= Hub.souls);
        netherAnim?.SetBool(Buyable, totalPrice <= Hub.souls);
    }

    double ListPrice(int owned) => basePrice * Math.Pow(priceFactor, owned);

    double Discounted(double price) => Rows.IsLate(id) ? price : Math.Round(price * totalDiscountFactor);

    /// <summary>What a click would buy now; no units if the souls do not reach.</summary>
    (int Units, double Price) BestPurchase()
    {
        CalculatePrice();
        if (Hub.souls >= totalPrice)
            return (UnitsOnOffer, totalPrice);

        var (units, sum) = (0, 0.0);
        while (buyMode == BuyMode.Normal && units < batchSize && sum + Math.Floor(ListPrice(Count + units)) <= Hub.souls)
            sum += Math.Floor(ListPrice(Count + units++));
        return (units, sum);
    }
}
