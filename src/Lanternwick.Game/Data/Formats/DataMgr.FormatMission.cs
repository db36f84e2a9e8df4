/*
 * Writes and reads the mission save: guide quests, offline minutes, attendance, stage revenues,
 * the CEO mission and the invite mission. The sections follow the order in which versions added
 * them, so the reader simply returns where an older file ends. When a file has no CEO record,
 * _isFirstCeoMissionRun is set to have the first period started later. The invite list and
 * dictionary are filled without being cleared, so the reader counts on finding them empty.
 */
namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private void WriteMissionBody(BinaryWriter bw)
    {
        bw.Write(GameVersion._missionDataVersion);
        bw.Write(_guideQuestInfo.Length);
        for (int s = 0; s < _guideQuestInfo.Length; s++)
        {
            bw.Write(_guideQuestInfo[s]._currentQuestIdx.GetValue());
            bw.Write(_guideQuestInfo[s]._progressCount.GetValue());
        }

        bw.Write(_offlineRewardInfo.Length);
        for (int s = 0; s < _offlineRewardInfo.Length; s++) bw.Write(_offlineRewardInfo[s]._savedLastOfflineMinute.GetValue());

        bw.Write(_attendanceRewardInfo._lastIdx.GetValue());
        SaveDates.WriteDate(bw, _attendanceRewardInfo._lastRewardDate);

        bw.Write(_offlineStageRevenue.Length);
        for (int s = 0; s < _offlineStageRevenue.Length; s++) bw.Write(_offlineStageRevenue[s].GetValue());

        var ceo = _ceoMissionInfo;
        SaveDates.WriteDate(bw, ceo._endDate);
        bw.Write(ceo._levelCount);
        bw.Write(ceo._lastCollectRewardLevel.GetValue());
        bw.Write(ceo._currentLevel);
        bw.Write(ceo._currentCount.GetValue());

        var invite = _inviteMissionInfo;
        // BinaryWriter throws on a null string, so a null id has to be replaced here. After a load
        // the id is therefore not null.
        bw.Write(_inviterId ?? "");
        bw.Write(_uploadedInviteComplete);
        bw.Write(invite._unlockedCode.GetValue());
        SaveDates.WriteDate(bw, invite._rewardTimerStartDate);
        bw.Write(invite._gotRewardList.Count);
        for (int i = 0; i < invite._gotRewardList.Count; i++) bw.Write(invite._gotRewardList[i]);
        bw.Write(invite._inviteComplteDict.Count);
        foreach (var (key, count) in invite._inviteComplteDict)
        {
            bw.Write(key);
            bw.Write(count);
        }
        // Stays last, because version 4 files end just before this flag.
        bw.Write(invite._usedInvite);
    }

    /// <summary>
    /// Version 0 ends after the attendance date, 1 and 2 after the stage revenues, 3 after the CEO
    /// record, and 4 before _usedInvite.
    /// </summary>
    private void ReadMissionBody(BinaryReader br)
    {
        int v = ReadDataVersion(br, SaveFileType.Mission);
        var now = GetNow();

        int n = br.ReadInt32();
        for (int s = 0; s < n; s++)
        {
            CheckedIndex(s, _guideQuestInfo.Length, "guide quests");
            _guideQuestInfo[s]._currentQuestIdx.SetValue(br.ReadInt32());
            _guideQuestInfo[s]._progressCount.SetValue(br.ReadInt32());
        }

        n = br.ReadInt32();
        for (int s = 0; s < n; s++)
        {
            CheckedIndex(s, _offlineRewardInfo.Length, "offline rewards");
            int minutes = br.ReadInt32();
            // Old builds could overflow the count; such a stage waits at the cap.
            _offlineRewardInfo[s]._savedLastOfflineMinute.SetValue(minutes < 0 ? int.MaxValue : minutes);
        }

        // -1 is the lowest index kept: a stored -7 becomes -1, while 0 and above stay.
        _attendanceRewardInfo._lastIdx.SetValue(Math.Max(-1, br.ReadInt32()));
        var rewardDate = SaveDates.ReadDate(br);
        // A date up to PromotionDateSlackDays (10) ahead is kept. One further ahead becomes now,
        // so a clock once set far forward does not leave a distant date behind.
        _attendanceRewardInfo._lastRewardDate = rewardDate > SaturatingDates.AddDays(now, PromotionDateSlackDays) ? now : rewardDate;

        // Nothing follows in a version 0 file. The flag must be set before this return, just as
        // for versions 1 and 2 further down.
        if (v == 0)
        {
            _isFirstCeoMissionRun = true;
            return;
        }

        n = br.ReadInt32();
        for (int s = 0; s < n; s++)
        {
            CheckedIndex(s, _offlineStageRevenue.Length, "stage revenues");
            // Version 1 stored each revenue in 4 bytes, later versions in 8. The version must
            // decide the width, or the CEO fields after it would be misread.
            _offlineStageRevenue[s].SetValue(v == 1 ? br.ReadInt32() : br.ReadInt64());
        }

        if (v <= 2)
        {
            // No CEO record yet: the consistency pass starts the first period and writes it.
            _isFirstCeoMissionRun = true;
            return;
        }

        _ceoMissionInfo._endDate = SaveDates.ReadDate(br);
        _ceoMissionInfo._levelCount = br.ReadInt32();
        _ceoMissionInfo._lastCollectRewardLevel.SetValue(br.ReadInt32());
        _ceoMissionInfo._currentLevel = br.ReadInt32();
        _ceoMissionInfo._currentCount.SetValue(br.ReadInt32());

        // A version 3 file ends with the CEO record, so the invite members keep the values they
        // had.
        if (v < 4) return;
        _inviterId = br.ReadString();
        _uploadedInviteComplete = br.ReadBoolean();
        _inviteMissionInfo._unlockedCode.SetValue(br.ReadInt32());
        _inviteMissionInfo._rewardTimerStartDate = SaveDates.ReadDate(br);
        int rewards = br.ReadInt32();
        // Rewards are appended in file order, repeated ones included.
        for (int i = 0; i < rewards; i++) _inviteMissionInfo._gotRewardList.Add(br.ReadInt32());
        int completions = br.ReadInt32();
        for (int i = 0; i < completions; i++)
        {
            var key = br.ReadString();
            // A repeated key keeps the later count.
            _inviteMissionInfo._inviteComplteDict[key] = br.ReadInt32();
        }

        if (v >= 5) _inviteMissionInfo._usedInvite = br.ReadBoolean();
    }
}
