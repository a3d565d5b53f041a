/*
 * Fills the sky layer with the day and night skies, the sun and its light, the moon, the corona,
 * the clouds and a shooting star. Most of these are stored in Daylight as they are created, and
 * the MoveSun goes to PublicEvents as well. The order of the list is the order of depth, so the
 * night lies over the day and the clouds pass before the sun. Stars and shooting star carry their
 * own animation, built in Twinkle and FallingStar.
 */
using static Tithe.Game.CloudAnimationManager;

namespace Tithe.Game.Scenes;

/// <summary>The two skies, and the sun, the moon, the stars and the clouds in them.</summary>
public static class Sky
{
    /// <summary>
    /// The sun, its light, the moon and the corona all start from this one point, so they coincide
    /// until something moves them.
    /// </summary>
    static readonly Vector2 Zenith = new(0, 470);

    static readonly Vector2[] BrightStars =
        [new(-420, 620), new(-290, 790), new(330, 700), new(460, 520), new(-470, 380), new(210, 740), new(420, 790), new(-120, 730)];

    static readonly ParticleStyle SunSparks = new()
    {
        Burst = 70,
        Radius = 200,
        Speed = (60, 260),
        Lifetime = (0.6f, 1.4f),
        Size = (14, 40),
        Color = MoveSun.LightColour,
    };

    static readonly ParticleStyle StarSparks = new()
    {
        Art = "world/star",
        Burst = 26,
        Speed = (120, 420),
        Drag = 2,
        Size = (18, 44),
        Color = Palette.Soul,
    };

    public static void Add(MainFrame main, Daylight daylight, PublicEvents events)
    {
        CloudMovement[] clouds =
        [
            new(new Sprite("world/cloud-0").At(-380, 560), 7) { Direction = CloudDirection.Right },
            new(new Sprite("world/cloud-1").At(360, 430), 11) { Direction = CloudDirection.Left },
            new(new Sprite("world/cloud-2").At(640, 700).Faded(0.7f), 5) { Direction = CloudDirection.Left },
            new(new Sprite("world/cloud-3").At(-760, 250), 14) { Direction = CloudDirection.Right },
        ];

        // The night sky starts at opacity 0 above the day sky, so fading that one node, with its
        // stars, is enough to turn day into night.
        main.Sky.Add(
        [
            daylight.daySky = Backdrop("world/sky-day"),
            daylight.nightSky = new Node { Backdrop("world/sky-night"), BrightStars.Select(Twinkle) }.Faded(0),
            daylight.sunLight = new Glow(MoveSun.LightColour, 820).At(Zenith).Faded(MoveSun.NoonLight),
            Sun(daylight, events.moveSun = new MoveSun(daylight)),
            daylight.moon = new Sprite("world/moon").At(Zenith).Hidden(),
            daylight.corona = new Sprite("world/new-moon").At(Zenith).Hidden(),
            new Node("Clouds") { clouds.Select(cloud => cloud.Cloud) }.With(new CloudAnimationManager(clouds)).As(out var cloudLayer),
            FallingStar(),
        ]);
        daylight.backdrop.Add(cloudLayer);
    }

    /// <summary>
    /// The lower edge lies 2 below the horizon, where the sea's upper edge is, so that no gap shows
    /// between them.
    /// </summary>
    static Sprite Backdrop(string art) => new Sprite(art).Sized(Scenery.Width, 1160).Standing(0, Scenery.Horizon - 2);

    /// <summary>
    /// The handle is a round area of 410 inside the sun, so it moves along with it. The sparks are
    /// set on the mover before the mover is attached.
    /// </summary>
    static Sprite Sun(Daylight daylight, MoveSun mover) => daylight.sun = new Sprite("world/sun")
    {
        (mover.sparks = new Particles(SunSparks, playWhenShown: false)),
        (daylight.sunHandle = new Node("Sun") { RoundHitArea = true }.Sized(410).Solid()),
    }.At(Zenith).With(mover);

    /// <summary>
    /// A star rests at 0.35 of its size and swells to 1 and back within 1.2. The timer holds the
    /// same animator, whose trigger leads out of Still; the end of the twinkle leads back.
    /// </summary>
    static Node Twinkle(Vector2 place)
    {
        var star = new Sprite("world/star").At(place);
        var animator = new Animator(
                new Clip("Still").Scale(star, 0.35f, 0.35f, 0),
                new Clip(IdleAnimationRandomTimer.TwinkleState).Scale(star, 0.35f, 1, 1.2f, Ease.Pulse))
            .Go("Still", IdleAnimationRandomTimer.TwinkleState, When.Trigger(IdleAnimationRandomTimer.Trigger))
            .Go(IdleAnimationRandomTimer.TwinkleState, "Still", When.Finished);
        return star.With(animator, new IdleAnimationRandomTimer(animator, 2, 9));
    }

    static Node FallingStar()
    {
        // The turn of 13 matches the slope of the flight, 175 down over 760 across, so the tail
        // lies along the path. Change the two together.
        var star = new Node("Shooting Star") { new Sprite("world/shooting-star").Pivoted(0.12f, 0.5f).Rotated(13).Additive() }.Sized(190).Solid().Hidden();
        var sparks = new Particles(StarSparks, playWhenShown: false);
        // The second fade starts at 2.6 and lasts 0.6, so it ends with the movement at 3.2, and
        // only then is the star hidden.
        var flight = new ClipPlayer(new Clip("ShootingStar")
            .Move(star, Vector2.Zero, new(-760, -175), 3.2f, Ease.Linear).Fade(star, 0, 1, 0.3f)
            .At(2.6f).Fade(star, 1, 0, 0.6f).Then().Call(star.Hide));
        var fallen = new Sprite("world/star").Spinning(300).With(new StarFall(), new DestroyObject(1, eachTime: true)).Hidden();
        // Sparks and fallen star stand beside the flying star, not inside it, so hiding the one
        // does not hide the others.
        return new Node { star, sparks, fallen }.At(0, 4 * Camera.Unit).With(flight, new ShootingStar(star, flight, sparks, fallen));
    }
}
