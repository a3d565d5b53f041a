/*
 * Dresses the obelisk, builds the full-screen page that it opens, and fills the fields of one
 * Ascension object with the nodes it makes. That object is created first and handed to the
 * builders here and in AscensionDialogs and WorldsEnd. They lay out labels, bars and hidden nodes
 * but write no figures, which is left to the machine. A click on the obelisk opens the page, and
 * both the apparatus and the button below it call EnableQuestion.
 */
namespace Tithe.Game.Scenes;

/// <summary>The obelisk on the table, and the page of the ether machine that it opens.</summary>
public static class EtherMachine
{
    const float FlaskHeight = 70, FlaskDiameter = 460;

    static readonly Color EssenceGold = Color.Hex(0xFFD58A);

    /// <summary>
    /// Directions are degrees around straight up (90), so the vapour rises within 15 degrees to
    /// either side. The cursed obelisk reuses this style with 255 to 285, which makes it fall.
    /// </summary>
    static readonly ParticleStyle Vapour = new()
    {
        Rate = 9,
        Area = new(70, 10),
        Direction = (75, 105),
        Speed = (30, 80),
        Wobble = 14,
        Lifetime = (1.4f, 2.6f),
        Size = (10, 26),
        Color = Palette.Ether,
        Prewarm = true,
    };

    /// <summary>
    /// Souls start on a ring of 190 to 225, just inside the flask's mask, whose radius is 460 / 2 =
    /// 230. The negative speed draws them inward, so a ring wider than the mask would hide their
    /// start.
    /// </summary>
    static readonly ParticleStyle Souls = new()
    {
        Rate = 14,
        Radius = (190, 225),
        Speed = (-50, -90),
        Swirl = 50,
        Lifetime = (1.6f, 2.4f),
        Size = (10, 24),
        Color = Palette.Soul,
        EndColor = Palette.Ether,
        Prewarm = true,
    };

    public static void Add(MainFrame main)
    {
        var machine = new Ascension();
        main.Managers.Add(machine);
        DressObelisk(main, machine);
        machine.machinePage = main.AddOverlay(new Shade("Ether Machine", darkness: 1)
        {
            new Sprite("void/backdrop").Faded(0.6f),
            new Page
            {
                new Column(spacing: 16)
                {
                    new Caption("ascension_machine_title", Type.Title).Sized(760, 84),
                    Apparatus(machine),
                    (machine.ascensionInfo = new Label(Type.Flavour.Sized(32))),
                    new TextButton("ascension_ascend", Skin.Ether, machine.EnableQuestion).Wide(460),
                    Ledger(machine),
                    EssenceBar(machine),
                }.Wide(980).EasingIn(),
                Kit.CloseButton(machine.CloseMachine).At(Anchor.TopRight, -70, -80),
            },
        }.With(new AudioSource("ether-machine") { PlaysWhenShown = true }));

        AscensionDialogs.Add(main, machine);
        WorldsEnd.Add(main, machine);
    }

    /// <summary>
    /// Both dressings start hidden and are kept in the machine, which decides which to show. The
    /// cursed one also tints the ornament while it is shown and sets it back to white when hidden,
    /// so any other tint given to the ornament is lost then.
    /// </summary>
    static void DressObelisk(MainFrame main, Ascension machine)
    {
        main.EtherButton.Clicked += machine.OpenMachine;
        main.EtherButton.With(
            machine.obeliskAwake = new Node
            {
                new Glow(Palette.Ether.WithAlpha(0.5f), 340).Pulsing(0.4f, 1, 2.8f),
                new Particles(Vapour).IfAllowed().At(0, 60),
                new Row(padding: new Padding(16, 2)) { Kit.Amount("icons/ether", machine.obeliskText = new Label(Type.Number.Sized(30).In(Palette.Ether))) }
                    .Backed(new Box(Palette.Night.WithAlpha(0.8f), cornerRadius: 22)).At(0, -150),
            }.Hidden(),
            machine.obeliskCursed = new Node { new Particles(Vapour with { Color = Color.Hex(0xC85B21), Direction = (255, 285) }).At(0, 90) }
                .With(new WhenShown(() => main.EtherOrnament.Tint = Color.Hex(0x8A5A44), () => main.EtherOrnament.Tint = Color.White)).Hidden());
    }

