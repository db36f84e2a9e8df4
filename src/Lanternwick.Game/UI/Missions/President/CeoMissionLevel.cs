using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>How the CEO screens read one level against the current one: its progress and its claim buttons.</summary>
internal static class CeoMissionLevel
{
    /// <summary>A finished level shows its full count, the current one the count so far, a later one 0.</summary>
    public static int ShownCount(DataMgr data, int level, CeoMissionTableData row)
    {
        int current = data.GetCurrentCeoMissionLevel();
        if (level < current) return row.Count;
        return level == current ? data.GetCurrentCeoMissionCount() : 0;
    }

    /// <summary>Item i shows reward i; the items past the list hide (all of them for no list).</summary>
    public static void FillRewards(PackageRewardItemCtrl?[] items, DataMgr.PackageItemInfo[]? rewards)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item) continue;
            bool shown = rewards is not null && i < rewards.Length;
            item.SetActive(shown);
            if (shown) item.Init(rewards![i]);
        }
    }

    /// <summary>count / target, 0 for a target of nothing.</summary>
    public static float Ratio(int count, int target) => target > 0 ? Math.Clamp((float)count / target, 0f, 1f) : 0f;

    /// <summary>
    /// The claim buttons: none once claimed; the free one for a level without a store product, the paid
    /// one with its store price otherwise; each greyed until the level is the next to claim.
    /// Returns the price text shown on the paid button (empty for a free or claimed level).
    /// </summary>
    public static string SyncClaimButtons(DataMgr data, int level, CeoMissionTableData row,
        Engine.GameObject?[] rewardBTs, Engine.GameObject?[] dimBTs)
    {
        bool claimed = data.IsRewardedCeoMission(level);
        bool paid = row.googleID.Length > 0;
        bool claimable = data.IsPossibleCeoMissionReward(level);
        Set(rewardBTs, 0, !claimed && !paid);
        Set(dimBTs, 0, !claimed && !paid && !claimable);
        Set(rewardBTs, 1, !claimed && paid);
        Set(dimBTs, 1, !claimed && paid && !claimable);
        if (claimed || !paid) return "";
        return Shell.PaymentMgr.Instance?.GetIAPProductPrice(row.googleID) ?? data.GetIAPPriceString(row.googleID);
    }

    private static void Set(Engine.GameObject?[] objects, int i, bool active)
    {
        if (i < objects.Length && objects[i] is { } go && go.activeSelf != active) go.SetActive(active);
    }
}
