/*
 * Answers the play scene's data queries with fixed values, so they need no loaded player state.
 * Only the last selected stage is remembered, in memory, and the clock is read live; the saving,
 * notice and reset calls do nothing. Stage and position indices count from 0, while unit ids and
 * worker stages count from 1.
 */
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The player state the play scene sees before the data manager answers for it: stage 1 open, its
/// starting furniture placed, one customer type, no workers, nothing saved.
/// </summary>
public class StandInInGameData : IInGameData
{
    /// <summary>
    /// Starts at 0, the one index IsUnlockedStage accepts; the setter stores whatever index it is
    /// given.
    /// </summary>
    private int _lastSelectedStage;

    public virtual bool IsUnlockedStage(int stageIdx) => stageIdx == 0;
    public virtual int GetLastSelectedStage() => _lastSelectedStage;
    public virtual void SetLastSelectedStage(int stageIdx) => _lastSelectedStage = stageIdx;
    public virtual bool IsFirstRun() => false;
    public virtual void CheckLimitProductsDate() { }
    public virtual long GetCurrentOfflineRewardMoney(int stageIdx) => 0;
    /// <summary>
    /// True for every stage, which agrees with the reward money being 0.
    /// </summary>
    public virtual bool IsRecivedOfflineReward(int stageIdx) => true;
    public virtual void RenewDailySalesNotice() { }
    public virtual void OnDailySalesNotice() { }
    public virtual DateTime GetNow() => DateTime.Now;
    /// <summary>
    /// Derived from GetNow, so a subclass that overrides the clock moves the date with it.
    /// </summary>
    public virtual DateTime GetToday() => GetNow().Date;
    public virtual void ResetOfflineRewardResumeGame(DateTime from) { }
    public virtual void SaveDataFilesOnPause() { }
    public virtual void MarkWorkerFile() { }
    public virtual void ClearDelegate() { }
    public virtual void ClearForInGameReload() { }
    public virtual void AddSpecialMenuStateTime(float dt) { }
    public virtual string GetActiveEvent() => "";
    public virtual float GetGameSettingValue2(int id) => 0f;

    /// <summary>
    /// Only position 0 of stage index 0 is furnished; other slots and unlisted categories give an
    /// empty id, meaning no unit. Hall_Table at (0, 0) makes s = 1 and returns "h1101".
    /// </summary>
    public virtual string GetSelectedUnitID(UnitSubCategoryType subCategory, int stageIdx, int posNumber)
    {
        if (stageIdx != 0 || posNumber != 0) return "";
        int s = stageIdx + 1;
        return subCategory switch
        {
            UnitSubCategoryType.Hall_Table => $"h{s}101",
            UnitSubCategoryType.Hall_Counter => $"h{s}201",
            UnitSubCategoryType.Hall_Interior => $"h{s}601",
            UnitSubCategoryType.Hall_Floor => $"h{s}701",
            UnitSubCategoryType.Kitchen_Burner => $"k{s}101",
            UnitSubCategoryType.Kitchen_Sink => $"k{s}201",
            UnitSubCategoryType.Kitchen_Floor => $"k{s}901",
            _ => "",
        };
    }

    /// <summary>
    /// The unit id doubles as the prefab id, so "h1101" is also the template name to look up.
    /// </summary>
    public virtual string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory) => unitID;
    public virtual string GetUnitFxID(string unitID, UnitMainCategory mainCategory) => "";
    public virtual int GetCustomerTypeCount() => 1;
    public virtual string GetCustomerPrefabID(int customerTableIdx) => "c01";
    public virtual int GetUnlockedCustomerCount() => 1;
    /// <summary>
    /// With a count of 1, the only valid idx is 0, which maps to table index 0.
    /// </summary>
    public virtual int GetUnlockedCustomerTableIdx(int idx) => 0;
    /// <summary>
    /// Zero leaves no valid index for GetUnlockWorkerID, hence its empty answer.
    /// </summary>
    public virtual int GetUnlockWorkerCount() => 0;
    public virtual string GetUnlockWorkerID(int idx) => "";
    public virtual int GetWorkerStage(string unitID) => 1;
    public virtual UnitSubCategoryType GetWorkerSubCategory(string unitID) => UnitSubCategoryType.None;
    public virtual bool IsStageFirstBuilding(string unitID, int stageIdx) => false;
}
