/*
 * Pairs analytics event ids and saved counter keys with enums by position: a member's number is
 * the index of its string in the matching array. Nothing checks the pairing, so a member and its
 * string must be added, moved or removed together.
 */
namespace Lanternwick.Game.Shell;

public partial class PlugInMgr
{
    /// <summary>
    /// Values run from 0 to 16 without gaps, matching the 17 entries of _firebaseLogID; OpenStage =
    /// 8, for example, lines up with "openstage".
    /// </summary>
    public enum FirebaseLogType
    {
        ShowAds_5 = 0,
        ShowAds_10 = 1,
        IAP_10D = 2,
        IAP_30D = 3,
        IAP_50D = 4,
        IAP_Product = 5,
        TutorialSkip = 6,
        TutorialAllComplete = 7,
        OpenStage = 8,
        ShowRewardAd = 9,
        CompleteRewardAd = 10,
        UnlockUnit = 11,
        UnlockUnitSpecial = 12,
        RecipeLevelUp = 13,
        WorkerLevelUp = 14,
        UseSpecialMenu = 15,
        Invite = 16,
    }

    /// <summary>
    /// Indexes _logSaveDataID: IAPTotalPrice = 1 lines up with "Log_IAPTotalPrice".
    /// </summary>
    public enum LogSaveDataType
    {
        ShowAdsCount = 0,
        IAPTotalPrice = 1,
    }

    /// <summary>What a rewarded ad was watched for; the member name is the event's value.</summary>
    public enum RewardAdType
    {
        FreeStone = 0,
        CollectionCoin = 1,
        CollectionTime = 2,
        OfflineReward = 3,
        PosReward = 4,
        GuideQuest = 5,
        WorkerExp = 6,
        WorkerHP = 7,
        ADPR = 8,
        Attendance = 9,
    }

    public readonly string[] _logSaveDataID = ["Log_ShowAdsCount", "Log_IAPTotalPrice"];

    /// <summary>
    /// Keep this in FirebaseLogType order, as an entry inserted midway would shift every later
    /// event onto the wrong id.
    /// </summary>
    public readonly string[] _firebaseLogID =
    [
        "showads_5", "showads_10", "iap_10d", "iap_30d", "iap_50d", "iap_product", "tutorial_skip", "tutorial_complete",
        "openstage", "show_rewardAd", "complete_rewardAd", "unlock_unit", "unlock_unit_special", "recipe_levelup",
        "worker_levelup", "use_specialmenu", "af_invite",
    ];

    /// <summary>
    /// No enum here follows this order, and it differs from _firebaseLogID: "iap_10d" is at 12 here
    /// but at 2 there, so a FirebaseLogType value cannot index it.
    /// </summary>
    public readonly string[] _appsflyerLogID =
    [
        "af_open", "af_login", "af_ad_click", "af_ad_view", "af_rv_complete", "af_purchase", "af_ad_revenue",
        "af_tutorial_skip", "af_tutorial_complete", "af_invite", "af_open_stage_", "af_profile_", "iap_10d", "iap_30d", "iap_50d",
    ];
}
