using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One item of the shop: its picture, "X" and the amount, a line about its limit and its price.
/// Row 0 is the daily free gift, paid with a rewarded ad (or a pass); store products are bought at
/// once; the others ask in a confirmation first.
/// </summary>
public sealed class ShopProductCtrl : Behaviour
{
    public const int FreeGiftRow = 0;
    private const int DailyLeftText = 40006;
    private const int LeftText = 40005;

    public Image? _icon;
    public Text? _rewardText;
    public TextPriceCtrl? _priceCtrl;
    public Text? _infoText;
    public int _tableIdx = -1;
    public DataMgr.GameValueType _rewardType;

    private readonly ShopPayment _payment = new();

    public void Init(int tableIdx)
    {
        _tableIdx = tableIdx;
        var data = DataMgr.Instance;
        if (data?.GetShopItemData(tableIdx) is not { } row)
        {
            gameObject.SetActive(false);
            return;
        }
        _rewardType = row.type;
        MenuData.SetSprite(_icon, MenuData.GetSprite(row.imgName));
        if (_rewardText is not null) _rewardText.text = "X" + row.rewardCount.ToString("N0", CultureInfo.CurrentCulture);
        if (_infoText is not null) _infoText.text = InfoText(data, row, tableIdx);
        _priceCtrl?.SetPrice(row.priceType, row.price, ShopPayment.StorePrice(row.priceType, row.googleID));
    }

    // The gift counts its uses left today; a limited row shows what is left of its limit, any other its value's name.
    private static string InfoText(DataMgr data, ShopItemTableData row, int tableIdx)
    {
        var text = data._textLookup;
        string left = data.GetLimitProductRemainCount(false, tableIdx).ToString(CultureInfo.CurrentCulture);
        string limit = row.limit.ToString(CultureInfo.CurrentCulture);
        if (tableIdx == FreeGiftRow) return text.GetStringWithID(DailyLeftText, left, limit);
        return row.limit > 0 ? text.GetStringWithID(LeftText, left, limit) : text.GetValueName(row.type);
    }

    /// <summary>The buy button.</summary>
    public void OnClickBuy()
    {
        var data = DataMgr.Instance;
        if (data?.GetShopItemData(_tableIdx) is not { } row) return;
        int idx = _tableIdx;
        if (idx == FreeGiftRow)
        {
            if (data.GetLimitProductRemainCount(false, idx) <= 0)
            {
                ShopPayment.ShowSoldOut(data, false, idx);
                return;
            }
            _payment.Pay(DataMgr.PriceType.Ad, 1, -1, ok => OnFreeGiftPaid(data, row, idx, ok));
            return;
        }
        if (row.priceType != DataMgr.PriceType.Cash)
        {
            var kind = row.type == DataMgr.GameValueType.AdTicket ? PopupMgr.InGamePopup.BuyTicket : PopupMgr.InGamePopup.Buy;
            PopupMgr.instance?.OpenPopup(kind, [idx], PopupMgr.OpenType.Normal, null, false);
            return;
        }
        if (data.GetLimitProductRemainCount(false, idx) <= 0)
        {
            ShopPayment.ShowSoldOut(data, false, idx);
            return;
        }
        _payment.Pay(DataMgr.PriceType.Cash, row.price, idx, ok =>
        {
            if (ok) ShopPayment.GrantItem(data, row, countLimit: true, (RectTransform)transform);
        });
    }

    // The gift's use counts even without a limit; the row shows its new count at once.
    private void OnFreeGiftPaid(DataMgr data, ShopItemTableData row, int idx, bool ok)
    {
        if (!ok) return;
        data.AddLimitProductBuyCount(row.ID);
        data.AddValue(row.type, row.rewardCount, false, true);
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(row.type, row.rewardCount, (RectTransform)transform);
        if (_tableIdx == idx) Init(idx);
        PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.FreeStone);
    }
}
