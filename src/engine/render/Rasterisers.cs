using System.Collections.Concurrent;

namespace Tithe.Engine;

/// <summary>The threads that rasterise. What is on screen now goes before what may be later.</summary>
internal static class Rasterisers
{
    static readonly BlockingCollection<Action> Urgent = [], Later = [];

    static Rasterisers()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 2, 6); i++)
        {
            // Only one thread works ahead, so that the game keeps its frame rate meanwhile.
            BlockingCollection<Action>[] queues = i == 0 ? [Urgent, Later] : [Urgent];
            new Thread(() => Work(queues)) { IsBackground = true, Name = "Rasteriser" }.Start();
        }
    }

    public static Task<T> Run<T>(Func<T> job, bool urgent)
    {
        var task = new Task<T>(job);
        (urgent ? Urgent : Later).Add(task.RunSynchronously);
        return task;
    }

    static void Work(BlockingCollection<Action>[] queues)
    {
        while (true)
        {
            BlockingCollection<Action>.TakeFromAny(queues, out var job);
            job?.Invoke();
        }
    }
}
