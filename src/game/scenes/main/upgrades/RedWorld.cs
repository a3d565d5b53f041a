/*
 * Ties the look of the main screen to the madness meter. Rain, statue shadow and moon each
 * subscribe to MadnessChanged and switch between a mad and an ordinary state. The veil works
 * differently: it leaves a ClipPlayer in meter.madScreen, whose two clips show and hide the whole
 * red layer.
 */
namespace Tithe.Game.Scenes;

/// <summary>What a mad player sees: hands on a red veil, rain of blood, an idol without a shadow, and at Halloween a moon that looks back.</summary>
public static class RedWorld
{
    static readonly Color RedRain = Color.Hex(0xFF2030, 0.75f);

    public static void Add(MainFrame main, MadnessTracking meter)
    {
        main.Wash.Add(Veil(meter));
        // These three look up things by type or name, so the weather, the statue and the public
        // events must already be in the frame when the callback runs.
        main.Wire(() =>
        {
            TurnRainRed(main.Get<WeatherControl>(), meter);
            main.Get(ResolutionAdapter.StatueName).With(StatueShadow(meter).As(out var shadow));
            shadow.SendToBack();
            main.Get<PublicEvents>().dress[PublicEvents.Halloween].Add(MadMoon(meter).Set(main.Sky.Add));
        });
    }

    static void TurnRainRed(WeatherControl weather, MadnessTracking meter)
    {
        foreach (var rain in weather.rainEffects)
        {
            // Read before the first change, and kept for each rain by itself, so that every effect
            // gets its own colour back when madness ends.
            var rainColor = rain.StartColor;
            meter.MadnessChanged += mad => rain.StartColor = mad ? RedRain : rainColor;
        }
    }

    static Node StatueShadow(MadnessTracking meter)
    {
        var shadow = Scenery.Shadow(1100, 320).At(Anchor.Bottom, 0, 90).Faded(0.7f);
        meter.MadnessChanged += mad => shadow.FadeTo(mad ? 0 : 0.7f, 2);
        return shadow;
    }

    /// <summary>
    /// Two switches must agree before the moon is seen: the Halloween dress shows the outer node,
    /// and madness fades in the sprite inside it.
    /// </summary>
    static Node MadMoon(MadnessTracking meter)
    {
        var moon = new Sprite("madness/moon").At(-320, 640).Breathing(0.04f, 3).Faded(0);
        meter.MadnessChanged += mad => moon.FadeTo(mad ? 1 : 0, 2);
        return new Node { moon }.Hidden();
    }

    static Node Veil(MadnessTracking meter)
    {
        // The array is needed because the prints are used twice, as children and for the
        // animation. A bare Select would build a second set of prints that is not on the screen.
        var prints = Enumerable.Range(0, 11).Select(HandPrint).ToArray();
        var world = new Node("Red World")
        {
            new Box(Color.Hex(0xFFC4BA)) { Blend = Blend.Multiply }.Filling(),
            new Sprite("madness/veil").Filling().Pulsing(0.5f, 0.72f, 2.6f),
            prints,
            new HandPrintAnimation([.. prints.Select(print => print.Get<ClipPlayer>())]),
        }.Filling().Hidden();

        // The world is shown before it fades in and hidden after it has faded out. The player sits
        // on the outer node, which stays shown throughout.
        meter.madScreen = new ClipPlayer(
            new Clip(MadnessTracking.FadeInClip).Call(world.Show).Fade(world, 0, 1, 2.5f),
            new Clip(MadnessTracking.FadeOutClip).Fade(world, 1, 0, 2).Then().Call(world.Hide));
        return new Node { world }.Filling().With(meter.madScreen);
    }

    /// <summary>The prints climb the screen, left hand and right hand in turn.</summary>
    static Node HandPrint(int index)
    {
        // Even indexes are left hands. Index 3 is a right hand with picture 1, turned by -21
        // degrees, at 0.83 across and 0.425 up.
        var left = index % 2 == 0;
        var hand = new Sprite($"madness/hand-print-{index % 3 % 2 + 1}").Set(sprite => sprite.Scale = new Vector2(left ? -1 : 1, 1));
        var print = new Node { hand }.Rotated((left ? 1 : -1) * (index * 7 % 25))
            .At(Anchor.Point((left ? 0.17f : 0.67f) + index * 3 % 5 * 0.04f, 0.26f + index * 0.055f), 0, 0).Faded(0);
        // The print fades in within 0.08 seconds, holds until 3, then fades and slides down 40
        // until 7. The last step puts the hand back at time 0, since the slap before left it 40
        // too low. Mirroring is on the hand and the slap's scaling on the print, so neither
        // overwrites the other.
        var slap = new ClipPlayer(new Clip("Slap").Fade(print, 0, 0.85f, 0.08f).Scale(print, 1.25f, 1, 0.12f)
            .At(3).Fade(print, 0.85f, 0, 4).Move(hand, Vector2.Zero, new Vector2(0, -40), 4, Ease.In).At(0).Move(hand, Vector2.Zero, Vector2.Zero, 0));
        return print.With(slap, new WhenShown(() => print.Alpha = 0));
    }
}
