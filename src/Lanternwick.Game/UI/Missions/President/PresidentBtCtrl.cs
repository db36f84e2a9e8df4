using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The heads-up display's button of the CEO missions, with the badge of a level waiting to be claimed.</summary>
public sealed class PresidentBtCtrl : Behaviour
{
    public NotiIconCtrl? _notiIconCtrl;
    /// <summary>Counts down to the period's end unseen; the layout binds its completion to <see cref="NoticeTimerComplete"/>.</summary>
    public RemainTimerCtrl? _periodTimerCtrl;

    protected override void OnEnable() => WatchPeriod();

    public void OnClick()
    {
        _notiIconCtrl?.SetActive(DataMgr.Instance?.GetUINoticeState(NoticeUICategory.BtNew_CeoMission) == 1);
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.President, null, PopupMgr.OpenType.Normal, null, false);
        // The list has started the next period if this one was over: count down to that one's end.
        WatchPeriod();
    }

    /// <summary>A countdown bound in the layout ended: something new may wait.</summary>
    public void NoticeTimerComplete() => _notiIconCtrl?.SetActive(true);

    private void WatchPeriod()
    {
        if (_periodTimerCtrl is null || DataMgr.Instance is not { _ceoMissionUnlocked: true } data) return;
        if (_periodTimerCtrl._setTargetTime && _periodTimerCtrl._targetTime == data.GetCeoMissionEndDate()) return;
        _periodTimerCtrl.Init(data.GetCeoMissionEndDate());
    }
}
