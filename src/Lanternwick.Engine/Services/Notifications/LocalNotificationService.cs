/*
 * Keeps the reminders and channels a game registers, both in memory and in one JSON file. The
 * constructor calls Load, which fills the two lists and sorts out reminders already due; from then
 * on the public methods change the lists and call Save, which rewrites the whole file from both
 * lists and the id counter. A due reminder is noticed only in Load, so one that falls due while
 * the game runs stays in the list until the next start. No lock guards the lists, so calls must
 * not overlap.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// The local notifications. A desktop game cannot show a reminder days later while it is closed, so
/// the schedule is kept in "notifications.json" in the data folder and logged; at the next start,
/// reminders whose time has passed are logged as the ones that would have shown, then dropped.
/// </summary>
public sealed class LocalNotificationService : ILocalNotificationService
{
    public const string FileName = "notifications.json";
    /// <summary>
    /// A full list makes room by giving up its front entry when a reminder is sent; Load takes no
    /// more entries once this count is reached.
    /// </summary>
    public const int MaxScheduled = 64;
    /// <summary>
    /// Whole seconds and no time zone: fractions are lost in the file, and a time read back has an
    /// unspecified kind and is compared as local time.
    /// </summary>
    private const string TimeFormat = "yyyy-MM-ddTHH:mm:ss";

    private readonly string _path;
    private readonly List<NotificationChannel> _channels = new();
    private readonly List<ScheduledNotification> _scheduled = new();
    private int _nextId = 1;

    public LocalNotificationService(ServiceContext context)
    {
        _path = context.DataFile(FileName);
        Load();
    }

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public IReadOnlyList<NotificationChannel> Channels => _channels;

    public void RegisterChannel(NotificationChannel channel)
    {
        ArgumentNullException.ThrowIfNull(channel);
        // A refused id is only logged and leaves the list as it was. Load applies the same test to
        // ids from the file.
        if (!ServiceText.IsKey(channel.Id))
        {
            Log.Warning($"notifications: refused the channel id '{SafePath.ForLog(channel.Id)}'");
            return;
        }
        // Keeps ids unique: registering one again replaces the earlier channel and moves it to the
        // end of the list.
        _channels.RemoveAll(c => c.Id == channel.Id);
        _channels.Add(channel);
        Save();
    }

    public int SendNotification(LocalNotification notification, string channelId)
    {
        ArgumentNullException.ThrowIfNull(notification);
        // Cancelling a reminder does not free its id, since the counter only moves on and Save
        // stores it.
        int id = _nextId++;
        // An unregistered channel earns a warning only; the reminder is still scheduled, with a
        // null channel id stored as empty text.
        if (!_channels.Any(c => c.Id == channelId)) Log.Warning($"notifications: the channel '{SafePath.ForLog(channelId)}' is not registered");
        // Gives up the entry at the front, not the one due first: with 64 kept, the next call
        // removes index 0 and the count stays 64.
        if (_scheduled.Count >= MaxScheduled) _scheduled.RemoveAt(0);
        _scheduled.Add(new ScheduledNotification(id, channelId ?? "", notification));
        Log.Info($"notifications: #{id} '{SafePath.ForLog(notification.Title)}' due {notification.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture)} (kept, not shown on a desktop)");
        Save();
        return id;
    }

    public void CancelAllScheduledNotifications()
    {
        _scheduled.Clear();
        Save();
    }

    // Nothing is ever on screen on a desktop.
    public void CancelAllDisplayedNotifications()
    {
    }

    public void CancelNotification(int id)
    {
        // An id that matches nothing causes no write.
        if (_scheduled.RemoveAll(n => n.Id == id) > 0) Save();
    }

    private void Load()
    {
        var doc = ServiceFiles.ReadObject(_path, "the notification schedule");
        if (doc is null) return;
        // A missing or out-of-range counter leaves the starting value 1, which the ids of the kept
        // reminders can still raise below.
        if (ServiceJson.Long(doc["nextId"]) is { } next && next is > 0 and < int.MaxValue) _nextId = (int)next;
        foreach (var node in doc["channels"] as JsonArray ?? [])
        {
            if (node is JsonObject c && ServiceJson.Text(c["id"]) is { } id && ServiceText.IsKey(id))
                _channels.Add(new NotificationChannel(id, ServiceJson.Text(c["name"]) ?? id, (int)(ServiceJson.Long(c["importance"]) ?? 3), ServiceJson.Text(c["description"]) ?? ""));
        }
        var now = DateTime.Now;
        bool dropped = false;
        foreach (var node in doc["scheduled"] as JsonArray ?? [])
        {
            if (node is not JsonObject n || ServiceJson.Long(n["id"]) is not { } id
                || !DateTime.TryParseExact(ServiceJson.Text(n["fireTime"]), TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var due))
            {
                Log.Warning($"{_path}: skipped an unreadable notification");
                dropped = true;
                continue;
            }
            var notification = new LocalNotification(ServiceJson.Text(n["title"]) ?? "", ServiceJson.Text(n["text"]) ?? "", ServiceJson.Text(n["icon"]) ?? "", due);
            if (due <= now)
            {
                Log.Info($"notifications: #{id} '{SafePath.ForLog(notification.Title)}' would have shown at {due.ToString(TimeFormat, CultureInfo.InvariantCulture)}");
                dropped = true;
                continue;
            }
            if (_scheduled.Count < MaxScheduled) _scheduled.Add(new ScheduledNotification((int)id, ServiceJson.Text(n["channel"]) ?? "", notification));
        }
        // Guards against a counter that lags behind the list: with nextId 5 and kept ids 3 and 9,
        // the next id becomes 10, so no kept id is given out twice.
        if (_scheduled.Count > 0) _nextId = Math.Max(_nextId, _scheduled.Max(s => s.Id) + 1);
        // Writes the shortened list back, otherwise the same reminders would be logged again at
        // the next start.
        if (dropped) Save();
    }

    private void Save()
    {
        var channels = new JsonArray();
        foreach (var c in _channels)
            channels.Add(new JsonObject { ["id"] = c.Id, ["name"] = c.Name, ["importance"] = c.Importance, ["description"] = c.Description });
        var scheduled = new JsonArray();
        foreach (var s in _scheduled)
        {
            scheduled.Add(new JsonObject
            {
                ["id"] = s.Id,
                ["channel"] = s.ChannelId,
                ["title"] = s.Notification.Title,
                ["text"] = s.Notification.Text,
                ["icon"] = s.Notification.SmallIcon,
                ["fireTime"] = s.Notification.FireTime.ToString(TimeFormat, CultureInfo.InvariantCulture),
            });
        }
        ServiceFiles.WriteAtomic(_path, new JsonObject { ["nextId"] = _nextId, ["channels"] = channels, ["scheduled"] = scheduled });
    }
}
