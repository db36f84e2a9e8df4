using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Shell;

public partial class PaymentMgr
{
    public void PaymentAttempt(PriceType type, long price, int shopIdx, Action<bool>? callback)
    {
        switch (type)
        {
            case PriceType.Cash:
                PayCash(shopIdx, callback);
                break;
            case PriceType.Ad:
                PayAd(callback);
                break;
            case PriceType.Free:
                callback?.Invoke(true);
                break;
            case PriceType.Money or PriceType.Gem or PriceType.Coin or PriceType.Heart or PriceType.PumpkinCandy:
                var data = Data;
                if (data is null || !data.IsEnoughPrice(type, price))
                {
                    SoundMgr.Instance?.PlayFX(RefusalSound, 1f);
                    OpenNotiMsg(data?.GetNotEnoughString(type) ?? "");
                    return;
                }
                data.UseValue(GetValueTypeWithPriceType(type), price, true);
                data.SaveDataFile(SaveFileType.GameValue, false);
                callback?.Invoke(true);
                break;
            default:
                Log.Warning($"payment: no way to pay a price of kind {type}");
                break;
        }
    }

    /// <summary>The product id behind a shop index: items below 10000, packages below 20000, CEO levels above.</summary>
    public string GetProductID(int shopIdx) =>
        Data is not { } data ? ""
        : shopIdx < _PACKAGEIDX ? data.GetShopItemMarketID(shopIdx)
        : shopIdx < _CEOMISSIONIDX ? data.GetShopPackageMarketID(shopIdx - _PACKAGEIDX)
        : data.GetCeoMissionIAPRewardID(shopIdx - _CEOMISSIONIDX);

    private void PayCash(int shopIdx, Action<bool>? callback)
    {
        if (_iapAdt is not { IsAvailable: true })
        {
            callback?.Invoke(false);
            OpenErrPopup(UIString(UITextStoreUnavailable));
            return;
        }
        PaymentResultCallback = callback;
        _currentBuyProductID = GetProductID(shopIdx) ?? "";
        OpenIndicator(UIString(UITextPurchasing));
        _iapAdt.BuyProduct(_currentBuyProductID);
    }

    private void PayAd(Action<bool>? callback)
    {
        if ((Data?.GetValue(GameValueType.AdTicket) ?? 0) > 0)
        {
            PaymentResultCallback = callback;
            if (!OpenAdSkip())
            {
                // No ticket popup to ask with: the ad is the payment.
                ShowRewardAd();
            }
            return;
        }
        PaymentResultCallback = callback;
        ShowRewardAd();
    }

    private void ShowRewardAd()
    {
        var plugins = PlugInMgr.Instance;
        if (plugins is not null && plugins.IsAdReady(PlugInMgr.AdType.Reward) && plugins.ShowAds(PlugInMgr.AdType.Reward, AdCompleteCallback))
            return;
        PaymentResultCallback = null;
        OpenNotiMsg(UIString(UITextNoAd));
    }

    /// <summary>The ad's reward arrived.</summary>
    public void AdCompleteCallback()
    {
        var callback = PaymentResultCallback;
        PaymentResultCallback = null;
        callback?.Invoke(true);
        InGameMgr.instance?.PlayBGM();
        PlugInMgr.Instance?.AddLogData(PlugInMgr.LogSaveDataType.ShowAdsCount, 1);
    }

    /// <summary>The ad-ticket popup closed: 1 a ticket was used, 0 watch the ad, anything else (closed) pays nothing.</summary>
    public void AdSkipPopupCallback(int selectType)
    {
        if (selectType == 0)
        {
            ShowRewardAd();
            return;
        }
        if (selectType != 1)
        {
            PaymentResultCallback = null;
            return;
        }
        if (Data is not { } data) return;
        data.UseValue(GameValueType.AdTicket, 1, true);
        data.SaveDataFile(SaveFileType.GameValue, false);
        var callback = PaymentResultCallback;
        PaymentResultCallback = null;
        callback?.Invoke(true);
    }
}
