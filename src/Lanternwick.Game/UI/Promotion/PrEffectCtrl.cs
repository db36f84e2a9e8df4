using Lanternwick.Game.Foundation;
using EventType = Lanternwick.Game.Simulation.InGameMgr.InGameEventType;
using PrBuffType = Lanternwick.Game.Simulation.PrTimeMgr.PrBuffType;

namespace Lanternwick.Game.UI;

/// <summary>One screen effect per promotion type, slid in while that promotion runs on the shown stage.</summary>
public sealed class PrEffectCtrl : PrHudListener
{
    /// <summary>Per type: pose 0 out of sight, pose 1 shown.</summary>
    public UIMovingCtrl?[] _movingCtrls = new UIMovingCtrl?[PrPopupCtrl.TypeCount];

    /// <summary>Called by the heads-up display when it starts.</summary>
    public void Init()
    {
        foreach (var m in _movingCtrls) m?.SetPosition(0);
        JoinInGameEvents();
    }

    protected override void NoticeInGameEvent(EventType type, int option, int stage)
    {
        var pr = Simulation.InGameMgr.instance?._prTimeMgr;
        int shown = ShownStage;
        for (int t = 0; t < _movingCtrls.Length; t++)
            SetActive((PrBuffType)t, pr is not null && pr.GetActiveBuffIdxInList((PrBuffType)t, shown) >= 0);
    }

    public void SetActive(PrBuffType type, bool active)
    {
        if (_movingCtrls[(int)type] is not { } m) return;
        if (active && m.GetCurrentPosition() != 1) m.StartMove(1, 0f, 0.3f, 0.7f, false);
        else if (!active && m.GetCurrentPosition() != 0) m.StartMove(0, 0f, -0.3f, 0.3f, false);
    }
}
