/*
 * Builds the panel for tracing sigils, with one hidden scroll for each entry of SigilTuning.All.
 * Scroll creates the Sigil, adds it to the manager's list and draws the shape in layers: faint
 * guide, groove, hint dots, ink and closing ceremony. TracedLine adds a SigilLine to the sigil for
 * each line of the shape, and a touch area at its start. The clips made here play the opening and
 * the burning; the tracing itself is left to the sigil's components.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The scroll on which sigils are traced. Only the chosen sigil's copy of it is shown.</summary>
public static class SigilPanel
{
    const float SheetWidth = 920, SheetHeight = 1080;
    /// <summary>
    /// Counted anew for each line, so its first point gets a dot: a line of 10 points has dots at
    /// 0, 4 and 8.
    /// </summary>
    const int PointsPerHintDot = 4;

    static readonly Color Faint = Color.Hex(0xB39A68), Groove = Color.Hex(0x6A4A26), Clot = Color.Hex(0x4A0710), Ember = Color.Hex(0xFFE9A8);

    static readonly ParticleStyle Sparks = new()
    {
        Burst = 70,
        Radius = (60, 400),
        Speed = (80, 320),
        Drag = 1.2f,
        Size = (12, 34),
        Lifetime = (0.7f, 1.5f),
        Color = Ember,
        EndColor = Palette.Fire,
    };

    /// <summary>
    /// The panel is stored in the manager as well as returned, and the ticker keeps both ways out
    /// in step with SigilManager.quittingAllowed.
    /// </summary>
    public static Node Build(SigilManager manager) => manager.sigilDrawPanel = new Shade("Sigil Panel", darkness: 0.91f)
    {
        new Page
        {
            new Caption("sigil_instructions", Type.Body.Shadowed()).Sized(820, 110).At(0, -670),
            (manager.ghostNote = new Caption("sigil_ghost", Type.Flavour.Sized(34).In(Palette.Soul)).Sized(960, 50).At(0, 632)),
            new TextButton("sigil_leave", Skin.Plain, manager.QuitSigil).Wide(420).At(0, -810).As(out var leave),
            Kit.CloseButton(manager.QuitSigil).At(460, 810).As(out var close),
            SigilTuning.All.Select(tuning => Scroll(tuning, manager)),
            new Ticker(() => leave.Interactable = close.Interactable = SigilManager.quittingAllowed),
        },
    }.FadingIn();

    static Node Scroll(SigilSpec tuning, SigilManager manager)
    {
        // The marker has to exist before TracedLine runs, which passes it on to each start. It is
        // later added to the scroll and not to the sheet, so the sheet's clipping does not cut it
        // off at the edge.
        var sigil = new Sigil(tuning) { fingerMarker = new Sprite("sigils/quill").Pivoted(0.02f, 0.02f).Hidden() };
        manager.sigilScripts.Add(sigil);
        // Points of each line in drawing order. TracedLine runs in that order and so fills
        // sigil.lines; the reversal below changes just which line lies on top.
        var lines = SigilShapes.All[tuning.Id];

        var scroll = new Node($"Sigil {tuning.Name}")
        {
            new Caption(tuning.NameKey, Type.Title.Sized(64).OneLine()).Sized(860, 100).At(0, 705),
            new Node
            {
                new Sprite("sigils/sheet").As(out var paper),
                lines.Select(points => new Line(Faint, 34, points)),
                lines.Select(points => new Line(Groove, 5, points)),
                Hint(sigil, lines),

                // Where two starts are close, the earlier line's lies on top.
                new Node { lines.Select(points => TracedLine(sigil, points)).ToArray().Reverse() },
                (sigil.circle = Ceremony(lines)),
            }.Sized(SheetWidth, SheetHeight).Set(sheet => sheet.Clips = true).As(out var sheet),
            new Sprite("sigils/roller").As(out var top),
            new Sprite("sigils/roller").As(out var bottom),
            sigil.fingerMarker,
            new WhenShown(() => paper.Color = sigil.ghostSigil ? Color.Hex(0xA8F0FF) : Color.White),
        }.Hidden();

        // Keeps sheet and rollers together: at the full 1080 the rollers stand at 540 and -540,
        // and the clipped sheet shows what lies between them.
        void Unroll(float height) => (sheet.Size, top.Y, bottom.Y) = (new Vector2(SheetWidth, height), height / 2, -height / 2);

        // Opening first sets the scroll's alpha to 1, because closing leaves it at 0 and the same
        // scroll may be shown again.
        sigil.scrollAnimation = new ClipPlayer(
            new Clip("SigilScrollOpen").Sound("page").Fade(scroll, 1, 1, 0).Value(70, SheetHeight, 0.4f, Unroll, Ease.OutCubic),
            new Clip(Sigil.CloseClip).Value(SheetHeight, 70, 0.5f, Unroll, Ease.InOutCubic).Then().Fade(scroll, 1, 0, 0.18f))
        { PlaysWhenShown = true };
        return scroll.With(sigil.scrollAnimation, sigil);
    }

    static Node TracedLine(Sigil sigil, Vector2[] points)
    {
        // Two strokes on the same points, both empty at first. The dark one is 14 wider, which
        // leaves a rim of 7 on either side of the red.
        Line[] ink = [new(Clot, 36, points) { FillAmount = 0 }, new(Palette.Blood, 22, points) { FillAmount = 0 }];
        // Turns the start mark along the first stretch, so a line needs at least two points. A
        // stretch straight up, such as (0, 100), gives 90 degrees.
        var heading = points[1] - points[0];
        var mark = new Sprite("sigils/start-mark").Wide(190).At(points[0]).Rotated(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X))).Breathing(0.12f, 0.9f);
        var scratch = new AudioSource("sigil-draw");
        var line = new SigilLine(sigil, points, ink, mark, scratch);
        sigil.lines.Add(line);

        // An unseen round area, as wide as the mark, takes the finger at the line's first point
        // and hands it to the SigilSegment.
        var start = new Node { RoundHitArea = true }.At(points[0]).Sized(190).Solid().With(new SigilSegment(line, sigil.fingerMarker));
        return new Node().With(ink).With(mark, start).With(scratch, line);
    }

    static Node Hint(Sigil sigil, IEnumerable<Vector2[]> lines)
    {
        var dots = lines.SelectMany(points => points.Where((_, i) => i % PointsPerHintDot == 0))
            .Select(point => new Sprite("sigils/spark").At(point)).ToArray();
        return new Node().With(dots).With(new SigilTutorial(sigil, dots));
    }

    /// <summary>
    /// Hidden until the sigil's circle is shown. The dark sheet comes first to cover the traced
    /// ink, and the wide fire strokes lie under the narrow bright ones.
    /// </summary>
    static Node Ceremony(IEnumerable<Vector2[]> lines) => new Node
    {
        new Sprite("sigils/sheet").Colored(Color.Hex(0x4A2A24)).FadingIn(0.5f),
        new Glow(Palette.Fire.WithAlpha(0.45f), 1100).FadingIn(0.9f),
        new Sprite("sigils/circle").Spinning(40).Playing(circle => new Clip("Close").Fade(circle, 0, 1, 0.3f).Scale(circle, 1.4f, 1, 0.5f)),
        lines.Select(points => Burning(Palette.Fire, 26, points)),
        lines.Select(points => Burning(Ember, 12, points)),
        new Particles(Sparks),
    }.Hidden();

    /// <summary>
    /// The clip moves the share from 0 to 1 in 0.6 seconds, which draws the line from empty to full
    /// whatever its length.
    /// </summary>
    static Line Burning(Color color, float thickness, Vector2[] points) =>
        new Line(color, thickness, points).Playing(line => new Clip("Burn").Value(0, 1, 0.6f, share => line.FillAmount = share, Ease.InOut));
}
