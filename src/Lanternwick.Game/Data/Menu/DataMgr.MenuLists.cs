/*
 * Decides which units the menus show and refreshes the active lists held in the table lookups.
 * RenewMenuActiveUnitList checks the renewal date, then filters the full lists of one category
 * through IsMenuActiveUnit; RenewLines and Keep do this for categories arranged in lines. The
 * result is a snapshot: unlocks, events and prices are judged at renewal, so later changes reach
 * the lists at the next rebuild. InitMenuActiveList must have created the dates and lists first;
 * without dates nothing is renewed.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int EventDaysSettingId = 6;

    /// <summary>
    /// Rebuilds the shown units of a category on a stage, at most once per local calendar day (and
    /// again after the renewal dates are reset). True when the lists were rebuilt.
    /// </summary>
    public bool RenewMenuActiveUnitList(UnitMainCategory mainCategory, int stage)
    {
        var t = _tableLookups;
        // Category values are grouped by tens: 10 to 19 give row 0, 20 to 29 give row 1. A value
        // below 10 gives -1, which the unsigned compare rejects. The stage is zero-based here.
        int row = (int)mainCategory / 10 - 1;
        if ((uint)row >= (uint)t._menuListRenewDates.Length || (uint)stage >= (uint)t._menuListRenewDates[row].Length) return false;
        var now = GetNow();
        ref var renewed = ref t._menuListRenewDates[row][stage];
        // Calendar dates are compared, not elapsed hours, so requests at 23:59 and at 00:01 the
        // next day both renew.
        if (renewed != DateTime.MinValue && renewed.Date == now.Date) return false;
        // The date is stored through the ref before the rebuild, so a category whose active list
        // is missing still counts as renewed and returns true.
        renewed = now;

        switch (mainCategory)
        {
            case UnitMainCategory.Worker:
                RenewLines(UnitMainCategory.Worker, stage, t._workerMenuUnits, t._workerMenuActiveUnits);
                break;
            case UnitMainCategory.Hall:
                RenewLines(UnitMainCategory.Hall, stage, t._hallMenuUnits, t._hallMenuActiveUnits);
                break;
            case UnitMainCategory.Kitchen:
                RenewLines(UnitMainCategory.Kitchen, stage, t._kitchenMenuUnits, t._kitchenMenuActiveUnits);
                break;
            case UnitMainCategory.Recipe:
                if (ListAt(t._recipeMenuActiveUnits, stage) is not { } recipes) break;
                recipes.Clear();
                int start = GetRecipeStageStartIdx(stage);
                for (int i = 0; i < GetRecipeCount(stage); i++)
                    if (RecipeAt(start + i) is { } recipe && IsMenuActiveUnit(UnitMainCategory.Recipe, recipe.ID, 0, 0, 0)) recipes.Add(recipe.ID);
                break;
            case UnitMainCategory.Street:
                if (t._streetMenuActiveUnits is null || (uint)stage >= (uint)t._streetMenuUnits.Length) break;
                for (int line = 0; line < t._streetMenuUnits[stage].Length; line++)
                    if (StreetLine(t._streetMenuActiveUnits, stage, line) is { } shown) Keep(shown, t._streetMenuUnits[stage][line], UnitMainCategory.Street, 0, 0, 0);
                break;
            case UnitMainCategory.OOTD:
                // Part lists are kept per category and not per stage, so a renewal for another
                // stage rebuilds the same lists. They hold row positions instead of ids.
                if (t._ootdCategoryActiveList is null) break;
                var parts = _tableLinker._OOTDTable.DataList;
                for (int c = 0; c < t._ootdCategoryList.Length && c < t._ootdCategoryActiveList.Length; c++)
                {
                    var shownParts = t._ootdCategoryActiveList[c];
                    shownParts.Clear();
                    foreach (int idx in t._ootdCategoryList[c])
                        if ((uint)idx < (uint)parts.Count && IsMenuActiveUnit(UnitMainCategory.OOTD, parts[idx].ID, 0, 0, 0)) shownParts.Add(idx);
                }
                break;
            case UnitMainCategory.Car:
                if (t._carMenuActiveList is null) break;
                t._carMenuActiveList.Clear();
                foreach (var car in _tableLinker._carTable.DataList)
                    if (IsMenuActiveUnit(UnitMainCategory.Car, car.ID, 0, 0, 0)) t._carMenuActiveList.Add(car.ID);
                break;
        }
        return true;
    }

    // Worker, hall and kitchen lines of the stage; hall and kitchen units are tested at their line's place.
    private void RenewLines(UnitMainCategory mainCategory, int stage, List<string>[] all, List<string>[]? shown)
    {
        if (shown is null) return;
        int first = GetCategoryStageLineIdx(mainCategory, 0, stage);
        int count = GetMenuPopupLineCount(mainCategory, stage);
        // Here g is a row of the whole menu table: first 4 and count 3 visit 4, 5 and 6, cut off
        // at the shorter array.
        for (int g = first; g < first + count && g < all.Length && g < shown.Length; g++)
        {
            var line = GetPlaceMenuLine(mainCategory, g);
            // Table stages and positions start at 1, while the unlock test takes them from 0;
            // without a line the place falls back to 0.
            int lineStage = line is null ? 0 : line.Stage - 1;
            int pos = line is null ? 0 : line.PosIdx - 1;
            Keep(shown[g], all[g], mainCategory, lineStage, pos, line is null ? 0 : g);
        }
    }

    private void Keep(List<string> shown, List<string> all, UnitMainCategory mainCategory, int stage, int posNumber, int lineIdx)
    {
        // Refills the same list object in the order of the full list. The two lists must be
        // different objects, or this clear would empty the source.
        shown.Clear();
        foreach (var id in all)
            if (IsMenuActiveUnit(mainCategory, id, stage, posNumber, lineIdx)) shown.Add(id);
    }

    /// <summary>
    /// Whether a menu shows the unit: unlocked units always; with the event system off, no event unit;
    /// with it on, recipes, units of no event, units whose event runs (with the settings' days of
    /// lead), and otherwise those the player can pay for now.
    /// </summary>
    public bool IsMenuActiveUnit(UnitMainCategory mainCategory, string unitID, int stage, int posNumber, int lineIdx)
    {
        // Hall and kitchen units are tested at a place, so stage and position matter for them; an
        // id without a row is treated as locked.
        bool unlocked = mainCategory is UnitMainCategory.Hall or UnitMainCategory.Kitchen
            ? GetPlaceUnitRow(mainCategory, unitID) is { } row && IsUnlockedUnit(unitID, (UnitSubCategoryType)row.Type, stage, posNumber)
            : IsUnlockedUnit(unitID, mainCategory);
        if (unlocked) return true;
        if (!_eventSystemOn) return !IsEventUnit(unitID, mainCategory);
        if (mainCategory == UnitMainCategory.Recipe || !IsEventUnit(unitID, mainCategory)) return true;
        if (GetUnitEventActive(unitID, mainCategory, GetMenuEventLeadDays())) return true;
        return IsEnoughPrice(GetUnitPriceType(mainCategory, unitID, lineIdx), GetUnitPrice(mainCategory, unitID, lineIdx));
    }

    /// <summary>The same test for a worker skin.</summary>
    public bool IsActiveWorkerSkin(string skinID)
    {
        if (IsUnlockedUnit(skinID, UnitSubCategoryType.None, 0, 0)) return true;
        // A locked skin without a row or a linked event is shown; unlike the unit test, this one
        // does not read _eventSystemOn.
        if (!_tableLookups._wokerSkinDic.TryGetValue(skinID, out var skin) || string.IsNullOrEmpty(skin.LinkedEventID)) return true;
        if (IsActiveEvent(skin.LinkedEventID, GetMenuEventLeadDays())) return true;
        return IsEnoughPrice(skin.CostType, skin.Unlock_cost);
    }

    /// <summary>
    /// A missing setting row means 0 days of lead.
    /// </summary>
    private int GetMenuEventLeadDays() => GetGameSettingData(EventDaysSettingId)?.Value1 ?? 0;
}
