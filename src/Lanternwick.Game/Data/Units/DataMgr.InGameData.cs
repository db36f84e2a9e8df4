using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Data;

// The play scene's view of the player state.
public partial class DataMgr : IInGameData
{
    long IInGameData.GetCurrentOfflineRewardMoney(int stageIdx) => GetCurrentOfflineRewardInfo(stageIdx)._currentRewardMoney.GetValue();

    void IInGameData.RenewDailySalesNotice() => RenewUiNoticeState(NoticeUICategory.BtNew_Pos);

    /// <summary>Local midnight: the new day's figures start now, then the daily-sales badge lights.</summary>
    void IInGameData.OnDailySalesNotice()
    {
        CheckNewdayRecipeRecordMission();
        OnUiNotice(NoticeUICategory.BtNew_Pos);
    }

    /// <summary>The app goes to the background: the recipe file is marked and every marked file written now.</summary>
    void IInGameData.SaveDataFilesOnPause()
    {
        SaveDataFile(SaveFileType.Recipe, false);
        UpdateFileSaveState();
    }

    void IInGameData.MarkWorkerFile() => SaveDataFile(SaveFileType.Worker, false);

    float IInGameData.GetGameSettingValue2(int id) => GetGameSettingData(id)?.Value2 ?? 0f;

    // The slot record answers null for a slot never chosen; the play scene takes an empty id.
    string IInGameData.GetSelectedUnitID(UnitSubCategoryType subCategory, int stageIdx, int posNumber) =>
        GetSelectedUnitID(subCategory, stageIdx, posNumber) ?? "";
}
