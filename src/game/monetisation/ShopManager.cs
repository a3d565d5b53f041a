/*
 * Keeps the shop's adornment entries in step with the save. Start marks the bought and plain
 * adornments as owned, activates the chosen one of each kind and then puts up the tease marks,
 * while a routine waits for the remote values and shows or hides the products bound to them. The
 * pumpkin is paid for with drops, and its purchase ends in the same EstablishCosmetic that Start
 * uses.
 */
namespace Tithe.Game;

/// <summary>The shop screen's adornments: which are owned, which are on offer, and the one that is for sale.</summary>
public sealed partial class ShopManager : Component
{
    public const string BuyDialog = "Cosmetic EB";
    public const int pumpkinPrice = 90;

    /// <summary>
    /// Values of the remote productActivationTestRun, naming the builds that obey the listing
    /// flags. A build that is not named shows all the bound products.
    /// </summary>
    public const int EveryBuild = 0, TestBuildsOnly = 1, ReleaseBuildsOnly = 2;

    /// <summary>
    /// The pumpkin is absent because ShowPumpkinProduct and WithdrawPumpkinProduct control its
    /// entry.
    /// </summary>
    static readonly (int Id, Func<BackendInitialize, bool> IsListed)[] cosmeticProductBindings =
    [
        (Adornments.SecondStatue, remote => remote.statue1Active),
        (Adornments.HornedSkull, remote => remote.skull1Active),
        (Adornments.CrownedSkull, remote => remote.skull2Active),
        (Adornments.SlenderObelisk, remote => remote.obelisk1Active),
        (Adornments.SilverChalice, remote => remote.chalice1Active),
    ];

    /// <summary>
    /// Keyed by adornment id. The lookups index it directly, so a missing id throws; the entries
    /// must be in place before Start runs.
    /// </summary>
    public readonly Dictionary<int, Cosmetic> cosmetics = [];
    public Button shopArrow = null!, bloodShopTab = null!;

    bool started;

    public static ShopManager shop => Live.Get<ShopManager>();

    /// <summary>The shop has started; the offline harvest and the coin wait for it.</summary>
    public static bool inventoryReady => Live.Find<ShopManager>() is { started: true };

    static GameControl Hub => GameControl.control;

    public void OpenBloodSection() => StartRoutine(GoToBloodSection());

    /// <summary>Closes the open adornment showcase, and says whether there was one.</summary>
    public bool CloseShowcase()
    {
        // With no showcase open nothing is closed and the result is false.
        var open = cosmetics.Values.FirstOrDefault(entry => entry.showcase.Active);
        open?.DisableCosmeticBling();
        return open is not null;
    }

    /// <summary>Puts the pumpkin skull on sale.</summary>
    public void ShowPumpkinProduct() => cosmetics[Adornments.Pumpkin].Node.Show();

    /// <summary>
    /// Owners keep the entry in view after the sale ends.
    /// </summary>
    public void WithdrawPumpkinProduct() => cosmetics[Adornments.Pumpkin].Node.Active = Hub.cosmeticBought[Adornments.Pumpkin];

    public void EnableInGameCurrencyBuyWindow() =>
        UI.ui.DisplayDialog(BuyDialog, Localize.Get("item_buy_confirm", pumpkinPrice), title: Localize.Get(Adornments.NameKey(Adornments.Pumpkin)));

    public void BuyCosmeticWithInGameCurrency()
    {
        // Read before paying, because the analytics event reports the earlier balance: with 100
        // drops it sends 100, not the 10 that remain.
        var balance = Hub.GetDrops();
        // Exactly 90 drops are enough. If the player is both short of drops and already an owner,
        // the message about drops is the one shown.
        if (balance < pumpkinPrice || Hub.cosmeticBought[Adornments.Pumpkin])
        {
            Audio.Play("denied");
            UI.ui.DisplayDialog("Error Get EB", Localize.Get(balance < pumpkinPrice ? "item_not_enough_eb" : "shop_already_owned"));
            return;
        }

        // The payment and the ownership both change before the save below, so that it writes them
        // together.
        Hub.AddDrops(-pumpkinPrice);
        EstablishCosmetic(Adornments.Pumpkin);
        Hub.Save();
        Audio.Play("blood-buy");
        cosmetics[Adornments.Pumpkin].EnableCosmeticShowcase();
        Analytics.Send("spend_virtual_currency", ("GameplayItem", "Pumpkin Skull"), ("Cost", pumpkinPrice), ("PreviousDrops", balance));
    }

    protected override void OnCreate() => dontTurnOnWarning_0 = dontTurnOnWarning_1 = AdornmentsSelected;

    protected override void Start()
    {
        started = true;
        StartRoutine(ApplyShopProductActiveStates());
        // Must come before the activation: ActivateCosmetic returns at once for an id that is not
        // bought, so a plain adornment would not reach the table in a new save.
        foreach (var id in Adornments.All.Where(id => Hub.cosmeticBought[id] || SaveLayout.PlainAdornments.Contains(id)))
            EstablishCosmetic(id);
        foreach (var kind in Enum.GetValues<AdornmentKind>())
            ActivateCosmetic(Adornments.Active(kind));
        ActivateCosmeticTeases();
    }

    /// <summary>
    /// Start repeats this for ids that are already owned, so it must stay harmless to run again.
    /// </summary>
    void EstablishCosmetic(int id)
    {
        Hub.cosmeticBought[id] = true;
        cosmetics[id].Refresh();
        if (id == Adornments.Pumpkin)
            ShowPumpkinProduct();
    }

    Routine ApplyShopProductActiveStates()
    {
        // Until the remote values arrive, the bound entries stay as they were.
        yield return Wait.Until(() => Live.Find<BackendInitialize>() is { valuesGotten: true });
        var remote = BackendInitialize.init;
        // With TestBuildsOnly a test build follows the flags and a release build lists everything;
        // with EveryBuild both follow them.
        var flagsApply = remote.productActivationTestRun == EveryBuild
            || remote.productActivationTestRun == (Hub.testVersion ? TestBuildsOnly : ReleaseBuildsOnly);
        foreach (var (id, isListed) in cosmeticProductBindings)
            cosmetics[id].Node.Active = !flagsApply || isListed(remote);
    }

    Routine GoToBloodSection()
    {
        if (SwipeScreen.swipe.rightOn)
            SwipeScreen.swipe.PutAwaySideScreen(right: true);
        // The shop arrow is clicked only after the right-hand screen has gone; if it was not open,
        // the wait ends without delay.
        yield return Wait.While(() => SwipeScreen.swipe.rightOn);
        shopArrow.PerformClick();
        bloodShopTab.PerformClick();
    }
}
