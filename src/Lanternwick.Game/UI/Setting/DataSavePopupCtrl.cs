/*
 * Switches between a sign-in view and a backup view, both drawn by Refresh from what
 * MyGameCenterMgr reports. When signed in without a known backup, Refresh starts a download, and
 * OnLoaded calls Refresh again on success to bring up the buttons. Restore, delete and saving over
 * an existing backup are handed to the ReplaceData popup; only a first save runs from here.
 * Closing calls Off on the cloud manager and resets the download flag.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// The cloud backup: the platform sign-in, then the backup's date with save, restore and delete.
/// The backup is downloaded once per run before anything can be saved over it, restored or deleted;
/// until a download has succeeded those buttons stay away, and opening the screen tries again.
/// </summary>
public sealed class DataSavePopupCtrl : PopupCtrl
{
    public const int LoadingText = 150, LoadedText = 151, LoadFailedText = 152;
    public const int SigningInText = 153, SignedInText = 154, SignInFailedText = 155;

    public GameObject? _recoverBT;
    public GameObject? _loginUI;
    public GameObject? _iOSBT;
    public GameObject? _googlePlayBT;
    public GameObject? _saveUI;
    public Text? _savedInfoText;
    public Text? _userID;
    public GameObject? _deleteDataBT;
    /// <summary>The save button: like restore and delete, only over a backup that was read.</summary>
    public GameObject? _saveBT;

    /// <summary>
    /// True from the start of a download until its answer or the close of the screen; it keeps
    /// repeated Refresh calls from starting a second one.
    /// </summary>
    private bool _downloading;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        var cloud = MyGameCenterMgr.Instance;
        cloud?.Init();
        Refresh(cloud?.CheckLogin() ?? false);
    }

    public override void ReFocus()
    {
        base.ReFocus();
        Refresh(MyGameCenterMgr.Instance?.CheckLogin() ?? false);
    }

    public void Refresh(bool logined)
    {
        var cloud = MyGameCenterMgr.Instance;
        if (!logined || cloud is null)
        {
            _recoverBT?.SetActive(false);
            _loginUI?.SetActive(true);
            _saveUI?.SetActive(false);
            _iOSBT?.SetActive(false);
            _googlePlayBT?.SetActive(true);
            return;
        }
        _loginUI?.SetActive(false);
        _saveUI?.SetActive(true);
        if (_userID is not null) _userID.text = cloud.GetGamecenterID();
        // Restore and delete need both a finished read and existing data, while save needs only
        // the read, so a player without a backup can make the first one.
        bool loaded = cloud.KnowsBackup();
        _recoverBT?.SetActive(loaded && cloud.HaveBeforeData());
        _deleteDataBT?.SetActive(loaded && cloud.HaveBeforeData());
        _saveBT?.SetActive(loaded);
        if (loaded)
        {
            PopupMgr.instance?.CloseIndicator();
            if (_savedInfoText is not null) _savedInfoText.text = cloud.GetSavedDataInfo();
            return;
        }
        if (_savedInfoText is not null) _savedInfoText.text = "";
        if (_downloading) return;
        // Set before StartLoadData, so that an answer given at once, which clears the flag in
        // OnLoaded, isn't overwritten afterwards.
        _downloading = true;
        PopupMgr.instance?.OpenIndicator(UIData.GetUIString(LoadingText));
        cloud.StartLoadData(OnLoaded);
    }

    private void OnLoaded(bool success)
    {
        // Cleared first, even for a destroyed screen, and before Refresh reads it again.
        _downloading = false;
        if (IsDestroyed) return;
        var popups = PopupMgr.instance;
        popups?.CloseIndicator();
        // A failure doesn't call Refresh, which would start the next download at once and loop
        // while the cloud is unreachable. Opening or refocusing the screen tries again.
        if (!success)
        {
            popups?.OpenNotiMsg(LoadFailedText);
            return;
        }
        popups?.OpenNotiMsg(LoadedText);
        Refresh(true);
    }

    public void OnClickLogin()
    {
        var cloud = MyGameCenterMgr.Instance;
        if (cloud is null) return;
        var popups = PopupMgr.instance;
        popups?.OpenIndicator(UIData.GetUIString(SigningInText));
        cloud.Login(ok =>
        {
            if (IsDestroyed) return;
            PopupMgr.instance?.CloseIndicator();
            PopupMgr.instance?.OpenNotiMsg(ok ? SignedInText : SignInFailedText);
            // Success goes on to the backup view and its download; failure draws the sign-in view
            // again.
            Refresh(ok);
        });
    }

    public void OnClickSave()
    {
        var cloud = MyGameCenterMgr.Instance;
        if (cloud is null) return;
        // With a backup present, nothing is written here and the ReplaceData popup takes over;
        // otherwise there is nothing to overwrite and the save starts directly.
        if (cloud.HaveBeforeData())
        {
            OpenReplace(ReplaceDataPopupCtrl.DataPopupType.Save);
            return;
        }
        PopupMgr.instance?.OpenIndicator(UIData.GetUIString(ReplaceDataPopupCtrl.SavingText));
        cloud.StartBackup(ok =>
        {
            if (IsDestroyed) return;
            PopupMgr.instance?.CloseIndicator();
            PopupMgr.instance?.OpenNotiMsg(ok ? ReplaceDataPopupCtrl.SavedText : ReplaceDataPopupCtrl.SaveFailedText);
            // True even when the save failed, because the sign-in still holds; the buttons and
            // date are read anew from the cloud manager.
            Refresh(true);
        });
    }

    public void OnClickRecoverData() => OpenReplace(ReplaceDataPopupCtrl.DataPopupType.Recover);

    public void OnClickDeleteData() => OpenReplace(ReplaceDataPopupCtrl.DataPopupType.Delete);

    public override void CompleteClose()
    {
        base.CompleteClose();
        StopWaiting();
    }

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        // A direct close has no end of motion to wait for.
        if (direct) StopWaiting();
    }

    /// <summary>The screen has closed: no answer of the cloud is waited for any more.</summary>
    private void StopWaiting()
    {
        MyGameCenterMgr.Instance?.Off();
        // Without this reset, a download abandoned by closing would leave the flag set, and the
        // next open would return early without loading.
        _downloading = false;
    }

    private static void OpenReplace(ReplaceDataPopupCtrl.DataPopupType type) =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.ReplaceData, [(int)type], PopupMgr.OpenType.Normal, null, false);
}
