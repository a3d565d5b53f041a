/*
 * Builds the nodes of the lost page and hands them to one LostPage manager, which drives them
 * through the fields filled in here. Add makes that manager first, because the reading screen, the
 * button on the table and the curse marks all need it. The table button calls
 * OpenLostPageUseScreen, and the read button on that screen calls ReadLostPage. The curse marks
 * hang on other parts of the main frame and start hidden; nothing in this class shows them.
 */
namespace Tithe.Game.Scenes;

/// <summary>The lost page, on the table and held up for reading, and the marks that its curses leave.</summary>
static class LostPageScreen
{
    static readonly Color Ghostly = ItemParts.Ghostly, Cursed = Color.Hex(0xFF8C3C);

    public static void Add(MainFrame main, BloodShop shop)
    {
        var page = new LostPage();
        main.Managers.Add(page);
        // A curse of -1 lies outside the range of real curses, so it asks for none in particular;
        // the test buttons pass 0 up to NumberOfCurses - 1.
        page.readButton = new TextButton("lostpage_read", Skin.Blood, () => page.ReadLostPage(curse: -1));
        page.closeButton = ItemParts.Back(page.CloseLostPage);
        var sheet = ItemParts.Sheet(
            ItemParts.Title(Items.LostPage), Ghostly, Reading(page), [page.statusText = new Label(Type.Body)], page.closeButton, page.readButton);
        // The flag is read once, while the screen is built, so turning cheats on later adds no
        // test buttons.
        if (GameControl.control.cheatEnabled)
            sheet.Add(TestButtons(page).At(0, -700));
        page.screen = ItemParts.Screen(main, "Lost Page Screen", "LostPageUseFadeIn", "LostPageUseFadeOut", sheet);

        main.Add(new Dialog("Lost Page", Items.LostPage.NameKey).Picture(new Sprite(Items.LostPage.Art).Sized(240)).Ok());
        Artifacts.InBackRow(main, shop, Items.LostPage, 140, OnTable(main, page));
        // The marks attach to torches, rows and buttons that Add doesn't build itself, so their
        // making is handed to Wire rather than done on the spot.
        main.Wire(() => AddCurses(main, page));
    }

    static Node OnTable(MainFrame main, LostPage page)
    {
        var glow = new Glow(Color.White.WithAlpha(0.6f), 300).Pulsing(0.6f, 1, 2.5f);
        // Each tint runs from its first colour to its second in the seconds given: turning cursed
        // takes 1 second, while calming takes 0 and so is immediate. The "cursed" flag alone
        // decides between the two states.
        page.lostPageInSceneGlow = new Animator(new Clip("Calm").Tint(glow, Cursed, Ghostly, 0), new Clip("Cursed").Tint(glow, Ghostly, Cursed, 1))
            .Go("Calm", "Cursed", When.True("cursed")).Go("Cursed", "Calm", When.False("cursed"));
        // The animator sits on a node of its own among the managers, not on the button whose glow
        // it tints.
        main.Managers.Add(new Node().With(page.lostPageInSceneGlow));
        return new Button(Skin.Bare, page.OpenLostPageUseScreen)
        {
            Scenery.Shadow(160, 44).At(0, -76).Faded(0.25f).Set(main.Get<FlameMechanics>().objectShadows.Add),
            glow,
            Artifacts.Standing(Items.LostPage, 160).At(0, 16).Bobbing(new(0, 6), 3.4f).Swaying(3, 5),
        }.Sized(120, 170);
    }

