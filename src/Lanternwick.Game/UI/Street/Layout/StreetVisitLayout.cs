/*
 * Builds the popup that asks whether to go to another shop and connects it to
 * StreetVisitPopupCtrl. Fixed texts get a MenuLabelCtrl with a text key, while the question lines
 * and the shop name become fields for the popup to fill.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The visit question: the two lines of the question over the target shop's name, and go or stay.</summary>
public static class StreetVisitLayout
{
    public const int TitleText = 1710;
    public const int YesText = 1720;
    public const int NoText = 1721;

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<StreetVisitPopupCtrl>("StreetVisitPopup", new Vector2(840f, 720f), "");
        var visit = (StreetVisitPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        var body = frame.Body;
        // Both lines are 70 high and meet at y 155, so they read as one question.
        visit._infoText = MenuWidgets.Fitted(body, "Info", new Vector2(0f, 190f), new Vector2(720f, 70f), 42, TextAnchor.MiddleCenter, UIColors.Ink);
        visit._targetText = MenuWidgets.Fitted(body, "Target", new Vector2(0f, 120f), new Vector2(720f, 70f), 42, TextAnchor.MiddleCenter, UIColors.Ink);
        var plate = UIBuild.Image(body, "Shop", "panel_butter", new Vector2(0f, 10f), new Vector2(600f, 100f));
        UIBuild.Image(plate.transform, "Icon", "hud_street", new Vector2(-250f, 2f), new Vector2(76f, 76f)).preserveAspect = true;
        visit._targetShopName = MenuWidgets.Fitted(plate.transform, "Name", new Vector2(30f, 2f), new Vector2(480f, 80f), 42, TextAnchor.MiddleCenter, UIColors.Cocoa);
        // Declining goes through the popup's close handler and needs no handler of its own.
        Caption(UIBuild.LabelButton(body, "NoButton", "btn_grey", "", new Vector2(-175f, -160f), new Vector2(310f, 130f), visit.OnClickCloseButton), NoText);
        Caption(UIBuild.LabelButton(body, "YesButton", "btn_green", "", new Vector2(175f, -160f), new Vector2(310f, 130f), visit.OnClickYes), YesText);
        return frame.Root;
    }

    /// <summary>
    /// Finds the label even on an inactive child and gives it a key in place of the empty text. The
    /// button must contain a Text, or this throws.
    /// </summary>
    private static void Caption(Button button, int textKey) =>
        button.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = textKey;
}
