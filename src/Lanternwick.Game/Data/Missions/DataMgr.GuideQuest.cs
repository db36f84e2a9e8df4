namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // One chain of guide quests per stage; the progress counting itself is AddGuideQuestCount.

    public int GetGuideQuestDataCount(int stage) =>
        (uint)stage < (uint)_tableLookups._guideQeustStageCount.Length ? _tableLookups._guideQeustStageCount[stage] : 0;

    /// <summary>The stage's idx-th quest row; null outside the chain.</summary>
    public GuideQuestTableData? GetGuideQuestData(int stage, int idx)
    {
        if ((uint)idx >= (uint)GetGuideQuestDataCount(stage) || (uint)stage >= (uint)_tableLookups._guideQeustStageStartIdx.Length) return null;
        var rows = _tableLinker._guideQuestTable.DataList;
        int row = _tableLookups._guideQeustStageStartIdx[stage] + idx;
        return (uint)row < (uint)rows.Count ? rows[row] : null;
    }

    public int GetGuideQuestCurrentCount(int stage) =>
        (uint)stage < (uint)_guideQuestInfo.Length ? _guideQuestInfo[stage]._progressCount.GetValue() : 0;

    /// <summary>The current quest's row; the stage's first row once the chain is done.</summary>
    public GuideQuestTableData? GetCurrentGuideQuestData(int stage)
    {
        int idx = CurrentGuideQuestIdx(stage);
        return GetGuideQuestData(stage, idx >= 0 && idx < GetGuideQuestDataCount(stage) ? idx : 0);
    }

    /// <summary>A <see cref="MissionState"/>: all complete, doing, or done (progress reached or already met).</summary>
    public int GetCurrentGuideState(int stage)
    {
        int idx = CurrentGuideQuestIdx(stage);
        if (idx >= GetGuideQuestDataCount(stage) || GetCurrentGuideQuestData(stage) is not { } row) return (int)MissionState.AllComplete;
        if (GetGuideQuestCurrentCount(stage) >= row.option) return (int)MissionState.Done;
        return CheckCumulativeGuideQuest(stage) ? (int)MissionState.Done : (int)MissionState.Doing;
    }

    /// <summary>
    /// A cumulative quest whose goal the player already meets counts as done: its progress becomes 1.
    /// Marks no file.
    /// </summary>
    public bool CheckCumulativeGuideQuest(int stage)
    {
        if (GetGuideQuestData(stage, CurrentGuideQuestIdx(stage)) is not { cumulative: true } row) return false;
        bool met = row.Type switch
        {
            MissionType.UnlockUnit => TryGetGuideTargetPlace(row.targetID, out var sub, out int targetStage)
                && IsUnlockedUnit(row.targetID, sub, targetStage, row.option - 1),
            MissionType.ManagerLevel => GetCurrentManagerLevel() + 1 >= row.option,
            MissionType.RecipeLevel => GetRecipeSaveInfo(row.targetID)._level.GetValue() + 1 >= row.option,
            MissionType.WorkerLevel => GetWorkerSaveInfo(row.targetID)._level.GetValue() + 1 >= row.option,
            _ => false,
        };
        if (met) _guideQuestInfo[stage]._progressCount.SetValue(1);
        return met;
    }

    /// <summary>The next quest of the chain becomes current; the shown stage's button follows.</summary>
    public void SetNextGuideQuest(int stage)
    {
        if ((uint)stage >= (uint)_guideQuestInfo.Length) return;
        ref var info = ref _guideQuestInfo[stage];
        info._currentQuestIdx.SetValue(Math.Max(0, info._currentQuestIdx.GetValue()) + 1);
        info._progressCount.SetValue(0);
        if (stage == _lastSelectedStage)
        {
            int state = info._currentQuestIdx.GetValue() >= GetGuideQuestDataCount(stage) ? (int)MissionState.AllComplete
                : CheckCumulativeGuideQuest(stage) ? (int)MissionState.Done : (int)MissionState.Doing;
            _NoticeChangeUIState?.Invoke(NoticeUICategory.State_GuideQuest, state);
        }
        SaveDataFile(SaveFileType.Mission, false);
    }

    /// <summary>Pays the current quest's reward (twice with the ad) and moves on; false when it is not done.</summary>
    public bool GetGuideQuestReward(int stage, bool adX2)
    {
        if (GetCurrentGuideState(stage) != (int)MissionState.Done || GetCurrentGuideQuestData(stage) is not { } row) return false;
        long amount = row.reward;
        AddValue(row.rewardType, adX2 ? amount << 1 : amount, false, true);
        SetNextGuideQuest(stage);
        return true;
    }

    private int CurrentGuideQuestIdx(int stage) =>
        (uint)stage < (uint)_guideQuestInfo.Length ? _guideQuestInfo[stage]._currentQuestIdx.GetValue() : int.MaxValue;

    // The target's stage comes from its own row, not from a character of its id.
    private bool TryGetGuideTargetPlace(string unitID, out UnitSubCategoryType sub, out int stage)
    {
        var main = GetMainCategory(unitID);
        int rowStage = main switch
        {
            UnitMainCategory.Worker => GetWorkerStage(unitID),
            UnitMainCategory.Recipe => GetRecipeData(unitID)?.Stage ?? 0,
            UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.Street => GetPlaceUnitRow(main, unitID)?.Stage ?? 0,
            _ => 0,
        };
        sub = GetSubCategory(unitID);
        stage = rowStage - 1;
        return (uint)stage < _stageMax && sub != UnitSubCategoryType.None;
    }
}
