/*
 * Builds the shop popup's scrolling page once from the shop tables and gives the popup its cards,
 * scroll view and section positions. Build makes the masked view and an empty page, Fill stacks
 * the sections on it from the top, and Place turns each distance from the top into an anchored
 * position. Fill has to run before the page is sized and the scroll targets are set, because both
 * depend on the height and section tops it finds.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Pos = Lanternwick.Game.UI.ShopPopupCtrl.ShopPosType;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The shop: "Shop" on the ribbon over one scrolling page. The packages come first (under the daily
/// gift), then a grid of item cards per value: ad passes, gems, gold, coins. The page is laid out from
/// the shop tables when the template is built; each row's section follows the value it gives.
/// </summary>
public static class ShopLayout
{
    public static readonly Vector2 WindowSize = new(1000f, 1460f);
    /// <summary>Low enough that every value bar stays in sight above the ribbon.</summary>
    public const float WindowY = -190f;
    private static readonly Vector2 ViewSize = new(ShopRowLayout.RowWidth, 1280f);
    private const float Gap = 18f;
    private const float SectionGap = 34f;
    private const float HeaderHeight = 86f;
    private const int Columns = 3;
    private const int TitleText = 40011;
    private const int PackagesText = 40012;
    private const int ValueNameText = 1800;

    /// <summary>
    /// The order here is the order down the page. The value also picks the header: its name
    /// completes the "icon_" sprite name and its number is added to ValueNameText, so renaming or
    /// renumbering a value changes both.
    /// </summary>
    private static readonly (Pos Pos, Value Value)[] _itemSections =
        [(Pos.AdTicket, Value.AdTicket), (Pos.Gem, Value.Gem), (Pos.Money, Value.Money), (Pos.Coin, Value.Coin)];

    public static GameObject Build()
    {
        var frame = PopupFrame.Build<ShopPopupCtrl>("ShopPopup", WindowSize, "");
        var shop = (ShopPopupCtrl)frame.Ctrl;
        frame.Title.gameObject.AddComponent<MenuLabelCtrl>()._textKey = TitleText;
        frame.Window.anchoredPosition = new Vector2(0f, WindowY);

        var view = UIBuild.Node(frame.Body, "Sections", new Vector2(0f, -4f), ViewSize);
        // The mask needs a graphic on the same object; this one is clear, so only its clipping
        // effect remains.
        var hit = view.gameObject.AddComponent<Image>();
        hit.color = Color.clear;
        view.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.inertia = false;
        var content = UIBuild.Node(view, "Content", Vector2.Zero, new Vector2(0f, ViewSize.Y));
        // The page spans the view's width and hangs from its top edge, with its pivot at the top.
        // Moving it up by a section's top therefore brings that section to the top of the view.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        scroll.content = content;
        scroll.viewport = view;
        shop._scrollRect = scroll;

        var tops = new float[ShopPopupCtrl.SectionCount];
        float height = Fill(content, shop, tops);
        content.sizeDelta = new Vector2(0f, height);
        var mover = content.gameObject.AddComponent<UIMovingCtrl>();
        mover._targetPosition = new Vector3[tops.Length];
        // A section near the end comes as far up as the page allows.
        float last = MathF.Max(0f, height - ViewSize.Y);
        // For a page 3000 high, last is 3000 - 1280 = 1720: a section at 900 scrolls to 900, but
        // one at 2000 stops at 1720, so no empty space shows below the page. A page shorter than
        // the view gives 0 and stays put.
        for (int i = 0; i < tops.Length; i++) mover._targetPosition[i] = new Vector3(0f, MathF.Min(tops[i], last), 0f);
        shop._scrollContentMovingCtrl = mover;
        return frame.Root;
    }

    /// <summary>Lays the sections out from the top; returns the page's height and writes each section's top.</summary>
    private static float Fill(RectTransform content, ShopPopupCtrl shop, float[] tops)
    {
        var data = DataMgr.Instance;
        int items = data?.GetShopItemCount() ?? 0;
        int packages = data?.GetShopNormalPackageCount() ?? 0;
        // Both arrays are indexed by table row, not by place on the page. An item row whose value
        // has no section gets no card, and its entry stays null.
        shop._productCtrls = new ShopProductCtrl?[items];
        shop._packageCtrls = new ShopPackageCtrl?[packages];
        float y = Gap;

        // Zero and not y, so that going to the packages shows the page from its very top, with the
        // gift above them.
        tops[(int)Pos.Package] = 0f;
        if (items > 0)
        {
            var gift = ShopRowLayout.Gift(content);
            Place(gift.transform, 0f, y, ShopRowLayout.GiftHeight);
            shop._productCtrls[ShopProductCtrl.FreeGiftRow] = gift;
            y += ShopRowLayout.GiftHeight + SectionGap;
        }
        if (packages > 0)
        {
            Place(ShopWidgets.SectionHeader(content, "Header_Package", "hud_package", PackagesText, ShopRowLayout.RowWidth), 0f, y, HeaderHeight);
            y += HeaderHeight + Gap;
            for (int i = 0; i < packages; i++)
            {
                var row = data!.GetShopPackageData(i)!;
                var package = ShopRowLayout.Package(content, "Package_" + row.ID, row.priceType, row.prefabID);
                Place(package.transform, 0f, y, ShopRowLayout.PackageHeight);
                shop._packageCtrls[i] = package;
                y += ShopRowLayout.PackageHeight + Gap;
            }
        }

        foreach (var (pos, value) in _itemSections)
        {
            // The row before has already added Gap, so only the difference is added: 18 + 16 makes
            // the full 34 units between sections. A value without items still gets its header.
            y += SectionGap - Gap;
            tops[(int)pos] = y;
            Place(ShopWidgets.SectionHeader(content, "Header_" + pos, "icon_" + value, ValueNameText + (int)value, ShopRowLayout.RowWidth), 0f, y, HeaderHeight);
            y += HeaderHeight + Gap;
            int n = 0;
            // Starts after the gift's row, which has its own card at the top. The grid keeps the
            // table's order within each value.
            for (int i = ShopProductCtrl.FreeGiftRow + 1; i < items; i++)
            {
                var row = data!.GetShopItemData(i)!;
                if (row.type != value) continue;
                var card = ShopRowLayout.Card(content, "Item_" + row.ID, row.priceType);
                // n % Columns is the column and n / Columns, an integer division, the line. The
                // fifth card (n = 4) goes to column 1, where x is 0, on the second line; columns 0
                // and 2 lie one card width plus 16 to either side.
                float x = (n % Columns - (Columns - 1) * 0.5f) * (ShopRowLayout.CardSize.X + 16f);
                Place(card.transform, x, y + n / Columns * (ShopRowLayout.CardSize.Y + Gap), ShopRowLayout.CardSize.Y);
                shop._productCtrls[i] = card;
                n++;
            }
            // Rounds up so that a part-filled line keeps its full height: 4 cards give 6 / 3 = 2
            // lines, 3 give 1, and none give 0.
            int rows = (n + Columns - 1) / Columns;
            y += rows * (ShopRowLayout.CardSize.Y + Gap);
        }
        return y + Gap;
    }

    /// <summary>Hangs a row from the page's top edge, <paramref name="top"/> units down.</summary>
    private static void Place(Transform t, float x, float top, float height)
    {
        var rt = (RectTransform)t;
        rt.anchorMin = new Vector2(0.5f, 1f);
        rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        // The pivot is the row's centre, so half the height is added to the distance: a header 86
        // high at top 18 gets y = -61 and covers 18 to 104.
        rt.anchoredPosition = new Vector2(x, -top - height * 0.5f);
    }
}
