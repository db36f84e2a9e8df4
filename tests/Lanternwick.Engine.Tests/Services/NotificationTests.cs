/*
 * Checks that LocalNotificationService keeps its channels, reminders and id counter on disk. A
 * test plays a restart of the game by building another service on the same context, so what the
 * new one lists must have come from the file. The constructor also settles reminders whose time
 * has passed: it logs them as shown and drops them.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class NotificationTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private static LocalNotification Reminder(DateTime due) => new("Lanternwick", "Come back!", "icon_0", due);

    [Fact]
    public void Scheduled_reminders_are_kept_across_runs_with_growing_ids_and_replaced_at_each_start()
    {
        var first = new LocalNotificationService(_rig.Context);
        first.RegisterChannel(new NotificationChannel("LanternwickNoti", "LanternwickNoti", 3, "Lanternwick notifications"));
        var due = DateTime.Now.AddDays(1);
        int a = first.SendNotification(Reminder(due), "LanternwickNoti");
        int b = first.SendNotification(Reminder(due.AddDays(1)), "LanternwickNoti");

        var second = new LocalNotificationService(_rig.Context);
        // Nothing was saved explicitly, so each SendNotification has to write its reminder by
        // itself.
        Assert.Equal([a, b], second.Scheduled.Select(s => s.Id));
        Assert.Equal("LanternwickNoti", Assert.Single(second.Channels).Id);
        second.CancelAllScheduledNotifications();
        second.CancelAllDisplayedNotifications();
        int c = second.SendNotification(Reminder(due), "LanternwickNoti");

        // The list was emptied just before, yet the id must go on from b, so the counter cannot be
        // derived from the reminders still kept.
        Assert.True(c > b);
        var third = new LocalNotificationService(_rig.Context);
        var kept = Assert.Single(third.Scheduled);
        Assert.Equal((c, "Come back!", "icon_0"), (kept.Id, kept.Notification.Text, kept.Notification.SmallIcon));
        // The "s" format stops at whole seconds, so a fraction lost in storage does not matter.
        Assert.Equal(due.ToString("s"), kept.Notification.FireTime.ToString("s"));
    }

    [Fact]
    public void A_reminder_whose_time_passed_is_logged_as_shown_and_dropped_at_the_next_start()
    {
        var service = new LocalNotificationService(_rig.Context);
        service.RegisterChannel(new NotificationChannel("LanternwickNoti", "n", 3, "d"));
        // Five minutes overdue already when sent; it is settled when the next service starts.
        service.SendNotification(Reminder(DateTime.Now.AddMinutes(-5)), "LanternwickNoti");
        int later = service.SendNotification(Reminder(DateTime.Now.AddDays(2)), "LanternwickNoti");

        var next = new LocalNotificationService(_rig.Context);

        Assert.Equal([later], next.Scheduled.Select(s => s.Id));
        Assert.Equal(1, _rig.Box.LinesContaining("would have shown"));
        next.CancelNotification(later);
        // The cancellation has to reach the file, or a fresh service would list the reminder
        // again.
        Assert.Empty(new LocalNotificationService(_rig.Context).Scheduled);
    }
}
