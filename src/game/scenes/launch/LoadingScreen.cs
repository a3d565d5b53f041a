/*
 * Draws the loading screen as a stack of sprites from back to front, with the sea, the cliff and
 * the lanterns around the vortex and the progress bar over them. Build places the pieces, and the
 * small builders below give each its own motion. Vortex is public and takes no loader, so it can
 * be used apart from this screen. The bar follows loader.loadProgress by itself, so the loader
 * need only set that number.
 */
namespace Tithe.Game.Scenes;

/// <summary>The congregation on the cliff, the vortex that it has opened over the sea, and the bar.</summary>
public static class LoadingScreen
{
    public const int Tips = 10;

    /// <summary>Any smaller, and the drawings would not reach the sides of a broad screen.</summary>
    const float SmallestScale = 0.78f;

    /// <summary>
    /// The souls start 460 to 600 from the centre and fall inwards. At 130 a second one covers
    /// about 440 in its 3.4 seconds, so it fades out near the pit.
    /// </summary>
    static readonly ParticleStyle SoulsFallingIn = new()
    {
        Rate = 16,
        Lifetime = 3.4f,
        Radius = (460, 600),
        Speed = (-150, -120),
        Swirl = 45,
        Size = (14, 36),
        EndScale = 0.3f,
        Color = Palette.Soul,
        Prewarm = true,
    };

    /// <summary>
    /// The list runs from far to near: the small, greyed tentacles come before the tall ones, and
    /// the cliff covers the feet of what stands behind it. On a screen 1200 high the scale would
    /// fall below the floor, so 0.78 is used.
    /// </summary>
    public static Node Build(LoadController loader) => new Node("Loading Screen")
    {
        new Sprite("launch/backdrop"),
        Vortex().At(0, 110),
        Tentacle("launch/tentacle-short", x: -250, foot: -400, period: 5.1f).Scaled(0.6f).Tinted(Color.Grey(0.65f)),
        Tentacle("launch/tentacle-short", x: 290, foot: -410, period: 6.3f).Scaled(0.75f).Mirrored().Tinted(Color.Grey(0.7f)),
        new Sprite("launch/ripples").Wide(170).At(-256, -384).Breathing(0.08f, 3),
        new Sprite("launch/ripples").At(296, -392).Breathing(0.08f, 3.7f),
        Tentacle("launch/tentacle-tall", x: -370, foot: -660, period: 7.4f),
        Tentacle("launch/tentacle-tall", x: 390, foot: -700, period: 8.6f).Mirrored(),
        new Sprite("launch/cliff").At(0, -670),
        Lantern(x: -380),
        Lantern(x: 383),
        new Sprite("launch/title").At(0, 745),
        new Caption("launch_motto", Type.Flavour.Sized(38).In(Palette.Bone).Shadowed()).Wide(900).At(0, 555),
        (loader.progressDisplay = Progress(loader).At(0, -700)),
    }.Scaled(Math.Max(Screen.Height / 1920, SmallestScale)).FadingIn(0.3f).With(new AudioSource("music-launch") { PlaysWhenShown = true });

    /// <summary>It also fills the screen during a vision.</summary>
    public static Node Vortex() => new Node("Vortex")
    {
        new Sprite("launch/vortex-outer").Spinning(9),
        new Sprite("launch/vortex-inner").Additive().Spinning(26),
        new Particles(SoulsFallingIn).IfAllowed(),
        new Sprite("launch/rune-ring").Spinning(-3).Pulsing(0.6f, 1, 5),
        new Sprite("launch/pit").Breathing(0.04f, 4),
        new Sprite("launch/eye").Wide(250).Playing(Blinking),
    };

    /// <summary>
    /// The clip begins and ends with the eye shut, so the loop joins without a jump. One round
    /// takes 0.45 seconds to open, 5 to look and 0.14 to close.
    /// </summary>
    static Clip Blinking(Node eye)
    {
        var shut = new Vector2(1, 0.04f);
        return new Clip("Blink").Loop().Scale(eye, shut, Vector2.One, 0.45f).Then(5).Scale(eye, Vector2.One, shut, 0.14f, Ease.In);
    }

    /// <summary>
    /// The pivot is at the foot, so the tentacle sways from its root and y is where it leaves the
    /// water.
    /// </summary>
    static Node Tentacle(string art, float x, float foot, float period) => new Sprite(art).Pivoted(0.5f, 0).At(x, foot).Swaying(2.5f, period);

    /// <summary>
    /// The phase comes from the position, -0.38 on the left and 0.383 on the right, so the two
    /// lanterns flicker out of step.
    /// </summary>
    static Node Lantern(float x) => new Glow(Palette.Fire, 220).At(x, -440).Pulsing(0.15f, 0.35f, 0.9f, phase: x / 1000);

    static Node Progress(LoadController loader)
    {
        // The bar closes 30% of the remaining gap at each tick, so a jump from 0 to 1 shows as
        // 0.3, 0.51, 0.66 and so on. It trails the real progress and must not be read as a sign
        // that loading is done.
        var fill = new Sprite("launch/bar-fill") { FillAmount = 0 };
        var tip = new Label(Type.Flavour.Sized(32).In(Palette.Bone) with { VerticalAlign = Align.Start });
        return new Node("Progress")
        {
            new Sprite("launch/bar") { fill.With(new Ticker(() => fill.FillAmount = float.Lerp(fill.FillAmount, loader.loadProgress, 0.3f))) },
            tip.Sized(1040, 150).At(0, -140).With(new FlavorTextDisplay(tip, Tips)),
        };
    }
}
