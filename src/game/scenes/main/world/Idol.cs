/*
 * Builds both forms of the statue under one node, with only the form of the adornment in use
 * active. Each Form call registers its stone as a diffuse item and its eyes in a shared list of
 * glows, and Add uses both afterwards. The AnimatedEyes component signals each fuelling, which
 * plays the flinch, while the animator from Kindling moves the eyes between resting and burning.
 */
namespace Tithe.Game.Scenes;

/// <summary>The statue, in its two forms. Its eyes burn and its stone gives a little while the player taps.</summary>
public static class Idol
{
    /// <summary>
    /// The statue is 1120 high, so a foot at -560 centres it on its layer.
    /// </summary>
    const float Foot = -560, RestingEyes = 0.4f;

    public static void Add(MainFrame main, Daylight daylight)
    {
        List<Node> glows = [];
        var statue = new Node(ResolutionAdapter.StatueName)
        {
            Form(Adornments.PlainStatue, eyeHeight: 240, Palette.Soul),
            Form(Adornments.SecondStatue, eyeHeight: 270, Palette.Ether),
        }.Sized(820, 1120).Standing(0, Foot);

        var eyes = new AnimatedEyes();
        // The statue is pivoted at its foot, so the squash presses it down by about 13 of its 1120
        // and springs back without moving the base.
        var flinch = new ClipPlayer(new Clip("Flinch").Scale(statue, new Vector2(1.008f, 0.988f), Vector2.One, 0.22f, Ease.OutBack));
        eyes.Fuelled += () => flinch.Play();
        main.Statue.Add(statue.With(flinch, eyes, Kindling(glows)));
        // Must follow the Form calls, which fill diffuseItems. The filter lets the stones through
        // and leaves out the runes and eyes, which are sprites too but are not registered.
        daylight.foreground.AddRange(statue.SelfAndDescendants().OfType<Sprite>().Where(main.Graphics.diffuseItems.Contains));

        Node Form(int id, float eyeHeight, Color colour)
        {
            var form = new Node($"Statue {id}")
            {
                new Sprite($"world/statue-{id}").As(out var stone),
                new Sprite("world/plinth-runes").Colored(colour).At(0, -447).Pulsing(0.45f, 0.8f, 5),
                new Sprite($"world/statue-{id}-eyes").At(0, eyeHeight).With(new Flacker()).As(out var glow),
            };
            main.Graphics.diffuseItems.Add(stone);
            glows.Add(glow);
            // The active form is chosen here as the statue is built; this line does not follow a
            // later change of adornment.
            return form.Set(shown => shown.Active = Adornments.Active(AdornmentKind.Statue) == id);
        }
    }

    /// <summary>
    /// The eyes flare to full in 0.1 and sink back to 0.4 in 0.9. The glows of both forms are faded
    /// together, so the inactive one is never out of step.
    /// </summary>
    static Animator Kindling(List<Node> glows) =>
        new Animator(new Clip(AnimatedEyes.IdleState), new Clip("Burning"))
            .Go(AnimatedEyes.IdleState, "Burning", When.Trigger(AnimatedEyes.Ignite))
            .Go("Burning", AnimatedEyes.IdleState, When.Trigger(AnimatedEyes.LightOut))
            .In(AnimatedEyes.IdleState, () => glows.ForEach(glow => glow.FadeTo(RestingEyes, 0.9f)))
            .In("Burning", new ResetTrigger())
            .In("Burning", () => glows.ForEach(glow => glow.FadeTo(1, 0.1f)));
}
