/*
 * Composes the cut-scene as one clip on one timeline. Add hands the clip to Sky, Sea and Flood,
 * which create their nodes and write their own tracks into it, and then adds the opening calls and
 * the sinking statue. The three groups start hidden, are put into their layers during wiring, and
 * are shown by the clip itself at second 0. The finished player goes to the Ascension object,
 * whose CutSceneSeconds also sets the length of the last tracks.
 */
namespace Tithe.Game.Scenes;

/// <summary>The ascension's cut-scene: the ground shakes, the idol sinks, the god it stood for rises, and the sea comes in red.</summary>
public static class WorldsEnd
{
    /// <summary>
    /// Seconds are counted from the start of the clip, except QuakeSeconds and SinkSeconds, which
    /// are lengths. The statue is gone at 6.5, while the ground still shakes, and the god, on his
    /// way since 2.5, arrives at 8 as his eyes open.
    /// </summary>
    const float QuakeSeconds = 7, SinkSeconds = 6.5f, RisesAt = 2.5f, EyesOpenAt = 8, FloodAt = 12.5f, DarkAt = 17.5f;
    const float Horizon = -60;

    static readonly Vector2 Below = new(0, -800);

    /// <summary>Back to front: where each arm breaks the water, how large it is, and when.</summary>
    static readonly (float X, float Y, float Size, float At)[] Arms =
        [(-215, -125, 0.24f, 5.5f), (265, -150, 0.3f, 6.2f), (-350, -370, 0.5f, 7.4f), (380, -440, 0.58f, 8.2f), (-470, -1080, 0.85f, 9), (500, -1120, 0.8f, 9.7f)];

    static readonly (float X, float At)[] Bolts = [(-380, 4.6f), (400, 6.4f), (-300, EyesOpenAt), (330, EyesOpenAt + 0.15f), (-430, 11.5f), (360, 14.5f)];

    static readonly ParticleStyle Debris = new()
    {
        Rate = 45,
        Area = new(1400, 40),
        Direction = (75, 105),
        Speed = (250, 700),
        Wobble = 20,
        Lifetime = (2, 3.5f),
        Size = (6, 20),
        Color = Palette.Fire,
        EndColor = Palette.Blood,
    };

    static readonly ParticleStyle Steam = new()
    {
        Art = "void/cloud",
        Rate = 4,
        Area = new(1200, 30),
        Direction = (50, 130),
        Speed = (8, 30),
        Lifetime = (3, 5),
        Size = (260, 460),
        Fade = (0.4f, 0.5f),
        Color = Color.Hex(0xFF5A2A, 0.55f),
    };

    /// <summary>
    /// The builders run first and leave the clip at a late time, so the tracks added here must
    /// begin with At(0).
    /// </summary>
    public static void Add(MainFrame main, Ascension machine)
    {
        var clip = new Clip("WorldsEnd");
        var (sky, sea, front) = (Sky(clip).Hidden(), Sea(clip).Hidden(), Flood(clip).Hidden());
        var quake = new CameraShake { shakeDuration = QuakeSeconds, shakeAmount = 0.15f, escalationFactor = 0.02f };
        var music = new AudioSource("music-ascension");
        main.Camera.Add(quake);
        main.Wire(() =>
        {
            main.Sky.Add(sky);
            main.Coast.Add(sea);
            main.Front.Add(front.With(music));
        });

        clip.At(0).Call(sky.Show).Call(sea.Show).Call(front.Show).Call(() => quake.Enabled = true).Call(() => Dismiss(main))
            .Sound("ascend").Sound("quake").Sound("tsunami").Call(music.Play)
            .Tint(main.Coast, Color.White, Color.Hex(0xFF7868), 5)
            .Move(main.Statue, Vector2.Zero, new(60, -1750), SinkSeconds, Ease.In).Rotate(main.Statue, 0, -14, SinkSeconds, Ease.In);
        main.Managers.Add(machine.cutScene = new ClipPlayer(clip));
    }

    static Node Sky(Clip clip)
    {
        var doom = new Box(Color.Hex(0x30040A)).Sized(3000);
        var blaze = new Node { new Glow(Palette.Fire.WithAlpha(0.8f), 0).Sized(3000, 1300), new Sprite("ether/eclipse").Scaled(1.3f).At(0, 520).Spinning(2) };
        clip.At(0).Fade(doom, 0, 0.92f, 5).At(1.5f).Fade(blaze, 0, 1, 5);
        return new Node("Risen God") { doom, blaze, Bolts.Select(bolt => Lightning(clip, bolt.X, bolt.At)), God(clip) };
    }

    /// <summary>
    /// The tilt follows the place: x = 400 gives 10 degrees and x = -380 gives -9.5. The bolt is
    /// created invisible, jumps to full strength at its time and fades within 0.7 seconds.
    /// </summary>
    static Node Lightning(Clip clip, float x, float at)
    {
        var bolt = new Sprite("ether/lightning").Additive().At(x, 430).Rotated(x / 40).Faded(0);
        clip.At(at).Value(1, 0, 0.7f, alpha => bolt.Alpha = alpha, Ease.Out);
        return x < 0 ? bolt : bolt.Mirrored();
    }

