using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

/// <summary>
/// The settings: three sound switches, the language list, the cloud backup, the restore of store
/// purchases, support mail, the terms and the reset of all progress, with the version. The switches are kept when the popup closes.
/// </summary>
public sealed class SettingPopupCtrl : PopupCtrl
{
    public const int TapSound = 2, BurpSound = 201;

    public Text? _versionText;
    public GameObject? _checkImg;
    public GameObject? _checkBgmImg;
    public GameObject? _checkBurpsFxImg;
    public LanguagePopupCtrl? _selectLanguagePopupCtrl;
    /// <summary>The reset confirmation, held here: nothing else opens it.</summary>
    public ResetPopupCtrl? _resetPopupCtrl;
    /// <summary>The selected language's name on its row.</summary>
    public Text? _languageName;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        _selectLanguagePopupCtrl?.ClosePopup(true);
        _resetPopupCtrl?.ClosePopup(true);
        if (_versionText is not null) _versionText.text = GameVersion._sVersion;
        if (_languageName is not null && DataMgr.Instance?.GetLanguageData(LanguagePopupCtrl.SelectedListPosition()) is { } row)
            _languageName.text = row.langName;
        SyncSndSetting();
    }

    public void SyncSndSetting()
    {
        var data = DataMgr.Instance;
        if (data is null) return;
        _checkImg?.SetActive(data.GetFXFlag());
        _checkBgmImg?.SetActive(data.GetBGMFlag());
        _checkBurpsFxImg?.SetActive(data.GetBurpsFlag());
    }

    public void OnClickSndFxOnOff()
    {
        if (DataMgr.Instance is not { } data) return;
        data.ChangeFXFlag();
        if (data.GetFXFlag()) SoundMgr.Instance?.PlayFX(TapSound, 1f);
        SyncSndSetting();
    }

    public void OnClickSndBgmOnOff()
    {
        if (DataMgr.Instance is not { } data) return;
        data.ChangeBGMFlag();
        if (data.GetBGMFlag()) InGameMgr.instance?.PlayBGM();
        else SoundMgr.Instance?.StopBGM();
        SyncSndSetting();
    }

    public void OnClickSndBurpsOnOff()
    {
        if (DataMgr.Instance is not { } data) return;
        data.ChangeBurpsFlag();
        if (data.GetBurpsFlag()) SoundMgr.Instance?.PlayFX(BurpSound, 1f);
        SyncSndSetting();
    }

    public void OnClickLanguageChange() => _selectLanguagePopupCtrl?.OpenPopup(false);

    public void OnClickDataBackup() =>
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.DataSave, null, PopupMgr.OpenType.Normal, null, false);

    /// <summary>Asks the store for what was bought before; the payment manager tells the player the outcome.</summary>
    public void OnClickRestore() => PaymentMgr.Instance?.StartRestore(null);

    public void OnClickReset() => _resetPopupCtrl?.OpenPopup(false);

    public void OnClickTerms() => MyUtil.OpenServiceURL(DataMgr.Instance?.NowKorean() ?? true);

    public void OnClickPrivacy() => MyUtil.OpenPrivacyURL(DataMgr.Instance?.NowKorean() ?? true);

    /// <summary>The close button and the back key close a child that is open before the settings.</summary>
    public override void OnClickCloseButton()
    {
        if (IsOpen(_resetPopupCtrl)) _resetPopupCtrl!.OnClickCloseButton();
        else if (IsOpen(_selectLanguagePopupCtrl)) _selectLanguagePopupCtrl!.OnClickCloseButton();
        else base.OnClickCloseButton();
    }

    public override void ClosePopup(bool direct)
    {
        base.ClosePopup(direct);
        DataMgr.Instance?.SaveDataFile(DataMgr.SaveFileType.Option, false);
    }

    private static bool IsOpen(PopupCtrl? child) => child is not null && child.IsActive() && !child.IsClosing;
}
