/*
 * Drives one row of the CEO mission list. SetMissionLevel must come first: it loads the level's
 * table row, fills the fixed texts and rewards, then calls Refresh, which updates the count and
 * passes on to CheckState for the marks and buttons. The list popup later calls Refresh alone
 * whenever progress may have changed. Clicks grant nothing here; they open the detail popup for
 * this level.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>One level of the CEO mission list: its title, short text, progress, rewards, marks and claim buttons.</summary>
public sealed class PresidentMissionBarCtrl : Behaviour
{
    /// <summary>[0] the under-way mark, [1] the finished mark.</summary>
    public GameObject?[] _stateIcon = new GameObject?[2];
    public GameObject? _completeBG;
    public Text? _missionTxt;
    public Text? _missionDescTxt;
    public MyNumber? _missionCount;
    public PackageRewardItemCtrl?[] _rewardCtrls = [];
    public GameObject? _dim;
    /// <summary>[0] the free claim, [1] the paid claim.</summary>
    public GameObject?[] _rewardBTs = new GameObject?[2];
    public Text? _iapPriceText;
    /// <summary>[0] greys the free claim, [1] the paid one.</summary>
    public GameObject?[] _dimBTs = new GameObject?[2];
    /// <summary>
    /// The level this bar stands for, not the one the player has reached.
    /// </summary>
    public int _currentLevel;
    public CeoMissionTableData? _tableData;
    public DataMgr.PackageItemInfo[]? _rewardInfos;

    /// <summary>
    /// Keeps the font change to the first enable, since OnEnable runs again each time the bar is
    /// shown.
    /// </summary>
    private bool _fontDone;

    protected override void OnEnable()
    {
        if (_fontDone) return;
        _fontDone = true;
        UIData.ChangeTextFont(gameObject);
    }

    public void SetMissionLevel(int level)
    {
        var data = DataMgr.Instance;
        _currentLevel = level;
        _tableData = data?.GetCeoMissionTableData(level);
        // With no row, the old texts stay on the bar, and Refresh and CheckState also return early
        // because _tableData is now null.
        if (data is null || _tableData is null) return;
        var text = data._textLookup;
        if (_missionTxt is not null) _missionTxt.text = text.GetUIString(_tableData.titleText);
        if (_missionDescTxt is not null) _missionDescTxt.text = text.GetUIString(_tableData.shortDesc);
        _rewardInfos = _tableData.rewardList.Length == 0 ? null : data.GetRewardItemInfos(_tableData.rewardList);
        CeoMissionLevel.FillRewards(_rewardCtrls, _rewardInfos);
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is null) return;
        _missionCount?.SetNumber(CeoMissionLevel.ShownCount(data, _currentLevel, _tableData), _tableData.Count);
        CheckState();
    }

    public void CheckState()
    {
        var data = DataMgr.Instance;
        if (data is null || _tableData is null) return;
        // With the player at level 3, bar 2 gets the finished mark and background, bar 3 the
        // under-way mark, and bar 4 neither.
        int current = data.GetCurrentCeoMissionLevel();
        _completeBG?.SetActive(_currentLevel < current);
        _stateIcon[0]?.SetActive(_currentLevel == current);
        _stateIcon[1]?.SetActive(_currentLevel < current);
        string price = CeoMissionLevel.SyncClaimButtons(data, _currentLevel, _tableData, _rewardBTs, _dimBTs);
        if (_iapPriceText is not null) _iapPriceText.text = price;
    }

    /// <summary>The bar: the level's detail.</summary>
    public void OnClick() => OpenDetail();

    /// <summary>A claim button: the detail, where the reward is claimed.</summary>
    public void OnClickReward() => OpenDetail();

    /// <summary>
    /// The level travels as the only option; PresidentSubPopupCtrl.SetOption reads it from index 0.
    /// </summary>
    private void OpenDetail() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.PresidentSub, [_currentLevel], PopupMgr.OpenType.Normal, null, false);
}
