/*
 * Builds the two full-screen shades for travelling: a clock for the time jump and a swirl for the
 * wormhole. The clock's arms are handed to a DynamicTimeAnimation, which is attached after they
 * exist. The wormhole runs on a single fixed clip, and both the shop and the dialogs hold its
 * shade.
 */
namespace Tithe.Game.Scenes;

/// <summary>What fills the screen during a time jump, and while a wormhole swallows the shore.</summary>
static class Journeys
{
    public static void Add(MainFrame main, BloodShop shop)
    {
        main.AddOverlay(Clock(shop));
        main.Front.Add(main.Dialogs.wormHoleShade = shop.wormholeShade = Wormhole());
    }

    static Node Clock(BloodShop shop)
    {
        var clock = shop.timeAnim = new DynamicTimeAnimation(shop.items[Items.TimeJump.Id]);
        return new Shade("Time Jump Clock", 0.88f)
        {
            new Page
            {
                ItemParts.Aura(Palette.Soul).Scaled(1.5f),
                new Node
                {
                    new Sprite("blood/clock"),
                    (clock.shortArm = new Sprite("blood/clock-hour")),
                    (clock.longArm = new Sprite("blood/clock-minute")),
                }.Scaled(1.1f),
            },
        }.FadingIn().With(clock);
    }

    static Node Wormhole()
    {
        // A negative speed draws the motes from a ring towards the middle: one that starts at 700
        // with -300 covers 600 in 2 seconds.
        var falling = ItemParts.Motes(Palette.Ether) with
        {
            Rate = 70,
            Area = default,
            Direction = (0, 360),
            Radius = (700, 1100),
            Speed = (-420, -300),
            Lifetime = (1.8f, 2.2f),
            Swirl = -70,
            EndScale = 0.2f,
        };
        var (dark, end) = (new Box(Color.Hex(0x05020E)).Filling(), new Box(Color.Black).Filling());
        var swirl = new Node { new Sprite("blood/swirl").Spinning(-70), new Sprite("blood/swirl").Additive().Faded(0.5f).Scaled(0.7f).Spinning(-170) };
        var caption = new Caption("wormhole_caption", Type.Title.In(Palette.Ether)).Wide(900).At(Anchor.Bottom, 0, Screen.Height / 12);

        // The last growth runs from 4.8 to 7.8 seconds and the black from 6.8 to 7.8, so both end
        // together.
        return new Shade("Wormhole", 0) { dark, swirl, new Particles(falling), caption, end }.Playing(_ => new Clip("Swallow")
            .Sound("wormhole").Fade(dark, 0, 1, 2.5f).Scale(swirl, 0.02f, 1.15f, 3)
            .At(1.5f).Fade(caption, 0, 1, 1)
            .At(4.8f).Sound("wormhole").Scale(swirl, 1.15f, 12, 3, Ease.InCubic)
            .At(6.8f).Fade(end, 0, 1, 1));
    }
}
