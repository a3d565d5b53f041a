/*
 * Checks layout, text, sprites, lights, particles and the hiding of covered drawings, by measured
 * sizes or by single pixels. Most tests add nodes to the bench's scene, draw it with Render into a
 * bitmap and read that with At, which counts from the centre of the screen with y up. The scene is
 * drawn as it stands, so time passes only where a test steps the bench. The caller of Render
 * disposes the bitmap.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;
using Type = Tithe.Game.Scenes.Type;

namespace Tithe.Tests.EngineTests;

public sealed class DrawingTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Groups_follow_their_content_and_share_what_is_left()
    {
        var (first, growing) = (new Node().High(100), new Node().High(50).Growing());
        var column = bench.Add(new Column(spacing: 10, padding: 20) { first, new Row { new Node().Sized(160, 80), growing } }.Wide(500).Anchored(Anchor.TopLeft));
        // The height is 20 + 100 + 10 + 80 + 20 = 230, measured down from the top of a screen 1920
        // high.
        Assert.Equal(new Rect(new(0, 1690), new(500, 1920)), column.ScreenBounds);
        // The row spans 20 to 480 inside the padding. The fixed node takes 160 of it, so the
        // growing one gets 180 to 480, and its height of 50 is centred in the row's 80.
        Assert.Equal(new Rect(new(180, 1725), new(480, 1775)), growing.ScreenBounds);

        first.Hide();
        // A hidden child gives up its spacing as well as its height: 20 + 80 + 20.
        Assert.Equal(120, column.Extent.Y);
    }

    [Fact]
    public void Text_is_kerned_then_wraps_then_shrinks_and_only_then_overflows()
    {
        var label = bench.Add(new Label(Type.Body, "The <b>deep</b> is <color=#7FF0C8>owed</color> its tithe"));
        Assert.True(label.WidthOf("AV") < label.WidthOf("A") + label.WidthOf("V"));
        // Tags take no width, and a "<" that opens no tag counts as text.
        Assert.Equal(label.WidthOf("1 < 2"), label.WidthOf("<color=#FF0000>1 < 2</color>"));

        var line = label.Extent;
        // With the height left free, too narrow a label wraps to two lines. The next two checks
        // fix the height at one line, so the text has to shrink instead: 0.85 of the width is
        // within what shrinking can do, 0.5 is not.
        Assert.Equal(2 * line.Y, label.Wide(line.X * 0.7f).Extent.Y, 1);
        Assert.False(label.Sized(line.X * 0.85f, line.Y).Overflows);
        Assert.True(label.Sized(line.X * 0.5f, line.Y).Overflows);
    }

    [Fact]
    public void A_number_is_not_parted_from_its_unit()
    {
        var label = bench.Add(new Label(Type.Body, "owed 12 K owed"));
        var line = label.Extent.Y;

        // Breaking after the 12 would make it two lines.
        Assert.Equal(3 * line, label.Wide(label.WidthOf("owed 12") + 4).Extent.Y, 1);
    }

    [Fact]
    public void The_world_is_seen_through_the_camera_with_y_up_and_bars_at_the_sides()
    {
        bench.Add(new Box(Blue).Filling());
        bench.Add(new Camera { new Box(Red).Sized(100).At(200, 400) }.At(200, 0)).OrthographicSize = 2.5f;

        using var frame = Render(width: 1280);

        // The 1080 wide view leaves bars of 100 at each side of 1280, so x = 50 is black. The red
        // box lies 400 above the camera and is seen at twice its size: its centre is 800 pixels
        // up, at y = 160, and it reaches 100 to each side, so 90 is still inside. The blue pixel
        // is the mirrored place below, which would be red if y ran down.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Black], new[] { frame.GetPixel(640 + 90, 160), frame.GetPixel(640, 1760), frame.GetPixel(50, 960) });
    }

    [Theory]
    [InlineData(FillFrom.Left, -40, 0, 40, 0)]
    [InlineData(FillFrom.Bottom, 0, -40, 0, 40)]
    [InlineData(FillFrom.Clockwise, 30, 30, -30, 30)]
    [InlineData(FillFrom.Anticlockwise, -30, -30, 30, -30)]
    public void A_half_filled_sprite_shows_the_right_half(FillFrom from, int shownX, int shownY, int hiddenX, int hiddenY)
    {
        // As a silhouette in red, the shown part has one plain colour that can be compared
        // exactly, whatever the art looks like.
        bench.Add(new Sprite("ui/ring-back") { FillAmount = 0.5f, FillFrom = from, Silhouette = true }.Colored(Red));

        using var frame = Render();

        Assert.Equal((SKColors.Red, SKColors.Black), (At(frame, shownX, shownY), At(frame, hiddenX, hiddenY)));
    }

    [Fact]
    public void Masks_cut_and_additive_colours_add()
    {
        bench.Add(new Box(Blue).Filling());
        bench.Add(new Mask("ui/ring-back") { new Box(Red).Sized(400) }.At(0, 400));
        bench.Add(new Box(Red).Sized(100).Additive());

        using var frame = Render();

        // The point at (72, 472) is inside the red box, which reaches 200 from its centre, but
        // outside the mask's shape, so the blue behind it shows. Red added to blue gives magenta.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Magenta], new[] { At(frame, 0, 400), At(frame, 72, 472), At(frame, 0, 0) });
    }

    [Fact]
    public void A_light_brightens_the_near_side_of_a_lit_sprite()
    {
        bench.Add(new Sprite("ui/ring-back") { Lit = true });
        bench.Add(new Light(Color.White, range: 200) { Halo = 0 }.At(-120, 0));

        using var frame = Render();

        // The light stands at x = -120, so the left point is 80 away from it and the right one
        // 160.
        Assert.True(At(frame, -40, 0).Green > At(frame, 40, 0).Green + 10);
    }

    [Fact]
    public void Particles_flow_at_their_rate_and_die_out_when_stopped()
    {
        var sparks = bench.Add(new Particles(new ParticleStyle { Rate = 30, Lifetime = 2 }));
        bench.Step(600);
        // Thirty a second, each living 2 seconds, settle at about 60. Stopping makes no new ones,
        // and 121 steps outlast the youngest.
        Assert.InRange(sparks.Count, 58, 61);

        sparks.Stop();
        bench.Step(121);
        Assert.Equal(0, sparks.Count);
    }

    [Fact]
    public void Particles_point_where_they_go_in_their_colour_and_leave_nothing_behind()
    {
        var style = new ParticleStyle { Lifetime = 10, Speed = 1, Direction = 90, Size = 100, Stretch = 4, Color = Red, Fade = (0.001f, 0.001f) };
        var sparks = bench.Add(new Particles(style, playWhenShown: false));
        sparks.Emit(1, new Vector2(0, 300));
        sparks.Emit(1, new Vector2(0, -300));
        using (var both = Render())
        {
            var (along, across) = (At(both, 0, 360), At(both, 60, 300));
            // Without the stretch a particle of size 100 would reach 50 from its centre. Flying
            // upwards it is lit 60 ahead, and 60 to the side it is not.
            Assert.True(along.Red > 80 && along.Green == 0 && along.Blue == 0, $"Along the flight: {along}");
            Assert.Equal(SKColors.Black, across);
            Assert.True(At(both, 0, -300).Red > 200);
        }

        sparks.Clear();
        sparks.Emit(1, new Vector2(0, 300));
        using var one = Render();
        // Nothing may be drawn where the second of the cleared particles was.
        Assert.Equal((true, SKColors.Black), (At(one, 0, 300).Red > 200, At(one, 0, -300)));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.5f, 1)]
    public void An_opaque_sheet_hides_only_what_lies_wholly_behind_it(float sheetAlpha, int drawsBehind)
    {
        var green = new Color(0, 1, 0);
        var (behind, straddling) = (bench.Add(new CountedBox(Red).Sized(200).At(0, -500)), bench.Add(new CountedBox(Blue).Sized(200).At(0, -160)));
        // The sheet covers y from -960 to -160. The first box, from -600 to -400, lies wholly
        // behind it; the second, from -260 to -60, sticks out at the top. The third is added later
        // and so lies in front. A half faded sheet lets the first box through, so that has to be
        // drawn.
        bench.Add(new Box(green) { Opaque = true }.Sized(1080, 800).At(0, -560).Faded(sheetAlpha));
        var above = bench.Add(new CountedBox(Red).Sized(100).At(300, -500));
        bench.Step(1);

        using var frame = Render();

        Assert.Equal((drawsBehind, 1, 1), (behind.Draws, straddling.Draws, above.Draws));
        Assert.Equal(SKColors.Blue, At(frame, 0, -100));
        Assert.Equal(SKColors.Red, At(frame, 300, -500));
        if (sheetAlpha == 1)
            Assert.Equal((SKColors.Lime, SKColors.Lime), (At(frame, 0, -200), At(frame, 0, -500)));
    }

    /// <summary>
    /// The sheets cover the right half, everything left of x = 155, and a strip along the bottom.
    /// The second hides both the sprite, which ends at x = 150, and the light, yet what these two
    /// do to the part still in view must stay the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, 1920)]
    [InlineData(-1000, 0, 1155, 1920)]
    [InlineData(-540, -700, 1080, 600)]
    public void What_an_opaque_sheet_leaves_in_view_is_as_it_would_be_without_it(float left, float y, float width, float height)
    {
        bench.Add(new Box(Color.Grey(0.6f)).Filling());
        bench.Add(new Sprite("ui/ring-back") { CastsShadow = true }.Sized(300));
        bench.Add(new Light(Color.White, range: 600) { Halo = 0 }.At(-400, 100));
        var sheet = bench.Add(new Box(new Color(0, 1, 0)) { Opaque = true }.Sized(width, height).At(left + width / 2, y));
        bench.Step(1);

        using var hiding = Render();
        // Opaque is the one difference between the two pictures. It may save work but must not
        // change a single pixel.
        sheet.Opaque = false;
        using var plain = Render();

        var (shown, drawn) = (hiding.Pixels, plain.Pixels);
        Assert.Equal(0, Enumerable.Range(0, drawn.Length).Count(i => shown[i] != drawn[i]));
    }

    [Fact]
    public void A_drawing_that_an_opaque_sheet_hides_is_kept_as_if_it_were_seen()
    {
        var wall = Assets.Current.Art("ui/wall");
        bench.Add(new Sprite(wall.Name).Sized(540, 960));
        var sheet = bench.Add(new Box(Blue) { Opaque = true }.Filling());
        bench.Step(1);
        // Both draws share one renderer, unlike those of Render, which makes a new one each time.
        var renderer = new Renderer();
        using var frame = new SKBitmap(1080, 1920);
        using var canvas = new SKCanvas(frame);
        // The wall has to be seen once, so that there is a finished picture to keep.
        sheet.Opaque = false;
        renderer.Draw(canvas, frame.Width, frame.Height);

        // Every few seconds the renderer lets go of large pictures that nothing has wanted since its last look.
        sheet.Opaque = true;
        var lastSeen = Environment.TickCount64;
        // The tick count moves in jumps of up to about 16 ms. The pause puts the next draw clearly
        // after lastSeen, so that being wanted by it can be told from being wanted before.
        Thread.Sleep(20);
        renderer.Draw(canvas, frame.Width, frame.Height);
        ForgetIfIdleSince(wall, lastSeen);

        Assert.NotNull(Finished(wall));
    }

    /// <summary>
    /// Reaches a non-public method of Art by its name, with the first argument as the instance.
    /// Renaming that method still compiles here and fails when the test runs.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    static extern void ForgetIfIdleSince(Art art, long moment);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    static extern SKImage? Finished(Art art);

    /// <summary>
    /// Holds for frames 1080 wide: (0, 400) is pixel (540, 560). The test with a wider frame reads
    /// its pixels directly.
    /// </summary>
    static SKColor At(SKBitmap frame, int x, int y) => frame.GetPixel(540 + x, 960 - y);

    static SKBitmap Render(int width = 1080)
    {
        var frame = new SKBitmap(width, 1920);
        using var canvas = new SKCanvas(frame);
        new Renderer().Draw(canvas, frame.Width, frame.Height);
        return frame;
    }

    /// <summary>
    /// Counts how often the renderer really draws the box, which pixels cannot tell when something
    /// covers it.
    /// </summary>
    sealed class CountedBox(Color color) : Box(color)
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }
}
