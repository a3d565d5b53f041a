namespace Tithe.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Gets the dialogs that greet a launch out of the way.</summary>
    public Playthrough Settled() => Guarded(game => game.DismissDialogs());

    /// <summary>Buys an item in the open blood shop, and leaves whatever that opens in view.</summary>
    public void Buy(Item item)
    {
        Click($"Blood Shop/{item.Name}/Buy");
        Answer("Buy Item", "bloodshop_buy");
    }

    /// <summary>Leaves an artifact's screen or the showcase.</summary>
    public void GoBack() => Click("bloodshop_back", thenWait: 2.3f);

    public void ClickOnTable(Item item) => Click($"{item.Name} On Table");

    /// <summary>Drags the stack of this type in the open shrine.</summary>
    public void DragFetish(int type, string to) =>
        Drag(Find($"Compartment {Array.IndexOf(Hub.compartmentContentType, type)}"), Find($"Shrine Screen/{to}"));

    /// <summary>Taps the statue four times a second until the blood moon is up.</summary>
    public void RaiseBloodMoon()
    {
        for (var taps = 0; taps < 12 && !BloodShop.shop.moon.moonActive; taps++)
            ClickAt(Screen.Centre, thenWait: 0.22f);
    }

    public void ShatterBloodMoon()
    {
        while (BloodShop.shop.moon.moonActive)
            Click("Blood Moon", thenWait: 0.25f);
    }
}
