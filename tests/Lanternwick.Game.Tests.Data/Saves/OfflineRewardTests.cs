/*
 * Checks how time away becomes minutes and money for each stage. The tests set the saved minutes
 * and the relevant times by hand, then run either FirstSetOfflineInfo, for a fresh start, or
 * ResetOfflineRewardResumeGame, for a return from a pause. Results are read through
 * GetCurrentOfflineRewardInfo, which can itself compute and save. The clock is fake, so minute
 * counts are exact.
 */
using Lanternwick.Game.Data;
using static Lanternwick.Game.Data.DataMgr;

namespace Lanternwick.Game.Tests.Data.Saves;

/// <summary>Offline minutes and money, on a fake clock (manager level 0: 10 money a minute, 120 minutes at most).</summary>
[Collection("World")]
public sealed class OfflineRewardTests : IDisposable
{
    private readonly SaveSandbox _s = new();

    public void Dispose() => _s.Dispose();

    private DateTime Now => _s.Clock.Now;

    /// <summary>
    /// Sets the tutorial flag and the level after loading, so a test gets exactly these values
    /// whatever the loading put there.
    /// </summary>
    private DataMgr Started(bool tutorialDone = true, int level = 0)
    {
        var mgr = _s.Start();
        mgr._skipTutorial = tutorialDone;
        mgr._gameValueInfo._values[(int)GameValueType.ManagerLevel].SetValue(level);
        return mgr;
    }

    /// <summary>
    /// Saved and new minutes are added and then capped: 100 + 50 gives 120, worth 1200. Part
    /// minutes are dropped, so 19.9 adds 19. An unfinished tutorial or a closed stage clears even
    /// the saved minutes, while a clock set back keeps them and adds nothing. The int.MaxValue row
    /// must reach the cap without the sum wrapping.
    /// </summary>
    public static TheoryData<string, int, double, bool, int, int, int> AbsenceCases => new()
    {
        // name, saved minutes, minutes away, tutorial done, stage, minutes after, money after
        { "reaches the cap", 100, 50, true, 0, 120, 1200 },
        { "whole minutes only", 100, 19.9, true, 0, 119, 1190 },
        { "first absence", 0, 30.5, true, 0, 30, 300 },
        { "tutorial not done", 100, 50, false, 0, 0, 0 },
        { "stage not open", 50, 50, true, 1, 0, 0 },
        { "clock set back", 100, -60, true, 0, 100, 1000 },
        { "old overflow marker", int.MaxValue, 10, true, 0, 120, 1200 },
    };

    [Theory]
    [MemberData(nameof(AbsenceCases))]
    public void Absence_at_start(string name, int saved, double away, bool tutorialDone, int stage, int minutes, int money)
    {
        var mgr = Started(tutorialDone);
        mgr._offlineRewardInfo[stage]._savedLastOfflineMinute.SetValue(saved);
        // The absence runs from this time to _onlineTime; a negative value of away puts it in the
        // future, as a clock set back would.
        mgr._lastOfflineTime = Now.AddMinutes(-away);
        mgr._onlineTime = Now;
        mgr.FirstSetOfflineInfo();

        var info = mgr.GetCurrentOfflineRewardInfo(stage);
        Assert.True(minutes == info._savedLastOfflineMinute.GetValue(), name);
        Assert.True(money == info._currentRewardMoney.GetValue(), name);
    }

    [Fact]
    public void The_absence_comes_from_the_save_files_write_times()
    {
        var mgr = Started();
        mgr._offlineRewardInfo[0]._savedLastOfflineMinute.SetValue(10);
        mgr.SaveAllData();
        mgr.WaitForSaves();
        foreach (var name in _fileNames)
        {
            // The files are 45 minutes old and their backups 50. The expected 55 is 10 saved plus
            // 45, so the newer time must count.
            _s.Files.WriteTimes[name] = Now.AddMinutes(-45);
            _s.Files.WriteTimes[name + ".bak"] = Now.AddMinutes(-50);
        }
        var next = _s.Start();
        Assert.Equal(55, next.GetCurrentOfflineRewardInfo(0)._savedLastOfflineMinute.GetValue());
    }

