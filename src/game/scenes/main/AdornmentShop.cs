namespace Tithe.Game.Scenes;

/// <summary>The left screen's adornment tab: a card for each adornment, kind by kind.</summary>
public static class AdornmentShop
{
    public const string TabKey = "tab_adornments";

    public static void Add(MainFrame main)
    {
        var shop = new ShopManager { shopArrow = main.LeftScreen.Arrow };
        (shop.tabTease, shop.tabTease_ersatz) = Tabs.CornerMarks(main.Graphics);
        var shelves = new Column(spacing: 14, new Padding(12, 14, 0, 30));
        foreach (var kind in Enum.GetValues<AdornmentKind>())
        {
            shelves.Add(Kit.Heading($"adornment_kind_{(int)kind}"));
            shelves.Add(new Grid(columns: 2, cell: new(496, 246), spacing: 14) { Adornments.Of(kind).Select(id => Card(main, shop, id)) });
        }

        // Choosing the tab only remembers it: the marks and the warning wait for the next pull of the screen.
        var tab = main.LeftScreen.Tabs.Add(TabKey, SideScreen.Scrolling(shelves)).With(shop.tabTease, shop.tabTease_ersatz);

        main.Managers.Add(shop);
        main.Add(new Dialog(ShopManager.WarningDialog, "adornment_warning_title", "adornment_warning").Ok());
        main.Add(new Dialog(ShopManager.BuyDialog).Picture(new Sprite(Adornments.Art(Adornments.Pumpkin)))
            .Answers(new DialogButton("no", Skin.Plain), new DialogButton("yes", Skin.Blood, shop.BuyCosmeticWithInGameCurrency)));
        main.Wire(() => RememberTab(main.LeftScreen.Tabs, tab));
        main.Wire(() => shop.bloodShopTab = main.LeftScreen.Tabs.Buttons[0]);
        main.Wire(() => FindTable(main, shop));
    }

    /// <summary>What can be done with an adornment: one of the three is shown at a time.</summary>
    internal static Node Controls(ShopManager shop, Cosmetic entry, Vector2 size)
    {
        var price = Kit.Amount("icons/blood", new Label(Type.Number.In(Palette.Bone), $"{ShopManager.pumpkinPrice}"));
        var buy = new Button(Skin.Blood, shop.EnableInGameCurrencyBuyWindow) { price }.Named("Buy");
        var place = new TextButton("adornment_place", Skin.Buy, () => shop.Choose(entry.id));
        place.Caption.Style = Type.Name.Sized(34).OneLine();
        var placed = new Row(spacing: 8) { new Sprite("ui/check").Wide(40), new Caption("adornment_placed", Type.Note.In(Palette.Soul).OneLine()) };

        entry.buyButtons.Add(buy);
        entry.placeButtons.Add(place);
        entry.checkmarks.Add(placed);
        return new Node { buy.Sized(size.X, size.Y), place.Sized(size.X, size.Y), placed }.Sized(size.X, size.Y);
    }

    /// <summary>
    /// The name sits over the controls, as wide as they are, so that it keeps as far from the card's edge as they do. It has
    /// room for two lines: a name that would need three shrinks instead.
    /// </summary>
    static readonly Vector2 NameColumn = new(256, 84);

    static Node Card(MainFrame main, ShopManager shop, int id)
    {
        var entry = shop.cosmetics[id] = new Cosmetic(id);
        main.AddOverlay(AdornmentShowcase.For(shop, entry));
        var card = new Button(Skin.Row, entry.EnableCosmeticShowcase)
        {
            new Glow(Palette.Brass.WithAlpha(0.22f), 260).At(Anchor.Left, 110, 0),
            new Sprite(Adornments.Art(id)).Named("Picture").Solid().High(208).At(Anchor.Left, 110, 0),
            new Caption(Adornments.NameKey(id), Type.Name.Sized(32)).Sized(NameColumn.X, NameColumn.Y).At(102, 50),
            Controls(shop, entry, NameColumn).At(102, -58),
            (entry.tease = Kit.Alert().Scaled(0.7f).At(Anchor.TopLeft, 30, -32)),
        }.Named(Adornments.NameKey(id)).With(entry);
        card.Clicked += entry.TurnOffSingleTease;
        return id == Adornments.Pumpkin ? card.Hidden() : card;
    }

    static void RememberTab(Tabs tabs, Button adornments)
    {
        foreach (var tab in tabs.Buttons)
            foreach (var key in ShopManager.SelectionKeys)
                tab.Add(new SelectionPrefs(key, tab == adornments ? ShopManager.OnAdornments : ShopManager.OnBloodShop) { dontInvoteAtStart = tab != adornments });
    }

    static void FindTable(MainFrame main, ShopManager shop)
    {
        foreach (var (id, entry) in shop.cosmetics)
        {
            entry.itemsInScene = Adornments.KindOf(id) switch
            {
                AdornmentKind.Statue => main.Get($"Statue {id}"),
                AdornmentKind.Skull => Variant(main.Minions.Ornament, id),
                AdornmentKind.Obelisk => Variant(main.EtherOrnament, id),
                _ => Variant(main.Upgrades.Ornament, id),
            };
        }

        // The table comes with the plain one of each kind.
        Node Variant(Node ornament, int id)
        {
            if (Adornments.VariantOf(id) > 0)
                ornament.Add(new Sprite(Adornments.Art(id)) { Lit = true, CastsShadow = true }.Hidden());

            var sprite = ornament.Children.OfType<Sprite>().First(each => each.Art == Adornments.Art(id));
            main.Graphics.diffuseItems.Add(sprite);
            return sprite;
        }
    }
}
