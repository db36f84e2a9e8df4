/*
 * Turns one game event into progress on the stages' current guide quests. Each call walks the
 * unlocked stages, finds the current row through the stage's start index and count, and skips rows
 * of another type. The quest index stays put here: GetCurrentGuideState reads the stored progress,
 * and SetNextGuideQuest moves the chain on.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// Guide-quest progress for every stage's current quest of this type. A quest of the stage on
    /// screen that completes raises the guide-quest badge's second look once.
    /// </summary>
    public void AddGuideQuestCount(int stage, MissionType type, string? unitID, int option, int count)
    {
        var rows = _tableLinker._guideQuestTable.DataList;
        var starts = _tableLookups._guideQeustStageStartIdx;
        var counts = _tableLookups._guideQeustStageCount;
        bool shownStageDone = false;
        for (int s = 0; s < _stageMax && s < _guideQuestInfo.Length; s++)
        {
            if (!IsUnlockedStage(s) || s >= starts.Length || s >= counts.Length) continue;
            // By reference, so the progress lands in the array element itself.
            ref var slot = ref _guideQuestInfo[s];
            int idx = slot._currentQuestIdx.GetValue();
            // An index equal to the count means the chain is finished.
            if (idx < 0 || idx >= counts[s]) continue;
            int rowIdx = starts[s] + idx;
            if ((uint)rowIdx >= (uint)rows.Count) continue;
            var row = rows[rowIdx];
            if (row.Type != type) continue;

            bool done = false;
            switch (type)
            {
                case MissionType.SellFood:
                    if (s == stage)
                    {
                        // With option 10 and progress 8, a count of 3 gives 11: done, and the
                        // surplus is dropped when SetNextGuideQuest resets progress to 0.
                        slot._progressCount.AddValue(count);
                        done = row.option <= slot._progressCount.GetValue();
                    }
                    break;
                case MissionType.UnlockUnit:
                    // Here option must match exactly; for the level quests below it is a minimum.
                    if (row.option == option && row.targetID == unitID)
                    {
                        slot._progressCount.AddValue(1);
                        done = true;
                    }
                    break;
                case MissionType.ManagerLevel:
                    if (row.option <= option)
                    {
                        // Set, not added, so a further level-up leaves it at 1.
                        slot._progressCount.SetValue(1);
                        done = true;
                    }
                    break;
                case MissionType.RecipeLevel:
                case MissionType.WorkerLevel:
                    if (row.option <= option && row.targetID == unitID)
                    {
                        slot._progressCount.SetValue(1);
                        done = true;
                    }
                    break;
            }
            SaveDataFile(SaveFileType.Mission, false);
            if (done && s == _lastSelectedStage) shownStageDone = true;
        }
        // Raised after the loop, once every stage's progress is stored.
        if (shownStageDone) _NoticeChangeUIState?.Invoke(NoticeUICategory.State_GuideQuest, 2);
    }
}
