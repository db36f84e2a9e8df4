/*
 * Builds the check-in window's object tree in code and wires each part into the
 * AttendancePopupCtrl that the frame helper creates. Build places two greeting lines, a board of
 * day tiles and three buttons, and returns the frame's root. Nothing here sets day numbers,
 * rewards or which buttons show, since the popup does that when it opens.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The check-in calendar: a line of greeting, ten day tiles in two rows, and the buttons under them.</summary>
public static class AttendanceLayout
{
    public static readonly Vector2 WindowSize = new(980f, 1120f);
    private static readonly Vector2 TileSize = new(164f, 214f);
    private static readonly Vector2 ButtonSize = new(380f, 140f);

    public static GameObject Build()
    {
        var frame = MissionFrames.Build<AttendancePopupCtrl>("AttendancePopup", WindowSize, MissionTexts.AttendanceTitle);
        var popup = (AttendancePopupCtrl)frame.Ctrl;
        var body = frame.Body;

        // Both lines sit at the same position, which works because SyncButtons shows one and hides
        // the other.
        popup._beforeTextObj = Line(body, "BeforeText", MissionTexts.AttendanceBefore).gameObject;
        popup._afterTextObj = Line(body, "AfterText", MissionTexts.AttendanceAfter).gameObject;

        var board = UIBuild.Image(body, "Board", "panel_inset", new Vector2(0f, 30f), new Vector2(900f, 500f));
        board.color = new Color(1f, 1f, 1f, 0.85f);
        // The loop runs over the popup's own array, whose length is DaysPerPage; the grid below
        // has five columns, so ten tiles make two rows.
        for (int i = 0; i < popup._itemCtrls.Length; i++)
        {
            int col = i % 5, row = i / 5;
            // Columns run from x = -348 to -348 + 174 * 4 = 348, and rows sit at y = 117 and -117.
            // With 164 by 214 tiles that leaves gaps of 10 across and 20 down, centred on the
            // board.
            popup._itemCtrls[i] = Tile(board.transform, i, new Vector2(-348f + 174f * col, 117f - 234f * row));
        }

        const float y = -300f;
        popup._checkBT = MissionFrames.LabelButton(body, "CheckButton", "btn_green", MissionTexts.AttendanceCheck, new Vector2(-205f, y), ButtonSize,
            popup.OnClickCheck, 50).gameObject;
        popup._adBT = GuideResultLayout.AdButton(body, new Vector2(205f, y), popup.OnClickCheckWithAd, MissionTexts.AttendanceCheckDouble).gameObject;
        // This button is centred over the space of the other two; SyncButtons never shows it
        // together with them, so they do not collide.
        popup._closeBT = MissionFrames.LabelButton(body, "DoneButton", "btn_orange", MissionTexts.Close, new Vector2(0f, y), ButtonSize,
            popup.OnClickCloseButton, 50).gameObject;
        return frame.Root;
    }

    private static Text Line(Transform body, string name, int text) =>
        MenuWidgets.Label(body, name, text, new Vector2(0f, 340f), new Vector2(860f, 100f), 44, TextAnchor.MiddleCenter, UIColors.Cocoa);

    private static AttendanceRewardItemCtrl Tile(Transform parent, int i, Vector2 position)
    {
        var bg = UIBuild.Image(parent, "Day" + i, "slot", position, TileSize);
        var item = bg.gameObject.AddComponent<AttendanceRewardItemCtrl>();
        var done = UIBuild.StretchImage(bg.transform, "CheckBG", "slot_done", Color.white, raycast: false);
        // The taken marks start hidden and are switched by SetChecked, which SetIdx and PlayTaken
        // call.
        done.gameObject.SetActive(false);
        item._checkBG = done.gameObject;
        var ribbon = UIBuild.Image(bg.transform, "DayBack", "panel_butter", new Vector2(0f, 78f), new Vector2(148f, 46f));
        item._numberText = MenuWidgets.Fitted(ribbon.transform, "Day", new Vector2(0f, 1f), new Vector2(136f, 40f), 30, TextAnchor.MiddleCenter, UIColors.Cocoa);
        item._rewardIconCtrl = MissionWidgets.ValueIcon(bg.transform, "Icon", new Vector2(0f, 6f), 96f);
        item._rewardCountText = MenuWidgets.Fitted(bg.transform, "Count", new Vector2(0f, -72f), new Vector2(150f, 46f), 34, TextAnchor.MiddleCenter, UIColors.Ink);
        var stamp = UIBuild.Image(bg.transform, "CheckIcon", "stamp_done", new Vector2(0f, 0f), new Vector2(140f, 140f));
        stamp.preserveAspect = true;
        stamp.gameObject.SetActive(false);
        item._checkIcon = stamp.gameObject;
        return item;
    }
}
