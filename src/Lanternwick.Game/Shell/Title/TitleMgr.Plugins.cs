using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Shell;

public partial class TitleMgr
{
    private IEnumerator InitPluginsRoutine()
    {
        SetStepText("( Init Plugin )");
        yield return new WaitForSecondsRealtime(0.2f);
        // The remote version gates stay as the fetch left them: a result that came in the waits holds.
        _data.CheckRecover();
        PlugInMgr.Instance?.Init();
        ResourceMgr.Instance?.Init();
        SetStepText("( Load sound data )");
        yield return new WaitForSecondsRealtime(0.2f);
        SoundMgr.Instance?.InitSoundMgr();
        SetStepText("( Init Payment info )");
        yield return new WaitForSecondsRealtime(0.2f);
        PaymentMgr.Instance?.Init();
        yield return new WaitForSecondsRealtime(0.1f);
        SetStepText("( Init notification )");
        yield return new WaitForSecondsRealtime(0.1f);
        PlugInMgr.Instance?.RegistrationNotiChannel();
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
        if (_ExitPopupCtrl is not null && IsShown(_ExitPopupCtrl))
        {
            _ExitPopupCtrl.OnClickCloseButton();
            return;
        }
        if (_noticeVersionPopup is not null && IsShown(_noticeVersionPopup))
        {
            if (_noticeVersionPopup.CloseButtonShown) _noticeVersionPopup.OnClickCloseButton();
            else OpenExitPopup();
            return;
        }
        // The numeric order counts: InitCloudService (5) is past InitPlugins (4).
        if (IsShown(_agreementPopup) || (int)_state >= (int)State.InitPlugins) OpenExitPopup();
    }

    public void OnClickScreen()
    {
        if (_state != State.TouchEnable || _delay > 0f) return;
        // A required update cannot be tapped past, whether or not its popup is in the way.
        if (PlugInMgr.Instance?.CheckLimitVersionCode() ?? false)
        {
            if (_noticeVersionPopup is not null && !IsShown(_noticeVersionPopup)) OpenVersionPopup(closable: false);
            return;
        }
        SetState(State.GoInGame);
    }

    public void OnClickAgreeBT()
    {
        _data.SetAcceptTerms();
        _agreementPopup?.ClosePopup(false);
    }

    public void OnClickPrivacy() => MyUtil.OpenPrivacyURL(false);

    public void OnClickGameService() => MyUtil.OpenServiceURL(false);

    public void OnClickUpdate() => MyUtil.OpenStorePage();

    public void OpenExitPopup() => _ExitPopupCtrl?.OpenPopup(false);

    private static bool IsShown(PopupCtrl? popup) => popup is not null && popup.IsActive() && !popup.IsClosing;

    private void NoticeClosedAgreementPopup(PopupCtrl popup)
    {
        popup.NoticeClosed = null;
        if (_state == State.AgreePopup) SetState(State.LoadResource);
    }

    private void OpenVersionPopup(bool closable) => _noticeVersionPopup?.OpenPopup(closable);
}
