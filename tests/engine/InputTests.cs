/*
 * Feeds pointer, wheel and key events into the loop's input and checks what buttons, lists,
 * toggles, sliders and text fields make of them. Events wait until the bench steps, so a test can
 * queue several before any is handled. Bench.Stroke queues a press, moves and a release, then runs
 * two steps.
 */
using Tithe.Game.Scenes;

namespace Tithe.Tests.EngineTests;

public sealed class InputTests : IDisposable
{
    readonly Bench bench = new();
    /// <summary>
    /// Shared by every button from Target. It starts at zero in each test, as xUnit makes a new
    /// instance for each.
    /// </summary>
    int clicks;

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Clicks_shorter_than_a_step_are_each_a_press_and_a_release()
    {
        bench.Add(Target());
        List<TouchPhase?> phases = [];
        bench.Loop.Input.MovePointer(Screen.Centre);
        for (var i = 0; i < 2; i++)
        {
            bench.Loop.Input.PressPointer();
            bench.Loop.Input.ReleasePointer();
        }

        for (var i = 0; i < 5; i++)
        {
            bench.Step();
            phases.Add(Input.Touch?.Phase);
        }

        // Both clicks were queued before the first step, and each step takes up one change, so
        // neither click is lost or merged.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, null], phases);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Nothing_is_clicked_that_is_covered_clipped_disabled_left_or_broken_off()
    {
        var button = Target();
        var window = bench.Add(new Node { button }.Sized(300));
        var cover = bench.Add(new Node().Filling().Solid());
        bench.Stroke(Screen.Centre);
        cover.Destroy();

        window.Sized(20).Clips = true;
        // The point is inside the button, which reaches 100 from the centre, but outside the
        // window, now cut to 10. The next stroke presses on the visible part and lets go
        // elsewhere.
        bench.Stroke(Screen.Centre + new Vector2(50, 0));
        bench.Stroke(Screen.Centre, Input.Nowhere);

        bench.Loop.Input.MovePointer(Screen.Centre);
        bench.Loop.Input.PressPointer();
        bench.Loop.Input.CancelPointer();
        bench.Loop.Input.ReleasePointer();
        bench.Step(3);

        button.Interactable = false;
        bench.Stroke(Screen.Centre);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        // The same button does click once nothing is in the way, so the zero above is not the
        // fault of the setup.
        bench.Stroke(Screen.Centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_fast_drag_enters_everything_on_its_path_in_order()
    {
        List<int> entered = [];
        for (var i = 0; i < 10; i++)
            bench.Add(new Node().Sized(20).At(Anchor.Left, 50 + 100 * i, 0).Solid().With(new Tripwire(i, entered)));

        // One single move crosses the whole screen, so the nodes must be found along the line and
        // not just at its ends.
        bench.Stroke(new Vector2(1, Screen.Centre.Y), new Vector2(1079, Screen.Centre.Y));

        Assert.Equal(Enumerable.Range(0, 10), entered);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_click()
    {
        var list = bench.Add(new ScrollView(new Column { Enumerable.Range(0, 10).Select(_ => Target()) }).Sized(400, 500));

        bench.Stroke(Screen.Centre, Screen.Centre + new Vector2(0, 120));
        // The press and the release both fall on buttons, but the drag has made it a scroll.
        Assert.Equal((120f, 0), (list.Offset, clicks));

        bench.Loop.Input.TurnWheel(-50);
        bench.Step(60);
        // Ten buttons of 200 make 2000, and the view shows 500, so the end is at 1500. Hiding one
        // brings the end to 1300 and the list back with it.
        Assert.Equal((1500f, 0f), (list.Offset, list.VerticalPosition));

        list.Content.Children[0].Hide();
        bench.Step();
        Assert.Equal(1300, list.Offset);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_and_a_slider_stops_at_its_ends()
    {
        var group = new ToggleGroup();
        var (first, second) = (new Toggle(ButtonSkin.Invisible, group: group) { IsOn = true }, new Toggle(ButtonSkin.Invisible, group: group));
        bench.Add(second.Sized(100));
        bench.Stroke(Screen.Centre);
        // A second click on the toggle that is on does not turn it off, or the group would have
        // none.
        bench.Stroke(Screen.Centre);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));

        var slider = bench.Add(Kit.Slider().Wide(400));
        bench.Stroke(Screen.Centre + new Vector2(100, 0));
        // The point is 300 along a slider 400 wide.
        Assert.Equal(0.75f, slider.Value);
        bench.Stroke(Screen.Centre, Input.Nowhere);
        Assert.Equal(0, slider.Value);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_validates_limits_and_masks()
    {
        var field = bench.Add(new TextField(Game.Scenes.Type.Body, new Node(), 10)
        {
            CharacterLimit = 6,
            IsPassword = true,
            Validator = typed => char.IsLetter(typed) ? char.ToUpperInvariant(typed) : null,
        }.Sized(500, 100));
        bench.Host.Clipboard = "x\ny1zzzz";

        bench.Stroke(Screen.Centre);
        bench.Loop.Input.Type("a1bc");
        // Typing leaves ABC, as the validator drops the 1 and raises the rest. Left and Backspace
        // remove the B. Pasting drops the line break and the 1 and stops at six characters:
        // AXYZZC. Home and Delete then take the A.
        foreach (var key in (Key[])[Key.Left, Key.Backspace, Key.Paste, Key.Space, Key.Home, Key.Delete])
            bench.Loop.Input.PressKey(key);
        bench.Step();

        Assert.Equal("XYZZC", field.Text);
        Assert.Equal("•••••", field.SelfAndDescendants().OfType<Label>().Single().Text);
        // A key that the field has taken is not seen by the rest of the game.
        Assert.False(Input.KeyDown(Key.Space));

        // Escape leaves the field, and still reaches the window that holds it.
        bench.Loop.Input.PressKey(Key.Escape);
        bench.Step();
        Assert.Equal((null, true), (Input.Focused, Input.KeyDown(Key.Escape)));
    }

    Button Target() => new Button(ButtonSkin.Invisible, () => clicks++).Sized(200);

    sealed class Tripwire(int id, List<int> entered) : Component, IPointerEnterHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => entered.Add(id);
    }
}
