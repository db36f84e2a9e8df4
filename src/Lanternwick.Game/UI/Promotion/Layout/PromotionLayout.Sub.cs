/*
 * Builds the confirmation that PrPopupCtrl opens for a tapped promotion. BuildSub makes a second
 * popup frame inside the first, puts a tappable dim behind it and fills the _infoTexts slots of
 * PrSubPopupCtrl, using Line for the four rows. Texts that depend on the promotion are left for
 * the popup to set when it opens, so the slot order here is a contract with that class.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

public static partial class PromotionLayout
{
    private const int LastsText = 4507, EffectText = 4508, NowText = 4502;

    /// <summary>The confirmation: over its own dim, the promotion's picture, what it does line by line, and its price.</summary>
    private static PrSubPopupCtrl BuildSub(Transform parent)
    {
        var frame = PopupFrame.Build<PrSubPopupCtrl>("PrSubPopup", new Vector2(840f, 1180f), "");
        var root = frame.Root.transform;
        root.SetParent(parent, false);
        var sub = (PrSubPopupCtrl)frame.Ctrl;
        var dim = UIBuild.StretchImage(root, "Dim", "ui_white", UIColors.Dim, raycast: true);
        // The dim is added after the frame's own parts, so it has to become the first child to lie
        // behind them.
        dim.transform.SetAsFirstSibling();
        var tap = dim.gameObject.AddComponent<Button>();
        // No press effect: the dim acts as a button only so that a tap beside the panel closes the
        // confirmation.
        tap.transition = SelectionTransition.None;
        tap.onClick.AddListener(sub.OnClickCloseButton);
        var body = frame.Body;
        sub._infoTexts[0] = frame.Title;
        // The title is set at run time and its length varies, so it may shrink from size 54 down
        // to 30 to fit.
        frame.Title.resizeTextForBestFit = true;
        frame.Title.resizeTextMinSize = 30;
        frame.Title.resizeTextMaxSize = 54;

        var back = UIBuild.Image(body, "IconBack", "panel_inset", new Vector2(0f, 340f), new Vector2(240f, 240f));
        // No picture yet: PrPopupCtrl.OnClickUsePr passes the tapped card's sprite when it opens
        // the confirmation.
        sub._icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(210f, 210f));
        sub._icon.preserveAspect = true;
        sub._infoTexts[1] = MenuWidgets.Fitted(body, "Desc", new Vector2(0f, 165f), new Vector2(720f, 96f), 34, TextAnchor.MiddleCenter, UIColors.Bark);

        var lines = UIBuild.Image(body, "Lines", "panel_paper", new Vector2(0f, -95f), new Vector2(740f, 390f)).transform;
        // The rows are 90 apart, from y 135 down to -135. The first three have fixed captions, so
        // their caption objects are dropped; only the last is kept, for the popup to word.
        sub._infoTexts[2] = Line(lines, "Lasts", "icon_timer", LastsText, 135f, UIColors.Ink, out _);
        sub._infoTexts[3] = Line(lines, "Effect", "icon_speed", EffectText, 45f, UIColors.Leaf, out _);
        sub._infoTexts[4] = Line(lines, "Now", "icon_customer", NowText, -45f, UIColors.Ink, out _);
        sub._infoTexts[5] = Line(lines, "After", "icon_customer", -1, -135f, UIColors.Leaf, out var caption);
        sub._lastCaption = caption;

        sub._paymentBtCtrl = PriceButtonLayout.Build(body, "OkButton", new Vector2(0f, -395f), new Vector2(420f, 136f), "btn_green", sub.OnClickOkButton);
        return sub;
    }

    /// <summary>A line of the confirmation: an icon, a caption (fixed text, or set by the popup when <paramref name="captionKey"/> is -1) and its value.</summary>
    private static Text Line(Transform parent, string name, string icon, int captionKey, float y, Color color, out Text caption)
    {
        UIBuild.Image(parent, name + "Icon", icon, new Vector2(-320f, y), new Vector2(60f, 60f)).preserveAspect = true;
        // A key of 0 or more gives a label bound to that text; a negative key gives an empty one
        // of the same size and place, so both kinds of row line up.
        caption = captionKey >= 0
            ? MenuWidgets.Label(parent, name + "Caption", captionKey, new Vector2(-175f, y), new Vector2(220f, 60f), 34, TextAnchor.MiddleLeft, UIColors.Bark)
            : MenuWidgets.Fitted(parent, name + "Caption", new Vector2(-175f, y), new Vector2(220f, 60f), 34, TextAnchor.MiddleLeft, UIColors.Bark);
        return MenuWidgets.Fitted(parent, name, new Vector2(140f, y), new Vector2(400f, 64f), 38, TextAnchor.MiddleLeft, color);
    }
}
