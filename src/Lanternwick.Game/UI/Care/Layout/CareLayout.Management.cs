/*
 * Builds the manager's office as a bar with the open shop count above two cards, one for the
 * promotion and one for the rest. BuildManagement makes the frame, then fills each card through
 * Card and Line and stores the controls in ManagementPopupCtrl's fields. Headings take text keys,
 * while the counts, effect lines and prices are left for the controller's Refresh. The two price
 * buttons call straight into the controller's click methods.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class CareLayout
{
    /// <summary>
    /// Keys of interface texts, passed to the labels in place of the words themselves.
    /// </summary>
    private const int OfficeTitle = 4520, OpenShops = 4521, PromoteAll = 4522, RestAll = 4523, RestAllInfo = 4524;

    public static GameObject BuildManagement()
    {
        var frame = Frame<ManagementPopupCtrl>("ManagementPopup", new Vector2(900f, 1480f), OfficeTitle);
        var popup = (ManagementPopupCtrl)frame.Ctrl;
        var body = frame.Body;

        var shops = UIBuild.Image(body, "Shops", "panel_butter", new Vector2(0f, 590f), new Vector2(560f, 96f));
        MenuWidgets.Label(shops.transform, "Label", OpenShops, new Vector2(-70f, 2f), new Vector2(360f, 70f), 38, TextAnchor.MiddleRight, UIColors.Cocoa);
        popup._activeStageCount = UIBuild.Number(shops.transform, "Count", new Vector2(190f, 2f), new Vector2(120f, 64f), Foundation.MyNumber.HAlignment.Left);

        // Cards are 480 high around their centre: this one spans y 540 to 60 and the rest card 0
        // to -480, which leaves a gap of 60. The shops bar ends at 542, just above.
        var pr = Card(body, "PromoteAll", 300f, PromoteAll, "icon_pr_video");
        popup._prEffectPercent = Line(pr, "Percent", "icon_speed", 100f, UIColors.Leaf);
        popup._prEffectTime = Line(pr, "Time", "icon_timer", 35f, UIColors.Ink);
        popup._prEffectResult = Line(pr, "Result", "icon_customer", -30f, UIColors.Bark);
        popup._allStagePRBT = PriceButtonLayout.Build(pr, "AllStagePRButton", new Vector2(0f, -160f), new Vector2(380f, 120f), "btn_blue", popup.OnClickAllStagePR);

        var rest = Card(body, "RestAll", -240f, RestAll, "hud_care");
        MenuWidgets.Label(rest, "Info", RestAllInfo, new Vector2(90f, 75f), new Vector2(520f, 110f), 32, TextAnchor.MiddleLeft, UIColors.Bark);
        UIBuild.Image(rest, "FlexIcon", "icon_Flex", new Vector2(-20f, -25f), new Vector2(70f, 70f)).preserveAspect = true;
        popup._recoverFlexPointTxt = MenuWidgets.Fitted(rest, "Flex", new Vector2(110f, -25f), new Vector2(200f, 64f), 46, TextAnchor.MiddleLeft, UIColors.Leaf);
        popup._recoverAllBT = PriceButtonLayout.Build(rest, "RecoverAllButton", new Vector2(0f, -160f), new Vector2(380f, 120f), "btn_orange", popup.OnClickRecoverAllWorker);
        // The controller uses this rectangle as the starting point of the flying flex reward.
        popup._recoverBTRT = (RectTransform)popup._recoverAllBT.transform;

        // The effect hangs from the popup's root, not from a card; OpenPopup hides it and a paid
        // rest plays it.
        popup._fxIncentiveCtrl = FxFlexLayout.Build(frame.Root.transform, "FxIncentive");
        return frame.Root;
    }

    /// <summary>A card with a heading and a picture on its left.</summary>
    private static Transform Card(Transform body, string name, float y, int headingKey, string icon)
    {
        var card = UIBuild.Image(body, name, "panel_paper", new Vector2(0f, y), new Vector2(800f, 480f));
        var ribbon = UIBuild.Image(card.transform, "Heading", "panel_butter", new Vector2(0f, 195f), new Vector2(560f, 70f));
        MenuWidgets.Label(ribbon.transform, "Text", headingKey, new Vector2(0f, 2f), new Vector2(520f, 60f), 40, TextAnchor.MiddleCenter, UIColors.Cocoa);
        var back = UIBuild.Image(card.transform, "IconBack", "panel_inset", new Vector2(-275f, 35f), new Vector2(190f, 190f));
        UIBuild.Image(back.transform, "Icon", icon, Vector2.Zero, new Vector2(150f, 150f)).preserveAspect = true;
        return card.transform;
    }

    /// <summary>One line of the promotion card: a small icon and its text.</summary>
    private static Text Line(Transform card, string name, string icon, float y, Color color)
    {
        // The icon spans x -137 to -83 and the text starts at -70, so both stay clear of the
        // picture's panel, which ends at -180.
        UIBuild.Image(card, name + "Icon", icon, new Vector2(-110f, y), new Vector2(54f, 54f)).preserveAspect = true;
        return MenuWidgets.Fitted(card, name, new Vector2(130f, y), new Vector2(400f, 56f), 38, TextAnchor.MiddleLeft, color);
    }
}
