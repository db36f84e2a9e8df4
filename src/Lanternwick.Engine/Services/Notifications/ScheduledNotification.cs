/*
 * Ties a reminder to its id and channel id, possibly empty.
 */
namespace Lanternwick.Engine.Services;

public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);
