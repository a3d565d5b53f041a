namespace Tithe.Game;

/// <summary>The showcase: a window that holds one item up to view. It is also the egg basket's backdrop.</summary>
public sealed class ItemBlingSetUp : Component
{
    public static ItemBlingSetUp bling => Live.Get<ItemBlingSetUp>();

    /// <summary>Opens the window behind the basket's own panel, which is hidden again when the window closes.</summary>
    public void OpenEasterBasket(Node easterBasketStuff, Action exitBasket)
    {
    }

    public void CloseEasterBasket()
    {
    }

    public void CloseThis()
    {
    }
}
