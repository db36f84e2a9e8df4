namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The main category named by an id's first letter; None for an empty or unknown id.</summary>
    public UnitMainCategory GetMainCategory(string? unitID)
    {
        if (string.IsNullOrEmpty(unitID)) return UnitMainCategory.None;
        int i = Array.IndexOf(_mainCategorySymbols, unitID[0]);
        return i < 0 ? UnitMainCategory.None : (UnitMainCategory)(10 * (i + 1));
    }

    /// <summary>Unlocked anywhere, by the rule of the id's main category.</summary>
    public bool IsUnlockedUnit(string unitID) => IsUnlockedUnit(unitID, GetMainCategory(unitID));

    public bool IsUnlockedUnit(string unitID, UnitMainCategory mainCategory)
    {
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                return _unlockWorkers.ContainsKey(unitID);
            case UnitMainCategory.Customer:
                return IsUnlockedCustomer(unitID);
            case UnitMainCategory.Recipe:
                if (!_tableLookups._recipeDic.TryGetValue(unitID, out var recipe)) return false;
                int stage = recipe.Stage - 1;
                return (uint)stage < (uint)_unlockRecipes.Length && _unlockRecipes[stage].ContainsKey(unitID);
            case UnitMainCategory.OOTD:
                return _unlockedOOTDPartsDict.ContainsKey(unitID);
            case UnitMainCategory.Car:
                return _unlockedCarDict.ContainsKey(unitID);
            default:
                return _unlockUnitsSimpleDict.ContainsKey(unitID);
        }
    }

    /// <summary>Unlocked at that very place (workers, customers and recipes by their own stores).</summary>
    public bool IsUnlockedUnit(string unitID, UnitSubCategoryType sub, int stage, int posNumber)
    {
        if (sub is >= UnitSubCategoryType.Worker_Hall and <= UnitSubCategoryType.Worker_Casher) return _unlockWorkers.ContainsKey(unitID);
        if (sub == UnitSubCategoryType.Customer_Normal) return IsUnlockedCustomer(unitID);
        if (sub == UnitSubCategoryType.Recipe_Normal)
            return (uint)stage < (uint)_unlockRecipes.Length && _unlockRecipes[stage].ContainsKey(unitID);
        return _unlockUnits.ContainsKey(GetUnlockUnitUniqueKey(unitID, sub, stage, posNumber));
    }

    private bool IsUnlockedCustomer(string unitID) => IsUnlockCustomer(GetCustomerTableIdx(unitID));

    /// <summary>Unlocked, by a row's table index in its category.</summary>
    public bool IsUnlockedUnit(int tableIdx, UnitMainCategory mainCategory)
    {
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                var workers = _tableLinker._workerTable.DataList;
                return (uint)tableIdx < (uint)workers.Count && _unlockWorkers.ContainsKey(workers[tableIdx].ID);
            case UnitMainCategory.Customer:
                return IsUnlockCustomer(tableIdx);
            case UnitMainCategory.Recipe:
                var recipes = _tableLinker._recipeTable.DataList;
                return (uint)tableIdx < (uint)recipes.Count && IsUnlockedUnit(recipes[tableIdx].ID, UnitMainCategory.Recipe);
            case UnitMainCategory.FxPopup:
                var celebrations = _tableLinker._celebrateTable.DataList;
                return (uint)tableIdx < (uint)celebrations.Count && _unlockUnitsSimpleDict.ContainsKey(celebrations[tableIdx].ID);
            default:
                return false;
        }
    }

    /// <summary>True when every non-empty id is unlocked anywhere; empty texts are skipped.</summary>
    public bool IsAllUnlockedUnits(string[]? unitIDs)
    {
        if (unitIDs is null) return true;
        foreach (var id in unitIDs)
            if (!string.IsNullOrEmpty(id) && !IsUnlockedUnit(id)) return false;
        return true;
    }

    /// <summary>True when the slot's stored unit is exactly this id.</summary>
    public bool IsSelectedUnit(string unitID, UnitSubCategoryType subCategory, int stage, int posNumber) =>
        _selectedUnits.TryGetValue(GetUnitCategoryKey(subCategory, stage, posNumber), out var id) && id == unitID;

    /// <summary>The unit stored for a slot, or null when none was ever chosen.</summary>
    public string? GetSelectedUnitID(UnitSubCategoryType subCategory, int stage, int posNumber) =>
        _selectedUnits.TryGetValue(GetUnitCategoryKey(subCategory, stage, posNumber), out var id) ? id : null;

    public int UnlockedStageCount()
    {
        int n = 0;
        foreach (bool open in _isUnlockedStage)
            if (open) n++;
        return n;
    }

    /// <summary>True for the units whose unlock at this position is also reported as its own analytics event.</summary>
    public bool IsSpecialLogUnit(string unitID, int posNumber)
    {
        foreach (var row in _tableLinker._logUnitTable.DataList)
            if (row.ID == unitID && row.posIdx == posNumber) return true;
        return false;
    }
}
