/*
 * Builds the garage window's object tree and hands GaragePopupCtrl the parts it drives. Build lays
 * out the header, then a masked scroll list that starts without cards, and last an inactive holder
 * with one card made by Slot. GaragePopupCtrl copies that card for each car row, places the copies
 * and sets the list's height, so the anchors and sizes here must agree with its slot step and
 * column count. Slot wires the card's picture, state marks and dirt marks to its CarItemSlotCtrl.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The garage: how many cars are collected over a grid of car cards, and the way to the owner's room.
/// A card shows the car's icon and name over its state (price, delivery countdown, parked, in use) and its dirt.
/// </summary>
public static class GarageLayout
{
    public const int TitleText = 1716;
    public const int CollectedText = 1726;
    public const int RoomText = 2080;
    public const int ParkedText = 1739;
    public const int InUseText = 1952;
    /// <summary>
    /// GaragePopupCtrl steps cards by 440 by 330 unless changed, so this size leaves 20 between
    /// neighbours; two columns span x = -430 to 430, inside the 890-wide list.
    /// </summary>
    public static readonly Vector2 SlotSize = new(420f, 310f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<GaragePopupCtrl>("GaragePopup", StreetLayout.WindowSize, "");
        var garage = (GaragePopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        // It opens over the street, whose value bars stay in sight above it.
        frame.Window.anchoredPosition = new Vector2(0f, StreetLayout.WindowY);
        var body = frame.Body;

        var header = UIBuild.Image(body, "Header", "panel_paper", new Vector2(0f, 555f), new Vector2(880f, 170f));
        MenuWidgets.Label(header.transform, "Collected", CollectedText, new Vector2(-150f, 40f), new Vector2(480f, 56f), 38, TextAnchor.MiddleLeft, UIColors.Cocoa);
        var bar = UIBuild.Image(header.transform, "Progress", "bar_bg", new Vector2(-150f, -30f), new Vector2(480f, 50f));
        var fill = UIBuild.Image(bar.transform, "Fill", "bar_fill_yellow", Vector2.Zero, new Vector2(472f, 42f));
        // A filled image shows only the share given by fillAmount; it stays empty until
        // GaragePopupCtrl.Refresh sets owned / rows.
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        garage._progressImg = fill;
        var count = UIBuild.Number(bar.transform, "Count", Vector2.Zero, new Vector2(200f, 40f));
        count._Xfont = UIArt.Get("num_slash");
        garage._carCountNumber = count;
        // The same room button as under the street: a round one had no room for its caption.
        var room = UIBuild.Button(header.transform, "RoomButton", "btn_pink", new Vector2(310f, 0f), new Vector2(212f, 130f), garage.OnClickOOTD);
        UIBuild.Image(room.transform, "Icon", "hud_room", new Vector2(0f, 18f), new Vector2(76f, 76f)).preserveAspect = true;
        MenuWidgets.Label(room.transform, "Text", RoomText, new Vector2(0f, -38f), new Vector2(196f, 44f), 32, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);

        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, -95f), new Vector2(900f, 1100f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        var view = UIBuild.Node(body, "CarList", new Vector2(0f, -95f), new Vector2(890f, 1080f));
        // The mask takes its shape from this image; with a clear colour and the mask graphic
        // hidden, the view clips the cards without drawing anything itself.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var content = UIBuild.Node(view, "Content", Vector2.Zero, new Vector2(0f, 1080f));
        // Stretched over the view's width and pinned to its top edge: a width of 0 here means the
        // full 890, and the height set by CreateCarSlotList grows downward, leaving the first line
        // in place.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        scroll.content = content;
        scroll.viewport = view;
        garage._scrollRectCtrl = scroll;
        garage._listCenter = content;

        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        // The inactive holder keeps the pattern card out of sight although Slot leaves it switched
        // on; copies go under the list, where this no longer holds them back.
        templates.gameObject.SetActive(false);
        garage._carSlotPrefab = Slot(templates);
        return frame.Root;
    }

    /// <summary>A car card; its position in the grid is set when it is copied in.</summary>
    public static GameObject Slot(Transform parent)
    {
        var root = UIBuild.Node(parent, "CarSlot", Vector2.Zero, SlotSize);
        // SlotPosition measures from the list's top centre, so the card is anchored there; another
        // anchor would shift the whole grid.
        root.anchorMin = root.anchorMax = new Vector2(0.5f, 1f);
        var go = root.gameObject;
        // Off while its parts are added, and switched on at the end, once the controller's fields
        // are set.
        go.SetActive(false);
        var card = UIBuild.StretchImage(root, "Base", "slot", Color.white, raycast: true);
        var slot = go.AddComponent<CarItemSlotCtrl>();

        var iconBack = UIBuild.Image(root, "IconBack", "panel_inset", new Vector2(-110f, 10f), new Vector2(176f, 176f));
        iconBack.color = new Color(1f, 1f, 1f, 0.75f);
        var icon = UIBuild.Image(iconBack.transform, "Icon", null, Vector2.Zero, new Vector2(156f, 156f));
        icon.preserveAspect = true;
        slot._icon = icon;
        slot._name = MenuWidgets.Fitted(root, "Name", new Vector2(95f, 80f), new Vector2(200f, 84f), 34, TextAnchor.MiddleCenter, UIColors.Ink);
        slot._eventTagCtrl = MenuWidgets.EventTag(root, new Vector2(-150f, 128f), new Vector2(96f, 44f));

        var state = UIBuild.Node(root, "State", new Vector2(95f, -20f), new Vector2(210f, 70f));
        // The price runs along the card's foot, under the picture: the dearest cars' prices read at full size.
        var lockObj = UIBuild.Node(root, "Lock", new Vector2(0f, -112f), new Vector2(388f, 60f));
        var price = MenuWidgets.PriceTag(lockObj, "Price", Vector2.Zero, new Vector2(388f, 60f));
        slot._priceCtrl = price;
        // The tag itself stays on; the Lock node around it, first in _stateObjs, decides whether
        // the price shows.
        price.gameObject.SetActive(true);
        var waiting = UIBuild.Node(state, "Waiting", Vector2.Zero, new Vector2(210f, 70f));
        slot._remainTimerCtrl = PromotionLayout.TimerFace(waiting, "Timer", new Vector2(8f, 0f), 38f);
        var parked = Tag(state, "Parked", "panel_cream", ParkedText, null);
        var inUse = Tag(state, "InUse", "panel_butter", InUseText, "icon_check");
        // The order is locked, waiting, owned, in use, the same in which GarageSubPopupCtrl
        // indexes its own state objects by CarItemState.
        slot._stateObjs = [lockObj.gameObject, waiting.gameObject, parked, inUse];
        foreach (var obj in slot._stateObjs) obj!.SetActive(false);

        var dirt = UIBuild.Node(root, "Dirt", new Vector2(95f, -95f), new Vector2(210f, 50f));
        slot._dirtyImgs = new GameObject?[Data.DataMgr._carDirtyMaxLevel];
        // The mark for level n is stored at n - 1; level 0, a clean car, has none.
        for (int level = 1; level <= slot._dirtyImgs.Length; level++) slot._dirtyImgs[level - 1] = DirtMark(dirt, level);

        var button = go.AddComponent<Button>();
        button.targetGraphic = card;
        // No colour change on a press; the card shrinks to 96 percent instead.
        button.transition = SelectionTransition.None;
        button.pressScale = 0.96f;
        go.AddComponent<ButtonPressSound>();
        button.onClick.AddListener(slot.OnClick);
        go.SetActive(true);
        return go;
    }

    private static GameObject Tag(Transform parent, string name, string sprite, int textKey, string? icon)
    {
        var tag = UIBuild.Image(parent, name, sprite, Vector2.Zero, new Vector2(206f, 60f));
        // The icon takes its room from the text's left side only: centre 22 with width 146 ends at
        // x = 95, just as centre 0 with width 190 does.
        float textX = icon is null ? 0f : 22f;
        if (icon is not null) UIBuild.Image(tag.transform, "Icon", icon, new Vector2(-72f, 0f), new Vector2(48f, 48f)).preserveAspect = true;
        MenuWidgets.Label(tag.transform, "Text", textKey, new Vector2(textX, 1f), new Vector2(icon is null ? 190f : 146f, 54f), 32, TextAnchor.MiddleCenter, UIColors.Cocoa);
        return tag.gameObject;
    }

    /// <summary>The wash mark and one mud drop per dirt level.</summary>
    private static GameObject DirtMark(Transform parent, int level)
    {
        var row = UIBuild.Node(parent, "Level" + level, Vector2.Zero, new Vector2(210f, 50f));
        UIBuild.Image(row, "Wash", "icon_wash", new Vector2(-80f, 0f), new Vector2(48f, 48f)).preserveAspect = true;
        for (int i = 0; i < level; i++)
        {
            // Drops stand at x = -30, 4, 38 and so on. Four fit the 210-wide row; a fifth, centred
            // at 106, would pass its edge at 105.
            var drop = UIBuild.Image(row, "Mud" + i, "badge_dot", new Vector2(-30f + 34f * i, 0f), new Vector2(28f, 28f));
            drop.color = Color.FromBytes(0x8A, 0x5A, 0x34);
        }
        row.gameObject.SetActive(false);
        return row.gameObject;
    }
}
