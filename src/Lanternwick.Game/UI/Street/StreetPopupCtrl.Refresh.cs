/*
 * Redraws the street popup for the page in _currentStage. Refresh treats an index below
 * _streetStageMax as a shop and any other as the closing page without one. Both branches switch
 * the same shared objects, so an object added to one usually needs its opposite state in the
 * other. _stageRevenewTimer ties this to Update: a positive value keeps the takings redrawn, and
 * -1 stops that.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public sealed partial class StreetPopupCtrl
{
    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        if (_currentStage < _streetStageMax) RefreshStage(data, _currentStage);
        else RefreshReady(data);
        for (int i = 0; i < _areaCtrls.Length; i++) _areaCtrls[i]?.Refresh();

        // An opener's line is brought into view once; later refreshes keep the player's scrolling.
        if (_targetLineIdx == 2) _scrollContentMovingCtrl?.SetPosition(1);
        else if (_targetLineIdx == 0) _scrollContentMovingCtrl?.SetPosition(0);
        _targetLineIdx = -1;
    }

    private void RefreshStage(DataMgr data, int s)
    {
        var text = data._textLookup;
        if (_streetNameText is not null) _streetNameText.text = text.GetStageName(s);
        _readyObj?.SetActive(false);
        _allOpenObj?.SetActive(false);
        _stageContent?.SetActive(true);
        for (int k = 0; k < _buttonScrollAreaMgrs.Length; k++) _buttonScrollAreaMgrs[k]?.SetCategory(UnitMainCategory.Street, k, s);

        bool open = data.IsUnlockedStage(s);
        bool here = s == (InGameMgr.instance?.GetCurrentStage() ?? data.GetLastSelectedStage());
        _stageRevenew?.SetActive(open);
        _visitButton?.SetActive(open && !here);
        _currentStageMark?.SetActive(open && here);
        _lockedInfo?.SetActive(!open);
        // With play in shop 0 and shop 1 open, page 1 gets the visit button and takings, page 0
        // the current mark, and a locked page the hint.
        if (open && !here)
        {
            _stageInfo?.SetActive(true);
            if (_offlineReward is not null)
                _offlineReward.text = data.IsRecivedOfflineReward(s) ? "0"
                    : text.GetPriceString(DataMgr.PriceType.Money, data.GetCurrentOfflineRewardInfo(s)._currentRewardMoney.GetValue());
            _stageRevenewNumber?.SetNumber(data.GetStageOfflineRevenew(s), 0);
            _stageRevenewTimer = 1f;
            if (_infoText is not null) _infoText.text = text.GetStreetStageTipTextRanom();
        }
        else
        {
            // ChangePage starts the timer for any shop page, so the played shop and locked shops
            // have to stop it here.
            _stageInfo?.SetActive(false);
            _stageRevenewTimer = -1f;
        }
        SyncCollectButtons(data, s);
        if (_tipText is not null)
        {
            _tipText.text = text.GetStreetTipTextRandom();
            SetTipShown(!(open && !here));
        }
        data.RenewUiNoticeState(NoticeUICategory.BtNew_Street);
    }

    private void RefreshReady(DataMgr data)
    {
        if (_streetNameText is not null) _streetNameText.text = data._textLookup.GetUIString(ReadyPageTitle);
        _readyObj?.SetActive(true);
        _allOpenObj?.SetActive(true);
        _stageInfo?.SetActive(false);
        _stageRevenew?.SetActive(false);
        _visitButton?.SetActive(false);
        _currentStageMark?.SetActive(false);
        _lockedInfo?.SetActive(false);
        _stageContent?.SetActive(false);
        SetTipShown(true);
        _stageRevenewTimer = -1f;
    }

    /// <summary>
    /// Uses the same thresholds as OnClickStageRevenewIcon and OnClickOfflineReward, so change them
    /// together; otherwise a button could look pressable and do nothing. Update and the takings
    /// click also call this, as amounts change without a full refresh.
    /// </summary>
    private void SyncCollectButtons(DataMgr data, int s)
    {
        if (_stageRevenewButton is not null) _stageRevenewButton.interactable = data.GetStageOfflineRevenew(s) > 0;
        if (_offlineRewardButton is not null)
            _offlineRewardButton.interactable = !data.IsRecivedOfflineReward(s) && data.GetCurrentOfflineRewardInfo(s)._currentRewardMoney.GetValue() >= 1;
    }

    private void SetTipShown(bool shown) => _tipObj?.SetActive(shown);
}
