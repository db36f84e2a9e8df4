using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The collection reward: take the tab's coins, or watch an ad for a multiple of them. Either button
/// pays once per opening; the wait then starts again.
/// </summary>
public sealed class CoinRewardAdPopupCtrl : PopupCtrl
{
    /// <summary>Where the coins fly from: [0] the ad button, [1] the plain one.</summary>
    public RectTransform?[] _rewardBtRts = new RectTransform?[2];
    /// <summary>[0] the amount with the ad, [1] the plain amount.</summary>
    public Text?[] _coinCountTxts = new Text?[2];
    public UnitMainCategory _mainCategory = UnitMainCategory.Recipe;

    /// <summary>{main category}.</summary>
    public override void SetOption(int[]? options)
    {
        base.SetOption(options);
        if (options is { Length: > 0 }) _mainCategory = (UnitMainCategory)options[0];
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        long total = data.GetCollectionTotalCoin(_mainCategory);
        SetText(0, total * Math.Max(1, data.GetCoinRewardADmultiplier()));
        SetText(1, total);
    }

    public void OnClickStartAd()
    {
        if (_buttonUsed || DataMgr.Instance is not { } data || !data.PossibleCoinReward(_mainCategory)) return;
        _buttonUsed = true;
        var category = _mainCategory;
        UnitPayment.Attempt(DataMgr.PriceType.Ad, 1, ok =>
        {
            if (!ok) return;
            if (Collect(category, true, 0)) PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(PlugInMgr.RewardAdType.CollectionCoin);
        });
    }

    public void OnClickNoAd()
    {
        if (_buttonUsed || DataMgr.Instance is not { } data || !data.PossibleCoinReward(_mainCategory)) return;
        _buttonUsed = true;
        Collect(_mainCategory, false, 1);
    }

    /// <summary>Pays through the data manager (which refuses a wait not yet over), flies the coins in, closes.</summary>
    private bool Collect(UnitMainCategory category, bool useAd, int from)
    {
        var data = DataMgr.Instance;
        if (data is null) return false;
        int paid = data.GetCoinReward(category, useAd);
        if (paid > 0 && _rewardBtRts[from] is { } rt) InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Coin, paid, rt);
        if (IsActive() && !IsClosing) ClosePopup(false);
        return paid > 0;
    }

    private void SetText(int i, long amount)
    {
        if (_coinCountTxts[i] is { } t) t.text = amount.ToString("N0", CultureInfo.CurrentCulture);
    }
}
