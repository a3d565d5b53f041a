/*
 * Puts the table into the main scene and builds its torches, leaving a FlameMechanics object with
 * references to the nodes it drives. Add makes that object first; Torch then runs once per side
 * and appends its torch and shadows to the object's lists, and Burning gives each flame its
 * Animator. Flames start at scale zero and their lights hidden, so a flame grows only once its
 * animator enters a phase. Add must run before Whistle.Add, which fetches the same FlameMechanics
 * from the main frame.
 */
using Tithe.Game.Tuning;

namespace Tithe.Game.Scenes;

/// <summary>The table with its ritual circle, and the two torches that light it.</summary>
public static class StoneTable
{
    const float TorchX = 440, TorchFoot = 270, BowlRim = 205;
    const float FramesPerSecond = 14;

    static readonly string[] PlainFrames = Frames("flame"), PaleFrames = Frames("flame-pale");

    static readonly ParticleStyle Embers = new()
    {
        Area = new(90, 20),
        Direction = (75, 105),
        Speed = (90, 230),
        Lifetime = (0.9f, 2),
        Size = (9, 18),
        Wobble = 16,
        EndScale = 0.4f,
        Color = Palette.Fire,
    };

    public static void Add(MainFrame main, Daylight daylight)
    {
        var flames = new FlameMechanics { superTorch = "world/torch-dark", uberTorch = "world/torch-elder", flameSound = new AudioSource("fire") };
        main.TableTop.Add(
        [
            new Sprite("world/table").Standing(0, 0).As(out var slab),
            Scenery.Shadow(900, 260).At(0, 440).Faded(0.7f).As(out var statueShadow),
            new Sprite("world/ritual-circle").At(0, 210).Pulsing(0.7f, 0.95f, 6),
            new Light(Palette.Blood, 300) { Illuminates = false }.At(0, 210).Set(glow => glow.Scale = new(2, 0.8f)).With(new SPT_PentagramLightFlicker()),
            flames.tableEdgeShadow = Scenery.Shadow(1900, 130).At(0, 30).Faded(0.2f),
            Torch(main, flames, side: -1),
            Torch(main, flames, side: 1),
        ]);
        // These shadows become children of the statue, so their offsets of 250 to either side
        // count from its origin. They start fully transparent and can be reached later through
        // statueSideShadows.
        foreach (var side in (int[])[-1, 1])
            flames.statueSideShadows.Add(Scenery.Shadow(300, 220).At(side * 250, -470).Faded(0).Set(main.Statue.Add));

        main.Managers.With(flames, flames.flameSound);
        main.Graphics.diffuseItems.Add(slab);
        daylight.foreground.Add(slab);
        daylight.sunlit.Add(statueShadow);
    }

    static string[] Frames(string name) => [.. Enumerable.Range(0, 8).Select(frame => $"world/{name}-{frame}")];

    static Sprite Torch(MainFrame main, FlameMechanics flames, int side)
    {
        // The pivot lies near the bottom of the drawing, so scaling makes the flame grow upwards
        // from the rim of the bowl and not from its middle.
        var flame = new Sprite(PlainFrames[0]).Pivoted(0.5f, 0.05f).At(0, BowlRim).Scaled(0).With(new WaveSpriteBounds(0.05f, 1.7f));
        var embers = new Particles(Embers);

        var holder = new Sprite("world/torch").Named(side < 0 ? "Left Torch" : "Right Torch").Standing(side * TorchX, TorchFoot).Hidden();
        var torch = new Torch
        {
            Holder = holder,
            Flame = flame,
            Embers = embers,
            Anim = Burning(flame, side),
            Glow = new Glow(Palette.Fire, 460).At(0, BowlRim + 70).Hidden(),
            Light = new Light(Palette.Fire, 620) { Halo = 0, Intensity = 0 }.At(0, BowlRim + 20).Hidden(),
        };
        // A negative x scale mirrors the cast shadow: the left torch (side -1) gets 0.7 and the
        // right one -0.7.
        holder.Add(
        [
            new Sprite("world/torch-shadow").Pivoted(0.07f, 0.8f).At(0, -208).Faded(0).Set(shadow => shadow.Scale = new(-side * 0.7f, 1)).As(out var cast),
            Scenery.Shadow(130, 240).At(0, -270).Faded(0).As(out var upright),
            torch.Glow,
            flame,
            main.Optional(embers).At(0, BowlRim + 50),
            torch.Light,
        ]);
        // Each call adds one entry to each of these three lists, so equal indexes belong to the
        // same torch, with the left one first.
        flames.torches.Add(torch);
        flames.flameShadows.Add(cast);
        flames.verticalShadows.Add(upright);
        return holder.With(torch, torch.Anim);
    }

    /// <summary>One state for each phase. All show the same drawings, at the phase's height.</summary>
    static Animator Burning(Sprite flame, int side)
    {
        // The position in this array is the phase number, which also indexes FlameTuning.Looks, so
        // a new state needs an entry there at the same place.
        string[] states = ["Out", "Phase1", "Phase2", "Phase3", "Phase4"];

        // A tint would leave the pale drawings flat, so a coloured flame gets its white heat from a smaller copy.
        var core = new Sprite(PaleFrames[0]).Additive().Pivoted(0.5f, 0.05f).At(Anchor.Point(0.5f, 0.05f), 0, 0).Scaled(0.62f).Faded(0.6f).Hidden();
        flame.Add(core);

        // Declared before it is built because ShowFrame, which the clips call, reads it.
        Animator animator = null!;
        // The value that runs from 0 to 1 is thrown away; the looping clip serves only to call
        // ShowFrame while its state plays.
        animator = new Animator([.. states.Select(state => new Clip(state).Loop().Value(0, 1, 1, _ => ShowFrame()))]).Declare("coloredFlame");
        foreach (var (phase, state) in states.Index())
            animator.Go(Animator.Any, state, When.Is("phase", phase)).In(state, () => flame.ScaleTo(FlameTuning.Looks[phase].Height, 0.5f));
        return animator;

        void ShowFrame()
        {
            core.Active = animator.GetBool("coloredFlame");
            var frames = core.Active ? PaleFrames : PlainFrames;
            // The side shifts the count by 0 on the left and 4 on the right, half of the eight
            // drawings, so the torches never show the same frame. At Time.Now = 1 the left has 14
            // % 8 = 6 and the right 18 % 8 = 2. Flame and core share the index and stay in step.
            flame.Art = core.Art = frames[(long)(Time.Now * FramesPerSecond + 2 * side + 2) % frames.Length];
        }
    }
}
