/*
 * Builds the wheel of paths and hands its moving parts to TransMechanics, the TransPath objects
 * and DrawPentagram. Build keeps the serpent, the balance and the paths in separate nodes, because
 * the swallow clip fades, shrinks and turns them at different speeds. Path fills in the fields of
 * one TransPath, and Pentagram sets up the figure with its stars. Medals and stars both get their
 * places from OnCircle.
 */
namespace Tithe.Game.Scenes;

/// <summary>The ouroboros: the paths sit on its body, and the essence and the hidden pentagram lie within.</summary>
public static class PathWheel
{
    const float BodyRadius = 392, StarRadius = 232;

    static readonly Color Gold = Color.Hex(0xFFD070);

    static readonly ParticleStyle Infall = new()
    {
        Rate = 22,
        Lifetime = 3.2f,
        Radius = (300, 340),
        Speed = (-95, -70),
        Swirl = -34,
        Size = (8, 20),
        EndScale = 0.3f,
        Color = Gold,
        EndColor = Palette.Ether,
        Prewarm = true,
    };

    static readonly ParticleStyle Sparks = new() { Burst = 90, Lifetime = (0.8f, 1.6f), Speed = (300, 900), Drag = 2, Size = (10, 28), Color = Gold };

    /// <param name="words">The rest of the screen, which fades when the serpent closes.</param>
    public static Node Build(TransMechanics meta, Node words)
    {
        // These three start invisible or idle and are shown only by the clips below, which is why
        // they can stay in the tree on top of everything else.
        var (shock, sparks) = (new Ring(Gold, 700, 10).Additive().Faded(0), new Particles(Sparks, playWhenShown: false));
        var birth = new Glow(Color.Hex(0xFFF0C8), 900).Faded(0);
        var balance = Balance(meta);
        var paths = new Node { meta.transPaths.Select(Path) };
        var serpent = new Node
        {
            new Glow(Gold.WithAlpha(0.22f), 1500).Pulsing(0.6f, 1, 6),
            new Sprite("metatimeline/dial").Spinning(2),
            new Sprite("metatimeline/whirl").Sized(560).Additive().Spinning(-14),
            new Particles(Infall).IfAllowed(),
            Pentagram(meta, out var sign),
            new Sprite("metatimeline/ouroboros").Rotated(-12).Breathing(0.006f, 5),
        };

        // The ring ends at opacity 0, so the flash can be replayed without any cleaning up.
        meta.commitFlash = new ClipPlayer(new Clip("Seal").Call(sparks.Play).Scale(shock, 0.2f, 1.9f, 1).Fade(shock, 0.9f, 0, 1));
        // The words and the balance are gone after 0.6 seconds and the paths after 2, while the
        // serpent makes three full turns (1080 degrees) and shrinks to nothing over 4.4.
        meta.swallow = new ClipPlayer(new Clip("Swallow").Sound("wormhole")
            .Fade(words, 1, 0, 0.6f).Fade(balance, 1, 0, 0.6f).Fade(paths, 1, 0, 2, Ease.In).Scale(paths, 1, 0.1f, 2, Ease.InBack)
            .Rotate(serpent, 0, -1080, 4.4f, Ease.InCubic).Scale(serpent, 1, 0, 4.4f, Ease.InCubic)
            .At(1.6f).Fade(birth, 0, 1, 2, Ease.In).Scale(birth, 0.1f, 2.4f, 4, Ease.InOut).Sound("transcend").At(4).Call(sparks.Play));
        // The sign is made by Pentagram but placed here, outside the serpent, so it neither turns
        // nor shrinks with it.
        return new Node { serpent, balance, paths, sign, Refusal(meta), shock, birth, sparks }.With(meta.commitFlash, meta.swallow);
    }

    /// <summary>Five places on a circle, clockwise from an angle to the right of the top.</summary>
    static Vector2 OnCircle(int place, float radius, float firstDegrees = 0)
    {
        // Sine goes to x and cosine to y, so 0 degrees is the top and angles run clockwise. Place
        // 0 at 36 degrees and radius 392 gives about (230, 317); place 2 is at 180 degrees, the
        // very bottom.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(firstDegrees + 72 * place));
        return new Vector2(sin, cos) * radius;
    }

    static Node Balance(TransMechanics meta) => new Node
    {
        new Glow(Color.Black, 380) { Blend = Blend.Normal },
        new Glow(Gold.WithAlpha(0.4f), 240).At(0, 56).Pulsing(0.5f, 1, 3),
        new Sprite("icons/essence").High(110).At(0, 62).Bobbing(new Vector2(0, 5), 3),
        (meta.essenceText = new Label(Type.Counter.Sized(76)).At(0, -36)),
        new Caption("trans_essence", Type.Small).At(0, -98),
    };

