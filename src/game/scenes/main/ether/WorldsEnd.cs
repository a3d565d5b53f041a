namespace Tithe.Game.Scenes;

/// <summary>The ascension's cut-scene: the ground shakes, the idol sinks, the god it stood for rises, and the sea comes in red.</summary>
public static class WorldsEnd
{
    const float QuakeSeconds = 7, SinkSeconds = 6.5f, EyesOpenAt = 8, FloodAt = 11.5f, DarkAt = 17.5f;

    static readonly Vector2 Below = new(0, -800);

    static readonly ParticleStyle Debris = new()
    {
        Rate = 45, Area = new(1400, 40), Direction = (75, 105), Speed = (250, 700), Wobble = 20, Lifetime = (2, 3.5f), Size = (6, 20),
        Color = Palette.Fire, EndColor = Palette.Blood,
    };

    public static void Add(MainFrame main, Ascension machine)
    {
        var (doom, eyes) = (new Box(Color.Hex(0x5A060E)).Sized(3000).Faded(0), new Sprite("ether/risen-eyes").At(0, 225).Faded(0));
        var god = new Sprite("ether/risen-god") { eyes };
        var sky = new Node("Risen God") { doom, new Glow(Palette.Fire.WithAlpha(0.7f), 2000).As(out var blaze), god }.Hidden();

        var bloodSea = new Glow(Palette.Blood.WithAlpha(0.45f), 0).Sized(4200, 1900).At(0, -330).Faded(0);
        var (farWave, nearWave) = (Wave(period: 3.1f).Tinted(Color.Grey(0.55f)), Wave(period: 2.3f).Mirrored());
        var dark = new Box(Color.Black).Filling().Faded(0);
        var front = new Node("World's End") { new Particles(Debris).At(Anchor.Bottom, 0, 0), farWave, nearWave, dark }.Filling().Solid().Hidden();
        var quake = new CameraShake1 { shakeDuration = QuakeSeconds, shakeAmount = 0.15f, escalationFactor = 0.02f };
        var music = new AudioSource("music-ascension");
        main.Camera.Add(quake);
        main.Wire(() =>
        {
            main.Sky.Add(sky);
            main.Coast.Add(bloodSea);
            main.Front.Add(front.With(music));
        });

        var clip = new Clip("WorldsEnd")
            .Call(sky.Show).Call(front.Show).Call(() => quake.Enabled = true).Call(() => Dismiss(main))
            .Sound("ascend").Sound("quake").Sound("tsunami").Call(music.Play)
            .Tint(main.Coast, Color.White, Color.Hex(0xFF6050), 5).Fade(bloodSea, 0, 1, 5).Fade(doom, 0, 0.85f, 7).Fade(blaze, 0, 1, 7)
            .Move(main.Statue, Vector2.Zero, new(60, -1750), SinkSeconds, Ease.In).Rotate(main.Statue, 0, -14, SinkSeconds, Ease.In)
            .At(2.5f).Move(god, new(0, -900), new(0, 190), EyesOpenAt - 2.5f, Ease.InOut)
            .At(EyesOpenAt).Sound("explosion").Fade(eyes, 0, 1, 1.2f).Scale(god, 1, 1.12f, Ascension.CutSceneSeconds - EyesOpenAt, Ease.InOut)
            .At(FloodAt).Sound("tsunami").Move(farWave, Below, new(0, 800), 6.5f, Ease.InOut).Move(nearWave, Below, new(0, 100), 6.5f, Ease.In)
            .At(DarkAt).Fade(dark, 0, 1, Ascension.CutSceneSeconds - DarkAt - 0.2f);
        main.Managers.Add(machine.cutScene = new ClipPlayer(clip));
    }

    static Node Wave(float period) => new Node { new Sprite("ether/blood-wave").Bobbing(new(110, 24), period) }.Set(wave => wave.Anchor = Anchor.Bottom);

    static void Dismiss(MainFrame main)
    {
        main.Table.MoveTo(main.Table.Position - new Vector2(0, 1650), SinkSeconds, Ease.In);
        foreach (var layer in (Node[])[main.Hud, main.Encounters, main.TapLayer, main.Air, main.Wash, main.Minions, main.Upgrades, main.Guidance, main.Dialogs.mainShade])
            layer.FadeTo(0, 0.6f);
    }
}
