/*
 * Stands in for a rewarded video service with one vision loaded or playing at a time. Initialize
 * queues a load, Show turns the loaded vision into Playing, and watching it through or breaking it
 * off ends it and queues the next load. A failed load waits for Poll to try again. Loads run on
 * the switchboard's scheduler and raise their events there, while Show and End raise theirs on the
 * caller's thread.
 */
namespace Tithe.Platform.Local;

/// <summary>In place of videos, short visions that the game draws itself. They advertise nothing and earn nothing.</summary>
sealed class LocalVisions(Switchboard calls) : IRewardedVideo
{
    const float Seconds = 5;

    volatile bool loaded, loadFailed;

    public bool IsLoaded => loaded;
    public IPlayback? Playing { get; private set; }

    public event Action? Loaded, FailedToLoad, Shown, ShowFailed, Clicked, Finished;
    public event Action<bool>? Closed;
    public event Action<AdRevenue>? RevenueReceived;

    public Task Initialize(string applicationKey)
    {
        var initialised = calls.Run("video.initialize", () => { });
        Load();
        return initialised;
    }

    public void Show(string placement)
    {
        // Without a loaded vision the call is not even recorded. If an outage stops it, the vision
        // stays loaded for another try.
        if (!loaded || !GoesThrough("video.show"))
        {
            ShowFailed?.Invoke();
            return;
        }

        loaded = false;
        Playing = new Vision(this);
        Shown?.Invoke();
        RevenueReceived?.Invoke(new AdRevenue(0, Currency: null, Network: "visions"));
    }

    public void Poll()
    {
        if (loadFailed)
            Load();
    }

    void Load()
    {
        // Cleared before the load is queued, so that further polls do not queue more while it is
        // pending.
        loadFailed = false;
        calls.Post(() =>
        {
            loaded = GoesThrough("video.load");
            loadFailed = !loaded;
            (loaded ? Loaded : FailedToLoad)?.Invoke();
        });
    }

    bool GoesThrough(string call)
    {
        try
        {
            calls.Check(call);
            return true;
        }
        catch (Exception failure) when (failure is IOException or OperationCanceledException)
        {
            return false;
        }
    }

    void End(Vision vision, bool finished)
    {
        // A vision that has already ended may still be watched or broken off; it must not raise
        // the events again.
        if (Playing != vision)
            return;

        Playing = null;
        if (finished)
            Finished?.Invoke();
        Closed?.Invoke(finished);
        Load();
    }

    sealed class Vision(LocalVisions service) : IPlayback
    {
        public float Progress { get; private set; }

        public void Watch(float seconds)
        {
            // After 2.5 seconds this is 0.5. The cap makes the exact comparison with 1 dependable.
            Progress = Math.Min(Progress + seconds / Seconds, 1);
            if (Progress == 1)
                service.End(this, finished: true);
        }

        public void Click() => service.Clicked?.Invoke();

        public void BreakOff() => service.End(this, finished: false);
    }
}