    /// <summary>
    /// The rise lasts EyesOpenAt - RisesAt = 5.5 seconds, so moving either constant keeps arrival
    /// and eyes together. The slow growth then fills the rest of the scene, which requires
    /// CutSceneSeconds to be greater than EyesOpenAt.
    /// </summary>
    static Node God(Clip clip)
    {
        var eyes = new Sprite("ether/risen-eyes").At(0, 146);
        var god = new Node { Wing(clip), Wing(clip).Mirrored(), new Sprite("ether/risen-god"), eyes };
        clip.At(RisesAt).Move(god, new(0, -850), new(0, 235), EyesOpenAt - RisesAt, Ease.InOut)
            .At(EyesOpenAt).Sound("explosion").Fade(eyes, 0, 1, 1.2f).Scale(god, 1, 1.1f, Ascension.CutSceneSeconds - EyesOpenAt, Ease.InOut);
        return god;
    }

    /// <summary>
    /// Three levels keep the motions apart: the sprite sways, the shoulder is turned and scaled by
    /// the clip, and the outer node is left free for the caller to mirror. The wings spread from
    /// second 6 to 10, around the opening of the eyes.
    /// </summary>
    static Node Wing(Clip clip)
    {
        var shoulder = new Node { new Sprite("ether/risen-wing").Wide(660).Pivoted(0.97f, 0.17f).Swaying(1.5f, 6) }.At(-40, -210);
        clip.At(EyesOpenAt - 2).Rotate(shoulder, -22, 0, 4).Scale(shoulder, 0.7f, 1, 4, Ease.InOut);
        return new Node { shoulder };
    }

    static Node Sea(Clip clip)
    {
        var blood = new Node
        {
            new Glow(Palette.Blood.WithAlpha(0.45f), 0).Sized(4200, 1900).At(0, -330),
            new Glow(Color.Hex(0xFF6A3A), 0) { Blend = Blend.Normal }.Sized(3200, 330).At(0, Horizon),
            new Particles(Steam).At(0, Horizon),
        };
        clip.At(0).Fade(blood, 0, 1, 5);
        return new Node("Blood Sea") { blood, Arms.Select(arm => Arm(clip, arm.X, arm.Y, arm.Size, arm.At)) };
    }

    /// <summary>It slides up inside a window whose sill is the waterline, and curls away from the god.</summary>
    static Node Arm(Clip clip, float x, float y, float size, float at)
    {
        // All lengths scale with size. At 0.5 the arm is 650 high and starts at -675, so its tip
        // is at -25, just below the sill and out of sight; it ends at -20, with its foot still
        // covered.
        var arm = new Sprite("ether/sea-arm").High(1300 * size).Pivoted(0.5f, 0).Swaying(5, 3.4f, at).Set(sprite => sprite.Anchor = Anchor.Bottom);
        var splash = new Sprite("ether/splash").Wide(760 * size).At(0, 70 * size).Breathing(0.06f, 0.9f, at);
        clip.At(at).Move(arm, new(0, -1350 * size), new(0, -40 * size), 2.6f).Fade(splash, 0, 1, 0.4f);

        // The window clips the arm alone. The splash is its sibling, so it may spill over the
        // waterline and hide the cut edge.
        var window = new Node { arm }.Sized(1000 * size, 1400 * size).Pivoted(0.5f, 0).Set(node => node.Clips = true);
        var whole = new Node { window, splash }.At(x, y);
        return x < 0 ? whole.Mirrored() : whole;
    }

    /// <summary>
    /// The far wave runs from 12.5 to 17.5 and the near one from 14.5 to 19.5, so the dark begins
    /// as the far wave arrives. The fade ends 0.2 seconds before CutSceneSeconds, which leaves a
    /// moment of full black. The dark box is listed last so that it covers both waves.
    /// </summary>
    static Node Flood(Clip clip)
    {
        var (farWave, nearWave) = (Wave(period: 3.1f).Tinted(Color.Hex(0xE08878)), Wave(period: 2.3f).Tinted(Color.Hex(0xFFC0B0)).Mirrored());
        var dark = new Box(Color.Black).Filling();
        clip.At(FloodAt).Sound("tsunami").Move(farWave, Below, new(0, Screen.Height / 2 - 480), 5, Ease.InOut)
            .At(FloodAt + 2).Move(nearWave, Below, new(0, 700), 5, Ease.In)
            .At(DarkAt).Fade(dark, 0, 1, Ascension.CutSceneSeconds - DarkAt - 0.2f);
        return new Node("World's End") { new Particles(Debris).At(Anchor.Bottom, 0, 0), farWave, nearWave, dark }.Filling().Solid();
    }

    /// <summary>
    /// The sprite bobs inside a plain node, so the clip can move the node without the two motions
    /// overwriting each other.
    /// </summary>
    static Node Wave(float period) => new Node { new Sprite("ether/blood-wave").Bobbing(new(110, 24), period) }.Set(wave => wave.Anchor = Anchor.Bottom);

    /// <summary>
    /// Called by the clip at second 0, so the table's goal is reckoned from where it stands at that
    /// moment. It sinks with the statue's duration and easing, while the other layers are gone
    /// after 0.6 seconds.
    /// </summary>
    static void Dismiss(MainFrame main)
    {
        main.Table.MoveTo(main.Table.Position - new Vector2(0, 1650), SinkSeconds, Ease.In);
        foreach (var layer in (Node[])[main.Hud, main.Encounters, main.TapLayer, main.Air, main.Wash, main.Minions, main.Upgrades, main.Guidance, main.Dialogs.mainShade])
            layer.FadeTo(0, 0.6f);
    }
}
