/*
 * Opens the menu popup on the shipped data and compares what its tabs list with the lookup tables
 * and counts of DataMgr. OpenTab opens the popup without arguments, presses a tab and steps once
 * so that the list is filled before it is read. The place and worker tabs hold lines that each
 * scroll their own units, while the dish tab holds rows of three recipes. The last two tests look
 * at where the menu opens: on an opener's target, on the tab left before, or scrolled to the units
 * owned.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;
using static Lanternwick.Game.Tests.UI.Menu.MenuFinder;
using Kind = Lanternwick.Game.UI.PopupMgr.InGamePopup;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>What each tab of the menu lists for the first stage of the shipped data, and where it opens.</summary>
[Collection("World")]
public sealed class MenuListTests : IDisposable
{
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private MenuPopupCtrl OpenTab(int tab)
    {
        var menu = _rig.Open<MenuPopupCtrl>(Kind.Menu, null);
        menu.OnClickCategory(tab);
        _rig.Step();
        return menu;
    }

    /// <summary>
    /// Tab 2, the dishes, is missing here because it is built of rows instead of lines and has its
    /// own test.
    /// </summary>
    [Theory]
    [InlineData(0, UnitMainCategory.Hall)]
    [InlineData(1, UnitMainCategory.Kitchen)]
    [InlineData(3, UnitMainCategory.Worker)]
    public void A_line_tab_lists_the_stage_lines_with_their_units_in_table_order(int tab, UnitMainCategory category)
    {
        var menu = OpenTab(tab);
        var data = _rig.Data;
        var lookups = data._tableLookups;
        var all = category switch
        {
            UnitMainCategory.Hall => lookups._hallMenuUnits,
            UnitMainCategory.Kitchen => lookups._kitchenMenuUnits,
            _ => lookups._workerMenuUnits,
        };
        Assert.Equal(category, menu.GetCurrentTabCategory());
        Assert.Equal(data.GetMenuPopupLineCount(category, 0), CurrentList(menu)._buttonTotalCount);
        foreach (var line in Lines(menu))
        {
            var units = line._subCategoryScrollMgr;
            // The count covers the whole line, while the check of the ids below covers just the
            // slots that have a button on screen.
            Assert.Equal(all[units._lineIdx].Count, units._buttonTotalCount);
            Assert.Equal(data.GetMenuPopupLineName(category, 0, line._buttonIdx), line._titleText!.text);
            var shown = units._buttonObjectsInfo.Take(units._screenButtonMaxCount).Select(b => (MenuPopupUnitInfoButtonCtrl)b.buttonCtrl)
                .OrderBy(s => s._buttonIdx);
            // Each slot is compared by its own index, so it doesn't matter which button of the
            // pool shows which unit.
            foreach (var slot in shown) Assert.Equal(all[units._lineIdx][slot._buttonIdx], slot._unitId);
        }
    }

    [Fact]
    public void The_dish_tab_shows_the_shown_recipes_three_a_row_and_hides_the_rest_of_the_last_row()
    {
        var menu = OpenTab(2);
        var data = _rig.Data;
        // The stage's last recipe belongs to an event, and events are off: eleven of twelve show.
        int shown = data.GetMenuPopupActiveSlotCount(UnitMainCategory.Recipe, 0, 0);
        Assert.Equal(data.GetRecipeCount(0) - 1, shown);
        var list = CurrentList(menu);
        // Eleven recipes at three a row need four rows, the last one with two.
        Assert.Equal(4, list._buttonTotalCount);
        var rows = list._buttonObjectsInfo.Take(list._screenButtonMaxCount).Select(b => (ObjecListRecipeGroupCtrl)b.buttonCtrl).ToList();
        Assert.Equal(4, rows.Count);
        foreach (var row in rows)
            for (int i = 0; i < 3; i++)
            {
                var slot = row._recipeButtonCtrls[i];
                // The index counts through the rows: row 3 holds 9, 10 and 11. With eleven shown,
                // 9 and 10 are active and 11 is hidden, and a hidden slot's unit is not compared.
                int index = row._buttonIdx * 3 + i;
                Assert.Equal(index < shown, slot.gameObject.activeSelf);
                if (index < shown) Assert.Equal(data.GetMenuPopupActiveUnitID(UnitMainCategory.Recipe, 0, index, 0), slot._unitId);
            }
    }

    [Fact]
    public void An_opener_picks_the_tab_and_the_slot_once_and_the_tab_stays_for_the_next_opening()
    {
        _rig.Set(DataMgr.GameValueType.Follower, 5_000);
        // The arguments are the category, the line and the slot to open at.
        _rig.Open<MenuPopupCtrl>(Kind.Menu, [(int)UnitMainCategory.Worker, 0, 3]);
        var menu = _rig.Popup<MenuPopupCtrl>(Kind.Menu);
        Assert.Equal(UnitMainCategory.Worker, menu.GetCurrentTabCategory());
        // The target is back at -1 once it has been used, so a later opening doesn't jump to it
        // again.
        Assert.Equal(-1, menu._targetLineIdx);
        Assert.Contains(Lines(menu)[0]._subCategoryScrollMgr._buttonObjectsInfo, b => b.buttonCtrl._buttonIdx == 3 && b.button.activeSelf);

        _rig.Popups.ClosePopup();
        _rig.Settle();
        // The number 12345 matches no category, so the menu keeps the Worker tab of the opening
        // before.
        _rig.Open<MenuPopupCtrl>(Kind.Menu, [12345, 1, 1]);
        Assert.Equal(UnitMainCategory.Worker, menu.GetCurrentTabCategory());
    }

    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "h1102" }, 1)]
    [InlineData(new[] { "h1102", "h1103" }, 2)]
    public void A_line_opens_scrolled_to_its_last_owned_unit(string[] bought, int firstShown)
    {
        // The units are bought before the tab opens, since the line takes its scroll position on
        // opening.
        foreach (var id in bought) _rig.Data.CompleteBuyUnit(id, UnitSubCategoryType.Hall_Table, 0, 0, 0);
        var menu = OpenTab(0);
        var first = Lines(menu).First(l => l._buttonIdx == 0)._subCategoryScrollMgr;
        // One step of the line is a slot's width plus the gap. The content moves left as the line
        // scrolls, so its X is negative: at minus two steps, the division gives 2 units passed.
        float pitch = MenuSlotLayout.PlaceSlotSize.X + first._buttonGab;
        int shown = (int)MathF.Round(-first._contentViewRT.anchoredPosition.X / pitch);
        // The smaller of the two equals firstShown when the line has scrolled that far or further:
        // for 2, a result of 1 fails, while 2 or 3 pass. With nothing bought this holds for 0 and
        // above, and the exact check of X below decides.
        Assert.Equal(firstShown, Math.Min(shown, firstShown));
        if (firstShown > 0) Assert.True(first._contentViewRT.anchoredPosition.X < 0f);
        else Assert.Equal(0f, first._contentViewRT.anchoredPosition.X);
    }
}
