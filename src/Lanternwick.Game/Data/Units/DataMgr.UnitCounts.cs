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
    public string GetUnitID(int tableIdx, UnitMainCategory mainCategory) => TryGetRowAt(mainCategory, tableIdx, out var row) ? row.id : "errID";

    /// <summary>The collection coins of the row at a table index (workers, customers, recipes, celebrations); 0 otherwise.</summary>
    public int GetUnitCoinReward(int tableIdx, UnitMainCategory mainCategory) => TryGetRowAt(mainCategory, tableIdx, out var row) ? row.coins : 0;

    // The id, Type and collection coins of the row at a table index of a category's table.
    private bool TryGetRowAt(UnitMainCategory mainCategory, int tableIdx, out (string id, int type, int coins) row)
    {
        var t = _tableLinker;
        row = mainCategory switch
        {
            UnitMainCategory.Worker when RowAt(t._workerTable.DataList, tableIdx) is { } w => (w.ID, w.Type, w.Coin_Reward),
            UnitMainCategory.Customer when RowAt(t._customerTable.DataList, tableIdx) is { } c => (c.ID, c.Type, c.Coin_Reward),
            UnitMainCategory.Recipe when RowAt(t._recipeTable.DataList, tableIdx) is { } r => (r.ID, r.Type, r.Coin_Reward),
            UnitMainCategory.Hall when RowAt(t._hallTable.DataList, tableIdx) is { } h => (h.ID, h.Type, 0),
            UnitMainCategory.Kitchen when RowAt(t._kitchenTable.DataList, tableIdx) is { } k => (k.ID, k.Type, 0),
            UnitMainCategory.Street when RowAt(t._streetTable.DataList, tableIdx) is { } s => (s.ID, s.Type, 0),
            UnitMainCategory.FxPopup when RowAt(t._celebrateTable.DataList, tableIdx) is { } f => (f.ID, f.Type, f.Coin_Reward),
            _ => ("", -1, 0),
        };
        return row.type >= 0;
    }

    private static T? RowAt<T>(List<T> rows, int index) where T : class => (uint)index < (uint)rows.Count ? rows[index] : null;
}
