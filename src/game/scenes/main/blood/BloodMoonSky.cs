/*
 * Gives shop.moon the nodes and clip players for appearing, breaking and raging, and places them
 * in the sky, the wash over the screen and the encounters. The moon's state comes back in two
 * ways: a ticker copies moon.Damage to the cracks, and RageChanged dims or restores the sun.
 */
namespace Tithe.Game.Scenes;

/// <summary>The blood moon, and the red that its rage pours over sea, sky and screen.</summary>
static class BloodMoonSky
{
    const float DimmedSun = 0.3f;

    static readonly Vector2 Place = new(-290, 570);

    static readonly ParticleStyle Shards = new()
    {
        Art = "icons/blood",
        Burst = 46,
        Lifetime = (0.8f, 1.6f),
        Speed = (200, 700),
        Size = (18, 48),
        Radius = (0, 90),
        Gravity = new(0, -900),
        Blend = Blend.Normal,
    };

    public static void Add(MainFrame main, BloodShop shop)
    {
        var moon = shop.moon;
        var (cracks, shards) = (new Sprite("blood/moon-cracks"), new Particles(Shards, playWhenShown: false));
        // The clips fade and scale the disc, not the button around it, so the touch area keeps its
        // size of 250. The shards are placed beside the button, not inside the disc, and so do not
        // fade with it.
        var disc = new Sprite("blood/moon") { cracks }.Faded(0);
        moon.col = new Button(Skin.Bare.Silent(), moon.Tap) { RoundHitArea = true, Touchable = false }.With(disc).Named("Blood Moon").Sized(250);
        moon.anim = new ClipPlayer(
            new Clip("BloodMoonAppear").Sound("whisper").Fade(disc, 0, 1, 0.4f).Scale(disc, 0.5f, 1, 0.5f, Ease.OutBack),
            new Clip("BloodMoonDisappear").Fade(disc, 1, 0, 0.5f).Scale(disc, 1, 0.8f, 0.5f),
            new Clip("BloodMoonBreak").Call(shards.Play).Sound("glass-shatter").Fade(disc, 1, 0, 0.25f).Scale(disc, 1, 1.5f, 0.25f));
        moon.light = new Light(Palette.Blood, 900) { Halo = 1, CastsShadows = false }.Faded(0);

        var sky = new Node { moon.light, moon.col, shards }.At(Place).With(moon.anim, moon, new Ticker(() => cracks.Alpha = moon.Damage));
        main.Air.Add(sky);
        main.Wash.Add(Vignette(moon));
        main.Encounters.Add(Announcement(moon));
        SeaAndSky(main, moon);

        var daylight = main.Get<Daylight>();
        // At night the sunlight is left alone. By day rage takes it down to 0.3 within 0.3
        // seconds, and the end of rage brings the noon light back over 3.
        moon.RageChanged += raging =>
        {
            if (!daylight.IsNight)
                daylight.sunLight.FadeTo(raging ? DimmedSun : MoveSun.NoonLight, raging ? 0.3f : 3);
        };
    }

    static Node Vignette(BloodMoon moon)
    {
        // There are two nodes so that the clips can fade the outer one while the inner one goes on
        // pulsing.
        var vignette = new Node { new Sprite("blood/vignette").Filling().Pulsing(0.7f, 1, 1.2f) }.Filling().Faded(0);
        return vignette.With(moon.vignetteAnim = new ClipPlayer(
            new Clip("TutorialAnimRage").Fade(vignette, 0, 1, 1), new Clip("TutorialAnimRageBack").Fade(vignette, 1, 0, 2)));
    }

    static Node Announcement(BloodMoon moon)
    {
        var words = new Caption("bloodmoon_rage_feedback", Type.Title.Sized(110).In(Palette.Bone)).Wide(1000).Faded(0);
        return words.With(moon.feedback = new ClipPlayer(new Clip("SigilFeedbackInitial")
            .Fade(words, 0, 1, 0.15f).Scale(words, 2, 1, 0.4f, Ease.OutBack).At(1.8f).Fade(words, 1, 0, 0.7f)));
    }

    static void SeaAndSky(MainFrame main, BloodMoon moon)
    {
        var bloodied = new Color(1.5f, 0.35f, 0.35f);
        var embers = new Particles(ItemParts.Motes(Palette.Refusal) with { Area = new(1300, 900), Rate = 30, Speed = (120, 320), Prewarm = false }, playWhenShown: false);
        main.Air.Add(main.Optional(embers));
        // Both floods tint for 2.5 seconds, in opposite directions. With no Then before it, Call
        // falls at the clip's start, so the embers begin and stop with the tint rather than after
        // it.
        main.Coast.Add(moon.sea = new ClipPlayer(
            Flood("SeaBlood", Color.White, bloodied).Call(embers.Play), Flood("SeaBloodBack", bloodied, Color.White).Call(embers.Stop)));

        Clip Flood(string name, Color from, Color to) => new Clip(name).Tint(main.Coast, from, to, 2.5f).Tint(main.Sky, from, to, 2.5f);
    }
}
