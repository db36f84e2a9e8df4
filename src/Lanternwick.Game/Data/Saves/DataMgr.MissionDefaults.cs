using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    private const int CeoMissionSettingId = 5;
    private const int AttendanceSetCountSettingId = 999;
    private const int AttendanceFirstDaySettingId = 1000;

    /// <summary>A CEO mission period starting now.</summary>
    public void InitCeoMission() =>
        _ceoMissionInfo.Init(_tableLinker._ceoMissionTable.DataList.Count, GetNow(), GetCeoMissionResetDays());

    /// <summary>Days of a CEO mission period.</summary>
    public int GetCeoMissionResetDays() => GetGameSettingData(CeoMissionSettingId)?.Value1 ?? 0;

    /// <summary>Guide quests, offline rewards, stage revenues and attendance at their defaults.</summary>
    public void InitMissionInfo()
    {
        _guideQuestInfo = new GuideQuestInfo[_stageMax];
        for (int s = 0; s < _stageMax; s++) _guideQuestInfo[s].Init();
        _onlineTime = GetNow();
        _lastOfflineTime = DateTime.MinValue;
        _offlineRewardInfo = new OfflineRewardInfo[_stageMax];
        for (int s = 0; s < _stageMax; s++) _offlineRewardInfo[s] = new OfflineRewardInfo(0);
        _offlineStageRevenue = new SLong[_stageMax];
        _attendanceRewardInfo.Init();
        _attendanceSetCount = GetGameSettingData(AttendanceSetCountSettingId)?.Value1 ?? 0;
        int days = 0;
        while (GetGameSettingData(AttendanceFirstDaySettingId + days) is not null) days++;
        _attendanceRewardMax = days;
    }

    /// <summary>No inviter, nothing uploaded, the invite record at its defaults.</summary>
    public void InitInviteMissionInfo()
    {
        _inviterId = "";
        _uploadedInviteComplete = false;
        _inviteMissionInfo.Init();
    }
}
