/*
 * Builds the fire in the middle of the shrine's hall, with its plaque, its conjuring effect and
 * the fetish that rises from it. The methods fill fields of the Shrine with the nodes they make
 * and leave the choice of what is visible to it. A tap on the fire goes to Shrine.ChangeFireState,
 * whatever state the fire is in.
 */
namespace Tithe.Game.Scenes;

static partial class ShrineScreen
{
    /// <summary>
    /// The hint and the flying fetish share this spot. It holds for both because the node from Fire
    /// and the fetish are each put on the page without an offset.
    /// </summary>
    static readonly Vector2 OverTheFire = new(0, 440);

    static readonly ParticleStyle Sparks = new()
    {
        Rate = 22,
        Lifetime = (0.8f, 1.6f),
        Speed = (120, 260),
        Direction = (75, 105),
        Size = (8, 20),
        EndScale = 0.3f,
        Area = new(200, 30),
        Wobble = 18,
        Color = Palette.Fire,
        Prewarm = true,
    };

    static Node Fire(Shrine shrine)
    {
        var hint = new Caption("shrine_still_conjuring", Type.Body.Shadowed()).Wide(900).At(OverTheFire).Faded(0);
        // The hint starts transparent, appears in 0.1 seconds, stays until 1.2 and is gone at 1.8.
        shrine.conjuringHint = new ClipPlayer(new Clip("TextMeshErrorFadeOut").Sound("denied").Fade(hint, 0, 1, 0.1f).At(1.2f).Fade(hint, 1, 0, 0.6f));
        // Burning flames, embers, conjuring effect and reward all lie in the one button, stored
        // separately so that Shrine can switch each. DisabledBrightness of 1 keeps the fire from
        // dimming when the button is disabled.
        shrine.fireButton = new Button(Skin.Bare with { DisabledBrightness = 1, PressedZoom = 0.98f }, shrine.ChangeFireState)
        {
            (shrine.fireBurning = Flames().At(0, -100)),
            (shrine.fireOut = new Sprite("shrine/embers").Pivoted(0.5f, 0).At(0, -104)),
            (shrine.conjurationPFX = Conjuring().At(0, 60)),
            new Sprite("shrine/brazier").At(0, -160),
            (shrine.rewardItem = new Sprite { new Glow(Palette.Soul.WithAlpha(0.35f), 420) }.Sized(240).At(0, 90).Bobbing(new(0, 14), 2.6f)),
        }.Named("Fire").Sized(400, 520).At(0, 350);

        return new Node { shrine.fireButton, Plaque(shrine).At(0, 62), hint.With(shrine.conjuringHint) };
    }

    /// <summary>
    /// The bar and the time share an inner row, so that hiding the countdown removes both and
    /// leaves the state text.
    /// </summary>
    static Node Plaque(Shrine shrine) => new Row(spacing: 20, new Padding(30, 0))
    {
        (shrine.fireStateText = new Label(Type.Small.In(Palette.Bone).OneLine())),
        (shrine.countdown = new Row(spacing: 20)
        {
            Kit.Bar(Color.White, out shrine.fireBar).Growing(),
            (shrine.conjurationTimeText = new Label(Type.Number.Sized(30).In(Palette.Bone)).Wide(180)),
        }.Growing()),
    }.Sized(820, 72).Backed(Kit.Well());

    static Node Flames()
    {
        var glow = new Glow(Palette.Fire.WithAlpha(0.5f), 900).At(0, 120);
        // The three tongues have different phases, 0.3, 0.6 and 0, so that they don't sway in
        // step.
        return new Node { glow, Tongue(0.75f, -50, 0.3f), Tongue(0.7f, 55, 0.6f), Tongue(0.92f, 0, 0), new Particles(Sparks).IfAllowed().At(0, 80) }
            .With(new CandleFlicker(glow), new AudioSource("fire") { PlaysWhenShown = true });

        static Node Tongue(float scale, float x, float phase)
        {
            var flame = new Sprite("shrine/fire").Pivoted(0.5f, 0).At(x, -10);
            return flame.With(new Ticker(() =>
            {
                // The size is worked out afresh from the base scale on every tick, so the flicker
                // never adds up. Width and height use different wave arguments and so drift apart.
                flame.Scale = scale * new Vector2(1 + 0.04f * Time.Wave(0.53f, phase), 1 + 0.07f * Time.Wave(0.71f, phase));
                flame.Skew = 0.08f * Time.Wave(1.3f, phase);
            }));
        }
    }

    /// <summary>
    /// Reuses the sparks, but starts them on a ring 190 to 250 out with negative speeds, which
    /// draws them inwards. Around them turn eight runes, 45 degrees apart.
    /// </summary>
    static Node Conjuring() => new()
    {
        new Particles(Sparks with { Color = Palette.Ether, Area = default, Direction = (0, 360), Radius = (190, 250), Speed = (-170, -120), Swirl = 120, Size = (16, 34), Rate = 40 }),
        new Node
        {
            Enumerable.Range(0, 8).Select(rune => new Node { new Sprite($"blood/rune-{rune}").Colored(Palette.Ether).Sized(54).At(0, 165) }.Rotated(45 * rune)),
        }.Spinning(-24),
    };

    static Node FlyingFetish(Shrine shrine)
    {
        var fetish = shrine.gainedFetish = new Sprite().Sized(240).Hidden();
        // The second clip starts at 1.35, the size at which the first one ends, so change them
        // together. It only shrinks the fetish; its path to the inventory isn't set here.
        return fetish.With(new ClipPlayer(
            new Clip("GainedFetish").Sound("reward").Move(fetish, OverTheFire, OverTheFire + new Vector2(0, 40), 0.6f).Scale(fetish, 1, 1.35f, 0.6f, Ease.OutBack),
            new Clip("FetishToInventory").Scale(fetish, 1.35f, 0.65f, 0.4f)));
    }
}
