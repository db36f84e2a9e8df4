using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The red badge on a button, following one notice category of the data manager. It stays hidden
/// until the tutorial is complete.
/// </summary>
public sealed class NotiIconCtrl : Behaviour
{
    public NoticeUICategory _uiCategory;
    public GameObject? _icon;
    public bool _isInit;

    private Action<InGameMgr.InGameEventType, int, int>? _onInGameEvent;
    private Action<NoticeUICategory, int>? _onUIState;
    private InGameMgr? _events;
    private DataMgr? _data;

    protected override void Start()
    {
        SetIcon(false);
        // A badge that starts after the tutorial was completed (one inside a popup opened later)
        // would wait for a completion that has already been announced.
        if (IsTutorialComplete())
        {
            Init();
            return;
        }
        _events = InGameMgr.instance;
        if (_events is null) return;
        _onInGameEvent ??= OnInGameEvent;
        _events._NoticeInGameEvent += _onInGameEvent;
    }

    /// <summary>Once: shows the badge for the category's current state and follows its changes.</summary>
    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        _data = DataMgr.Instance;
        if (_data is not null)
        {
            SetIcon(_data.GetUINoticeState(_uiCategory) != 0);
            _onUIState ??= OnUIState;
            _data._NoticeChangeUIState += _onUIState;
        }
        StopListeningToEvents();
    }

    /// <summary>Shows the badge only when asked to and the tutorial is complete.</summary>
    public void SetActive(bool active) => SetIcon(active && IsTutorialComplete());

    public bool IsActive() => _icon?.activeSelf ?? false;

    protected override void OnDestroy()
    {
        StopListeningToEvents();
        if (_data is not null && _onUIState is not null) _data._NoticeChangeUIState -= _onUIState;
        _data = null;
    }

    private void OnInGameEvent(InGameMgr.InGameEventType type, int option, int stage)
    {
        if (type == InGameMgr.InGameEventType.AllCompleteTutorial) Init();
    }

    private void OnUIState(NoticeUICategory category, int state)
    {
        if (category == _uiCategory) SetIcon(state != 0);
    }

    private void StopListeningToEvents()
    {
        if (_events is not null && _onInGameEvent is not null) _events._NoticeInGameEvent -= _onInGameEvent;
        _events = null;
    }

    private void SetIcon(bool show)
    {
        if (_icon is not null && _icon.activeSelf != show) _icon.SetActive(show);
    }

    private static bool IsTutorialComplete() => DataMgr.Instance?.CheckTutorialAllComplete() ?? false;
}
