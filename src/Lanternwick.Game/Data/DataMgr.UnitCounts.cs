namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>
    /// The sub category in the unit's row; celebrations and any other letter are looked up among the
    /// celebration rows. An id without a row gives None (and is reported once), so a typo in a
    /// prerequisite list makes that condition fail instead of the menu.
    /// </summary>
    public UnitSubCategoryType GetSubCategory(string? unitID)
    {
        if (string.IsNullOrEmpty(unitID)) return UnitSubCategoryType.None;
        var t = _tableLookups;
        int type;
        var main = GetMainCategory(unitID);
        switch (main)
        {
            case UnitMainCategory.Worker:
                type = t._workerDic.TryGetValue(unitID, out var w) ? w.Type : -1;
                break;
            case UnitMainCategory.Customer:
                type = t._customerDic.TryGetValue(unitID, out var c) ? c.Type : -1;
                break;
            case UnitMainCategory.Recipe:
                type = t._recipeDic.TryGetValue(unitID, out var r) ? r.Type : -1;
                break;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
            case UnitMainCategory.Street:
                type = GetPlaceUnitRow(main, unitID)?.Type ?? -1;
                break;
            default:
                var rows = _tableLinker._celebrateTable.DataList;
                type = t._celebrateDic.TryGetValue(unitID, out int i) && (uint)i < (uint)rows.Count ? rows[i].Type : -1;
                break;
        }
        if (type >= 0) return (UnitSubCategoryType)type;
        // Room parts, cars and skins have no sub category of their own; only a missing row is worth a line.
        if (main is not (UnitMainCategory.None or UnitMainCategory.OOTD or UnitMainCategory.Car)) WarnMissingUnit(unitID, nameof(GetSubCategory));
        return UnitSubCategoryType.None;
    }

    /// <summary>Rows of a category (workers, customers, recipes, celebrations); 1 for any other.</summary>
    public int GetUnitCount(UnitMainCategory mainCategory) => mainCategory switch
    {
        UnitMainCategory.Worker => _tableLookups._workerDic.Count,
        UnitMainCategory.Customer => _tableLookups._customerDic.Count,
        UnitMainCategory.Recipe => _tableLookups._recipeDic.Count,
        UnitMainCategory.FxPopup => _tableLookups._celebrateDic.Count,
        _ => 1,
    };

    /// <summary>Unlocked kinds of a category: workers, customers, recipes over all stages, celebrations; 0 otherwise.</summary>
    public int GetUnlockedUnitTypeCount(UnitMainCategory mainCategory)
    {
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                return _unlockWorkers.Count;
            case UnitMainCategory.Customer:
                return GetUnlockedCustomerCount();
            case UnitMainCategory.Recipe:
                int recipes = 0;
                foreach (var stage in _unlockRecipes) recipes += stage.Count;
                return recipes;
            case UnitMainCategory.FxPopup:
                int celebrations = 0;
                foreach (var row in _tableLinker._celebrateTable.DataList)
                    if (_unlockUnitsSimpleDict.ContainsKey(row.ID)) celebrations++;
                return celebrations;
            default:
                return 0;
        }
    }

    /// <summary>The id of the row at a table index; "errID" for another category or an index outside the table.</summary>
    public string GetUnitID(int tableIdx, UnitMainCategory mainCategory)
    {
        var t = _tableLinker;
        string? id = mainCategory switch
        {
            UnitMainCategory.Worker => RowAt(t._workerTable.DataList, tableIdx)?.ID,
            UnitMainCategory.Customer => RowAt(t._customerTable.DataList, tableIdx)?.ID,
            UnitMainCategory.Recipe => RowAt(t._recipeTable.DataList, tableIdx)?.ID,
            UnitMainCategory.Hall => RowAt(t._hallTable.DataList, tableIdx)?.ID,
            UnitMainCategory.Kitchen => RowAt(t._kitchenTable.DataList, tableIdx)?.ID,
            UnitMainCategory.Street => RowAt(t._streetTable.DataList, tableIdx)?.ID,
            UnitMainCategory.FxPopup => RowAt(t._celebrateTable.DataList, tableIdx)?.ID,
            _ => null,
        };
        return id ?? "errID";
    }

    /// <summary>The collection coins of the row at a table index (workers, customers, recipes, celebrations); 0 otherwise.</summary>
    public int GetUnitCoinReward(int tableIdx, UnitMainCategory mainCategory)
    {
        var t = _tableLinker;
        return mainCategory switch
        {
            UnitMainCategory.Worker => RowAt(t._workerTable.DataList, tableIdx)?.Coin_Reward ?? 0,
            UnitMainCategory.Customer => RowAt(t._customerTable.DataList, tableIdx)?.Coin_Reward ?? 0,
            UnitMainCategory.Recipe => RowAt(t._recipeTable.DataList, tableIdx)?.Coin_Reward ?? 0,
            UnitMainCategory.FxPopup => RowAt(t._celebrateTable.DataList, tableIdx)?.Coin_Reward ?? 0,
            _ => 0,
        };
    }

    private static T? RowAt<T>(List<T> rows, int index) where T : class => (uint)index < (uint)rows.Count ? rows[index] : null;
}
