namespace Tithe.Game;

/// <summary>Sells the items, and shows what owning them has changed.</summary>
public sealed partial class BloodShop : Component
{
    public static BloodShop shop => Live.Get<BloodShop>();

    /// <summary>By item id: its entry on sale.</summary>
    public readonly GameplayItem[] items = [.. Items.All.Select(item => new GameplayItem(item))];

    public Label timeJumpPromoText = null!;
    public Node promoClock = null!, wormholeShade = null!;
    public DynamicTimeAnimation timeAnim = null!;

    /// <summary>The gold in which a promotion writes its hours.</summary>
    static readonly Color PromotedHours = Color.Hex(0xFFD700);

    static GameControl Hub => GameControl.control;

    /// <summary>Called each time the shop comes into view.</summary>
    public void Refresh()
    {
        ApplyTimeJumpPromo();
        RevealItems();
        items[Items.TimeJump.Id].RefreshFreeState();
    }

    public void ApplyTimeJumpPromo()
    {
        var (promo, hours) = (BackendInitialize.init.timeJumpPromo, BackendInitialize.init.EffectiveTimeJumpHours);
        promoClock.Active = timeJumpPromoText.Active = promo;
        timeJumpPromoText.Text = Localize.Get("promo_usual", TimesTheUsual(hours));
        items[Items.TimeJump.Id].description.Text = promo
            ? Localize.Get("instantly_gain_hours_of_progress", $"<b>{$"{hours}".In(PromotedHours)}</b>")
            : Localize.Get("instantly_gain_24_hours_of_progress");
    }

    /// <summary>How many usual jumps a promoted one is worth, cut to two decimals: 36 hours are 1.5, 47 hours 1.95.</summary>
    public static double TimesTheUsual(int hours) => Math.Floor(hours * 100.0 / BackendInitialize.UsualTimeJumpHours) / 100;

    public void ShowcaseItem(int id)
    {
        if (Items.All[id].ShowcaseKey is { } key)
            ItemBlingSetUp.bling.InstantiateAnimation(key);
    }

    public void TestFunctionDayPassed() => Hub.SkipDay(realSkip: true);

    protected override void OnCreate()
    {
        items[Items.Wormhole.Id].Node.Active = Hub.timesAscended > 0;
        RevealItems();
    }

    protected override void Start()
    {
        foreach (var item in Items.All.Where(item => item.Owned || (item == Items.Antidote && Hub.hasAntidote)))
            EstablishItem(item.Id, buy: false);

        ShowCounts();
        RestoreBlades();
        CheckArrowGlow();
        StartRoutine(DeactivatePossessions());
    }
}
