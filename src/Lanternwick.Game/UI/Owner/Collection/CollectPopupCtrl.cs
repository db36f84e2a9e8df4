using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The collection: four tabs (dishes, staff, guests, celebrations), rows of three cards, the
/// collected/total counter, and the tab's coin reward: a collect button once its wait has run, else
/// the countdown, which an ad can shorten once per wait. The tab shown last stays between openings.
/// </summary>
public sealed class CollectPopupCtrl : PopupCtrl, ITabbedPopup
{
    public const int TabCount = 4;
    public const int CardsPerRow = 3;
    private const int ReadyText = 126;
    private const int AdShortenText = 131;

    /// <summary>The categories of the tabs, in tab order.</summary>
    public static readonly UnitMainCategory[] tapCategory =
        [UnitMainCategory.Recipe, UnitMainCategory.Worker, UnitMainCategory.Customer, UnitMainCategory.FxPopup];

    public GameObject?[] _categoryButtonsSelected = new GameObject?[TabCount];
    public Text?[] _tapNames = new Text?[TabCount];
    public Text?[] _tapNamesSelected = new Text?[TabCount];
    public ButtonScrollAreaMgr? _scrollMgr;
    public Slider? _countSlider;
    public Text? _countText;
    public GameObject? _coinRewardBT;
    public Text? _coinRewardCategoryText;
    public GameObject? _coinRewardTimeAdObj;
    public Text? _coinRewardTimeAdTxt;
    public GameObject? _coinRewardDim;
    public RemainTimerCtrl? _rewardTimerCtrl;
    /// <summary>Two texts that show the tab's coin amount.</summary>
    public Text?[] _coinRewardCountTxts = new Text?[2];
    public Text? _tipText;
    public int[] _categoryTotalCoin = new int[TabCount];
    public int _currentTabIdx;

    protected override void Start()
    {
        if (DataMgr.Instance is not { } data) return;
        for (int i = 0; i < TabCount; i++)
        {
            string name = data._textLookup.GetMainCategoryName(tapCategory[i]);
            if (_tapNames[i] is { } plain) plain.text = name;
            if (_tapNamesSelected[i] is { } selected) selected.text = name;
        }
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var data = DataMgr.Instance;
        if (data is null) return;
        _categoryTotalCoin = data.GetCollectionTotalCoin(tapCategory);
        if (_scrollMgr is not null) _scrollMgr.SetScrollRectInertia(false);
        if (_tipText is not null) _tipText.text = data._textLookup.GetCollectionTipTextRandom();
        Refresh();
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        _scrollMgr?.SetScrollRectInertia(true);
    }

    /// <summary>A detail, lock, replay or reward popup closed: the cards and the coin section again (the totals stay).</summary>
    public override void ReFocus()
    {
        base.ReFocus();
        _scrollMgr?.Refresh();
        RefreshCoinReward();
    }

    public void OnClickTab(int idx)
    {
        if ((uint)idx >= TabCount) return;
        _currentTabIdx = idx;
        Refresh();
    }

    public void Refresh()
    {
        for (int i = 0; i < _categoryButtonsSelected.Length; i++) _categoryButtonsSelected[i]?.SetActive(i == _currentTabIdx);
        SetList();
        RefreshCoinReward();
    }

    public UnitMainCategory CurrentCategory => tapCategory[Math.Clamp(_currentTabIdx, 0, TabCount - 1)];

    private void SetList()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var category = CurrentCategory;
        int total = data.GetUnitCount(category);
        int unlocked = data.GetUnlockedUnitTypeCount(category);
        if (_scrollMgr is not null)
        {
            _scrollMgr.SetOption((int)category);
            _scrollMgr.SetButtonTotalCount((total + CardsPerRow - 1) / CardsPerRow);
        }
        // A category without rows would divide by zero.
        if (_countSlider is not null) _countSlider.value = total > 0 ? (float)unlocked / total : 0f;
        if (_countText is not null) _countText.text = unlocked.ToString(CultureInfo.CurrentCulture) + "/" + total.ToString(CultureInfo.CurrentCulture);
    }

    /// <summary>The current tab's reward: ready to collect, or waiting (with the ad shortening while unused).</summary>
    public void RefreshCoinReward()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        var category = CurrentCategory;
        var text = data._textLookup;
        if (data.PossibleCoinReward(category))
        {
            _coinRewardBT?.SetActive(true);
            _coinRewardDim?.SetActive(false);
            if (_coinRewardCategoryText is not null) _coinRewardCategoryText.text = text.GetStringWithID(ReadyText, text.GetMainCategoryName(category));
        }
        else
        {
            _coinRewardBT?.SetActive(false);
            _coinRewardDim?.SetActive(true);
            _rewardTimerCtrl?.Init(data.GetCoinRewardStartTime(category), data.GetCoinRewardMaxSec());
            bool adOpen = data.PossibleCoinRewardAdTime(category);
            _coinRewardTimeAdObj?.SetActive(adOpen);
            if (adOpen && _coinRewardTimeAdTxt is not null)
                _coinRewardTimeAdTxt.text = text.GetStringWithID(AdShortenText, data.GetCoinRewardADDeductionH().ToString(CultureInfo.CurrentCulture));
        }
        string coins = _categoryTotalCoin[_currentTabIdx].ToString("N0", CultureInfo.CurrentCulture);
        for (int i = 0; i < _coinRewardCountTxts.Length; i++)
            if (_coinRewardCountTxts[i] is { } t) t.text = coins;
    }

    /// <summary>The collect button: the choice of taking the coins or a multiple for an ad.</summary>
    public void OnClickRewardBT()
    {
        var data = DataMgr.Instance;
        var category = CurrentCategory;
        if (data is null || _categoryTotalCoin[_currentTabIdx] <= 0 || !data.PossibleCoinReward(category)) return;
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.CoinRewardAd, [(int)category], PopupMgr.OpenType.Normal, null, false);
    }

    /// <summary>The ad that takes hours off the wait; once per wait.</summary>
    public void OnClickRewardTimeAdBT()
    {
        var data = DataMgr.Instance;
        var category = CurrentCategory;
        // An ad watched for a shortening already used, or for a reward already ready, would give nothing.
        if (data is null || _buttonUsed || !data.PossibleCoinRewardAdTime(category) || data.PossibleCoinReward(category)) return;
        _buttonUsed = true;
        if (UnitPayment.Attempt(DataMgr.PriceType.Ad, 1, ok => OnShortenAdWatched(category, ok)) is null) _buttonUsed = false;
    }

    private void OnShortenAdWatched(UnitMainCategory category, bool success)
    {
        _buttonUsed = false;
        if (!success || DataMgr.Instance is not { } data || !data.UseCoinRewardADDeduction(category)) return;
        if (IsActive()) Refresh();
        Shell.PlugInMgr.Instance?.FirebaseLog_ShowRewardAd(Shell.PlugInMgr.RewardAdType.CollectionTime);
    }
}
