using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using EventType = Lanternwick.Game.Simulation.InGameMgr.InGameEventType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The promotion pieces of the heads-up display listen to the play manager's stage and promotion
/// events: this joins the stream once and leaves it when the piece is destroyed.
/// </summary>
public abstract class PrHudListener : Behaviour
{
    private InGameMgr? _joined;
    private Action<EventType, int, int>? _handler;

    protected void JoinInGameEvents()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null || _joined == mgr) return;
        LeaveInGameEvents();
        _handler ??= OnInGameEvent;
        mgr._NoticeInGameEvent += _handler;
        _joined = mgr;
    }

    protected void LeaveInGameEvents()
    {
        if (_joined is not null && _handler is not null) _joined._NoticeInGameEvent -= _handler;
        _joined = null;
    }

    protected override void OnDestroy() => LeaveInGameEvents();

    private void OnInGameEvent(EventType type, int option, int stage)
    {
        if (type is EventType.ChangeStage or EventType.ChangePrState) NoticeInGameEvent(type, option, stage);
    }

    /// <summary>A stage change or a promotion that started or ended.</summary>
    protected abstract void NoticeInGameEvent(EventType type, int option, int stage);

    /// <summary>The stage the camera shows.</summary>
    protected static int ShownStage => InGameMgr.instance?.GetCurrentStage() ?? 0;
}
