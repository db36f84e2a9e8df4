/*
 * Turns game events into calls to the analytics and attribution services, some to one and some to
 * both. Event names are mostly looked up by index in _firebaseLogID and _appsflyerLogID, and
 * player figures come from the data manager once it has loaded. Events sent through firebaseApp
 * are dropped until the check started in OnEnable has reported analytics available, while those
 * sent through Analytics do not wait for it. AddLogData keeps running totals in the preferences
 * and raises threshold events through FirebaseLog.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using P = Lanternwick.Engine.Services.AnalyticsParameter;

namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    public const string AdTypeReward = "Reward";

    /// <summary>Set by the start-up dependency check, from a worker thread, when analytics is available.</summary>
    public volatile IAnalyticsService? firebaseApp;

    // The player's progress once the data manager has loaded it; before, a fresh player's.
    private static DataMgr? Progress => DataMgr.Instance is { _loadDataComplete: true } data ? data : null;

    private static IAnalyticsService Analytics => OutsideServices.Current.Analytics;
    private static IAttributionService Attribution => OutsideServices.Current.Attribution;

    protected override void OnEnable()
    {
        // Read once here, so the callback stores the same service that was checked and does not
        // look it up again from the worker thread.
        var analytics = Analytics;
        analytics.CheckAndFixDependencies(status => firebaseApp = status == DependencyStatus.Available ? analytics : null);
    }

    public bool FirebaseInit() => firebaseApp is not null;

    /// <summary>
    /// Before the progress is loaded this reports level 0 and stage 1. FirebaseLog_IAP picks
    /// entries 0 and 1 by position, so a parameter added here does not reach that event by itself.
    /// </summary>
    private P[] ProgressParams() =>
    [
        P.Text("managerLevel", Number(Progress?.GetCurrentManagerLevel() ?? 0)),
        P.Text("currentStage", Number(Progress?.UnlockedStageCount() ?? 1)),
    ];

    private static long Value(DataMgr.GameValueType type) => Progress?.GetValue(type) ?? 0;

    private static string Number(long v) => v.ToString(CultureInfo.InvariantCulture);

    private void SendAttribution(int index, string suffix = "", IReadOnlyDictionary<string, string>? values = null) =>
        Attribution.SendEvent(_appsflyerLogID[index] + suffix, values);

    private static Dictionary<string, string> RewardAdValues() => new() { ["af_adrev_ad_type"] = AdTypeReward };

    public void FirebaseLog(FirebaseLogType type)
    {
        Analytics.LogEvent(_firebaseLogID[(int)type], ProgressParams());
        // Positions in _appsflyerLogID, which must keep its order to match; -1 marks a type that
        // goes to analytics only.
        int attribution = type switch
        {
            FirebaseLogType.IAP_10D => 12,
            FirebaseLogType.IAP_30D => 13,
            FirebaseLogType.IAP_50D => 14,
            FirebaseLogType.TutorialSkip => 7,
            FirebaseLogType.TutorialAllComplete => 8,
            _ => -1,
        };
        if (attribution >= 0) SendAttribution(attribution);
    }

    public void FirebaseLog_IAP(string productID)
    {
        var progress = ProgressParams();
        Analytics.LogEvent(_firebaseLogID[(int)FirebaseLogType.IAP_Product], P.Text("product_id", productID), progress[0], progress[1]);
    }

    /// <summary>
    /// The "Purchase" event is skipped while firebaseApp is null; the product event after it is
    /// sent either way.
    /// </summary>
    public void Log_Purchased(string productID)
    {
        firebaseApp?.LogEvent("Purchase", P.Text("productID", productID));
        FirebaseLog_IAP(productID);
    }

    /// <summary>
    /// Without store metadata the event still goes out, with an empty currency and a revenue of 0.
    /// </summary>
    public void Log_IAP(ProductMetadata? metadata, string productID) =>
        SendAttribution(5, "", new Dictionary<string, string>
        {
            ["af_content_id"] = productID,
            ["af_currency"] = metadata?.IsoCurrencyCode ?? "",
            ["af_quantity"] = "1",
            // Invariant: a revenue of 4.99 must not be sent as "4,99" on a comma locale.
            ["af_revenue"] = (metadata?.LocalizedPrice ?? 0m).ToString(CultureInfo.InvariantCulture),
        });

    public void FirebaseLog_SpecialMenu(int slotIdx, string recipeID) =>
        Analytics.LogEvent(_firebaseLogID[(int)FirebaseLogType.UseSpecialMenu],
            P.Integer("slotIdx", slotIdx), P.Text("recipeID", recipeID), P.Text("gem", Number(Value(DataMgr.GameValueType.Gem))));

    public void FirebaseLog_RecipeLevelUp(string unitID, int level) => LogUnitLevel(FirebaseLogType.RecipeLevelUp, unitID, level);

    public void FirebaseLog_WorkerLevelUp(string unitID, int level) => LogUnitLevel(FirebaseLogType.WorkerLevelUp, unitID, level);

    private void LogUnitLevel(FirebaseLogType type, string unitID, int level) =>
        Analytics.LogEvent(_firebaseLogID[(int)type], P.Text("unitID", unitID), P.Text("unitLevel", Number(level)), P.Text("voskmoney", Number(Value(DataMgr.GameValueType.Money))));

    /// <summary>
    /// A unit listed in the log-unit table sends a second event with the same parameters; before
    /// the progress is loaded only the first is sent.
    /// </summary>
    public void FirebaseLog_UnlockUnit(string unitID, int posNumber)
    {
        P[] ps = [P.Text("unitID", unitID), P.Text("posIdx", Number(posNumber)), P.Text("voskmoney", Number(Value(DataMgr.GameValueType.Money)))];
        Analytics.LogEvent(_firebaseLogID[(int)FirebaseLogType.UnlockUnit], ps);
        if (Progress?.IsSpecialLogUnit(unitID, posNumber) ?? false) Analytics.LogEvent(_firebaseLogID[(int)FirebaseLogType.UnlockUnitSpecial], ps);
    }

    /// <summary>
    /// The enum member's name is the reported value, so renaming a RewardAdType member changes the
    /// data.
    /// </summary>
    public void FirebaseLog_ShowRewardAd(RewardAdType type) =>
        firebaseApp?.LogEvent("ShowRewardAd", P.Text("rewardType", type.ToString()));

    public void Log_FirstOpen() => SendAttribution(0);

    public void Log_Login() => SendAttribution(1);

    /// <summary>
    /// The number is part of the event name and is one above the argument: level 4 sends entry 11
    /// with "5" appended.
    /// </summary>
    public void Log_LevelUp(int level) => SendAttribution(11, Number(level + 1));

    /// <summary>
    /// Here the stage number is appended unchanged, so stage 3 ends the attribution name in "3".
    /// </summary>
    public void Log_OpenStage(int stageNumber)
    {
        Analytics.LogEvent(_firebaseLogID[(int)FirebaseLogType.OpenStage], P.Text("stage", Number(stageNumber)));
        SendAttribution(10, Number(stageNumber));
    }

    public void Log_ShowAd() => SendAttribution(3, "", RewardAdValues());

    public void Log_AdClick() => SendAttribution(2, "", RewardAdValues());

    public void Log_RvComplete() => SendAttribution(4, "", RewardAdValues());

    public void Log_Invite()
    {
        Analytics.LogEvent(_firebaseLogID[(int)FirebaseLogType.Invite]);
        SendAttribution(9, "", new Dictionary<string, string> { ["af_description"] = "inviteMission" });
    }

    public void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Analytics.LogEvent("ad_impression",
            P.Text("ad_platform", AdUnitSettings.AdPlatform),
            P.Text("ad_source", adInfo.NetworkName),
            P.Text("ad_unit_name", adInfo.AdUnitIdentifier),
            P.Text("ad_format", adInfo.AdFormat),
            P.Floating("value", adInfo.Revenue),
            P.Text("currency", "USD"));
        Attribution.LogAdRevenue(new AdRevenueReport(adInfo.NetworkName, AdUnitSettings.AdPlatform, "USD", adInfo.Revenue,
            new Dictionary<string, string>
            {
                ["ad_unit"] = adInfo.AdUnitIdentifier,
                ["ad_type"] = adInfo.AdFormat,
                ["placement"] = adInfo.Placement,
            }));
    }

    /// <summary>The preference counters behind the one-off threshold events.</summary>
    public void AddLogData(LogSaveDataType type, int v)
    {
        // Other types keep no counter here and raise no event.
        if (type is not (LogSaveDataType.ShowAdsCount or LogSaveDataType.IAPTotalPrice)) return;
        string key = _logSaveDataID[(int)type];
        int old = Preferences.GetInt(key, 0);
        // Added as long and then clamped, so a total at int.MaxValue stays there instead of
        // wrapping to a negative number.
        int now = (int)Math.Clamp((long)old + v, int.MinValue, int.MaxValue);
        Preferences.SetInt(key, now);
        if (type == LogSaveDataType.ShowAdsCount)
        {
            // Logged once per call, whatever the size of v.
            FirebaseLog(FirebaseLogType.CompleteRewardAd);
            // Old and new totals are compared so that an event marks the crossing, not the level:
            // 4 to 5 raises ShowAds_5, 5 to 6 raises nothing, 9 to 10 raises ShowAds_10.
            if (old <= 4 && now >= 5) FirebaseLog(FirebaseLogType.ShowAds_5);
            else if (old >= 5 && old <= 9 && now >= 10) FirebaseLog(FirebaseLogType.ShowAds_10);
            return;
        }
        // Separate checks, because one purchase can cross several limits: 900 plus 2500 gives 3400
        // and raises both IAP_10D and IAP_30D. FirebaseLog also sends each of them to attribution.
        if (old < 1000 && now >= 1000) FirebaseLog(FirebaseLogType.IAP_10D);
        if (old < 3000 && now >= 3000) FirebaseLog(FirebaseLogType.IAP_30D);
        if (old < 5000 && now >= 5000) FirebaseLog(FirebaseLogType.IAP_50D);
    }
}
