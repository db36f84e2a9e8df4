/*
 * Builds the invite popup with its reward rows and the two smaller popups it opens over itself.
 * BuildInvite lays out the header, the rule, the rows and the invite button from top to bottom,
 * calling Slot for each row, then hangs both child popups on the root. References to the changing
 * parts go into the fields of the popup's and the rows' controllers, which own the behaviour;
 * nothing here runs after the build. The number of rows is read from the game data once, so a
 * later change to it needs a new build.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The invite popup (the count of friends who joined, the rule, a card per reward, the invite
/// button, how it works and a reward's detail), the reward announcement and the extrovert gift.
/// </summary>
public static partial class InviteLayout
{
    /// <summary>
    /// Interface text ids. CollectLabel is shared by the claimable state of a row and the claim
    /// button of the gift popup, so changing it changes both.
    /// </summary>
    public const int Title = 5310, TotalLabel = 5311, InviteButton = 5312, HowTitle = 5313, HowText = 5314, RewardTitle = 5315, CollectLabel = 5316;
    /// <summary>
    /// Used for both the row's button and its done overlay, which must cover the same area.
    /// </summary>
    private static readonly Vector2 SlotSize = new(820f, 146f);
    private const float WindowY = -92f;

    public static GameObject BuildInvite()
    {
        var frame = LanguageLayout.Frame<InvitePopupCtrl>("InvitePopup", new Vector2(920f, 1380f), Title);
        // Every value bar shows over this popup: the window starts below them.
        frame.Window.anchoredPosition = new Vector2(0f, WindowY);
        var popup = (InvitePopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var head = UIBuild.Image(body, "Head", "panel_butter", new Vector2(0f, 515f), new Vector2(820f, 170f)).rectTransform;
        UIBuild.Image(head, "Icon", "hud_invite", new Vector2(-320f, 0f), new Vector2(130f, 130f)).preserveAspect = true;
        LanguageLayout.Text(head, "TotalLabel", TotalLabel, new Vector2(-60f, 0f), new Vector2(340f, 90f), 42, TextAnchor.MiddleLeft);
        popup._totalCount = MenuWidgets.Fitted(head, "Total", new Vector2(240f, 0f), new Vector2(200f, 110f), 84, TextAnchor.MiddleCenter, UIColors.Tomato);
        popup._totalCount.WithOutline(UIColors.Snow, 3f);
        var info = UIBuild.Button(head, "InfoButton", "btn_question", new Vector2(370f, 50f), new Vector2(80f, 80f), popup.OnClickInfoBT);
        ((Image)info.targetGraphic!).preserveAspect = true;

        popup._rewardCompleteInfoText = MenuWidgets.Fitted(body, "Rule", new Vector2(0f, 382f), new Vector2(800f, 76f), 34, TextAnchor.MiddleCenter, UIColors.Bark);

        // Falls back to five rows when the data manager is missing or reports zero or less, so
        // rows is at least 1 and the division below has no zero divisor.
        int rows = Data.DataMgr.Instance?.GetInviteMissionMaxCount() is > 0 and var n ? n : 5;
        // Rows sit 158 apart until that would need more than 790 in all, then move closer. Five
        // rows give 790 / 5 = 158, with centres from 268 down to 268 − 632 = −364; ten rows give
        // 79.
        float pitch = Math.Min(158f, 790f / rows);
        popup._inviteSlotCtlrs = new InviteSlotCtrl?[rows];
        // Array position and row number are the same, with row 0 at the top.
        for (int i = 0; i < rows; i++) popup._inviteSlotCtlrs[i] = Slot(body, i, new Vector2(0f, 268f - pitch * i));

        LanguageLayout.LabelButton(body, "InviteButton", "btn_green", InviteButton, new Vector2(0f, -528f), new Vector2(480f, 136f), popup.OnClickInvite, 52);

        // Both child popups go on the root after the window already stands there, so they and
        // their dims draw over the whole invite popup rather than inside its body.
        popup._infoPopupCtrl = BuildHow(frame.Root.transform);
        BuildRewardDetail(frame.Root.transform, popup);
        return frame.Root;
    }

    /// <summary>
    /// Builds one row as a button with an InviteSlotCtrl on the same object and returns that
    /// controller. The index goes only into the object's name; the caller ties the controller to
    /// its row by where it stores it.
    /// </summary>
    private static InviteSlotCtrl Slot(Transform body, int idx, Vector2 position)
    {
        var button = UIBuild.Button(body, "Slot" + idx, "slot", position, SlotSize);
        var slot = button.gameObject.AddComponent<InviteSlotCtrl>();
        // The click is attached afterwards because its handler belongs to a component that can be
        // added only once the button's object exists.
        button.onClick.AddListener(slot.OnClickReward);
        var rt = (RectTransform)button.transform;
        var back = UIBuild.Image(rt, "IconBack", "panel_inset", new Vector2(-330f, 0f), new Vector2(124f, 124f));
        slot._icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(110f, 110f));
        slot._icon.preserveAspect = true;
        slot._rewardCountText = MenuWidgets.Fitted(rt, "Count", new Vector2(-150f, 0f), new Vector2(220f, 80f), 48, TextAnchor.MiddleLeft, UIColors.Ink);
        var info = UIBuild.Button(rt, "InfoButton", "btn_info", new Vector2(-276f, 42f), new Vector2(58f, 58f), slot.OnClickInfo);
        ((Image)info.targetGraphic!).preserveAspect = true;
        slot._infoBTObj = info.gameObject;

        var counting = UIBuild.Node(rt, "Counting", new Vector2(250f, 0f), new Vector2(260f, 110f));
        UIBuild.Image(counting, "Friends", "icon_Follower_small", new Vector2(-90f, 0f), new Vector2(60f, 60f)).preserveAspect = true;
        slot._countText = MenuWidgets.Fitted(counting, "Progress", new Vector2(30f, 0f), new Vector2(170f, 80f), 46, TextAnchor.MiddleCenter, UIColors.Bark);
        var claimable = UIBuild.Image(rt, "Claimable", "btn_orange", new Vector2(250f, 0f), new Vector2(250f, 110f)).rectTransform;
        LanguageLayout.Text(claimable, "Label", CollectLabel, new Vector2(0f, 4f), new Vector2(220f, 90f), 44, TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        var claimed = UIBuild.Image(rt, "Claimed", "stamp_done", new Vector2(250f, 0f), new Vector2(120f, 120f));
        claimed.preserveAspect = true;
        // The three looks of the row's right side share one place, and the order here is their
        // state number: 0 counting friends, 1 claimable, 2 claimed. All are left active, and code
        // that indexes this array depends on the order.
        slot._stateObj = [counting.gameObject, claimable.gameObject, claimed.gameObject];
        var check = UIBuild.Image(rt, "Check", "slot_done", Vector2.Zero, SlotSize);
        check.color = new Color(1f, 1f, 1f, 0.45f);
        check.gameObject.SetActive(false);
        // Created last, the overlay would cover the icon and the texts; as first sibling it tints
        // only the row's background and stays behind the rest.
        check.transform.SetAsFirstSibling();
        slot._checkObj = check.gameObject;
        return slot;
    }

    /// <summary>How invites work.</summary>
    private static PopupCtrl BuildHow(Transform root)
    {
        // Its content is fixed text and a picture, so the plain PopupCtrl is enough, and the
        // caller keeps the returned controller to open it.
        var frame = LanguageLayout.ChildFrame<PopupCtrl>(root, "HowPopup", new Vector2(820f, 820f), HowTitle);
        UIBuild.Image(frame.Body, "Share", "icon_share", new Vector2(0f, 200f), new Vector2(170f, 170f)).preserveAspect = true;
        LanguageLayout.Text(frame.Body, "Text", HowText, new Vector2(0f, -80f), new Vector2(700f, 320f), 38);
        return frame.Ctrl;
    }

    /// <summary>A reward's detail: its icon and count, and for the gift what it gives.</summary>
    private static void BuildRewardDetail(Transform root, InvitePopupCtrl popup)
    {
        var frame = LanguageLayout.ChildFrame<PopupCtrl>(root, "RewardInfoPopup", new Vector2(780f, 760f), RewardTitle);
        var body = frame.Body;
        var back = UIBuild.Image(body, "IconBack", "panel_inset", new Vector2(0f, 170f), new Vector2(210f, 210f));
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(180f, 180f));
        icon.preserveAspect = true;
        // The picture is left null above; this component gets the image to drive and the default
        // icon set, so the popup can show different rewards with one image.
        var iconCtrl = icon.gameObject.AddComponent<GameValueIconCtrl>();
        iconCtrl._icon = icon;
        iconCtrl._icons = GameValueIconCtrl.DefaultIcons();
        popup._rewardInfoPopupIconCtrl = iconCtrl;
        popup._rewardInfoPopupCountText = MenuWidgets.Fitted(body, "Count", new Vector2(0f, 0f), new Vector2(600f, 80f), 56, TextAnchor.MiddleCenter, UIColors.Ink);
        var rule = UIBuild.Image(body, "Info", "panel_paper", new Vector2(0f, -160f), new Vector2(660f, 150f));
        popup._rewardInfoPopupInfoText = MenuWidgets.Fitted(rule.transform, "Text", Vector2.Zero, new Vector2(600f, 120f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        // The panel is kept, not only its text: the text is its child, so switching the panel off
        // hides both for rewards without an explanation.
        popup._rewardInfoPopupInfoObj = rule.gameObject;
        popup._rewardItemInfoPopupCtrl = frame.Ctrl;
    }
}
