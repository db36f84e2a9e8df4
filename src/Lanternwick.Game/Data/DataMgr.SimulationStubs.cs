using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Data;

// The play scene's view of the player state. The members marked "Stub" belong to the unit rules and
// the economy; each answers from the records and tables that exist now until those rules replace it.
public partial class DataMgr : IInGameData
{
    long IInGameData.GetCurrentOfflineRewardMoney(int stageIdx) => GetCurrentOfflineRewardInfo(stageIdx)._currentRewardMoney.GetValue();

    void IInGameData.RenewDailySalesNotice() => RenewUiNoticeState(NoticeUICategory.BtNew_Pos);

    void IInGameData.OnDailySalesNotice() => OnUiNotice(NoticeUICategory.BtNew_Pos);

    /// <summary>The app goes to the background: the recipe file is marked and every marked file written now.</summary>
    void IInGameData.SaveDataFilesOnPause()
    {
        SaveDataFile(SaveFileType.Recipe, false);
        UpdateFileSaveState();
    }

    void IInGameData.MarkWorkerFile() => SaveDataFile(SaveFileType.Worker, false);

    float IInGameData.GetGameSettingValue2(int id) => GetGameSettingData(id)?.Value2 ?? 0f;

    /// <summary>Stub (unit rules): the unit chosen for a slot, from the selected-units record.</summary>
    public string GetSelectedUnitID(UnitSubCategoryType subCategory, int stageIdx, int posNumber) =>
        _selectedUnits.GetValueOrDefault(GetUnitCategoryKey(subCategory, stageIdx, posNumber), "");

    /// <summary>Stub (unit rules): a hall, kitchen or street unit's template id from its row; other ids stand for themselves.</summary>
    public string GetUnitPrefabID(string unitID, UnitMainCategory mainCategory) => PlaceUnitRow(unitID, mainCategory)?.prefab ?? unitID;

    /// <summary>Stub (unit rules): a hall or kitchen unit's working effect from its row; empty for other categories.</summary>
    public string GetUnitFxID(string unitID, UnitMainCategory mainCategory) =>
        mainCategory is UnitMainCategory.Hall or UnitMainCategory.Kitchen ? PlaceUnitRow(unitID, mainCategory)?.Fx ?? "" : "";

    private PlaceUnitTableData? PlaceUnitRow(string unitID, UnitMainCategory mainCategory) => mainCategory switch
    {
        UnitMainCategory.Hall => _tableLookups._hallDic.GetValueOrDefault(unitID),
        UnitMainCategory.Kitchen => _tableLookups._kitchenDic.GetValueOrDefault(unitID),
        UnitMainCategory.Street => _tableLookups._streetDic.GetValueOrDefault(unitID),
        _ => null,
    };

    /// <summary>Stub (customer data): the customer table's rows.</summary>
    public int GetCustomerTypeCount() => _tableLinker._customerTable.DataList.Count;

    public string GetCustomerPrefabID(int customerTableIdx)
    {
        var rows = _tableLinker._customerTable.DataList;
        return (uint)customerTableIdx < (uint)rows.Count ? rows[customerTableIdx].Prefab : "";
    }

    /// <summary>Stub (customer data): the unlocked customer types, as the load-time pass listed them.</summary>
    public int GetUnlockedCustomerCount() => _unlockedCustomerList?.Count ?? 0;

    public int GetUnlockedCustomerTableIdx(int idx) =>
        _unlockedCustomerList is { } list && (uint)idx < (uint)list.Count ? list[idx] : 0;

    /// <summary>Stub (worker data): the unlocked workers, in the order their records were made.</summary>
    public int GetUnlockWorkerCount() => _unlockWorkers.Count;

    public string GetUnlockWorkerID(int idx)
    {
        int n = 0;
        foreach (var id in _unlockWorkers.Keys)
            if (n++ == idx) return id;
        return "";
    }

    /// <summary>Stub (worker data): the worker row's stage, counted from 1.</summary>
    public int GetWorkerStage(string unitID) => _tableLookups._workerDic.TryGetValue(unitID, out var row) ? row.Stage : 0;

    public UnitSubCategoryType GetWorkerSubCategory(string unitID) =>
        _tableLookups._workerDic.TryGetValue(unitID, out var row) ? (UnitSubCategoryType)row.Type : UnitSubCategoryType.None;
}
