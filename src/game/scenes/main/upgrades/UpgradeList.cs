/*
 * Sets up the upgrades menu and the look of its cards. Add creates the Upgrades component and
 * gives it the Card method as a template, the column to fill, the marks on the menu's button and
 * the button that buys everything. Card builds the picture of one level and its farewell clip,
 * then hands them to an UpgradeObject, which is what the shop receives. A ticker shows the notice
 * from Nothing whenever the column has no cards.
 */
namespace Tithe.Game.Scenes;

/// <summary>The upgrades menu: a card for each level on offer.</summary>
public static class UpgradeList
{
    const float CardHeight = 190, TextLeft = 200, TextWidth = 548;

    static readonly ParticleStyle Embers = new()
    {
        Rate = 60,
        Burst = 30,
        Area = new Vector2(980, 150),
        Direction = (70, 110),
        Speed = (20, 90),
        Size = (10, 28),
        Lifetime = (0.5f, 1.1f),
        Color = Palette.Soul,
        EndColor = Palette.Fire,
    };

    public static void Add(MainFrame main)
    {
        var (cards, nothing) = (new Column(spacing: 14), Nothing());
        var marks = main.Upgrades.Enable;
        // Card is passed as a method, so the shop decides when a card is made and for which level.
        // Cards belong in the same column that the ticker below counts.
        var shop = new Upgrades { upgradeObjectTemplate = Card, upgradeParent = cards, exclamationMark = marks.exclamationMark, chaliceSubstitute = marks.exclamationSubstitute };
        main.Graphics.Register(marks.exclamationMark, marks.exclamationSubstitute);
        // Set after the shop exists, because the button calls the shop's own BuyAll.
        shop.buyAllButton = new TextButton("upgrades_buy_all", Skin.Buy, shop.BuyAll).Sized(300, 84);

        // Counts children, so a card still playing its farewell keeps the notice away until it has
        // left the column. The ticker sits on the list, as the notice itself may be inactive.
        main.Upgrades.List.With(cards, nothing).Add(new Ticker(() => nothing.Active = cards.Children.Count == 0));
        main.Upgrades.Tools.Add(shop.buyAllButton);
        main.Managers.Add(shop);
    }

    /// <summary>While nothing is on offer: an empty medal of the congregation, waiting for more hands.</summary>
    static Node Nothing() => new Column(spacing: 40, new Padding(0, 90, 0, 40))
    {
        new Node
        {
            // The frame is hidden and a ring drawn instead, with the same sizes as in
            // UpgradeMedal, 146 inside 156.
            new Portrait("upgrades/congregation", 146).Set(portrait => portrait.Frame.Hide()),
            new Sprite("upgrades/ring").Colored(Palette.Brass).Filling(),
        }.Sized(156).Scaled(1.3f).Faded(0.7f).Breathing(0.04f, 3.2f),
        Kit.Rule().Wide(520),
        new Caption("upgrades_none", Type.Flavour.Sized(34)).Wide(760),
    };

    /// <summary>
    /// The one place where a card's name is formed. Code that looks for a card by name should call
    /// this and not build the text again.
    /// </summary>
    public static string CardName(UpgradeLevel level) => $"Upgrade {level.PoolId}";

    static UpgradeObject Card(UpgradeLevel level)
    {
        var color = UpgradeMedal.ColorOf(level);
        // A disabled card keeps its full brightness, so the farewell's own colours are not dimmed.
        var card = new Button(Skin.Row.Silent() with { DisabledBrightness = 1 })
        {
            new Sprite("upgrades/ribbon").Colored(color).At(Anchor.Left, 16, 0),
            new UpgradeMedal(level).At(Anchor.Left, 108, 0).As(out var medal),
            new Label(Type.Name.Sized(36).Left().OneLine().In(color), UpgradeTexts.Title(level)).Sized(TextWidth, 50).Anchored(Anchor.TopLeft, TextLeft, -18),
            new Label(Type.Note.Left() with { LineHeight = 1.2f }, UpgradeTexts.Offer(level)).Sized(TextWidth, 104).Anchored(Anchor.TopLeft, TextLeft, -68),
            new Sprite("ui/button-buy")
            {
                new Caption("upgrades_buy", Type.Small).At(0, 26),
                new Label(Type.Number).Sized(216, 50).At(0, -20).As(out var price),
            }.Sized(240, 128).Anchored(Anchor.Right, -20, 0).As(out var tag),
            new Sprite("ui/check").Wide(96).At(Anchor.Right, -140, 0).Faded(0).As(out var check),
            new Box(Palette.Soul, cornerRadius: 14).Additive().Filling(6).Faded(0).As(out var flash),
            new Particles(Embers, playWhenShown: false).As(out var embers),
        }.Named(CardName(level)).High(CardHeight);

        // The purchase is celebrated first: embers, flash, and a tick in place of the price. At
        // 1.6 seconds the card starts to burn and is gone by 2.7. Over the end its height shrinks
        // from 190 to 1 in 0.28 seconds, so the cards below close up without a jump. That starts
        // 0.3 before Upgrades.FarewellSeconds, so with a value under 3 the card would shrink while
        // still fading.
        var farewell = new ClipPlayer(new Clip("Farewell")
            .Call(embers.Play).Fade(flash, 0.45f, 0, 0.6f).Scale(medal, 1, 1.2f, 0.45f, Ease.Pulse)
            .Fade(tag, 1, 0, 0.2f).Fade(check, 0, 1, 0.2f).Scale(check, 2, 1, 0.35f, Ease.OutBack)
            .At(1.6f).Sound("burn").Tint(card, Color.White, Palette.Fire, 0.6f).Fade(card, 1, 0, 1.1f, Ease.In)
            .At(Upgrades.FarewellSeconds - 0.3f).Value(CardHeight, 1, 0.28f, height => card.High(height), Ease.InOut));

        // The UpgradeObject gets the parts that change after this point: the button, the price,
        // its tag and the farewell.
        var upgrade = new UpgradeObject(level, card, price, tag, farewell);
        card.With(farewell, upgrade);
        return upgrade;
    }
}
