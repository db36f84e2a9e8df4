/*
 * Builds the manager level window and the row that its list repeats. Build sets up the frame, has
 * Header make the card for the current level, then adds the scroll view and a hidden row template.
 * The controller receives the scroll view, its content node and the template, which is what it
 * needs to add rows. Row prepares every state a level can have, all switched off, and leaves the
 * choice to the row's own controller.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The manager-level list: the current portrait (tap it to choose another), level name and followers
/// on a paper card, over a scrolling column of every level's row.
/// </summary>
public static class ManagerLevelLayout
{
    public const int TitleText = 1805;
    /// <summary>
    /// The popup of a single level reads this key too.
    /// </summary>
    public const int NowText = 2700;
    public const int ChangePortraitText = 2701;
    private const int FollowersText = 16;
    private const int LevelUpText = 1962;

    /// <summary>
    /// Rows are 32 narrower than the list, which leaves 16 free on each side when they are centred.
    /// </summary>
    public static readonly Vector2 RowSize = new(840f, 150f);
    private static readonly Vector2 WindowSize = new(960f, 1640f);
    private static readonly Vector2 ListSize = new(872f, 1046f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<ManagerLevelPopupCtrl>("ManagerLevelPopup", WindowSize, "");
        var popup = (ManagerLevelPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        frame.Window.anchoredPosition = new Vector2(0f, -30f);
        var body = frame.Body;
        Header(body, popup);

        // The panel's top edge is at 343 and the header card's lower edge at 418, so a taller list
        // would soon run under the header.
        var panel = UIBuild.Image(body, "ListPanel", "panel_inset", new Vector2(0f, -190f), ListSize + new Vector2(20f, 20f));
        panel.color = new Color(1f, 1f, 1f, 0.8f);
        // The content node is what scrolls, so the rows belong under it and not under the scroll
        // view itself.
        var (scroll, content) = OwnerWidgets.ScrollView(body, "Levels", new Vector2(0f, -190f), ListSize);
        popup._scrollRect = scroll;
        popup._levelButtonParent = content;
        var templates = UIBuild.Node(frame.Root.transform, "Templates", Vector2.Zero, Vector2.Zero);
        // An inactive parent keeps the template out of sight even though Row switches its own
        // object back on at the end.
        templates.gameObject.SetActive(false);
        popup._levelButtonPrefab = Row(templates).gameObject;
        return frame.Root;
    }

    private static void Header(Transform body, ManagerLevelPopupCtrl popup)
    {
        var card = UIBuild.Image(body, "Header", "panel_paper", new Vector2(0f, 568f), new Vector2(872f, 300f));
        // The portrait and the small round button on its corner share one handler, so a tap on
        // either does the same.
        var portrait = UIBuild.Button(card.transform, "Portrait", "panel_inset", new Vector2(-300f, 22f), new Vector2(212f, 212f), popup.OnClickChangeIcon);
        // Without a transition the portrait keeps its look when pressed.
        portrait.transition = SelectionTransition.None;
        var icon = UIBuild.Image(portrait.transform, "Icon", null, Vector2.Zero, new Vector2(192f, 192f));
        icon.preserveAspect = true;
        popup._currentIcon = icon;
        // As a child of the portrait it moves with it; centred at 86 on a half width of 106, it
        // overhangs the corner by 20.
        var change = UIBuild.Button(portrait.transform, "ChangeIcon", "btn_round_blue", new Vector2(86f, -86f), new Vector2(80f, 80f), popup.OnClickChangeIcon);
        UIBuild.Image(change.transform, "Icon", "hud_profile", new Vector2(0f, 2f), new Vector2(56f, 56f)).preserveAspect = true;

        popup._levelName = MenuWidgets.Fitted(card.transform, "LevelName", new Vector2(120f, 62f), new Vector2(560f, 84f), 54, TextAnchor.MiddleLeft,
            UIColors.Cocoa);
        MenuWidgets.Label(card.transform, "FollowersLabel", FollowersText, new Vector2(120f, -14f), new Vector2(560f, 44f), 32, TextAnchor.MiddleLeft,
            UIColors.Bark);
        var bar = UIBuild.Image(card.transform, "Followers", "valuebar", new Vector2(110f, -78f), new Vector2(420f, 76f));
        UIBuild.Image(bar.transform, "Icon", "icon_Follower", new Vector2(-200f, 2f), new Vector2(92f, 92f)).preserveAspect = true;
        popup._followerNumber = UIBuild.Number(bar.transform, "Number", new Vector2(24f, 2f), new Vector2(300f, 54f));
        MenuWidgets.Label(card.transform, "ChangeHint", ChangePortraitText, new Vector2(-300f, -118f), new Vector2(250f, 40f), 28,
            TextAnchor.MiddleCenter, UIColors.Bark);
    }

    /// <summary>A level's row: portrait, name and follower threshold, and its state on the right.</summary>
    private static ManagerLevelButtonCtrl Row(Transform parent)
    {
        var root = UIBuild.Node(parent, "LevelRow", Vector2.Zero, RowSize);
        var go = root.gameObject;
        // The row stays off until its fields are set, so that its components do not wake half
        // built.
        go.SetActive(false);
        var row = OwnerWidgets.Card<ManagerLevelButtonCtrl>(root, c => c.OnClickButton, 0.98f);

        var back = UIBuild.Image(root, "IconBack", "panel_inset", new Vector2(-340f, 0f), new Vector2(124f, 124f));
        back.color = new Color(1f, 1f, 1f, 0.8f);
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(112f, 112f));
        icon.preserveAspect = true;
        row._icon = icon;
        row._nameText = MenuWidgets.Fitted(root, "Name", new Vector2(-60f, 28f), new Vector2(420f, 58f), 40, TextAnchor.MiddleLeft, UIColors.Ink);
        row._followerText = OwnerWidgets.ValueLine(root, "Followers", "icon_Follower_small", new Vector2(-60f, -34f), new Vector2(420f, 46f), 34,
            UIColors.Bark);

        // The "now" mark, the unlock button and the lock all sit at x 300 and would cover each
        // other, so at most one should be on.
        var now = UIBuild.Image(root, "Now", "panel_butter", new Vector2(300f, 0f), new Vector2(180f, 72f));
        MenuWidgets.Label(now.transform, "Text", NowText, new Vector2(0f, 1f), new Vector2(170f, 64f), 38, TextAnchor.MiddleCenter, UIColors.Cocoa);
        now.gameObject.SetActive(false);
        row._nowRect = now.gameObject;
        // It uses the same handler as a tap on the row, so both lead to the same place.
        var unlock = UIBuild.LabelButton(root, "Unlock", "btn_green", "", new Vector2(300f, 0f), new Vector2(200f, 100f), row.OnClickButton, 36);
        // The row is inactive at this point, so the search must include inactive objects; without
        // true it would find no text and the next access would fail.
        unlock.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = LevelUpText;
        unlock.gameObject.SetActive(false);
        row._unlockButton = unlock.gameObject;
        var lockIcon = UIBuild.Image(root, "Lock", "icon_lock", new Vector2(300f, 0f), new Vector2(84f, 84f));
        lockIcon.preserveAspect = true;
        lockIcon.gameObject.SetActive(false);
        row._lock = lockIcon.gameObject;
        go.SetActive(true);
        return row;
    }
}
