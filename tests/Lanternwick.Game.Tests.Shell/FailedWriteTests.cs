using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// The services' own files while the data folder cannot take a write (a full disk, a folder that
/// refuses), simulated by a folder where the file or its temporary copy goes. What was to be
/// written is not lost: it reaches the file once writing works again.
/// </summary>
[Collection("World")]
public sealed class FailedWriteTests
{
    [Theory]
    [InlineData(LocalAnalyticsService.FileName)]
    [InlineData(LocalAttributionService.FileName)]
    public void Events_logged_while_the_log_cannot_be_written_reach_it_in_order_once_it_can(string file)
    {
        using var rig = new PlugInRig();
        void Send(string name)
        {
            if (file == LocalAnalyticsService.FileName) rig.Services.Analytics.LogEvent(name);
            else rig.Services.Attribution.SendEvent(name, null);
        }
        Send("first");
        var blocked = Path.Combine(rig.Data, file);
        var good = File.ReadAllBytes(blocked);
        File.Delete(blocked);
        Directory.CreateDirectory(blocked);
        Send("second");
        Send("third");
        Directory.Delete(blocked);
        File.WriteAllBytes(blocked, good);

        Send("fourth");

        Assert.Equal(["first", "second", "third", "fourth"], rig.Events(file, "params").Select(e => e.name));
    }

    [Fact]
    public void A_start_whose_reminders_could_not_be_written_leaves_the_next_start_its_channel()
    {
        using var rig = new PlugInRig();
        var temp = Path.Combine(rig.Data, LocalNotificationService.FileName + ".tmp");
        Directory.CreateDirectory(temp);
        var mgr = PlugInMgr.Instance!;
        mgr.RegistrationNotiChannel();
        mgr.SetLocalNoti();
        Assert.True(Preferences.Flush());
        Directory.Delete(temp);

        // The next start reads what the folder holds: the mark of a registered channel, no schedule.
        OutsideServices.Current = OutsideServices.CreateLocal(new ServiceContext(rig.Data, ServiceSettings.Parse("{}"), new ServiceScheduler()));
        Preferences.Reset();
        mgr.RegistrationNotiChannel();
        mgr.SetLocalNoti();

        var kept = new LocalNotificationService(new ServiceContext(rig.Data, ServiceSettings.Parse("{}"), new ServiceScheduler()));
        Assert.Equal(PlugInMgr._localNotiChannelID, Assert.Single(kept.Channels).Id);
        Assert.Equal(3, kept.Scheduled.Count);
        Assert.All(kept.Scheduled, n => Assert.Equal(PlugInMgr._localNotiChannelID, n.ChannelId));
    }
}
