/*
 * Gives the restaurant simulation its rules through IRestaurantData by passing each call on to the
 * data manager. It holds no state: D looks the manager up again on each use, so records, saves and
 * events stay in one place. Calls made without a data manager throw, except the two that remove
 * listeners, which then do nothing. Arguments go through as they are, so ranges, index bases and
 * missing ids are dealt with by the data manager.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>The restaurant's rules, answered by the data manager's own.</summary>
public sealed class DataMgrRestaurantData : IRestaurantData
{
    /// <summary>
    /// Looked up on each call rather than kept, so a new data manager is picked up at once.
    /// Throwing here gives a clear message instead of a null reference somewhere in the rules.
    /// </summary>
    private static DataMgr D => DataMgr.Instance ?? throw new InvalidOperationException("The data manager is gone.");

    /// <summary>
    /// The rules' time comes from the data manager rather than from DateTime.Now, so code that
    /// compares against stored dates should ask here.
    /// </summary>
    public DateTime GetNow() => D.GetNow();

    public DataMgr.CustomerInfo GetCustomerInfo(int tableIdx) => D.GetCustomerInfo(tableIdx);
    public string GetUnitID(int tableIdx, UnitMainCategory mainCategory) => D.GetUnitID(tableIdx, mainCategory);
    public string GetComentString(bool isWorker, string unitID, bool isTypeA) => D.GetComentString(isWorker, unitID, isTypeA);
    public float GetCommonBuff(BuffType type, int stage) => D.GetCommonBuff(type, stage);
    public float GetUnitBuff(UnitSubCategoryType subCategory, int stage, int posIdx) => D.GetUnitBuff(subCategory, stage, posIdx);

    /// <summary>
    /// InGameMgr.Awake gives the data manager the restaurant's own random source for draws like
    /// this one, so an extra call can shift the draws that follow.
    /// </summary>
    public string GetRandomOrderRecipeID(int stage) => D.GetRandomOrderRecipeID(stage);
    public int GetRecipeTableIdx(string unitID) => D.GetRecipeTableIdx(unitID);
    public DataMgr.RecipeSaveInfo GetRecipeSaveInfo(string unitID) => D.GetRecipeSaveInfo(unitID);
    public int GetRecipeBurnerType(string unitID) => D.GetRecipeBurnerType(unitID);
    public float GetRecipeCookingTime(string unitID, bool buff) => D.GetRecipeCookingTime(unitID, buff);
    public int GetRecipeEatType(int tableIdx) => D.GetRecipeEatType(tableIdx);
    public int GetRecipeEatSound(int tableIdx) => D.GetRecipeEatSound(tableIdx);
    public int GetRecipeCookSound(int tableIdx) => D.GetRecipeCookSound(tableIdx);
    public string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory) => D.GetUnitPrefabID(unitID, mainCategory);
    public string GetUnitIconID(string unitID, UnitMainCategory mainCategory) => D.GetUnitIconID(unitID, mainCategory);
    public string GetNoPlaceCookString(int stage, int burnerTypeIdx) => D.GetNoPlaceCookString(stage, burnerTypeIdx);
    public void AddCeoMissionCount(CeoMissionType type, int count) => D.AddCeoMissionCount(type, count);

    public DataMgr.WorkerInfo GetWorkerInfo(string unitID) => D.GetWorkerInfo(unitID);
    public DataMgr.WorkerSaveInfo GetWorkerSaveInfo(string unitID) => D.GetWorkerSaveInfo(unitID);
    /// <summary>
    /// The flag save goes through unchanged, leaving the caller to choose between changing the
    /// record only and also asking for a save.
    /// </summary>
    public void ChangeWorkerHP(string unitID, float hpR, bool save) => D.ChangeWorkerHP(unitID, hpR, save);
    /// <summary>
    /// A null list becomes an empty one, so callers can loop over the skins without a check.
    /// </summary>
    public string[] GetWorkerSkinList(string unitID) => D.GetWorkerSkinList(unitID) ?? [];
    public string GetWorkerSkinPrefab(string skinID) => D.GetWorkerSkinData(skinID).Prefab;
    public int GetWorkerTableIdx(string unitID) => D.GetWorkerTableIdx(unitID);
    /// <summary>
    /// The listener joins the data manager that exists at this moment, which then holds a reference
    /// to it. Each add needs a remove with the same method and target; a newly written lambda would
    /// not match and the old one would stay joined.
    /// </summary>
    public void AddWorkerLevelUpListener(Action<string> listener) => D._NoticeWorkerLevelUp += listener;
    public void AddChangeBuffValueListener(Action<BuffType> listener) => D._NoticeChangeBuffValue += listener;

    // A worker destroyed as the game quits finds the data manager already gone: nothing is left to leave.
    public void RemoveWorkerLevelUpListener(Action<string> listener)
    {
        if (DataMgr.Instance is { } d) d._NoticeWorkerLevelUp -= listener;
    }

    public void RemoveChangeBuffValueListener(Action<BuffType> listener)
    {
        // Uses the instance directly because D would throw during shutdown, when destroyed objects
        // still take their listeners off.
        if (DataMgr.Instance is { } d) d._NoticeChangeBuffValue -= listener;
    }

    public int GetKitchenSinkBowlCountMax(int posNumber, int stage) => D.GetKitchenSinkBowlCountMax(posNumber, stage);

    public int GetTrashCount(int stage) => D.GetTrashCount(stage);
    /// <summary>
    /// The result tells whether the trash was found; check it before using info.
    /// </summary>
    public bool TryGetTrashInfo(int id, int stage, out DataMgr.TrashSaveInfo info) => D.TryGetTrashInfo(id, stage, out info);
    public void AddTrash(int id, DataMgr.TrashSaveInfo info, int stage) => D.AddTrash(id, info, stage);
    public void DeleteTrash(int id, int stage) => D.DeleteTrash(id, stage);
    public DateTime GetLastTrashGenTime(int stage) => D.GetLastTrashGenTime(stage);
    public void SetLastTrashGenTime(int stage) => D.SetLastTrashGenTime(stage);
    public void AddValue(DataMgr.GameValueType type, long count, bool notice, bool saveFile) => D.AddValue(type, count, notice, saveFile);
    public long GetValue(DataMgr.GameValueType type) => D.GetValue(type);
    public void SaveDataFile(DataMgr.SaveFileType type, bool direct) => D.SaveDataFile(type, direct);

    public float GetCustomerGenBaseTime() => D.GetCustomerGenBaseTime();
    public float GetPrBuffActiveTime(PrTimeMgr.PrBuffType type) => D.GetPrBuffActiveTime(type);
    public float GetPrBuffSubtractionR(PrTimeMgr.PrBuffType type) => D.GetPrBuffSubtractionR(type);
    public DateTime GetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type) => D.GetPrBuffEndDate(stage, type);
    /// <summary>
    /// Takes the seconds that remain, while GetPrBuffEndDate gives back a date, so the two values
    /// cannot be exchanged directly.
    /// </summary>
    public void SetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type, float remainSec) => D.SetPrBuffEndDate(stage, type, remainSec);
    public void EndPRBuff(int stage, PrTimeMgr.PrBuffType type) => D.EndPRBuff(stage, type);
    public DateTime GetPrAllEndDate() => D.GetPrAllEndDate();

    /// <summary>
    /// The sale is booked by the data manager's own rule, so a call has lasting effects and must be
    /// made once per visit, not to preview a bill.
    /// </summary>
    public DataMgr.RecipeReceiptInfo RecipeReceiptComplete(int[] orderInfo, int stageIdx) => D.RecipeReceiptComplete(orderInfo, stageIdx);
    public string GetRecipeName(int tableIdx) => D.GetRecipeName(tableIdx);
    public int GetRecipeSellMargin(int tableIdx, int level) => D.GetRecipeSellMargin(tableIdx, level);
    public int GetRecipeSellMarginEventReward(int tableIdx, int level) => D.GetRecipeSellMarginEventReward(tableIdx, level);
    public DataMgr.GameValueType GetRecipeEventRewardType(int tableIdx) => D.GetRecipeEventRewardType(tableIdx);
    public int GetBonusMoney(long money, int stage) => D.GetBonusMoney(money, stage);
    /// <summary>
    /// Stage names and interface texts come from the data manager's text lookup, which has to be
    /// there before either is asked for.
    /// </summary>
    public string GetStageName(int stage) => D._textLookup.GetStageName(stage);
    public string GetUIString(int id) => D._textLookup.GetUIString(id);
}
