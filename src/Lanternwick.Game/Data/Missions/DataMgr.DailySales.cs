using System.Globalization;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Data;

public partial class DataMgr
{
    // The daily sales mission: per stage, today's margins against a target that rises one step after
    // each collected day. Steps past the table grow by a percentage of the table's last row.

    private const int PosMissionGrowthSettingId = PosMissionTableStartIdx;
    private const int PosMissionCountSettingId = PosMissionTableStartIdx + 1;
    private const int PosMissionFirstRowId = PosMissionTableStartIdx + 100;
    private const int PosMissionRowsPerStage = 100;

    private bool _warnedPosMissionRows;

    /// <summary>On a new calendar day: every stage's figures are cleared and its target set for its step.</summary>
    public void CheckNewdayRecipeRecordMission()
    {
        var now = GetNow();
        if (MyUtil.IsSameDay(_recipeRecordDate, now)) return;
        int max = PosMissionMaxCount();
        for (int s = 0; s < _stageMax && s < _posMissionCount.Length; s++)
        {
            int step = _posMissionCount[s];
            // The step goes up only after a collected day.
            if (step == -1 || _todayRecipeGotReward[s]) step++;
            step = Math.Clamp(step, 0, max);
            _posMissionCount[s] = step;
            _todayRecipeTotalRevenue[s] = 0;
            _todayRecipeRecordDict[s].Clear();
            _todayRecipeTargetRevenue[s] = GetPosMissionTargetRevenue(s, step);
            _todayRecipeGotReward[s] = false;
        }
        _recipeRecordDate = now;
        SaveDataFile(SaveFileType.Recipe, false);
    }

    /// <summary>Mission rows per stage (T), kept within 1 to 100 so that no stage reads another's rows.</summary>
    public int PosMissionTableCount()
    {
        int t = GetGameSettingData(PosMissionCountSettingId)?.Value1 ?? 0;
        if (t is >= 1 and <= PosMissionRowsPerStage) return t;
        WarnPosMissionRows($"row {PosMissionCountSettingId} gives {t} mission rows per stage; 1 to {PosMissionRowsPerStage} are read");
        return Math.Clamp(t, 1, PosMissionRowsPerStage);
    }

    /// <summary>The highest mission step (M), at least 0.</summary>
    public int PosMissionMaxCount() => Math.Max(0, GetGameSettingData(PosMissionCountSettingId)?.Value2 ?? 0);

    public double GetPosMissionRevenueR() => (GetGameSettingData(PosMissionGrowthSettingId)?.Value1 ?? 0) * 0.01;

    public double GetPosMissionRewardR() => (GetGameSettingData(PosMissionGrowthSettingId)?.Value2 ?? 0) * 0.01;

    /// <summary>Today's target of step <paramref name="missionCount"/>; past the table each step adds G percent of the last row.</summary>
    public long GetPosMissionTargetRevenue(int stage, int missionCount)
    {
        int n = Math.Max(0, missionCount);
        int t = PosMissionTableCount();
        if (n < t) return PosMissionRow(stage, n)?.Value1 ?? 0;
        long last = PosMissionRow(stage, t - 1)?.Value1 ?? 0;
        return (long)Math.Clamp(Math.Ceiling(GetPosMissionRevenueR() * last * (n - t + 1) + last), 0, long.MaxValue);
    }

    /// <summary>Gems of step <paramref name="missionCount"/> (with the ad when <paramref name="ad"/>); never negative, never wrapped.</summary>
    public int GetPosMissionReward(int stage, int missionCount, bool ad)
    {
        int n = Math.Max(0, missionCount);
        int t = PosMissionTableCount();
        if (n < t) return PosMissionRowReward(PosMissionRow(stage, n), ad);
        long last = PosMissionRowReward(PosMissionRow(stage, t - 1), ad);
        return (int)Math.Clamp(Math.Ceiling(GetPosMissionRewardR() * last * (n - t + 1) + last), 0, int.MaxValue);
    }

    public long GetTodayRecipeTotalRevenue(int stageIdx) =>
        (uint)stageIdx < (uint)_todayRecipeTotalRevenue.Length ? _todayRecipeTotalRevenue[stageIdx] : 0;

