/*
 * Checks when components are created, started, stepped and destroyed, and how scenes, routines,
 * other threads, the pacer and preferences fit into the loop. Witness and Eager write each
 * callback to the shared list, so a test compares whole sequences, and Keeper counts focus and
 * suspension. Bench.Load already runs one step, which counts wherever steps are numbered. Faults
 * that a test provokes must be taken out of the host's list, because disposing the bench demands
 * that it be empty.
 */
namespace Tithe.Tests.EngineTests;

public sealed class LifecycleTests : IDisposable
{
    readonly Bench bench = new();
    readonly List<string> heard = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Components_live_in_the_order_that_the_scene_states()
    {
        var hidden = new Node().With(new Witness("hidden", heard)).Hidden();
        bench.Load(new Scene { First = [typeof(Eager)] }.With(new Node().With(new Witness("plain", heard)), hidden, new Node().With(new Eager(heard)).Hidden()));
        bench.Step();
        // Eager is added last and hidden, but its type is listed in First and it allows creation
        // while hidden, so it leads. The other hidden witness is silent. Of the two steps run, the
        // one inside Load brings the scene in, so one "plain step" is heard.
        Assert.Equal(["eager create", "plain create", "plain enable", "plain start", "plain step", "plain late"], heard);

        heard.Clear();
        hidden.Show();
        hidden.Destroy();
        // Showing and destroying act at once. No step lies between them, so there is no start.
        Assert.Equal(["hidden create", "hidden enable", "hidden disable", "hidden destroy"], heard);
    }

    [Fact]
    public void A_held_load_waits_and_then_leaves_only_what_persists()
    {
        var kept = bench.Add(new Node().With(new Keeper())).Get<Keeper>();
        bench.Add(new Node().With(new Eager(heard)));
        SceneManager.Register("Next", () => new Scene { new Node().With(new Keeper()) });

        var load = SceneManager.LoadInBackground("Next", allowActivation: false);
        bench.Step(5);
        // A held load stops at 0.9 and leaves the old scene active, however many steps pass.
        Assert.Equal((0.9f, "Test"), (load.Progress, SceneManager.ActiveName));

        load.AllowActivation = true;
        bench.Step();
        Assert.Equal("Next", SceneManager.ActiveName);
        Assert.Null(Live.Find<Eager>());
        // The new scene brings a Keeper of its own, which gives way to the one that was there
        // first.
        Assert.Same(kept, Assert.Single(Live.All<Keeper>()));
    }

    [Fact]
    public void A_routine_runs_at_once_and_a_wait_that_is_over_costs_no_step()
    {
        var handle = bench.Add(new Node()).Run(Outer());
        // No step has run yet. The routine goes on until its first wait that is not over, through
        // the nested routine and a condition that is already true.
        Assert.Equal(["inner", "outer"], heard);

        // Half a second is 30 steps, so the routine still runs after 29 and ends with the next.
        bench.Step(29);
        Assert.True(handle.IsRunning);
        bench.Step();
        Assert.Equal("late", heard[^1]);

        Routine Outer()
        {
            yield return Wait.For(Inner());
            heard.Add("outer");
            yield return Wait.Seconds(0.5f);
            heard.Add("late");
        }

        Routine Inner()
        {
            yield return Wait.Until(() => true);
            heard.Add("inner");
        }
    }

    [Fact]
    public void A_routine_ends_with_its_node_and_a_fault_stops_nothing_else()
    {
        var blinking = bench.Add(new Node());
        blinking.After(0.1f, () => heard.Add("ghost"));
        // Hiding ends the waiting call for good; showing the node again before it is due does not
        // bring it back.
        blinking.Hide();
        blinking.Show();
        blinking.After(0.1f, () => throw new InvalidOperationException());
        blinking.After(0.1f, () => heard.Add("survivor"));

        bench.Step(10);

        Assert.Equal(["survivor"], heard);
        // Removing the fault also lets the bench be disposed without failing.
        Assert.Equal(1, bench.Host.Faults.RemoveAll(fault => fault is InvalidOperationException));
    }

