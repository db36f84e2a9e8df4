/*
 * Confirms a cloud operation and then runs it. SetOption picks the operation and must come before
 * OpenPopup, which shows the matching message; OnClickOK starts the work. Save and delete report
 * later through Answer, while a restore is answered at once and, if it succeeds, reloads the title
 * scene. _buttonUsed blocks a second request while one is running, and _opening ties each answer
 * to the opening that asked.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The confirmation of a cloud operation that replaces something: a save over the backup, a restore
/// over the progress on this device, or the backup's deletion. It names the backup and the account.
/// </summary>
public sealed partial class ReplaceDataPopupCtrl : PopupCtrl
{
    public const int SavingText = 156, SavedText = 157, SaveFailedText = 158, RestoreFailedText = 152;
    public const int DeletingText = 159, DeletedText = 160, DeleteFailedText = 161;

    /// <summary>
    /// Kept between openings: without a valid option the last operation stays, which is Save at
    /// first.
    /// </summary>
    public DataPopupType _currentType;
    public GameObject? _save;
    public GameObject? _recover;
    public GameObject? _delete;
    public Text? _beforeDataInfo;
    public Text? _userInfo;

    // Counts the openings: the answer to an earlier opening's request never closes a later one.
    private int _opening;

    /// <summary>
    /// Null, empty or undefined options change nothing: [1] picks Recover, while [7] leaves the
    /// current type.
    /// </summary>
    public override void SetOption(int[]? options)
    {
        if (options is { Length: > 0 } && Enum.IsDefined((DataPopupType)options[0])) _currentType = (DataPopupType)options[0];
    }

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _opening++;
        var cloud = MyGameCenterMgr.Instance;
        // Without a cloud manager the date is empty and the account shows NoPlayerId.
        if (_beforeDataInfo is not null) _beforeDataInfo.text = cloud?.GetSavedDataInfo() ?? "";
        if (_userInfo is not null) _userInfo.text = cloud?.GetGamecenterID() ?? MyGameCenterMgr.NoPlayerId;
        _save?.SetActive(_currentType == DataPopupType.Save);
        _recover?.SetActive(_currentType == DataPopupType.Recover);
        _delete?.SetActive(_currentType == DataPopupType.Delete);
    }

    /// <summary>
    /// Does nothing without a cloud manager or while an earlier click still holds _buttonUsed.
    /// </summary>
    public void OnClickOK()
    {
        var cloud = MyGameCenterMgr.Instance;
        var popups = PopupMgr.instance;
        if (cloud is null || _buttonUsed) return;
        _buttonUsed = true;
        // Copied to a local so the callbacks keep this opening's number even if _opening moves on.
        int opening = _opening;
        switch (_currentType)
        {
            case DataPopupType.Save:
                popups?.OpenIndicator(UIData.GetUIString(SavingText));
                cloud.StartBackup(ok => Answer(opening, ok, SavedText, SaveFailedText));
                break;
            case DataPopupType.Recover:
                // True leads straight to the title scene, so the button stays used and no message
                // is shown.
                if (cloud.StartRecoverData())
                {
                    cloud.Off();
                    SoundMgr.Instance?.StopBGM();
                    SceneManager.LoadScene(TitleMgr.SceneName);
                    return;
                }
                // Nothing was started, so the button is released for another try.
                _buttonUsed = false;
                popups?.OpenErrPopup(UIData.GetUIString(RestoreFailedText));
                break;
            case DataPopupType.Delete:
                popups?.OpenIndicator(UIData.GetUIString(DeletingText));
                cloud.DeleteBackupData(ok => Answer(opening, ok, DeletedText, DeleteFailedText));
                break;
        }
    }

    /// <summary>
    /// Ends a save or delete. The indicator and the message belong to PopupMgr, so they are handled
    /// even for an answer from an earlier opening.
    /// </summary>
    private void Answer(int opening, bool ok, int doneText, int failedText)
    {
        if (IsDestroyed) return;
        var popups = PopupMgr.instance;
        popups?.CloseIndicator();
        popups?.OpenNotiMsg(ok ? doneText : failedText);
        // If opening 3 asked and the popup is now at 4, the answer must neither close it nor
        // release a button that the newer request may hold.
        if (opening != _opening) return;
        // Success closes the popup; failure keeps it open and lets the player try again.
        if (ok) OnClickCloseButton();
        else _buttonUsed = false;
    }
}
