/*
 * Builds the surge bar and the two animators that light it, and leaves the moving parts in the
 * fields of SoultapBoost. Glows holds one looping clip for each stage of heat and picks it by the
 * integer "glowStage". Lightning runs short flashes on triggers. Both leave the timing to whoever
 * sets those parameters; the bar itself starts hidden.
 */
using static Tithe.Game.SoultapBoost;

namespace Tithe.Game.Scenes;

/// <summary>The surge bar on the left edge.</summary>
public static class SurgeScene
{
    /// <summary>
    /// The track is centred on -15 and so runs from -165 to 135. The gem at 187 sits 52 above its
    /// top.
    /// </summary>
    const float TrackHeight = 300, TrackY = -15, GemY = 187;

    static readonly Color Current = Color.Hex(0x58BDF5);

    static readonly ParticleStyle Sparks = new()
    {
        Rate = 26,
        Area = new Vector2(40, 380),
        Speed = (60, 200),
        Size = (6, 12),
        Stretch = 3,
        Lifetime = (0.25f, 0.6f),
        Color = Color.Hex(0xBFEFFF),
    };

    public static void Add(MainFrame main)
    {
        var bar = new SoultapBoost();
        // The pillar is a node of its own because the tremor in Glows moves it sideways, with the
        // stone, track, gem and marker on it. Aura, bolt and blast lie outside and stay still. The
        // marker is anchored to the bottom of the track, so its height counts from there.
        bar.surgeBar = new Node("Surge Bar")
        {
            new Glow(Color.White, 1).Sized(330, 720).As(out var aura),
            new Node
            {
                new Sprite("surge/pillar").As(out var stone),
                (bar.barLitGlow = new Sprite("surge/current") { FillFrom = FillFrom.Bottom, FillAmount = 0 }.At(0, TrackY)),
                (bar.gemLit = new Node { new Glow(Current, 200), new Sprite("surge/gem") }.At(0, GemY).Faded(0)),
                (bar.cracks = new Sprite("surge/cracks").Hidden()),
                new Node
                {
                    (bar.sliderPiece = new Node
                    {
                        (bar.sliderPieceGlow = new Glow(Current, 130).Faded(0.5f)),
                        new Sprite("surge/marker"),
                        (bar.boostText = new Label(Type.Number.Sized(46).In(Color.Hex(0xDFF6FF))).Anchored(Anchor.Left, 58, 0)),
                    }.At(Anchor.Bottom, 0, 0)),
                }.Sized(22, TrackHeight).At(0, TrackY),
            }.As(out var pillar),
            new Sprite().Additive().As(out var bolt),
            new Glow(Color.Hex(0xDFF6FF), 600).At(0, GemY).As(out var blast),
            (bar.overSurgePFX = new Particles(Sparks, playWhenShown: false)),
            new Column(padding: new Padding(24, 14)) { (bar.overSurgeInfoText = new Label(Type.Body.Sized(30).OneLine())) }
                .Backed(Kit.Plate()).Anchored(Anchor.BottomLeft, 120, 10).Hidden(),
        }.Sized(120, 470).Anchored(Anchor.TopLeft, 10, -320).FadingIn(1).Hidden();

        // The animators stand with the managers, so that a state set before the bar is shown is not forgotten.
        main.Managers.With(bar, bar.glows = Glows(aura, pillar, stone), bar.blitzAnim = Lightning(bolt, blast));
        main.Hud.Add(bar.surgeBar);
        main.Adapt.scaledAndMoved.Add(bar.surgeBar);
    }

    static Animator Glows(Glow aura, Node pillar, Sprite stone)
    {
        // Makes the clip for one stage, named after the enum value. The aura swings between half
        // and full light on each beat. The stone's colour ignores the running value and is simply
        // set again as the clip plays. The angle makes three full turns a beat and the sine is 0
        // at both ends, so the loop joins without a jump. A tremor of 0 still writes X, which
        // brings the pillar back to the middle after a shaking stage.
        Clip Stage(GlowStage stage, Color light, Color heat, float beat, float tremor = 0) => new Clip($"{stage}").Loop()
            .Tint(aura, light.WithAlpha(0.5f * light.A), light, beat, Ease.Pulse)
            .Value(0, 1, beat, _ => stone.Color = heat)
            .Value(0, 3 * MathF.Tau, beat, angle => pillar.X = tremor * MathF.Sin(angle));

        var glows = new Animator(
            Stage(GlowStage.None, Color.Clear, Color.White, beat: 1),
            Stage(GlowStage.Glowing, Palette.Fire.WithAlpha(0.7f), new Color(1.3f, 1.05f, 0.8f), beat: 1.2f),
            Stage(GlowStage.Danger, Palette.Blood, new Color(1.7f, 0.85f, 0.7f), beat: 0.45f, tremor: 3),
            Stage(GlowStage.Surging, Current, new Color(1, 1.3f, 1.7f), beat: 0.8f, tremor: 1),
            Stage(GlowStage.Broken, Color.Clear, Color.Grey(0.5f), beat: 1));
        // The state's name and the number both come from the enum, so a value added to GlowStage
        // needs a Stage of its own above.
        foreach (var stage in Enum.GetValues<GlowStage>())
            glows.Go(Animator.Any, $"{stage}", When.Is("glowStage", (int)stage));
        return glows;
    }

    static Animator Lightning(Sprite bolt, Node blast)
    {
        // Declared apart from its value because the Crackle clip refers to the animator it belongs
        // to. The name is read when the clip plays, long after the assignment.
        Animator lightning = null!;
        // "randomBlitz" picks the picture as Crackle begins, so it must be set before the trigger:
        // 2 gives "surge/bolt-2". A crackle starts from Still while "surging" is true, whereas an
        // explosion may break in on any state. Still takes no time and clears both lights.
        return lightning = new Animator(
                new Clip("Still").Fade(bolt, 0, 0, 0).Fade(blast, 0, 0, 0),
                new Clip("Explode").Fade(blast, 1, 0, 0.8f).Scale(blast, 0.3f, 1.6f, 0.8f),
                new Clip("Crackle").Call(() => bolt.Art = $"surge/bolt-{lightning.GetInteger("randomBlitz")}").Fade(bolt, 1, 0, 0.4f, Ease.In))
            .Declare("randomBlitz")
            .Go(Animator.Any, "Explode", When.Trigger("explode"))
            .Go("Still", "Crackle", When.True("surging"), When.Trigger("crackle"))
            .Go("Explode", "Still", When.Finished)
            .Go("Crackle", "Still", When.Finished);
    }
}
