namespace Lanternwick.Engine.Services;

/// <summary>Local notifications on one or more channels, scheduled for a local date and time. The platform reports no errors to the game.</summary>
public interface ILocalNotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules <paramref name="notification"/> and answers its id (ids grow from run to run).</summary>
    int SendNotification(LocalNotification notification, string channelId);

    void CancelAllScheduledNotifications();

    void CancelAllDisplayedNotifications();

    void CancelNotification(int id);

    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>The channels registered so far, as kept across runs.</summary>
    IReadOnlyList<NotificationChannel> Channels { get; }
}
