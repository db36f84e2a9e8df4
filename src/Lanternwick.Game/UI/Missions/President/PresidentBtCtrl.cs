using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.UI;

/// <summary>The heads-up display's button of the CEO missions, with the badge of a level waiting to be claimed.</summary>
public sealed class PresidentBtCtrl : Behaviour
{
    public NotiIconCtrl? _notiIconCtrl;

    public void OnClick()
    {
        _notiIconCtrl?.SetActive(DataMgr.Instance?.GetUINoticeState(NoticeUICategory.BtNew_CeoMission) == 1);
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.President, null, PopupMgr.OpenType.Normal, null, false);
    }

    /// <summary>A countdown bound in the layout ended: something new may wait.</summary>
    public void NoticeTimerComplete() => _notiIconCtrl?.SetActive(true);
}
