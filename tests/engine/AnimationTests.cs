/*
 * Plays clips, an animator and tweens on nodes in an empty scene and checks where they stand after
 * a counted number of steps. Sixty steps make one second, so a wait of 0.5 lasts 30 steps. Each
 * test has its own Bench, whose disposal fails the test if the host has gathered a fault.
 */
namespace Tithe.Tests.EngineTests;

public sealed class AnimationTests : IDisposable
{
    readonly Bench bench = new();

    public void Dispose() => bench.Dispose();

    [Fact]
    public void A_clip_poses_its_tracks_in_turn_and_fires_each_event_once_a_round()
    {
        var (node, events) = (bench.Add(new Node()), 0);
        var player = new ClipPlayer(new Clip("Blink").Loop().Then(0.5f).Fade(node, 0, 1, 0.5f).Then().Call(() => events++).Fade(node, 1, 0.5f, 1));
        node.Add(player);

        player.Play("Blink");
        // The first fade sets its starting value at once, before any step, though its turn comes
        // after half a second of waiting.
        Assert.Equal(0, node.Alpha);
        bench.Step(45);
        Assert.Equal((0.5f, 0), (MathF.Round(node.Alpha, 2), events));
        bench.Step(45);
        Assert.Equal((0.75f, 1), (MathF.Round(node.Alpha, 2), events));
        // A round lasts 2 seconds and the event falls 1 second into it. After 330 steps in all, or
        // 5.5 seconds, it has fired at 1, 3 and 5.
        bench.Step(240);
        Assert.Equal(3, events);
    }

    [Fact]
    public void An_event_can_start_the_next_clip()
    {
        var (node, player) = (bench.Add(new Node()), new ClipPlayer());
        node.Add(player.Add(new Clip("First").Then(0.1f).Call(() => player.Play("Second")), new Clip("Second").Fade(node, 1, 0, 1)));

        player.Play("First");
        bench.Step(30);
        Assert.True(player.IsPlaying);
        bench.Step(40);
        Assert.Equal((false, 0f), (player.IsPlaying, node.Alpha));
    }

    [Fact]
    public void An_animator_uses_up_its_trigger_runs_its_hooks_and_starts_afresh_when_shown_again()
    {
        List<string> hooks = [];
        var animator = new Animator(new Clip("Idle"), new Clip("Flying").Then(0.5f))
            .Go("Idle", "Flying", When.Trigger("off")).Go("Flying", "Idle", When.Finished)
            .In("Flying", enter: () => hooks.Add("enter"), exit: () => hooks.Add("exit"));
        var node = bench.Add(new Node().With(animator));

        animator.SetTrigger("off");
        bench.Step(10);
        Assert.Equal("Flying", animator.State);
        bench.Step(60);
        // Flying ends after about 30 steps. Had the trigger stayed set, Idle would have gone to
        // Flying again and a second "enter" would be heard.
        Assert.Equal(["enter", "exit"], hooks);

        animator.Play("Flying");
        node.Hide();
        node.Show();
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void A_new_tween_replaces_the_old_one_of_its_property_only()
    {
        var (node, completed) = (bench.Add(new Node()), "");
        node.FadeTo(0, 1).Then(() => completed += "replaced ");
        node.MoveTo(new Vector2(100, 0), 1).Then(() => completed += "moved ");
        node.FadeTo(0.5f, 0.5f).Then(() => completed += "faded ");

        bench.Step(70);

        // The follow-up of the replaced fade does not run, while the move goes on untouched. The
        // new fade ends at step 30 and the move at step 60, hence the order.
        Assert.Equal((0.5f, 100f, "faded moved "), (node.Alpha, node.X, completed));
    }

    [Fact]
    public void Unknown_names_are_errors()
    {
        var node = bench.Add(new Node().With(new ClipPlayer(new Clip("Known")), new Animator(new Clip("Idle"))));
        Action[] mistakes =
        [
            () => node.Get<ClipPlayer>().Play("Nope"), () => node.Get<Animator>().Play("Nope"), () => node.Get<Animator>().SetBool("nope", true),
            () => _ = new Sprite("nope"), () => Audio.Play("nope"), () => SceneManager.Load("Nope"),
        ];

        Assert.All(mistakes, mistake => Assert.Throws<KeyNotFoundException>(mistake));
    }
}
