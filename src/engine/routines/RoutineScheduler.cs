namespace Tithe.Engine;

internal sealed class RoutineScheduler
{
    readonly List<RoutineHandle> running = [];

    public RoutineHandle Start(Routine routine, Node node, Component? starter)
    {
        var handle = new RoutineHandle(routine, node, starter);
        handle.Resume(Time.Steps);
        if (handle.IsRunning)
            running.Add(handle);
        return handle;
    }

    public void StopAllOf(Component starter)
    {
        foreach (var handle in running)
        {
            if (handle.Starter == starter)
                handle.Stop();
        }
    }

    public void Resume()
    {
        var step = Time.Steps;
        for (var i = 0; i < running.Count; i++)
            running[i].Resume(step);
        running.RemoveAll(static handle => !handle.IsRunning);
    }
}
