using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The confirmation of one shop item that is not a store product: the value's name, its picture,
/// the amount and the price button. A paid purchase grants the row, flies it to its bar and closes;
/// a refused or failed one leaves the popup as it was.
/// </summary>
public abstract class ShopItemConfirmPopupCtrl : PopupCtrl
{
    public Text? _title;
    public Text? _countText;
    public Image? _icon;
    public TextPriceCtrl? _priceCtrl;
    /// <summary>The button under the price: grey while the price cannot be paid.</summary>
    public PaymentButtonCtrl? _priceButton;
    public int _tableIdx = -1;

    private readonly ShopPayment _payment = new();

    /// <summary>Whether the row's limit is checked before paying and counted after.</summary>
    protected abstract bool KeepsLimit { get; }

    /// <summary>The store's price text beside a store price; the ad-pass confirmation never shows one.</summary>
    protected virtual bool ShowsStorePrice => true;

    /// <summary>[item row index]; without it the popup shows and sells nothing.</summary>
    public override void SetOption(int[]? options) => _tableIdx = options is { Length: > 0 } ? options[0] : -1;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        var row = data?.GetShopItemData(_tableIdx);
        _priceButton?.SetActive(row is not null);
        if (data is null || row is null) return;
        if (_title is not null) _title.text = data._textLookup.GetValueName(row.type);
        if (_countText is not null) _countText.text = row.rewardCount.ToString("N0", CultureInfo.CurrentCulture);
        MenuData.SetSprite(_icon, MenuData.GetSprite(row.popupIconName));
        _priceButton?.SetPriceInfo(row.priceType, row.price);
        _priceCtrl?.SetPrice(row.priceType, row.price, ShowsStorePrice ? ShopPayment.StorePrice(row.priceType, row.googleID) : null);
    }

    /// <summary>The buy button.</summary>
    public void OnClickBuy()
    {
        var data = DataMgr.Instance;
        int idx = _tableIdx;
        if (_buttonUsed || data?.GetShopItemData(idx) is not { } row) return;
        if (KeepsLimit && data.GetLimitProductRemainCount(false, idx) <= 0)
        {
            ShopPayment.ShowSoldOut(data, false, idx);
            return;
        }
        _payment.Pay(row.priceType, row.price, idx, ok =>
        {
            // Bought once: a tap during the closing motion must not buy again.
            if (!ok || _buttonUsed) return;
            _buttonUsed = true;
            ShopPayment.GrantItem(data, row, KeepsLimit, _icon?.rectTransform ?? (RectTransform)transform);
            if (IsActive() && !IsClosing && _tableIdx == idx) ClosePopup(false);
        });
    }
}
