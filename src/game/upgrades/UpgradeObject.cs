/*
 * Shows one level for sale and holds the price its buyer will pay. Upgrades creates the card,
 * calls SetPrice before listing it, repaints it through ShowAffordable, and on purchase calls
 * TakeLeave and destroys the node once FarewellSeconds have passed.
 */
namespace Tithe.Game;

/// <summary>The card of a level that is on offer.</summary>
public sealed class UpgradeObject(UpgradeLevel level, Button buyButton, Label priceText, Sprite priceTag, ClipPlayer farewell) : Component
{
    public readonly Button buyButton = buyButton;

    /// <summary>The price on the card's right, drawn as a button.</summary>
    public readonly Sprite priceTag = priceTag;
    public double assignedPrice;

    public UpgradeLevel Level => level;

    public bool Affordable => assignedPrice <= GameControl.control.souls;

    public void SetPrice(double price)
    {
        assignedPrice = price;
        priceText.Text = NumberDisplay.Short(price);
        ShowAffordable(Affordable);
    }

    public void ShowAffordable(bool affordable) =>
        (priceText.Color, priceTag.Art) = affordable ? (Palette.Soul, "ui/button-buy") : (Palette.Refusal, "ui/button");

    public void TakeLeave()
    {
        buyButton.Interactable = false;
        // The price is already deducted, so Affordable may be false by now; the leaving card keeps
        // its buyable look.
        ShowAffordable(true);
        Audio.Play("upgrade-buy");
        farewell.Play();
    }
}
