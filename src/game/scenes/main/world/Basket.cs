/*
 * Builds the basket of rare eggs three times: as a small button on the table, as a row in the list
 * of possessions, and as a large page with a button for each egg. Both ways in call EnterBasket on
 * one showcase object, which Add creates first and Showcase then fills with the page's eggs,
 * glows, texts and basket halves. The small basket and the row start hidden and are listed in the
 * Easter dress. An egg's id is its index in EggPlaces, and the sprites, glows and buttons are all
 * built in that order.
 */
namespace Tithe.Game.Scenes;

/// <summary>The basket of rare eggs: small on the table, and large when it is held up to view.</summary>
public static class Basket
{
    /// <summary>By egg: how far it lies from the basket's middle.</summary>
    static readonly float[] EggPlaces = [-190, 0, 215, 40, 190, -140];

    /// <summary>
    /// Decides only which egg overlaps which, since the sideways place still comes from EggPlaces.
    /// An id left out here would be missing from the small basket and the large one.
    /// </summary>
    static readonly int[] BackToFront = [RareEggs.Beast, RareEggs.Madness, RareEggs.AllFlesh, RareEggs.Blood, RareEggs.Herald, RareEggs.Brood];

    /// <summary>
    /// Five keys for six places: the sixth text is a label that Showcase appends, so a new key must
    /// go before it without shifting the others.
    /// </summary>
    static readonly string[] Descriptions = ["egghunt_blood_desc", "egghunt_brood_desc", "egghunt_beast_desc", "egghunt_madness_desc", "egghunt_herald_desc"];

    public static void Add(MainFrame main, EggHunt hunt, PublicEvents events)
    {
        // Created before any node, because the table button, the row and the page's buttons all
        // bind to methods of this same object.
        var showcase = hunt.basketAnimate = new BasketShowcaseAnimate { liftedPlace = new Vector2(0, 190) };
        hunt.basketEggs = [.. EggPlaces.Select((x, id) => new Sprite($"events/egg-rare-{id}") { Detail = 0.25f }.At(x, 0))];
        var small = new Button(Skin.Bare, showcase.EnterBasket)
        {
            Scenery.Shadow(210, 60).At(0, -62),
            Filled(hunt.basketEggs, detail: 0.25f, out _).Scaled(0.2f),
        }.Named("Basket In Scene").Sized(150).At(455, 140).Hidden();

        main.TableItems.Add(small);
        events.dress[PublicEvents.Easter].Add(small);

        // After the showcase window, on whose shade it is shown.
        var page = Showcase(hunt, showcase);
        main.Wire(() => main.Overlays.Add(page));

        var possession = Possession(showcase);
        events.dress[PublicEvents.Easter].Add(possession);
        // The row is moved among its siblings, so SendToBack has to come after With has put it in
        // the list.
        main.Wire(() => main.Get(BloodShopTabs.PossessionsList).With(possession).Set(_ => possession.SendToBack()));
    }

    static Button Possession(BasketShowcaseAnimate showcase) => new Button(Skin.Row, showcase.EnterBasket)
    {
        new Row(spacing: 22, new Padding(22, 8, 26, 8))
        {
            new Sprite("events/basket-back") { new Sprite("events/basket-front").Filling() }.Wide(168),
            new Column(spacing: 4) { new Caption("basket_title", Type.Name.Left()), new Caption("basket_shop_desc", Type.Note.Left()) }.Growing(),
        }.Filling(),
    }.Named("Owned Basket").High(204).Hidden();

    /// <summary>
    /// Layers the back half, the eggs and the front half, so that the eggs look sunk into the
    /// basket. The eggs are looked up by id and need an entry for each id in BackToFront. The
    /// halves come out as back, then front.
    /// </summary>
    static Node Filled(IReadOnlyList<Node> eggs, float detail, out Node[] halves)
    {
        halves = [new Sprite("events/basket-back") { Detail = detail }, new Sprite("events/basket-front") { Detail = detail }];
        return new Node { halves[0], new Node { BackToFront.Select(id => eggs[id]) }, halves[1] };
    }

    static Page Showcase(EggHunt hunt, BasketShowcaseAnimate showcase)
    {
        // The glows come first because each egg button takes its own, by id, as a child placed
        // under the egg's sprite.
        showcase.eggGlows = [.. EggPlaces.Select(_ => new Glow(Palette.Ether, 520).Faded(0))];
        showcase.eggs = [.. EggPlaces.Select((x, id) =>
            new Button(Skin.Bare.Silent(), () => showcase.ActivateEgg(id)) { showcase.eggGlows[id], new Sprite($"events/egg-rare-{id}") { Detail = 1.5f } }
                .Named($"Basket Egg {id}").Sized(175, 236).At(x, 0).Set(egg => egg.RoundHitArea = true))];
        // The captions take indexes 0 to 4 and the label index 5, giving six texts for six eggs.
        // The label has no key, as its words come from DescribeAllFlesh when the page is shown.
        Label[] texts = [.. Descriptions.Select(key => new Caption(key, Type.Body)), hunt.allfleshEggDesc = new Label(Type.Body)];
        showcase.descriptions = [.. texts.Select(text => text.Named("Egg Words").Filling(60).Faded(0))];

        var page = new Page("Basket")
        {
            (showcase.basketGlow = new Glow(Color.Hex(0xF0A8C4), 1300).At(0, 200).Faded(0.35f)),
            new Caption("basket_title", Type.Title).Sized(800, 90).At(0, 740),
            Filled(showcase.eggs, detail: 1, out var halves).At(0, 260),
            new Node { new Caption("basket_empty", Type.Body).Filling(60).As(out var intro), showcase.descriptions }.Sized(920, 370).Backed(Kit.Panel()).At(0, -340),
            (hunt.easterEggCounter = new Label(Type.Note).Sized(900, 50).At(0, -570)),
            (showcase.backButton = new TextButton("basket_back", Skin.Plain, showcase.PushBackButton)).At(0, -700),
        };
        (showcase.basket, showcase.introDescription) = (halves, intro.Localized);

        // The key does what the way back does: an egg held up goes back first, and the basket closes only after.
        return page.With(showcase, new WhenShown(hunt.DescribeAllFlesh)).ClosedBy(showcase.backButton).Hidden();
    }
}
