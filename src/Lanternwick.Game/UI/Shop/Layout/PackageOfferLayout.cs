/*
 * Builds the package offer popups as object trees and hands each controller the parts it drives
 * later. The popup builders open a frame, cast its controller to the popup's own type, fill its
 * fields and return the frame's root. Card is the shared piece: StarterCard turns it into a
 * parentless template, while BuildPremium puts one on each page of a strip. Package rows and gift
 * amounts are read from DataMgr at build time; without it the screens are still built, with cash
 * price buttons, no picture names and zero gift amounts.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The package offers outside the shop: a tall offer card (the starter packages' templates and the
/// premium pages), the starter popup with two cards side by side, the premium popup with its paged
/// strip, arrows and dots, and the pre-registration gift.
/// </summary>
public static class PackageOfferLayout
{
    /// <summary>
    /// In BuildStarter the centres stand 456 units apart, which leaves 16 between two of these
    /// cards. The width also selects the narrow reward slots in Card, since 440 is under 560.
    /// </summary>
    public static readonly Vector2 StarterCardSize = new(440f, 1000f);
    public static readonly Vector2 PremiumCardSize = new(640f, 1000f);
    /// <summary>The package each premium page offers, page 0 first.</summary>
    public static readonly int[] PremiumPageIds = [3201, 3202, 3203, 3204];
    /// <summary>
    /// One step of the premium strip: the pages stand this far apart, the mover's targets are
    /// multiples of it, and the view is just as wide, so one page fills it at a time. The 640-unit
    /// cards leave 80 units between neighbours.
    /// </summary>
    public const float PageWidth = 720f;
    private const float WindowY = -190f;
    private static readonly Vector2 WindowSize = new(1000f, 1400f);
    private const int StarterTitleText = 40018;
    private const int StarterLineText = 40019;
    private const int PremiumTitleText = 40020;
    private const int PremiumLineText = 40024;
    private const int ThanksText = 40021;
    private const int GiftLineText = 40022;
    private const int CollectText = 40023;

    /// <summary>The offer card of package row <paramref name="row"/> (its price kind and picture), or of none.</summary>
    public static ShopPackageCtrl Card(Transform? parent, string name, Vector2 size, ShopPackageTableData? row)
    {
        var root = UIBuild.Node(parent, name, Vector2.Zero, size);
        UIBuild.StretchImage(root, "BG", "panel_paper", Color.white, raycast: true);
        var ctrl = root.gameObject.AddComponent<ShopPackageCtrl>();
        // Children are placed from the card's centre, so the upper ones count down from half its
        // height: on a 1000-unit card the band sits at 500 - 64 = 436 and the price button at -500
        // + 110 = -390.
        float top = size.Y * 0.5f;
        var band = UIBuild.Image(root, "Band", "panel_butter", new Vector2(0f, top - 64f), new Vector2(size.X - 24f, 104f));
        ctrl._titleText = MenuWidgets.Fitted(band.transform, "Title", new Vector2(0f, 2f), new Vector2(size.X - 60f, 80f), 44, TextAnchor.MiddleCenter, UIColors.Cocoa);
        var back = UIBuild.Image(root, "PictureBack", "panel_inset", new Vector2(0f, top - 256f), new Vector2(290f, 260f));
        back.color = new Color(1f, 1f, 1f, 0.85f);
        UIBuild.Image(back.transform, "Picture", row?.prefabID, Vector2.Zero, new Vector2(240f, 240f)).preserveAspect = true;
        ctrl._disCountText = ShopWidgets.ValueBadge(root, new Vector2(0f, top - 386f), new Vector2(240f, 62f));
        ctrl._limitText = MenuWidgets.Fitted(root, "Limit", new Vector2(0f, top - 446f), new Vector2(size.X - 40f, 44f), 30, TextAnchor.MiddleCenter, UIColors.Bark);
        // The reward size follows the card's width: 188 for a starter card (440) and 240 for a
        // premium card (640).
        ctrl._listCtrl = ShopWidgets.RewardList(root, new Vector2(0f, -150f), new Vector2(size.X < 560f ? 188f : 240f, 150f), 2, 14f);
        ShopRowLayout.PriceButton(root, ctrl, row?.priceType ?? DataMgr.PriceType.Cash, new Vector2(0f, -top + 110f), new Vector2(340f, 124f));
        return ctrl;
    }

    /// <summary>The template of a starter package's card, by its package id.</summary>
    public static GameObject StarterCard(int packageID)
    {
        var data = DataMgr.Instance;
        // Rows are fetched by table index, so the package id has to be turned into an index first.
        var row = data?.GetShopPackageData(data.GetShopPackageIdx(packageID));
        var card = Card(null, "Package_" + packageID, StarterCardSize, row);
        // Switched off because it has no parent and serves as a template, not as a card on screen.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    /// <summary>
    /// Prepares only empty centres, one for each id in the popup's own list; no card is built here.
    /// Adding an id there adds a centre without a change to this method.
    /// </summary>
    public static GameObject BuildStarter()
    {
        var frame = Frame<StartPackagePopupCtrl>("StartPackagePopup", StarterTitleText);
        var popup = (StartPackagePopupCtrl)frame.Ctrl;
        MenuWidgets.Label(frame.Body, "Line", StarterLineText, new Vector2(0f, 580f), new Vector2(880f, 64f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        popup._centers = new GameObject?[StartPackagePopupCtrl._startPackageIDList.Length];
        // Keeps the row centred on x = 0 for any count: with two ids the offsets are -0.5 and 0.5
        // steps of 456, so the centres land at -228 and 228.
        for (int i = 0; i < popup._centers.Length; i++)
            popup._centers[i] = UIBuild.Node(frame.Body, "Center" + i, new Vector2((i - (popup._centers.Length - 1) * 0.5f) * 456f, -46f), StarterCardSize).gameObject;
        return frame.Root;
    }

    /// <summary>
    /// Page i, its package id and the mover's target i share one index, so PremiumPageIds alone
    /// sets how many pages there are and their order. The arrays must stay the same length.
    /// </summary>
    public static GameObject BuildPremium()
    {
        var frame = Frame<PremiumPackagePopupCtrl>("PremiumPackagePopup", PremiumTitleText);
        var popup = (PremiumPackagePopupCtrl)frame.Ctrl;
        var body = frame.Body;
        var data = DataMgr.Instance;

        var view = UIBuild.Node(body, "Pages", new Vector2(0f, 70f), new Vector2(PageWidth, PremiumCardSize.Y + 10f));
        // A mask needs a graphic on its own object, and a clear image gives it one that does not
        // show. The mask is built disabled, so neighbouring pages are not clipped until it is
        // enabled through the popup's _pageMask.
        view.gameObject.AddComponent<Image>().color = Color.clear;
        popup._pageMask = view.gameObject.AddComponent<Mask>();
        popup._pageMask.showMaskGraphic = false;
        popup._pageMask.enabled = false;
        var strip = UIBuild.Node(view, "Strip", Vector2.Zero, new Vector2(PageWidth, PremiumCardSize.Y + 10f));
        popup._pageObjs = new GameObject?[PremiumPageIds.Length];
        var mover = strip.gameObject.AddComponent<UIMovingCtrl>();
        mover._movingTime = 0.3f;
        mover._targetPosition = new Vector3[PremiumPageIds.Length];
        for (int i = 0; i < PremiumPageIds.Length; i++)
        {
            var page = UIBuild.Node(strip, "Page" + i, new Vector2(i * PageWidth, 0f), new Vector2(PageWidth, PremiumCardSize.Y));
            var row = data?.GetShopPackageData(data.GetShopPackageIdx(PremiumPageIds[i]));
            var card = Card(page, "Package_" + PremiumPageIds[i], PremiumCardSize, row);
            card._packageID = PremiumPageIds[i];
            popup._pageObjs[i] = page.gameObject;
            // The strip moves against the page order: page 2 lies at x = 1440, so the strip must
            // go to -1440 to bring it into the view.
            mover._targetPosition[i] = new Vector3(-i * PageWidth, 0f, 0f);
        }
        popup._packageMovingCtrl = mover;
        var swipe = view.gameObject.AddComponent<SwipeChangeIdxPanelCtrl>();
        swipe._vMove = false;
        // The swipe gets the same page width and the same strip as the mover. If the two differed,
        // a swipe and an arrow step would no longer agree on where a page lies.
        swipe._wSize = (int)PageWidth;
        swipe._moveObjRT = strip;
        popup._swipeCtrl = swipe;
        popup._changeIdxButtonsCtrl = MenuWidgets.Arrows(body, 70f, 400f, 100f);

        var dots = UIBuild.Node(body, "Dots", new Vector2(0f, -480f), new Vector2(600f, 40f));
        popup._packageDotCenter = dots.gameObject;
        // Only one dot is built, in the middle of its row; the popup receives it together with its
        // parent and two tints, full white and white at 35 percent.
        popup._packageDot = UIBuild.Image(dots, "Dot", "page_dot_on", Vector2.Zero, new Vector2(34f, 34f)).gameObject;
        popup._dotBaseColor = Color.white;
        popup._dotAlphaColor = new Color(1f, 1f, 1f, 0.35f);
        MenuWidgets.Label(body, "Line", PremiumLineText, new Vector2(0f, -556f), new Vector2(880f, 56f), 32, TextAnchor.MiddleCenter, UIColors.Bark);
        return frame.Root;
    }

    /// <summary>
    /// The title and the button are created with empty text and get their wording by key through
    /// MenuLabelCtrl.
    /// </summary>
    public static GameObject BuildReservation()
    {
        var frame = PopupFrame.Build<ReservationPopupCtrl>("ReservationPopup", new Vector2(820f, 940f), "");
        var popup = (ReservationPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = ThanksText;
        frame.Title.resizeTextForBestFit = true;
        frame.Title.resizeTextMinSize = 28;
        // Takes the size the frame gave the title as the upper limit, so a long line can shrink
        // down to 28 but a short one does not grow.
        frame.Title.resizeTextMaxSize = frame.Title.fontSize;
        var body = frame.Body;
        MenuWidgets.Label(body, "Line", GiftLineText, new Vector2(0f, 250f), new Vector2(700f, 130f), 38, TextAnchor.MiddleCenter, UIColors.Bark);
        // The amounts the settings give, until an opening that grants them writes them in.
        var (money, gems) = DataMgr.Instance?.GetPreOrderReward() ?? (0, 0);
        (popup._cointRT, popup._coinCountText) = GiftBox(body, "Money", new Vector2(-170f, 10f), money);
        (popup._gemRT, popup._gemCountText) = GiftBox(body, "Gem", new Vector2(170f, 10f), gems);
        var collect = UIBuild.LabelButton(body, "CollectButton", "btn_green", "", new Vector2(0f, -270f), new Vector2(420f, 136f), popup.OnClickOkButton, 48);
        collect.GetComponentInChildren<Text>(true)!.gameObject.AddComponent<MenuLabelCtrl>()._textKey = CollectText;
        return frame.Root;
    }

    /// <summary>
    /// The kind names the box and also picks its picture, so it must match a sprite name: "Gem"
    /// gives GemBox and icon_Gem. The box and its text are both returned so the popup can reach
    /// them and rewrite the amount.
    /// </summary>
    private static (RectTransform, Text) GiftBox(Transform body, string kind, Vector2 position, int amount)
    {
        var box = UIBuild.Image(body, kind + "Box", "panel_cream", position, new Vector2(300f, 270f));
        UIBuild.Image(box.transform, "Icon", "icon_" + kind, new Vector2(0f, 40f), new Vector2(140f, 140f)).preserveAspect = true;
        var count = MenuWidgets.Fitted(box.transform, "Count", new Vector2(0f, -86f), new Vector2(270f, 64f), 50, TextAnchor.MiddleCenter, UIColors.Cocoa);
        count.text = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return (box.rectTransform, count);
    }

    /// <summary>The offers' window: low enough for every value bar to show above its ribbon.</summary>
    private static PopupFrame Frame<T>(string name, int titleKey) where T : PopupCtrl, new()
    {
        // T has to be the popup's own controller type, because the callers cast Ctrl back to it.
        var frame = PopupFrame.Build<T>(name, WindowSize, "");
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = titleKey;
        frame.Window.anchoredPosition = new Vector2(0f, WindowY);
        return frame;
    }
}
