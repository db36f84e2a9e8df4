/*
 * Builds a sample shop screen from fixed data, with no purchase logic of its own. ShopScene.Build
 * prepares the texts and balances in the given DataMgr, lays out the canvas, and hands an inactive
 * ShopRowItem template to a scrolling list of 40 entries. ResetButton then fills a row from the
 * Rows table according to its list index. Build also registers a buy popup as a prefab but doesn't
 * open it; the caller does that through the returned popup manager.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.UI;
using Price = Lanternwick.Game.Data.DataMgr.PriceType;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.Tests.UI;

/// <summary>One row of the sample shop list: a slot with an icon, a name and a price button.</summary>
public sealed class ShopRowItem : ButtonInScrollArea
{
    /// <summary>
    /// Store is the ready-made price text for a row sold for cash; where it is null, the label
    /// comes from Kind and Price alone.
    /// </summary>
    public static readonly (string Icon, string Name, Price Kind, long Price, string? Store)[] Rows =
    [
        ("icon_Gem", "Handful of gems", Price.Cash, 199, "$1.99"),
        ("icon_Money", "Sack of coins", Price.Gem, 20, null),
        ("icon_AdTicket", "Ad tickets x5", Price.Gem, 500, null),
        ("icon_Heart", "Daily heart", Price.Free, 0, null),
        ("icon_Coin", "Collector coins", Price.Ad, 1, null),
        ("icon_recipe", "Golden whisk", Price.Money, 12_000, null),
        ("icon_Flex", "Neon sign", Price.Coin, 30, null),
        ("icon_PumpkinCandy", "Pumpkin candy", Price.Heart, 3, null),
    ];

    /// <summary>
    /// Template sets these three references, and ResetButton uses them without a null check, so
    /// they must be assigned before a row is filled.
    /// </summary>
    public Image _icon = null!;
    public Text _name = null!;
    public PaymentButtonCtrl _buy = null!;

    /// <summary>
    /// Overwrites icon, name and price together, so a reused row keeps nothing from the entry it
    /// showed before.
    /// </summary>
    public override void ResetButton(int changeIdx)
    {
        base.ResetButton(changeIdx);
        // The list is longer than the table, so the index wraps: entry 11 of 40 gives 11 % 8 = 3,
        // the "Daily heart" row. A negative index would throw.
        var row = Rows[changeIdx % Rows.Length];
        _icon.sprite = UIArt.Get(row.Icon);
        _name.text = row.Name;
        _buy.SetPriceInfo(row.Kind, row.Price);
        // Must follow SetPriceInfo, so that the store's text is the last one set on the label: the
        // gem row is given "$1.99" along with the raw 199.
        if (row.Store is not null) _buy._textPriceCtrl!.SetPrice(row.Kind, row.Price, row.Store);
    }

    /// <summary>
    /// Returns the row still inactive, with an empty name and no icon sprite; those stay unset
    /// until ResetButton runs.
    /// </summary>
    public static GameObject Template(Transform parent)
    {
        var rt = UIBuild.Node(parent, "ShopRow", Vector2.Zero, new Vector2(940f, 190f));
        var go = rt.gameObject;
        go.SetActive(false);
        UIBuild.StretchImage(rt, "Slot", "slot", Color.white, raycast: false);
        var iconBack = UIBuild.Image(rt, "IconBack", "panel_inset", new Vector2(-360f, 0f), new Vector2(150f, 150f));
        var icon = UIBuild.Image(iconBack.transform, "Icon", null, Vector2.Zero, new Vector2(118f, 118f));
        icon.preserveAspect = true;
        var name = UIBuild.Text(rt, "Name", "", new Vector2(-60f, 0f), new Vector2(380f, 120f), 46, TextAnchor.MiddleLeft);
        var buy = PriceButtonLayout.Build(rt, "Buy", new Vector2(300f, 0f), new Vector2(290f, 124f));
        var item = go.AddComponent<ShopRowItem>();
        item._icon = icon;
        item._name = name;
        item._buy = buy;
        return go;
    }
}

/// <summary>
/// A shop-like screen: value bars over a recycling list of price buttons, and a purchase popup
/// opened over it through the popup manager.
/// </summary>
public static class ShopScene
{
    /// <summary>
    /// Changes the passed data as well as building the scene: the texts and balances set here
    /// remain in it afterwards.
    /// </summary>
    public static (PopupMgr Popups, ButtonScrollAreaMgr List) Build(DataMgr data)
    {
        // English wordings of the texts the price labels use.
        var texts = data._textLookup._uiStringDic;
        texts[5] = "{0}";
        texts[20] = "{0}";
        texts[21] = "Watch";
        texts[22] = "Free";
        texts[99] = "Wait...";
        // Added before the value bars are built, because they read their numbers back from data;
        // these amounts go on top of any balance already there.
        data.AddValue(Value.Money, 5_000, false, false);
        data.AddValue(Value.Gem, 120, false, false);

        var canvasGo = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        var canvas = canvasGo.GetComponent<Canvas>()!;
        canvas.RefreshRoot();
        var root = canvasGo.transform;

        UIBuild.StretchImage(root, "Backdrop", "title_bg", Color.white, raycast: false);
        var board = UIBuild.Image(root, "Board", "panel_wood", new Vector2(0f, -120f), new Vector2(1020f, 1560f));
        var header = UIBuild.Image(board.transform, "Header", "popup_ribbon", new Vector2(0f, 40f), new Vector2(620f, 130f));
        // Anchored to the board's top centre, so the header's offset of 40 is measured from the
        // top edge, not the middle.
        header.rectTransform.Anchor(0.5f, 1f);
        UIBuild.Text(header.transform, "Title", "Shop", new Vector2(0f, 6f), new Vector2(500f, 100f), 60, TextAnchor.MiddleCenter, UIColors.Snow)
            .WithOutline(UIColors.Cocoa, 3f);

        var template = ShopRowItem.Template(root);
        var list = ScrollListBuilder.Build<ButtonScrollAreaMgr>(board.transform, "ShopList", new Vector2(0f, -30f), new Vector2(960f, 1380f),
            template, ButtonScrollAreaMgr.ScrollDirection.V, 20f, 16f);
        // 40 entries over 8 sample rows show each row five times.
        list.SetButtonTotalCount(40);

        ValueBarLayout.Build<ValueInfoUICtrl>(root, "MoneyBar", Value.Money, new Vector2(-300f, 860f)).SetNumber(data.GetValue(Value.Money), 0);
        ValueBarLayout.Build<ValueInfoUICtrl>(root, "GemBar", Value.Gem, new Vector2(120f, 860f)).SetNumber(data.GetValue(Value.Gem), 0);

        var popups = PopupLayer.Build(root);
        // The slot is the enum value used as an index, so this popup belongs to the Buy kind.
        popups._prefabList[(int)PopupMgr.InGamePopup.Buy] = BuyPopup(root);
        return (popups, list);
    }

    /// <summary>
    /// The content is fixed, whichever row was pressed: a golden whisk priced at 20 gems.
    /// </summary>
    private static GameObject BuyPopup(Transform parent)
    {
        var frame = PopupFrame.Build<PopupCtrl>("BuyPopup", new Vector2(860f, 980f), "Golden whisk");
        frame.Root.transform.SetParent(parent, false);
        var body = frame.Body;
        var art = UIBuild.Image(body, "ArtBack", "panel_inset", new Vector2(0f, 200f), new Vector2(380f, 380f));
        var icon = UIBuild.Image(art.transform, "Art", "icon_recipe", Vector2.Zero, new Vector2(300f, 300f));
        icon.preserveAspect = true;
        UIBuild.Text(body, "Desc", "Whisks batter twice as fast.\nCooks in every kitchen love it.", new Vector2(0f, -110f),
            new Vector2(700f, 180f), 42);
        var buy = PriceButtonLayout.Build(body, "Buy", new Vector2(0f, -300f), new Vector2(420f, 140f));
        buy.SetPriceInfo(Price.Gem, 20);
        return frame.Root;
    }
}
