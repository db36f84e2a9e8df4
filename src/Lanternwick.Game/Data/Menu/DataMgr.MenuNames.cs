using System.Globalization;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int WorkerLineNameTextBase = 1189;
    private const int KitchenPositionTextID = 70000;
    private const string NoLineName = "nameErr";

    /// <summary>
    /// The name of a stage's local line: the worker kind, the hall or kitchen line's text (with its
    /// position when the stage has several such places), or "Line" and the number for streets and celebrations.
    /// </summary>
    public string GetMenuPopupLineName(UnitMainCategory mainCategory, int stage, int lineIdx)
    {
        int g = GetCategoryStageLineIdx(mainCategory, lineIdx, stage);
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                return RowAt(_tableLinker._workerMenuTable.DataList, g) is { } w ? _textLookup.GetUIString(WorkerLineNameTextBase + w.Type) : NoLineName;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                if (GetPlaceMenuLine(mainCategory, g) is not { } line) return NoLineName;
                var name = _textLookup.GetUIString(line.NameIdx);
                if (GetSubCategoryPosCount(stage, (UnitSubCategoryType)line.Type) < 2) return name;
                var pos = line.PosIdx.ToString(CultureInfo.InvariantCulture);
                return mainCategory == UnitMainCategory.Hall ? name + "-" + pos : name + _textLookup.GetStringWithID(KitchenPositionTextID, pos);
            case UnitMainCategory.Street:
            case UnitMainCategory.FxPopup:
                return "Line" + lineIdx.ToString(CultureInfo.InvariantCulture);
            default:
                return NoLineName;
        }
    }

    /// <summary>
    /// Where a unit sits in the menus (stage, stage-local line, slot), for the guide finger and the
    /// lock screen. <paramref name="posNumber"/> counts from 1; hall and kitchen units are looked for on
    /// lines of that position. The last matching line wins; no match gives stage, line and slot 0.
    /// </summary>
    public UnitMenuTableInfo GetUnitMenuTableInfo(string unitID, int posNumber)
    {
        var info = new UnitMenuTableInfo
        {
            _unitID = unitID,
            _mainCategory = GetMainCategory(unitID),
            _subCategory = GetSubCategory(unitID),
            _posIdx = posNumber - 1,
        };
        var t = _tableLookups;
        switch (info._mainCategory)
        {
            case UnitMainCategory.Worker:
                var workerLines = _tableLinker._workerMenuTable.DataList;
                for (int g = 0; g < workerLines.Count && g < t._workerMenuUnits.Length; g++)
                    Locate(ref info, UnitMainCategory.Worker, workerLines[g].Stage - 1, g, t._workerMenuUnits[g], unitID);
                break;
            case UnitMainCategory.Hall:
            case UnitMainCategory.Kitchen:
                var units = info._mainCategory == UnitMainCategory.Hall ? t._hallMenuUnits : t._kitchenMenuUnits;
                for (int g = 0; g < units.Length; g++)
                    if (GetPlaceMenuLine(info._mainCategory, g) is { } line && line.PosIdx == posNumber)
                        Locate(ref info, info._mainCategory, line.Stage - 1, g, units[g], unitID);
                break;
            case UnitMainCategory.Recipe:
                int i = GetRecipeTableIdx(unitID);
                if (i < 0) break;
                info._stageIdx = RecipeAt(i)!.Stage - 1;
                info._lineIdx = (i - GetRecipeStageStartIdx(info._stageIdx)) / RecipesPerLine;
                break;
            case UnitMainCategory.Street:
                if (GetPlaceUnitRow(UnitMainCategory.Street, unitID) is not { } street) break;
                info._stageIdx = street.Stage - 1;
                info._lineIdx = street.Type - (int)UnitSubCategoryType.Street_Building;
                break;
        }
        return info;
    }

    private void Locate(ref UnitMenuTableInfo info, UnitMainCategory mainCategory, int stage, int globalLine, List<string> units, string unitID)
    {
        int slot = units.IndexOf(unitID);
        if (slot < 0) return;
        info._stageIdx = stage;
        info._lineIdx = globalLine - GetCategoryStageLineIdx(mainCategory, 0, stage);
        info._slotIdx = slot;
    }
}
