/*
 * Builds the slot objects that the menu's lists use as templates. PlaceSlot, RecipeSlot and
 * WorkerSlot all start from Card, which makes the shared look, adds the controller and wires the
 * button; the latter two then add their own parts and store them in the controller's fields.
 * Sibling order is draw order, so parts added after Card lie over the lock until MoveToFront
 * raises it again. Pass an inactive parent, as MenuLayout does, because Card switches its root on
 * before those extra fields are set.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The menu's unit slots: a cream card with the unit's icon and name over its state (a mint card
/// when owned, butter with a check when in use, its price when buyable, a lock over a grey card).
/// </summary>
public static class MenuSlotLayout
{
    public static readonly Vector2 PlaceSlotSize = new(232f, 318f);
    public static readonly Vector2 RecipeSlotSize = new(284f, 340f);
    public static readonly Vector2 WorkerSlotSize = new(232f, 372f);

    private const int MaxText = 1953;

    /// <summary>A hall, kitchen or street slot.</summary>
    public static GameObject PlaceSlot(Transform parent)
    {
        var (slot, _) = Card<MenuPopupUnitInfoButtonCtrl>(parent, "PlaceSlot", PlaceSlotSize, iconY: 52f, nameY: -66f, priceY: -122f);
        return slot.gameObject;
    }

    /// <summary>A recipe slot: stars, the level-up arrow, the top-level mark and the special-menu tags.</summary>
    public static RecipeObjectButtonCtrl RecipeSlot(Transform parent)
    {
        var (slot, root) = Card<RecipeObjectButtonCtrl>(parent, "RecipeSlot", RecipeSlotSize, iconY: 62f, nameY: -64f, priceY: -130f);
        // Stars and price share the foot of the card, at y -122 and -130, so they cannot both be
        // read at once; _levelCenter hides or shows the whole star row.
        var level = UIBuild.Node(root, "Level", new Vector2(0f, -122f), new Vector2(260f, 40f));
        slot._levelCenter = level.gameObject;
        // Ten stars of 25 that overlap by 1 take 10 * 25 - 9 = 241, which fits the 260 of the
        // level node.
        slot._activeStars = MenuWidgets.Stars(level, "Stars", Vector2.Zero, 10, 25f, -1f);
        var up = UIBuild.Image(root, "LevelUp", "icon_upgrade", new Vector2(106f, 136f), new Vector2(70f, 70f));
        up.preserveAspect = true;
        slot._levelUpIcon = up.gameObject;
        // The MAX mark, the arrow and Card's check share the upper right corner, so where two of
        // them are on, the one added later covers the other.
        slot._maxLevel = MaxMark(root, new Vector2(92f, 140f)).gameObject;
        slot._specialMenuTagCtrl = SpecialTags(root, new Vector2(-112f, 110f));
        // The arrow and tags were added after the lock and reach into its area; without this they
        // would be drawn over the veil of a locked recipe.
        MoveToFront(slot._lockObj);
        return slot;
    }

    /// <summary>A worker slot: grade, stamina and experience bars and the top-level mark.</summary>
    public static GameObject WorkerSlot(Transform parent)
    {
        var (slot, root) = Card<WorkerObjectButtonCtrl>(parent, "WorkerSlot", WorkerSlotSize, iconY: 78f, nameY: -36f, priceY: -142f);
        var button = root.GetComponent<Button>()!;
        // Card has already bound OnClickBuy; without clearing it, a tap on a worker would run both
        // handlers.
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(slot.OnClickButton);
        var level = UIBuild.Node(root, "Level", new Vector2(0f, -112f), new Vector2(210f, 90f));
        slot._levelCenter = level.gameObject;
        slot._gradeText = MenuWidgets.Fitted(root, "Grade", new Vector2(-56f, 160f), new Vector2(110f, 44f), 30, TextAnchor.MiddleLeft, UIColors.Bark);
        var hp = UIBuild.Node(level, "Hp", new Vector2(0f, 18f), new Vector2(200f, 26f));
        var hpCtrl = hp.gameObject.AddComponent<HpProgressCtrl>();
        hpCtrl._sliderCtrl = MenuWidgets.Bar(hp, "Bar", Vector2.Zero, new Vector2(200f, 26f), "bar_fill_green");
        slot._hpProgressBarCtrl = hpCtrl;
        // Shifted 12 to the right and 24 narrower than the stamina bar, which makes room for
        // TimeBar's clock, 39 wide and centred on the bar's left end.
        slot._expProgressBarCtrl = MenuWidgets.TimeBar(level, "Exp", new Vector2(12f, -22f), new Vector2(176f, 26f), "bar_fill_blue");
        // Sits at the experience bar's height and covers its middle. As a child of the level node
        // it disappears whenever that node is hidden.
        slot._maxLevel = MaxMark(level, new Vector2(0f, -22f)).gameObject;
        MoveToFront(slot._lockObj);
        return slot.gameObject;
    }

    /// <summary>The card every slot shares; returns the slot controller and the card's rectangle.</summary>
    private static (T Slot, RectTransform Root) Card<T>(Transform parent, string name, Vector2 size, float iconY, float nameY, float priceY)
        where T : MenuPopupUnitInfoButtonCtrl, new()
    {
        var root = UIBuild.Node(parent, name, Vector2.Zero, size);
        root.gameObject.SetActive(false);
        var baseCard = UIBuild.StretchImage(root, "Base", "slot_locked", Color.white, raycast: true);
        var slot = root.gameObject.AddComponent<T>();
        var bg0 = UIBuild.StretchImage(root, "Owned", "slot_done", Color.white, raycast: false);
        var bg1 = UIBuild.StretchImage(root, "InUse", "slot_selected", Color.white, raycast: false);
        var bg2 = UIBuild.StretchImage(root, "Buyable", "slot", Color.white, raycast: false);
        // The order is fixed by index: 0 owned, 1 in use, 2 buyable. The grey base card beneath is
        // seen when all three are off.
        slot._bgImages = [bg0.gameObject, bg1.gameObject, bg2.gameObject];

        // The icon area follows the card's width: 232 gives a backing of 188 by 168 and an icon
        // 152 square, 284 gives 240 by 220 and 204.
        var iconBack = UIBuild.Image(root, "IconBack", "panel_inset", new Vector2(0f, iconY), new Vector2(size.X - 44f, size.X - 64f));
        iconBack.color = new Color(1f, 1f, 1f, 0.75f);
        var icon = UIBuild.Image(iconBack.transform, "Icon", null, Vector2.Zero, new Vector2(size.X - 80f, size.X - 80f));
        icon.preserveAspect = true;
        slot._icon = icon;
        slot._fingerCetner = UIBuild.Node(root, "Finger", new Vector2(0f, iconY), Vector2.Zero).gameObject;
        slot._name = MenuWidgets.Fitted(root, "Name", new Vector2(0f, nameY), new Vector2(size.X - 24f, 64f), 32);
        slot._priceCtrl = MenuWidgets.PriceTag(root, "Price", new Vector2(0f, priceY), new Vector2(size.X - 36f, 62f));

        var check = UIBuild.Image(root, "Check", "icon_check", new Vector2(size.X * 0.5f - 30f, size.Y * 0.5f - 30f), new Vector2(72f, 72f));
        check.preserveAspect = true;
        check.gameObject.SetActive(false);
        // Index 1 lines up with the in-use background in _bgImages; index 0, owned but not in use,
        // has no check, so readers must accept null.
        slot._checkImages = [null, check.gameObject];
        slot._eventTagCtrl = MenuWidgets.EventTag(root, new Vector2(-size.X * 0.5f + 50f, size.Y * 0.5f - 22f), new Vector2(96f, 44f));

        // Same centre and size as the icon's backing, so the veil dims the picture and leaves the
        // name and price readable.
        var lockObj = UIBuild.Node(root, "Lock", new Vector2(0f, iconY), iconBack.rectTransform.sizeDelta);
        var veil = UIBuild.StretchImage(lockObj, "Veil", "panel_inset", new Color(0.3f, 0.25f, 0.22f, 0.55f), raycast: false);
        veil.type = ImageType.Sliced;
        UIBuild.Image(lockObj, "LockIcon", "icon_lock", Vector2.Zero, new Vector2(96f, 96f)).preserveAspect = true;
        lockObj.gameObject.SetActive(false);
        slot._lockObj = lockObj.gameObject;

        var button = root.gameObject.AddComponent<Button>();
        button.targetGraphic = baseCard;
        button.transition = SelectionTransition.None;
        button.pressScale = 0.96f;
        root.gameObject.AddComponent<ButtonPressSound>();
        button.onClick.AddListener(slot.OnClickBuy);
        root.gameObject.SetActive(true);
        return (slot, root);
    }

    /// <summary>"MAX" on a butter tag.</summary>
    public static Image MaxMark(Transform parent, Vector2 position)
    {
        var tag = UIBuild.Image(parent, "Max", "panel_butter", position, new Vector2(96f, 44f));
        MenuWidgets.Label(tag.transform, "Text", MaxText, new Vector2(0f, 1f), new Vector2(90f, 40f), 28, TextAnchor.MiddleCenter, UIColors.Cocoa);
        tag.gameObject.SetActive(false);
        return tag;
    }

    /// <summary>Three stacked tags (special, top, best), each a star in its own colour.</summary>
    public static SpecialMenuTagCtrl SpecialTags(Transform parent, Vector2 position)
    {
        var group = UIBuild.Node(parent, "SpecialMenu", position, new Vector2(56f, 170f));
        var ctrl = group.gameObject.AddComponent<SpecialMenuTagCtrl>();
        Color[] tints = [UIColors.Tomato, UIColors.Butter, UIColors.Leaf];
        var places = new Vector3[] { new(0f, 56f, 0f), new(0f, 0f, 0f), new(0f, -56f, 0f) };
        ctrl._tagCtrls = new Foundation.UIMovingCtrl?[tints.Length];
        for (int i = 0; i < tints.Length; i++)
        {
            var tag = UIBuild.Image(group, "Tag" + i, "hud_special", Vector2.Zero, new Vector2(52f, 52f));
            tag.preserveAspect = true;
            tag.color = tints[i];
            var mover = tag.gameObject.AddComponent<Foundation.UIMovingCtrl>();
            // Each mover gets its own copy of the three stops, so changing one mover's array
            // cannot shift the others. The tags themselves all start at the group's centre.
            mover._targetPosition = (Vector3[])places.Clone();
            tag.gameObject.SetActive(false);
            ctrl._tagCtrls[i] = mover;
        }
        return ctrl;
    }

    /// <summary>
    /// A null object skips the whole chain, including the sibling call.
    /// </summary>
    private static void MoveToFront(GameObject? go) => go?.transform.SetAsLastSibling();
}
