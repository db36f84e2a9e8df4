/*
 * Builds the confirmation popups and the ad-pass question, and wires their buttons to the
 * controllers' click methods. BuildBuy and BuildTicket share BuildItem and differ in the
 * controller type, which decides whether a purchase limit applies; BuildPackage and BuildAdSkip
 * lay out their own frames. What depends on the chosen package or on the passes held is left blank
 * or provisional here, and the controller's OpenPopup writes it each time the popup opens.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The small popups between a tap and a payment: an item's confirmation (the value's name on the
/// ribbon, its picture, the amount, the price button), the ad-pass one with a line about passes, the
/// package one with its rewards, and the ad-pass question asked before an ad.
/// </summary>
public static class ShopConfirmLayout
{
    private static readonly Vector2 BuyButtonSize = new(440f, 140f);
    /// <summary>Below the shop's ribbon, so the confirmation's own ribbon does not sit on it.</summary>
    private const float WindowY = -100f;
    /// <summary>
    /// These constants are text ids, handed to labels for lookup; they are not amounts or the
    /// wording itself.
    /// </summary>
    private const int PassLineText = 40027;
    private const int YouGetText = 40025;
    private const int PassesText = 1804;
    private const int QuestionText = 40017;
    private const int UsePassText = 40016;
    private const int WatchAdText = 21;

    public static GameObject BuildBuy() => BuildItem<BuyPopupCtrl>("BuyPopup");

    /// <summary>
    /// Adds the pass line to the finished item popup. BuildItem has already set _countText, so its
    /// parent, the popup's body, can be used here; the line's centre goes 72 units below the
    /// amount's, between it and the price button.
    /// </summary>
    public static GameObject BuildTicket()
    {
        var root = BuildItem<BuyTicketPopupCtrl>("BuyTicketPopup");
        var popup = root.GetComponent<BuyTicketPopupCtrl>()!;
        popup._quantity = MenuWidgets.Label(popup._countText!.transform.parent!, "Quantity", PassLineText, new Vector2(0f, -96f),
            new Vector2(660f, 48f), 32, TextAnchor.MiddleCenter, UIColors.Bark);
        return root;
    }

    /// <summary>
    /// T is both the component the frame adds and the type its controller is cast to. The frame's
    /// title, picture, amount and price button go into the fields of the shared base class, so both
    /// item popups are driven the same way.
    /// </summary>
    private static GameObject BuildItem<T>(string name) where T : ShopItemConfirmPopupCtrl, new()
    {
        var frame = PopupFrame.Build<T>(name, new Vector2(780f, 920f), "");
        frame.Window.anchoredPosition = new Vector2(0f, WindowY);
        var popup = (T)frame.Ctrl;
        popup._title = frame.Title;
        var body = frame.Body;
        popup._icon = Picture(body, new Vector2(0f, 190f), new Vector2(360f, 310f));
        popup._countText = MenuWidgets.Fitted(body, "Count", new Vector2(0f, -24f), new Vector2(600f, 90f), 70, TextAnchor.MiddleCenter, UIColors.Cocoa)
            .WithOutline(UIColors.Cream, 3f);
        popup._priceButton = PriceButtonLayout.Build(body, "BuyButton", new Vector2(0f, -250f), BuyButtonSize, "btn_green", popup.OnClickBuy);
        // The price text belongs to the price button, so the button must be built before this can
        // be read.
        popup._priceCtrl = popup._priceButton._textPriceCtrl;
        return frame.Root;
    }

    /// <summary>
    /// Prepares every reward slot the data allows; on opening, the popup shows as many as the
    /// package has rewards and hides the rest. The title, picture, discount and price are filled in
    /// then too.
    /// </summary>
    public static GameObject BuildPackage()
    {
        var frame = PopupFrame.Build<BuyPackagePopupCtrl>("BuyPackagePopup", new Vector2(900f, 1180f), "");
        frame.Window.anchoredPosition = new Vector2(0f, WindowY);
        var popup = (BuyPackagePopupCtrl)frame.Ctrl;
        popup._title = frame.Title;
        var body = frame.Body;
        popup._icon = Picture(body, new Vector2(0f, 330f), new Vector2(320f, 280f));
        popup._discount = ShopWidgets.ValueBadge(body, new Vector2(170f, 440f), new Vector2(190f, 68f));
        MenuWidgets.Label(body, "YouGet", YouGetText, new Vector2(0f, 150f), new Vector2(700f, 56f), 40, TextAnchor.MiddleCenter, UIColors.Bark);
        var items = UIBuild.Node(body, "Items", new Vector2(0f, -40f), new Vector2(780f, 240f));
        popup._itemsCenter = items.gameObject;
        popup._itemCtrls = new PackageRewardItemCtrl?[Data.DataMgr.PackageRewardSlotCount];
        // Centred for four slots, at x = -291, -97, 97 and 291, with 14 units between them. The
        // popup sets x again on opening, by its own _itemSpacing of 194, so two rewards move to
        // -97 and 97; only the height set here stays.
        for (int i = 0; i < popup._itemCtrls.Length; i++)
            popup._itemCtrls[i] = ShopWidgets.RewardItem(items, "Item" + i, new Vector2((i - 1.5f) * 194f, 0f), new Vector2(180f, 236f));
        popup._priceButton = PriceButtonLayout.Build(body, "BuyButton", new Vector2(0f, -350f), BuyButtonSize, "btn_green", popup.OnClickBuy);
        popup._priceCtrl = popup._priceButton._textPriceCtrl;
        return frame.Root;
    }

    /// <summary>
    /// The two buttons lead to the popup's two answers: the green one marks a pass as used before
    /// the delayed close, and the orange one is the plain close button, which leaves the choice on
    /// watching the ad.
    /// </summary>
    public static GameObject BuildAdSkip()
    {
        var frame = PopupFrame.Build<AdSkipPopupCtrl>("AdSkipPopup", new Vector2(800f, 940f), "");
        var popup = (AdSkipPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = PassesText;
        // Lower still: it comes over a confirmation.
        frame.Window.anchoredPosition = new Vector2(0f, 3f * WindowY);
        var body = frame.Body;
        var back = UIBuild.Image(body, "IconBack", "panel_inset", new Vector2(0f, 250f), new Vector2(260f, 210f));
        back.color = new Color(1f, 1f, 1f, 0.85f);
        UIBuild.Image(back.transform, "Icon", "icon_AdTicket", Vector2.Zero, new Vector2(180f, 180f)).preserveAspect = true;
        popup._haveCount = MenuWidgets.Fitted(body, "Have", new Vector2(0f, 90f), new Vector2(680f, 70f), 50, TextAnchor.MiddleCenter, UIColors.Cocoa);
        MenuWidgets.Label(body, "Question", QuestionText, new Vector2(0f, 6f), new Vector2(680f, 80f), 36, TextAnchor.MiddleCenter, UIColors.Bark);

        var use = UIBuild.LabelButton(body, "UseButton", "btn_green", "", new Vector2(0f, -140f), new Vector2(460f, 136f), popup.OnClickUseTicket, 46);
        use.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = UsePassText;
        var minus = UIBuild.Image(use.transform, "UseCount", "badge_count", new Vector2(-6f, 10f), new Vector2(96f, 70f));
        minus.rectTransform.Anchor(1f, 1f);
        // Fixed text, in step with the single pass the popup takes off the shown count when the
        // button is pressed.
        popup._useCount = UIBuild.Text(minus.transform, "Text", "-1", new Vector2(0f, 2f), new Vector2(90f, 60f), 36, TextAnchor.MiddleCenter, UIColors.Snow);

        var watch = UIBuild.LabelButton(body, "WatchButton", "btn_orange", "", new Vector2(0f, -300f), new Vector2(460f, 120f), popup.OnClickCloseButton, 42);
        watch.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = WatchAdText;
        UIBuild.Image(watch.transform, "AdIcon", "icon_Ad", new Vector2(-180f, 4f), new Vector2(70f, 70f)).preserveAspect = true;
        return frame.Root;
    }

    /// <summary>The picture of what is bought, on an inset card with a warm glow behind it.</summary>
    private static Image Picture(Transform body, Vector2 position, Vector2 size)
    {
        var back = UIBuild.Image(body, "PictureBack", "panel_inset", position, size);
        back.color = new Color(1f, 1f, 1f, 0.85f);
        // The glow is added before the icon so that it is drawn behind it, and is 20 units smaller
        // than the card each way: a 360 by 310 card gets 340 by 290.
        var glow = UIBuild.Image(back.transform, "Glow", "fx_glow", Vector2.Zero, size - new Vector2(20f, 20f));
        glow.color = new Color(1f, 0.95f, 0.75f, 0.7f);
        // Has no sprite yet; the image is returned so that the popup can set the picture of the
        // item. Keeping the aspect stops a picture that is not square from being stretched to 250
        // by 250.
        var icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(250f, 250f));
        icon.preserveAspect = true;
        return icon;
    }
}
