/*
 * Builds the object tree of the coin reward popup and hands its controller the parts it updates
 * later. Build makes the frame, then calls Choice once for each button, and each call returns the
 * empty amount text through its out parameter. The controller's arrays hold the ad button at index
 * 0 and the plain one at index 1, the reverse of their order on screen.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The collection reward: a heap of coins, and two buttons: take them, or watch an ad for more.</summary>
public static class CoinRewardAdLayout
{
    private const int TitleText = 1803;
    private const int WatchAdText = 21;
    private static readonly Vector2 ButtonSize = new(330f, 180f);

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<CoinRewardAdPopupCtrl>("CoinRewardAdPopup", new Vector2(820f, 820f), "");
        var popup = (CoinRewardAdPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        var body = frame.Body;
        var glow = UIBuild.Image(body, "Glow", "fx_glow", new Vector2(0f, 140f), new Vector2(460f, 400f));
        glow.color = new Color(1f, 0.92f, 0.6f, 0.9f);
        UIBuild.Image(body, "Coins", "shop_coin_2_popup", new Vector2(0f, 140f), new Vector2(300f, 300f)).preserveAspect = true;

        // The out argument writes straight into the controller's array, so that array must already
        // have two elements when Build runs.
        var plain = Choice(body, "Take", "btn_green", CollectionLayout.CollectText, null, new Vector2(-180f, -190f), popup.OnClickNoAd,
            out popup._coinCountTxts[1]);
        var ad = Choice(body, "WatchAd", "btn_purple", WatchAdText, "icon_Ad_small", new Vector2(180f, -190f), popup.OnClickStartAd,
            out popup._coinCountTxts[0]);
        // This keeps the order of _coinCountTxts, so one index means the same button in both
        // arrays.
        popup._rewardBtRts = [ad.rectTransform(), plain.rectTransform()];
        return frame.Root;
    }

    /// <summary>A button with its caption on top and the coins it pays below.</summary>
    private static Button Choice(Transform body, string name, string sprite, int captionKey, string? icon, Vector2 position, Action onClick, out Text? amount)
    {
        var button = UIBuild.Button(body, name, sprite, position, ButtonSize, onClick);
        float captionX = 0f;
        if (icon is not null)
        {
            UIBuild.Image(button.transform, "Icon", icon, new Vector2(-112f, 36f), new Vector2(56f, 56f)).preserveAspect = true;
            // With an icon the caption moves right and narrows: it spans -80 to 140, just clear of
            // the icon, which ends at -84.
            captionX = 30f;
        }
        MenuWidgets.Label(button.transform, "Caption", captionKey, new Vector2(captionX, 36f), new Vector2(icon is null ? 290f : 220f, 62f), 40,
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        UIBuild.Image(button.transform, "Coin", "icon_Coin_small", new Vector2(-56f, -34f), new Vector2(52f, 52f)).preserveAspect = true;
        amount = MenuWidgets.Fitted(button.transform, "Amount", new Vector2(50f, -34f), new Vector2(150f, 60f), 44, TextAnchor.MiddleLeft, UIColors.Snow);
        amount.WithOutline(UIColors.Cocoa, 3f);
        return button;
    }
}
