using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The display's extrovert-gift button, shown once the gift is unlocked: its charge in percent, and a
/// badge with the "ready" label once it is full.
/// </summary>
public sealed class ExtrovertBTCtrl : ExtrovertUnlockWatch
{
    public Image? _progressImg;
    public NotiIconCtrl? _notiIcon;
    public MyNumber? _percentNumber;
    public GameObject?[] _stateTextObjs = new GameObject?[2];

    protected override void ShowLocked() => gameObject.SetActive(false);

    protected override void ShowUnlocked()
    {
        gameObject.SetActive(true);
        SyncPercent();
    }

    protected override void Update() => SyncPercent();

    public void SyncPercent()
    {
        // Before the first charge the data reads below 0: the gauge shows empty.
        float fill = Math.Clamp(DataMgr.Instance?.GetExtrovertRewardTimeRatio() ?? 0f, 0f, 1f);
        if (_progressImg is not null) _progressImg.fillAmount = fill;
        _percentNumber?.SetNumber((long)(fill * 100f), 0);
        bool badge = _notiIcon?.IsActive() ?? false;
        if (badge && fill < 1f) ShowReady(false);
        else if (!badge && fill >= 1f) ShowReady(true);
    }

    public void OnClick() => PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Extrovert, null, PopupMgr.OpenType.Normal, null, false);

    private void ShowReady(bool ready)
    {
        _notiIcon?.SetActive(ready);
        _stateTextObjs[0]?.SetActive(!ready);
        _stateTextObjs[1]?.SetActive(ready);
    }
}
