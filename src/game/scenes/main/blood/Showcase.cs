/*
 * Stages the entrance, display and exit of an item in the blood shop. Add builds one dark window
 * with an ItemBlingSetUp and gives that a template, which calls Exhibit for the item to be shown.
 * Exhibit joins the item's Staging, its shop entry, its picture and its texts into a page, then
 * returns this with the buttons and the exit's name and length. The entrance plays as the page
 * appears; the exit waits to be played by name.
 */
namespace Tithe.Game.Scenes;

/// <summary>The window in which an item is held up to view, and how each of them makes its entrance.</summary>
static class Showcase
{
    const int DropsOnShow = 5;

    /// <summary>
    /// An item must have an entry here before it can be exhibited, because Exhibit indexes the
    /// table directly and a missing key throws.
    /// </summary>
    static readonly Dictionary<Item, Staging> Stagings = new()
    {
        [Items.Blade] = new(Palette.Soul, "SwordBuy", "SwordFadeAway", From: new(0, 700), Turn: 200, [(0, "blade")]),
        [Items.Blade2] = new(Palette.Refusal, "Sword2Buy", "SwordFadeAway", From: new(0, 700), Turn: -200, [(0, "blade")]),
        [Items.Raven] = new(Color.Hex(0x7F9CF0), "RavenLand", "RavenFlyOff", From: new(760, 420), Turn: -25, [(0, "raven-0")], ExitSound: "wings"),
        [Items.Antidote] = new(Color.Hex(0xB8F060), "AntidoteBuy2", "AntidoteFadeAway2", From: new(0, -200), Turn: 40, [(0.5f, "cork"), (1.5f, "pour")]),
        [Items.DarkTorches] = new(Palette.Ether, "TorchBuy2", "TorchFadeAway", From: new(0, -300), Turn: 0, [(0, "showcase"), (2.1f, "ignite"), (2.9f, "whisper")]),
        [Items.Trapez] = new(Palette.Refusal, "TrapezFadeIn", "TrapezFadeOut", From: default, Turn: 120, [(0, "crystal")]),
        [Items.Shrine] = new(Palette.Fire, "ShrineBuy", "ShrineFadeAway", From: new(0, 600), Turn: 0, [(0.5f, "stone")], Lingers: 1.42f),
        [Items.LostPage] = new(ItemParts.Ghostly, "LostPageShowcaseStart", "LostPageShowcaseFade", From: new(-600, 400), Turn: 70, [(0, "page")]),
        [Items.Whistle] = new(ItemParts.Ghostly, "WhistleBuy", "WhistleFadeAway", From: default, Turn: -30, [(0, "whistle")]),
    };

    public static void Add(MainFrame main, BloodShop shop)
    {
        var bling = new ItemBlingSetUp();
        var window = new Shade("Showcase", darkness: 1) { (bling.stage = new Node().Filling()) };
        bling.anim = ItemParts.Fades(window, "ItemBlingShadeAnimation", "ItemBuyBlingShadeOut");
        // Only the recipe is stored here, so prices, texts and art are read when an exhibit is
        // built and not when the window is.
        bling.template = item => Exhibit(shop, bling, item);
        main.AddOverlay(window.With(bling.anim, bling));
    }

    static ItemBlingSetUp.Exhibit Exhibit(BloodShop shop, ItemBlingSetUp bling, Item item)
    {
        var (staging, entry) = (Stagings[item], shop.items[item.Id]);
        // Without a key the label starts empty. It must exist before Thing is called, which hands
        // it to a blade's panel as its description, while the sheet still places it under the
        // lore.
        var details = new Label(Type.Body.Sized(34), DetailsKey(item) is { } key ? Localize.Get(key) : "");
        var thing = new Node { Thing(item, details).Bobbing(new(0, 12), 4) };
        var buyButtons = new Row(spacing: 40)
        {
            ItemParts.Back(bling.CloseThis),
            new Button(Skin.Blood, entry.TryBuy)
            {
                new Row(spacing: 18, padding: new Padding(30, 10)) { new Caption("bloodshop_buy", Type.Name.Sized(38)), ItemParts.Price(entry.price) },
            }.Named("Buy"),
        };
        // The sheet gets both this button and the buying row, and the returned Exhibit carries
        // them separately, so its holder can tell the two apart.
        var backButton = ItemParts.Back(bling.CloseThis);

        Node[] texts = [new Caption($"item_lore_{item.Id}", Type.Flavour.Sized(32)), Kit.Rule(), details];
        var page = ItemParts.Sheet(ItemParts.Title(item), staging.Aura, thing, texts, buyButtons, backButton);
        page.Add(ItemParts.Balance().At(-440, 905));
        page.Add(new ClipPlayer(Entrance(staging, thing), Exit(staging, thing)) { PlaysWhenShown = true });
        return new(page, buyButtons, backButton, staging.Exit, staging.Lingers);
    }

    /// <summary>
    /// The trapez on show gets a fixed storedBlood of 5. Its runes aren't added to
    /// shop.trapezRunes, so they stay apart from the rings that TrapezScreen registers there.
    /// </summary>
    static Node Thing(Item item, Label details) =>
        Blade.Of(item) is { } blade ? BladeScreen.Display(new BladePanel(blade) { description = details })
        : item == Items.Trapez ? TrapezScreen.Display(out var runes).Set(_ => runes.storedBlood = DropsOnShow)
        : new Sprite(item.CurrentArt).Sized(720);

    /// <summary>
    /// Null means that no text is looked up, which is the case for blades. The trapez has two
    /// texts, chosen by whether it is upgraded at this moment.
    /// </summary>
    static string? DetailsKey(Item item) =>
        Blade.Of(item) is not null ? null
        : item != Items.Trapez ? $"item_details_{item.Id}"
        : item.Upgraded ? "bloodshop_trapez_bling_desc_upgraded"
        : "bloodshop_trapez_bling_desc";

    /// <summary>
    /// The movement is over after 0.8 seconds, but sounds may come later: the dark torches ignite
    /// at 2.1 and whisper at 2.9.
    /// </summary>
    static Clip Entrance(Staging staging, Node thing)
    {
        var clip = new Clip(staging.Entrance)
            .Fade(thing, 0, 1, 0.3f)
            .Move(thing, staging.From, Vector2.Zero, 0.7f, Ease.OutBack)
            .Rotate(thing, staging.Turn, 0, 0.8f, Ease.OutBack)
            .Scale(thing, 0.4f, 1, 0.7f, Ease.OutBack);
        foreach (var (time, sound) in staging.Sounds)
            clip.At(time).Sound(sound);
        return clip;
    }

    static Clip Exit(Staging staging, Node thing)
    {
        // An exit takes at least 0.6 seconds. The shrine's 1.42 replaces that, while items with
        // the default of 0 keep it.
        var seconds = Math.Max(0.6f, staging.Lingers);
        // Flipping only x sends the item out on the far side at the height it came from: the raven
        // enters from (760, 420) and leaves towards (-760, 420). An item that dropped straight
        // down goes back up.
        return new Clip(staging.Exit).Sound(staging.ExitSound)
            .Move(thing, Vector2.Zero, staging.From * new Vector2(-1, 1), seconds, Ease.In).Scale(thing, 1, 0.6f, seconds, Ease.In).Fade(thing, 1, 0, seconds);
    }

    sealed record Staging(
        Color Aura, string Entrance, string Exit, Vector2 From, float Turn, (float Time, string Sound)[] Sounds,
        string ExitSound = "dialog-close", float Lingers = 0);
}
