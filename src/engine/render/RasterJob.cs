using System.Collections.Concurrent;
using SkiaSharp;

namespace Tithe.Engine;

/// <summary>A picture to be rasterised off the main thread. What is on screen now goes before what may be later.</summary>
internal sealed class RasterJob(Func<SKImage> rasterise)
{
    static readonly BlockingCollection<RasterJob> Urgent = [], Later = [];

    readonly TaskCompletionSource<SKImage> result = new();
    bool queued, queuedUrgently;
    int taken;

    static RasterJob()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount - 1, 1, 6); i++)
        {
            // Only two threads work ahead, so that the game keeps its frame rate meanwhile.
            BlockingCollection<RasterJob>[] queues = i < 2 ? [Urgent, Later] : [Urgent];
            new Thread(() => Work(queues)) { IsBackground = true, Name = "Rasteriser" }.Start();
        }
    }

    public Task<SKImage> Result => result.Task;

    public Task<SKImage> Request(bool urgent)
    {
        if (!Result.IsCompleted && (urgent ? !queuedUrgently : !queued))
        {
            (queued, queuedUrgently) = (true, urgent);
            (urgent ? Urgent : Later).Add(this);
        }

        return Result;
    }

    static void Work(BlockingCollection<RasterJob>[] queues)
    {
        while (true)
        {
            BlockingCollection<RasterJob>.TakeFromAny(queues, out var job);
            job?.Run();
        }
    }

    void Run()
    {
        if (Interlocked.Exchange(ref taken, 1) == 1)
            return;

        try
        {
            result.SetResult(rasterise());
        }
        catch (Exception fault)
        {
            result.SetException(fault);
        }
    }
}
