namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    /// <summary>Money per offline minute at the current manager level.</summary>
    public int GetOfflineRewardBaseCurrentLevel() => CurrentManagerLevelRow()?.offlineReward ?? 0;

    /// <summary>The cap of offline minutes at the current manager level.</summary>
    public int GetOfflineMaxMinCurrentLevel() => CurrentManagerLevelRow()?.offlineMaxTime ?? 0;

    /// <summary>
    /// Every stage's waiting reward from the absence since the last save before this run (0 when the
    /// clock was set back, never more than the cap). Writes the mission file at once.
    /// </summary>
    public void FirstSetOfflineInfo()
    {
        double e = SaturatingDates.MinutesBetween(_lastOfflineTime, _onlineTime);
        e = Math.Clamp(e, 0, Math.Max(0, GetOfflineMaxMinCurrentLevel()));
        UpdateOfflineRewards(e);
        SaveDataFile(SaveFileType.Mission, true);
    }

    /// <summary>
    /// On resume: every stage counts the minutes since <paramref name="pauseTime"/> (the pause plus the
    /// resume allowance). The run's own play time is not offline time, and a clock set back counts 0.
    /// </summary>
    public void ResetOfflineRewardResumeGame(DateTime pauseTime)
    {
        var now = GetNow();
        _onlineTime = now;
        UpdateOfflineRewards(Math.Max(0, SaturatingDates.MinutesBetween(pauseTime, now)));
        SaveDataFile(SaveFileType.Mission, false);
    }

    /// <summary>A copy of the stage's waiting reward, computed first if this run has not yet.</summary>
    public OfflineRewardInfo GetCurrentOfflineRewardInfo(int stageIdx)
    {
        if ((uint)stageIdx >= (uint)_offlineRewardInfo.Length) return new OfflineRewardInfo(0);
        if (!_offlineRewardInfo[stageIdx]._firstSet) FirstSetOfflineInfo();
        return _offlineRewardInfo[stageIdx];
    }

    public bool IsRecivedOfflineReward(int stageIdx) =>
        (uint)stageIdx >= (uint)_offlineRewardInfo.Length || _offlineRewardInfo[stageIdx]._savedLastOfflineMinute.GetValue() == 0;

    /// <summary>The reward has been paid: the stage starts counting again from nothing.</summary>
    public void SaveReciveOfflineReward(int stageIdx)
    {
        if ((uint)stageIdx >= (uint)_offlineRewardInfo.Length) return;
        ref var info = ref _offlineRewardInfo[stageIdx];
        info._savedLastOfflineMinute.SetValue(0);
        info._currentRewardMoney.SetValue(0);
        SaveDataFile(SaveFileType.Mission, false);
        if (GetUINoticeState(NoticeUICategory.BtNew_Street) == 0) _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Street, 0);
    }

    public long GetStageOfflineRevenew(int stage) =>
        (uint)stage < (uint)_offlineStageRevenue.Length ? _offlineStageRevenue[stage].GetValue() : 0;

    public void ClearOfflineStageRevenew(int stage)
    {
        if ((uint)stage < (uint)_offlineStageRevenue.Length) _offlineStageRevenue[stage].SetValue(0);
    }

    /// <summary>Pays a stage's stored sales to money and cumulative revenue; the amount paid.</summary>
    public long RecieveOfflineStageRevenew(int stage)
    {
        long v = GetStageOfflineRevenew(stage);
        AddValue(GameValueType.Money, v, false, false);
        AddValue(GameValueType.CumulativeRevenue, v, false, true);
        ClearOfflineStageRevenew(stage);
        SaveDataFile(SaveFileType.Mission, false);
        return v;
    }

    private void UpdateOfflineRewards(double elapsedMinutes)
    {
        bool complete = CheckTutorialAllComplete();
        int rate = GetOfflineRewardBaseCurrentLevel();
        int cap = Math.Max(0, GetOfflineMaxMinCurrentLevel());
        for (int s = 0; s < _offlineRewardInfo.Length; s++)
        {
            ref var info = ref _offlineRewardInfo[s];
            if (!complete || !IsUnlockedStage(s))
            {
                info.SetFirstInfo(0, 0);
                continue;
            }
            // In whole minutes, in 64 bits: a stage read at the old overflow marker must not wrap.
            long saved = Math.Max(0, info._savedLastOfflineMinute.GetValue());
            double e = Math.Max(0, elapsedMinutes);
            long minutes = e + saved < cap ? saved + (long)Math.Truncate(e) : cap;
            long money = Math.Clamp((long)rate * minutes, 0, int.MaxValue);
            info.SetFirstInfo((int)money, (int)Math.Clamp(minutes, 0, int.MaxValue));
        }
    }

    private ManagerLevelTableData? CurrentManagerLevelRow()
    {
        var rows = _tableLinker._managerLevelTable.DataList;
        if (rows.Count == 0) return null;
        return rows[(int)Math.Clamp(GetValue(GameValueType.ManagerLevel), 0, rows.Count - 1)];
    }
}
