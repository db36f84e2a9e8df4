using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The confirmation of a package that is not a store product: its name, picture, rewards, discount
/// and price. A paid purchase counts against the limit, grants every reward, answers 1 to its opener
/// and closes; a refused or failed one changes nothing.
/// </summary>
public sealed class BuyPackagePopupCtrl : PopupCtrl
{
    public const int BoughtAnswer = 1;
    private const int DiscountText = 40004;

    public Image? _icon;
    public Text? _title;
    public TextPriceCtrl? _priceCtrl;
    public PaymentButtonCtrl? _priceButton;
    public GameObject? _itemsCenter;
    public PackageRewardItemCtrl?[] _itemCtrls = [];
    public Text? _discount;
    public int _tableIdx = -1;
    public DataMgr.PackageItemInfo[] _rewardInfos = [];
    /// <summary>Reference units between the centres of two reward slots; the shown slots sit centred.</summary>
    public float _itemSpacing = 194f;

    private readonly ShopPayment _payment = new();

    /// <summary>[package row index]; without it the popup shows and sells nothing.</summary>
    public override void SetOption(int[]? options) => _tableIdx = options is { Length: > 0 } ? options[0] : -1;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        var row = data?.GetShopPackageData(_tableIdx);
        _priceButton?.SetActive(row is not null);
        _rewardInfos = row is null ? [] : data!.GetShopPackageRewardInfos(_tableIdx);
        int shown = Math.Min(_rewardInfos.Length, _itemCtrls.Length);
        for (int i = 0; i < _itemCtrls.Length; i++)
        {
            if (_itemCtrls[i] is not { } slot) continue;
            slot.SetActive(i < shown);
            if (i >= shown) continue;
            slot.Init(_rewardInfos[i]);
            var rt = slot.GetRT();
            rt.anchoredPosition = new System.Numerics.Vector2((i - (shown - 1) * 0.5f) * _itemSpacing, rt.anchoredPosition.Y);
        }
        if (data is null || row is null) return;
        var text = data._textLookup;
        if (_title is not null) _title.text = text.GetUIString(row.nameID);
        MenuData.SetSprite(_icon, MenuData.GetSprite(row.prefabID));
        _priceButton?.SetPriceInfo(row.priceType, row.price);
        _priceCtrl?.SetPrice(row.priceType, row.price, ShopPayment.StorePrice(row.priceType, row.googleID));
        if (_discount is not null)
            _discount.text = row.discount != 0 ? text.GetStringWithID(DiscountText, row.discount.ToString(CultureInfo.CurrentCulture)) : "";
    }

    /// <summary>The buy button.</summary>
    public void OnClickBuy()
    {
        var data = DataMgr.Instance;
        int idx = _tableIdx;
        if (_buttonUsed || data?.GetShopPackageData(idx) is not { } row) return;
        if (data.GetLimitProductRemainCount(true, idx) <= 0)
        {
            ShopPayment.ShowSoldOut(data, true, idx);
            return;
        }
        var rewards = ShopPayment.RewardsOrRefuse(data, idx);
        if (rewards.Length == 0) return;
        _payment.Pay(row.priceType, row.price, ShopPackageCtrl.ShopIndexBase + idx, ok =>
        {
            if (!ok || _buttonUsed) return;
            _buttonUsed = true;
            ShopPayment.GrantPackage(data, row, rewards, SlotRect);
            NoticePopupAction?.Invoke(BoughtAnswer);
            if (IsActive() && !IsClosing && _tableIdx == idx) ClosePopup(false);
        });
    }

    private RectTransform SlotRect(int i) =>
        (uint)i < (uint)_itemCtrls.Length && _itemCtrls[i] is { } slot ? slot.GetRT() : (RectTransform)transform;
}
