/*
 * Drives the ranking popup as a state machine in which SetState runs a step's entry work and the
 * server's answer calls SetState again. Joining goes through the nickname check and nickname put,
 * signing in goes through EnterLogin, and both lead to score upload, range loading, own rank and
 * finally RankingView. Answers pass through Then, which compares them with the shared _state, so a
 * step's answer counts only while that step is current. Failures pass through Fail, which reports
 * them and hands back the state to enter next.
 */
using Lanternwick.Engine;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

// The account and board chain: each state does its one step and, on the backend's answer, moves on.
// Every failure closes the busy indicator and says why in the error popup.
public sealed partial class RankingPopupCtrl
{
    public const int CreatingText = 1000048, SigningUpText = 1000049, CreateFailedText = 1000050, SignUpFailedText = 1000051;
    public const int CheckingNickText = 1000052, NickTakenText = 1000053, PuttingNickText = 1000054, PutNickFailedText = 1000055;
    public const int SigningInText = 1000056, GuestSignInFailedText = 1000057, EmailSignInFailedText = 1000058;
    public const int UploadingText = 1000059, UploadFailedText = 1000060, LoadingRankingText = 1000061, LoadRankingFailedText = 1000062;
    public const int FindingMyRankText = 1000063, MyRankFailedText = 1000064, DeletingText = 1000070, DeleteFailedText = 1000071;
    public const int DeletedText = 1000073;
    /// <summary>
    /// Compared as text with the code of a refused sign-up; a match leads to signing in instead of
    /// the error popup.
    /// </summary>
    public const string EmailExistsCode = "10008";

