/*
 * Creates the pods, gives them to a DarkYoungs manager and builds a node for each one. Pod fills
 * in the button, animator, mouths and floating text of the DarkYoung it is given, and a tap goes
 * back to that object's TapDarkYoung. The animator idles, flinches, or plays one of four
 * explosions chosen by the number "explosion". Add returns the parent node so that the caller can
 * keep hold of all the pods.
 */
namespace Tithe.Game.Scenes;

/// <summary>The pods of the dark young, floating over the statue.</summary>
public static class Pods
{
    static readonly ParticleStyle Scraps = new()
    {
        Art = "events/pod-scrap",
        Burst = 16,
        Speed = (220, 620),
        Gravity = new(0, -1300),
        Spin = (-400, 400),
        Size = (22, 46),
        Blend = Blend.Normal,
        Fade = (0.01f, 0.3f),
    };

    static readonly ParticleStyle Souls = new()
    {
        Burst = 36,
        Radius = 50,
        Speed = (260, 720),
        Drag = 2,
        Gravity = new(0, 160),
        Lifetime = (0.8f, 1.6f),
        Size = (24, 56),
        Color = Palette.Soul,
    };

    public static Node Add(MainFrame main)
    {
        // The left of the sky is kept for the offer to double the offline gain, which comes just when the pods do.
        var youngs = new DarkYoungs { dyArea = new Rect(new(-150, 380), new(348, 500)), spacing = 165 };
        // The pods are stored in the list before any node is built, so that the manager and the
        // nodes work on the same objects.
        youngs.darkYoungs.AddRange(Enumerable.Range(0, SaveLayout.Pods).Select(index => new DarkYoung(index)));

        var pods = new Node("Pods") { youngs.darkYoungs.Select(Pod) };
        main.Air.Add(pods);
        main.Managers.Add(youngs);
        return pods;
    }

    static Node Pod(DarkYoung pod)
    {
        // The clips stretch and turn this inner node alone, which leaves the button's own size and
        // bobbing untouched.
        var body = new Node
        {
            new Sprite("events/pod-tendrils").Standing(0, 58).With(new WaveSpriteBounds(0.16f, 2.3f)),
            new Sprite("events/pod"),
            (pod.drool = new Sprite("events/pod-drooling").At(0, -34)),
            (pod.fullMouth = new Sprite("events/pod-gorged").At(0, -20).Breathing(0.06f, 1.4f)),
        };
        var scraps = new Particles(Scraps, playWhenShown: false);
        var souls = new Particles(Souls, playWhenShown: false);

        // Must be assigned before the animator is built, because Burst binds to pod.button.Hide as
        // it creates its clips. A brightness of 1 keeps a disabled pod from looking dimmed.
        pod.button = new Button(Skin.Bare.Silent() with { DisabledBrightness = 1 }, pod.TapDarkYoung) { body }.Named($"Pod {pod.index}").Sized(170, 230).Hidden();
        // Idle includes a turn from 0 to 0 in no time, which clears any tilt left by a clip that
        // was cut short. Its length grows with the index, from 2.2 for pod 0 to 2.8 for pod 3, so
        // the pods do not breathe in step.
        pod.anim = new Animator(
            [
                new Clip("Idle").Loop().Scale(body, Vector2.One, new(1.04f, 0.97f), 2.2f + 0.2f * pod.index, Ease.Pulse).Rotate(body, 0, 0, 0),
                new Clip("Flinch").Scale(body, new(1.2f, 0.82f), Vector2.One, 0.8f, Ease.OutElastic).Rotate(body, 12, 0, 0.8f, Ease.OutElastic),
                .. Enumerable.Range(1, 4).Select(Burst),
            ])
            .Go("Flinch", "Idle", When.Finished);
        // The range must match the four Burst clips above. Any other value of "explosion" starts
        // no burst.
        for (var way = 1; way <= 4; way++)
            pod.anim.Go(Animator.Any, $"Explosion{way}", When.Is("explosion", way));

        var text = pod.floatingText = new Label(Type.Number.Sized(52).In(Palette.Bone)).Faded(0);
        pod.floatingClip = new ClipPlayer(new Clip("Payout").Move(text, Vector2.Zero, new(0, 130), 2.4f).Fade(text, 1, 0, 2.4f, Ease.InCubic));
        // The particles and the text are siblings of the button, not children, so they stay
        // visible after an explosion hides it.
        return new Node { pod.button.With(pod.anim).Bobbing(new(0, 12), 3.7f, pod.index * 0.3f), scraps, souls, text }.With(pod, pod.floatingClip);

        // The parity picks the stretch and the half picks the turn: 1 is tall and 2 is wide, both
        // turning 18; 3 is tall and 4 is wide, both turning -18. Particles and hiding wait until
        // the swelling ends at 0.18.
        Clip Burst(int way) => new Clip($"Explosion{way}")
            .Scale(body, Vector2.One, way % 2 == 0 ? new(1.6f, 1.25f) : new(1.25f, 1.6f), 0.18f, Ease.In).Rotate(body, 0, way <= 2 ? 18 : -18, 0.18f)
            .Then().Call(scraps.Play).Call(souls.Play).Call(pod.button.Hide);
    }
}
