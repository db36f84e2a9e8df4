using System.Collections;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    public const int StageMax = 5;
    public const string ReloadSceneName = "Main_Loading";

    private bool IsSelectableStage(int stageIdx) => stageIdx >= 0 && stageIdx < StageMax && _dataMgr.IsUnlockedStage(stageIdx);

    /// <summary>Queues a switch of the shown stage; applied in the next playing frame.</summary>
    public void ChangeStage(int stageIdx)
    {
        if (!IsSelectableStage(stageIdx))
        {
            Log.Warning($"Stage change to {stageIdx} ignored: only open stages 0 to {StageMax - 1} can be shown.");
            return;
        }
        if (stageIdx != _nextStage) _nextStage = stageIdx;
    }

    public void CheckNextStage(bool firstSet)
    {
        if (_nextStage == -1) return;
        _currentStage = _nextStage;
        _nextStage = -1;
        if (!firstSet)
        {
            _dataMgr.SetLastSelectedStage(_currentStage);
            SoundMgr.Instance?.StopBGM();
            ScreenFade.color = Color.black;
            ScreenFade.Cover(0.3f, () => StartCoroutine(HoldThenUncover()));
            var icon = GetObjectMgr(_currentStage)?._offlineRewardIconCtrl;
            if (icon is not null)
            {
                if (_dataMgr.IsRecivedOfflineReward(_currentStage)) icon.SetActive(false);
                else if (GetCurrentOfflineRewardMoney(_currentStage) > 0) icon.SetActive(true);
            }
            _dataMgr.RenewUiNoticeState(NoticeUICategory.BtNew_Pos);
        }
        _currentFocusPlace = PlaceID.zero;
        SetCameraLimitPoints();
        MoveNextPlace(PlaceID.zero, true);
        AddInGameEvent(InGameEventType.ChangeStage, _currentStage, 0);
    }

    private IEnumerator HoldThenUncover()
    {
        yield return new WaitForSecondsRealtime(0.1f);
        yield return IPlayBGM();
        ScreenFade.Uncover(0.3f);
    }

    private IEnumerator IPlayBGM()
    {
        PlayBGM();
        yield break;
    }

    public void PlayBGM()
    {
        if (_prTimeMgr is not null && _prTimeMgr.IsPlayingBuffBGM())
        {
            _prTimeMgr.ResumeBuffBGM();
            return;
        }
        SoundMgr.Instance?.PlayBGM(20000 + _currentStage);
    }

    public void UsePRAllStage()
    {
        float seconds = _dataMgr.GetGameSettingData(30001)?.Value2 ?? 0f;
        for (int s = 0; s < StageMax; s++)
            if (_dataMgr.IsUnlockedStage(s)) _prTimeMgr?.UsePrBuff(PrTimeMgr.PrBuffType.Youtube, s, seconds);
        AddInGameEvent(InGameEventType.UseAllStagePR, (int)seconds, 0);
    }

    /// <summary>Asks for a reload of the play scene at the end of this frame; a second ask is ignored.</summary>
    public void SetReloadScene()
    {
        if (_reloading) return;
        _reloadScene = true;
    }

    /// <summary>
    /// Starts the reload: the old scene freezes (no state steps) while the screen covers, and the data
    /// manager's listeners are cleared only when the old scene is torn down, just before the new one loads.
    /// </summary>
    public void CheckReloadScence()
    {
        if (!_reloadScene || _reloading) return;
        _reloadScene = false;
        _reloading = true;
        if (_midnightRoutine is not null) StopCoroutine(_midnightRoutine);
        ScreenFade.color = Color.black;
        ScreenFade.Cover(0.3f, () =>
        {
            _dataMgr.ClearDelegate();
            _dataMgr.ClearForInGameReload();
            SceneManager.LoadScene(ReloadSceneName);
        });
    }

    public bool IsReloading => _reloading;
}
