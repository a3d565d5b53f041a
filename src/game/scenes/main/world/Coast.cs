/*
 * Layers the sea, cliffs, mist, ruins, waves and weeds into one shore node, and adds glitter,
 * drifting motes and the sound of the surf. Children are listed from far to near, and the waves
 * grow in size and strength on the way. The shore is handed to the daylight as backdrop and the
 * glitter as a sunlit thing, which is why the glitter is kept outside the shore. The weeds are
 * picked up later by Rain, which searches the coast for them by name.
 */
namespace Tithe.Game.Scenes;

/// <summary>The sea, and the cliffs, ruins and weeds that stand in it.</summary>
public static class Coast
{
    static readonly ParticleStyle Glitter = new()
    {
        Rate = 16,
        Area = new(1300, 110),
        Lifetime = (0.8f, 1.8f),
        Size = (5, 9),
        Stretch = 6,
        Direction = 0,
        Speed = 4,
        Color = MoveSun.LightColour,
        Fade = (0.5f, 0.5f),
        Prewarm = true,
    };

    static readonly ParticleStyle Motes = new()
    {
        Rate = 1.8f,
        Area = new(1000, 700),
        Lifetime = (6, 10),
        Size = (14, 40),
        Direction = (70, 110),
        Speed = (14, 42),
        Wobble = 14,
        Color = Palette.Soul.WithAlpha(0.85f),
        Fade = (0.3f, 0.5f),
        Prewarm = true,
    };

    public static void Add(MainFrame main, Daylight daylight)
    {
        // The sea hangs from the horizon by its upper edge, and the cliffs stand 60 below that
        // line, overlapping the water. The mist banks have periods of 47 and 61, which share no
        // factor, so the pair repeats only after 2867. A wave strip is 1720 wide against a scenery
        // width of 1560; the 80 to spare at each side covers the widest slide, 50 × 1.5 = 75.
        var shore = new Node("Shore")
        {
            new Sprite("world/sea").Sized(Scenery.Width, 1060).Pivoted(0.5f, 1).At(0, Scenery.Horizon),
            new Sprite("world/cliffs").Sized(Scenery.Width, 560).Standing(0, Scenery.Horizon - 60),
            new Sprite("world/mist").Colored(Color.Hex(0xE0CC98, 0.6f)).At(-380, -60).Bobbing(new(120, 0), 47),
            new Sprite("world/mist").Colored(Color.Hex(0xE0CC98, 0.6f)).At(400, -70).Mirrored().Bobbing(new(120, 0), 61),
            Wave(0, y: -140, scale: 0.55f, phase: 0),
            new Sprite("world/ruin-left").Wide(280).Standing(-440, -215).Tinted(Color.Grey(0.8f)),
            new Sprite("world/ruin-right").Wide(280).Standing(430, -215).Tinted(Color.Grey(0.8f)),
            Wave(1, y: -208, scale: 0.8f, phase: 0.3f),
            Wave(0, y: -290, scale: 1, phase: 0.55f),
            Wave(1, y: -380, scale: 1.25f, phase: 0.8f),
            Wave(0, y: -470, scale: 1.5f, phase: 0.1f),
            Weeds(0, -335, -510), Weeds(1, 340, -520), Weeds(1, -520, -540), Weeds(0, 515, -530),
        };
        // The area is 110 high and centred 62 below the horizon, so at -122 it reaches from -177
        // to -67 and stays just under the skyline at -60.
        var glitter = main.Optional(new Particles(Glitter)).At(0, Scenery.Horizon - 62);

        var surf = new AudioSource("sea") { PlaysWhenShown = true };
        main.Coast.With(shore, glitter).With(surf, new StartVolumeAdjuster(surf));
        main.Air.Add(main.Optional(new Particles(Motes)).Named("Motes").At(0, -40));
        daylight.backdrop.Add(shore);
        daylight.sunlit.Add(glitter);
    }

    /// <summary>Sliding and heaving out of step, the strips roll like a swell.</summary>
    static Node Wave(int art, float y, float scale, float phase) => new Node
    {
        new Sprite($"world/wave-{art}").Sized(1720, 76 * scale).Faded(Math.Min(1, scale)).Bobbing(new(0, 7 * scale), 4.6f, phase + 0.25f),
    }.At(0, y).Bobbing(new(50 * scale, 0), 9.2f, phase);

    /// <summary>
    /// Rain.Add finds these sprites by the name "Weeds" and takes their Animator, so both must stay
    /// and Coast.Add must run before it.
    /// </summary>
    static Sprite Weeds(int art, float x, float y)
    {
        // One wind object is shared by the sprite and the animator's entry actions: a storm raises
        // the lean from 0.08 to 0.2 and halves the period from 4 to 2.
        var wind = new WaveSpriteBounds();
        var weather = new Animator(new Clip("Calm"), new Clip("Storm"))
            .Go("Calm", "Storm", When.True("raining")).Go("Storm", "Calm", When.False("raining"))
            .In("Calm", () => (wind.lean, wind.period) = (0.08f, 4))
            .In("Storm", () => (wind.lean, wind.period) = (0.2f, 2));
        return new Sprite($"world/weeds-{art}").Named("Weeds").Standing(x, y).With(wind, weather);
    }
}
