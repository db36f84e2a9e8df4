/*
 * Builds the object tree of the room popup and hands its pieces to OOTDPopupCtrl, which fills them
 * when it opens. Build makes the frame, the room picture through Room, the tabs through Tab, then
 * the scrolling list and a hidden slot template. Layers and tabs are stored at their category's
 * number and looked up by it, so Regions, TabIcons and the tab order must follow RoomPartType.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The owner's room: the room picture with a layer per part category, six category tabs and the
/// category's parts in a grid of slots.
/// </summary>
public static class RoomLayout
{
    public const int TitleText = 2080;
    public const int CategoryNameText = 2710;
    private const float RoomScale = 0.86f;
    private const float RoomY = 404f;
    private const float ListY = -420f;
    private static readonly Vector2 ListSize = new(880f, 650f);

    /// <summary>Each category's region of the 720 x 720 room picture (left, top, width, height from its top-left).</summary>
    private static readonly (float X, float Y, float W, float H)[] Regions =
    [
        (170, 380, 170, 230), (360, 420, 240, 180), (80, 520, 560, 190), (0, 0, 720, 440), (0, 420, 720, 300), (500, 120, 180, 220),
    ];

    /// <summary>Back to front: the wall and floor first, the rug on the floor, then the furniture.</summary>
    private static readonly RoomPartType[] DrawOrder =
        [RoomPartType.Wall, RoomPartType.Floor, RoomPartType.Rug, RoomPartType.Deco, RoomPartType.Table, RoomPartType.Chair];

    private static readonly string[] TabIcons = ["icon_ohDefault", "icon_otDefault", "icon_opDefault", "icon_osDefault", "icon_obDefault", "icon_oaDefault"];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<OOTDPopupCtrl>("OOTDPopup", new Vector2(980f, 1700f), "");
        var popup = (OOTDPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        frame.Window.anchoredPosition = new Vector2(0f, -40f);
        var body = frame.Body;
        popup._myRoomCtrl = Room(body);
        for (int i = 0; i < OOTDPopupCtrl.TabCount; i++) Tab(body, popup, i);

        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, ListY), ListSize + new Vector2(20f, 20f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        var (scroll, content) = OwnerWidgets.ScrollView(body, "Parts", new Vector2(0f, ListY), ListSize);
        popup._scrollRectCtrl = scroll;
        popup._listCenter = content;
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        // The inactive parent hides the slot template although the slot itself is switched on;
        // OOTDPopupCtrl copies it under the list's content.
        templates.gameObject.SetActive(false);
        popup._slotPrefab = RoomSlotLayout.Slot(templates).gameObject;
        return frame.Root;
    }

    private static MyRoomCtrl Room(Transform body)
    {
        // The scaled room is 720 x 0.86 = 619.2 wide, and the extra 36 leaves a wooden border of
        // 18 on each side.
        var frame = UIBuild.Image(body, "RoomFrame", "panel_wood", new Vector2(0f, RoomY), new Vector2(720f * RoomScale + 36f, 720f * RoomScale + 36f));
        var room = UIBuild.Node(frame.transform, "Room", Vector2.Zero, new Vector2(720f, 720f));
        room.localScale = new Vector3(RoomScale, RoomScale, 1f);
        OwnerWidgets.AtlasImage(room, "Base", "room_bg", Vector2.Zero, new Vector2(720f, 720f));
        var ctrl = room.gameObject.AddComponent<MyRoomCtrl>();
        foreach (var type in DrawOrder)
        {
            var r = Regions[(int)type];
            // Turns a region measured from the top-left, y down, into a centre offset with y up.
            // Region 0 (170, 380, 170, 230) gives x = 170 + 85 - 360 = -105 and y = 360 - (380 +
            // 115) = -135.
            var at = new Vector2(r.X + r.W * 0.5f - 360f, 360f - (r.Y + r.H * 0.5f));
            var layer = UIBuild.Image(room, "Layer_" + type, null, at, new Vector2(r.W, r.H));
            // Nothing is drawn here until MyRoomCtrl.SyncParts finds a picture for the layer.
            layer.enabled = false;
            // Stored by category, not by drawing order, because SyncParts asks for the selected
            // part of index i.
            ctrl._centerObjs[(int)type] = layer.gameObject;
        }
        return ctrl;
    }

    private static void TabFace(Transform tab, int i, Color ink)
    {
        OwnerWidgets.AtlasImage(tab, "Icon", TabIcons[i], new Vector2(0f, 16f), new Vector2(70f, 70f));
        MenuWidgets.Label(tab, "Name", CategoryNameText + i, new Vector2(0f, -38f), new Vector2(132f, 40f), 28, TextAnchor.MiddleCenter, ink);
    }

    private static void Tab(Transform body, OOTDPopupCtrl popup, int i)
    {
        // Centres run from -375 to 375 in steps of 150, which leaves 6 between tabs 144 wide.
        var button = UIBuild.Button(body, "Tab" + i, "tab_on", new Vector2(-375f + 150f * i, -16f), new Vector2(144f, 124f));
        TabButtonCtrl.Bind(button, popup, i);
        TabFace(button.transform, i, UIColors.Cocoa);
        // The look of a tab not chosen, laid over the chosen look.
        var dim = UIBuild.StretchImage(button.transform, "Dim", "tab_off", Color.white, raycast: false);
        // The dim covers the first face, so it carries a second one in its own ink; SyncTabs hides
        // the dim of the current tab.
        TabFace(dim.transform, i, UIColors.Bark);
        popup._tabSelectDimObj[i] = dim.gameObject;
    }
}