    /// <summary>The page swells and shudders while its letters swarm off it.</summary>
    static Node Reading(LostPage page)
    {
        var (paper, blaze) = (new Sprite(Items.LostPage.Art).Sized(820), new Glow(Cursed, 1300).Faded(0));
        // Showing the screen must not start the letters, since the page isn't being read yet; the
        // reading clip below plays and stops these four swarms.
        var swarms = Enumerable.Range(0, 4).Select(rune => new Particles(Letters(rune), playWhenShown: false)).ToList();
        // The shudder is a sine of 190 radians, about 30 swings in 4.4 seconds, and Ease.Pulse
        // scales it to at most 2.5 either way. The swarms stop at 3 seconds, so that letters
        // already in the air, which live up to 1.6, die away around the clip's end.
        page.readLostPageAnim = new ClipPlayer(new Clip("LostPageRead2")
            .Sound("whisper").Call(() => swarms.ForEach(swarm => swarm.Play()))
            .Scale(paper, 1, 1.2f, 4.4f, Ease.Pulse).Fade(blaze, 0, 0.7f, 4.4f, Ease.Pulse)
            .Value(0, 1, 4.4f, time => paper.Rotation = 2.5f * Ease.Pulse.Apply(time) * MathF.Sin(time * 190))
            .At(3).Call(() => swarms.ForEach(swarm => swarm.Stop())));
        // FillAmount uncovers the cut from the top in 0.14 seconds; it stays whole until 1.6,
        // fades for 1 second and then hides itself.
        page.cultistSlash = new Sprite("curses/slash") { FillFrom = FillFrom.Top }.Sized(900).Hidden().Playing(slash => new Clip("Slash")
            .Sound("cleave-crit").Value(0, 1, 0.14f, cut => slash.FillAmount = cut).At(1.6f).Fade(slash, 1, 0, 1).Then().Call(slash.Hide));
        return new Node { paper, blaze, swarms, page.cultistSlash }.Bobbing(new(0, 10), 4).With(page.readLostPageAnim);
    }

    static ParticleStyle Letters(int rune) => new()
    {
        Art = $"blood/rune-{rune}",
        Rate = 12,
        Lifetime = (1, 1.6f),
        Speed = (150, 420),
        Size = (30, 50),
        EndScale = 2.4f,
        Area = new(380, 520),
        Swirl = 60,
        Color = Ghostly,
        EndColor = Cursed,
    };

    static Node TestButtons(LostPage page) => new Row(spacing: 16)
    {
        Enumerable.Range(0, LostPage.NumberOfCurses).Select(curse =>
            new Button(Skin.Round, () => page.ReadLostPage(curse)) { new Label(Type.Number, $"{curse}") }.Named($"Test Curse {curse}")),
    };

    static void AddCurses(MainFrame main, LostPage page)
    {
        var chalice = new Sprite { Lit = true }.Named("Broken Chalice").Hidden();
        // The ticker keeps copying the upgrade button's position and choosing the art, so the
        // broken chalice follows a moved button and a changed silver adornment. The position is
        // copied without conversion.
        main.ButtonBar.Add(page.chaliceBroken = chalice.With(new Ticker(() =>
        {
            chalice.Position = main.Upgrades.Button.Position;
            chalice.Art = GameControl.control.cosmeticActive[Adornments.SilverChalice] ? "curses/broken-chalice-silver" : "curses/broken-chalice";
        })));
        main.EtherButton.Add(page.obeliskBound = new Sprite("curses/bound").Named("Obelisk Chains").Hidden().EasingIn());

        // A cloud is built for every torch, as a node can't be shared between holders; the list
        // lets LostPage switch them.
        foreach (var torch in main.Get<FlameMechanics>().torches)
            torch.Holder.Add(RainCloud().Set(page.torchCurseEffects.Add));

        // Rows before FirstOrdinary get no sickness. The portraits are stored by row.id, not by
        // their place in this loop.
        foreach (var row in main.Get<GainCalculator>().minions[Rows.FirstOrdinary..])
            row.portrait.Add(page.sickPortraits[row.id] = new Sprite("curses/sick").Named("Sickness").Filling(-6).Pulsing(0.75f, 1, 2).Hidden());
    }

    static Node RainCloud() => new Node("Damp Cloud")
    {
        new Particles(new()
        {
            Art = "curses/drip",
            Rate = 12,
            Lifetime = 0.5f,
            Speed = 220,
            Direction = 270,
            Size = (14, 22),
            Area = new(120, 10),
            Gravity = new(0, -300),
            Blend = Blend.Normal,
        }).At(0, -30),
        new Sprite("curses/damp").Wide(180).Bobbing(new(8, 4), 3),
    }.At(Anchor.Top, 0, 170).Hidden().FadingIn(1);
}
