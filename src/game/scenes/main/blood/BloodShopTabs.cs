/*
 * Builds the blood shop's two tabs and creates the BloodShop itself, which the artifacts' builders
 * later fetch from the main frame. Entry makes the row that sells an item, Possession the one that
 * shows it once owned; both share ItemRow and store their changing parts in the shop. The shop is
 * created before the rows, since they look up shop.items and fill its fields as they are built.
 */
namespace Tithe.Game.Scenes;

/// <summary>The left screen's first two tabs: what blood buys, and what it has bought.</summary>
public static class BloodShopTabs
{
    /// <summary>The column that lists the possessions, for whatever else the player can come to own.</summary>
    public const string PossessionsList = "Owned Items";

    /// <summary>
    /// Both tabs list the items in this order; one that is missing here gets no row, even if the
    /// shop knows it.
    /// </summary>
    static readonly Item[] Order =
    [
        Items.Blade, Items.Blade2, Items.Shrine, Items.DarkTorches, Items.Trapez, Items.LostPage, Items.Whistle,
        Items.Raven, Items.TimeJump, Items.Antidote, Items.Wormhole,
    ];

    public static void Add(MainFrame main)
    {
        var shop = new BloodShop { arrowGlow = main.LeftScreen.ArrowGlow };
        (shop.tabTease, shop.tabTease_ersatz) = Tabs.CornerMarks(main.Graphics);
        main.Managers.Add(shop);
        main.LeftScreen.Panel.Add(ItemParts.Balance().Anchored(Anchor.TopLeft, 24, -44));

        var onSale = List([.. Order.Select(item => Entry(shop, item))])
            .With(new Column(padding: new Padding(60, 10)) { new Caption("bloodshop_earning_hint", Type.Flavour) });
        var shopTab = main.LeftScreen.Tabs.Add("bloodshop_tab_shop", SideScreen.Scrolling(onSale).Named("Blood Shop").With(new WhenShown(shop.Refresh)));
        shopTab.Add([shop.tabTease, shop.tabTease_ersatz]);

        // Items without a ShowcaseKey get no row here, and so no entry in shop.boughtItems.
        var owned = List([.. Order.Where(item => item.ShowcaseKey is not null).Select(item => Possession(shop, item))]).Named(PossessionsList);
        shop.possessionsTab = main.LeftScreen.Tabs.Add("bloodshop_tab_possessions", shop.possessions = SideScreen.Scrolling(owned).Named("Possessions"));
        shop.SwitchToBloodSorcery = shopTab.PerformClick;
        // Without a swiper the assignment is skipped.
        main.Dialogs.swiper?.moneyShopButton = shopTab;
        shop.artifactsJournal = new Column(spacing: 12) { Kit.Heading("bloodshop_artifacts"), (shop.artifacts = new Label(Type.Note)) };
        owned.Add(shop.artifactsJournal);

        main.Add(BuyDialog());
        main.Add(new Dialog("Error Get EB", "bloodshop_too_little_blood")
            .Picture(new Sprite("icons/blood").High(120))
            .Body(new Caption("bloodshop_earning_hint", Type.Note.Sized(32)))
            .Ok());
    }

    static Column List(Node[] rows) => new Column(spacing: 14, new Padding(10, 20, 10, 40)).With(rows);

