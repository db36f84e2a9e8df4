using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

public sealed partial class StreetPopupCtrl
{
    /// <summary>The takings another shop stored go to the money bar.</summary>
    public void OnClickStageRevenewIcon()
    {
        var data = DataMgr.Instance;
        if (data is null || !IsShopPage(data) || data.GetStageOfflineRevenew(_currentStage) <= 0) return;
        long paid = data.RecieveOfflineStageRevenew(_currentStage);
        var from = _stageRevenewRT ?? (RectTransform)transform;
        InGameUIMgr.instance?.CreateValueAddFx_UItoUI(DataMgr.GameValueType.Money, (int)Math.Min(paid, int.MaxValue), from);
        _stageRevenewNumber?.SetNumber(data.GetStageOfflineRevenew(_currentStage), 0);
        SyncCollectButtons(data, _currentStage);
    }

    /// <summary>The offline reward of the shop shown, while it has one to take.</summary>
    public void OnClickOfflineReward()
    {
        var data = DataMgr.Instance;
        if (data is null || !IsShopPage(data) || data.IsRecivedOfflineReward(_currentStage)) return;
        if (data.GetCurrentOfflineRewardInfo(_currentStage)._currentRewardMoney.GetValue() < 1) return;
        Open(PopupMgr.InGamePopup.OfflineReward, [_currentStage]);
    }

    /// <summary>Move play to the shop shown (asked first).</summary>
    public void OnClickSelectStage()
    {
        var data = DataMgr.Instance;
        if (data is null || !IsShopPage(data)) return;
        // Only another shop that is open: play cannot move to a shop not bought, nor to the one it is in.
        int here = Simulation.InGameMgr.instance?.GetCurrentStage() ?? data.GetLastSelectedStage();
        if (_currentStage == here) return;
        Open(PopupMgr.InGamePopup.StreetVisit, [_currentStage]);
    }

    public void OnClickRanking() => Open(PopupMgr.InGamePopup.Ranking, null);

    public void OnClickManagement() => Open(PopupMgr.InGamePopup.Management, null);

    public void OnClickGarage() => Open(PopupMgr.InGamePopup.Garage, null);

    public void OnClickOOTD() => Open(PopupMgr.InGamePopup.OOTD, null);

    private bool IsShopPage(DataMgr data) => _currentStage < _streetStageMax && data.IsUnlockedStage(_currentStage);

    private static void Open(PopupMgr.InGamePopup kind, int[]? options) =>
        PopupMgr.instance?.OpenPopup(kind, options, PopupMgr.OpenType.Normal, null, false);
}
