using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>A price label: the price written as its kind asks, beside the kind's icon.</summary>
public sealed class TextPriceCtrl : Behaviour
{
    public const int AdText = 21;
    public const int FreeText = 22;
    public const int NoAdText = 99;

    public DataMgr.PriceType _priceType;
    public long _price;
    /// <summary>The price with its unit.</summary>
    public Text? _priceText;
    public Text? _adText;
    /// <summary>A centred wording for free and store prices.</summary>
    public Text? _centerText;
    /// <summary>The icon of each price kind, by <see cref="DataMgr.PriceType"/>; entries may be empty.</summary>
    public GameObject?[] _priceTypeIcons = new GameObject?[8];
    /// <summary>Shown while no rewarded ad is ready.</summary>
    public GameObject? _adLoading;

    protected override void Start()
    {
        UIData.ChangeTextFont(gameObject);
        _adLoading?.SetActive(false);
        SyncTypeIcon(_priceType);
    }

    public void SyncTypeIcon(DataMgr.PriceType type)
    {
        _priceType = type;
        for (int i = 0; i < _priceTypeIcons.Length; i++)
            if (_priceTypeIcons[i] is { } icon && icon.activeSelf != (i == (int)type)) icon.SetActive(i == (int)type);
    }

    /// <param name="iapPriceString">The store's price text of a <see cref="DataMgr.PriceType.Cash"/> product, or null.</param>
    public void SetPrice(DataMgr.PriceType priceType, long price, string? iapPriceString)
    {
        SyncTypeIcon(priceType);
        _price = price;
        switch (priceType)
        {
            case DataMgr.PriceType.Ad:
                Show(_adText, UIData.GetUIString(AdText), _priceText, _centerText);
                break;
            case DataMgr.PriceType.Free:
                Show(_centerText, UIData.GetUIString(FreeText), _priceText, _adText);
                break;
            case DataMgr.PriceType.Cash:
                Show(_centerText, iapPriceString ?? price.ToString("N0", CultureInfo.CurrentCulture), _priceText, _adText);
                break;
            case DataMgr.PriceType.Money or DataMgr.PriceType.Gem or DataMgr.PriceType.Coin
                or DataMgr.PriceType.Heart or DataMgr.PriceType.PumpkinCandy:
                Show(_priceText, UIData.GetPriceString(priceType, price), _adText, _centerText);
                break;
        }
    }

    /// <summary>For an ad price: the ad wording when one is ready, else the waiting mark and the no-ad wording.</summary>
    public void SyncAdsState()
    {
        bool ready = UIData.IsRewardAdReady();
        _adLoading?.SetActive(!ready);
        if (_priceTypeIcons[(int)DataMgr.PriceType.Ad] is { } adIcon) adIcon.SetActive(ready);
        if (_adText is not null) _adText.text = UIData.GetUIString(ready ? AdText : NoAdText);
    }

    public void SetActive(bool active) => gameObject.SetActive(active);

    private static void Show(Text? shown, string text, Text? hidden1, Text? hidden2)
    {
        if (shown is not null)
        {
            shown.text = text;
            if (!shown.gameObject.activeSelf) shown.gameObject.SetActive(true);
        }
        if (hidden1 is not null && hidden1.gameObject.activeSelf) hidden1.gameObject.SetActive(false);
        if (hidden2 is not null && hidden2.gameObject.activeSelf) hidden2.gameObject.SetActive(false);
    }
}