    public void SetState(State state)
    {
        // Being offline overrides whichever state was asked for, so no step below sends a request
        // without a network.
        if (!Device.IsNetworkReachable) state = State.NotConnect;
        // Stored before the request goes out, because Then compares the answer with _state; an
        // answer delivered at once would otherwise be dropped.
        _state = state;
        var server = Server;
        var popups = PopupMgr.instance;
        switch (state)
        {
            case State.NotConnect:
                // Whoever opened the busy indicator for the step that could not start, it goes.
                popups?.CloseIndicator();
                HideAllPanels();
                _notConnectedPanel?.SetActive(true);
                break;
            case State.InputNickname:
                _notConnectedPanel?.SetActive(false);
                _createAccountObj?.SetActive(true);
                _deleteAccountBT?.SetActive(false);
                _changeNickNameObj?.SetActive(false);
                _rankUICenter?.SetActive(false);
                break;
            case State.Join:
                // Only the text changes, as CheckTyped has already opened the indicator. JoinEmail
                // has to open its own, because Passed closed it for the e-mail panel.
                popups?.ChangeIndicatorString(UIData.GetUIString(CreatingText));
                // Fail runs while the argument is being worked out, so the error is shown before
                // the nickname panel's state is entered.
                server?.AccountGuest(ok => Then(state, () => SetState(ok ? State.CheckNickName : Fail(CreateFailedText, State.InputNickname))));
                break;
            case State.InputEmail:
                _emailPopupMovingCtrl?.StartPopupMotion(true, true);
                break;
            case State.JoinEmail:
                HideEmailPanel(direct: false);
                popups?.OpenIndicator(UIData.GetUIString(SigningUpText));
                // Both values are read once and captured, so the sign-in after an "exists" answer
                // uses exactly what was sent, even if the fields are edited meanwhile. The e-mail
                // is trimmed, the password is not.
                var email = Typed(_emailInputField);
                var password = _pwInputField?.text ?? "";
                server?.AccountEmailSignUp(email, password, (ok, code) => Then(state, () =>
                {
                    if (ok)
                    {
                        SetState(State.CheckNickName);
                        return;
                    }
                    if (code == EmailExistsCode)
                    {
                        // The address has an account already: sign in to it with what was typed.
                        Server?.SaveEmailInfo(email, password);
                        Server?.SetBeforeRegistEmail();
                        SetState(State.Login);
                        return;
                    }
                    SetState(Fail(SignUpFailedText, State.InputNickname, code));
                }));
                break;
            case State.CheckNickName:
                popups?.OpenIndicator(UIData.GetUIString(CheckingNickText));
                server?.AccountNicknameExists(Typed(_inputField), free => Then(state, () =>
                    SetState(free ? State.InitNickName : Fail(NickTakenText, State.InputNickname))));
                break;
            case State.CheckChangeNickName:
                popups?.OpenIndicator(UIData.GetUIString(CheckingNickText));
                // The same check as for a new account, but it reads the rename field, and a taken
                // name leads back to the rename panel rather than to the join panel.
                server?.AccountNicknameExists(Typed(_inputField_nickNameChange), free => Then(state, () =>
                    SetState(free ? State.ChangeNickName : Fail(NickTakenText, State.InputChangeNickName))));
                break;
            case State.InitNickName:
                popups?.ChangeIndicatorString(UIData.GetUIString(PuttingNickText));
                server?.AccountNicknamePut(Typed(_inputField), ok => Then(state, () =>
                    SetState(ok ? State.UploadUserScore : Fail(PutNickFailedText, State.InputNickname))));
                break;
            case State.ChangeNickName:
                popups?.ChangeIndicatorString(UIData.GetUIString(PuttingNickText));
                server?.AccountNicknamePut(Typed(_inputField_nickNameChange), ok => Then(state, () =>
                    SetState(ok ? State.UploadUserScore : Fail(PutNickFailedText, State.InputChangeNickName))));
                break;
            case State.Login:
                EnterLogin(server, popups);
                break;
            case State.UploadUserScore:
                popups?.ChangeIndicatorString(UIData.GetUIString(UploadingText) + ":1");
                // A tab tap can change _currentRankingType before the answer comes, so the score
                // is filed under the board it was requested for.
                var kind = _currentRankingType;
                server?.LeaderboardPlayerRecord(kind, (ok, score) => Then(state, () =>
                {
                    if (!ok)
                    {
                        // None has no case in the switch, so the chain stops here; at the next
                        // open CompleteOpen sees None and chooses between signing in and joining
                        // again.
                        SetState(Fail(UploadFailedText, State.None));
                        return;
                    }
                    // From here IsChangeRecord is false for this board until the player's value
                    // moves. A returned score of 1200 is kept as 1200, and a value of 1201 counts
                    // as changed.
                    SyncRecordValue(kind, score);
                    // InitRecordInfo clears the flag at each open, so the first board also uploads
                    // the profile, and boards chosen later in that visit go straight to loading
                    // the range.
                    if (_uploadedFlexInfos)
                    {
                        SetState(State.WaitingRankingInfo);
                        return;
                    }
                    _uploadedFlexInfos = true;
                    SetState(State.UploadUserInfo);
                }));
                break;
            case State.UploadUserInfo:
                popups?.ChangeIndicatorString(UIData.GetUIString(UploadingText) + ":2");
                server?.StorageSave(ok => Then(state, () => SetState(ok ? State.WaitingRankingInfo : Fail(UploadFailedText, State.None))));
                break;
            case State.WaitingRankingInfo:
                popups?.ChangeIndicatorString(UIData.GetUIString(LoadingRankingText));
                server?.LeaderboardPlayerRange(_currentRankingType, 1, ServerMgr.RankSlotCount, ok => Then(state, () =>
                    SetState(ok ? State.RecieveMyRank : Fail(LoadRankingFailedText, State.None))));
                break;
            case State.RecieveMyRank:
                popups?.ChangeIndicatorString(UIData.GetUIString(FindingMyRankText));
                server?.LeaderboardPlayerShow(_currentRankingType, (ok, _) => Then(state, () =>
                    SetState(ok ? State.RankingView : Fail(MyRankFailedText, State.None))));
                break;
            case State.RankingView:
                // The chain ends here, so the indicator that the earlier steps kept open and only
                // relabelled is closed at this point.
                popups?.CloseIndicator();
                _notConnectedPanel?.SetActive(false);
                _createAccountObj?.SetActive(false);
                _changeNickNameObj?.SetActive(false);
                _rankUICenter?.SetActive(true);
                _deleteAccountBT?.SetActive(true);
                RefreshRakingListUI();
                break;
            case State.DeleteAccount:
                _deleteConfirmObj?.SetActive(false);
                popups?.OpenIndicator(UIData.GetUIString(DeletingText));
                server?.DeleteAccount(ok => Then(state, () =>
                {
                    if (!ok)
                    {
                        // The account still exists, so the board and its delete button come back.
                        SetState(Fail(DeleteFailedText, State.RankingView));
                        return;
                    }
                    PopupMgr.instance?.CloseIndicator();
                    PopupMgr.instance?.OpenNotiMsg(DeletedText);
                    Server?.ClearServerInfo();
                    // Resets the uploaded values to -1 and the shown flags to false, so the tabs
                    // of the next account upload and load again instead of showing the cached
                    // board.
                    ClearRecordInfo();
                    SetState(State.InputNickname);
                }));
                break;
            case State.InputChangeNickName:
                // AfterSignIn leads here with the signing-in indicator still open, and the player
                // couldn't be asked for a name behind it.
                popups?.CloseIndicator();
                _notConnectedPanel?.SetActive(false);
                _deleteAccountBT?.SetActive(false);
                _createAccountObj?.SetActive(false);
                _rankUICenter?.SetActive(false);
                _changeNickNameObj?.SetActive(true);
                break;
        }
    }

