namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int WorkerLevelTextID = 1300;

    public int GetUnlockWorkerCount() => _unlockWorkers.Count;

    /// <summary>The index-th unlocked worker in the order the records were added; "" outside.</summary>
    public string GetUnlockWorkerID(int index) => (uint)index < (uint)_unlockWorkers.Count ? _unlockWorkers.GetAt(index).Key : "";

    /// <summary>The worker row's sub category; None for an id without row.</summary>
    public UnitSubCategoryType GetWorkerSubCategory(string unitID) =>
        _tableLookups._workerDic.TryGetValue(unitID, out var row) ? (UnitSubCategoryType)row.Type : UnitSubCategoryType.None;

    /// <summary>The worker row's stage (from 1); 0 for an id without row.</summary>
    public int GetWorkerStage(string unitID) => _tableLookups._workerDic.TryGetValue(unitID, out var row) ? row.Stage : 0;

    public int GetWorkerTableIdx(string unitID)
    {
        var rows = _tableLinker._workerTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].ID == unitID) return i;
        return -1;
    }

    public string GetWorkerID(int tableIdx) => RowAt(_tableLinker._workerTable.DataList, tableIdx)?.ID ?? "";

    /// <summary>A copy of the worker's record; a locked worker gets a fresh one at level -1.</summary>
    public WorkerSaveInfo GetWorkerSaveInfo(string unitID)
    {
        if (_unlockWorkers.TryGetValue(unitID, out var worker)) return worker;
        var fresh = new WorkerSaveInfo();
        fresh.Init(GetNow());
        fresh._level.SetValue(-1);
        return fresh;
    }

    /// <summary>
    /// The worker's factors from its level row and skin: speed and pace are percentages off the base,
    /// a skin scales the pace bonus by its own percentage and adds HP. A locked worker gets level 0 without skin.
    /// </summary>
    public WorkerInfo GetWorkerInfo(string unitID)
    {
        int level = 0;
        int skinIdx = -1;
        if (_unlockWorkers.TryGetValue(unitID, out var saved))
        {
            level = Math.Max(0, saved._level.GetValue());
            skinIdx = saved._skinIdx.GetValue();
        }
        var row = GetLevelWorkerTableData(unitID, level);
        float speed = (row?.Speed ?? 0) * 0.01f;
        float pace = (row?.Pace ?? 0) * 0.01f;
        float hp = (row?.Hp ?? 100) * 0.01f;
        float skinHp = 0f;
        var skin = GetWornSkin(unitID, skinIdx);
        if (skin is null)
        {
            skinIdx = -1;
        }
        else
        {
            pace *= skin.Buff_pace * 0.01f;
            skinHp = skin.Buff_hp * 0.01f;
        }
        var info = new WorkerInfo();
        info.Init(speed, pace, hp, skinHp, skinIdx);
        return info;
    }

    // The skin row at that index of the worker's skin list; null for none or one that does not exist.
    private WokerSkinTableData? GetWornSkin(string unitID, int skinIdx)
    {
        if (skinIdx < 0) return null;
        var skins = GetWorkerSkinList(unitID);
        if (skins is null || skinIdx >= skins.Length) return null;
        return _tableLookups._wokerSkinDic.TryGetValue(skins[skinIdx], out var skin) ? skin : null;
    }

    /// <summary>Minutes the exp timer needs at that level; 0 when the worker has no such level.</summary>
    public int GetWorkerExpMaxTime(string unitID, int level) => GetLevelWorkerTableData(unitID, level)?.Exp_Time ?? 0;

    /// <summary>
    /// Exp progress 0..1: minutes since <paramref name="startTime"/> over the level's exp time. A level
    /// without exp time is full; a clock set back reads as no progress rather than below it.
    /// </summary>
    public float GetWorkerExpR(string unitID, int level, DateTime startTime)
    {
        int max = GetWorkerExpMaxTime(unitID, level);
        if (max <= 0) return 1f;
        double minutes = SaturatingDates.MinutesBetween(startTime, GetNow());
        return (float)Math.Clamp(minutes / max, 0d, 1d);
    }

    /// <summary>The "Lv" text of a level (interface text 1300 + level; 1300 below 0).</summary>
    public string GetWorkerLevelString(int level) => _textLookup.GetUIString(WorkerLevelTextID + Math.Max(0, level));

    /// <summary>Stores an unlocked worker's HP ratio with the time now; a locked worker is left alone.</summary>
    public void ChangeWorkerHP(string unitID, float hpR, bool save)
    {
        if (!_unlockWorkers.TryGetValue(unitID, out var worker)) return;
        worker._hpR = hpR;
        worker._hpDate = GetNow();
        _unlockWorkers[unitID] = worker;
        if (save) SaveDataFile(SaveFileType.Worker, false);
    }

    /// <summary>Moves an unlocked worker's exp start back by the settings' charge hours (paid with an ad).</summary>
    public bool ChargeWorkerExp(string unitID)
    {
        if (!_unlockWorkers.TryGetValue(unitID, out var worker)) return false;
        worker._expDate = SaturatingDates.AddHours(worker._expDate, -GameSetting.Instance._workerExpChargeHour);
        _unlockWorkers[unitID] = worker;
        SaveDataFile(SaveFileType.Worker, false);
        return true;
    }

    public int GetWorkerExpChargePrice(string unitID) => 0;
}
