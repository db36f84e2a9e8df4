/*
 * Builds the slot that serves as the template for the room's part list. Everything is assembled
 * under one root, with the fields of SlotItemOOTDCtrl pointed at the children it later fills.
 * Three state groups share the space under the icon, and SetInfo shows the one that matches the
 * part.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>A room part's slot: its icon and name, and under them its price, "Owned", or "In use" with a check.</summary>
public static class RoomSlotLayout
{
    /// <summary>
    /// Three columns fit the list: 3 x 272 plus two gaps of 18 make 852 of the 880 available.
    /// </summary>
    public static readonly Vector2 SlotSize = new(272f, 300f);
    private const int OwnedText = 2719;
    private const int InUseText = 1952;

    public static SlotItemOOTDCtrl Slot(Transform parent)
    {
        var root = UIBuild.Node(parent, "PartSlot", Vector2.Zero, SlotSize);
        var go = root.gameObject;
        // The root stays inactive until the fields and state groups are set; the last step before
        // returning switches it on.
        go.SetActive(false);
        var slot = OwnerWidgets.Card<SlotItemOOTDCtrl>(root, c => c.OnClick, 0.96f);
        // Placed: a golden card under the icon and an "In use" tag with a check.
        var inUse = UIBuild.Node(root, "InUse", Vector2.Zero, SlotSize);
        // The golden card must come before IconBack among the root's children, or it would be
        // painted over the icon.
        UIBuild.StretchImage(inUse, "SelectedBG", "slot_selected", Color.white, raycast: false);
        var inUseTag = UIBuild.Image(inUse, "Tag", "panel_butter", new Vector2(0f, -116f), new Vector2(200f, 52f));
        MenuWidgets.Label(inUseTag.transform, "Text", InUseText, new Vector2(14f, 1f), new Vector2(150f, 46f), 30, TextAnchor.MiddleCenter, UIColors.Cocoa);
        UIBuild.Image(inUseTag.transform, "Check", "icon_check", new Vector2(-74f, 0f), new Vector2(44f, 44f)).preserveAspect = true;

        var back = UIBuild.Image(root, "IconBack", "panel_inset", new Vector2(0f, 50f), new Vector2(228f, 170f));
        back.color = new Color(1f, 1f, 1f, 0.75f);
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(150f, 150f));
        icon.preserveAspect = true;
        slot._icon = icon;
        slot._name = MenuWidgets.Fitted(root, "Name", new Vector2(0f, -60f), new Vector2(248f, 64f), 30, TextAnchor.MiddleCenter, UIColors.Ink);

        var locked = UIBuild.Node(root, "Locked", new Vector2(0f, -116f), new Vector2(240f, 58f));
        slot._priceCtrl = MenuWidgets.PriceTag(locked, "Price", Vector2.Zero, new Vector2(236f, 58f));
        slot._priceCtrl.gameObject.SetActive(true);
        var owned = UIBuild.Image(root, "Owned", "panel_butter", new Vector2(0f, -116f), new Vector2(200f, 52f));
        MenuWidgets.Label(owned.transform, "Text", OwnedText, new Vector2(0f, 1f), new Vector2(190f, 46f), 30, TextAnchor.MiddleCenter, UIColors.Cocoa);
        // SetInfo indexes this by the numeric state: locked, owned, placed. Another order would
        // show a price on an owned part.
        slot._stateObjs = [locked.gameObject, owned.gameObject, inUse.gameObject];
        foreach (var state in slot._stateObjs) state!.SetActive(false);
        slot._eventTagCtrl = MenuWidgets.EventTag(root, new Vector2(-86f, 126f), new Vector2(90f, 42f));
        go.SetActive(true);
        return slot;
    }
}
