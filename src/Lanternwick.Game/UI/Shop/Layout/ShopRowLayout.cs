/*
 * Builds three kinds of shop row as object trees in code and returns the controller that drives
 * each. Each builder makes the root panel, adds the controller to it, then creates the children
 * and stores in the controller's fields those it has to reach later. The controller must exist
 * before the buy button, because the button is bound to its OnClickBuy. Pictures, amounts and
 * prices start empty here; a package gets its content when ShopPackageCtrl.Init runs Refresh.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>The rows of the shop page: the daily gift banner, an item card and a package row.</summary>
public static class ShopRowLayout
{
    /// <summary>
    /// Only the panels follow this width; the offsets inside are fixed numbers measured from the
    /// panel's centre. The package's button ends at 338 + 92 = 430, inside the half width of 446,
    /// so a narrower row needs new offsets too.
    /// </summary>
    public const float RowWidth = 892f;
    public static readonly Vector2 CardSize = new(280f, 400f);
    public const float GiftHeight = 230f;
    public const float PackageHeight = 300f;
    private const int GiftTitleText = 40013;

    /// <summary>The daily gift: a butter banner with its picture, the uses left today and a watch-an-ad button.</summary>
    public static ShopProductCtrl Gift(Transform parent)
    {
        var root = UIBuild.Image(parent, "FreeGift", "panel_butter", Vector2.Zero, new Vector2(RowWidth, GiftHeight));
        var ctrl = root.gameObject.AddComponent<ShopProductCtrl>();
        var back = UIBuild.Image(root.transform, "IconBack", "panel_inset", new Vector2(-330f, 0f), new Vector2(190f, 190f));
        ctrl._icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(160f, 160f));
        ctrl._icon.preserveAspect = true;
        // Built from a fixed text key and not handed to the controller, unlike the reward and info
        // lines below.
        MenuWidgets.Label(root.transform, "Title", GiftTitleText, new Vector2(-40f, 62f), new Vector2(400f, 62f), 44, TextAnchor.MiddleLeft, UIColors.Cocoa);
        ctrl._rewardText = MenuWidgets.Fitted(root.transform, "Reward", new Vector2(-40f, 2f), new Vector2(400f, 56f), 42, TextAnchor.MiddleLeft, UIColors.Bark);
        ctrl._infoText = MenuWidgets.Fitted(root.transform, "Info", new Vector2(-40f, -56f), new Vector2(400f, 44f), 30, TextAnchor.MiddleLeft, UIColors.Bark);
        ctrl._priceCtrl = ShopWidgets.PriceButton(root.transform, "BuyButton", "btn_orange", new Vector2(300f, -4f), new Vector2(270f, 120f), ctrl.OnClickBuy);
        return ctrl;
    }

    /// <summary>An item card: picture, "X" and the amount, its limit or value name, and the price button.</summary>
    public static ShopProductCtrl Card(Transform parent, string name, DataMgr.PriceType priceType)
    {
        var root = UIBuild.Image(parent, name, "slot", Vector2.Zero, CardSize);
        var ctrl = root.gameObject.AddComponent<ShopProductCtrl>();
        // The parts stack down from here with little slack: picture 186 to 2, reward -3 to -57,
        // info -57 to -95, button -98 to -194, with the card's edge at -200. Making one taller
        // means moving those under it.
        var back = UIBuild.Image(root.transform, "IconBack", "panel_inset", new Vector2(0f, 94f), new Vector2(220f, 184f));
        back.color = new Color(1f, 1f, 1f, 0.85f);
        ctrl._icon = UIBuild.Image(back.transform, "Icon", null, Vector2.Zero, new Vector2(160f, 160f));
        ctrl._icon.preserveAspect = true;
        ctrl._rewardText = MenuWidgets.Fitted(root.transform, "Reward", new Vector2(0f, -30f), new Vector2(256f, 54f), 44, TextAnchor.MiddleCenter, UIColors.Cocoa);
        ctrl._infoText = MenuWidgets.Fitted(root.transform, "Info", new Vector2(0f, -76f), new Vector2(256f, 38f), 28, TextAnchor.MiddleCenter, UIColors.Bark);
        ctrl._priceCtrl = ShopWidgets.PriceButton(root.transform, "BuyButton", ShopWidgets.ButtonSprite(priceType), new Vector2(0f, -146f),
            new Vector2(250f, 96f), ctrl.OnClickBuy);
        return ctrl;
    }

    /// <summary>A package of the shop page: picture with its value badge, name, rewards, limit and price.</summary>
    public static ShopPackageCtrl Package(Transform parent, string name, DataMgr.PriceType priceType, string pictureSprite)
    {
        var root = UIBuild.Image(parent, name, "panel_paper", Vector2.Zero, new Vector2(RowWidth, PackageHeight));
        var ctrl = root.gameObject.AddComponent<ShopPackageCtrl>();
        var back = UIBuild.Image(root.transform, "PictureBack", "panel_inset", new Vector2(-340f, 10f), new Vector2(196f, 196f));
        back.color = new Color(1f, 1f, 1f, 0.85f);
        UIBuild.Image(back.transform, "Picture", pictureSprite, Vector2.Zero, new Vector2(176f, 176f)).preserveAspect = true;
        ctrl._disCountText = ShopWidgets.ValueBadge(root.transform, new Vector2(-340f, -98f), new Vector2(210f, 58f));
        ctrl._titleText = MenuWidgets.Fitted(root.transform, "Title", new Vector2(96f, 104f), new Vector2(640f, 60f), 44, TextAnchor.MiddleLeft, UIColors.Cocoa);
        // Four slots of 112 and three gaps of 8 make 472, from -236 to 236. That fits between the
        // picture's edge at -242 and the button's at 246, and the limit line below uses the same
        // width.
        ctrl._listCtrl = ShopWidgets.RewardList(root.transform, new Vector2(0f, -2f), new Vector2(112f, 140f), 4, 8f);
        ctrl._limitText = MenuWidgets.Fitted(root.transform, "Limit", new Vector2(0f, -110f), new Vector2(472f, 40f), 28, TextAnchor.MiddleLeft, UIColors.Bark);
        PriceButton(root.transform, ctrl, priceType, new Vector2(338f, -12f), new Vector2(184f, 116f));
        return ctrl;
    }

    /// <summary>The buy button of a package: its price text, and the currency's icon at its left for in-game prices.</summary>
    public static void PriceButton(Transform parent, ShopPackageCtrl ctrl, DataMgr.PriceType priceType, Vector2 position, Vector2 size)
    {
        var button = UIBuild.Button(parent, "BuyButton", ShopWidgets.ButtonSprite(priceType), position, size, ctrl.OnClickBuy);
        // With the package row's 184 x 116 button this is min(58, 60) = 58, which puts the icon's
        // centre at -92 + 20 + 29 = -43.
        float icon = MathF.Min(size.Y * 0.5f, 60f);
        ctrl._priceIcon = UIBuild.Image(button.transform, "Icon", null, new Vector2(-size.X * 0.5f + 20f + icon * 0.5f, 4f), new Vector2(icon, icon));
        ctrl._priceIcon.preserveAspect = true;
        // Hidden until ShopPackageCtrl.SetPrice receives a sprite; store prices and "sold out"
        // pass none.
        ctrl._priceIcon.gameObject.SetActive(false);
        // Narrow enough to stay on the button when it moves aside for the icon.
        ctrl._priceText = UIBuild.Text(button.transform, "Price", "", new Vector2(0f, 4f), size - new Vector2(40f + icon, 20f), (int)MathF.Min(46f, size.Y * 0.4f),
            TextAnchor.MiddleCenter, UIColors.Snow).WithOutline(UIColors.Cocoa, 3f);
        ctrl._priceText.resizeTextForBestFit = true;
        ctrl._priceText.resizeTextMinSize = UIBuild.MinReadableSize;
        // Best fit may only shrink the price from its built size, here min(46, 46.4) = 46.
        ctrl._priceText.resizeTextMaxSize = ctrl._priceText.fontSize;
        // SetPrice moves the text right by this much when the icon shows, else back to 0. For the
        // 58 icon it is 35: the 86 wide text then spans -8 to 78, 6 clear of the icon's edge at
        // -14 and 14 inside the button's.
        ctrl._priceTextShift = icon * 0.5f + 6f;
    }
}
