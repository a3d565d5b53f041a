/*
 * Assembles the void on top of GodView: the nebula in the middle, and a figure and a constellation
 * for each god. Build makes one God per index and gives the same object to both Constellation.Of
 * and Figure, so the figure that is pressed and the page of stars belong together. AddNebula ties
 * the gateway, the refusal and the travel effects to one NebulaTravel. The particle styles at the
 * top serve the nebula and the journey through it.
 */
namespace Tithe.Game.Scenes;

/// <summary>The void: four gods around the nebula.</summary>
public static class VoidScene
{
    const float FigureWidth = 500, Zoom = 2.3f;

    /// <summary>
    /// Read by the god's index, so there must be at least as many seats as Gods.InTheVoid.
    /// </summary>
    static readonly (Vector2 Place, uint Aura)[] Seats =
        [(new(-272, 478), 0x6FA04A), (new(272, 478), 0x3F8FD8), (new(-272, -392), 0xFF6A1F), (new(272, -392), 0x9A64F8)];

    /// <summary>
    /// The negative speed draws the souls inwards from a ring of 150 to 260 around the nebula; the
    /// streaks and clouds below have positive speeds and fly outwards.
    /// </summary>
    static readonly ParticleStyle Indraught = new()
    {
        Rate = 26,
        Radius = (150, 260),
        Speed = (-70, -110),
        Swirl = -70,
        Lifetime = (1.4f, 2),
        Size = (8, 20),
        Color = Palette.Soul,
        EndColor = Palette.Ether,
        Prewarm = true,
    };

    static readonly ParticleStyle Embers = new() { Art = "gods/star", Rate = 5, Radius = (30, 150), Lifetime = (2, 3), Size = (18, 38), Color = Palette.Refusal, Prewarm = true };

    static readonly ParticleStyle Streaks = new()
    {
        Rate = 110,
        Radius = (80, 420),
        Speed = (500, 1500),
        Lifetime = (0.7f, 1.2f),
        Size = (6, 14),
        Stretch = 14,
        EndScale = 2.2f,
        Fade = (0.5f, 0.2f),
        EndColor = Palette.Soul,
    };

    static readonly ParticleStyle Clouds = new()
    {
        Art = "void/cloud",
        Rate = 3,
        Radius = (240, 460),
        Speed = (180, 420),
        Swirl = 20,
        Spin = (-15, 15),
        Lifetime = (1.8f, 2.6f),
        Size = (300, 480),
        EndScale = 3,
        Fade = (0.45f, 0.4f),
        Color = Color.Hex(0x2FD8B8, 0.6f),
    };

    public static Scene Build()
    {
        var view = new GodView("void/backdrop", "music-void", Localize.Get("the_void"), "gods_choose");
        // The nebula is added before the figures, so that they are drawn over it, and its
        // slipstream lies under the constellations in the same way.
        AddNebula(view);
        for (var index = 0; index < Gods.InTheVoid; index++)
        {
            var god = new God(index);
            view.Constellations.Add(Constellation.Of(god));
            view.Camera.Add(Figure(god));
        }

        view.Cheats.Add(GodView.Cheat("gods_cheat_buy_all", PrestigeCheats.BuyAll));
        return view.Scene;
    }

    static Node Figure(God god)
    {
        var (place, aura) = Seats[god.index];
        // Shifts each god's motion a little, by 0.27 for the second and 0.54 for the third, so
        // that the figures do not move in step.
        var phase = god.index * 0.27f;
        // The camera aims lower than the figure by 125 / 2.3, about 54: for the first seat at
        // (-272, 478) it goes to about (-272, 424). Magnified 2.3 times, the figure then stands
        // 125 above the middle, where the constellation's page has its centre.
        var zoomIn = new ZoomIn(god) { view = GodView.Facing(place, Zoom) };
        // The small constellation is drawn at 1 / Zoom, so the flight in brings its stars to the
        // places of the full-size ones: a star at x 230 is drawn at 100, and 100 × 2.3 is 230
        // again.
        return new Button(Skin.Bare.Silent() with { PressedZoom = 0.98f }, zoomIn.Zoom)
        {
            (zoomIn.godSprite = new Sprite(BlessingArt.OfGod(god.index)) { Detail = Zoom }.Wide(FigureWidth).Bobbing(new(0, 8), 7, phase).Breathing(0.012f, 5, phase)),
            (zoomIn.markers = new Node
            {
                new Glow(Color.Hex(aura, 0.3f), 640).Pulsing(0.6f, 1, 5, phase),
                Constellation.InSmall(god.index, 1 / Zoom),
                new Label(Type.Name.Shadowed(), Gods.Names[god.index]).At(0, -296),
            }.FadingIn(1)),
        }.Named(Gods.Names[god.index]).Sized(FigureWidth - 40, 560).At(place).With(zoomIn);
    }

    static void AddNebula(GodView view)
    {
        var nebula = new NebulaTravel();
        // The button is also the controller's gateway, and it carries the NebulaTravel whose
        // fields the nodes inside it fill.
        view.Camera.Add(view.Controller.gateway = new Button(Skin.Bare.Silent(), nebula.GoToNebula)
        {
            (nebula.redStars = new Node { Spiral(440).Tinted(Color.Hex(0xE06070)).Spinning(-4), new Particles(Embers).IfAllowed() }),
            (nebula.particleEffects = new Node { new Glow(Palette.Soul.WithAlpha(0.4f), 560), Spiral(680).Faded(0.3f).Spinning(-7), Spiral(500).Spinning(-16), new Particles(Indraught) }),
        }.Named("Nebula").Sized(280, 250).At(0, 10).With(nebula, new AudioSource("music-nebula")));

        // The refusal starts transparent and is seen only while its clip plays: 0.2 seconds in,
        // 2.4 of rest, 0.6 out. Its alpha goes back to 0 whenever it is shown, or a clip cut short
        // could leave it standing.
        var refusal = new Column(padding: new Padding(40, 26)) { new Caption("nebula_locked", Type.Body) }.Wide(760).Backed(Kit.Plate()).Faded(0);
        view.Controller.overviewControls.With(
            nebula.travelPossibleObject = new Caption("nebula_travel_possible", Type.Small.In(Palette.Soul)).Wide(300).At(340, 20).Bobbing(new(0, 8), 2.4f),
            refusal.With(nebula.errorAnim = new ClipPlayer(new Clip("Refuse").Fade(refusal, 0, 1, 0.2f).Then(2.4f).Fade(refusal, 1, 0, 0.6f)), new WhenShown(() => refusal.Alpha = 0)));
        view.Constellations.Add(nebula.slipstream = new Node
        {
            new Particles(Clouds),
            new Particles(Clouds with { Color = Color.Hex(0x8E5CF0, 0.8f), EndColor = Color.Hex(0xD84AA8, 0.8f) }),
            new Particles(Streaks),
        }.FadingIn(3).Hidden());
    }

    /// <summary>
    /// Detail falls as the size grows, so their product stays 1400: a spiral of 500 gets 2.8, and
    /// one of 440 about 3.2.
    /// </summary>
    static Sprite Spiral(float size) => new Sprite("void/nebula") { Detail = 1400 / size }.Sized(size);
}