    [Fact]
    public void Money_does_not_wrap_at_a_huge_rate()
    {
        ((ManagerLevelTableData)_s.Tables._managerLevelTable.DataList[2]).offlineReward = int.MaxValue;
        // Level 2 selects the table row changed above. At that rate anything over one minute
        // exceeds an int, so the money has to stop at int.MaxValue instead of turning negative.
        var mgr = Started(level: 2);
        mgr._offlineRewardInfo[0]._savedLastOfflineMinute.SetValue(100);
        mgr._lastOfflineTime = Now.AddMinutes(-5);
        mgr._onlineTime = Now;
        mgr.FirstSetOfflineInfo();
        Assert.Equal(int.MaxValue, mgr.GetCurrentOfflineRewardInfo(0)._currentRewardMoney.GetValue());
    }

    /// <summary>
    /// The result is the saved minutes plus the time since the pause, less the allowance: 10 + 60 -
    /// 5 = 65, and 0 + 30 - 5 = 25. A negative span adds nothing.
    /// </summary>
    public static TheoryData<string, int, int, int> ResumeCases => new()
    {
        // name, saved minutes, minutes since the pause (the allowance of 5 included), minutes after
        { "counts from the pause, not from the last start", 10, 60, 65 },
        { "a stage with nothing waiting", 0, 30, 25 },
        { "clock set back during the pause", 10, -30, 10 },
    };

    [Theory]
    [MemberData(nameof(ResumeCases))]
    public void Resume_counts_from_the_pause(string name, int saved, int sincePause, int minutes)
    {
        var mgr = Started();
        // A start 1000 minutes back would fill the stage to its cap if it were used by mistake,
        // which no row expects.
        mgr._lastOfflineTime = Now.AddMinutes(-1000);
        mgr._offlineRewardInfo[0]._savedLastOfflineMinute.SetValue(saved);
        var pause = Now.AddMinutes(-sincePause);
        // The allowance is already added to the time passed in; the method is not left to subtract
        // it.
        mgr.ResetOfflineRewardResumeGame(pause.AddMinutes(5));
        Assert.True(minutes == mgr.GetCurrentOfflineRewardInfo(0)._savedLastOfflineMinute.GetValue(), name);
        Assert.True(mgr.GetCurrentOfflineRewardInfo(0)._currentRewardMoney.GetValue() >= 0, name);
    }

    [Fact]
    public void Collecting_clears_the_stage_and_one_computation_serves_the_run()
    {
        var mgr = Started();
        mgr._isUnlockedStage[1] = true;
        // A new record has no computed reward yet, so the first request below has to do the work.
        mgr._offlineRewardInfo[0] = new OfflineRewardInfo(0);
        mgr._offlineRewardInfo[0]._savedLastOfflineMinute.SetValue(20);
        mgr._offlineRewardInfo[1]._savedLastOfflineMinute.SetValue(20);
        mgr._lastOfflineTime = Now.AddMinutes(-10);
        mgr.UpdateFileSaveState();
        Assert.True(mgr.WaitForSaves());
        // Counted after pending marks are written, so the difference is due to the two requests
        // alone: the first computes and writes once, the second reuses the result.
        int writes = _s.Files.Writes;
        mgr.GetCurrentOfflineRewardInfo(0);
        mgr.GetCurrentOfflineRewardInfo(0);
        Assert.True(mgr.WaitForSaves());
        Assert.Equal(writes + 1, _s.Files.Writes);

        var pushed = new List<int>();
        // Subscribed just before collecting, so pushes from the setup are not recorded.
        mgr._NoticeChangeUIState += (c, state) => { if (c == NoticeUICategory.BtNew_Street) pushed.Add(state); };
        mgr.SaveReciveOfflineReward(0);
        Assert.True(mgr.IsRecivedOfflineReward(0));
        Assert.Empty(pushed); // stage 1 still waits, so the street badge stays on
    }
}
