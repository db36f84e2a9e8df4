using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Shell;
using Value = Lanternwick.Game.Data.DataMgr.GameValueType;

namespace Lanternwick.Game.UI;

/// <summary>
/// The rankings: followers, cumulative revenue and flex boards of the game backend. The popup walks
/// the player through joining (guest or e-mail), the nickname and signing in, uploads a board's score
/// only when it changed since its last upload, and shows the top three, places 4 to 100 and the
/// player's own place. It keeps its state between opens.
/// </summary>
public sealed partial class RankingPopupCtrl : PopupCtrl
{
    public ServerMgr.RankingType _currentRankingType = ServerMgr.RankingType.Follower;
    public GameObject? _notConnectedPanel;
    public GameObject? _createAccountObj;
    public InputField? _inputField;
    public GameObject? _changeNickNameObj;
    public InputField? _inputField_nickNameChange;
    public NickNameChecker? _nickNameChecker;
    public GameObject? _deleteAccountBT;
    public UIMovingCtrl? _emailPopupMovingCtrl;
    public InputField? _emailInputField;
    public InputField? _pwInputField;
    public InputField? _pwReInputField;
    public GameObject? _rankUICenter;
    public GameObject?[] _rankCetegoryTabSelected = new GameObject?[(int)ServerMgr.RankingType.max];
    public RankingScrollAreaCtrl? _scrollAreaCtrl;
    public RankerInfoBarCtrl?[] _top3RankerInfoCtrl = new RankerInfoBarCtrl?[3];
    public RankerInfoBarCtrl? _myRankInfoCtrl;
    public bool[]? _showCategory;
    public long[]? _uploadedMyRecord;
    public bool _uploadedFlexInfos;
    public State _state = State.None;
    /// <summary>The question before an account is withdrawn, which cannot be undone.</summary>
    public GameObject? _deleteConfirmObj;

    private static ServerMgr? Server => ServerMgr.Instance;

    public override void OpenPopup(bool direct)
    {
        base.OpenPopup(direct);
        Server?.Init();
        if (_state == State.NotConnect && Device.IsNetworkReachable) _state = State.None;
        _scrollAreaCtrl?.Init();
        InitRecordInfo();
        SyncTabUI();
        HideAllPanels();
    }

    /// <summary>Every panel away at once: the board, the account panels, the e-mail panel and the delete question.</summary>
    private void HideAllPanels()
    {
        _notConnectedPanel?.SetActive(false);
        _rankUICenter?.SetActive(false);
        _createAccountObj?.SetActive(false);
        _changeNickNameObj?.SetActive(false);
        HideEmailPanel(direct: true);
        _deleteAccountBT?.SetActive(false);
        _deleteConfirmObj?.SetActive(false);
    }

    public override void CompleteOpen()
    {
        base.CompleteOpen();
        switch (_state)
        {
            case State.RankingView:
                _createAccountObj?.SetActive(false);
                _rankUICenter?.SetActive(true);
                if (IsChangeRecord(_currentRankingType))
                {
                    PopupMgr.instance?.OpenIndicator(UIData.GetUIString(LoadingRankingText));
                    SetState(State.UploadUserScore);
                }
                else RefreshRakingListUI();
                break;
            case State.None:
                SetState(Server?.SignedServer() is > 0 ? State.Login : State.InputNickname);
                break;
            case State.InputNickname:
                SetState(State.InputNickname);
                break;
            case State.NotConnect:
                // Still offline: the reason is shown again rather than an empty window.
                SetState(State.NotConnect);
                break;
        }
    }

    public void InitRecordInfo()
    {
        int kinds = (int)ServerMgr.RankingType.max;
        if (_showCategory is null || _uploadedMyRecord is null)
        {
            _showCategory = new bool[kinds];
            _uploadedMyRecord = new long[kinds];
            Array.Fill(_uploadedMyRecord, -1L);
        }
        else
        {
            for (int t = 0; t < kinds; t++)
                if (IsChangeRecord((ServerMgr.RankingType)t)) _showCategory[t] = false;
        }
        _uploadedFlexInfos = false;
    }

    public void SyncTabUI()
    {
        for (int t = 0; t < _rankCetegoryTabSelected.Length; t++) _rankCetegoryTabSelected[t]?.SetActive(t == (int)_currentRankingType);
    }

    /// <summary>The player's value of the kind differs from the one last uploaded (a kind never uploaded has changed).</summary>
    public bool IsChangeRecord(ServerMgr.RankingType type) =>
        _uploadedMyRecord is null || (uint)type >= (uint)_uploadedMyRecord.Length || PlayerValue(type) != _uploadedMyRecord[(int)type];

    public void SyncRecordValue(ServerMgr.RankingType type, double score)
    {
        if (_uploadedMyRecord is not null && (uint)type < (uint)_uploadedMyRecord.Length) _uploadedMyRecord[(int)type] = (long)score;
    }

    public void ClearRecordInfo()
    {
        if (_showCategory is not null) Array.Fill(_showCategory, false);
        if (_uploadedMyRecord is not null) Array.Fill(_uploadedMyRecord, -1L);
    }

    public void RefreshRakingListUI()
    {
        if (_showCategory is not null) _showCategory[(int)_currentRankingType] = true;
        int n = Server?.GetRankCount(_currentRankingType) ?? -1;
        for (int i = 0; i < _top3RankerInfoCtrl.Length; i++)
        {
            var bar = _top3RankerInfoCtrl[i];
            if (bar is null) continue;
            bar.SetActive(i < n);
            if (i < n) bar.SetRankInfo(_currentRankingType, i);
        }
        _myRankInfoCtrl?.SetRankInfo(_currentRankingType, -1);
        _scrollAreaCtrl?.ChangeCategory((int)_currentRankingType);
        _scrollAreaCtrl?.SetScrollRectInertia(true);
    }

    /// <summary>A tab: its board from the cache when loaded and unchanged, else uploaded and loaded.</summary>
    public void OnClickTap(int type)
    {
        if (type == (int)_currentRankingType || (uint)type >= (uint)ServerMgr.RankingType.max) return;
        _currentRankingType = (ServerMgr.RankingType)type;
        SyncTabUI();
        if (_showCategory is not null && _showCategory[type])
        {
            RefreshRakingListUI();
            return;
        }
        PopupMgr.instance?.OpenIndicator(UIData.GetUIString(LoadingRankingText));
        SetState(State.UploadUserScore);
    }

    private static long PlayerValue(ServerMgr.RankingType type)
    {
        var data = DataMgr.Instance;
        if (data is null) return 0;
        return type switch
        {
            ServerMgr.RankingType.Follower => data.GetValue(Value.Follower),
            ServerMgr.RankingType.TotalRevenue => data.GetValue(Value.CumulativeRevenue),
            _ => data.GetValue(Value.Flex),
        };
    }

    private void HideEmailPanel(bool direct)
    {
        if (_emailPopupMovingCtrl is null) return;
        if (direct)
        {
            _emailPopupMovingCtrl.SetScale(0);
            _emailPopupMovingCtrl.SetActive(false);
        }
        else if (_emailPopupMovingCtrl.GetActive()) _emailPopupMovingCtrl.StartPopupMotion(false, true);
    }
}
