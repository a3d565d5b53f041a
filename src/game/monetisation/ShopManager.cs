namespace Tithe.Game;

/// <summary>The shop screen's adornments, and their places on the table.</summary>
public sealed partial class ShopManager : Component
{
    public static ShopManager shop => Live.Get<ShopManager>();

    /// <summary>The shop has started; the offline harvest and the coin wait for it.</summary>
    public static bool inventoryReady => Live.Find<ShopManager>() is { started: true };

    bool started;

    protected override void Start() => started = true;

    public void TurnOffCosmeticTease(bool newUser) { }

    public void TurnOnCosmeticWarning() { }

    public void OpenBloodSection() { }

    /// <summary>Closes the open adornment showcase, and says whether there was one.</summary>
    public bool CloseShowcase() => false;

    /// <summary>Puts the pumpkin skull on sale.</summary>
    public void ShowPumpkinProduct() { }
}
