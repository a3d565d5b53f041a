/*
 * Builds two sheets of rain, the ripples on the table and a dark overcast, and gives them all to
 * one WeatherControl. The particles do not play on being shown, so they wait for that control. It
 * also receives the animators of the weeds, which have to be on the coast already.
 */
namespace Tithe.Game.Scenes;

/// <summary>Rain far and near, its rings on the table, and the cloud that brings it.</summary>
public static class Rain
{
    static readonly Color Water = Color.Hex(0xC4DCE0);

    static readonly ParticleStyle Ripples = new()
    {
        Art = "world/ripple",
        Rate = 26,
        Area = new(1100, 370),
        Lifetime = 0.45f,
        Size = (8, 14),
        EndScale = 4,
        Color = Water.WithAlpha(0.4f),
    };

    public static void Add(MainFrame main)
    {
        // The colour is itself half transparent, so even at full opacity the box only dims what is
        // behind it.
        var overcast = new Box(Color.Hex(0x0C161C, 0.5f)).Sized(Scenery.Width, 2200).Faded(0);
        var weather = new WeatherControl { rainSound = new AudioSource("rain"), overcast = overcast };
        var far = Streaks(rate: 110, speed: 1500, size: 4, alpha: 0.4f);
        var near = Streaks(rate: 45, speed: 2300, size: 7, alpha: 0.5f);
        var ripples = new Particles(Ripples, playWhenShown: false);
        weather.rainEffects.AddRange([far, near, ripples]);
        // The match is by name, so a weed named otherwise is silently left out of the storm.
        weather.weedsAnims.AddRange(main.Coast.SelfAndDescendants().Where(node => node.Name == "Weeds").Select(weeds => weeds.Get<Animator>()));

        main.Coast.With(weather.overcast, far.At(140, 1000));
        main.Wash.Add(near.At(Anchor.Top, 140, 60));
        main.TableTop.Add(ripples.At(0, 270));
        main.Managers.With(weather, weather.rainSound);
    }

    /// <summary>
    /// The lifetime is set so that the fastest drop travels 1900 whatever the speed: 1900 / 1500 is
    /// about 1.27 for the far rain, and 1900 / 2300 about 0.83 for the near. The slowest, at 0.85
    /// of the speed, covers 1615.
    /// </summary>
    static Particles Streaks(float rate, float speed, float size, float alpha) => new(
        new()
        {
            Rate = rate,
            Area = new(1700, 100),
            Direction = (260, 262),
            Speed = (speed * 0.85f, speed),
            Lifetime = 1900 / speed,
            Size = size,
            Stretch = 22,
            Color = Water.WithAlpha(alpha),
            Fade = (0.02f, 0.1f),
        },
        playWhenShown: false);
}