    private void EnterLogin(ServerMgr? server, PopupMgr? popups)
    {
        _rankUICenter?.SetActive(false);
        _createAccountObj?.SetActive(false);
        _changeNickNameObj?.SetActive(false);
        popups?.OpenIndicator(UIData.GetUIString(SigningInText));
        if (server is null) return;
        // The guest branch repeats the call used for joining, while any other signed state uses
        // the e-mail sign-in.
        if (server.SignedServer() == (int)ServerMgr.SignedState.Guest)
        {
            server.AccountGuest(ok => Then(State.Login, () => SetState(ok ? AfterSignIn() : Fail(GuestSignInFailedText, State.None))));
            return;
        }
        server.AccountEmailSignIn((ok, code) => Then(State.Login, () =>
        {
            if (ok)
            {
                SetState(AfterSignIn());
                return;
            }
            // Unlike the guest branch, a failed e-mail sign-in also clears the server info and
            // returns to the nickname panel. The guest branch clears nothing and stops in None, so
            // the next open chooses again.
            var next = Fail(EmailSignInFailedText, State.InputNickname, code);
            Server?.ClearServerInfo();
            SetState(next);
        }));
    }

    /// <summary>
    /// The ?? binds before the ?:, so this reads (CheckNickNameNoSet() ?? true) ? ... : ....
    /// Without a server instance the answer is therefore the nickname panel.
    /// </summary>
    private static State AfterSignIn() => ServerMgr.Instance?.CheckNickNameNoSet() ?? true ? State.InputChangeNickName : State.UploadUserScore;

    /// <summary>An answer for <paramref name="step"/>: acted on only while the popup lives and is still in that step.</summary>
    private void Then(State step, Action next)
    {
        // If the network is lost and _state becomes NotConnect, a late Join answer no longer
        // matches and cannot pull the popup out of the offline panel.
        if (IsDestroyed || _state != step) return;
        next();
    }

    /// <summary>Closes the indicator, says what failed (with the backend's code after it, when given) and names the next state.</summary>
    private static State Fail(int textId, State next, string? code = null)
    {
        var popups = PopupMgr.instance;
        popups?.CloseIndicator();
        // A missing or rejected code gives null, and the message then stands alone.
        popups?.OpenErrPopup(UIData.GetUIString(textId) + (ServiceCodeText(code) ?? ""));
        return next;
    }

    // The backend's code is outside input: only a short code of letters and digits is shown.
    private static string? ServiceCodeText(string? code)
    {
        // The code is shown whole or not at all: "10008" passes, while "bad-code" is dropped
        // because of its hyphen.
        if (string.IsNullOrEmpty(code) || code.Length > 32) return null;
        foreach (char c in code)
            if (!char.IsAsciiLetterOrDigit(c)) return null;
        return code;
    }

    /// <summary>
    /// Trims the same way as CheckTyped, so the nickname sent is the one that passed the form and
    /// banned-word checks. A missing field gives an empty string.
    /// </summary>
    private static string Typed(InputField? field) => (field?.text ?? "").Trim();
}
