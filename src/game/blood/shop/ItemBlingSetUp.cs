namespace Tithe.Game;

/// <summary>The showcase: a window that holds one item up to view. It is also the egg basket's backdrop.</summary>
public sealed class ItemBlingSetUp : Component
{
    const float CloseSeconds = 0.7f;

    public static ItemBlingSetUp bling => Live.Get<ItemBlingSetUp>();

    public ClipPlayer anim = null!;

    /// <summary>Where the presented copy goes.</summary>
    public Node stage = null!;

    /// <summary>Makes the copy of an item, with its panel and controls, for one presentation.</summary>
    public Func<Item, Exhibit> template = null!;

    Exhibit? activeClone;
    (Node Panel, Action Exit)? basket;
    RoutineHandle? closing;

    /// <summary>The item in view, if any.</summary>
    public Item? Presented { get; private set; }

    public void InstantiateAnimation(string key)
    {
        Open();
        if ((Presented = Items.All.FirstOrDefault(item => item.ShowcaseKey == key)) is not { } item)
            return;

        activeClone = template(item);
        activeClone.BuyButtons.Active = item.CanBeBought;
        activeClone.BackButton.Active = !item.CanBeBought;
        stage.Add(activeClone.Node);
    }

    /// <summary>Opens the window behind the basket's own panel, which is hidden again when the window closes.</summary>
    public void OpenEasterBasket(Node easterBasketStuff, Action exitBasket)
    {
        Open();
        basket = (easterBasketStuff, exitBasket);
        easterBasketStuff.Show();
    }

    public void CloseEasterBasket() => CloseThis();

    /// <summary>Closes whatever is in the window. Asking again while it closes changes nothing.</summary>
    public void CloseThis()
    {
        if (Node.Active && closing is not { IsRunning: true })
            closing = StartRoutine(Close());
    }

    void Open()
    {
        var fresh = !Node.Active || closing is { IsRunning: true };
        closing?.Stop();
        Clear();
        Node.Show();
        if (fresh)
            anim.Play("ItemBlingShadeAnimation");
        SwipeScreen.swipe.ActivateSwipe(false);
    }

    Routine Close()
    {
        stage.Touchable = false;
        basket?.Exit();
        if (activeClone is { } exhibit)
        {
            exhibit.Node.Get<ClipPlayer>().Play(exhibit.ExitClip);
            if (exhibit.Lingers > 0)
                yield return Wait.Seconds(exhibit.Lingers);
        }

        anim.Play("ItemBuyBlingShadeOut");
        yield return Wait.Seconds(CloseSeconds);
        Clear();
        SwipeScreen.swipe.ActivateSwipe(true);
        Node.Hide();
    }

    void Clear()
    {
        activeClone?.Node.Destroy();
        basket?.Panel.Hide();
        (activeClone, basket, Presented, stage.Touchable) = (null, null, null, true);
    }

    /// <param name="Node">Plays its entrance by itself when it is shown.</param>
    /// <param name="Lingers">Seconds of its exit before the window follows.</param>
    public sealed record Exhibit(Node Node, Node BuyButtons, Node BackButton, string ExitClip, float Lingers);
}
