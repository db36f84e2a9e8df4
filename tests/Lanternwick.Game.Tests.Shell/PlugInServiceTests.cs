/*
 * Exercises the plug-in manager's ads, remote version gates and local reminders over scripted
 * services. Each test builds a PlugInRig from JSON that sets how loads, shows or fetches end, then
 * steps time and reads the results from the manager, the attribution events and the sound manager.
 * AdsReady has to come before any ad test, since it starts the ads and waits until they are ready;
 * MusicPlaying supplies a current track, so a test can see it stop and come back.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using static Lanternwick.Game.Shell.PlugInMgr;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// Classes in one xUnit collection don't run in parallel, which matters here because the managers
/// are reached through static Instance properties.
/// </summary>
[Collection("World")]
public sealed class PlugInServiceTests
{
    private static PlugInMgr AdsReady(PlugInRig rig)
    {
        var mgr = PlugInMgr.Instance!;
        mgr.InitAds();
        rig.Run(1.5);
        Assert.True(mgr.IsAdsInit());
        return mgr;
    }

    /// <summary>The sound manager set up over a table of one music row whose file is absent: it keeps its ids, plays nothing.</summary>
    private static SoundMgr MusicPlaying(PlugInRig rig, int id)
    {
        var sounds = PlayerData.LoadFrom(rig.Data)._tableLinker._soundTable.DataList;
        sounds.Clear();
        sounds.Add(new SoundTableData { ID = id, fileName = "no_such_music", repeat = true });
        var sound = SoundMgr.Instance!;
        sound.InitSoundMgr();
        rig.Run(0.1);
        sound.PlayBGM(id);
        rig.Run(0.05);
        // Confirms the starting point, so a later check for this id proves that the music was
        // resumed.
        Assert.Equal(id, sound.CurrentBGMID);
        return sound;
    }

    [Theory]
    [InlineData("success", 1, 1)]          // reward, then hidden
    [InlineData("rewarded-late", 1, 1)]    // hidden, then reward
    [InlineData("rewarded-twice", 1, 2)]   // the callback once, the completion event each time
    [InlineData("closed", 0, 0)]           // closed early: no reward
    [InlineData("fail", 0, 0)]             // failed to display
    public void Every_ad_ending_resumes_the_music_and_pays_only_for_a_reward(string ending, int paid, int completions)
    {
        using var rig = new PlugInRig($$"""{ "ads": { "show": { "outcome": "{{ending}}", "delay": 0.5 } } }""");
        var mgr = AdsReady(rig);
        var sound = MusicPlaying(rig, 20001);
        int calls = 0;
        Assert.True(mgr.ShowAds(AdType.Reward, () => calls++));
        Assert.Equal(-1, sound.CurrentBGMID);   // the ad silences the game
        rig.Run(2.0);
        // A reward reported twice still pays once: the callback runs for the first report only,
        // while the completion event is logged for both.
        Assert.Equal(paid, calls);
        Assert.Equal(20001, sound.CurrentBGMID);
        var events = rig.Attribution().Select(e => e.name).ToList();
        // The view is logged once for each ending, even for the ad that failed to display.
        Assert.Equal(1, events.Count(e => e == "af_ad_view"));
        Assert.Equal(completions, events.Count(e => e == "af_rv_complete"));
        Assert.True(mgr.IsAdReady(AdType.Reward));   // the next ad is loaded after the last one ended
    }

    [Fact]
    public void A_refused_show_returns_false_and_resumes_the_music()
    {
        using var rig = new PlugInRig("""{ "ads": { "show": "throw" } }""");
        var mgr = AdsReady(rig);
        var sound = MusicPlaying(rig, 20001);
        // The ad service throws here; the manager turns that into false and has to undo the
        // silencing itself, as no ad ending will follow.
        Assert.False(mgr.ShowAds(AdType.Reward, () => { }));
        rig.Run(0.1);
        Assert.Equal(20001, sound.CurrentBGMID);
    }

    [Theory]
    [InlineData(AdType.FullScreen)]
    [InlineData(AdType.Banner)]
    public void Only_rewarded_ads_are_served(AdType type)
    {
        using var rig = new PlugInRig();
        var mgr = AdsReady(rig);
        // The type is refused even though ads are initialised, and the refused show logs no view.
        Assert.False(mgr.IsAdReady(type));
        Assert.False(mgr.ShowAds(type, () => { }));
        Assert.DoesNotContain(rig.Attribution(), e => e.name == "af_ad_view");
    }

    [Fact]
    public void No_ad_loaded_shows_nothing_and_counts_no_view()
    {
        using var rig = new PlugInRig("""{ "ads": { "load": "never" } }""");
        var mgr = AdsReady(rig);
        Assert.False(mgr.ShowAds(AdType.Reward, () => { }));
        Assert.DoesNotContain(rig.Attribution(), e => e.name == "af_ad_view");
    }

    [Fact]
    public void Failed_loads_are_retried_on_a_doubling_wait_up_to_64_seconds()
    {
        using var rig = new PlugInRig("""{ "ads": { "load": ["fail", "fail", "fail", "fail", "fail", "fail", "fail", "success", "fail"] } }""");
        var mgr = AdsReady(rig);
        var adapter = mgr._applovinAdapter!;
        var waits = new List<float>();
        // AdsReady already ran 1.5 seconds, so the first failure may have happened before the loop
        // starts watching.
        int seen = adapter.retryAttempt;
        if (seen > 0) waits.Add(adapter.LastRetryDelay);   // the first load already failed
        // The waits before the success add up to 190 seconds, and 4000 steps of 0.1 allow 400. A
        // step is far shorter than the shortest wait of 2 seconds, so each rise in the count is
        // seen.
        for (int frame = 0; frame < 4000 && waits.Count < 8; frame++)
        {
            rig.World.Step(0.1);
            if (adapter.retryAttempt > seen) waits.Add(adapter.LastRetryDelay);
            // True only on the step where the count falls back to 0, since seen still holds the
            // earlier value. Showing that ad makes the adapter load again, and that load takes the
            // last scripted failure.
            if (adapter.retryAttempt == 0 && seen > 0 && mgr.IsAdReady(AdType.Reward))
            {
                // A success resets the count: the next failure waits 2 s again.
                Assert.True(mgr.ShowAds(AdType.Reward, null));
            }
            seen = adapter.retryAttempt;
        }
        // The wait is 2 to the power of the attempt, with the power capped at 6: attempt 6 gives
        // 64, attempt 7 gives 64 again, and the first failure after the success gives 2.
        Assert.Equal([2f, 4f, 8f, 16f, 32f, 64f, 64f, 2f], waits);
    }

    /// <summary>
    /// The limit lies between 12 and 13: a minimum of 12 lets the game run and 13 blocks it. The
    /// newest version is read before the minimum, so a missing newest value leaves even a minimum
    /// of 13 unread and the gate open.
    /// </summary>
    [Theory]
    [InlineData("""{ "newestVersionAOS": 15, "minimumVersionAOS": 10 }""", false, true, true)]
    [InlineData("""{ "newestVersionAOS": 12, "minimumVersionAOS": 12 }""", false, false, true)]
    [InlineData("""{ "newestVersionAOS": 11, "minimumVersionAOS": 13 }""", true, false, true)]
    [InlineData("""{ "newestVersionAOS": 14, "minimumVersionAOS": "soon" }""", false, true, false)]   // read up to the bad key
    [InlineData("""{ "minimumVersionAOS": 13 }""", false, false, false)]                            // stops at the first key
    public void The_version_gates_follow_the_fetched_values(string values, bool limit, bool newer, bool complete)
    {
        using var rig = new PlugInRig($$"""{ "remoteConfig": { "values": {{values}} } }""");
        var mgr = PlugInMgr.Instance!;
        mgr.FetchDataAsync();
        rig.Run(1.0);
        mgr.Init();   // the title's set-up after the fetch keeps what it read
        Assert.Equal(limit, mgr.CheckLimitVersionCode());
        Assert.Equal(newer, mgr.CheckNewVersionPopupCode());
        Assert.Equal(complete, mgr._remoteData._remoteSettingComplete);
    }

    [Fact]
    public void A_failed_fetch_leaves_both_gates_open()
    {
        // Both values would close the gates if they were read, so open gates show that a failed
        // fetch applies nothing.
        using var rig = new PlugInRig("""{ "remoteConfig": { "fetch": "fail", "values": { "newestVersionAOS": 20, "minimumVersionAOS": 20 } } }""");
        var mgr = PlugInMgr.Instance!;
        var task = mgr.FetchDataAsync();
        rig.Run(1.0);
        Assert.True(task.IsCompleted);
        Assert.False(mgr.CheckLimitVersionCode());
        Assert.False(mgr.CheckNewVersionPopupCode());
    }

    [Fact]
    public void Two_starts_leave_three_reminders_from_the_second_and_register_the_channel_once()
    {
        using var rig = new PlugInRig();
        var data = PlayerData.LoadFrom(rig.Data);
        var mgr = PlugInMgr.Instance!;
        // An id of -1 means that no reminder of this type is stored.
        Assert.Equal(-1, mgr.GetLocalNotiID(LocalNotiType.LNT_2D));
        mgr.DeleteLocalNoti(LocalNotiType.LNT_2D);   // nothing to delete

        mgr.RegistrationNotiChannel();
        mgr.SetLocalNoti();
        mgr.RegistrationNotiChannel();
        var before = DateTime.Now;
        mgr.SetLocalNoti();

        var scheduled = rig.Services.Notifications.Scheduled;
        // The second call replaces the first call's reminders; adding to them would leave six.
        Assert.Equal(3, scheduled.Count);
        Assert.Equal(333, Engine.Preferences.GetInt(ChannelRegisteredKey));
        int[] days = [1, 2, 7];
        string[] texts = [data.GetUIString(60000), data.GetUIString(60001), data.GetUIString(60002)];
        for (int i = 0; i < 3; i++)
        {
            var n = scheduled[i];
            Assert.Equal(data.GetUIString(163), n.Notification.Title);
            Assert.Equal(texts[i], n.Notification.Text);
            Assert.Equal("icon_0", n.Notification.SmallIcon);
            // Each reminder may be a minute off its whole number of days, so the first has to fall
            // between 1439 and 1441 minutes after the second call began.
            Assert.InRange((n.Notification.FireTime - before).TotalMinutes, days[i] * 1440 - 1, days[i] * 1440 + 1);
            // The loop index doubles as the LocalNotiType value, so the reminders have to be
            // scheduled in the order of that enum.
            Assert.Equal(n.Id, mgr.GetLocalNotiID((LocalNotiType)i));
        }
    }
}
