using Lanternwick.Engine;
using Lanternwick.Game.Data;

namespace Lanternwick.Game.Simulation;

/// <summary>
/// What the play scene asks of the tutorial, the popup manager, sound, resources, the plug-ins and the
/// backend. Their managers answer through it; <see cref="InGameMgr.Services"/> starts with stand-ins
/// that open nothing, allow every move and find templates by id.
/// </summary>
public interface IInGameServices
{
    // The tutorial gate.
    bool PossibleControl(TutWaitType type);
    void NoticeTutorialWaitEvent(TutWaitType type);
    void NoticeTutorialStartEvent(TutStartType type, int option);
    void InitTutorial();
    /// <summary>The tutorial's <c>_allComplete</c>.</summary>
    bool IsTutorialAllComplete();

    // Popups.
    /// <summary>Creates the popups and toast boxes over the next frames, then calls back.</summary>
    void StartLoadPopups(Action<bool> callback);
    /// <summary>A popup is open (<c>PopupMgr::IsActive</c>).</summary>
    bool IsPopupActive();
    void AddAllClosedPopupListener(Action listener);
    void RemoveAllClosedPopupListener(Action listener);
    void OpenOfflineRewardPopup(bool waitingEmpty);
    void OpenEventPopup();

    // Sound.
    bool HasSound();
    void PlayFX(int fxID, float volume);
    void PlayBGM(int bgmID);
    void StopBGM();

    // Resources.
    /// <summary>The resource manager's <c>_loaded</c>.</summary>
    bool IsResourceLoaded();
    GameObject? GetPrefab(string prefabID);

    // Plug-ins and backend.
    void ServerInit();
    void Log_Login();
    void StartCheckInviteServerData();
    void StartInGameSetting();
}
