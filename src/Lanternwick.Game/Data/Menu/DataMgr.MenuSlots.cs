namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int RecipesPerLine = 3;
    private const string NoMenuUnitID = "unitID";

    /// <summary>
    /// Menu lines of a stage: worker, hall and kitchen lines of that stage; recipes in rows of three
    /// (a last row with one or two recipes still counts, or those recipes could not be reached); 1 otherwise.
    /// </summary>
    public int GetMenuPopupLineCount(UnitMainCategory mainCategory, int stage)
    {
        if ((uint)stage >= _stageMax) return mainCategory is UnitMainCategory.Worker or UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.Recipe ? 0 : 1;
        var t = _tableLookups;
        return mainCategory switch
        {
            UnitMainCategory.Worker => t._workerMenuLineCount[stage],
            UnitMainCategory.Hall => t._hallMenuLineCount[stage],
            UnitMainCategory.Kitchen => t._kitchenMenuLineCount[stage],
            UnitMainCategory.Recipe => (GetRecipeCount(stage) + RecipesPerLine - 1) / RecipesPerLine,
            _ => 1,
        };
    }

    /// <summary>The global line of a stage's local line for workers, hall and kitchen; the local line otherwise.</summary>
    public int GetCategoryStageLineIdx(UnitMainCategory mainCategory, int lineIdx, int stage)
    {
        if (mainCategory is not (UnitMainCategory.Worker or UnitMainCategory.Hall or UnitMainCategory.Kitchen)) return lineIdx;
        int before = 0;
        for (int s = 0; s < stage && s < _stageMax; s++) before += GetMenuPopupLineCount(mainCategory, s);
        return lineIdx + before;
    }

    /// <summary>The 0-based position of a hall or kitchen line; 0 otherwise.</summary>
    public int GetMenuPopupPosNumber(UnitMainCategory mainCategory, int lineIdx) => GetPlaceMenuLine(mainCategory, lineIdx) is { } line ? line.PosIdx - 1 : 0;

    public int GetMenuPopupActiveSlotCount(UnitMainCategory mainCategory, int lineIdx, int stage)
    {
        if ((uint)stage >= _stageMax) return 0;
        if (mainCategory == UnitMainCategory.OOTD) return ListAt(_tableLookups._ootdCategoryActiveList, lineIdx)?.Count ?? 0;
        return GetActiveMenuList(mainCategory, lineIdx, stage)?.Count ?? 0;
    }

    /// <summary>The id at a slot of the shown list (room parts: the id of the listed row); "unitID" outside.</summary>
    public string GetMenuPopupActiveUnitID(UnitMainCategory mainCategory, int lineIdx, int slotIdx, int stage)
    {
        if ((uint)stage >= _stageMax) return NoMenuUnitID;
        if (mainCategory == UnitMainCategory.OOTD)
        {
            var parts = ListAt(_tableLookups._ootdCategoryActiveList, lineIdx);
            return parts is not null && (uint)slotIdx < (uint)parts.Count ? RowAt(_tableLinker._OOTDTable.DataList, parts[slotIdx])?.ID ?? NoMenuUnitID : NoMenuUnitID;
        }
        var list = GetActiveMenuList(mainCategory, lineIdx, stage);
        return list is not null && (uint)slotIdx < (uint)list.Count ? list[slotIdx] : NoMenuUnitID;
    }

    /// <summary>
    /// The slot of the line's current unit, where the menu opens: the slot before the first shown unit
    /// not yet unlocked at that place (slot 0 counts as owned); the last slot when all are; -1 for an empty line.
    /// </summary>
    public int GetMenuPopupLastUnlockedSlot(UnitMainCategory mainCategory, UnitSubCategoryType subCategory, int lineIdx, int stage)
    {
        int pos = GetMenuPopupPosNumber(mainCategory, lineIdx);
        int n = GetMenuPopupActiveSlotCount(mainCategory, lineIdx, stage);
        for (int slot = 1; slot < n; slot++)
            if (!IsUnlockedUnit(GetMenuPopupActiveUnitID(mainCategory, lineIdx, slot, stage), subCategory, stage, pos)) return slot - 1;
        return n - 1;
    }

    /// <summary>All units of a line, shown or not (recipes: the stage's; cars: all car rows).</summary>
    public int GetMenuPopupSlotCount(UnitMainCategory mainCategory, int lineIdx, int stage)
    {
        if ((uint)stage >= _stageMax) return 0;
        var t = _tableLookups;
        return mainCategory switch
        {
            UnitMainCategory.Worker => ListAt(t._workerMenuUnits, lineIdx)?.Count ?? 0,
            UnitMainCategory.Hall => ListAt(t._hallMenuUnits, lineIdx)?.Count ?? 0,
            UnitMainCategory.Kitchen => ListAt(t._kitchenMenuUnits, lineIdx)?.Count ?? 0,
            UnitMainCategory.Recipe => GetRecipeCount(stage),
            UnitMainCategory.Street => StreetLine(t._streetMenuUnits, stage, lineIdx)?.Count ?? 0,
            UnitMainCategory.OOTD => ListAt(t._ootdCategoryList, lineIdx)?.Count ?? 0,
            UnitMainCategory.Car => _tableLinker._carTable.DataList.Count,
            _ => 1,
        };
    }

    /// <summary>The id at a slot among all units of a line; "unitID" outside.</summary>
    public string GetMenuPopupUnitID(UnitMainCategory mainCategory, int lineIdx, int slotIdx, int stage)
    {
        if ((uint)stage >= _stageMax || slotIdx < 0) return NoMenuUnitID;
        var t = _tableLookups;
        List<string>? units = mainCategory switch
        {
            UnitMainCategory.Worker => ListAt(t._workerMenuUnits, lineIdx),
            UnitMainCategory.Hall => ListAt(t._hallMenuUnits, lineIdx),
            UnitMainCategory.Kitchen => ListAt(t._kitchenMenuUnits, lineIdx),
            UnitMainCategory.Street => StreetLine(t._streetMenuUnits, stage, lineIdx),
            _ => null,
        };
        if (units is not null) return slotIdx < units.Count ? units[slotIdx] : NoMenuUnitID;
        string? id = mainCategory switch
        {
            UnitMainCategory.Recipe => slotIdx < GetRecipeCount(stage) ? RecipeAt(GetRecipeStageStartIdx(stage) + slotIdx)?.ID : null,
            UnitMainCategory.OOTD => ListAt(t._ootdCategoryList, lineIdx) is { } parts && slotIdx < parts.Count
                ? RowAt(_tableLinker._OOTDTable.DataList, parts[slotIdx])?.ID : null,
            UnitMainCategory.Car => RowAt(_tableLinker._carTable.DataList, slotIdx)?.ID,
            _ => null,
        };
        return id ?? NoMenuUnitID;
    }

    /// <summary>The sub category of a line's units: the line row's for workers, hall and kitchen; 31 for recipes; 61 + line for streets.</summary>
    public UnitSubCategoryType GetMenuPopupUnitSubCategory(UnitMainCategory mainCategory, int lineIdx) => mainCategory switch
    {
        UnitMainCategory.Worker or UnitMainCategory.Hall or UnitMainCategory.Kitchen => GetSubCategoryType(mainCategory, lineIdx),
        UnitMainCategory.Recipe => UnitSubCategoryType.Recipe_Normal,
        UnitMainCategory.Street => (UnitSubCategoryType)(lineIdx + (int)UnitSubCategoryType.Street_Building),
        _ => UnitSubCategoryType.None,
    };

    /// <summary>The Type of a kitchen, hall or worker line row; None past the table end or for another category.</summary>
    public UnitSubCategoryType GetSubCategoryType(UnitMainCategory mainCategory, int lineIdx)
    {
        if (mainCategory == UnitMainCategory.Worker)
            return RowAt(_tableLinker._workerMenuTable.DataList, lineIdx) is { } w ? (UnitSubCategoryType)w.Type : UnitSubCategoryType.None;
        return GetPlaceMenuLine(mainCategory, lineIdx) is { } line ? (UnitSubCategoryType)line.Type : UnitSubCategoryType.None;
    }

    /// <summary>The sub category of the row at a table index: worker, hall, kitchen and celebration rows; 21 customers; 31 recipes.</summary>
    public UnitSubCategoryType GetSubCategoryWithTotalIdx(UnitMainCategory mainCategory, int tableIdx) => mainCategory switch
    {
        UnitMainCategory.Customer => UnitSubCategoryType.Customer_Normal,
        UnitMainCategory.Recipe => UnitSubCategoryType.Recipe_Normal,
        UnitMainCategory.Worker or UnitMainCategory.Hall or UnitMainCategory.Kitchen or UnitMainCategory.FxPopup when TryGetRowAt(mainCategory, tableIdx, out var row)
            => (UnitSubCategoryType)row.type,
        _ => UnitSubCategoryType.None,
    };

    public int GetSubCategoryUnitCount(UnitSubCategoryType subCategory, int stage)
    {
        var counts = _tableLookups._unitCountInSubCategory;
        return (uint)subCategory < (uint)counts.Length && (uint)stage < (uint)counts[(int)subCategory].Length ? counts[(int)subCategory][stage] : 0;
    }

    /// <summary>The table index of the stage's first recipe (0 for stage 0 and below).</summary>
    public int GetRecipeStageStartIdx(int stage)
    {
        int start = 0;
        for (int s = 0; s < stage && s < _stageMax; s++) start += GetRecipeCount(s);
        return start;
    }

    // The shown list of ids of a line (not room parts, whose lists hold row indexes); null outside.
    private List<string>? GetActiveMenuList(UnitMainCategory mainCategory, int lineIdx, int stage)
    {
        var t = _tableLookups;
        return mainCategory switch
        {
            UnitMainCategory.Worker => ListAt(t._workerMenuActiveUnits, lineIdx),
            UnitMainCategory.Hall => ListAt(t._hallMenuActiveUnits, lineIdx),
            UnitMainCategory.Kitchen => ListAt(t._kitchenMenuActiveUnits, lineIdx),
            UnitMainCategory.Recipe => ListAt(t._recipeMenuActiveUnits, stage),
            UnitMainCategory.Street => t._streetMenuActiveUnits is { } streets ? StreetLine(streets, stage, lineIdx) : null,
            UnitMainCategory.Car => t._carMenuActiveList,
            _ => null,
        };
    }

    private static List<T>? ListAt<T>(List<T>[]? lists, int index) => lists is not null && (uint)index < (uint)lists.Length ? lists[index] : null;

    private static List<string>? StreetLine(List<string>[][] lines, int stage, int lineIdx) =>
        (uint)stage < (uint)lines.Length ? ListAt(lines[stage], lineIdx) : null;
}
