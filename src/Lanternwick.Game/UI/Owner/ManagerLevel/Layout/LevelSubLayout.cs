/*
 * Builds the popup for one manager level and hands its changing parts to ManagerLevelSubPopupCtrl.
 * From top to bottom it places the portrait with its arrows, the effect line, the two arrival
 * times, and a last area for either the price button or the reached mark. ArrivalRow makes both
 * time lines, so they differ only in label, height and colour. The values start out empty and the
 * last area hidden, for the controller to fill in and switch on.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// One manager level: its name on the ribbon, the portrait between the paging arrows, how much sooner
/// guests come, the arrival time now and at this level, and the promote button with its price.
/// </summary>
public static class LevelSubLayout
{
    /// <summary>
    /// Taken from the level list so that both screens show the same wording.
    /// </summary>
    private const int NowText = ManagerLevelLayout.NowText;
    private const int AtThisLevelText = 2703;
    private const int ReachedText = 2708;

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<ManagerLevelSubPopupCtrl>("ManagerLevelSubPopup", new Vector2(880f, 1280f), "");
        var popup = (ManagerLevelSubPopupCtrl)frame.Ctrl;
        popup._name = frame.Title;
        var body = frame.Body;

        var back = OwnerWidgets.Showcase(body, "PortraitBack", new Vector2(0f, 360f), new Vector2(320f, 320f));
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(270f, 270f));
        icon.preserveAspect = true;
        popup._icon = icon;
        popup._changeIdxButtonsCtrl = MenuWidgets.Arrows(body, 360f, 320f);

        var effect = UIBuild.Image(body, "Effect", "panel_butter", new Vector2(0f, 138f), new Vector2(660f, 80f));
        UIBuild.Image(effect.transform, "Icon", "icon_buff_CustomerGenTime", new Vector2(-290f, 2f), new Vector2(66f, 66f)).preserveAspect = true;
        // The order in _infoText is fixed: 0 is the effect line, 1 the arrival time now, 2 the
        // time at this level.
        popup._infoText[0] = MenuWidgets.Fitted(effect.transform, "Text", new Vector2(30f, 2f), new Vector2(560f, 70f), 42, TextAnchor.MiddleCenter,
            UIColors.Cocoa);

        var card = UIBuild.Image(body, "Arrival", "panel_paper", new Vector2(0f, -44f), new Vector2(760f, 210f));
        // Rows 70 high at 46 and -46 leave a gap of 22 between them.
        popup._infoText[1] = ArrivalRow(card.transform, "Now", NowText, 46f, UIColors.Bark);
        popup._infoText[2] = ArrivalRow(card.transform, "AtLevel", AtThisLevelText, -46f, UIColors.Leaf);

        popup._levelUpPossible = MenuWidgets.Fitted(body, "LevelUp", new Vector2(0f, -206f), new Vector2(720f, 64f), 42, TextAnchor.MiddleCenter,
            UIColors.Cocoa);
        var unlock = UIBuild.Node(body, "Unlock", new Vector2(0f, -356f), new Vector2(460f, 160f));
        popup._paymentBtCtrl = PriceButtonLayout.Build(unlock, "Buy", Vector2.Zero, new Vector2(460f, 150f), "btn_green", popup.OnClickUnlock);
        unlock.gameObject.SetActive(false);
        // The controller gets the node around the price button for showing and hiding, and the
        // payment control inside it separately.
        popup._unlockButton = unlock.gameObject;
        // The mark takes the same spot as the price button, so only one of them should be on at a
        // time.
        var reached = UIBuild.Image(body, "Reached", "panel_butter", new Vector2(0f, -356f), new Vector2(360f, 110f));
        UIBuild.Image(reached.transform, "Check", "icon_check", new Vector2(-116f, 0f), new Vector2(80f, 80f)).preserveAspect = true;
        MenuWidgets.Label(reached.transform, "Text", ReachedText, new Vector2(40f, 2f), new Vector2(220f, 90f), 46, TextAnchor.MiddleCenter, UIColors.Cocoa);
        reached.gameObject.SetActive(false);
        popup._reachedMark = reached.gameObject;
        return frame.Root;
    }

    /// <summary>A line "label ..... A guest every N s"; the label sits inside the value's object, so hiding the value hides both.</summary>
    private static Text ArrivalRow(Transform card, string name, int labelKey, float y, Color valueColor)
    {
        // The value is right-aligned over the full 700, while the label takes the left 260 of the
        // same line, so a value wider than 440 would run into it.
        var value = MenuWidgets.Fitted(card, name, new Vector2(0f, y), new Vector2(700f, 70f), 40, TextAnchor.MiddleRight, valueColor);
        MenuWidgets.Label(value.transform, "Label", labelKey, new Vector2(-220f, 0f), new Vector2(260f, 64f), 36, TextAnchor.MiddleLeft, UIColors.Ink);
        return value;
    }
}
