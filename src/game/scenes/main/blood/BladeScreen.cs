/*
 * Builds the two blades' sheets on one shared shade, the button on the table that opens it, and
 * the dialog for empowering a blade. Each BladePanel is made first and then filled by Sheet and
 * Display with its marks, labels and particles. The shop receives the panels, pages, screen and
 * clips, and its methods answer the buttons.
 */
namespace Tithe.Game.Scenes;

/// <summary>The blades: on the table, and on the screen where souls raise them.</summary>
static class BladeScreen
{
    const float MarkRadius = 330;

    static readonly ParticleStyle Dripping = new()
    {
        Art = "icons/blood",
        Rate = 3,
        Lifetime = (0.7f, 1.1f),
        Size = (12, 24),
        Area = new(50, 260),
        Gravity = new(0, -500),
        Blend = Blend.Normal,
    };

    /// <summary>
    /// The panels have to be on the shop before the sheets are built from them. In both calls,
    /// other is the number of the blade that the swap button leads to, and only the first sheet
    /// starts visible.
    /// </summary>
    public static void Add(MainFrame main, BloodShop shop)
    {
        (shop.swordPanel, shop.sword2Panel) = (new BladePanel(Blade.First), new BladePanel(Blade.Second));
        (shop.swordPage, shop.sword2Page) = (Sheet(shop, shop.swordPanel, other: 2), Sheet(shop, shop.sword2Panel, other: 1).Hidden());
        shop.swordScreen = ItemParts.Screen(main, "Blade Screen", "SwordUseFadeIn", "SwordUseFadeOut", shop.swordPage, shop.sword2Page);
        main.Add(new Dialog("Empower Blade").Answers(
            new DialogButton("bloodshop_cancel", Skin.Plain), new DialogButton("bloodshop_empower", Skin.Buy, shop.UnlockSword)));

        var (first, second) = (Artifacts.Standing(Items.Blade, 230), Artifacts.Standing(Items.Blade2, 230).Faded(0));
        var rest = new Button(Skin.Bare, shop.OpenSwordUseScreen) { new Node { first, second }.At(0, 10), new Sprite("blood/blade-rest") { Lit = true }.At(0, -84) };
        Artifacts.InBackRow(main, shop, Items.Blade, 300, rest.Sized(130, 230));
        main.Managers.Add(new Node().With(shop.bladesAnim = new ClipPlayer(Slide("BladeSlide1", first, second), Slide("BladeSlide2", second, first))));
    }

    /// <summary>A blade in the ring of its marks, kept up to date by its panel.</summary>
    public static Node Display(BladePanel panel)
    {
        var (blade, display) = (panel.Blade, new Node());
        var isFirst = blade == Blade.First;
        // The first blade gets MaxLevel runes, the second one corruption more. The spread makes
        // the nodes once, so panel.marks holds the very ones that are shown; another Display of
        // the same panel would replace them there.
        panel.marks = [.. Enumerable.Range(0, isFirst ? Blade.MaxLevel : Blade.MaxLevel + 1).Select(Mark)];
        if (blade.Item.Upgraded)
            display.Add(Enumerable.Range(0, Blade.MaxLevel).Select(index => new Sprite("blood/socket").Sized(124).At(Place(index))));
        return display.With(new Sprite(blade.Item.CurrentArt).Sized(800)).With(panel.marks).With(panel);

        Node Mark(int index) =>
            (isFirst ? new Sprite($"blood/rune-{index}").Colored(Palette.Soul).Sized(80) : new Sprite("blood/corruption").Sized(136).Swaying(10, 3, index * 0.3f))
            .At(Place(index)).Hidden()
            .Playing(mark => new Clip("Awaken").Fade(mark, 0, 1, 0.3f).Scale(mark, 2.6f, 1, 0.6f, Ease.OutBack));
    }

    /// <summary>Three places down each side, and the seventh on the blade itself.</summary>
    static Vector2 Place(int mark)
    {
        // Marks pair off by mark / 2, at 38, 0 and -38 degrees, even ones on the left: mark 0
        // stands at about (-260, 203), mark 3 at (330, 0). An index of MaxLevel or more gets the
        // fixed place.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(38 - 38 * (mark / 2)));
        return mark < Blade.MaxLevel ? new Vector2(mark % 2 == 0 ? -cos : cos, sin) * MarkRadius : new Vector2(20, -80);
    }

    static Node Sheet(BloodShop shop, BladePanel panel, int other)
    {
        var (item, drips) = (panel.Blade.Item, new Particles(Dripping).At(0, -220));
        // Rate 0 with a burst of 50 gives one splash instead of a steady drip, and only when it is
        // played.
        panel.bloodPfx = new Particles(Dripping with { Rate = 0, Burst = 50, Speed = (250, 800), Size = (18, 40) }, playWhenShown: false);
        var blade = new Button(ButtonSkin.Invisible, new BloodParticleChanger(drips).ChangeParticles) { Display(panel), drips, panel.bloodPfx }.Sized(240, 760);

        var swapper = new TextButton("bloodshop_swap_blade", Skin.Plain, () => shop.SwapSword(other));
        shop.blade2Swappers.Add(swapper);
        panel.unlockButton = new TextButton("bloodshop_empower", Skin.Buy, shop.AskToUnlockSword) { Active = item.Upgraded };
        panel.description = new Label(Type.Body.Sized(34));
        panel.progress = new Label(Type.Body.Sized(34).In(Palette.Brass)) { Active = item.Upgraded };

        return ItemParts.Sheet(
            ItemParts.Title(item), item == Items.Blade ? Palette.Soul : Palette.Refusal, blade, [panel.description, panel.progress],
            ItemParts.Back(shop.CloseSwordShade).Wide(280), swapper, panel.unlockButton).With(SoulBalance().Set(souls => souls.Active = item.Upgraded)).FadingIn();
    }

    /// <summary>The screen covers the counter, and a level is priced in souls.</summary>
    static Node SoulBalance()
    {
        var souls = new Label(Type.Number.Sized(40));
        return Kit.Amount("icons/soul", souls).At(0, -720).With(new Ticker(() => souls.Text = NumberDisplay.Short(GameControl.control.souls)));
    }

    /// <summary>
    /// Each clip ends where the other begins: the blade that leaves stops unseen at (0, 90), and
    /// from there it comes back. They have to be played in turn, or a blade jumps.
    /// </summary>
    static Clip Slide(string name, Node leaving, Node coming) => new Clip(name)
        .Fade(leaving, 1, 0, 0.3f).Move(leaving, Vector2.Zero, new(0, 90), 0.3f)
        .Fade(coming, 0, 1, 0.3f).Move(coming, new(0, 90), Vector2.Zero, 0.4f, Ease.InCubic);
}
