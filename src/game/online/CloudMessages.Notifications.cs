using Tithe.Platform;

namespace Tithe.Game;

// The two reminders: the offline cap is reached, and a fetish is ready.
public sealed partial class CloudMessages
{
    public const string NotificationsPreference = "notifications";

    const float RescheduleSeconds = 60;
    const int TestBuildHaste = 30;

    /// <summary>A conjuring that ends sooner than this is not worth a reminder.</summary>
    const int ShortestFetishWait = 90;

    static readonly NotificationChannel notificationChannel = new("channel_0", "Default Channel", "Generic Notifications", NotificationImportance.Default);
    static readonly NotificationChannel notificationChannelFetish = new("channel_1", "Fetish Channel", "Fetish Ready Notification", NotificationImportance.High);

    public bool notificationsOn;

    /// <summary>The offline cap in seconds.</summary>
    public double maxAllowedTime;

    float timer = RescheduleSeconds / 2;

    static INotifications Notifications => Services.Current.Notifications;

    /// <summary>Cultists earn nothing while the player is away, so they alone are no reason to come back.</summary>
    static bool IsEstablished => Hub.minions[Rows.GraveRat..(Rows.Shambler + 1)].Any(count => count > 0);

    public void UpdateMaxAllowedTime() => maxAllowedTime = GainCalculator.BlessedOfflineCap() / (Hub.testVersion ? TestBuildHaste : 1);

    public void SwitchNotifications(bool turnOn)
    {
        // The switch also reports where it stands each time the scene is built.
        if (notificationsOn == turnOn)
            return;

        notificationsOn = turnOn;
        Analytics.Send("ChangeNotificationSetting", ("Activated", turnOn ? "1" : "0"));
        if (turnOn)
            RescheduleNotifications();
        else
            Notifications.CancelAll();
    }

    /// <summary>Moves the reminder on each time, so that it only comes once the player has been away for the whole cap.</summary>
    /// <returns>The id to keep, or 0.</returns>
    public int CreateNotificationMaxLimitReached()
    {
        var id = Hub.notificationIdentifierOfflineGain;
        var reminder = Reminder(notificationChannel, "notification_cap_title", "notification_cap_text", maxAllowedTime);
        if (notificationsOn && IsEstablished && Notifications.StatusOf(id) == NotificationStatus.Scheduled)
        {
            Notifications.Replace(id, reminder);
            return id;
        }

        Notifications.Cancel(id);
        return notificationsOn && IsEstablished ? Notifications.Send(reminder) : 0;
    }

    /// <returns>The id to keep, or 0.</returns>
    public int CheckNotificationFetishCollect()
    {
        var id = Hub.notificationIdentifierFetish;
        if (Live.Find<Shrine>() is not { } shrine)
            return id;

        if (!notificationsOn)
            return 0;

        var secondsLeft = (int)(shrine.conjurationDuration - Hub.conjurationTimer);
        var conjuring = Hub.fireState == Shrine.FireState.Conjuring;
        var status = Notifications.StatusOf(id);
        if (status == NotificationStatus.Scheduled && conjuring && secondsLeft >= ShortestFetishWait)
            return id;

        if (status != NotificationStatus.Unknown)
            Notifications.Cancel(id);
        if (!conjuring || secondsLeft <= ShortestFetishWait)
            return 0;

        var sent = Notifications.Send(Reminder(notificationChannelFetish, "notification_fetish_title", "notification_fetish_text", secondsLeft));
        if (status == NotificationStatus.Unknown)
        {
            // The save knew of no reminder, so until it does, a crash would leave this one behind where nothing can cancel it.
            Hub.notificationIdentifierFetish = sent;
            Hub.Save();
        }

        return sent;
    }

    protected override void Step()
    {
        if ((timer += Time.Delta) <= RescheduleSeconds)
            return;

        timer = 0;
        RescheduleNotifications();
    }

    protected override void OnFocusChanged(bool focused)
    {
        // Minimising stops the loop, so it is also the last chance to set the reminders right.
        RescheduleNotifications();
        if (focused && Notifications.TakeOpener() is not null)
            Analytics.Send("ClickedNotificationAndroid");
    }

    static Notification Reminder(NotificationChannel channel, string titleKey, string textKey, double seconds) =>
        new(channel.Id, Localize.Get(titleKey), Localize.Get(textKey), TimeSpan.FromSeconds(seconds));

    void PrepareNotifications()
    {
        Notifications.RegisterChannel(notificationChannel);
        Notifications.RegisterChannel(notificationChannelFetish);
        Notifications.CancelAll();
        notificationsOn = Preferences.GetInt(NotificationsPreference, 1) == 1;
    }

    void RescheduleNotifications()
    {
        // A load would overwrite the ids, and leave reminders behind that nobody can cancel.
        if (!Hub.SaveSettled)
            return;

        UpdateMaxAllowedTime();
        Hub.notificationIdentifierOfflineGain = CreateNotificationMaxLimitReached();
        Hub.notificationIdentifierFetish = CheckNotificationFetishCollect();
    }
}
