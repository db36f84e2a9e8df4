using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The data manager's rules that the restaurant's actors (customers, orders, workers, tables, sinks,
/// trash, arrivals) and the bill call, under the data manager's own names and signatures.
/// <see cref="DataMgrRestaurantData"/> answers from the data manager; tests give their own.
/// </summary>
public interface IRestaurantData
{
    DateTime GetNow();

    // Customers.
    DataMgr.CustomerInfo GetCustomerInfo(int tableIdx);
    string GetUnitID(int tableIdx, UnitMainCategory mainCategory);
    string GetComentString(bool isWorker, string unitID, bool isTypeA);
    float GetCommonBuff(BuffType type, int stage);
    float GetUnitBuff(UnitSubCategoryType subCategory, int stage, int posIdx);

    // Recipes and orders.
    string GetRandomOrderRecipeID(int stage);
    int GetRecipeTableIdx(string unitID);
    DataMgr.RecipeSaveInfo GetRecipeSaveInfo(string unitID);
    int GetRecipeBurnerType(string unitID);
    float GetRecipeCookingTime(string unitID, bool buff);
    int GetRecipeEatType(int tableIdx);
    int GetRecipeEatSound(int tableIdx);
    int GetRecipeCookSound(int tableIdx);
    string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory);
    string GetUnitIconID(string unitID, UnitMainCategory mainCategory);
    string GetNoPlaceCookString(int stage, int burnerTypeIdx);
    void AddCeoMissionCount(CeoMissionType type, int count);

    // Workers.
    DataMgr.WorkerInfo GetWorkerInfo(string unitID);
    DataMgr.WorkerSaveInfo GetWorkerSaveInfo(string unitID);
    void ChangeWorkerHP(string unitID, float hpR, bool save);
    string[] GetWorkerSkinList(string unitID);
    /// <summary>The template id of a skin row; empty for an unknown skin.</summary>
    string GetWorkerSkinPrefab(string skinID);
    int GetWorkerTableIdx(string unitID);
    void AddWorkerLevelUpListener(Action<string> listener);
    void RemoveWorkerLevelUpListener(Action<string> listener);
    void AddChangeBuffValueListener(Action<BuffType> listener);
    void RemoveChangeBuffValueListener(Action<BuffType> listener);

    // Sinks.
    int GetKitchenSinkBowlCountMax(int posNumber, int stage);

    // Trash.
    int GetTrashCount(int stage);
    bool TryGetTrashInfo(int id, int stage, out DataMgr.TrashSaveInfo info);
    void AddTrash(int id, DataMgr.TrashSaveInfo info, int stage);
    void DeleteTrash(int id, int stage);
    DateTime GetLastTrashGenTime(int stage);
    void SetLastTrashGenTime(int stage);
    void AddValue(DataMgr.GameValueType type, long count, bool notice, bool saveFile);
    long GetValue(DataMgr.GameValueType type);
    void SaveDataFile(DataMgr.SaveFileType type, bool direct);

    // Arrivals and promotions.
    float GetCustomerGenBaseTime();
    float GetPrBuffActiveTime(PrTimeMgr.PrBuffType type);
    float GetPrBuffSubtractionR(PrTimeMgr.PrBuffType type);
    DateTime GetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type);
    void SetPrBuffEndDate(int stage, PrTimeMgr.PrBuffType type, float remainSec);
    void EndPRBuff(int stage, PrTimeMgr.PrBuffType type);
    DateTime GetPrAllEndDate();

    // Sales and the bill.
    DataMgr.RecipeReceiptInfo RecipeReceiptComplete(int[] orderInfo, int stageIdx);
    string GetRecipeName(int tableIdx);
    int GetRecipeSellMargin(int tableIdx, int level);
    int GetRecipeSellMarginEventReward(int tableIdx, int level);
    DataMgr.GameValueType GetRecipeEventRewardType(int tableIdx);
    int GetBonusMoney(long money, int stage);
    string GetStageName(int stage);
    string GetUIString(int id);
}
