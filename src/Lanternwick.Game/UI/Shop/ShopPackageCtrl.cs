using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One package offer: its name, its rewards, its limit and its price, or "sold out". A store package
/// is bought at once; any other asks in the package confirmation. The shop, the starter offer, the
/// premium pages and the event screens all use it; placed outside the shop it names its package by id.
/// </summary>
public sealed class ShopPackageCtrl : Behaviour
{
    public const int ShopIndexBase = PaymentMgr._PACKAGEIDX;
    private const int SoldOutText = 168;
    private const int LeftText = 40005;
    private const int LimitedText = 40009;
    private const int ValueText = 40010;
    private const int BoughtAnswer = 1;

    /// <summary>The package's id, for a control placed outside the shop; -1 for none.</summary>
    public int _packageID = -1;
    public Text? _titleText;
    public PackageRewardListCtrl? _listCtrl;
    public Text? _priceText;
    /// <summary>The price kind's icon beside a currency price (none for store prices).</summary>
    public Image? _priceIcon;
    /// <summary>How far the price text moves right to make room for the icon.</summary>
    public float _priceTextShift;
    public Text? _limitText;
    public Text? _disCountText;
    public int _packageIdx = -1;
    public bool _locked;
    /// <summary>True once a store purchase of this package was granted.</summary>
    public Action<bool>? _NoticeBuyAction;

    private readonly ShopPayment _payment = new();
    private Action<int>? _onBuyPackageAnswer;

    protected override void Start()
    {
        UIData.ChangeTextFont(gameObject);
        if (_packageIdx != -1 || _packageID == -1) return;
        _packageIdx = DataMgr.Instance?.GetShopPackageIdx(_packageID) ?? -1;
        _locked = false;
        Refresh();
    }

    public void Init(int tableIdx)
    {
        _packageIdx = tableIdx;
        _locked = false;
        Refresh();
    }

    public void SetLock()
    {
        _locked = true;
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        // An id no row has shows nothing rather than another package (or nothing to buy).
        if (data?.GetShopPackageData(_packageIdx) is not { } row)
        {
            gameObject.SetActive(false);
            return;
        }
        var text = data._textLookup;
        if (_titleText is not null) _titleText.text = text.GetUIString(row.nameID);
        _listCtrl?.SetListInfo(_packageIdx);
        int left = data.GetLimitProductRemainCount(true, _packageIdx);
        string limit = row.limit.ToString(CultureInfo.CurrentCulture);
        string leftText = left.ToString(CultureInfo.CurrentCulture);
        bool soldOut = _locked;
        // A locked package keeps its limit line as it was.
        if (!_locked && data.IsOneChancePackage(_packageIdx))
        {
            SetText(_limitText, text.GetStringWithID(LimitedText, limit) + " (" + leftText + "/" + limit + ")");
            soldOut = left <= 0;
        }
        // An unlimited package has no limit line ("1/0 left" would say nothing true).
        else if (!_locked) SetText(_limitText, row.limit > 0 ? text.GetStringWithID(LeftText, leftText, limit) : "");

        if (soldOut) SetPrice(text.GetUIString(SoldOutText), null);
        else if (row.priceType == DataMgr.PriceType.Cash) SetPrice(ShopPayment.StorePrice(row.priceType, row.googleID) ?? "", null);
        else SetPrice(row.price.ToString("N0", CultureInfo.CurrentCulture), UIArt.Icon(row.priceType.ToString(), small: true));
        SetText(_disCountText, text.GetStringWithID(ValueText, row.value.ToString(CultureInfo.CurrentCulture)));
    }

    private void SetPrice(string price, Sprite? icon)
    {
        SetText(_priceText, price);
        if (_priceIcon is null) return;
        _priceIcon.sprite = icon;
        _priceIcon.gameObject.SetActive(icon is not null);
        if (_priceText is not null)
            _priceText.rectTransform.anchoredPosition = new System.Numerics.Vector2(icon is null ? 0f : _priceTextShift, _priceText.rectTransform.anchoredPosition.Y);
    }

    private static void SetText(Text? t, string value)
    {
        if (t is not null) t.text = value;
    }

    /// <summary>The buy button.</summary>
    public void OnClickBuy()
    {
        var data = DataMgr.Instance;
        int idx = _packageIdx;
        if (data?.GetShopPackageData(idx) is not { } row) return;
        var text = data._textLookup;
        if (data.IsOneChancePackage(idx) && data.GetLimitProductRemainCount(true, idx) <= 0)
        {
            PopupMgr.instance?.OpenNotiMsg(text.GetStringWithID(LimitedText, row.limit.ToString(CultureInfo.CurrentCulture)));
            return;
        }
        if (_locked) return;
        var rewards = ShopPayment.RewardsOrRefuse(data, idx);
        if (rewards.Length == 0) return;
        if (row.priceType != DataMgr.PriceType.Cash)
        {
            _onBuyPackageAnswer ??= BuyPackagePopupCallback;
            PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.BuyPackage, [idx], PopupMgr.OpenType.Normal, _onBuyPackageAnswer, false);
            return;
        }
        if (data.GetLimitProductRemainCount(true, idx) <= 0)
        {
            ShopPayment.ShowSoldOut(data, true, idx);
            return;
        }
        _payment.Pay(DataMgr.PriceType.Cash, row.price, ShopIndexBase + idx, ok =>
        {
            if (!ok) return;
            ShopPayment.GrantPackage(data, row, rewards, i => _listCtrl?.GetRT(i) ?? (RectTransform)transform);
            if (_packageIdx == idx) Refresh();
            _NoticeBuyAction?.Invoke(true);
        });
    }

    /// <summary>The package confirmation's answer: 1 when it was bought there.</summary>
    public void BuyPackagePopupCallback(int option)
    {
        if (option == BoughtAnswer) Refresh();
    }
}