    static Node Entry(BloodShop shop, Item item)
    {
        var entry = shop.items[item.Id];
        var buy = new Button(Skin.Blood, () => Touch(entry.TryBuy)) { (entry.priceTag = ItemParts.Price(entry.price)) }.Named("Buy").Sized(210, 116);
        // A tap on the row tries to buy only where there is nothing to showcase; otherwise it
        // opens the showcase, and buying is left to the button.
        var row = ItemRow(shop, item, () => Touch(item.ShowcaseKey is null ? entry.TryBuy : () => shop.ShowcaseItem(item.Id)), buy, out var portrait, out entry.description);
        portrait.Add(entry.promoteParticles = Promotion());

        if (item == Items.TimeJump)
        {
            buy.Add(entry.freeTag = new Caption("bloodshop_free", Type.Name).Filling(16));
            portrait.Add(shop.promoClock = new Glow(Color.Hex(0xFFD700, 0.6f), 260).Pulsing(0.4f, 1, 1.6f));
            portrait.Add(Kit.Badge(out shop.timeskipsNumber).At(Anchor.BottomRight, -20, 22));
            // ItemRow has already put the description in its column, so Parent is set by now, and
            // the promotion text lands right after the summary.
            entry.description.Parent!.Add(shop.timeJumpPromoText = new Label(Type.Small.Left()));
        }
        else if (item == Items.Raven)
        {
            portrait.Add(Kit.Badge(out shop.ravensNumber).At(Anchor.BottomRight, -30, 22));
        }

        return row.With(entry);

        // The promotion is turned off by the touch itself, before the action and whether or not
        // anything is bought.
        void Touch(Action then)
        {
            shop.TurnOffPromotion(item.Id);
            then();
        }
    }

    static Node Possession(BloodShop shop, Item item)
    {
        // The torches' button opens the colour menu, though a tap on their row still opens the
        // showcase. The cast gives the second tuple a type to which the first one converts.
        var (key, action) = item == Items.DarkTorches ? ("bloodshop_colour", shop.EnableColorMenu) : ("bloodshop_view", (Action)Behold);
        var row = ItemRow(shop, item, Behold, new TextButton(key, Skin.Plain, action).Sized(270, 104), out var portrait, out _);
        if (item == Items.Raven)
            portrait.Add(Kit.Badge(out shop.ownedRavensNumber).At(Anchor.BottomRight, -20, 22));
        return shop.boughtItems[item.Id] = row.Hidden();

        void Behold() => shop.ShowcaseItem(item.Id);
    }

    static Button ItemRow(BloodShop shop, Item item, Action onClick, Button action, out Node portrait, out Label summary)
    {
        portrait = new Node { new Sprite("ui/ring-back").Sized(164), new Sprite("ui/ring").Sized(164), new Sprite(item.CurrentArt).Sized(168) }.Sized(168);
        summary = new Label(Type.Note.Left(), SummaryKey(item) is { } key ? Localize.Get(key) : "");
        // A blade can have a row in both tabs, so bladeSummaries may hold two labels for it. They
        // start empty, as SummaryKey gives null for blades.
        if (Blade.Of(item) is { } blade)
            shop.bladeSummaries.Add((blade, summary));

        return new Button(Skin.Row, onClick)
        {
            new Row(spacing: 22, new Padding(22, 8, 26, 8))
            {
                portrait,
                new Column(spacing: 4) { new Caption(item.NameKey, Type.Name.Left().OneLine()), summary }.Growing(),
                action,
            }.Filling(),
        }.Named(item.Name).High(204);
    }

    /// <summary>Null where the line is written by the shop, because its numbers change.</summary>
    static string? SummaryKey(Item item) =>
        item == Items.TimeJump || Blade.Of(item) is not null ? null
        : item == Items.Trapez && item.Upgraded ? "bloodshop_trapez_desc"
        : $"item_summary_{item.Id}";

    /// <summary>
    /// The alert is already shown inside a hidden node, so showing that node is enough to bring up
    /// both it and the motes.
    /// </summary>
    static Node Promotion() => new Node
    {
        new Particles(ItemParts.Motes(Palette.Fire) with { Area = new(150), Rate = 10, Size = (10, 20) }).IfAllowed(),
        Kit.Alert().At(-58, 58).Scaled(0.8f).Set(alert => alert.Show()),
    }.Hidden();

    static Dialog BuyDialog()
    {
        // One dialog serves whichever item is selected, so the picture is read when it is shown.
        // selectedItem has to be set by then; if it is null, the sprite gets null as its art.
        var picture = new Sprite().Sized(260);
        return new Dialog("Buy Item")
            .Picture(picture.With(new WhenShown(() => picture.Art = GameplayItem.selectedItem?.Item.CurrentArt)))
            .Answers(new DialogButton("bloodshop_cancel", Skin.Plain), new DialogButton("bloodshop_buy", Skin.Blood, GameplayItem.BuyItem));
    }
}
