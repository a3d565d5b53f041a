/*
 * Builds the windows and dialogs that belong to the shrine and connects their buttons to Shrine's
 * methods. The fetish shop, the keeper and the showcase are shades that ShrineScreen.Add lays over
 * the hall, while the questions are dialogs registered with the main frame. Amounts and
 * descriptions are labels handed to Shrine, which supplies what they say. AddDialogs needs only
 * the Shrine itself, so it can run after the overlay is built.
 */
namespace Tithe.Game.Scenes;

// What opens over the shrine: its shop, its keeper, the eye's showcase, and its questions.
static partial class ShrineScreen
{
    static Node BuyMenu(Shrine shrine)
    {
        var panel = new Column(spacing: 10, new Padding(40, 56, 40, 44))
        {
            new Caption("shrine_buy", Type.Title).High(80),
            Fetishes.All.Select(type => Offer(shrine, type)),
            ItemParts.Balance().Floating().Anchored(Anchor.TopLeft, 56, -66),
            Kit.CloseButton(shrine.CloseShop).Floating().At(Anchor.TopRight, -84, -90),
        }.Wide(1040).Backed(Kit.Panel());
        var menu = new Shade("Fetish Shop") { new Page { panel } };
        // The clip player must sit on the menu's own node, because the hall's buy button opens the
        // shop through menuAnim.Node.
        return menu.With(shrine.menuAnim = Opening(menu, "MenuOpenLarge", "MenuCloseLarge"));
    }

    static Node Offer(Shrine shrine, int type)
    {
        var description = new Label(Type.Note.Left());
        // The description is fetched again each time the row is shown, so it can follow changes in
        // the shrine. The price is set once, when the row is built.
        return new Row(spacing: 20, new Padding(20, 8))
        {
            new Sprite(Fetishes.Art(type)).Sized(150),
            new Column(spacing: 2) { new Caption(Fetishes.NameKey(type), Type.Name.Left().OneLine()), description }.Growing(),
            new Button(Skin.Blood, () => shrine.LoadFetishForBuying(type)) { ItemParts.Price(Shrine.PriceOf(type)) }.Named("Buy").Sized(190, 110),
        }.Named($"Fetish {type}").High(178).Backed(Kit.Plate()).With(new WhenShown(() => description.Text = shrine.Describe(type)));
    }

    static Node Keeper(Shrine shrine)
    {
        var keeper = new Shade("Shrine Keeper")
        {
            new Page
            {
                new Column(spacing: 24, new Padding(70, 60))
                {
                    new Node { new Sprite("shrine/demon").Bobbing(new(0, 8), 3) }.High(420),
                    new Caption("shrine_demon_title", Type.Title),
                    Kit.Rule(),
                    new Caption("shrine_demon_explanation", Type.Body.Left().Sized(34)),
                    ItemParts.Back(shrine.QuitDemonExplanation),
                }.Wide(980).Backed(Kit.Panel()),
            },
        };
        return shrine.demonExplanation = keeper.With(Opening(keeper, "ShrineDemonOpen", "ShrineDemonClose"));
    }

    /// <summary>
    /// The opening clip plays whenever the shade is shown, so callers need only show the node. The
    /// closing clip has to be played by name.
    /// </summary>
    static ClipPlayer Opening(Node shade, string open, string close)
    {
        var clips = ItemParts.Fades(shade, open, close);
        clips.PlaysWhenShown = true;
        return clips;
    }

    static Node FetishShowcase(Shrine shrine)
    {
        // There is one line of effect per slot, and slot.Index picks both the picture and the
        // place in shrine.effects, so the two can't get out of step.
        Node[] texts =
        [
            shrine.showcaseDescription = new Label(Type.Flavour.Sized(32)),
            Kit.Rule(),
            .. shrine.slots.Select(slot => new Row(spacing: 22)
            {
                new Sprite($"shrine/slot-{slot.Index}").Sized(96),
                (shrine.effects[slot.Index] = new Label(Type.Body.Left().Sized(32)).Growing()),
            }),
        ];
        shrine.showcaseImage = new Sprite().Sized(620).Bobbing(new(0, 12), 4).EasingIn();
        var page = ItemParts.Sheet(shrine.showcaseTitle = new Label(Type.Title.Sized(66)), Palette.Fire, shrine.showcaseImage, texts, ItemParts.Back(shrine.CloseShowcase));
        // Unlike the shop and the keeper, this window has no clip player; FadingIn covers its
        // appearance.
        return shrine.showcase = new Shade("Fetish Showcase", darkness: 1) { page }.FadingIn();
    }

    static void AddDialogs(MainFrame main, Shrine shrine)
    {
        // Cancelling a purchase has no callback, so Shrine isn't told of it here.
        var buy = main.Add(new Dialog("Buy Fetish"))
            .Body(Stepper(shrine.ChangeBuyAmount, out shrine.buyAmountText))
            .Answers(new DialogButton("bloodshop_cancel", Skin.Plain), new DialogButton("bloodshop_buy", Skin.Blood, shrine.BuyFetish));
        // Both answers call BurnFetish, and the flag tells them apart, so Shrine hears of a
        // refusal too. Replacing likewise reports its refusal, through DenyReplace.
        var burn = main.Add(new Dialog("Burn Fetish", "shrine_burn_title"))
            .Body(Stepper(shrine.ChangeBurnAmount, out shrine.burnAmountText))
            .Answers(
                new DialogButton("bloodshop_cancel", Skin.Plain, () => shrine.BurnFetish(approved: false)),
                new DialogButton("shrine_burn", Skin.Blood, () => shrine.BurnFetish(approved: true)));
        main.Add(new Dialog("Replace Fetish", "shrine_replace_title", "shrine_replace_question"))
            .Answers(new DialogButton("bloodshop_cancel", Skin.Plain, shrine.DenyReplace), new DialogButton("shrine_replace", Skin.Blood, shrine.ConfirmReplace));

        (shrine.approveText, shrine.burnDescription) = (buy.Text0, burn.Text0);
        // Neither dialog is given a question key, as the replace dialog is, so their first text is
        // switched on by hand for Shrine to write in.
        buy.Text0.Active = burn.Text0.Active = true;
    }

    /// <summary>
    /// Each tap passes on a step of -1 or 1. The stepper keeps no count and sets no limits; the
    /// callback must do both and write the label handed out here. The plus sign is two bars of 40
    /// by 8, laid crosswise.
    /// </summary>
    static Node Stepper(Action<int> change, out Label amount) => new Row(spacing: 20)
    {
        new Button(Skin.Round, () => change(-1)) { new Box(Palette.Bone, 3).Sized(40, 8) }.Named("Fewer"),
        (amount = new Label(Type.Counter).Wide(160)),
        new Button(Skin.Round, () => change(1)) { new Box(Palette.Bone, 3).Sized(40, 8), new Box(Palette.Bone, 3).Sized(8, 40) }.Named("More"),
    };
}
