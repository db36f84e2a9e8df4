using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The CEO mission list: one bar per level, made on the first open, and the time left in the
/// period. Every refresh first lets a period that has run out start anew.
/// </summary>
public sealed class PresidentPopupCtrl : PopupCtrl
{
    public RemainTimerCtrl? _remainTimerCtrl;
    public GameObject? _scrollContent;
    public ScrollRect? _scrollRect;
    public GameObject? _missionBarPrefab;
    public PresidentMissionBarCtrl[]? _barCtrls;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        if (_scrollRect is not null) _scrollRect.inertia = false;
        Init();
    }

    public void Init()
    {
        if (_barCtrls is null && _missionBarPrefab is not null && _scrollContent is not null && DataMgr.Instance is { } data)
        {
            int levels = data.GetCeoMissionMaxLevel();
            _barCtrls = new PresidentMissionBarCtrl[levels];
            for (int level = 0; level < levels; level++)
            {
                var go = Instantiate(_missionBarPrefab, _scrollContent.transform);
                go.name = "MissionBar_" + level;
                go.SetActive(true);
                var bar = go.GetComponent<PresidentMissionBarCtrl>()!;
                bar.SetMissionLevel(level);
                _barCtrls[level] = bar;
            }
            PresidentLayout.StackBars(_scrollContent, _barCtrls);
        }
        Refresh();
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        if (_scrollRect is not null) _scrollRect.inertia = true;
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        data.CheckCeoMissionEndDate();
        _remainTimerCtrl?.Init(data.GetCeoMissionEndDate());
        if (_barCtrls is null) return;
        foreach (var bar in _barCtrls) bar.Refresh();
    }

    public override void ReFocus() => Refresh();

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        // An animated close still holds the opener's answer: it hears 0 now.
        NoticePopupAction?.Invoke(0);
    }
}
