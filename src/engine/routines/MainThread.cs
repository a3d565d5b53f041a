using System.Collections.Concurrent;

namespace Tithe.Engine;

/// <summary>Brings work from any thread onto the loop, where it runs at the start of the next step.</summary>
public sealed class MainThread
{
    readonly ConcurrentQueue<Action> queue = new();
    readonly List<(Task Task, Action Done)> watched = [];

    public static void Enqueue(Action action) => GameLoop.Current.MainThread.queue.Enqueue(action);

    /// <summary>Runs the routine on the screen itself, so it outlives every scene.</summary>
    public static void Enqueue(Routine routine) => Enqueue(() => GameLoop.Current.Root.Run(routine));

    internal void Watch(Task task, Action done) => queue.Enqueue(() => watched.Add((task, done)));

    internal void Drain()
    {
        // What the queued work queues in turn waits for the next step.
        for (var waiting = queue.IsEmpty ? 0 : queue.Count; waiting > 0 && queue.TryDequeue(out var action); waiting--)
            Log.Guard(action);

        // Tasks are polled, not continued, so that their order does not depend on the thread pool.
        for (var i = 0; i < watched.Count; i++)
        {
            var (task, done) = watched[i];
            if (!task.IsCompleted)
                continue;

            watched.RemoveAt(i--);
            Log.Guard(done);
        }
    }
}

public static class MainThreadTasks
{
    /// <summary>Hands the task to <paramref name="done"/> on the loop once it has succeeded, failed or been cancelled.</summary>
    public static void OnMainThread<TTask>(this TTask task, Action<TTask> done) where TTask : Task =>
        GameLoop.Current.MainThread.Watch(task, () => done(task));
}