    /// <summary>
    /// Order is depth: the gears and the machine's back come first, then the masked flask, then the
    /// machine's front, with the vapour and the figures over everything.
    /// </summary>
    static Node Apparatus(Ascension machine)
    {
        // Kept in a variable because its own ticker moves it. The ticker puts it at the top of the
        // liquid, measured from the flask's centre: a fill of 0 gives -230, 0.5 gives 0 and 1
        // gives 230. A change of FlaskDiameter carries through by itself.
        var surface = new Glow(Color.White.WithAlpha(0.9f), 0).Sized(760, 44);
        return new Button(Skin.Bare with { HoverBrightness = 1.1f, PressedZoom = 0.99f }, machine.EnableQuestion)
        {
            new Glow(Palette.Ether.WithAlpha(0.35f), 1250).At(0, FlaskHeight).Pulsing(0.6f, 1, 4),
            new Sprite("ether/gear").At(-195, -215).Spinning(24),
            new Sprite("ether/gear").At(195, -215).Spinning(-24),
            new Sprite("ether/gear").Sized(170).At(-215, 285).Spinning(-37),
            new Sprite("ether/gear").Sized(170).At(215, 285).Spinning(37),
            new Sprite("ether/machine-back"),
            new RoundMask(FlaskDiameter)
            {
                (machine.ascensionPool = new Sprite("ether/pool") { FillFrom = FillFrom.Bottom, Color = Color.Hex(0xB8A8E8) }),
                surface.Swaying(1.2f, 3).With(new Ticker(() => surface.Y = (machine.ascensionPool.FillAmount - 0.5f) * FlaskDiameter)),
                new Particles(Souls),
                new Glow(Palette.Night, 0) { Blend = Blend.Normal }.Sized(820, 480),
            }.At(0, FlaskHeight),
            new Sprite("ether/machine-front"),
            new Particles(Vapour).IfAllowed().At(0, 440),
            (machine.potentialEtherText = new Label(Type.Counter.Sized(84))).Sized(400, 110).At(0, FlaskHeight + 26),
            new Caption("ascension_potential_ether", Type.Number.Sized(30).In(Palette.Bone)).Wide(380).At(0, FlaskHeight - 50),
        }.Named("Apparatus").Sized(900, 1000);
    }

    static Node Ledger(Ascension machine) => new Column(spacing: 2, new Padding(40, 22))
    {
        Entry("ascension_timeline", out machine.ascensionNumber),
        Entry("ascension_astral_level", out machine.astralLevel),
        Entry("ascension_astral_share", out machine.astralShare),
        Entry("ascension_astral_bonus", out machine.astralBonus),
        Entry("ascension_lifetime_ether", out machine.lifetimeEther),
        Entry("ascension_current_ether", out machine.currentEther),
    }.Backed(Kit.Plate());

    /// <summary>
    /// The caption grows to take the free width, which pushes the figure to the right edge. The
    /// label is handed back through the out parameter, so the row and the machine share one node.
    /// </summary>
    static Node Entry(string key, out Label figure) =>
        new Row(spacing: 20) { new Caption(key, Type.Body.Left().Sized(34)).Growing(), (figure = new Label(Type.Number.Sized(34).In(Palette.Ether))) };

    /// <summary>
    /// Marks are made for steps 1 to EssenceSteps - 1, leaving out both ends of the bar; with 4
    /// steps they would stand at 0.25, 0.5 and 0.75. The solid fill is added over the pale one, so
    /// the potential shows where it reaches beyond the current essence.
    /// </summary>
    static Node EssenceBar(Ascension machine) => machine.essenceBar = new Column(spacing: 8, new Padding(40, 20))
    {
        Kit.Amount("icons/essence", machine.essenceUnlockText = new Label(Type.Number.Sized(34).In(EssenceGold))),
        new Node("Essence Marks").High(34).With(machine.percentNumbers = [.. Enumerable.Range(1, Ascension.EssenceSteps - 1).Select(PercentNumber)]),
        Kit.Bar(EssenceGold.WithAlpha(0.3f), out machine.essencePotentialForeground).With(
            machine.essenceForeground = new Sprite("ui/bar-fill").Colored(EssenceGold).Filling(),
            machine.essenceBarGlow = new Glow(EssenceGold, 0).Filling(-50).Pulsing(0.3f, 0.8f, 2.4f)),
        new Row(spacing: 50) { (machine.currentEssenceBonus = new Label(Type.Note.In(Palette.Bone))), (machine.nextEssenceBonus = new Label(Type.Note.In(Palette.Soul))) },
    }.Backed(Kit.Plate());

    /// <summary>
    /// The cast matters: integer division would give 0 for these steps and pile the marks up at the
    /// left end.
    /// </summary>
    static Label PercentNumber(int step) =>
        new Label(Type.Number.Sized(28).In(EssenceGold)).At(Anchor.Point((float)step / Ascension.EssenceSteps, 0.5f), 0, 0).Hidden();
}
