using Lanternwick.Engine;
using Lanternwick.Engine.Services;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // Inviting side: completed invites read from the database unlock reward slots, one of which
    // unlocks the recharging extrovert gift. Invited side: the inviter's id from the link, reported
    // once the completion unit is unlocked.

    public int GetInviteMissionMaxCount() => _tableLinker._inviteMissionTable.DataList.Count;

    public InviteMissionTableData? GetInviteMissionData(int tableIdx)
    {
        var rows = _tableLinker._inviteMissionTable.DataList;
        return (uint)tableIdx < (uint)rows.Count ? rows[tableIdx] : null;
    }

    /// <summary>Stores the completed-invite count read for an account id (a count below 0 counts as 0).</summary>
    public void AddInviteCompleteCount(string inviterId, int count)
    {
        if (string.IsNullOrEmpty(inviterId)) return;
        _inviteMissionInfo._inviteComplteDict[inviterId] = Math.Max(0, count);
        if (GetUINoticeState(NoticeUICategory.BtNew_InviteReward) == 1) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_InviteReward, 1);
        SaveDataFile(SaveFileType.Mission, false);
    }

    /// <summary>Collects a reward slot once its invite count is reached; false when it is not, or already collected.</summary>
    public bool RecieveInviteReward(int tableIdx)
    {
        if (GetInviteMissionData(tableIdx) is not { } row || IsRecievedInviteReward(tableIdx)) return false;
        if (GetInviteCompleteCount() < row.inviteCount) return false;
        _inviteMissionInfo._gotRewardList.Add(tableIdx);
        if (row.rewardType == GameValueType.Extrovert)
        {
            _inviteMissionInfo.UnlockExtrovert();
            _inviteMissionInfo._rewardTimerStartDate = GetNow();
            _NoticeChangeUIState?.Invoke(NoticeUICategory.UnlockedExtrovert, 0);
        }
        AddValue(row.rewardType, row.rewardCount, false, true);
        if (GetUINoticeState(NoticeUICategory.BtNew_InviteReward) == 0) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_InviteReward, 0);
        SaveDataFile(SaveFileType.Mission, false);
        return true;
    }

    public bool UsedInvite() => _inviteMissionInfo._usedInvite;

    public void SetUsedInvite()
    {
        _inviteMissionInfo._usedInvite = true;
        SaveDataFile(SaveFileType.Mission, false);
    }

    public void ResetInviteMissionInfo()
    {
        InitInviteMissionInfo();
        SaveDataFile(SaveFileType.Mission, false);
    }

    public bool IsUnlockedExtrovert() => _inviteMissionInfo.IsUnlockedExtrovert();

    public int GetExtrovertRewardChargeHour() => GetGameSettingData(ExtrovertSettingId)?.Value1 ?? 0;

    public int GetExtrovertRewardChargeSec() => (int)Math.Clamp(GetExtrovertRewardChargeHour() * 3600L, int.MinValue, int.MaxValue);

    public int GetExtrovertRewardCount() => GetGameSettingData(ExtrovertSettingId)?.Value2 ?? 0;

    public DateTime GetExtrovertRewardStartDate() => _inviteMissionInfo._rewardTimerStartDate;

    /// <summary>The gauge: 0 to 1 while charging, 1 when ready; below 0 before the first charge starts.</summary>
    public float GetExtrovertRewardTimeRatio()
    {
        var start = _inviteMissionInfo._rewardTimerStartDate;
        if (start == DateTime.MinValue) return 0f;
        // A difference of two dates, never a date plus a span: the "not started" date is the latest one.
        double hours = (GetNow() - start).TotalHours;
        int charge = GetExtrovertRewardChargeHour();
        if (hours >= charge) return 1f;
        return charge > 0 ? (float)(hours / charge) : -1f;
    }

    /// <summary>Pays the charged gift and starts the next charge; false while it is not ready.</summary>
    public bool RecieveExtrovertReward()
    {
        if (!IsPossibleExtrovertReward()) return false;
        AddValue(GameValueType.Gem, GetExtrovertRewardCount(), false, true);
        _inviteMissionInfo._rewardTimerStartDate = GetNow();
        if (GetUINoticeState(NoticeUICategory.BtNew_ExtrovertReward) == 0) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_ExtrovertReward, 0);
        SaveDataFile(SaveFileType.Mission, false);
        return true;
    }

    /// <summary>
    /// Stores the inviter's id from an invite link. The id later names a database path, so only a
    /// service id (letters and digits, 8 to 64 of them) that is not the player's own is taken.
    /// </summary>
    public bool SetInviterId(string inviterId, string? ownId = null)
    {
        if (!ServiceIds.IsId(inviterId))
        {
            Log.Warning("invite link: the inviter id is not a valid id; ignored");
            return false;
        }
        if (ownId is not null && string.Equals(inviterId, ownId, StringComparison.Ordinal))
        {
            Log.Info("invite link: the player's own id; ignored");
            return false;
        }
        _inviterId = inviterId;
        _uploadedInviteComplete = false;
        SaveDataFile(SaveFileType.Mission, false);
        return true;
    }

    public string GetInviterID() => _inviterId;

    public bool NeedCheckInviterUpload() => !string.IsNullOrEmpty(_inviterId) && !_uploadedInviteComplete;

    /// <summary>At start: a report is pending and the completion unit is already unlocked.</summary>
    public bool CheckInviterUploadAfter() => NeedCheckInviterUpload() && IsUnlockedUnit(GameSetting.Instance._inviteCompleteUnitID);

    /// <summary>During play: the unit just unlocked completes the pending invite.</summary>
    public bool CheckInviterUpload(string unlockedUnit) =>
        !string.IsNullOrEmpty(_inviterId) && unlockedUnit == GameSetting.Instance._inviteCompleteUnitID;

    /// <summary>The completion was reported.</summary>
    public void CompleteInviterSave()
    {
        _inviterId = "";
        _uploadedInviteComplete = true;
        SaveDataFile(SaveFileType.Mission, false);
    }
}
