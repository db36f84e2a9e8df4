/*
 * Starts, restores and reports the promotion buffs, and picks the music that goes with them.
 * UsePrBuff and LoadBuffTime start a countdown in _buffState, move the stage's arrival timer on
 * and enter the type in _activeBuffList; Step later runs the countdown and calls
 * RemoveBuffInActiveList at its end. The newest entry stands last in a stage's list, which decides
 * what ResumeBuffBGM plays.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

public sealed partial class PrTimeMgr
{
    // The interface may ask before this manager's own start: the first question sets it up.
    private bool IsActive(PrBuffType type, int stage)
    {
        Make();
        return !_buffState[stage][(int)type]._coolTimer.IsDone();
    }

    /// <summary>
    /// Uses a promotion on a stage (<paramref name="addTime"/> -1: its default duration). A first use
    /// brings the next customer nearer at once; a use while active adds its time to what is left.
    /// </summary>
    public void UsePrBuff(PrBuffType type, int stage, float addTime)
    {
        Make();
        var data = DataMgr.Instance!;
        var buff = _buffState[stage][(int)type];
        var gen = _customerGenTimer[stage];
        // Must come before the countdown is restarted, or the buff would already count as active.
        // With a 10 s interval and a ratio of 0.3 the arrival timer jumps 3 s ahead.
        if (!IsActive(type, stage) && !gen.IsDone()) gen.AddStateTime(gen.GetMaxTime() * data.GetPrBuffSubtractionR(type));
        float left = Math.Max(0f, buff._coolTimer.GetRemainTime());
        // With 20 s left and 60 s added, the countdown restarts at 80 s.
        float length = left + (addTime == -1f ? buff._coolTime.GetValue() : addTime);
        buff._coolTimer.SetStartTimer(length, false);
        AddBuffInActiveList(type, stage);
        InGameMgr.instance?.AddInGameEvent(InGameMgr.InGameEventType.ChangePrState, 0, stage);
        // Read after the restart, so the saved end covers the added time as well.
        data.SetPrBuffEndDate(stage, type, buff._coolTimer.GetRemainTime());
    }

    /// <summary>The saved promotions still running: they go on with the time their end dates leave.</summary>
    public void LoadBuffTime()
    {
        Make();
        var data = DataMgr.Instance!;
        var now = data.GetNow();
        var mgr = InGameMgr.instance;
        for (int s = 0; s < StageCount; s++)
        {
            for (int t = 0; t < (int)PrBuffType.max; t++)
            {
                var type = (PrBuffType)t;
                var end = data.GetPrBuffEndDate(s, type);
                // MinValue marks a promotion with no saved end date.
                if (end == DateTime.MinValue) continue;
                double left = (end - now).TotalSeconds;
                if (left <= 0) continue;
                _buffState[s][t]._coolTimer.SetStartTimer((float)left, false);
                // Types enter in enum order, not in the order they were used, so with both running
                // the Youtube music is started last.
                AddBuffInActiveList(type, s);
                var gen = _customerGenTimer[s];
                // InitPrTimer restarts these timers from 0, so calling it after this would lose
                // the advance.
                if (!gen.IsDone()) gen.AddStateTime(gen.GetMaxTime() * data.GetPrBuffSubtractionR(type));
                mgr?.AddInGameEvent(InGameMgr.InGameEventType.ChangePrState, 0, s);
            }
        }
        var all = data.GetPrAllEndDate();
        if (all == DateTime.MinValue) return;
        // Whole seconds only: 90.7 s gives 90, while 0.9 s gives 0 and raises no event.
        double allLeft = Math.Floor((all - now).TotalSeconds);
        if (allLeft >= 1) mgr?.AddInGameEvent(InGameMgr.InGameEventType.UseAllStagePR, (int)Math.Min(allLeft, int.MaxValue), 0);
    }

    public bool GetPrBuffUsePossible(PrBuffType type, int stage) => !IsActive(type, stage);

    public float GetPrBuffStateR(PrBuffType type, int stage)
    {
        Make();
        var timer = _buffState[stage][(int)type]._coolTimer;
        // The check on the maximum avoids dividing by zero for a timer without a length.
        return timer.GetMaxTime() > 0f && !timer.IsDone() ? timer.GetRemainTime() / timer.GetMaxTime() : 0f;
    }

    public float GetPrBuffRemainTime(PrBuffType type, int stage)
    {
        Make();
        return _buffState[stage][(int)type]._coolTimer.GetRemainTime();
    }

    public int GetActiveBuffIdxInList(PrBuffType type, int stage)
    {
        Make();
        return _activeBuffList[stage].IndexOf(type);
    }

    public void PlayPRBffBgm(PrBuffType type) => SoundMgr.Instance?.PlayBGM(MusicBase + (int)type);

    public bool IsPlayingBuffBGM()
    {
        var mgr = InGameMgr.instance;
        // The lists are an empty array until Make has run, so _made is tested before indexing.
        return mgr is not null && _made && _activeBuffList[mgr.GetCurrentStage()].Count > 0;
    }

    /// <summary>The music of the shown stage's most recently used promotion; false when none runs.</summary>
    public bool ResumeBuffBGM()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null || !_made) return false;
        var list = _activeBuffList[mgr.GetCurrentStage()];
        if (list.Count == 0) return false;
        PlayPRBffBgm(list[^1]);
        return true;
    }

    public void AddBuffInActiveList(PrBuffType type, int stage)
    {
        var list = _activeBuffList[stage];
        // Removing first moves a reused type to the end without a duplicate: [SNS, Youtube]
        // becomes [Youtube, SNS].
        list.Remove(type);
        list.Add(type);
        if (InGameMgr.instance?.GetCurrentStage() == stage) PlayPRBffBgm(type);
    }

    public void RemoveBuffInActiveList(PrBuffType type, int stage)
    {
        var list = _activeBuffList[stage];
        list.Remove(type);
        var mgr = InGameMgr.instance;
        if (mgr is null || mgr.GetCurrentStage() != stage) return;
        // With two promotion types at most one is left here, so the first entry is also the
        // latest.
        if (list.Count > 0) PlayPRBffBgm(list[0]);
        else mgr.PlayBGM();
    }
}
