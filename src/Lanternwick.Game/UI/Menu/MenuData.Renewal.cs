using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

internal static partial class MenuData
{
    private const int EventLeadDaysSetting = 6;

    /// <summary>
    /// The data manager's daily renewal of the shown unit lists of a category on a stage, for the menu's
    /// four categories, until the data manager renews them itself: at most once per calendar day
    /// (unless reset), true when rebuilt.
    /// </summary>
    public static bool RenewMenuActiveUnitList(DataMgr data, UnitMainCategory mainCategory, int stage)
    {
        var t = data._tableLookups;
        int row = (int)mainCategory / 10 - 1;
        if ((uint)row >= (uint)t._menuListRenewDates.Length || (uint)stage >= (uint)t._menuListRenewDates[row].Length) return false;
        var now = data.GetNow();
        ref var renewed = ref t._menuListRenewDates[row][stage];
        if (renewed != DateTime.MinValue && renewed.Date == now.Date) return false;
        renewed = now;
        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                RenewLines(data, mainCategory, stage, t._workerMenuUnits, t._workerMenuActiveUnits);
                break;
            case UnitMainCategory.Hall:
                RenewLines(data, mainCategory, stage, t._hallMenuUnits, t._hallMenuActiveUnits);
                break;
            case UnitMainCategory.Kitchen:
                RenewLines(data, mainCategory, stage, t._kitchenMenuUnits, t._kitchenMenuActiveUnits);
                break;
            case UnitMainCategory.Recipe:
                if (t._recipeMenuActiveUnits is not { } recipes || (uint)stage >= (uint)recipes.Length) break;
                var shown = recipes[stage];
                shown.Clear();
                for (int i = 0; i < data.GetRecipeCount(stage); i++)
                {
                    string id = data.GetMenuPopupUnitID(UnitMainCategory.Recipe, 0, i, stage);
                    if (IsMenuActiveUnit(data, UnitMainCategory.Recipe, id, 0, 0, 0)) shown.Add(id);
                }
                break;
        }
        return true;
    }

    private static void RenewLines(DataMgr data, UnitMainCategory mainCategory, int stage, List<string>[] all, List<string>[]? active)
    {
        if (active is null) return;
        int first = data.GetCategoryStageLineIdx(mainCategory, 0, stage);
        int count = data.GetMenuPopupLineCount(mainCategory, stage);
        for (int line = first; line < first + count && line < all.Length && line < active.Length; line++)
        {
            var shown = active[line];
            shown.Clear();
            bool place = mainCategory != UnitMainCategory.Worker;
            var row = place ? data.GetPlaceMenuLine(mainCategory, line) : null;
            int lineStage = row is null ? 0 : row.Stage - 1;
            int pos = row is null ? 0 : row.PosIdx - 1;
            foreach (var id in all[line])
                if (IsMenuActiveUnit(data, mainCategory, id, lineStage, pos, line)) shown.Add(id);
        }
    }

    /// <summary>
    /// Owned units show; with the event system off, units of no event; with it on, recipes, units of
    /// no event and units whose event is near or running, and otherwise those the player can pay for now.
    /// </summary>
    private static bool IsMenuActiveUnit(DataMgr data, UnitMainCategory mainCategory, string unitID, int stage, int posNumber, int lineIdx)
    {
        bool owned = mainCategory is UnitMainCategory.Hall or UnitMainCategory.Kitchen
            ? data.GetPlaceUnitRow(mainCategory, unitID) is { } row && data.IsUnlockedUnit(unitID, (UnitSubCategoryType)row.Type, stage, posNumber)
            : data.IsUnlockedUnit(unitID, mainCategory);
        if (owned) return true;
        if (!data._eventSystemOn) return !data.IsEventUnit(unitID, mainCategory);
        if (mainCategory == UnitMainCategory.Recipe || !data.IsEventUnit(unitID, mainCategory)) return true;
        if (data.GetUnitEventActive(unitID, mainCategory, data.GetGameSettingData(EventLeadDaysSetting)?.Value1 ?? 0)) return true;
        return data.IsEnoughPrice(data.GetUnitPriceType(mainCategory, unitID, lineIdx), data.GetUnitPrice(mainCategory, unitID, lineIdx));
    }
}
