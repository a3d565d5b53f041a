namespace Tithe.Game;

/// <summary>What every row of the minion list has: a price on a button, a count, and a yield shown in all or for one.</summary>
public abstract class HireRow : Component
{
    public const string BuyState = "MinionBuy", Buyable = "buyable";

    public Label minionPrice_text = null!, minionCount_text = null!, minionTotalSPS_text = null!, individualSPS_text = null!;
    public Button buyButton = null!;
    public Animator buyAnim = null!;

    protected static GameControl Hub => GameControl.control;
    protected static GainCalculator gains => GainCalculator.gains;

    public abstract void CheckAffordability();

    public void SwitchDisplay() => After(0.1f, () =>
        (minionTotalSPS_text.Active, individualSPS_text.Active) = (individualSPS_text.Active, minionTotalSPS_text.Active));

    /// <summary>A row that is celebrating a purchase keeps its look; it is asked again when that ends.</summary>
    protected void ShowAffordable(bool affordable)
    {
        if (buyAnim.IsIn(BuyState))
            return;

        buyAnim.SetBool(Buyable, affordable);
        minionPrice_text.Color = affordable ? Palette.Soul : Palette.Refusal;
    }

    protected void CelebratePurchase()
    {
        Audio.Play("minion-buy");
        if (Node.ActiveInHierarchy)
            buyAnim.Play(BuyState);
    }

    /// <summary>The words rise from the button, above its price and the row's yield, where nothing else is to be clicked or read.</summary>
    protected void RefusePurchase()
    {
        var (row, price) = (Node.ScreenBounds, minionPrice_text.ScreenBounds);
        gains.ShowBuyError(new Rect(row.Min with { Y = price.Max.Y }, row.Max), over: price.Centre.X, Node);
    }
}
