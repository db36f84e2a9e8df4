using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// One step of the consistency pass: each save file falls back to its own backup, so one older copy
    /// can contradict the newer others. What it contradicts is put right with the game's own rules,
    /// each repair logged once and its files marked: an open stage has its starting units and a unit
    /// in every slot it owns one for, and its first workers when the worker file was lost; a tutorial
    /// that reads "not started" beside progress only its end allows is complete; terms the lost option
    /// file held stay accepted once there is any progress.
    /// </summary>
    private void RepairAcrossFiles()
    {
        RepairOpenStages();
        RepairTutorialFlags();
        RepairLostWorkers();
        RepairAcceptedTerms();
    }

    /// <summary>
    /// Every open stage gets what its first street building brings (the starting units and floors, and
    /// its first recipe when it has none), and every placed slot left empty while
    /// a unit bought for it is owned shows the last one bought. Nothing the player chose is replaced.
    /// </summary>
    private void RepairOpenStages()
    {
        int unlocked = 0, selected = 0, recipes = 0;
        for (int s = 0; s < _stageMax && s < firstSettingUnits.Length; s++)
        {
            if (!_isUnlockedStage[s]) continue;
            var row = firstSettingUnits[s];
            for (int column = 0; column < row.Length; column++)
            {
                var sub = _firstSettingSubCategories[column];
                if (column == FirstRecipeColumn)
                {
                    if (_unlockRecipes[s].Count > 0) continue;
                    AddUnlockUnit(row[column], sub, s, 0, false);
                    recipes++;
                    continue;
                }
                // Starting units are never given up: one missing means the unit file is older than the stage.
                if (!_unlockUnits.ContainsKey(GetUnlockUnitUniqueKey(row[column], sub, s, 0)))
                {
                    AddUnlockUnit(row[column], sub, s, 0, false);
                    RenewStarterUnitBuffValue(sub, row[column], s);
                    unlocked++;
                }
            }
        }

        // The last unit bought for a slot wins: the unlock map keeps the order units were bought in.
        foreach (var key in _unlockUnits.Keys)
        {
            var unit = ParseUnlockUnitUniqueKey(key);
            if (unit._uniqueKey != key || !IsPlacedSlot(unit._subCategory) || !IsUnlockedStage(unit._stage)) continue;
            var slot = GetUnitCategoryKey(unit._subCategory, unit._stage, unit._posNumber);
            if (_selectedUnits.TryGetValue(slot, out var shown) && shown.Length > 0 && !_repairedSlots.Contains(slot)) continue;
            _selectedUnits[slot] = unit._unitId;
            _repairedSlots.Add(slot);
        }
        selected = _repairedSlots.Count;
        _repairedSlots.Clear();

        if (unlocked + selected + recipes == 0) return;
        Log.Warning($"saves: an older copy left open stages short: {unlocked} starting units, {recipes} first recipes and {selected} empty slots put back");
        if (unlocked > 0) SaveDataFile(SaveFileType.Unit, false);
        if (unlocked + selected > 0) SaveDataFile(SaveFileType.SelectedUnits, false);
        if (recipes > 0) SaveDataFile(SaveFileType.Recipe, false);
    }

    private readonly HashSet<string> _repairedSlots = new(StringComparer.Ordinal);

    private static bool IsPlacedSlot(UnitSubCategoryType sub) =>
        sub is > UnitSubCategoryType.Hall_none and < UnitSubCategoryType.Hall_max
            or > UnitSubCategoryType.Kitchen_none and < UnitSubCategoryType.Kitchen_max
            or > UnitSubCategoryType.Street_none and < UnitSubCategoryType.Street_max;

    /// <summary>
    /// A tutorial that is not done beside progress the tutorial cannot have made (a second stage, a
    /// manager level, more hires than its lessons make, or a hire before the lessons that lead to it)
    /// was done: an older tutorial file would otherwise start it again over an hour of play, with
    /// customers held back until it ends. A player who left in the middle of a lesson is left there.
    /// </summary>
    private void RepairTutorialFlags()
    {
        if (CheckTutorialAllComplete() || !HasProgressTheTutorialCannotMake()) return;
        foreach (var row in _tableLinker._tutorialScriptTable.DataList)
            if (row.TutID % 100 == 0 && !_tutorialSaveList.Contains(row.TutID)) _tutorialSaveList.Add(row.TutID);
        CheckTutorialAllComplete();
        SaveDataFile(SaveFileType.Tutorial, false);
        Log.Warning("saves: the tutorial file says the tutorial is not done, but the progress says it is; taken as done");
    }

    private bool HasProgressTheTutorialCannotMake()
    {
        if (GetValue(GameValueType.ManagerLevel) > 0) return true;
        for (int s = 1; s < _stageMax; s++)
            if (_isUnlockedStage[s]) return true;
        if (_unlockWorkers.Count == 0) return false;

        // The lessons' own hires, each made in its chapter once every chapter before it is done.
        int hires = 0;
        bool reachable = false;
        var rows = _tableLinker._tutorialScriptTable.DataList;
        foreach (var row in rows)
        {
            if (row.TutID % 100 != 0 || row.WaitType != TutWaitType.UseBT_Unlock) continue;
            hires++;
            reachable |= EveryChapterBeforeDone(rows, row.TutID);
        }
        return _unlockWorkers.Count > hires || !reachable;
    }

    private bool EveryChapterBeforeDone(IReadOnlyList<tutorialScriptTableData> rows, int chapter)
    {
        foreach (var row in rows)
            if (row.TutID % 100 == 0 && row.TutID < chapter && !_tutorialSaveList.Contains(row.TutID)) return false;
        return true;
    }

    /// <summary>
    /// The terms are asked before play. When the option file could not be read as it was last written
    /// and there is progress, they had been accepted: asking again would only be noise.
    /// </summary>
    private void RepairAcceptedTerms()
    {
        if (_optionSaveInfo._acceptTerms || _loadResults[(int)SaveFileType.Option] is SaveLoadResult.Loaded or SaveLoadResult.LoadedFromTemp) return;
        if (!HasProgressPastTutorial() && _tutorialSaveList.Count == 0 && GetValue(GameValueType.CumulativeRevenue) <= 0) return;
        _optionSaveInfo._acceptTerms = true;
        SaveDataFile(SaveFileType.Option, false);
        Log.Warning("saves: the option file was lost; the terms stay accepted, as the progress shows");
    }

    private bool HasProgressPastTutorial()
    {
        if (_unlockWorkers.Count > 0 || GetValue(GameValueType.ManagerLevel) > 0) return true;
        for (int s = 1; s < _stageMax; s++)
            if (_isUnlockedStage[s]) return true;
        return false;
    }
}
