/*
 * Keeps a button's look and visibility in step with the guide-quest state of the current stage.
 * Init subscribes to DataMgr's state notices and InGameMgr's game events, then reads the state
 * once; later changes arrive through the two Notice handlers. All of them end in SyncState, which
 * stores the state and picks the image. OnDestroy removes the subscriptions.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The heads-up display's guide-quest button: its look says whether the shown stage's quest is under
/// way or ready to be rewarded, with a chime when one becomes ready. It opens the quest popup.
/// </summary>
public sealed class GuideQuestButtonCtrl : Behaviour
{
    public const string EnableParameter = "Enable";
    public const int ReadySound = 4;

    /// <summary>[0] idle, [1] under way, [2] the reward is ready.</summary>
    public GameObject?[] _stateImgs = new GameObject?[3];
    /// <summary>
    /// The last state shown; NoticeChangeUIState compares against it to ignore repeats.
    /// </summary>
    public MissionState _state = MissionState.Doing;
    public Animator? _anim;

    /// <summary>
    /// The delegates are kept so that OnDestroy can remove the same ones, and a non-null field
    /// marks that the subscription has been made, so a second Init does not subscribe twice.
    /// </summary>
    private Action<NoticeUICategory, int>? _onUIState;
    private Action<InGameMgr.InGameEventType, int, int>? _onInGameEvent;
    private DataMgr? _data;
    private InGameMgr? _events;

    public void Init()
    {
        _data = DataMgr.Instance;
        if (_data is not null && _onUIState is null)
        {
            _onUIState = NoticeChangeUIState;
            _data._NoticeChangeUIState += _onUIState;
        }
        _events = InGameMgr.instance;
        if (_events is not null && _onInGameEvent is null)
        {
            _onInGameEvent = NoticeInGameEvent;
            _events._NoticeInGameEvent += _onInGameEvent;
        }
        SyncState(CurrentState());
    }

    public void SetActive(bool active)
    {
        gameObject.SetActive(active);
        if (!active) return;
        // The state is read again on showing; if all quests are complete, SyncState switches the
        // object off again.
        SyncState(CurrentState());
        _anim?.SetBool(EnableParameter, true);
    }

    public void SyncState(MissionState state)
    {
        _state = state;
        switch (state)
        {
            case MissionState.None:
                // Changes the image alone and leaves the button shown or hidden as it was.
                Looks(0);
                break;
            case MissionState.AllComplete:
                gameObject.SetActive(false);
                Looks(0);
                break;
            case MissionState.Doing:
                Show();
                Looks(1);
                break;
            case MissionState.Done:
                Show();
                Looks(2);
                break;
            case MissionState.Rewarded:
                Show();
                Looks(0);
                break;
        }
    }

    public void NoticeChangeUIState(NoticeUICategory category, int state)
    {
        if (category != NoticeUICategory.State_GuideQuest || state == (int)_state) return;
        // The chime sits after the repeat check and outside SyncState, so it sounds on a notice
        // that changes the state to Done, but not when Init, SetActive or a stage change finds the
        // quest already done.
        if (state == (int)MissionState.Done) SoundMgr.Instance?.PlayFX(ReadySound, 1f);
        SyncState((MissionState)state);
    }

    public void NoticeInGameEvent(InGameMgr.InGameEventType type, int option, int stage)
    {
        // Quest state is kept per stage, so a new stage needs a fresh read.
        if (type == InGameMgr.InGameEventType.ChangeStage) SyncState(CurrentState());
    }

    public void OnClick() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.GuideResult, null, PopupMgr.OpenType.Normal, null, false);

    protected override void OnDestroy()
    {
        // The managers may be destroyed before this button, so each is checked for being alive
        // before its event is touched.
        if (EngineObject.IsAlive(_data) && _onUIState is not null) _data!._NoticeChangeUIState -= _onUIState;
        if (EngineObject.IsAlive(_events) && _onInGameEvent is not null) _events!._NoticeInGameEvent -= _onInGameEvent;
    }

    // The button belongs to play after the tutorial; a quest counted during it waits until then.
    private void Show()
    {
        // Comparing with false lets a missing TutorialMgr count as finished. SyncState still sets
        // the image after this return, so the look is right once the button appears.
        if (TutorialMgr.Instance?.IsAllComplete() == false) return;
        gameObject.SetActive(true);
        _anim?.SetBool(EnableParameter, true);
    }

    private void Looks(int shown)
    {
        // Exactly the matching index is switched on; null slots are skipped.
        for (int i = 0; i < _stateImgs.Length; i++) _stateImgs[i]?.SetActive(i == shown);
    }

    private static MissionState CurrentState()
    {
        var data = DataMgr.Instance;
        int stage = InGameMgr.instance?.GetCurrentStage() ?? 0;
        // Without a DataMgr the state is None, which shows the idle image.
        return data is null ? MissionState.None : (MissionState)data.GetCurrentGuideState(stage);
    }
}
