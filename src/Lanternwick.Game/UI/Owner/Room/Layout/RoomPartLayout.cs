/*
 * Builds the object tree of the single-part popup and wires it to OOTDSubPopupCtrl. The buy, use
 * and take-off buttons are stacked at one spot and share one click handler; the controller shows
 * the one that matches the part's state and branches on that state when tapped. ChangeIdx fills
 * the picture, name and amounts, both on opening and on paging.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// One room part: its name on the ribbon, the picture between the paging arrows, the followers and
/// flex it gives, and its one button (buy with the price, use, or take off).
/// </summary>
public static class RoomPartLayout
{
    private const int UseText = 1951;
    private const int TakeOffText = 2717;
    private const int InUseText = 1952;
    private static readonly Vector2 ButtonSize = new(440f, 146f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<OOTDSubPopupCtrl>("OOTDSubPopup", new Vector2(880f, 1080f), "");
        var popup = (OOTDSubPopupCtrl)frame.Ctrl;
        // The frame's title doubles as the part's name, so ChangeIdx rewrites it when the player
        // pages.
        popup._name = frame.Title;
        var body = frame.Body;
        var back = OwnerWidgets.Showcase(body, "PictureBack", new Vector2(0f, 260f), new Vector2(440f, 380f));
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(320f, 320f));
        icon.preserveAspect = true;
        popup._icon = icon;
        popup._eventTagCtrl = MenuWidgets.EventTag(back.transform, new Vector2(-150f, 165f), new Vector2(120f, 56f));
        popup._changeIdxButtonsCtrl = MenuWidgets.Arrows(body, 260f, 330f);

        var rewards = UIBuild.Image(body, "Rewards", "panel_paper", new Vector2(0f, -20f), new Vector2(760f, 120f));
        popup._rewardTexts[0] = OwnerWidgets.ValueLine(rewards.transform, "Followers", "icon_Follower_small", new Vector2(-180f, 0f), new Vector2(320f, 56f),
            38, UIColors.Ink);
        popup._rewardTexts[1] = OwnerWidgets.ValueLine(rewards.transform, "Flex", "icon_Flex_small", new Vector2(200f, 0f), new Vector2(240f, 56f), 38,
            UIColors.Ink);
        // Refresh shows this panel while the part is locked and hides it once owned, as the gains
        // come with the purchase.
        popup._rewards = [rewards.gameObject];

        var at = new Vector2(0f, -270f);
        var buy = UIBuild.Node(body, "Buy", at, ButtonSize);
        popup._paymentBTCtrl = PriceButtonLayout.Build(buy, "Price", Vector2.Zero, ButtonSize, "btn_green", popup.OnClick);
        var use = UIBuild.LabelButton(body, "Use", "btn_blue", "", at, ButtonSize, popup.OnClick, 50);
        use.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = UseText;
        var takeOff = UIBuild.LabelButton(body, "TakeOff", "btn_orange", "", at, ButtonSize, popup.OnClick, 50);
        takeOff.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TakeOffText;
        // A child of the take-off button, so it appears and disappears with it. The button reaches
        // 73 above its centre and the tag starts at 104 - 27 = 77, just clear of it.
        var inUse = UIBuild.Image(takeOff.transform, "InUse", "panel_butter", new Vector2(0f, 104f), new Vector2(220f, 54f));
        UIBuild.Image(inUse.transform, "Check", "icon_check", new Vector2(-80f, 0f), new Vector2(46f, 46f)).preserveAspect = true;
        MenuWidgets.Label(inUse.transform, "Text", InUseText, new Vector2(22f, 1f), new Vector2(150f, 48f), 32, TextAnchor.MiddleCenter, UIColors.Cocoa);
        // Refresh switches on the object whose index equals the numeric state, so the order must
        // stay locked, unlocked, selected.
        popup._stateObjs = [buy.gameObject, use.gameObject, takeOff.gameObject];
        foreach (var state in popup._stateObjs) state!.SetActive(false);
        return frame.Root;
    }
}
