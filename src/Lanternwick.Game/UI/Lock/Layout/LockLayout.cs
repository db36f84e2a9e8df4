/*
 * Builds the lock popup's node tree and hands its parts to the controllers that fill them. Build
 * makes the frame, then writes the arrows, texts and condition lines into the fields of
 * LockPopupCtrl; Condition makes one line and Card each of its two backgrounds. No unit data is
 * read here: names and conditions arrive when LockPopupCtrl.Refresh runs, and LockInfoSlotCtrl
 * then chooses which background shows.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The lock popup: "Locked" on the ribbon, the unit's name between the arrows over a big lock, and
/// its three condition lines (a mint card with a check when met, a cream card with a lock when not).
/// </summary>
public static class LockLayout
{
    private const int LockedText = 1960;
    private const int ToUnlockText = 1961;

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<LockPopupCtrl>("LockPopup", new Vector2(860f, 1100f), "");
        var popup = (LockPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = LockedText;
        var body = frame.Body;

        var back = UIBuild.Image(body, "LockBack", "panel_inset", new Vector2(0f, 310f), new Vector2(250f, 220f));
        back.color = new Color(1f, 1f, 1f, 0.8f);
        UIBuild.Image(back.transform, "Lock", "icon_lock", Vector2.Zero, new Vector2(160f, 160f)).preserveAspect = true;
        popup._changeIdxButtonsCtrl = MenuWidgets.Arrows(body, 310f, 320f);
        popup._name = MenuWidgets.Fitted(body, "Name", new Vector2(0f, 150f), new Vector2(740f, 76f), 52, TextAnchor.MiddleCenter, UIColors.Cocoa);
        popup._eventText = MenuWidgets.Fitted(body, "Event", new Vector2(0f, 94f), new Vector2(700f, 44f), 32, TextAnchor.MiddleCenter, UIColors.Tomato);
        popup._eventText.gameObject.SetActive(false);

        var heading = UIBuild.Image(body, "Heading", "panel_butter", new Vector2(0f, 40f), new Vector2(300f, 58f));
        MenuWidgets.Label(heading.transform, "Text", ToUnlockText, new Vector2(0f, 1f), new Vector2(290f, 52f), 34, TextAnchor.MiddleCenter, UIColors.Cocoa);
        // The array's length sets the number of lines, three here. Each is 112 high and sits 128
        // below the last, which leaves a gap of 16: y is -70, -198 and -326.
        for (int i = 0; i < popup._slotCtrls.Length; i++)
            popup._slotCtrls[i] = Condition(body, popup, i, new Vector2(0f, -70f - 128f * i));
        // Shares the space of the condition lines. Refresh keeps the two apart: for FxPopup it
        // fills this text and hides the lines, otherwise it blanks the text and shows them.
        popup._celebrateText = MenuWidgets.Fitted(body, "Celebrate", new Vector2(0f, -180f), new Vector2(720f, 300f), 44, TextAnchor.MiddleCenter, UIColors.Ink);
        return frame.Root;
    }

    /// <summary>A condition line; the unit lines (1 and 2) are buttons that lead to their unit.</summary>
    private static LockInfoSlotCtrl Condition(Transform body, LockPopupCtrl popup, int i, Vector2 position)
    {
        var size = new Vector2(760f, 112f);
        var root = UIBuild.Node(body, "Condition" + i, position, size);
        var slot = root.gameObject.AddComponent<LockInfoSlotCtrl>();
        // A line with no condition draws nothing: a blank card read as a condition left out.
        var empty = UIBuild.Stretch(root, "Empty");
        empty.gameObject.SetActive(false);
        slot._emptyBG = empty.gameObject;
        slot._completeBG = Card(root, "Complete", "slot_done", "icon_check", 1f);
        slot._ingBG = Card(root, "Ing", "slot", "icon_lock", 1f);
        slot._infoText = MenuWidgets.Fitted(root, "Text", new Vector2(40f, 2f), new Vector2(620f, 90f), 38, TextAnchor.MiddleLeft, UIColors.Ink);
        if (i > 0)
        {
            int idx = i - 1;
            var button = root.gameObject.AddComponent<Button>();
            button.targetGraphic = slot._ingBG.GetComponent<Image>();
            button.transition = SelectionTransition.None;
            button.pressScale = 0.97f;
            root.gameObject.AddComponent<ButtonPressSound>();
            button.onClick.AddListener(() => popup.OnClickUnlockConditionUnitName(idx));
        }
        return slot;
    }

    private static GameObject Card(RectTransform root, string name, string sprite, string? mark, float alpha)
    {
        var card = UIBuild.StretchImage(root, name, sprite, new Color(1f, 1f, 1f, alpha), raycast: true);
        if (mark is not null)
            UIBuild.Image(card.transform, "Mark", mark, new Vector2(-318f, 0f), new Vector2(76f, 76f)).preserveAspect = true;
        // Starts hidden, as the empty background does, so a line shows no card until SetInfo turns
        // one on.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }
}
