/*
 * Places the tap target on the statue and prepares what a tap sets off: a glow, a circle with
 * wisps, slashes, rising numbers, a sound and a camera shake. Add builds these nodes ahead of time
 * and hands their components to GainCalculator, except for the circle, which goes to
 * ClickButtonWorld. Slashes and numbers wait in queues to be used again and again. The notice for
 * too few souls is made here as well.
 */
namespace Tithe.Game.Scenes;

/// <summary>The tap target on the statue, and everything that answers a tap.</summary>
public static class TapEffects
{
    /// <summary>
    /// The sizes of the pools, and so the number of each effect that can be on screen at once.
    /// </summary>
    const int Numbers = 10, Slashes = 5, BansheeNumbers = 3;

    static readonly Color SoulColor = Color.Hex(0xB4FFE4), CritColor = Color.Hex(0xFFD060), CleaveColor = Color.Hex(0xFFD6D6), WailColor = Color.Hex(0xBFEFFF);

    static readonly ParticleStyle Wisps = new()
    {
        Burst = 6,
        Lifetime = (0.4f, 0.8f),
        Speed = (120, 340),
        Size = (14, 34),
        EndScale = 0.3f,
        Drag = 2.5f,
        Gravity = new Vector2(0, 420),
        Color = Palette.Soul,
    };

    public static void Add(MainFrame main)
    {
        var gains = main.Get<GainCalculator>();
        var circle = Circle();
        var glow = new Glow(Palette.Soul.WithAlpha(0.16f), 1000).At(0, 60).Faded(0);
        var target = new Node(ClickButtonWorld.NodeName) { RoundHitArea = true }.Sized(820, 1160).At(0, -20).Solid();
        main.Statue.Add([glow.With(gains.tapGlow = new ClipPlayer(new Clip("Glow").Fade(glow, 1, 0, 0.3f))), target.With(new ClickButtonWorld(circle))]);

        // Whatever sits on the statue must be reachable through the target.
        main.Wire(target.SendToBack);

        // The spawner is an area, not a point: it spans 24 to 76 percent of the layer's width and
        // 48 to 70 percent of its height.
        gains.feedbackSpawner = new Node().Set(area => area.Anchor = new Anchor(new(0.24f, 0.48f), new(0.76f, 0.7f)));
        // Later nodes lie on top, so the numbers stay readable over the circle and the slashes.
        main.TapLayer.Add(
        [
            gains.feedbackSpawner,
            circle.Node,
            .. Pool(gains.cleaveItems, Slashes, Slash),
            .. Pool(gains.clickItem, Numbers, () => Number(SoulColor)),
            .. Pool(gains.bansheeClickItem, BansheeNumbers, () => Number(WailColor)),
        ]);
        main.Front.Add(BuyError(gains));
        main.Managers.Add(gains.soulClickAudio = new AudioSource("tap"));
        main.Camera.Add(gains.camShake = new CameraShake { shakeAmount = 0.05f, shakeDuration = 0.14f });
    }

    /// <summary>
    /// Fills the queue up to the given size and returns the nodes of all its items. An empty queue
    /// with size 5 gets five new items; one that already holds five gets none.
    /// </summary>
    static IEnumerable<Node> Pool<T>(Queue<T> pool, int size, Func<T> make) where T : Component
    {
        while (pool.Count < size)
            pool.Enqueue(make());
        return pool.Select(item => item.Node);
    }

    static FingerTap Circle()
    {
        var ring = new Sprite("economy/tap-circle").Colored(Palette.Soul).Additive().Faded(0);
        var wisps = new Particles(Wisps, playWhenShown: false);
        // The clip itself starts the wisps, which is why they are told not to play when shown.
        // Each replay thus gives a new burst along with the ring.
        var spread = new ClipPlayer(new Clip("TapCircleAnim").Call(wisps.Play).Scale(ring, 0.25f, 1, 0.35f).Fade(ring, 1, 0, 0.35f, Ease.In));
        return new Node { ring, wisps }.With(spread, new FingerTap(spread)).Get<FingerTap>();
    }

    static ClickAnimation Number(Color plain)
    {
        var text = new Label(Type.Number.Sized(52).In(Color.White) with { LineHeight = 1.05f });
        // Black adds nothing in additive blending, so this glow needs the normal kind to darken
        // the ground behind the number.
        var number = new Row(padding: new Padding(70, 44)) { text }.Backed(new Glow(Color.Black.WithAlpha(0.8f), 0) { Blend = Blend.Normal });
        // The number pops from 60 percent of its zoom to the whole, so a crit grows from 0.87 to
        // 1.45, while it fades over the given seconds. Only then is it hidden.
        Clip Rising(string name, Color color, float zoom, float seconds) => new Clip(name)
            .Tint(text, Color.White, color, 0.12f).Scale(number, zoom * 0.6f, zoom, 0.2f, Ease.OutBack)
            .Fade(number, 1, 0, seconds, Ease.InCubic).Then().Call(number.Hide);

        // The colour passed in tints plain hits only; crits and cleaves look the same in both
        // pools of numbers.
        var clips = new ClipPlayer(
            Rising(ClickAnimation.Plain, plain, 1, 1.1f),
            Rising(ClickAnimation.Crit, CritColor, 1.45f, 1.5f),
            Rising(ClickAnimation.Cleave, CleaveColor, 1.2f, 1.6f),
            Rising(ClickAnimation.CleaveCrit, Palette.Fire, 1.55f, 1.9f));
        return number.Hidden().With(clips, new ClickAnimation(text, clips)).Get<ClickAnimation>();
    }

    static ClipPlayer Slash()
    {
        var slash = new Sprite("economy/cleave").Faded(0);
        // The slash is drawn from end to end in the first 0.1 seconds, while the slower fade is
        // already running.
        var cut = new Clip("Cleave").Value(0, 1, 0.1f, share => slash.FillAmount = share).Fade(slash, 1, 0, 0.6f, Ease.In);
        return slash.With(new ClipPlayer(cut)).Get<ClipPlayer>();
    }

    static Node BuyError(GainCalculator gains)
    {
        var text = new Caption("not_enough_souls", Type.Number.In(Palette.Refusal));
        // A slim plate, which has room to rise between a row's price and the top of the row.
        var notice = new Row(padding: new Padding(26, 6)) { text }.Backed(new Box(Palette.Night.WithAlpha(0.9f), 18)).Faded(0);
        // buyErrorRise is read at each step of the clip and not when it is built, so a height set
        // later still counts. At a share of 0.5 the notice stands at half of it.
        var rising = new Clip("BuyError").Value(0, 1, 1.1f, share => notice.Y = share * gains.buyErrorRise, Ease.OutCubic).Fade(notice, 1, 0, 1.1f, Ease.InCubic);
        gains.buyErrorText = new ClipPlayer(rising);
        // The clip moves the notice inside this outer node, so the outer node can be placed
        // anywhere without the animation overwriting its position.
        return new Node("Buy Error") { notice }.With(gains.buyErrorText);
    }
}
