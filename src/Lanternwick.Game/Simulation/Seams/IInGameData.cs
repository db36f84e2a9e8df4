using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// What the play scene reads and changes of the player state. The data manager implements it;
/// until it does, <see cref="InGameMgr.Data"/> holds a stand-in with an empty restaurant.
/// </summary>
public interface IInGameData
{
    bool IsUnlockedStage(int stageIdx);

    /// <summary>The stored last viewed stage (the data manager's <c>_lastSelectedStage</c>).</summary>
    int GetLastSelectedStage();

    void SetLastSelectedStage(int stageIdx);

    /// <summary>The data manager's <c>_isFirstRun</c>.</summary>
    bool IsFirstRun();

    void CheckLimitProductsDate();

    /// <summary><c>_currentRewardMoney</c> of <c>GetCurrentOfflineRewardInfo(stage)</c>.</summary>
    long GetCurrentOfflineRewardMoney(int stageIdx);

    bool IsRecivedOfflineReward(int stageIdx);

    /// <summary>The daily-sales badge: <c>RenewUiNoticeState(BtNew_Pos)</c>.</summary>
    void RenewDailySalesNotice();

    /// <summary>The daily-sales badge lights: <c>OnUiNotice(BtNew_Pos)</c>.</summary>
    void OnDailySalesNotice();

    DateTime GetNow();

    DateTime GetToday();

    void ResetOfflineRewardResumeGame(DateTime from);

    /// <summary>The app goes to the background: mark the recipe file and write every marked file now.</summary>
    void SaveDataFilesOnPause();

    /// <summary>Marks the worker file for the end-of-frame write: <c>SaveDataFile(Worker, false)</c>.</summary>
    void MarkWorkerFile();

    void ClearDelegate();

    void ClearForInGameReload();

    void AddSpecialMenuStateTime(float dt);

    /// <summary>The active event's id, or empty.</summary>
    string GetActiveEvent();

    /// <summary><c>Value2</c> of <c>GetGameSettingData(id)</c>.</summary>
    float GetGameSettingValue2(int id);

    /// <summary>The unit chosen for a slot, or empty when the slot has none.</summary>
    string GetSelectedUnitID(UnitSubCategoryType subCategory, int stageIdx, int posNumber);

    string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory);

    string GetUnitFxID(string unitID, UnitMainCategory mainCategory);

    int GetCustomerTypeCount();

    string GetCustomerPrefabID(int customerTableIdx);

    int GetUnlockedCustomerCount();

    int GetUnlockedCustomerTableIdx(int idx);

    int GetUnlockWorkerCount();

    string GetUnlockWorkerID(int idx);

    /// <summary>The worker table's stage, counted from 1.</summary>
    int GetWorkerStage(string unitID);

    UnitSubCategoryType GetWorkerSubCategory(string unitID);

    bool IsStageFirstBuilding(string unitID, int stageIdx);
}
