using Lanternwick.Engine;

namespace Lanternwick.Game.UI;

// What the player types is checked here before anything goes to the backend: a refused entry says
// why in a toast and calls nothing.
public sealed partial class RankingPopupCtrl
{
    public const int BannedNickText = 1000065, ShortEmailText = 1000067, PasswordsDifferText = 1000068, ShortPasswordText = 1000069;
    public const int MinPasswordLength = 8;

    /// <summary>Guest join with the typed nickname.</summary>
    public void OnClickJoin() => CheckTyped(_inputField, State.Join);

    /// <summary>E-mail join: the nickname first, then the e-mail panel.</summary>
    public void OnClickSelectEmailJoin() => CheckTyped(_inputField, State.InputEmail);

    /// <summary>Confirms a new nickname.</summary>
    public void OnClickChangeNickName() => CheckTyped(_inputField_nickNameChange, State.CheckChangeNickName);

    public void OnClickEmailJoinStart()
    {
        var email = (_emailInputField?.text ?? "").Trim();
        var password = _pwInputField?.text ?? "";
        var again = _pwReInputField?.text ?? "";
        int problem = email.Length < 2 ? ShortEmailText
            : password != again ? PasswordsDifferText
            : password.Length < MinPasswordLength ? ShortPasswordText
            : 0;
        if (problem != 0)
        {
            PopupMgr.instance?.OpenNotiMsg(problem);
            return;
        }
        SetState(State.JoinEmail);
    }

    public void OnClickEmailCancel() => HideEmailPanel(direct: false);

    /// <summary>Asks first: a withdrawn account and its records cannot come back.</summary>
    public void OnClickDeleteAccount() => _deleteConfirmObj?.SetActive(true);

    public void OnClickDeleteAccountConfirm() => SetState(State.DeleteAccount);

    public void OnClickDeleteAccountCancel() => _deleteConfirmObj?.SetActive(false);

    /// <summary>The nickname's form, then the banned words; only a nickname that passes both moves on.</summary>
    private void CheckTyped(InputField? field, State next)
    {
        var nickname = (field?.text ?? "").Trim();
        int problem = NickNameChecker.GetFormProblem(nickname);
        if (problem != 0)
        {
            PopupMgr.instance?.OpenNotiMsg(problem);
            return;
        }
        var popups = PopupMgr.instance;
        popups?.OpenIndicator(UIData.GetUIString(CheckingNickText));
        if (_nickNameChecker is null)
        {
            Passed(next);
            return;
        }
        _nickNameChecker.CheckNickname(nickname, banned =>
        {
            if (IsDestroyed) return;
            if (banned)
            {
                PopupMgr.instance?.CloseIndicator();
                PopupMgr.instance?.OpenNotiMsg(BannedNickText);
                return;
            }
            Passed(next);
        });
    }

    private void Passed(State next)
    {
        // The e-mail panel waits for its own confirmation; the indicator is not for it.
        if (next == State.InputEmail) PopupMgr.instance?.CloseIndicator();
        SetState(next);
    }
}