    public long GetCurrentTodayRecipeTargetRevenue(int stageIdx) =>
        (uint)stageIdx < (uint)_todayRecipeTargetRevenue.Length ? _todayRecipeTargetRevenue[stageIdx] : 0;

    /// <summary>Today's gems: a stage without a step yet is paid from the manager level's row.</summary>
    public int GetTodayRecipeRecordReward(int stageIdx, bool ads)
    {
        int step = (uint)stageIdx < (uint)_posMissionCount.Length ? _posMissionCount[stageIdx] : -1;
        if (step != -1) return GetPosMissionReward(stageIdx, step, ads);
        var levels = _tableLinker._managerLevelTable.DataList;
        int level = GetCurrentManagerLevel();
        if ((uint)level >= (uint)levels.Count) return 0;
        return ads ? levels[level].dailyRewardAd : levels[level].dailyReward;
    }

    /// <summary>Collects today's gems once the day is complete; false when it is not, or already collected.</summary>
    public bool RecieveTodayRecipeRecordReward(int stageIdx, bool ads)
    {
        // A screen left open across midnight shows yesterday: the new day is what counts.
        CheckNewdayRecipeRecordMission();
        if ((uint)stageIdx >= (uint)_todayRecipeGotReward.Length || _todayRecipeGotReward[stageIdx] || !GetTodayRecipeRecordComplete(stageIdx)) return false;
        _todayRecipeGotReward[stageIdx] = true;
        AddValue(GameValueType.Gem, GetTodayRecipeRecordReward(stageIdx, ads), false, true);
        SaveDataFile(SaveFileType.Recipe, false);
        _NoticeChangeUIState?.Invoke(NoticeUICategory.BtNew_Pos, 0);
        return true;
    }

    public int GetTodayRecipeRecordCount(int stageIdx) =>
        (uint)stageIdx < (uint)_todayRecipeRecordDict.Length ? _todayRecipeRecordDict[stageIdx].Count : 0;

    /// <summary>The idx-th recipe sold today on the stage, in the order first sold: name, dishes and margins as texts.</summary>
    public TodayRecipeRecord GetTodayRecipeRecord(int idx, int stageIdx)
    {
        var line = new TodayRecipeRecord();
        if ((uint)stageIdx >= (uint)_todayRecipeRecordDict.Length || (uint)idx >= (uint)_todayRecipeRecordDict[stageIdx].Count)
        {
            line.Init("", "", "");
            return line;
        }
        var (id, record) = _todayRecipeRecordDict[stageIdx].GetAt(idx);
        var name = GetRecipeData(id) is { } row ? _textLookup.GetGameString(row.Name) : id;
        var culture = CultureInfo.CurrentCulture;
        line.Init(name, record._salesCount.GetValue().ToString("N0", culture), record._cumulativeRevenue.GetValue().ToString("N0", culture));
        return line;
    }

    /// <summary>Adds to today's total of the stage, stopping at the largest value.</summary>
    public void AddTodayRecipeRecordRevenew(int stageIdx, int revenue)
    {
        if ((uint)stageIdx >= (uint)_todayRecipeTotalRevenue.Length) return;
        long total = _todayRecipeTotalRevenue[stageIdx];
        _todayRecipeTotalRevenue[stageIdx] = revenue > 0 && total > long.MaxValue - revenue ? long.MaxValue : total + revenue;
    }

    private GameSettingTableData? PosMissionRow(int stage, int step)
    {
        var row = GetGameSettingData(PosMissionFirstRowId + PosMissionRowsPerStage * stage + step);
        if (row is null) WarnPosMissionRows($"no mission row {PosMissionFirstRowId + PosMissionRowsPerStage * stage + step}; its target and gems count as 0");
        return row;
    }

    private static int PosMissionRowReward(GameSettingTableData? row, bool ad) => row is null ? 0 : Math.Max(0, ad ? row.Value3 : row.Value2);

    private void WarnPosMissionRows(string problem)
    {
        if (_warnedPosMissionRows) return;
        _warnedPosMissionRows = true;
        Log.Warning("daily sales: " + problem);
    }
}
