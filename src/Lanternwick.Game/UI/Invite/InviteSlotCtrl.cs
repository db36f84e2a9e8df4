/*
 * Derives one reward's state from two facts in DataMgr: whether it was received and how many
 * invites are complete. Init ties the slot to a mission row and to the callback for its info
 * button, Refresh works the state out again, and OnClickReward claims the reward and opens its
 * announcement.
 */
using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.UI;

/// <summary>
/// One invite reward: its icon and count, and its state: counting ("2/5"), ready to collect, or
/// collected. Rewards are collected in order; a tap collects a ready one once.
/// </summary>
public sealed class InviteSlotCtrl : Behaviour
{
    /// <summary>
    /// These values are also the positions in _stateObj, so the objects must be placed in this
    /// order.
    /// </summary>
    public const int Counting = 0, Claimable = 1, Claimed = 2;
    public const int OutOfOrderText = 1000128;

    public GameObject? _infoBTObj;
    public Image? _icon;
    public Text? _rewardCountText;
    public GameObject? _checkObj;
    public GameObject?[] _stateObj = new GameObject?[3];
    public Text? _countText;
    public int _idx = -1;
    public InviteMissionTableData? _data;
    public Action<int>? NoticeClickInfo;

    /// <summary>
    /// Remains -1 until a Refresh has found both the DataMgr and the mission row.
    /// </summary>
    public int State { get; private set; } = -1;

    public void Init(int idx, Action<int> callback)
    {
        _idx = idx;
        NoticeClickInfo = callback;
        _data = DataMgr.Instance?.GetInviteMissionData(idx);
        if (_data is not null)
        {
            if (_icon is not null) _icon.sprite = ResourceMgr.Instance?.GetIconSprite(_data.iconName) ?? UIArt.Get(_data.iconName);
            if (_rewardCountText is not null) _rewardCountText.text = "x" + _data.rewardCount.ToString("N0", CultureInfo.CurrentCulture);
        }
        // A missing row compares as unequal, so the info button is hidden for it too.
        _infoBTObj?.SetActive(_data?.rewardType == DataMgr.GameValueType.Extrovert);
        Refresh();
    }

    public void Refresh()
    {
        var data = DataMgr.Instance;
        if (data is null || _data is null) return;
        // Tested before the count, so a collected reward stays Claimed whatever the count says.
        if (data.IsRecievedInviteReward(_idx))
        {
            _checkObj?.SetActive(true);
            ActiveStateObj(Claimed);
            return;
        }
        _checkObj?.SetActive(false);
        int total = data.GetInviteCompleteCount();
        // With 5 invites needed, 3 shows "3/5" and 5 is Claimable. The order of collection is not
        // looked at here, so a slot can show Claimable while the one before it is uncollected.
        if (total < _data.inviteCount)
        {
            if (_countText is not null) _countText.text = total.ToString(CultureInfo.InvariantCulture) + "/" + _data.inviteCount.ToString(CultureInfo.InvariantCulture);
            ActiveStateObj(Counting);
        }
        else ActiveStateObj(Claimable);
    }

    public void ActiveStateObj(int state)
    {
        State = state;
        for (int i = 0; i < _stateObj.Length; i++) _stateObj[i]?.SetActive(i == state);
    }

    public void OnClickInfo() => NoticeClickInfo?.Invoke(_idx);

    public void OnClickReward()
    {
        var data = DataMgr.Instance;
        if (data is null || _data is null) return;
        // Runs before the count is tested, so a slot still counting also answers with this message
        // while its predecessor is uncollected. Slot 0 has no predecessor.
        if (_idx > 0 && !data.IsRecievedInviteReward(_idx - 1))
        {
            PopupMgr.instance?.OpenNotiMsg(OutOfOrderText);
            return;
        }
        // Asks the data again instead of using State, which is only as recent as the last Refresh.
        if (data.IsRecievedInviteReward(_idx) || data.GetInviteCompleteCount() < _data.inviteCount) return;
        // The announcement opens only if the data accepts the claim.
        if (!data.RecieveInviteReward(_idx)) return;
        Refresh();
        PopupMgr.instance?.OpenPopup(PopupMgr.InGamePopup.InviteReward, [_idx], PopupMgr.OpenType.Normal, null, false);
    }
}
