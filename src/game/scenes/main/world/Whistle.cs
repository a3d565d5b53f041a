/*
 * Builds three things around one AztecWhistle: the button on the table, the screen where the
 * whistle is blown, and three layers of banshees. The builders store the labels, clips and nodes
 * that the whistle needs in its fields, while the buttons call back into its methods. The table
 * button opens the screen, and the screen's own button calls TryActivate. FlameMechanics must
 * already be in the main frame, because OnTable looks it up to register a shadow.
 */
namespace Tithe.Game.Scenes;

/// <summary>The death whistle on the table, the screen on which it is blown, and the banshees that answer.</summary>
public static class Whistle
{
    static readonly Color Spectral = Color.Hex(0x9FF0E0);
    /// <summary>
    /// The jaw drops 65 units when it opens. Both clips of activateAnim use this pair, one in each
    /// direction, so that each starts where the other ends.
    /// </summary>
    static readonly Vector2 JawShut = new(0, -225), JawOpen = new(0, -290);

    static readonly ParticleStyle Breath = new()
    {
        Rate = 18,
        Area = new(120, 10),
        Direction = (200, 340),
        Speed = (30, 110),
        Lifetime = 2,
        Size = (30, 70),
        Color = Spectral.WithAlpha(0.4f),
    };

    /// <summary>
    /// Fires 14 pictures per Play call, unlike Breath, which flows at 18 a second and, with a
    /// lifetime of 2 seconds, keeps about 36 alive.
    /// </summary>
    static readonly ParticleStyle Scream = new()
    {
        Art = "events/banshee-1",
        Burst = 14,
        Speed = (300, 800),
        Lifetime = 1.4f,
        Size = (60, 120),
        EndScale = 3,
        Color = Spectral,
    };

    public static void Add(MainFrame main)
    {
        var whistle = new AztecWhistle { bansheeSoundtrack = new AudioSource("music-whistle") };
        main.Managers.With(whistle, whistle.bansheeSoundtrack);
        main.TableItems.Add(OnTable(main, whistle));
        main.AddOverlay(UseScreen(whistle));

        // The figures grow from layer to layer, and their scale ranges do not overlap: 0.8 is the
        // largest in the sky, 0.9 the smallest at the coast. The weights fall from 3 to 1 as the
        // figures get larger.
        main.Sky.Add(Layer(whistle, weight: 3, scale: (0.55f, 0.8f), alpha: 0.6f, heights: (200, 760)));
        main.Coast.Add(Layer(whistle, weight: 2, scale: (0.9f, 1.2f), alpha: 0.8f, heights: (60, 640)));
        main.Air.Add(Layer(whistle, weight: 1, scale: (1.3f, 1.7f), alpha: 0.8f, heights: (-120, 560)));
    }

    static Button OnTable(MainFrame main, AztecWhistle whistle)
    {
        var button = new Button(Skin.Bare, whistle.OpenUseShade)
        {
            Scenery.Shadow(170, 50).At(0, -80).Faded(0.25f).As(out var shadow),
            (whistle.whistleActiveObject = new Glow(Spectral, 280).Pulsing(0.4f, 0.8f, 1.5f).Hidden()),
            new Sprite("events/whistle").Wide(125).At(0, 8).Set(main.Graphics.diffuseItems.Add),
            new Sprite("events/whistle-jaw").Wide(80).At(0, -61).Set(main.Graphics.diffuseItems.Add),
        };
        // Throws no shadow of its own accord: the flames' object has to know this node to include
        // it among the objectShadows.
        main.Get<FlameMechanics>().objectShadows.Add(shadow);
        return button.Named("Whistle In Scene").Sized(125, 175).Standing(-140, 400).Hidden();
    }

    static Shade UseScreen(AztecWhistle whistle)
    {
        // No position is given here, since the clips of activateAnim place the jaw. It is made
        // ahead of the skull because those clips need it as their target.
        var jaw = new Sprite("events/whistle-jaw").Named("Jaw");
        // The order of the children is the order of drawing, so the breath passes behind the jaw
        // and the scream comes out in front of it. Scream has playWhenShown off and waits for the
        // blow clip.
        var skull = new Node("Whole Whistle")
        {
            new Glow(Spectral.WithAlpha(0.3f), 1100),
            new Sprite("events/whistle").At(0, 20),
            new Glow(Spectral, 150).At(-72, -26).As(out var leftEye),
            new Glow(Spectral, 150).At(72, -26).As(out var rightEye),
            new Particles(Breath)
                .At(0, -220).As(out var breath),
            jaw,
            new Particles(Scream, playWhenShown: false)
                .At(0, -220).As(out var scream),
        }.At(0, 270).With(whistle.whistleShake = new ObjectShake(), new GlowTwitcher(leftEye, rightEye, 0.45f, 0.7f));
        var page = new Page
        {
            new Caption("whistle_use_title", Type.Title).Sized(800, 90).At(0, 720),
            skull,
            new Column(spacing: 36, padding: 60)
            {
                (whistle.countdownText = new Label(Type.Body)),
                new Row { (whistle.activateButton = new TextButton("whistle_use_button", Skin.Buy.Silent(), whistle.TryActivate)) },
            }.Wide(900).Backed(Kit.Panel()).Pivoted(0.5f, 1).At(0, -210),
            Kit.CloseButton(whistle.CloseUseShade).At(460, 720),
        };
        var shade = new Shade("Whistle Use", 0.94f) { page };

        // Each clip states its own start values, so opening works again after a close has left the
        // skull at 0.8 and the shade transparent. The breath fades in anew with each opening.
        whistle.shadeAnim = new ClipPlayer(
            new Clip(AztecWhistle.OpenClip).Fade(shade, 0, 1, 0.3f).Scale(skull, 0.6f, 1, 0.5f, Ease.OutBack).At(0.2f).Fade(breath, 0, 1, 2.5f, Ease.InCubic),
            new Clip(AztecWhistle.CloseClip).Fade(shade, 1, 0, 0.4f).Scale(skull, 1, 0.8f, 0.4f, Ease.In));
        // The blow clip plays the scream twice, which makes 28 figures in all. The jaw stays open
        // until the reset clip shuts it.
        whistle.activateAnim = new ClipPlayer(
            new Clip(AztecWhistle.BlowClip).Move(jaw, JawShut, JawOpen, 0.5f, Ease.OutBack).At(0.3f).Call(scream.Play).At(0.9f).Call(scream.Play).At(1.4f),
            new Clip(AztecWhistle.ResetClip).Move(jaw, JawOpen, JawShut, 0.3f));
        whistle.whistleUseShade = shade;
        return shade.With(whistle.shadeAnim, whistle.activateAnim);
    }

    static Node Layer(AztecWhistle whistle, float weight, (float, float) scale, float alpha, (float Low, float High) heights)
    {
        // The low and high ends become the bottom and top of a spawn area 1040 wide, centred on
        // the layer's parent.
        var layer = new BansheeMovement { Weight = weight, Scale = scale, SpawnArea = new Rect(new(-520, heights.Low), new(520, heights.High)) };
        whistle.bansheeLayers.Add(layer);
        // Each layer has four hidden figures whose art alternates by index: banshee-0, banshee-1,
        // banshee-0, banshee-1.
        return new Node("Banshees") { Enumerable.Range(0, 4).Select(Figure) }.Faded(alpha).With(layer);

        static Node Figure(int index) => new Sprite($"events/banshee-{index % 2}").With(new Banshee(), new WaveSpriteBounds(0.12f, 1.1f)).Hidden();
    }
}
