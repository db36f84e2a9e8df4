using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// A heads-up button that offers the starter or the premium packs while they are on sale: shown,
/// hidden and re-iconed only by the data manager's announcements of its category.
/// </summary>
public sealed partial class PackageIAPBTCtrl : Behaviour
{
    public NoticeUICategory _noticeCategory = NoticeUICategory.State_StarterPackageBT;
    public Image? _iconImage;
    /// <summary>[0] the starter icon, [1] the premium icon.</summary>
    public Sprite?[] _iconSprites = new Sprite?[2];
    public State _state;

    private DataMgr? _data;
    private Action<NoticeUICategory, int>? _onState;
    private InGameMgr? _events;
    private Action<InGameMgr.InGameEventType, int, int>? _onInGameEvent;

    protected override void Start()
    {
        _data = DataMgr.Instance;
        if (_data is null) return;
        _state = (State)_data.GetUINoticeState(_noticeCategory);
        Sync();
        _onState ??= NoticeChangeUIState;
        _data._NoticeChangeUIState += _onState;
        // Hidden through the tutorial: the stove and the tables it points at lie under these buttons.
        _events = InGameMgr.instance;
        if (_events is null) return;
        _onInGameEvent ??= OnInGameEvent;
        _events._NoticeInGameEvent += _onInGameEvent;
    }

    protected override void OnDestroy()
    {
        if (_data is not null && _onState is not null) _data._NoticeChangeUIState -= _onState;
        if (_events is not null && _onInGameEvent is not null) _events._NoticeInGameEvent -= _onInGameEvent;
        _data = null;
        _events = null;
    }

    private void OnInGameEvent(InGameMgr.InGameEventType type, int option, int stage)
    {
        if (type == InGameMgr.InGameEventType.AllCompleteTutorial) Sync();
    }

    private void NoticeChangeUIState(NoticeUICategory category, int state)
    {
        if (category != _noticeCategory) return;
        _state = (State)state;
        Sync();
    }

    private void Sync()
    {
        gameObject.SetActive(_state != State.Off && (_data?.CheckTutorialAllComplete() ?? true));
        if (_iconImage is null) return;
        if (_state == State.Starter) _iconImage.sprite = _iconSprites[0];
        else if (_state == State.Premium) _iconImage.sprite = _iconSprites[1];
    }

    /// <summary>Its button: the offer of its state.</summary>
    public void OnClick()
    {
        var kind = _state switch
        {
            State.Starter => PopupMgr.InGamePopup.StartPackage,
            State.Premium => PopupMgr.InGamePopup.PremiumPackage,
            _ => PopupMgr.InGamePopup.None,
        };
        if (kind != PopupMgr.InGamePopup.None) PopupMgr.instance?.OpenPopup(kind, null, PopupMgr.OpenType.Normal, null, false);
    }
}
