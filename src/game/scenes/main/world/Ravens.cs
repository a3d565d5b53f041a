/*
 * Builds the ravens, each with a perched figure and a flying one, and an animator that takes it
 * from away, through flying in, to idling on its perch and off again. One RavenAlternateFlight is
 * shared by the whole flock and tells each bird its perch when it flies in. Even ids belong to the
 * left side and odd ids to the right, in the perches, the point of arrival and the facing alike.
 * While idle, a bird plays one of four small habits when its trigger is set.
 */
namespace Tithe.Game.Scenes;

/// <summary>The ten ravens, hidden until they are bought, and their perches on either statue.</summary>
public static class Ravens
{
    const float FlightSeconds = 2.2f, WingBeatsPerSecond = 3.5f;

    /// <summary>
    /// The middle picture comes twice, so the wings pass through it on the way up and on the way
    /// down.
    /// </summary>
    static readonly string[] WingBeat = ["events/raven-flying-0", "events/raven-flying-1", "events/raven-flying-2", "events/raven-flying-1"];

    static readonly ParticleStyle Smoke = new()
    {
        Rate = 14,
        Direction = (95, 115),
        Speed = (30, 55),
        Lifetime = 1.3f,
        Size = 16,
        EndScale = 2,
        Wobble = 3,
        Color = Palette.Ether.WithAlpha(0.7f),
    };

    public static Node Add(MainFrame main)
    {
        // One list of perches for each statue form. Five points on the right become ten perches,
        // so both lists must keep the same length and order for the ids to fit.
        var perches = new RavenAlternateFlight(
        [
            InPairs(new(196, 146), new(282, 452), new(266, -18), new(266, -358), new(92, 446)),
            InPairs(new(196, 146), new(334, 408), new(382, 128), new(266, -358), new(116, 426)),
        ]);
        perches.ActivateDifferentController(Adornments.Active(AdornmentKind.Statue));

        var flock = new Node("Ravens") { Enumerable.Range(0, Items.MaxRavens).Select(id => Raven(id, perches)) }.With(perches);
        main.Air.Add(flock);
        return flock;
    }

    /// <summary>
    /// Each point gives its mirror image first and then itself, so (196, 146) becomes perch 0 at
    /// -196 and perch 1 at 196.
    /// </summary>
    static Vector2[] InPairs(params Vector2[] right) => [.. right.SelectMany(perch => (Vector2[])[perch with { X = -perch.X }, perch])];

    static Node Raven(int id, RavenAlternateFlight perches)
    {
        var raven = new RavenAnimation(id) { eyeSmoke = EyeSmoke().At(19, 32) };
        var head = new Sprite("events/raven-head") { raven.eyeSmoke }.Pivoted(0.6f, 0.66f).At(11, 15);
        var perched = new Sprite("events/raven") { head }.Pivoted(0.55f, 0.04f);
        var flying = new Sprite(WingBeat[0]).At(0, 36);
        var bird = new Node { perched, flying };

        // Those on the left of the statue come from the left, and all face inwards.
        var inwards = id % 2 == 0 ? 1 : -1;
        // Raven 0 comes from (-900, 520) and raven 3 from (900, 655), so no two share a starting
        // point.
        var sky = new Vector2(-inwards * 900, 520 + 45 * id);
        // Shared by the clips and the state actions: leaving FlyIn records where the bird is, and
        // FlyOff starts from there. A flight in that is broken off therefore turns back from
        // mid-air without a jump.
        var departure = Vector2.Zero;

        var habits = Habits(perched, head);
        raven.anim = new Animator(
            [
                new Clip("Away"),
                new Clip("FlyIn").Value(0, 1, FlightSeconds + id * 0.12f, t => Fly(sky, perches.PerchOf(id), t), Ease.Out).Then().Call(raven.LandRaven),
                new Clip("Idle"),
                new Clip("FlyOff").Value(0, 1, FlightSeconds, t => Fly(departure, sky, t), Ease.In),
                .. habits,
            ])
            .Go(Animator.Any, "FlyOff", When.Trigger("flyOff")).Go("FlyOff", "Away", When.Finished)
            .Go("Away", "FlyIn", When.Trigger("flyIn")).Go("FlyIn", "Idle", When.Finished)
            .In("Away", () => (perched.Active, flying.Active) = (false, false))
            .In("FlyIn", () => TakeWing(inwards))
            .In("FlyOff", () => TakeWing(-inwards))
            .In("FlyIn", exit: () => departure = bird.Position)
            .In("Idle", () => (perched.Active, flying.Active) = (true, false))
            .In("Idle", new RavenIdleCoordinator());
        // Habits and triggers are paired by position, and Zip drops whatever has no partner, so
        // the order and number of both must agree.
        foreach (var (habit, trigger) in habits.Zip(RavenIdleCoordinator.Triggers))
            raven.anim.Go("Idle", habit.Name, When.Trigger(trigger)).Go(habit.Name, "Idle", When.Finished);

        return new Node($"Raven {id}") { bird }.With(raven, raven.anim, new RavenSounds(raven)).Hidden();

        void TakeWing(int facing)
        {
            // Flying off can interrupt a habit halfway, for example with the head mirrored.
            // Sampling every habit at 0 restores the rest pose, which holds only while each habit
            // starts from it.
            Array.ForEach(habits, habit => habit.Sample(0));
            (perched.Active, flying.Active, bird.Scale) = (false, true, new Vector2(facing, 1));
        }

        void Fly(Vector2 from, Vector2 to, float t)
        {
            // The sine adds an arc that is 0 at both ends and 90 at the middle, so the bird still
            // starts and lands exactly on its points.
            bird.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 90 * MathF.Sin(t * MathF.PI));
            // 3.5 beats of four pictures make 14 pictures a second. The id shifts the cycle, so
            // neighbouring birds flap out of step.
            flying.Art = WingBeat[(long)(Time.Now * WingBeatsPerSecond * WingBeat.Length + id) % WingBeat.Length];
        }
    }

    /// <summary>
    /// Each habit ends in the pose it began with, so the return to Idle shows no jump. Idle2, for
    /// instance, turns the head to 24, then to -10 and back to 0, taking 2 in all with its pauses.
    /// </summary>
    static Clip[] Habits(Node perched, Node head) =>
    [
        new Clip("Idle1").Scale(perched, Vector2.One, new(1, 1.03f), 2.4f, Ease.Pulse),
        new Clip("Idle2").Rotate(head, 0, 24, 0.15f).Then(0.9f).Rotate(head, 24, -10, 0.15f).Then(0.6f).Rotate(head, -10, 0, 0.2f),
        new Clip("Idle3").Rotate(perched, 0, -38, 0.3f, Ease.Pulse).Then(0.1f).Rotate(perched, 0, -42, 0.3f, Ease.Pulse).Then(0.6f),
        new Clip("Idle4").Scale(head, Vector2.One, new(-1, 1), 0.1f).Then(1.4f).Scale(head, new(-1, 1), Vector2.One, 0.1f).Then(0.4f),
    ];

    static Node EyeSmoke() => new Node("Eye Smoke")
    {
        new Particles(Smoke),
        new Glow(Palette.Ether, 46),
        new Glow(Color.White, 16),
    }.FadingIn(2).With(new RestoreOriginRotation()).Hidden();
}
