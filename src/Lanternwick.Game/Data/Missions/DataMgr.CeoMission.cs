using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Store purchases of CEO levels use shop index 20000 + level.</summary>
    public const int CeoMissionShopIndexBase = 20000;

    // The paid level whose store purchase is under way; -1 none. While it is set the period is not
    // renewed, so a purchase that started in one period is granted in that period.
    private int _ceoMissionPurchaseLevel = -1;

    /// <summary>Called with every newly unlocked unit: the CEO missions open with their information unit.</summary>
    public void CheckUnitIDUnlockCeoMission(string unlockUnitID)
    {
        if (_ceoMissionUnlocked || string.IsNullOrEmpty(unlockUnitID)) return;
        if (unlockUnitID != GetInfomationTableTargetUnitID(CeoMissionInfoId)) return;
        _ceoMissionUnlocked = true;
        InitCeoMission();
        SaveDataFile(SaveFileType.Mission, false);
    }

    /// <summary>When the CEO missions are open and the period is over, a new period starts now.</summary>
    public void CheckCeoMissionEndDate()
    {
        ClampCeoMissionInfo();
        if (!_ceoMissionUnlocked) return;
        if (_ceoMissionPurchaseLevel < 0 && _ceoMissionInfo._endDate <= GetNow()) InitCeoMission();
        SaveDataFile(SaveFileType.Mission, false);
    }

    public DateTime GetCeoMissionEndDate() => _ceoMissionInfo._endDate;

    /// <summary>The row of a level; null outside the table.</summary>
    public CeoMissionTableData? GetCeoMissionTableData(int level)
    {
        var rows = _tableLinker._ceoMissionTable.DataList;
        return (uint)level < (uint)rows.Count ? rows[level] : null;
    }

    public CeoMissionInfo GetCeoMissionInfo() => _ceoMissionInfo;

    public int GetCurrentCeoMissionLevel() => _ceoMissionInfo._currentLevel;

    public int GetCurrentCeoMissionCount() => _ceoMissionInfo._currentCount.GetValue();

    public int GetCeoMissionMaxLevel() => _tableLinker._ceoMissionTable.DataList.Count;

    /// <summary>The store product of a paid level; empty for a free one.</summary>
    public string GetCeoMissionIAPRewardID(int level) => GetCeoMissionTableData(level)?.googleID ?? "";

    /// <summary>Finished and next in order: rewards are collected strictly level by level.</summary>
    public bool IsPossibleCeoMissionReward(int level)
    {
        var info = _ceoMissionInfo;
        return level >= 0 && level < info._currentLevel && level == info._lastCollectRewardLevel.GetValue() + 1
            && GetCeoMissionTableData(level) is not null;
    }

    public bool IsRewardedCeoMission(int level) => _ceoMissionInfo._lastCollectRewardLevel.GetValue() >= level;

    /// <summary>Counts the player's own work toward the level in progress; work of another kind is ignored.</summary>
    public void AddCeoMissionCount(CeoMissionType type, int count)
    {
        if (!_ceoMissionUnlocked || count <= 0) return;
        ref var info = ref _ceoMissionInfo;
        int level = info._currentLevel;
        var row = GetCeoMissionTableData(level);
        if (level < 0 || level >= info._levelCount || row is null || row.Mission != type) return;
        info._currentCount.AddValue(count);
        if (info._currentCount.GetValue() >= row.Count)
        {
            // Work beyond the target does not carry over.
            info._currentLevel = level + 1;
            info._currentCount.SetValue(0);
            _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_CeoMission, 1);
        }
        SaveDataFile(SaveFileType.Mission, false);
    }

    /// <summary>Pays the level's rewards when it is the next one to collect; false otherwise.</summary>
    public bool RecieveCeoMissionReward(int level)
    {
        if (!IsPossibleCeoMissionReward(level)) return false;
        PayCeoMissionRewards(level);
        _ceoMissionInfo._lastCollectRewardLevel.SetValue(level);
        SaveDataFile(SaveFileType.Mission, false);
        if (_ceoMissionInfo._currentLevel == level + 1) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_CeoMission, 0);
        return true;
    }

    /// <summary>
    /// Before the store is asked to charge for a paid level: true when the level can be collected now
    /// and no other purchase is under way. The period then stays until the purchase ends.
    /// </summary>
    public bool BeginCeoMissionPurchase(int level)
    {
        if (_ceoMissionPurchaseLevel >= 0 || !IsPossibleCeoMissionReward(level)) return false;
        if (GetCeoMissionIAPRewardID(level).Length == 0) return false;
        _ceoMissionPurchaseLevel = level;
        return true;
    }

    /// <summary>The store purchase failed or was cancelled.</summary>
    public void CancelCeoMissionPurchase() => _ceoMissionPurchaseLevel = -1;

    /// <summary>
    /// The store took the money for a paid level (also a purchase delivered again at the next start).
    /// The level is collected in order when it still can be; otherwise its rewards are paid all the
    /// same, since the player has paid. The store adapter calls this once per completed purchase.
    /// </summary>
    public bool CompleteCeoMissionPurchase(int level)
    {
        _ceoMissionPurchaseLevel = -1;
        if (RecieveCeoMissionReward(level)) return true;
        if (GetCeoMissionTableData(level) is null) return false;
        Log.Warning($"CEO level {level} was bought but can no longer be collected in order; its rewards are paid");
        PayCeoMissionRewards(level);
        return true;
    }

    private void PayCeoMissionRewards(int level)
    {
        var rewards = RewardList.ParseOrEmpty(GetCeoMissionTableData(level)?.rewardList, $"CeoMissionTable row {level}");
        foreach (var reward in rewards) AddValue(reward._rewardType, reward._rewardCount, false, false);
        SaveDataFile(SaveFileType.GameValue, false);
    }

    // A table update with fewer rows must not leave the record pointing past its end.
    private void ClampCeoMissionInfo()
    {
        ref var info = ref _ceoMissionInfo;
        int rows = _tableLinker._ceoMissionTable.DataList.Count;
        info._levelCount = Math.Clamp(info._levelCount, 0, rows);
        info._currentLevel = Math.Clamp(info._currentLevel, 0, info._levelCount);
        int collected = info._lastCollectRewardLevel.GetValue();
        if (collected < -1 || collected >= info._currentLevel) info._lastCollectRewardLevel.SetValue(Math.Clamp(collected, -1, info._currentLevel - 1));
        if (info._currentCount.GetValue() < 0) info._currentCount.SetValue(0);
    }
}
