using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const string CeoMissionInfoId = "PresidentMission";
    private const string EventSystemInfoId = "EventBT";

    /// <summary>
    /// The consistency pass after the save files are read: derived lists, buffs, open stages, what an
    /// older copy of one file contradicts in the others, then everything that depends on the clock.
    /// </summary>
    public void CheckAfterLoadAllData()
    {
        InitUnlockedCustomerList();
        InitBuffValue();
        CheckUnlockedStage();
        RepairAcrossFiles();
        FirstSetOfflineInfo();
        CheckFollowerReward_1_0_11();
        CheckNewdayRecipeRecordMission();
        CheckSelectedCarDirtyTime();
        CheckSelectedOOTDParts();
        if (_needFirstAddFloor)
        {
            _needFirstAddFloor = false;
            for (int s = 0; s < _stageMax; s++)
                if (_isUnlockedStage[s]) AddFirstFloor(s);
            SaveDataFile(SaveFileType.Unit, true);
            SaveDataFile(SaveFileType.SelectedUnits, true);
        }
        _ceoMissionUnlocked = CheckUnlockedCeoMission();
        if (_isFirstCeoMissionRun)
        {
            SaveDataFile(SaveFileType.Mission, true);
            _isFirstCeoMissionRun = false;
        }
        else
        {
            CheckCeoMissionEndDate();
        }
        CheckEventSystemON();
    }

    /// <summary>The customer kinds whose unlock condition holds, in table order.</summary>
    public void InitUnlockedCustomerList()
    {
        _unlockedCustomerList = new List<int>();
        int kinds = _tableLinker._customerTable.DataList.Count;
        for (int i = 0; i < kinds; i++)
        {
            if (CheckConditionUnlockCustomer(i)) _unlockedCustomerList.Add(i);
        }
    }

    /// <summary>Buff factors at their start values, then every unlocked unit folded in.</summary>
    public void InitBuffValue()
    {
        _commonBuffValueDict = new Dictionary<BuffType, float>[_stageMax];
        _unitBuffMax = new Dictionary<UnitSubCategoryType, List<float>>[_stageMax];
        var rows = _tableLinker._unitBuffTable.DataList;
        var positions = _tableLookups._subCategoryPosCount;
        for (int s = 0; s < _stageMax; s++)
        {
            var common = new Dictionary<BuffType, float>();
            for (var type = (BuffType)0; type < BuffType.max; type++) common[type] = type == BuffType.Bonus ? 0f : 1f;
            _commonBuffValueDict[s] = common;

            var units = new Dictionary<UnitSubCategoryType, List<float>>();
            foreach (var row in rows)
            {
                int sub = (int)row.Type;
                int count = row.common ? 1
                    : (uint)s < (uint)positions.Length && (uint)sub < (uint)positions[s].Length ? positions[s][sub] : 1;
                float start = row.buffType == BuffType.Bonus ? 0f : 1f;
                var list = new List<float>(Math.Max(1, count));
                for (int i = 0; i < count; i++) list.Add(start);
                units[row.Type] = list;
            }
            _unitBuffMax[s] = units;
        }

        foreach (var key in _unlockUnits.Keys)
        {
            var unit = ParseUnlockUnitUniqueKey(key);
            if (unit._uniqueKey == key) RenewUnitsBuffValue(unit._subCategory, unit._unitId, unit._stage, unit._posNumber, true);
        }
        for (int s = 0; s < _stageMax; s++)
            for (var type = (BuffType)0; type < BuffType.max; type++) RenewCommonBuffValue(type, s);
    }

    /// <summary>
    /// Saves from before levelled units gave followers get those followers once, as a pending count.
    /// The flag is cleared here, so a second loading in the same run does not count them again.
    /// </summary>
    public void CheckFollowerReward_1_0_11()
    {
        if (!_checkFollowerReward_1_0_11) return;
        _checkFollowerReward_1_0_11 = false;
        long total = _followerRewardCount_1_0_11;
        foreach (var (id, worker) in _unlockWorkers)
        {
            int max = GetWorkerMaxLevel(id);
            if (worker._level.GetValue() >= max - 1) total += GetUnitLevelUpAddFollowerCount(UnitMainCategory.Worker, id, max - 1);
        }
        foreach (var stage in _unlockRecipes)
        {
            foreach (var (id, recipe) in stage)
            {
                int max = GetRecipeMaxLevel(id);
                if (recipe._level.GetValue() >= max - 1) total += GetUnitLevelUpAddFollowerCount(UnitMainCategory.Recipe, id, max - 1);
            }
        }
        _followerRewardCount_1_0_11 = (int)Math.Clamp(total, 0, int.MaxValue);
        SaveDataFile(SaveFileType.GameValue, true);
    }

    public int GetFollowerReward_1_0_11() => _followerRewardCount_1_0_11;

    /// <summary>Pays the pending old-save follower reward; the count paid.</summary>
    public int RecieveFollowerReward_1_0_11()
    {
        int n = _followerRewardCount_1_0_11;
        if (n <= 0) return 0;
        _followerRewardCount_1_0_11 = 0;
        AddValue(GameValueType.Follower, n, false, true);
        return n;
    }

    /// <summary>Followers granted on reaching a level: the level row's follower growth, 0 when there is no row.</summary>
    public int GetUnitLevelUpAddFollowerCount(UnitMainCategory mainCategory, string unitID, int level)
    {
        if (level < 0) return 0;
        if (mainCategory == UnitMainCategory.Worker && _tableLookups._workerLevelDic.TryGetValue(unitID, out var w) && level < w.count)
        {
            var rows = _tableLinker._levelWokerTable.DataList;
            return w.first + level < rows.Count ? rows[w.first + level].Follow_growth : 0;
        }
        if (mainCategory == UnitMainCategory.Recipe && _tableLookups._recipeLevelDic.TryGetValue(unitID, out var r) && level < r.count)
        {
            var rows = _tableLinker._levelRecipeTable.DataList;
            return r.first + level < rows.Count ? rows[r.first + level].Follow_growth : 0;
        }
        return 0;
    }

    public bool CheckUnlockedCeoMission() => IsUnlockedUnit(GetInfomationTableTargetUnitID(CeoMissionInfoId));

    public string EventSystemOnUnitID() => GetInfomationTableTargetUnitID(EventSystemInfoId);

    public void CheckEventSystemON()
    {
        if (IsUnlockedUnit(EventSystemOnUnitID()))
        {
            if (_eventSystemOn) return;
            _eventSystemOn = true;
            ResetMenuListRenewDates();
        }
        else
        {
            _eventSystemOn = false;
        }
    }

    /// <summary>Every menu list is rebuilt at its next use.</summary>
    public void ResetMenuListRenewDates()
    {
        foreach (var dates in _tableLookups._menuListRenewDates) Array.Fill(dates, DateTime.MinValue);
    }

    /// <summary>The play scene reloads: trash timers start again.</summary>
    public void ClearForInGameReload()
    {
        for (int s = 0; s < _lastTrashGenTime.Length; s++) _lastTrashGenTime[s] = DateTime.MinValue;
    }
}
