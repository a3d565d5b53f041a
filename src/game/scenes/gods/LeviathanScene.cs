/*
 * Assembles the Leviathan's scene on top of GodView, with a single God shared by all of the
 * serpent's parts. Part makes two things for each part: a drawing, which goes into the serpent,
 * and a touch area with its markers and chains, which is returned to Build. Both are tied to one
 * ZoomIn that holds the camera's pose for that part. Build then adds the Transcension, the black
 * hole, the essence counter, the way back and the cheats.
 */
namespace Tithe.Game.Scenes;

/// <summary>Beyond the nebula: the Leviathan, coiled in four parts around the place where the black hole opens.</summary>
public static class LeviathanScene
{
    /// <summary>
    /// The same number sets the camera's pose and the detail of the drawings, so that the two
    /// change together.
    /// </summary>
    const float Zoom = 1.9f;

    /// <summary>By part: where its drawing lies, where it is clicked and marked, and the roll that turns its head end up.</summary>
    static readonly (Vector2 Drawing, Vector2 Focus, Vector2 Size, Vector2 Marker, float Roll)[] Places =
    [
        (new(25, 420), new(-20, 490), new(900, 330), new(190, 505), 90),
        (new(280, 50), new(350, 40), new(300, 620), new(355, 40), 0),
        (new(35, -450), new(30, -500), new(640, 300), new(-10, -505), -90),
        (new(-310, -115), new(-365, -90), new(260, 640), new(-365, -130), 0),
    ];

    static readonly ParticleStyle TapHint = new()
    {
        Art = "gods/star",
        Rate = 7,
        Radius = (40, 110),
        Speed = (-15, -40),
        Lifetime = (1, 1.8f),
        Size = (20, 48),
        Color = Color.Hex(0xFFE9A8),
        Prewarm = true,
    };

    public static Scene Build()
    {
        var view = new GodView("leviathan/backdrop", "music-leviathan", Gods.Title(Gods.Leviathan), "gods_choose_part");
        var (god, serpent, touchAreas) = (new God(Gods.Leviathan), new Node("Serpent"), new Node());
        var transcension = new Transcension(god);
        view.Constellations.Add(Constellation.Of(god));

        // The head is drawn last, so that each part's scales lie over the next.
        for (var part = LeviathanPart.All.Count - 1; part >= 0; part--)
            touchAreas.Add(Part(god, part, serpent));

        // Only the serpent bobs. The touch areas stay still beside it, so the places to press do
        // not move with the drawing.
        view.Camera.With(new Node { serpent.Bobbing(new(0, 9), 8), touchAreas }.With(transcension));
        BlackHole.Add(view, transcension, serpent);
        view.Counters.Add(transcension.essenceCounter = Kit.Amount("icons/essence", transcension.essenceText = new Label(Type.Number.Sized(46))));
        // GodView has already put the continue button in this row, so the way back is sent to the
        // back to stand before it.
        view.Exits.Add(new TextButton("gods_to_the_void", Skin.Plain, NebulaTravel.LeaveNebula).Wide(400).As(out var wayBack));
        wayBack.SendToBack();
        view.Cheats.With(
            GodView.Cheat("gods_cheat_buy_all", PrestigeCheats.BuyAllLeviathan),
            GodView.Cheat("gods_cheat_essence", () => transcension.CheatEssence(PrestigeCheats.EssencePerPress)));
        return view.Scene;
    }

    static Node Part(God god, int index, Node serpent)
    {
        // Places is read by the same index as LeviathanPart.All, so both must keep the same order,
        // and a part without a place would throw here.
        var (part, (drawing, focus, size, marker, roll)) = (LeviathanPart.All[index], Places[index]);
        // For the first part Facing turns the offset 125 / 1.9, about 66, by 90 degrees into (-66,
        // 0). The camera therefore goes to about (46, 490) for the focus (-20, 490).
        var zoomIn = new ZoomIn(god) { part = part, view = GodView.Facing(focus, Zoom, roll) };
        serpent.Add(zoomIn.godSprite = new Sprite("leviathan/" + part.Name) { Detail = Zoom }.At(drawing));
        // The button sits at the focus, so what it holds is placed relative to that: the first
        // part's marker at (190, 505) becomes (210, 15). Markers and chains share that spot, as
        // two states of the same part.
        return new Button(Skin.Bare.Silent() with { HoverBrightness = 1.8f }, zoomIn.Zoom)
        {
            (zoomIn.markers = new Node
            {
                new Glow(Palette.Soul.WithAlpha(0.16f), 460),
                new Sprite("gods/node-taken") { new Sprite("gods/star").Sized(96).Spinning(18) }.Sized(110).Breathing(0.07f, 2),
                new Particles(TapHint),
                NamePlate(part, Palette.Bone),
            }.At(marker - focus).FadingIn(1)),
            (zoomIn.chains = new Node { new Sprite("ui/lock").High(72), NamePlate(part, Palette.Bone.WithAlpha(0.6f)) }.At(marker - focus).FadingIn(1)),
        }.Named("Leviathan " + part.Name).Sized(size.X, size.Y).At(focus).With(zoomIn);
    }

    static Node NamePlate(LeviathanPart part, Color color) =>
        new Row(padding: new Padding(22, 4)) { new Caption(part.NameKey, Type.Name.Sized(32).In(color)) }.Backed(new Box(Palette.Night.WithAlpha(0.85f), cornerRadius: 24)).At(0, -88);
}
