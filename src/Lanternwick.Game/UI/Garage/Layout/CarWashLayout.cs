/*
 * Builds the car wash window in code and wires it to its CarWashPopupCtrl. Each loop pass makes
 * one row and stores its rectangle, flex text and price button in the controller's arrays at the
 * same index, so the row, its name, its tint and its click all refer to one wash number.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The car wash: three rows, each a wash with its name, its flex and its price button.</summary>
public static class CarWashLayout
{
    public const int TitleText = 1734;
    /// <summary>
    /// Build reads this and _tints at every index below CarWashPopupCtrl.WashCount, so a higher
    /// count needs a further entry in both.
    /// </summary>
    public static readonly int[] WashNameTexts = [1735, 1736, 1737];
    private static readonly Color[] _tints = [Color.FromBytes(0xB8, 0xE2, 0xF2), Color.FromBytes(0xD9, 0xC9, 0xF5), Color.FromBytes(0xFF, 0xE0, 0x8A)];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<CarWashPopupCtrl>("CarWashPopup", new Vector2(900f, 1060f), "");
        // Lower than the car's window under it: the two ribbons and close buttons stay apart, and the
        // car's buttons are covered rather than showing below the wash.
        frame.Window.anchoredPosition = new Vector2(0f, -150f);
        var wash = (CarWashPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        for (int k = 0; k < CarWashPopupCtrl.WashCount; k++)
        {
            // A copy for each pass: the click handlers would otherwise share k and, once the loop
            // has ended, all pass WashCount.
            int idx = k;
            // Rows 250 high, set 280 apart, leave gaps of 30: y = 280, 0, -280.
            var row = UIBuild.Image(frame.Body, "Wash" + k, "panel_paper", new Vector2(0f, 280f - 280f * k), new Vector2(780f, 250f));
            wash._btRT[k] = row.rectTransform;
            var badge = UIBuild.Image(row.transform, "Badge", "ui_round_white", new Vector2(-290f, 0f), new Vector2(160f, 160f));
            badge.color = _tints[k];
            UIBuild.Image(badge.transform, "Icon", "icon_wash", Vector2.Zero, new Vector2(110f, 110f)).preserveAspect = true;
            // The wash number sets the sparkles: k = 2 draws three, at x = 52, 16 and -20.
            for (int s = 0; s <= k; s++)
                UIBuild.Image(badge.transform, "Sparkle" + s, "fx_sparkle_0", new Vector2(52f - 36f * s, 56f), new Vector2(44f, 44f)).preserveAspect = true;
            MenuWidgets.Label(row.transform, "Name", WashNameTexts[k], new Vector2(-40f, 45f), new Vector2(330f, 64f), 42, TextAnchor.MiddleLeft, UIColors.Cocoa);
            UIBuild.Image(row.transform, "FlexIcon", "icon_Flex_small", new Vector2(-165f, -40f), new Vector2(54f, 54f)).preserveAspect = true;
            wash._rewardFlexText[k] = MenuWidgets.Fitted(row.transform, "Flex", new Vector2(-10f, -40f), new Vector2(230f, 56f), 38, TextAnchor.MiddleLeft, UIColors.Bark);
            wash._paymentBTCtrl[k] = PriceButtonLayout.Build(row.transform, "Pay", new Vector2(240f, 0f), new Vector2(250f, 130f), "btn_green", () => wash.OnClick(idx));
        }
        return frame.Root;
    }
}
