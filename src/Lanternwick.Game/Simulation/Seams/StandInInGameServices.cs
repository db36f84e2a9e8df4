using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// The services the play scene uses: popups, sound and templates through their managers when they run
/// (no popups, silence and templates by id when they do not), the tutorial through its manager
/// (every move allowed without one), and no backend.
/// </summary>
public class StandInInGameServices : IInGameServices
{
    private Action? _allClosed;

    // The tutorial manager answers when the scene has one; without it every move is allowed.
    public virtual bool PossibleControl(TutWaitType type) => TutorialMgr.Instance?.PossibleControl(type) ?? true;
    public virtual void NoticeTutorialWaitEvent(TutWaitType type) => TutorialMgr.Instance?.NoticeTutorialWaitEvent(type);
    public virtual void NoticeTutorialStartEvent(TutStartType type, int option) => TutorialMgr.Instance?.NoticeTutorialStartEvent(type, option);
    public virtual void InitTutorial() => TutorialMgr.Instance?.InitTutorial();
    public virtual bool IsTutorialAllComplete() => TutorialMgr.Instance?.IsAllComplete() ?? true;

    public virtual void StartLoadPopups(Action<bool> callback)
    {
        if (PopupMgr.instance is { } popups) popups.StartLoad(callback);
        else callback(true);
    }

    public virtual bool IsPopupActive() => PopupMgr.instance?.IsActive() ?? false;

    public void AddAllClosedPopupListener(Action listener)
    {
        if (PopupMgr.instance is { } popups) popups._NoticeAllClosedPopup += listener;
        _allClosed += listener;
    }

    public void RemoveAllClosedPopupListener(Action listener)
    {
        if (PopupMgr.instance is { } popups) popups._NoticeAllClosedPopup -= listener;
        _allClosed -= listener;
    }

    /// <summary>Tells the listeners that the last popup closed (for runs without a popup manager).</summary>
    public void RaiseAllClosedPopup() => _allClosed?.Invoke();

    public virtual void OpenOfflineRewardPopup(bool waitingEmpty) =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.OfflineReward, null, waitingEmpty ? PopupMgr.OpenType.WaitingEmpty : PopupMgr.OpenType.Normal, null, false);

    public virtual void OpenEventPopup() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.Event, null, PopupMgr.OpenType.WaitingEmpty, null, false);

    public virtual bool HasSound() => Sound() is not null;
    public virtual void PlayFX(int fxID, float volume) => Sound()?.PlayFX(fxID, volume);
    public virtual void PlayBGM(int bgmID) => Sound()?.PlayBGM(bgmID);
    public virtual void StopBGM() => Sound()?.StopBGM();

    public virtual bool IsResourceLoaded() => Resource() is not { } r || r.IsLoaded();

    /// <summary>The resource manager's template, or the registered template of that id when it has none.</summary>
    public virtual GameObject? GetPrefab(string prefabID) =>
        Resource()?.GetPrefab(prefabID) ?? (Templates.Has(prefabID) ? Templates.Get(prefabID) : null);

    // The managers are looked up, not created: the play scene runs without them in tests and tools.
    private SoundMgr? _sound;
    private ResourceMgr? _resource;

    private SoundMgr? Sound() => EngineObject.IsAlive(_sound) ? _sound : _sound = EngineObject.FindObjectOfType<SoundMgr>(true);

    private ResourceMgr? Resource() => EngineObject.IsAlive(_resource) ? _resource : _resource = EngineObject.FindObjectOfType<ResourceMgr>(true);

    public virtual void ServerInit() { }
    public virtual void Log_Login() { }
    public virtual void StartCheckInviteServerData() { }
    public virtual void StartInGameSetting() { }
}
