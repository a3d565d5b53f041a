namespace Tithe.Platform.Local;

/// <summary>Every call to a local service passes through here: past the outages, and onto the worker.</summary>
sealed class Switchboard(TaskScheduler worker, Outages? outages)
{
    /// <summary>For calls that answer at once.</summary>
    public void Check(string call) => outages?.Check(call);

    public Task Run(string call, Action work) => Run(call, () =>
    {
        work();
        return true;
    });

    public Task<T> Run<T>(string call, Func<T> work)
    {
        var answer = new TaskCompletionSource<T>();
        Post(() =>
        {
            try
            {
                Check(call);
                answer.SetResult(work());
            }
            catch (OperationCanceledException)
            {
                answer.SetCanceled();
            }
            catch (Exception e)
            {
                answer.SetException(e);
            }
        });
        return answer.Task;
    }

    /// <summary>For a service's own housekeeping, which is nobody's call.</summary>
    public Task Post(Action work) => Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, worker);
}
