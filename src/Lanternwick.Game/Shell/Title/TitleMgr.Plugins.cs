using System.Collections;
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

public partial class TitleMgr
{
    private IEnumerator InitPluginsRoutine()
    {
        SetStepText("( Init Plugin )");
        yield return new WaitForSecondsRealtime(0.2f);
        // The remote version gates stay as the fetch left them: a result that came in the waits holds.
        _boot.CheckRecover();
        _boot.InitPlugIns();
        _boot.InitResources();
        SetStepText("( Load sound data )");
        yield return new WaitForSecondsRealtime(0.2f);
        _boot.InitSoundMgr();
        SetStepText("( Init Payment info )");
        yield return new WaitForSecondsRealtime(0.2f);
        _boot.InitPayment();
        yield return new WaitForSecondsRealtime(0.1f);
        SetStepText("( Init notification )");
        yield return new WaitForSecondsRealtime(0.1f);
        _boot.RegistrationNotiChannel();
        _completePlugins = true;
    }

    /// <summary>The bar creeps up towards its target at 0.1 a second and never goes down.</summary>
    private void MoveLoadingBar(float dt)
    {
        if (_loadingProgress is null) return;
        float v = _loadingProgress.value;
        if (_loadingBarTargetV > v) _loadingProgress.value = v + LoadingBarSpeed * dt;
    }

    /// <summary>The back key: the exit popup first, then the version popup, then the exit popup once set-up has begun.</summary>
    public void OnBackKey()
    {
        if (_ExitPopupCtrl is not null && _ExitPopupCtrl.IsShown)
        {
            _ExitPopupCtrl.ClosePopup(false);
            return;
        }
        if (_noticeVersionPopup is not null && _noticeVersionPopup.IsShown)
        {
            if (_noticeVersionPopup.CloseButtonShown) _noticeVersionPopup.OnClickCloseButton();
            else OpenExitPopup();
            return;
        }
        // The numeric order counts: InitCloudService (5) is past InitPlugins (4).
        if ((_agreementPopup is not null && _agreementPopup.IsShown) || (int)_state >= (int)State.InitPlugins) OpenExitPopup();
    }

    public void OnClickScreen()
    {
        if (_state != State.TouchEnable || _delay > 0f) return;
        // A required update cannot be tapped past, whether or not its popup is in the way.
        if (_boot.CheckLimitVersionCode())
        {
            if (_noticeVersionPopup is not null && !_noticeVersionPopup.IsShown) OpenVersionPopup(closable: false);
            return;
        }
        SetState(State.GoInGame);
    }

    public void OnClickAgreeBT()
    {
        _boot.SetAcceptTerms();
        _agreementPopup?.ClosePopup(false);
    }

    public void OnClickPrivacy() => _boot.OpenPrivacyPage();

    public void OnClickGameService() => _boot.OpenTermsPage();

    public void OnClickUpdate() => _boot.OpenStorePage();

    public void OpenExitPopup() => _ExitPopupCtrl?.OpenPopup(false);

    public void OnClickExit() => Foundation.MyUtil.ExitApp();

    private void NoticeClosedAgreementPopup(TitlePopup popup)
    {
        popup.NoticeClosed = null;
        if (_state == State.AgreePopup) SetState(State.LoadResource);
    }

    private void OpenVersionPopup(bool closable)
    {
        if (_noticeVersionPopup is null) return;
        _noticeVersionPopup._closeButton?.SetActive(closable);
        if (_noticeVersionText is not null)
            _noticeVersionText.text = closable
                ? "A new version is available.\nUpdate now for the latest dishes and fixes."
                : "This version is no longer supported.\nPlease update the game to keep playing.";
        _noticeVersionPopup.OpenPopup(false);
    }
}