    static Node Path(TransPath path)
    {
        var (hue, place) = (PathArt.HueOf(path.path), OnCircle(path.path.Id, BodyRadius, firstDegrees: 36));
        var medal = new Button(Skin.Bare.Silent(), path.OnSelect) { new Sprite(PathArt.Of(path.path)).Filling() }.Named("Medal").Sized(224);
        // Must come before the clips, because it fills path.number, which they take as a target.
        var seal = PathArt.Seal(out path.number).At(0, -100);
        // The steps of length 0 set a value at once. Each clip sets both opacity and scale, so
        // that nothing of the other state lingers, such as the half-faded number of a pending
        // point.
        path.numberAnim = new ClipPlayer(
            new Clip(TransPath.IdleClip).Loop().Fade(path.number, 1, 1, 0).Scale(seal, 1, 1.1f, 2, Ease.Pulse),
            new Clip(TransPath.PendingClip).Fade(path.number, 0.5f, 0.5f, 0).Scale(seal, 1, 1, 0));
        // Only the medal shakes and reddens; the seal and the steppers are its siblings and stay
        // still. Both steps end at the normal look.
        path.myError = new ClipPlayer(new Clip("Error").Rotate(medal, 14, 0, 0.6f, Ease.OutElastic).Tint(medal, Palette.Refusal, Color.White, 0.6f));

        // The arrow goes on the outer side of the medal. Its test is X < -1 and not X < 0 because
        // rounding can leave the bottom medal a hair off zero; it counts as right, as do places 0
        // and 1, while 3 and 4 are left.
        return new Node($"Path {path.path.Id}")
        {
            new Glow(hue.WithAlpha(0.55f), 420).Pulsing(0.6f, 1, 4, path.path.Id / 5f),
            (path.halo = new Node { new Glow(hue, 520), new Sprite("economy/tap-circle").Sized(310).Colored(Gold).Additive().Spinning(20) }.EasingIn()),
            medal,
            seal.With(path.numberAnim),
            (path.arrow = new Sprite("metatimeline/arrow").Sized(56).At(place.X < -1 ? -84 : 84, 86).Bobbing(new Vector2(0, 4), 1.6f)),
            (path.detractButton = Stepper("Detract", "metatimeline/minus", path.DetractPoint).At(-102, -84)),
            (path.investButton = Stepper("Invest", "metatimeline/plus", path.InvestPoint).At(102, -84)),
        }.At(place).With(path.myError, path);
    }

    /// <summary>
    /// The with expression makes a changed copy of the skin, so Skin.Bare itself keeps its art.
    /// </summary>
    static Button Stepper(string name, string art, Action onClick) => new Button(Skin.Bare.Silent() with { Art = art }, onClick).Named(name).Sized(100);

    /// <summary>
    /// Starts transparent, and only a clip makes it visible. The refusal and the pentagram's sign
    /// both use it and so appear at the same height.
    /// </summary>
    static Node Notice(Label text) =>
        new Row(padding: new Padding(30, 16)) { text }.Backed(new Box(Palette.Night.WithAlpha(0.92f), 20)).At(0, 170).Faded(0);

    static Node Refusal(TransMechanics meta)
    {
        var notice = Notice(meta.errorText = new Label(Type.Number.Sized(32).In(Palette.Refusal)));
        // The cubic ease keeps the text readable for most of its time: halfway, after 1.2 seconds,
        // the opacity is still 1 - 0.125 = 0.875.
        return notice.With(meta.errorFlash = new ClipPlayer(new Clip("Error").Fade(notice, 1, 0, 2.4f, Ease.InCubic)));
    }

    static Node Pentagram(TransMechanics meta, out Node sign)
    {
        var figure = new Sprite("metatimeline/pentagram").Additive();
        sign = Notice(new Caption("trans_pentagram", Type.Flavour.Sized(36).In(Palette.Bone)));
        // Made before the stars, since each PentagramStar takes it. The idle turn of 72 degrees is
        // a fifth of a circle, after which a five-pointed figure looks as it did at the start.
        var drawing = new DrawPentagram
        {
            pentagram = meta.pentagram = new Node("Pentagram") { figure }.EasingIn().Hidden(),
            trace = new Line(Palette.Refusal.WithAlpha(0.7f), 4),
            midTextAnim = new ClipPlayer(new Clip("Known").Fade(sign, 0, 1, 4, Ease.Pulse)),
            pentagramAnim = new ClipPlayer(
                new Clip(DrawPentagram.Idle).Rotate(figure, 0, -72, 3.5f),
                new Clip(DrawPentagram.Idle2).Scale(figure, 1, 1.08f, 2.2f, Ease.Pulse)),
        };

        // The pulse of each stud is shifted by a fifth of a cycle per place in
        // DrawPentagram.Order, so the studs brighten in turn. The position on the circle comes
        // from the id instead, with star 0 at the top.
        Node Star(int id) => new Node($"Star {id}") { new Sprite("metatimeline/stud").Pulsing(0.35f, 0.9f, 5, -DrawPentagram.Order.ToList().IndexOf(id) / 5f) }
            .Sized(100).At(OnCircle(id, StarRadius)).Solid().With(new PentagramStar(drawing, id));

        return new Node { drawing.pentagram, drawing.trace, DrawPentagram.Order.Select(Star) }.With(drawing.pentagramAnim, drawing.midTextAnim, drawing);
    }
}
