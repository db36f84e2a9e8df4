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

    protected override void OnApplicationQuit() => Data.SaveDataFilesOnPause();

    public void GamePause(bool pauseStatus)
    {
        // A minimised desktop window keeps running frames: the game clock stops with it, so the time
        // away is paid once, as offline reward, and not also by the live simulation.
        MyTime.Instance?.SetPause(pauseStatus);
        if (pauseStatus)
        {
            _pauseStartDate = Data.GetNow();
            // Written now, not at the end of a frame that may never come.
            Data.SaveDataFilesOnPause();
            return;
        }
        if (Screen.width != _currentScreenSize.x || Screen.height != _currentScreenSize.y)
        {
            _currentScreenSize = (Screen.width, Screen.height);
            SetScreenRatio();
        }
        if (_pauseStartDate == DateTime.MinValue) return;
        int minutes = GameSetting.Instance._offlineRewardResumeMinute;
        if ((Data.GetNow() - _pauseStartDate).TotalMinutes < minutes) return;
        Data.ResetOfflineRewardResumeGame(_pauseStartDate.AddMinutes(minutes));
        if (Data.GetCurrentOfflineRewardMoney(_currentStage) > 0) GetObjectMgr(_currentStage)?._offlineRewardIconCtrl?.SetActive(true);
    }

    /// <summary>Lights the daily-sales badge at every local midnight plus 3 s, waiting in real time.</summary>
    private IEnumerator CheckChangeDay()
    {
        while (true)
        {
            _startDate = Data.GetNow();
            double sec = SecondsToNextMidnight(_startDate, Data.GetToday());
            yield return new WaitForSecondsRealtime((float)Math.Max(0.0, sec));
            Data.OnDailySalesNotice();
        }
    }
}