    [Fact]
    public void Work_from_another_thread_arrives_on_the_loop()
    {
        var arrivedOn = 0;
        var sender = new Thread(() => MainThread.Enqueue(() => arrivedOn = Environment.CurrentManagedThreadId));
        sender.Start();
        sender.Join();
        // The sender has finished, yet its work has not run: zero is no thread's id. The step then
        // runs it on the thread that steps.
        Assert.Equal(0, arrivedOn);

        bench.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, arrivedOn);
    }

    [Fact]
    public void A_stutter_is_caught_up_but_an_absence_is_one_notification_and_no_steps()
    {
        var keeper = bench.Add(new Node().With(new Keeper())).Get<Keeper>();
        bench.Step();
        // Clears whatever the setup has counted, so that the checks below see later returns alone.
        keeper.Returns = 0;
        var (pacer, clock) = (new Pacer(bench.Loop), bench.Host.Clock);

        clock.Advance(TimeSpan.FromSeconds(2.01));
        // At 60 steps a second, 2.01 seconds are 120 whole steps and a remainder.
        Assert.Equal((120, 0), (pacer.CatchUp(), keeper.Returns));

        // Asleep, the machine's uptime stands still while its wall clock runs on.
        clock.Now += TimeSpan.FromHours(8);
        Assert.Equal(0, pacer.CatchUp());
        bench.Step();
        Assert.Equal(1, keeper.Returns);

        pacer.Minimise();
        clock.Advance(TimeSpan.FromMinutes(5));
        // Five minutes minimised are not caught up, and by now there has been one suspension in
        // all.
        Assert.Equal((0, 1), (pacer.CatchUp(), keeper.Saves));
        pacer.Restore();
        // Restoring twice counts as one return, so Returns goes from 1 to 2.
        pacer.Restore();
        clock.Advance(TimeSpan.FromSeconds(0.05));
        Assert.Equal((3, 2), (pacer.CatchUp(), keeper.Returns));
    }

    [Fact]
    public void A_new_scene_has_started_before_the_host_draws_it()
    {
        var pacer = new Pacer(bench.Loop);
        SceneManager.Register("Next", () => new Scene { new Node().With(new Witness("next", heard)) });
        SceneManager.Load("Next");

        // Time enough for one step, which must both bring the scene in and start it.
        bench.Host.Clock.Advance(TimeSpan.FromSeconds(0.02));
        pacer.CatchUp();
        Assert.Contains("next start", heard);
    }

    [Theory]
    [InlineData("{\"volume\": \"0.5\"}", 0.5f)]
    [InlineData("{\"volume\": \"NaN\"}", 1)]
    [InlineData("{\"volume\": null}", 1)]
    [InlineData("{\"volu", 1)]
    [InlineData("null", 1)]
    public void Preferences_survive_a_restart_and_damage_reads_as_the_default(string file, float volume)
    {
        // The file is read by a new loop, so it has to be in place before one is made. The bench
        // disposes its loop again at the end, so GameLoop.Dispose must bear a second call.
        bench.Loop.Dispose();
        File.WriteAllText(Path.Combine(bench.Host.DataFolder, Preferences.FileName), file);
        using (var first = new GameLoop(bench.Host))
        {
            Assert.Equal(volume, Preferences.GetFloat("volume", 1));
            Preferences.SetInt("answer", 42);
            first.SaveAll();
        }

        using var second = new GameLoop(bench.Host);
        Assert.Equal(42, Preferences.GetInt("answer"));
    }

    /// <summary>
    /// Left unsealed for Eager, which changes when it is created and keeps the record of callbacks.
    /// </summary>
    class Witness(string name, List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add($"{name} create");
        protected override void OnEnable() => heard.Add($"{name} enable");
        protected override void Start() => heard.Add($"{name} start");
        protected override void Step() => heard.Add($"{name} step");
        protected override void LateStep() => heard.Add($"{name} late");
        protected override void OnDisable() => heard.Add($"{name} disable");
        protected override void OnDestroy() => heard.Add($"{name} destroy");
    }

    sealed class Eager(List<string> heard) : Witness("eager", heard)
    {
        protected override bool CreatedWhileHidden => true;
    }

    sealed class Keeper : Component
    {
        public int Returns, Saves;

        protected override void OnCreate() => PersistAsOnlyInstance();
        /// <summary>
        /// Gaining focus counts, losing it adds nothing.
        /// </summary>
        protected override void OnFocusChanged(bool focused) => Returns += focused ? 1 : 0;
        protected override void OnSuspend() => Saves++;
    }
}
