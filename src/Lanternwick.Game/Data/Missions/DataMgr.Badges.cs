/*
 * Derives notice badge states on demand from the player's saved progress and the data tables, and
 * hands them to the UI through the _NoticeChangeUIState delegate. GetUINoticeState does the
 * deciding, mostly by asking the small queries below it about timers, purchases, invites and daily
 * revenue. RenewUiNoticeState pushes that computed answer, while OnUiNotice pushes a plain 1
 * without consulting it. Because no badge state is kept here, code that changes the underlying
 * data has to push the category again for a listening screen to follow.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The two starter packages (package table ids) the starter screen offers.</summary>
    internal static readonly int[] _startPackageIDs = [3000, 3001];

    private const int CoinRewardSettingId = 2;
    private const int ExtrovertSettingId = 7;
    /// <summary>
    /// Compared with a strict greater-than, so the second look starts at manager level index 7.
    /// </summary>
    private const int PremiumPackageLevelIndex = 6;

    /// <summary>A badge's state from the player state: 0 off, 1 on, 2 second look. Nothing is stored.</summary>
    public int GetUINoticeState(NoticeUICategory category)
    {
        int shown = _lastSelectedStage;
        switch (category)
        {
            case NoticeUICategory.BtNew_ManagerLevel:
                return GetCurrentManagerLevel() < GetPossibleManagerLevel() ? 1 : 0;
            case NoticeUICategory.BtNew_Collection:
                // Both tests are needed: a timer that has run out on a tab whose unlocked units
                // earn nothing must not light the badge.
                foreach (var c in _collectionCategories)
                    if (PossibleCoinReward(c) && GetCollectionTotalCoin(c) > 0) return 1;
                return 0;
            case NoticeUICategory.BtNew_Pos:
                return GetTodayRecipeRecordComplete(shown) && !GetTodayRecipeRecordGotReward(shown) ? 1 : 0;
            case NoticeUICategory.BtNew_Street:
                // The stage on display is skipped, so only an uncollected offline reward elsewhere
                // lights the badge.
                for (int s = 0; s < _stageMax; s++)
                    if (s != shown && !IsRecivedOfflineReward(s)) return 1;
                return 0;
            case NoticeUICategory.BtNew_Shop:
                var items = _tableLinker._shopItemTable.DataList;
                // The limit test keeps out free unlimited items: they have limit 0 and report 1
                // purchase left forever, so the badge would never go off.
                for (int i = 0; i < items.Count; i++)
                    if (items[i].price == 0 && items[i].limit >= 1 && GetLimitProductRemainCount(false, i) > 0) return 1;
                return 0;
            case NoticeUICategory.BtNew_Attendance:
                return GetTodayAttendaceComplete() ? 0 : 1;
            case NoticeUICategory.State_StarterPackageBT:
                return GetStartPackagePurchased() ? 0 : 1;
            case NoticeUICategory.State_PremiumPackageBT:
                // This category answers 2 or 0, never 1.
                if (GetStartPackagePurchased() || GetCurrentManagerLevel() > PremiumPackageLevelIndex) return 2;
                var openers = GameSetting.Instance._premiumPackagePageOpenUnitIDs;
                return openers.Length > 1 && !string.IsNullOrEmpty(openers[1]) && IsUnlockedUnit(openers[1]) ? 2 : 0;
            case NoticeUICategory.BtNew_CeoMission:
                int current = _ceoMissionInfo._currentLevel;
                // The collected level trails the current one by one when nothing is waiting. With
                // current level 3, a last collected level of 1 gives 2 < 3 and lights the badge; 2
                // gives 3 < 3 and does not.
                return current > 0 && _ceoMissionInfo._lastCollectRewardLevel.GetValue() + 1 < current ? 1 : 0;
            case NoticeUICategory.UnlockedExtrovert:
                return _inviteMissionInfo.IsUnlockedExtrovert() ? 1 : 0;
            case NoticeUICategory.BtNew_ExtrovertReward:
                return IsPossibleExtrovertReward() ? 1 : 0;
            case NoticeUICategory.BtNew_InviteReward:
                var invites = _tableLinker._inviteMissionTable.DataList;
                int completed = GetInviteCompleteCount();
                for (int i = 0; i < invites.Count; i++)
                    if (!IsRecievedInviteReward(i) && completed >= invites[i].inviteCount) return 1;
                return 0;
            default:
                // The guide-quest look is only ever pushed.
                return 0;
        }
    }

    public void RenewUiNoticeState(NoticeUICategory category)
    {
        // With no listener the state is not even computed, which spares the table and save scans.
        if (_NoticeChangeUIState is { } notice) notice(category, GetUINoticeState(category));
    }

    /// <summary>
    /// For a category GetUINoticeState has no case for, a later RenewUiNoticeState would push 0 and
    /// undo this.
    /// </summary>
    public void OnUiNotice(NoticeUICategory category) => _NoticeChangeUIState?.Invoke(category, 1);

    /// <summary>A collection-coin timer of that category has run its waiting time.</summary>
    public bool PossibleCoinReward(UnitMainCategory category)
    {
        var now = GetNow();
        int wait = GetCoinRewardMaxSec();
        // One finished timer of the category is enough. Without the setting row the wait is 0, so
        // a timer counts as finished from its start.
        foreach (var coin in _coinRewardInfoList)
            if (coin._mainCategory == category && (now - coin._startDate).TotalSeconds >= wait) return true;
        return false;
    }

    public int GetCoinRewardMaxSec() => GetGameSettingData(CoinRewardSettingId)?.Value1 ?? 0;

    /// <summary>The coins of a collection tab: the sum of its unlocked units' coin rewards.</summary>
    public int GetCollectionTotalCoin(UnitMainCategory category)
    {
        // Summed as long so that many int rewards cannot wrap; the clamp at the end brings the
        // total back into int range.
        long sum = 0;
        var t = _tableLookups;
        switch (category)
        {
            case UnitMainCategory.Worker:
                foreach (var id in _unlockWorkers.Keys)
                    if (t._workerDic.TryGetValue(id, out var w)) sum += w.Coin_Reward;
                break;
            case UnitMainCategory.Customer:
                var customers = _tableLinker._customerTable.DataList;
                // Customers are saved as table row indexes, not ids, so an index past the table
                // end is skipped.
                if (_unlockedCustomerList is not null)
                    foreach (int i in _unlockedCustomerList)
                        if ((uint)i < (uint)customers.Count) sum += customers[i].Coin_Reward;
                break;
            case UnitMainCategory.Recipe:
                foreach (var stage in _unlockRecipes)
                    foreach (var id in stage.Keys)
                        if (t._recipeDic.TryGetValue(id, out var r)) sum += r.Coin_Reward;
                break;
            case UnitMainCategory.FxPopup:
                foreach (var row in _tableLinker._celebrateTable.DataList)
                    if (_unlockUnitsSimpleDict.ContainsKey(row.ID)) sum += row.Coin_Reward;
                break;
        }
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    /// <summary>Purchases left of a shop item or package row; 1 for an unlimited one.</summary>
    public int GetLimitProductRemainCount(bool package, int tableIdx)
    {
        int id, limit;
        if (package)
        {
            var rows = _tableLinker._shopPackageTable.DataList;
            if ((uint)tableIdx >= (uint)rows.Count) return 0;
            (id, limit) = (rows[tableIdx].ID, rows[tableIdx].limit);
        }
        else
        {
            var rows = _tableLinker._shopItemTable.DataList;
            if ((uint)tableIdx >= (uint)rows.Count) return 0;
            (id, limit) = (rows[tableIdx].ID, rows[tableIdx].limit);
        }
        // Limit 3 with 1 bought leaves 2. The result turns negative if the count exceeds the
        // limit, so callers should test for > 0, not for != 0.
        return limit == 0 ? 1 : limit - GetLimitProductBuyCount(id);
    }

    /// <summary>
    /// Keyed by product id for shop items and packages alike, so an item and a package sharing an
    /// id would share one count.
    /// </summary>
    public int GetLimitProductBuyCount(int id) =>
        _limitProductInfoDict.TryGetValue(id, out var product) ? product._buyCount.GetValue() : 0;

    public int GetShopPackageIdx(int id)
    {
        var rows = _tableLinker._shopPackageTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].ID == id) return i;
        return -1;
    }

    public bool GetStartPackagePurchased()
    {
        // Either package suffices, but a purchase counts only while its package still has a table
        // row.
        foreach (int id in _startPackageIDs)
            if (GetShopPackageIdx(id) >= 0 && GetLimitProductBuyCount(id) > 0) return true;
        return false;
    }

    /// <summary>
    /// A last reward date later than today, as after the clock is set back, also counts as
    /// complete. ReciveAttendanceReward relies on this to refuse a second collection.
    /// </summary>
    public bool GetTodayAttendaceComplete() => (GetToday() - _attendanceRewardInfo._lastRewardDate.Date).TotalDays <= 0;

    public bool IsPossibleExtrovertReward()
    {
        if (!_inviteMissionInfo.IsUnlockedExtrovert()) return false;
        int hours = GetGameSettingData(ExtrovertSettingId)?.Value1 ?? 0;
        return SaturatingDates.AddHours(_inviteMissionInfo._rewardTimerStartDate, hours) <= GetNow();
    }

    /// <summary>
    /// The saved list holds row indexes of the invite table, so reordering its rows would move the
    /// collected marks to other rewards.
    /// </summary>
    public bool IsRecievedInviteReward(int tableIdx) => _inviteMissionInfo._gotRewardList.Contains(tableIdx);

    public int GetInviteCompleteCount()
    {
        long sum = 0;
        foreach (var count in _inviteMissionInfo._inviteComplteDict.Values) sum += count;
        return (int)Math.Clamp(sum, 0, int.MaxValue);
    }

    public bool GetTodayRecipeRecordGotReward(int stage) => (uint)stage < (uint)_todayRecipeGotReward.Length && _todayRecipeGotReward[stage];

    /// <summary>
    /// Only the revenue array's length is checked, so the target array must be at least as long.
    /// Revenue equal to the target is enough.
    /// </summary>
    public bool GetTodayRecipeRecordComplete(int stage) =>
        (uint)stage < (uint)_todayRecipeTotalRevenue.Length && _todayRecipeTotalRevenue[stage] >= _todayRecipeTargetRevenue[stage];
}
