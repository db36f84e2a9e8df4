/*
 * Builds two popups of the special menu in code: the list a dish is picked from, and the
 * confirmation shown before a slot is paid for. Each public builder starts from the shared Frame
 * helper, creates the widgets and stores the ones that change in fields of the popup's controller.
 * The list is given a single template row, which Row assembles from RecipeButton cells. A cell is
 * built without a dish; its controller's SetRecipeID fills it in later.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class SpecialMenuLayout
{
    private const int ListTitle = 4538, ConfirmTitle = 4539, ConfirmInfo = 4540;
    private static readonly Vector2 RowSize = new(840f, 340f);
    private static readonly Vector2 ButtonSize = new(268f, 330f);

    /// <summary>The recipe list: a recycling list of rows of three dishes.</summary>
    public static GameObject BuildRecipeList()
    {
        var frame = Frame<RecipeListPopupCtrl>("RecipeListPopup", new Vector2(940f, 1400f), ListTitle);
        var popup = (RecipeListPopupCtrl)frame.Ctrl;
        // Keeps the template row out of sight: with this node inactive, the row stays hidden even
        // though its own active flag ends up on.
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        templates.gameObject.SetActive(false);
        var panel = UIBuild.Image(frame.Body, "ListPanel", "panel_inset", new Vector2(0f, -10f), new Vector2(880f, 1200f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        popup._scrollMgr = ScrollListBuilder.Build<ButtonScrollAreaMgr>(frame.Body, "Recipes", new Vector2(0f, -10f), new Vector2(860f, 1180f),
            Row(templates), ButtonScrollAreaMgr.ScrollDirection.V, 14f, 14f);
        return frame.Root;
    }

    private static GameObject Row(Transform parent)
    {
        var root = UIBuild.Node(parent, "RecipeRow", Vector2.Zero, RowSize);
        var go = root.gameObject;
        // Switched off while the component is added and its buttons are assigned, then on again,
        // so the finished row carries an active flag of its own.
        go.SetActive(false);
        var row = go.AddComponent<SpecialMenuRecipeListHBarCtrl>();
        // Three buttons get the centres -282, 0 and 282; at 268 wide they leave gaps of 14 and
        // span 832 of the row's 840. Their number comes from the row's array and has to agree with
        // RecipeListPopupCtrl.RecipesPerRow, from which the number of rows is worked out.
        for (int i = 0; i < row._btCtrls.Length; i++) row._btCtrls[i] = RecipeButton(root, new Vector2(-282f + 282f * i, 0f));
        go.SetActive(true);
        return go;
    }

    private static SelectRecipeButtonCtrl RecipeButton(Transform row, Vector2 position)
    {
        var button = UIBuild.Button(row, "Recipe", "slot", position, ButtonSize);
        var ctrl = button.gameObject.AddComponent<SelectRecipeButtonCtrl>();
        button.onClick.AddListener(ctrl.OnClick);
        var rt = button.transform;
        ctrl._icon = UIBuild.Image(rt, "Icon", null, new Vector2(0f, 48f), new Vector2(180f, 180f));
        ctrl._icon.preserveAspect = true;
        ctrl._name = MenuWidgets.Fitted(rt, "Name", new Vector2(0f, -78f), new Vector2(240f, 56f), 34, TextAnchor.MiddleCenter, UIColors.Ink);
        // SetRecipeID turns on star i when i <= level, so level 0 shows one star and level 3 shows
        // four.
        ctrl._activeStars = MenuWidgets.Stars(rt, "Stars", new Vector2(0f, -128f), 10, 23f, -1f);
        var max = MenuSlotLayout.MaxMark(rt, new Vector2(82f, 135f));
        ctrl._maxLevel = max.gameObject;
        ctrl._eventTagCtrl = MenuWidgets.EventTag(rt, new Vector2(70f, 70f), new Vector2(104f, 48f));
        ctrl._specialMenuTagCtrl = MenuSlotLayout.SpecialTags(rt, new Vector2(-106f, 100f));
        return ctrl;
    }

    /// <summary>The confirmation: the slot's dish, what running it does, and its gem price.</summary>
    public static GameObject BuildVerification()
    {
        var frame = Frame<SpecialMenuVerificationPopupCtrl>("SpecialMenuVerificationPopup", new Vector2(820f, 1000f), ConfirmTitle);
        var popup = (SpecialMenuVerificationPopupCtrl)frame.Ctrl;
        var body = frame.Body;
        var back = UIBuild.Image(body, "IconBack", "panel_inset", new Vector2(0f, 210f), new Vector2(270f, 270f));
        popup._icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(230f, 230f));
        popup._icon.preserveAspect = true;
        popup._nameText = MenuWidgets.Fitted(body, "Name", new Vector2(0f, 20f), new Vector2(680f, 80f), 52, TextAnchor.MiddleCenter, UIColors.Ink);
        // A fixed text found by its key, so the popup keeps no reference to it, unlike the
        // picture, name and price button.
        MenuWidgets.Label(body, "Info", ConfirmInfo, new Vector2(0f, -90f), new Vector2(700f, 100f), 34, TextAnchor.MiddleCenter, UIColors.Bark);
        popup._paymentButtonCtrl = PriceButtonLayout.Build(body, "AcceptButton", new Vector2(0f, -280f), new Vector2(420f, 140f), "btn_green", popup.OnClickAccept);
        return frame.Root;
    }
}
