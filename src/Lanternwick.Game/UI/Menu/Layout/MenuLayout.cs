/*
 * Assembles the menu popup's object tree in code and stores its parts in the fields of
 * MenuPopupCtrl. Build makes the frame, an inactive Templates node, then the tabs and the lists,
 * where tab i and list i belong to the same entry of the controller's _tapCategory. Each list gets
 * a template of its own: RecipeRow for recipes, Line for the other categories, and a Line holds a
 * second, sideways list whose slots come from MenuSlotLayout. No unit data is read here; names and
 * icons are left empty.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The menu popup: the stage's name on the ribbon, four tabs (hall, kitchen, dishes, staff) over a
/// recycling list each, and a tip at the foot. Lines scroll sideways inside the tab's list.
/// </summary>
public static class MenuLayout
{
    public static readonly Vector2 WindowSize = new(1000f, 1660f);
    private static readonly Vector2 ListSize = new(892f, 1226f);
    private static readonly Vector2 PlaceLineSize = new(880f, 418f);
    private static readonly Vector2 WorkerLineSize = new(880f, 472f);
    private static readonly Vector2 RecipeRowSize = new(880f, 350f);
    /// <summary>
    /// Ties the tabs to the list panel: the panel is 1246 high around y 8, so its top is at 631,
    /// and a tab 118 high around 690 ends at 631 too. A change to ListY or ListSize has to move
    /// TabY with it.
    /// </summary>
    private const float TabY = 690f;
    private const float ListY = 8f;
    private const float TipY = -700f;

    /// <summary>
    /// Indexed by tab, so the order must follow menu._tapCategory, which supplies the category and
    /// label of the same tab.
    /// </summary>
    private static readonly string[] _tabIcons = ["icon_hall", "icon_kitchen", "icon_recipe", "icon_worker"];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<MenuPopupCtrl>("MenuPopup", WindowSize, "");
        var menu = (MenuPopupCtrl)frame.Ctrl;
        menu._titleText = frame.Title;
        frame.Window.anchoredPosition = new Vector2(0f, -40f);
        var body = frame.Body;
        // Item templates live under this switched-off node, so they stay out of sight although
        // Line and RecipeRow leave their own active flag on.
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);

        for (int i = 0; i < MenuPopupCtrl.TabCount; i++) Tab(body, menu, i);

        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, ListY), ListSize + new Vector2(20f, 20f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        for (int i = 0; i < MenuPopupCtrl.TabCount; i++)
        {
            // The controller's per-tab arrays are indexed here, so they need TabCount entries as
            // soon as the component exists.
            var category = menu._tapCategory[i];
            var item = category == UnitMainCategory.Recipe ? RecipeRow(templates) : Line(templates, category);
            var list = ScrollListBuilder.Build<MenuPopupMainScrollMgr>(body, "List_" + category, new Vector2(0f, ListY), ListSize, item,
                ButtonScrollAreaMgr.ScrollDirection.V, 14f, 16f);
            list._mainCategory = category;
            // The lists lie on top of each other at one position, so each starts hidden.
            list.gameObject.SetActive(false);
            menu._scrollObjects[i] = list.gameObject;
            menu._mainCategoryScrollAreaMgrs[i] = list;
        }

        var tip = UIBuild.Image(body, "Tip", "panel_paper", new Vector2(0f, TipY), new Vector2(912f, 112f));
        var bulb = UIBuild.Image(tip.transform, "Bulb", "btn_question", new Vector2(-400f, 0f), new Vector2(72f, 72f));
        bulb.preserveAspect = true;
        menu._tipText = MenuWidgets.Fitted(tip.transform, "Text", new Vector2(40f, 0f), new Vector2(780f, 96f), 34, TextAnchor.MiddleLeft, UIColors.Bark);
        return frame.Root;
    }

    private static void Tab(Transform body, MenuPopupCtrl menu, int i)
    {
        int idx = i;
        var category = menu._tapCategory[i];
        // Centres run -345, -115, 115, 345; buttons 222 wide leave gaps of 8 and reach 456 to
        // either side, the same as the list panel.
        var button = UIBuild.Button(body, "MenuTap_" + category, "tab_off", new Vector2(-345f + 230f * i, TabY), new Vector2(222f, 118f),
            () => menu.OnClickCategory(idx));
        // Added before the icon and name so that it is drawn beneath them; it ignores raycasts so
        // that taps still reach the button.
        var on = UIBuild.StretchImage(button.transform, "Selected", "tab_on", Color.white, raycast: false);
        on.gameObject.SetActive(false);
        menu._categoryButtonsSelected[i] = on.gameObject;
        UIBuild.Image(button.transform, "Icon", _tabIcons[i], new Vector2(-70f, 6f), new Vector2(62f, 62f)).preserveAspect = true;
        MenuWidgets.Label(button.transform, "Name", 2000 + (int)category, new Vector2(30f, 6f), new Vector2(132f, 70f), 34,
            TextAnchor.MiddleCenter, UIColors.Cocoa);
    }

    /// <summary>A line of a hall, kitchen or worker tab: its name over the sideways list of its slots.</summary>
    private static GameObject Line(Transform parent, UnitMainCategory category)
    {
        bool workers = category == UnitMainCategory.Worker;
        var size = workers ? WorkerLineSize : PlaceLineSize;
        var root = UIBuild.Node(parent, "Line_" + category, Vector2.Zero, size);
        var go = root.gameObject;
        go.SetActive(false);
        UIBuild.StretchImage(root, "BG", "panel_paper", Color.white, raycast: true);
        var ribbon = UIBuild.Image(root, "TitleBack", "panel_butter", new Vector2(-240f, size.Y * 0.5f - 40f), new Vector2(380f, 62f));
        var title = MenuWidgets.Fitted(ribbon.transform, "Title", new Vector2(0f, 1f), new Vector2(350f, 56f), 36, TextAnchor.MiddleCenter, UIColors.Cocoa);

        var slotTemplates = UIBuild.Node(root, "SlotTemplate", Vector2.Zero, Vector2.Zero);
        slotTemplates.gameObject.SetActive(false);
        var slot = workers ? MenuSlotLayout.WorkerSlot(slotTemplates) : MenuSlotLayout.PlaceSlot(slotTemplates);
        var slotSize = workers ? MenuSlotLayout.WorkerSlotSize : MenuSlotLayout.PlaceSlotSize;
        // The list is 12 higher than its slots. On a place line that is 330, from y 127 down to
        // -203, which clears the ribbon's lower edge at 138 and the line's own at -209.
        var units = ScrollListBuilder.Build<MenuPopupSubCategoryScrollMgr>(root, "Units", new Vector2(0f, -38f),
            new Vector2(size.X - 20f, slotSize.Y + 12f), slot, ButtonScrollAreaMgr.ScrollDirection.H, 8f, 12f, nested: true);
        units._mainCategory = category;

        var line = go.AddComponent<MenuPopupSubCategoryCtrl>();
        line._titleText = title;
        line._subCategoryScrollMgr = units;
        line._mainCategory = category;
        go.SetActive(true);
        return go;
    }

    /// <summary>A row of the recipe tab: three recipe slots.</summary>
    private static GameObject RecipeRow(Transform parent)
    {
        var root = UIBuild.Node(parent, "RecipeRow", Vector2.Zero, RecipeRowSize);
        var go = root.gameObject;
        go.SetActive(false);
        var row = go.AddComponent<ObjecListRecipeGroupCtrl>();
        row._recipeButtonCtrls = new RecipeObjectButtonCtrl[MenuPopupMainScrollMgr.RecipesPerRow];
        for (int i = 0; i < row._recipeButtonCtrls.Length; i++)
        {
            // The offsets below centre exactly three slots, at -296, 0 and 296, with 12 between
            // slots 284 wide. Another RecipesPerRow would need other offsets.
            var slot = MenuSlotLayout.RecipeSlot(root);
            ((RectTransform)slot.transform).anchoredPosition = new Vector2(-296f + 296f * i, 0f);
            row._recipeButtonCtrls[i] = slot;
        }
        go.SetActive(true);
        return go;
    }
}
