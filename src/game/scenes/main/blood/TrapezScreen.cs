/*
 * Draws the blood bank twice, large on its own screen and small on the statue, both through
 * Display. Add connects the buttons to BloodShop and registers both rings of runes with it, so
 * that one stock of blood can light them. A tap on the statue's stone opens the screen, where the
 * collect button empties the bank. Showcase uses Display as well, for a stone outside that stock.
 */
namespace Tithe.Game.Scenes;

/// <summary>The blood bank: on the statue, and on the screen where it is emptied.</summary>
static class TrapezScreen
{
    const float RuneRadius = 375, GemSize = 600, OnStatue = 0.26f;

    /// <summary>By statue: between the sleeper's knees, and under the seer's orb. Both are below where the player taps.</summary>
    static readonly float[] Heights = [-290, -225];

    public static void Add(MainFrame main, BloodShop shop)
    {
        var thing = Display(out var runes).With(new Node().With(shop.trapezBlood = new BloodDropAnimation()));
        thing.Add(shop.trapezCollectRewardFeedback = ItemParts.Rising(Type.Number.Sized(60), Vector2.Zero));
        Node[] texts =
        [
            Kit.Amount("icons/blood", shop.trapezBloodText = new Label(Type.Counter)),
            shop.trapezBonusText = new Label(Type.Body.Sized(40)),
            Kit.Rule(),
            new Caption("bloodshop_trapez_hint", Type.Flavour.Sized(32)),
        ];
        shop.collectBloodButton = new TextButton("bloodshop_collect", Skin.Blood, shop.CollectAllBlood);
        shop.trapezScreen = ItemParts.Screen(main, "Trapez Screen", "TrapezFadeIn", "TrapezUseFadeOut",
            ItemParts.Sheet(ItemParts.Title(Items.Trapez), Palette.Refusal, thing, texts, ItemParts.Back(shop.CloseTrapezUse), shop.collectBloodButton));
        shop.trapezScreen.Node.Add(new WhenShown(() => Audio.Play("crystal")));

        var onStatue = new Button(Skin.Bare, shop.OpenTrapezUseScreen) { Display(out var smallRunes, OnStatue, sockets: false) }
            .Named("Trapez On Statue").Sized(110, 150).Bobbing(new(0, 8), 5).Hidden();
        // The button bobs, so the height that depends on the statue is set on a parent node, where
        // the two movements don't interfere.
        var perch = new Node { onStatue };
        main.Air.Add(perch);
        // The statue's number indexes Heights directly, so a further statue needs a height of its
        // own there, or this throws.
        main.Wire(() => main.Get<ShopManager>().StatuePlaced += statue => perch.Y = Heights[statue]);
        shop.inScene.Add((Items.Trapez, onStatue));
        shop.trapezRunes.AddRange([runes, smallRunes]);
    }

    /// <summary>The stone in its ring of runes, with its heartbeat and its lightning.</summary>
    public static Node Display(out TrapezRunes runes, float scale = 1, bool sockets = true)
    {
        var count = BloodShop.BankSize;
        // Places are scaled here, before use, so the runes and sockets share them and always line
        // up.
        var places = Enumerable.Range(0, count).Select(index => RunePlace(index, count) * scale).ToList();
        var lit = places.Select((place, index) => Rune(index, scale).At(place)).ToArray();
        var flashes = Enumerable.Range(1, 3).Select(version => Lightning(version, scale)).ToArray();
        // The flashes start transparent and each has its own clip player; the looping clip below
        // calls the blitz every 0.6 seconds.
        var blitz = new RandomBlitzEvent([.. flashes.Select(flash => flash.Get<ClipPlayer>())]);

        return new Node
        {
            sockets ? places.Select(place => (Node)new Sprite("blood/socket").At(place)) : [],
            new Sprite(Items.Trapez.CurrentArt).Sized(GemSize * scale),
            new Glow(Color.Hex(0xFF3040, 0.7f), GemSize * scale).With(new TrapezRuneGlow()),
            lit,
            flashes,
        }.With(runes = new TrapezRunes(lit), blitz).Playing(_ => new Clip("Hum").Loop().At(0.6f).Call(blitz.TriggerRandomBlitz));
    }

    static Vector2 RunePlace(int index, int count)
    {
        // Sine gives x and cosine y, so the ring starts at the top and runs clockwise. The half
        // step keeps the top free between the first and last rune: with a count of 8, rune 0
        // stands at 22.5 degrees, about (144, 346).
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / count);
        return new Vector2(sin, cos) * RuneRadius;
    }

    /// <summary>
    /// The sign shrinks less than the glow, so that it stays readable on the statue: at a scale of
    /// 0.26 it is about 26 wide, where plain scaling would give 17.
    /// </summary>
    static Node Rune(int index, float scale) => new Node
    {
        new Glow(Palette.Blood, 170 * scale),
        new Sprite($"blood/rune-{index}").Colored(Color.Hex(0xFFC8C0)).Sized(66 * MathF.Pow(scale, 0.7f)),
    }.Hidden().FadingIn(0.6f);

    static Node Lightning(int version, float scale)
    {
        var flash = new Sprite($"blood/lightning-{version}").Additive().Sized(GemSize * 1.15f * scale).Faded(0);
        return flash.With(new ClipPlayer(new Clip("Blitz").Fade(flash, 1, 0, 0.35f, Ease.In)));
    }
}
