using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    /// <summary>Seconds from <paramref name="now"/> to the next local midnight, plus 3.</summary>
    public static double SecondsToNextMidnight(DateTime now, DateTime today) => (today.Date.AddDays(1) - now).TotalSeconds + 3.0;

    protected override void OnApplicationPause(bool paused) => GamePause(paused);

    protected override void OnApplicationQuit() => SaveDataFilesOnPause();

    /// <summary>
    /// Going to the background: the recipe file is marked and every marked file is on disk before the
    /// pause returns, not at the end of a frame that may never come (the writer is waited for).
    /// </summary>
    private void SaveDataFilesOnPause()
    {
        _dataMgr.SaveDataFile(DataMgr.SaveFileType.Recipe, false);
        _dataMgr.UpdateFileSaveState();
        _dataMgr.WaitForSaves(DataMgr.QuitPatience);
    }

    /// <summary>The money of the stage's offline reward now.</summary>
    private long GetCurrentOfflineRewardMoney(int stageIdx) => _dataMgr.GetCurrentOfflineRewardInfo(stageIdx)._currentRewardMoney.GetValue();

    public void GamePause(bool pauseStatus)
    {
        // A minimised desktop window keeps running frames: the game clock stops with it, so the time
        // away is paid once, as offline reward, and not also by the live simulation.
        MyTime.Instance?.SetPause(pauseStatus);
        if (pauseStatus)
        {
            _pauseStartDate = _dataMgr.GetNow();
            SaveDataFilesOnPause();
            return;
        }
        if (Screen.width != _currentScreenSize.x || Screen.height != _currentScreenSize.y)
        {
            _currentScreenSize = (Screen.width, Screen.height);
            SetScreenRatio();
        }
        if (_pauseStartDate == DateTime.MinValue) return;
        int minutes = GameSetting.Instance._offlineRewardResumeMinute;
        if ((_dataMgr.GetNow() - _pauseStartDate).TotalMinutes < minutes) return;
        _dataMgr.ResetOfflineRewardResumeGame(_pauseStartDate.AddMinutes(minutes));
        if (GetCurrentOfflineRewardMoney(_currentStage) > 0) GetObjectMgr(_currentStage)?._offlineRewardIconCtrl?.SetActive(true);
    }

    /// <summary>Lights the daily-sales badge at every local midnight plus 3 s, waiting in real time.</summary>
    private IEnumerator CheckChangeDay()
    {
        while (true)
        {
            _startDate = _dataMgr.GetNow();
            double sec = SecondsToNextMidnight(_startDate, _dataMgr.GetToday());
            yield return new WaitForSecondsRealtime((float)Math.Max(0.0, sec));
            // The new day's figures start now, then the daily-sales badge lights.
            _dataMgr.CheckNewdayRecipeRecordMission();
            _dataMgr.OnUiNotice(NoticeUICategory.BtNew_Pos);
            // A new day brings a new check-in.
            _dataMgr.RenewUiNoticeState(NoticeUICategory.BtNew_Attendance);
        }
    }
}
