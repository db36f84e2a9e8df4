using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The unit popups: the unit's name on the ribbon, its picture between the arrows, what it gives on
/// a paper card, and the buy, select or level-up buttons at the foot.
/// </summary>
public static partial class UnitInfoLayout
{
    private const int UseText = 1951;
    private const int InUseText = 1952;
    private const float LineHeight = 76f;
    private static readonly Vector2 ButtonSize = new(440f, 146f);

    /// <summary>Hall, kitchen and street units.</summary>
    public static GameObject BuildPlace()
    {
        var (frame, popup) = Frame<MenuUnitInfoPopupCtrl>("UnitInfoPopup", new Vector2(880f, 1240f), pictureY: 290f);
        var body = frame.Body;
        popup._infoTexts = InfoLines(body, new Vector2(0f, -90f), 4);
        popup._paymentBtCtrl = BuyButton(body, new Vector2(0f, -420f), popup.OnClickUnlock);
        var select = UIBuild.LabelButton(body, "Select", "btn_blue", "", new Vector2(0f, -420f), ButtonSize, popup.OnClickSelect, 50);
        select.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = UseText;
        select.gameObject.SetActive(false);
        popup._buttons = [select.gameObject, InUseMark(body, new Vector2(0f, -420f))];
        return frame.Root;
    }

    /// <summary>The shared frame: ribbon, picture between the arrows, event badge.</summary>
    private static (PopupFrame Frame, T Popup) Frame<T>(string name, Vector2 window, float pictureY) where T : MenuUnitInfoPopupCtrl, new()
    {
        var frame = PopupFrame.Build<T>(name, window, "");
        var popup = (T)frame.Ctrl;
        popup._nameText = frame.Title;
        var back = UIBuild.Image(frame.Body, "PictureBack", "panel_inset", new Vector2(0f, pictureY), new Vector2(420f, 350f));
        back.color = new Color(1f, 1f, 1f, 0.85f);
        var glow = UIBuild.Image(back.transform, "Glow", "fx_glow", Vector2.Zero, new Vector2(400f, 330f));
        glow.color = new Color(1f, 0.95f, 0.75f, 0.7f);
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(300f, 300f));
        icon.preserveAspect = true;
        popup._iconImg = icon;
        popup._eventTagCtrl = MenuWidgets.EventTag(back.transform, new Vector2(-140f, 145f), new Vector2(120f, 56f));
        popup._changeIdxButtonsCtrl = MenuWidgets.Arrows(frame.Body, pictureY, 330f);
        return (frame, popup);
    }

    /// <summary>
    /// <paramref name="count"/> information lines on a paper card: each a label on the left and a value
    /// on the right; the values come first in the returned array, then the labels.
    /// </summary>
    /// <param name="gapAfter">A line after which <paramref name="gap"/> units stay free (for a heading); -1 for none.</param>
    private static Text?[] InfoLines(Transform body, Vector2 position, int count, float lineHeight = LineHeight, int gapAfter = -1, float gap = 0f)
    {
        float height = lineHeight * count + (gapAfter >= 0 ? gap : 0f);
        var card = UIBuild.Image(body, "Info", "panel_paper", position, new Vector2(780f, height + 40f));
        var texts = new Text?[count * 2];
        float y = height * 0.5f - lineHeight * 0.5f;
        for (int i = 0; i < count; i++)
        {
            if (i > 0)
            {
                y -= lineHeight + (i - 1 == gapAfter ? gap : 0f);
                if (i - 1 != gapAfter)
                {
                    var rule = UIBuild.Image(card.transform, "Rule" + i, "ui_line", new Vector2(0f, y + lineHeight * 0.5f), new Vector2(700f, 8f));
                    rule.color = new Color(1f, 1f, 1f, 0.3f);
                }
            }
            texts[count + i] = MenuWidgets.Fitted(card.transform, "Label" + i, new Vector2(-90f, y), new Vector2(540f, 66f), 38, TextAnchor.MiddleLeft, UIColors.Ink);
            texts[i] = MenuWidgets.Fitted(card.transform, "Value" + i, new Vector2(250f, y), new Vector2(220f, 66f), 38, TextAnchor.MiddleRight, UIColors.Bark);
        }
        return texts;
    }

    /// <summary>A price button, built hidden: green to buy, orange to level up.</summary>
    private static PaymentButtonCtrl BuyButton(Transform body, Vector2 position, Action onClick, string name = "Buy", string sprite = "btn_green",
        Vector2? size = null)
    {
        var buy = PriceButtonLayout.Build(body, name, position, size ?? ButtonSize, sprite, onClick);
        buy.gameObject.SetActive(false);
        return buy;
    }

    /// <summary>The "in use" mark: a butter plate with a check.</summary>
    private static GameObject InUseMark(Transform body, Vector2 position)
    {
        var mark = UIBuild.Image(body, "InUse", "panel_butter", position, ButtonSize - new Vector2(0f, 16f));
        UIBuild.Image(mark.transform, "Check", "icon_check", new Vector2(-140f, 0f), new Vector2(86f, 86f)).preserveAspect = true;
        MenuWidgets.Label(mark.transform, "Text", InUseText, new Vector2(40f, 2f), new Vector2(280f, 90f), 46, TextAnchor.MiddleCenter, UIColors.Cocoa);
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }

    /// <summary>A round button with an icon over a caption.</summary>
    private static GameObject SmallButton(Transform parent, string name, string sprite, string icon, int textKey, Vector2 position, Action onClick)
    {
        var size = new Vector2(172f, 146f);
        var button = UIBuild.Button(parent, name, sprite, position, size, onClick);
        UIBuild.Image(button.transform, "Icon", icon, new Vector2(0f, 22f), new Vector2(72f, 72f)).preserveAspect = true;
        MenuWidgets.Label(button.transform, "Text", textKey, new Vector2(0f, -40f), new Vector2(156f, 52f), 38, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);
        return button.gameObject;
    }
}
