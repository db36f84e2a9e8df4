/*
 * Answers the restaurant's questions about workers, sinks, trash, promotions and sales from the
 * data manager's records and tables. Many calls go straight to the data manager; the worker, sink
 * and recipe lookups read its dictionaries and table rows here and turn a missing entry into a
 * neutral value such as an empty string, 0 or -1. Booking a visit and the event rewards go through
 * the adapter methods of this class. Reading Tables comes before the use of the cached worker
 * lookups, and that order must be kept.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

public sealed partial class DataMgrRestaurantData
{
    // Workers.

    public DataMgr.WorkerInfo GetWorkerInfo(string unitID) => D.GetWorkerInfo(unitID);

    /// <summary>
    /// A worker not yet unlocked gets a fresh record with level -1, which marks it as not owned.
    /// That record is not stored, so changing it does not unlock the worker.
    /// </summary>
    public DataMgr.WorkerSaveInfo GetWorkerSaveInfo(string unitID)
    {
        if (D._unlockWorkers.TryGetValue(unitID, out var saved)) return saved;
        var fresh = new DataMgr.WorkerSaveInfo();
        fresh.Init(D.GetNow());
        fresh._level.SetValue(-1);
        return fresh;
    }

    /// <summary>
    /// Does nothing for a worker that is not unlocked. The ratio is stored together with the time
    /// it was taken, and the record is put back into the dictionary so that the change holds even
    /// if the record is a copied value.
    /// </summary>
    public void ChangeWorkerHP(string unitID, float hpR, bool save)
    {
        var d = D;
        if (!d._unlockWorkers.TryGetValue(unitID, out var saved)) return;
        saved._hpR = hpR;
        saved._hpDate = d.GetNow();
        d._unlockWorkers[unitID] = saved;
        if (save) d.SaveDataFile(DataMgr.SaveFileType.Worker, false);
    }

    /// <summary>
    /// Splits the row's skins at '/', so "a/b" gives two ids, and keeps the result. An unknown
    /// worker or an empty cell gives an empty list, which is kept as well. Later calls return the
    /// same array, so callers must not change it.
    /// </summary>
    public string[] GetWorkerSkinList(string unitID)
    {
        _ = Tables;
        if (_skinLists.TryGetValue(unitID, out var list)) return list;
        list = D._tableLookups._workerDic.TryGetValue(unitID, out var row) && row.skins.Length > 0 ? row.skins.Split('/') : [];
        _skinLists[unitID] = list;
        return list;
    }

    public string GetWorkerSkinPrefab(string skinID) => D._tableLookups._wokerSkinDic.TryGetValue(skinID, out var row) ? row.Prefab : "";

    public int GetWorkerTableIdx(string unitID)
    {
        // Read only for what its getter does; the value itself is dropped. The index dictionary is
        // used after it.
        _ = Tables;
        return _workerIdx.TryGetValue(unitID, out int i) ? i : -1;
    }

    public void AddWorkerLevelUpListener(Action<string> listener) => D._NoticeWorkerLevelUp += listener;

    public void RemoveWorkerLevelUpListener(Action<string> listener)
    {
        // Asks for the instance with a null check, so a listener can still leave once the data
        // manager is gone.
        if (DataMgr.Instance is { } d) d._NoticeWorkerLevelUp -= listener;
    }

    public void AddChangeBuffValueListener(Action<BuffType> listener) => D._NoticeChangeBuffValue += listener;

    public void RemoveChangeBuffValueListener(Action<BuffType> listener)
    {
        if (DataMgr.Instance is { } d) d._NoticeChangeBuffValue -= listener;
    }

    // Sinks.

    public int GetKitchenSinkBowlCountMax(int posNumber, int stage)
    {
        // Finds the largest Washing value among the unlocked sinks offered at one position, or 0
        // if none is unlocked there. The arguments count from 0 and the table from 1: posNumber 0
        // and stage 2 match rows with PosIdx 1 and Stage 3. units[i] lists the ids of lines[i], so
        // the loop stops at the shorter of the two.
        var d = D;
        var lines = Tables._kitchenMenuTable.DataList;
        var units = d._tableLookups._kitchenMenuUnits;
        int best = 0;
        for (int i = 0; i < lines.Count && i < units.Length; i++)
        {
            var line = lines[i];
            if (line.Type != (int)UnitSubCategoryType.Kitchen_Sink || line.PosIdx != posNumber + 1 || line.Stage != stage + 1) continue;
            foreach (var id in units[i])
            {
                if (!d.IsUnlockedUnit(id, UnitSubCategoryType.Kitchen_Sink, stage, posNumber)) continue;
                if (d._tableLookups._kitchenDic.TryGetValue(id, out var row)) best = Math.Max(best, row.Washing);
            }
        }
        return best;
    }

    // Trash.

    public int GetTrashCount(int stage) => D.GetTrashCount(stage);

    public bool TryGetTrashInfo(int id, int stage, out DataMgr.TrashSaveInfo info) => D.TryGetTrashInfo(id, stage, out info);

    public void AddTrash(int id, DataMgr.TrashSaveInfo info, int stage) => D.AddTrash(id, info, stage);

    public void DeleteTrash(int id, int stage) => D.DeleteTrash(id, stage);

    public DateTime GetLastTrashGenTime(int stage) => D.GetLastTrashGenTime(stage);

    public void SetLastTrashGenTime(int stage) => D.SetLastTrashGenTime(stage);

    public void AddValue(DataMgr.GameValueType type, long count, bool notice, bool saveFile) => D.AddValue(type, count, notice, saveFile);

    public long GetValue(DataMgr.GameValueType type) => D.GetValue(type);

    public void SaveDataFile(DataMgr.SaveFileType type, bool direct) => D.SaveDataFile(type, direct);

    // Arrivals and promotions.

    public float GetCustomerGenBaseTime() => D.GetCustomerGenBaseTime();

    public float GetPrBuffActiveTime(PrTimeMgr.PrBuffType type) => D.GetPrBuffActiveTime(type);

    public float GetPrBuffSubtractionR(PrTimeMgr.PrBuffType type) => D.GetPrBuffSubtractionR(type);

    public DateTime GetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type) => D.GetPrBuffEndDate(stage, type);

    public void SetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type, float remainSec) => D.SetPrBuffEndDate(stage, type, remainSec);

    public void EndPRBuff(int stage, PrTimeMgr.PrBuffType type) => D.EndPRBuff(stage, type);

    public DateTime GetPrAllEndDate() => D.GetPrAllEndDate();

    // Sales and the bill.

    public DataMgr.RecipeReceiptInfo RecipeReceiptComplete(int[] orderInfo, int stageIdx) => RecipeReceiptCompleteAdapter(orderInfo, stageIdx);

    public string GetRecipeName(int tableIdx) => RecipeRow(tableIdx) is { } row ? D._textLookup.GetGameString(row.Name) : "";

    /// <summary>
    /// A missing recipe or level row counts as a margin of 0. Booking a visit calls this once per
    /// dish: an order of 3, 2, -1, 0 sells only recipe 3 at level 2, since -1 means no second dish.
    /// </summary>
    public int GetRecipeSellMargin(int tableIdx, int level) =>
        RecipeRow(tableIdx) is { } row ? RecipeLevelRow(row.ID, level)?.Sell_Margin ?? 0 : 0;

    /// <summary>
    /// With the present adapters the reward is 0 and its type is GameValueType.max for any recipe.
    /// </summary>
    public int GetRecipeSellMarginEventReward(int tableIdx, int level) => GetRecipeSellMarginEventRewardAdapter(tableIdx, level);

    public DataMgr.GameValueType GetRecipeEventRewardType(int tableIdx) => GetRecipeEventRewardTypeAdapter(tableIdx);

    /// <summary>
    /// The cast drops the fraction: a bonus of 0.15 on 99 gives 14.85 and pays 14.
    /// </summary>
    public int GetBonusMoney(long money, int stage) => (int)(GetCommonBuff(BuffType.Bonus, stage) * money);

    public string GetStageName(int stage) => D._textLookup.GetStageName(stage);

    public string GetUIString(int id) => D._textLookup.GetUIString(id);
}
