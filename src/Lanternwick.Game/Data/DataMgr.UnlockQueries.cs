/*
 * Answers whether an item is unlocked, starting from its id. The id's first letter selects a main
 * category, and the category selects which unlock store is asked. Workers, recipes, room parts and
 * cars have keyed stores, customers a list of table row indexes, and other ids the simple store. A
 * second lookup by sub category asks about one exact place.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>The main category named by an id's first letter; None for an empty or unknown id.</summary>
    public UnitMainCategory GetMainCategory(string? unitID)
    {
        if (string.IsNullOrEmpty(unitID)) return UnitMainCategory.None;
        int i = Array.IndexOf(_mainCategorySymbols, unitID[0]);
        // Categories are spaced by ten in symbol order: 'w' at index 0 gives 10, 'r' at index 2
        // gives 30.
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
                // The row counts stages from 1 and the store from 0; a Stage of 0 becomes -1,
                // which the unsigned comparison rejects.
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
        // The key includes the place, so a unit unlocked at one position does not count as
        // unlocked at another.
        return _unlockUnits.ContainsKey(GetUnlockUnitUniqueKey(unitID, sub, stage, posNumber));
    }

    private bool IsUnlockedCustomer(string unitID)
    {
        // The list holds row indexes, so the id must first be turned into its row number.
        if (_unlockedCustomerList is null) return false;
        var rows = _tableLinker._customerTable.DataList;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].ID == unitID) return _unlockedCustomerList.Contains(i);
        return false;
    }
}
