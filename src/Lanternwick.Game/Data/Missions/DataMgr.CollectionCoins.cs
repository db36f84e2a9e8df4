namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // One waiting period per collection tab; when it has run, the tab pays the sum of the coin
    // rewards of everything collected in it. An ad can shorten one period once.

    private const int CoinRewardDeductionSettingId = 3;
    private const int CoinRewardMultiplierSettingId = 4;

    public int GetCoinRewardADDeductionSec() => GetGameSettingData(CoinRewardDeductionSettingId)?.Value1 ?? 0;

    public int GetCoinRewardADDeductionH() => GetCoinRewardADDeductionSec() / 3600;

    public int GetCoinRewardADmultiplier() => GetGameSettingData(CoinRewardMultiplierSettingId)?.Value1 ?? 1;

    public int[] GetCollectionTotalCoin(UnitMainCategory[] list)
    {
        var totals = new int[list.Length];
        for (int i = 0; i < list.Length; i++) totals[i] = GetCollectionTotalCoin(list[i]);
        return totals;
    }

    /// <summary>The start of the tab's period; now for a tab without a timer.</summary>
    public DateTime GetCoinRewardStartTime(UnitMainCategory cat)
    {
        int i = CoinRewardIdx(cat);
        return i >= 0 ? _coinRewardInfoList[i]._startDate : GetNow();
    }

    /// <summary>The ad deduction is still open in this period.</summary>
    public bool PossibleCoinRewardAdTime(UnitMainCategory cat)
    {
        int i = CoinRewardIdx(cat);
        return i >= 0 && !_coinRewardInfoList[i]._useAd;
    }

    /// <summary>Moves the period's start back by the deduction seconds, once per period.</summary>
    public bool UseCoinRewardADDeduction(UnitMainCategory cat)
    {
        if (!PossibleCoinRewardAdTime(cat)) return false;
        int i = CoinRewardIdx(cat);
        var coin = _coinRewardInfoList[i];
        coin._startDate = SaturatingDates.AddSeconds(coin._startDate, -Math.Max(0, GetCoinRewardADDeductionSec()));
        coin._useAd = true;
        _coinRewardInfoList[i] = coin;
        SaveDataFile(SaveFileType.GameValue, false);
        return true;
    }

    /// <summary>
    /// Pays the tab's coins (times the ad multiplier with <paramref name="useAd"/>) and starts the next
    /// period. 0, and nothing changes, while the period has not run.
    /// </summary>
    public int GetCoinReward(UnitMainCategory cat, bool useAd)
    {
        // The collect button may still be on screen after a first tap, or from before a restart.
        if (!PossibleCoinReward(cat)) return 0;
        int i = CoinRewardIdx(cat);
        var coin = _coinRewardInfoList[i];
        coin._startDate = GetNow();
        coin._useAd = false;
        _coinRewardInfoList[i] = coin;

        long coins = GetCollectionTotalCoin(cat);
        if (useAd) coins *= Math.Max(1, GetCoinRewardADmultiplier());
        int paid = (int)Math.Clamp(coins, 0, int.MaxValue);
        AddValue(GameValueType.Coin, paid, false, true);
        if (GetUINoticeState(NoticeUICategory.BtNew_Collection) == 0) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Collection, 0);
        return paid;
    }

    private int CoinRewardIdx(UnitMainCategory cat)
    {
        for (int i = 0; i < _coinRewardInfoList.Count; i++)
            if (_coinRewardInfoList[i]._mainCategory == cat) return i;
        return -1;
    }
}
