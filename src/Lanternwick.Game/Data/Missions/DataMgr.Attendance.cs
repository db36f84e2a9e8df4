namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // One reward per calendar day along the rows 1000, 1001, ...; after the last day the final
    // _attendanceSetCount days repeat. Missed days neither count nor reset the list.

    /// <summary>The day's reward kind (a <see cref="GameValueType"/> as a number); none past the table.</summary>
    public int GetAttendanceRewardType(int idx) => GetGameSettingData(AttendanceFirstDaySettingId + idx)?.Value1 ?? (int)GameValueType.max;

    public int GetAttendanceRewardCount(int idx) => GetGameSettingData(AttendanceFirstDaySettingId + idx)?.Value2 ?? 0;

    public bool IsGotAttendanceReward(int idx) => _attendanceRewardInfo._lastIdx.GetValue() >= idx;

    /// <summary>The day the next collection pays; kept inside the list when the table got shorter.</summary>
    public int GetCurrentAttendanceIdx()
    {
        int max = _attendanceRewardMax;
        int next = Math.Max(0, _attendanceRewardInfo._lastIdx.GetValue() + 1);
        return max > 0 && next >= max ? max - AttendanceRepeatDays() : next;
    }

    /// <summary>Collects today's day (twice the amount with the ad); false when today is already collected.</summary>
    public bool ReciveAttendanceReward(bool ad)
    {
        int max = _attendanceRewardMax;
        // A second tap, or a screen left open since yesterday's collection, must not pay a second day today.
        if (max <= 0 || GetTodayAttendaceComplete()) return false;
        int i = GetCurrentAttendanceIdx();
        _attendanceRewardInfo._lastRewardDate = GetToday();
        _attendanceRewardInfo._lastIdx.SetValue(i >= max - 1 ? max - AttendanceRepeatDays() - 1 : i);

        int kind = GetAttendanceRewardType(i);
        long amount = GetAttendanceRewardCount(i);
        if (RewardList.IsRewardKind(kind) && amount > 0) AddValue((GameValueType)kind, ad ? amount << 1 : amount, false, true);
        SaveDataFile(SaveFileType.Mission, false);
        _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Attendance, 0);
        return true;
    }

    // 1 to the number of day rows, whatever row 999 says: 0 would step past the last row, more than
    // the rows would reach back into row 999 itself.
    private int AttendanceRepeatDays() => Math.Clamp(_attendanceSetCount, 1, Math.Max(1, _attendanceRewardMax));
}
