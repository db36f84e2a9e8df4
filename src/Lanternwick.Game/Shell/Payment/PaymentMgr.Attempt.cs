using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Shell;

public partial class PaymentMgr
{
    /// <summary>
    /// Pays a price; <paramref name="callback"/> is answered at most once, and not at all once a newer
    /// attempt that waits has replaced this one (<see cref="IsPaymentWaiting"/> tells whether it still may).
    /// </summary>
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
                AnswerOnce(callback)?.Invoke(true);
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
                AnswerOnce(callback)?.Invoke(true);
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
            AnswerOnce(callback)?.Invoke(false);
            OpenErrPopup(UIString(UITextStoreUnavailable));
            return;
        }
        Wait(callback);
        _currentBuyProductID = GetProductID(shopIdx) ?? "";
        OpenIndicator(UIString(UITextPurchasing));
        _iapAdt.BuyProduct(_currentBuyProductID);
    }

    private void PayAd(Action<bool>? callback)
    {
        Wait(callback);
        if ((Data?.GetValue(GameValueType.AdTicket) ?? 0) > 0)
        {
            if (!OpenAdSkip())
            {
                // No ticket popup to ask with: the ad is the payment.
                ShowRewardAd();
            }
            return;
        }
        ShowRewardAd();
    }

    private void ShowRewardAd()
    {
        var plugins = PlugInMgr.Instance;
        // The reward answers the attempt this ad was shown for, not one that replaced it meanwhile.
        var attempt = PaymentResultCallback;
        if (plugins is not null && plugins.IsAdReady(PlugInMgr.AdType.Reward) && plugins.ShowAds(PlugInMgr.AdType.Reward, () => AdComplete(attempt)))
            return;
        DropWaiting();
        OpenNotiMsg(UIString(UITextNoAd));
    }

    /// <summary>The ad's reward arrived.</summary>
    public void AdCompleteCallback() => AdComplete(PaymentResultCallback);

    private void AdComplete(Action<bool>? attempt)
    {
        AnswerWaiting(attempt, true);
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
            DropWaiting();
            return;
        }
        if (Data is not { } data) return;
        data.UseValue(GameValueType.AdTicket, 1, true);
        data.SaveDataFile(SaveFileType.GameValue, false);
        AnswerWaiting(PaymentResultCallback, true);
    }
}
