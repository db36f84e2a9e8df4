using Lanternwick.Game.UI;

namespace Lanternwick.Game.Tests.UI.Menu;

/// <summary>Finds what an open menu shows: its line items and unit slots.</summary>
public static class MenuFinder
{
    public static MenuPopupMainScrollMgr CurrentList(MenuPopupCtrl menu) => menu._mainCategoryScrollAreaMgrs[menu._currentTabIdx]!;

    /// <summary>The line items bound to an entry, in entry order.</summary>
    public static List<MenuPopupSubCategoryCtrl> Lines(MenuPopupCtrl menu)
    {
        var list = CurrentList(menu);
        return list._buttonObjectsInfo.Take(list._screenButtonMaxCount).Select(b => b.buttonCtrl).OfType<MenuPopupSubCategoryCtrl>()
            .OrderBy(l => l._buttonIdx).ToList();
    }

    /// <summary>The shown slot of a unit in the current tab (the first, for a unit on several lines).</summary>
    public static MenuPopupUnitInfoButtonCtrl Slot(MenuPopupCtrl menu, string unitID, int line = -1)
    {
        var list = CurrentList(menu);
        var slots = list.gameObject.GetComponentsInChildren<MenuPopupUnitInfoButtonCtrl>()
            .Where(s => s.gameObject.activeInHierarchy && s._unitId == unitID)
            .Where(s => line < 0 || s.GetComponentInParent<MenuPopupSubCategoryCtrl>()?._buttonIdx == line);
        return slots.First();
    }

    /// <summary>The object is there and shown (its own flag).</summary>
    public static bool On(Lanternwick.Engine.GameObject? go) => go is not null && go.activeSelf;
}
