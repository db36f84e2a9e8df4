/*
 * Calls PlugInMgr's logging methods against local services and compares what reaches the analytics
 * and attribution logs: event names, parameters and order. Start sets up each session: it wraps
 * the analytics service, installs the service set, fetches the manager, loads a known player
 * progress and runs the world briefly. Tests that depend on the analytics start-up check also wait
 * for its answer, which is handled on a worker thread. The rig then reads the written events back,
 * and Params flattens their values into short strings for comparison.
 */
using System.Globalization;
using System.Text.Json;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using static Lanternwick.Game.Shell.PlugInMgr;

namespace Lanternwick.Game.Tests.Shell;

[Collection("World")]
public sealed class AnalyticsEventTests
{
    /// <summary>A player at manager level 4 with two stages open, 1234 money and 56 gems.</summary>
    private static DataMgr Progress(PlugInRig rig)
    {
        var data = PlayerData.LoadFrom(rig.Data);
        // Takes a unit from the second street menu (index 1). Unlocking it opens the second stage,
        // which is why the expected events carry currentStage=2.
        string second = data._tableLookups._streetMenuUnits[1][0][0];
        data.AddUnlockUnit(second, UnitSubCategoryType.Street_Building, 1, 0, false);
        // These three numbers come back in the expected events as managerLevel=4, voskmoney=1234
        // and gem=56, so changing one here means changing the lists below.
        data._gameValueInfo._values[(int)DataMgr.GameValueType.ManagerLevel].SetValue(4);
        data._gameValueInfo._values[(int)DataMgr.GameValueType.Money].SetValue(1234);
        data._gameValueInfo._values[(int)DataMgr.GameValueType.Gem].SetValue(56);
        return data;
    }

    /// <summary>The local analytics, saying when the start-up check's answer has been handled on its worker thread.</summary>
    private sealed class CheckedAnalytics(IAnalyticsService inner) : IAnalyticsService
    {
        /// <summary>
        /// Set from the worker thread and waited on by the test thread, hence an event object and
        /// not a plain flag.
        /// </summary>
        public readonly ManualResetEventSlim Answered = new();

        public void CheckAndFixDependencies(Action<DependencyStatus> onWorkerThread) =>
            inner.CheckAndFixDependencies(status =>
            {
                // The manager's handler runs first and the signal follows, so whoever sees
                // Answered set knows that the answer has been handled, not just delivered.
                onWorkerThread(status);
                Answered.Set();
            });

        public void LogEvent(string name, params AnalyticsParameter[] parameters) => inner.LogEvent(name, parameters);
    }

    private static PlugInMgr Start(PlugInRig rig, bool waitForAnalytics)
    {
        var local = rig.Services;
        var analytics = new CheckedAnalytics(local.Analytics);
        // Installed before this method reads PlugInMgr.Instance, so that the manager's start-up
        // check goes through the wrapper. Just the analytics entry differs from the rig's own set;
        // the others are passed on unchanged.
        OutsideServices.Current = new OutsideServices(local.Context, local.Ads, local.Store, analytics, local.Attribution, local.Auth,
            local.Database, local.RemoteConfig, local.Notifications, local.Backend, local.CloudSave, local.Credentials, local.Share);
        var mgr = PlugInMgr.Instance!;
        Progress(rig);
        rig.Run(0.3);
        if (waitForAnalytics)
        {
            // The answer is due on a frame, then handled on a worker thread: waited for by its signal.
            for (int frame = 0; frame < 600 && !analytics.Answered.IsSet; frame++) rig.World.Step();
            // The loop ends on the signal or after 600 frames. If the worker is still busy by
            // then, it gets ten seconds of real time before the test fails with this message, so a
            // lost answer cannot hang the run.
            Assert.True(analytics.Answered.Wait(TimeSpan.FromSeconds(10)), "the analytics start-up check never answered");
        }
        return mgr;
    }

    /// <summary>
    /// Strings lose their quotes and other values keep their raw JSON text, so a number appears
    /// exactly as it was written. An event whose values are not an object gives an empty string, as
    /// in "af_open{}".
    /// </summary>
    private static string Params(JsonElement values) =>
        values.ValueKind != JsonValueKind.Object ? "" :
        string.Join(",", values.EnumerateObject().Select(p => p.Name + "=" + (p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : p.Value.GetRawText())));

