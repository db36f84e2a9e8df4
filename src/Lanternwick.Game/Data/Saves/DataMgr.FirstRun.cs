using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Columns of firstSettingUnits and the slot each unit takes.
    private static readonly UnitSubCategoryType[] _firstSettingSubCategories =
    [
        UnitSubCategoryType.Hall_Interior, UnitSubCategoryType.Hall_Counter, UnitSubCategoryType.Hall_Table,
        UnitSubCategoryType.Kitchen_Burner, UnitSubCategoryType.Kitchen_Sink, UnitSubCategoryType.Recipe_Normal,
        UnitSubCategoryType.Hall_Floor, UnitSubCategoryType.Kitchen_Floor,
    ];

    private const string FirstStreetBuilding = "s1101";
    private const int FirstRecipeColumn = 5;
    private const int FirstFloorColumn = 6;

    /// <summary>A first run: the first stage's building, which brings the stage's starting units with it.</summary>
    public void FirstDataSetting()
    {
        AddUnlockUnit(FirstStreetBuilding, UnitSubCategoryType.Street_Building, 0, 0, false);
        SelectUnit(FirstStreetBuilding, UnitSubCategoryType.Street_Building, 0, 0, false);
    }

    /// <summary>The starting units of a stage, unlocked (and, but for the recipe, selected) at position 0.</summary>
    public void UnlockStageFirstSetting(int stageIdx)
    {
        if ((uint)stageIdx >= (uint)firstSettingUnits.Length) return;
        var row = firstSettingUnits[stageIdx];
        for (int column = 0; column < FirstFloorColumn; column++)
        {
            var sub = _firstSettingSubCategories[column];
            AddUnlockUnit(row[column], sub, stageIdx, 0, false);
            RenewStarterUnitBuffValue(sub, row[column], stageIdx);
            if (column != FirstRecipeColumn) SelectUnit(row[column], sub, stageIdx, 0, false);
        }
        AddFirstFloor(stageIdx);
    }

    /// <summary>The hall and kitchen floors of a stage, unlocked and selected at position 0.</summary>
    public void AddFirstFloor(int stageIdx)
    {
        if ((uint)stageIdx >= (uint)firstSettingUnits.Length) return;
        var row = firstSettingUnits[stageIdx];
        for (int column = FirstFloorColumn; column < row.Length; column++)
        {
            var sub = _firstSettingSubCategories[column];
            AddUnlockUnit(row[column], sub, stageIdx, 0, false);
            RenewStarterUnitBuffValue(sub, row[column], stageIdx);
            SelectUnit(row[column], sub, stageIdx, 0, false);
        }
    }

    /// <summary>Makes <paramref name="unitID"/> the selected unit of its slot.</summary>
    public void SelectUnit(string unitID, UnitSubCategoryType sub, int stage, int posNumber, bool save)
    {
        _selectedUnits[GetUnitCategoryKey(sub, stage, posNumber)] = unitID;
        if (save) SaveDataFile(SaveFileType.SelectedUnits, false);
    }

    /// <summary>
    /// Records an unlock; units already unlocked are left as they are. The first building of a stage
    /// brings the stage's starting units.
    /// </summary>
    public void AddUnlockUnit(string unitID, UnitSubCategoryType subCategory, int stage, int posNumber, bool save)
    {
        if (subCategory is >= UnitSubCategoryType.Worker_Hall and <= UnitSubCategoryType.Worker_Casher)
        {
            if (_unlockWorkers.ContainsKey(unitID)) return;
            var worker = new WorkerSaveInfo();
            worker.Init(GetNow());
            _unlockWorkers[unitID] = worker;
            _NoticeUnlockUnit?.Invoke(unitID);
            RenewUiNoticeState(NoticeUICategory.BtNew_Collection);
            if (save) SaveDataFile(SaveFileType.Worker, false);
            return;
        }
        if (subCategory == UnitSubCategoryType.Customer_Normal) return;
        if (subCategory == UnitSubCategoryType.Recipe_Normal)
        {
            if ((uint)stage >= (uint)_unlockRecipes.Length || _unlockRecipes[stage].ContainsKey(unitID)) return;
            var recipe = new RecipeSaveInfo();
            recipe.Init();
            _unlockRecipes[stage][unitID] = recipe;
            _NoticeUnlockUnit?.Invoke(unitID);
            RenewUiNoticeState(NoticeUICategory.BtNew_Collection);
            if (save) SaveDataFile(SaveFileType.Recipe, false);
            return;
        }

        if (_unlockUnitsSimpleDict.TryAdd(unitID, 0))
        {
            _NoticeUnlockUnit?.Invoke(unitID);
            // A new card may be the first of a collection tab whose wait has long run.
            RenewUiNoticeState(NoticeUICategory.BtNew_Collection);
        }
        var key = GetUnlockUnitUniqueKey(unitID, subCategory, stage, posNumber);
        if (_unlockUnits.TryAdd(key, 0))
        {
            if (subCategory == UnitSubCategoryType.Street_Building && IsStageFirstBuilding(unitID, stage))
            {
                UnlockStageFirstSetting(stage);
                SaveDataFile(SaveFileType.Recipe, false);
            }
            if (save) SaveDataFile(SaveFileType.Unit, false);
        }
        CheckUnlockedStage();
    }

    /// <summary>True when the id is the building that opens the stage (first unit of its first street line).</summary>
    public bool IsStageFirstBuilding(string unitID, int stage)
    {
        var lines = _tableLookups._streetMenuUnits;
        if ((uint)stage >= (uint)lines.Length || lines[stage].Length == 0 || lines[stage][0].Count == 0)
            // Without street tables the first stage still opens with the first building.
            return stage == 0 && unitID == FirstStreetBuilding;
        return lines[stage][0][0] == unitID;
    }

    /// <summary>Marks every stage whose opening building is unlocked; a stage once open stays open.</summary>
    public void CheckUnlockedStage()
    {
        for (int s = 0; s < _stageMax; s++)
        {
            if (_isUnlockedStage[s]) continue;
            var lines = _tableLookups._streetMenuUnits;
            if ((uint)s >= (uint)lines.Length || lines[s].Length == 0 || lines[s][0].Count == 0) continue;
            var key = GetUnlockUnitUniqueKey(lines[s][0][0], UnitSubCategoryType.Street_Building, s, 0);
            if (_unlockUnits.ContainsKey(key)) _isUnlockedStage[s] = true;
        }
    }

    public bool IsUnlockedStage(int stageIdx) => (uint)stageIdx < _stageMax && _isUnlockedStage[stageIdx];
}
