namespace Tithe.Platform;

/// <summary>Reminders that reach the player while the game is minimised. Ids are never 0.</summary>
public interface INotifications
{
    /// <summary>Title and text of a notification that has come due, for the host to show. Raised by <see cref="Poll"/>.</summary>
    event Action<string, string> Delivered;

    void RegisterChannel(NotificationChannel channel);
    int Send(Notification notification);
    void Replace(int id, Notification notification);
    void Cancel(int id);
    void CancelAll();
    NotificationStatus StatusOf(int id);

    /// <summary>The notification that called the player back, once.</summary>
    Notification? TakeOpener();

    void Poll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record Notification(string ChannelId, string Title, string Text, TimeSpan Delay);

public enum NotificationImportance { Default = 3, High = 4 }

public enum NotificationStatus { Unavailable, Unknown, Scheduled, Delivered }
