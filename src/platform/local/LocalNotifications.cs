namespace Tithe.Platform.Local;

/// <summary>Lives as long as the process does: a closed game sends no reminders. Main thread only.</summary>
sealed class LocalNotifications(TimeProvider clock) : INotifications
{
    readonly HashSet<string> channels = [];
    readonly Dictionary<int, Entry> entries = [];
    Notification? opener;

    // Ids from earlier runs come back with the save, and must not be taken for this run's.
    int lastId = (int)(clock.GetUtcNow().ToUnixTimeSeconds() % 1_000_000_000);

    public event Action<string, string>? Delivered;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(Notification notification)
    {
        Replace(++lastId, notification);
        return lastId;
    }

    public void Replace(int id, Notification notification)
    {
        if (!channels.Contains(notification.ChannelId))
            throw new ArgumentException($"Unknown channel {notification.ChannelId}.", nameof(notification));
        entries[id] = new Entry(notification, clock.GetUtcNow() + notification.Delay, NotificationStatus.Scheduled);
    }

    public void Cancel(int id) => entries.Remove(id);

    public void CancelAll() => entries.Clear();

    public NotificationStatus StatusOf(int id) => entries.TryGetValue(id, out var entry) ? entry.Status : NotificationStatus.Unknown;

    /// <summary>A desktop does not say what was clicked, so the first return after a delivery counts as its answer.</summary>
    public Notification? TakeOpener() => Interlocked.Exchange(ref opener, null);

    public void Poll()
    {
        var now = clock.GetUtcNow();
        foreach (var (id, entry) in entries.Where(pair => pair.Value.Status == NotificationStatus.Scheduled && pair.Value.Due <= now).ToList())
        {
            entries[id] = entry with { Status = NotificationStatus.Delivered };
            opener = entry.Notification;
            Delivered?.Invoke(entry.Notification.Title, entry.Notification.Text);
        }
    }

    sealed record Entry(Notification Notification, DateTimeOffset Due, NotificationStatus Status);
}