    [Fact]
    public void A_scripted_session_writes_each_event_with_its_parameters_in_order()
    {
        using var rig = new PlugInRig();
        var mgr = Start(rig, waitForAnalytics: true);
        // A unit the log-unit table marks: its unlock is sent a second time, as the special event.
        var special = DataMgr.Instance!._tableLinker._logUnitTable.DataList[0];
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");   // a comma locale must not leak into the numbers
        try
        {
            // The first open and the level-up appear just in the attribution list, as af_open and
            // af_profile_5 (level 4 is reported as 5), so the analytics list begins with the
            // unlock.
            mgr.Log_FirstOpen();
            mgr.FirebaseLog_UnlockUnit(special.ID, special.posIdx);
            mgr.Log_OpenStage(3);
            mgr.Log_LevelUp(4);
            mgr.FirebaseLog_SpecialMenu(1, "r201");
            mgr.FirebaseLog(FirebaseLogType.TutorialSkip);
            mgr.FirebaseLog_ShowRewardAd(RewardAdType.Attendance);
            mgr.Log_IAP(new ProductMetadata("Gems", "$4.99", "", "USD", 4.99m), "gem_pack_1");
            mgr.Log_Purchased("gem_pack_1");
            // Each call sends complete_rewardAd; the fifth brings the count to 5 and adds
            // showads_5 after it.
            for (int i = 0; i < 5; i++) mgr.AddLogData(LogSaveDataType.ShowAdsCount, 1);
            // The two additions bring the total to 5600. Between them iap_10d, iap_30d and iap_50d
            // are each sent once, in rising order.
            mgr.AddLogData(LogSaveDataType.IAPTotalPrice, 5500);
            mgr.AddLogData(LogSaveDataType.IAPTotalPrice, 100);
            mgr.Log_Invite();
            mgr.OnRewardedAdRevenuePaidEvent("unit", new AdInfo("unit", "REWARDED", "LocalNetwork", "", 0.0125));
        }
        finally { CultureInfo.CurrentCulture = culture; }

        var analytics = rig.Analytics().Select(e => e.name + "{" + Params(e.values) + "}").ToList();
        Assert.Equal(
        [
            $"unlock_unit{{unitID={special.ID},posIdx={special.posIdx},voskmoney=1234}}",
            $"unlock_unit_special{{unitID={special.ID},posIdx={special.posIdx},voskmoney=1234}}",
            "openstage{stage=3}",
            "use_specialmenu{slotIdx=1,recipeID=r201,gem=56}",
            "tutorial_skip{managerLevel=4,currentStage=2}",
            "ShowRewardAd{rewardType=Attendance}",
            "Purchase{productID=gem_pack_1}",
            "iap_product{product_id=gem_pack_1,managerLevel=4,currentStage=2}",
            "complete_rewardAd{managerLevel=4,currentStage=2}",
            "complete_rewardAd{managerLevel=4,currentStage=2}",
            "complete_rewardAd{managerLevel=4,currentStage=2}",
            "complete_rewardAd{managerLevel=4,currentStage=2}",
            "complete_rewardAd{managerLevel=4,currentStage=2}",
            "showads_5{managerLevel=4,currentStage=2}",
            "iap_10d{managerLevel=4,currentStage=2}",
            "iap_30d{managerLevel=4,currentStage=2}",
            "iap_50d{managerLevel=4,currentStage=2}",
            "af_invite{}",
            "ad_impression{ad_platform=local-mediation,ad_source=LocalNetwork,ad_unit_name=unit,ad_format=REWARDED,value=0.0125,currency=USD}",
        ], analytics);

        // The ad_revenue entries are filtered out, so the paid impression above is checked through
        // the analytics list alone.
        var attribution = rig.Attribution().Where(e => e.name != "ad_revenue").Select(e => e.name + "{" + Params(e.values) + "}").ToList();
        Assert.Equal(
        [
            "af_open{}", "af_open_stage_3{}", "af_profile_5{}", "af_tutorial_skip{}",
            "af_purchase{af_content_id=gem_pack_1,af_currency=USD,af_quantity=1,af_revenue=4.99}",
            "iap_10d{}", "iap_30d{}", "iap_50d{}", "af_invite{af_description=inviteMission}",
        ], attribution);
        // Both counters are kept in Preferences: five single ads, and 5500 + 100 for the
        // purchases.
        Assert.Equal(5, Engine.Preferences.GetInt("Log_ShowAdsCount"));
        Assert.Equal(5600, Engine.Preferences.GetInt("Log_IAPTotalPrice"));
    }

    /// <summary>
    /// The threshold event comes when the new count lands on it: 4 + 1 gives showads_5 and 9 + 1
    /// gives showads_10, while 10 + 1 = 11 does not repeat the latter and 3 + 1 = 4 is still short.
    /// </summary>
    [Theory]
    [InlineData(4, 1, "complete_rewardAd,showads_5")]
    [InlineData(9, 1, "complete_rewardAd,showads_10")]
    [InlineData(10, 1, "complete_rewardAd")]
    [InlineData(3, 1, "complete_rewardAd")]
    public void The_ad_counter_fires_each_threshold_once(int before, int add, string events)
    {
        using var rig = new PlugInRig();
        var mgr = Start(rig, waitForAnalytics: false);
        // Seeds the stored count after start-up, so AddLogData has to read it from Preferences at
        // the time of the call.
        Engine.Preferences.SetInt("Log_ShowAdsCount", before);
        mgr.AddLogData(LogSaveDataType.ShowAdsCount, add);
        Assert.Equal(events, string.Join(",", rig.Analytics().Select(e => e.name)));
    }

    [Fact]
    public void With_analytics_unavailable_purchase_and_reward_ad_events_are_not_sent()
    {
        using var rig = new PlugInRig("""{ "analytics": { "dependencies": "fail:UnavailableMissing" } }""");
        // Waiting matters here: the events must be held back because the check has failed, not
        // because its answer is still pending.
        var mgr = Start(rig, waitForAnalytics: true);
        Assert.False(mgr.FirebaseInit());
        mgr.FirebaseLog_ShowRewardAd(RewardAdType.FreeStone);
        mgr.Log_Purchased("p");
        // Log_Purchased still sends iap_product without the check's approval; that is the one
        // event expected from the two calls.
        Assert.Equal(["iap_product"], rig.Analytics().Select(e => e.name));
    }

    [Fact]
    public void Signing_in_is_asked_once_and_the_player_id_stays_the_same()
    {
        using var rig = new PlugInRig();
        var mgr = Start(rig, waitForAnalytics: false);
        Assert.Equal("None", mgr.GetFirebaseUserId());
        var answers = new List<bool>();
        mgr.FirebaseLogin(answers.Add);
        // Gives the first sign-in time to finish. No step follows the second FirebaseLogin, so its
        // answer must come inside the call itself.
        rig.Run(1.0);
        string id = mgr.GetFirebaseUserId();
        mgr.FirebaseLogin(answers.Add);   // signed in: answered at once
        Assert.Equal([true, true], answers);
        Assert.NotEqual("None", id);
        Assert.Equal(id, mgr.GetFirebaseUserId());
    }
}
