namespace Tithe.Playtest;

/// <summary>Runs the services' work between steps, on the caller's thread, so that a run is the same every time.</summary>
public sealed class PumpedWorker : TaskScheduler
{
    readonly Queue<Task> queue = new();

    /// <summary>While true the services answer nothing, like a slow network.</summary>
    public bool Stalled { get; set; }

    public void Pump()
    {
        while (!Stalled && queue.TryDequeue(out var task))
            TryExecuteTask(task);
    }

    protected override void QueueTask(Task task) => queue.Enqueue(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue;
}
