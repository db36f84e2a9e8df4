/*
 * Takes the game through its start-up states and, nested within them, a chain of loading steps.
 * SetState does the work of a state on entry, while SetLoadingState starts a step whose end starts
 * the next: the popup callback leads to Stage, InitStage to StageObj, and InitStageObjMgr to Done.
 * InitStage fills _stageMgrs, which LoadData, Start and Playing then loop over, so loading must be
 * done before those states are entered. The long steps are coroutines that spread their work over
 * frames.
 */
using System.Collections;
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class InGameMgr
{
    /// <summary>Does the work of entering <paramref name="state"/> (the old state still set), then stores it.</summary>
    public void SetState(State state)
    {
        switch (state)
        {
            case State.LoadObjects:
                ScreenFade.color = Color.black;
                StartCoroutine(UncoverAfterLoad());
                SetLoadingState(LoadingState.None);
                AddInGameEvent(InGameEventType.StartLoading, 0, 0);
                break;
            case State.LoadData:
                EnterLoadData();
                break;
            case State.CheckInviteServerData:
                PlugInMgr.Instance?.StartCheckInviteServerData();
                break;
            case State.Logo:
                // _state is not yet Logo while these listeners run, so a LogoEnd raised from
                // inside one is dropped by AddInGameEvent.
                AddInGameEvent(InGameEventType.LogoStart, 0, 0);
                PlugInMgr.Instance?.StartInGameSetting();
                _logoCtrl?.SetActive(true);
                break;
            case State.Start:
                EnterStart();
                break;
            case State.Playing:
                foreach (var s in _stageMgrs) s.SetStartGamePlay();
                TutorialMgr.Instance?.NoticeTutorialStartEvent(TutStartType.GameStart, 0);
                // The handle is kept so that CheckReloadScence can stop this endless routine
                // before the scene goes.
                _midnightRoutine = StartCoroutine(CheckChangeDay());
                break;
        }
        // Stored before the notice, so listeners that read the state see the new one.
        _state = state;
        _NoticeChangeInGameState?.Invoke();
    }

    private static IEnumerator UncoverAfterLoad()
    {
        // Real time is used, so the wait also ends while the game clock is stopped.
        yield return new WaitForSecondsRealtime(0.1f);
        ScreenFade.Uncover(0.3f);
    }

    private void EnterLoadData()
    {
        _dataMgr.CheckLimitProductsDate();
        TutorialMgr.Instance?.InitTutorial();
        foreach (var s in _stageMgrs) s.LoadData();
        int last = _dataMgr.GetLastSelectedStage();
        // A saved stage that is out of range or no longer open is not queued (a corrupt file must not crash the load).
        if (IsSelectableStage(last) && last != _nextStage) _nextStage = last;
        // With true, the choice is not saved back and neither cover nor music starts; the camera,
        // place and ChangeStage event are still set. Music waits for EnterStart.
        CheckNextStage(true);
    }

    private void EnterStart()
    {
        _prTimeMgr?.InitPrTimer();
        // This adds a listener on each entry, so Start must be entered once per scene.
        if (_customerGenBuffMgr is not null) _customerGenBuffMgr._NoticeGenTime += GenCustomerFromBurst;
        _prTimeMgr?.LoadBuffTime();
        var popups = PopupMgr.instance;
        // The remembered manager keeps a repeated entry from joining the event twice.
        if (popups is not null && _joinedPopups is null)
        {
            popups._NoticeAllClosedPopup += NoticeAllClosedPopup;
            _joinedPopups = popups;
        }
        foreach (var s in _stageMgrs) s._objMgr._offlineRewardIconCtrl?.SetActive(false);
        // A missing tutorial manager counts as a finished tutorial.
        if (!_dataMgr.IsFirstRun() && (TutorialMgr.Instance?.IsAllComplete() ?? true))
        {
            if (GetCurrentOfflineRewardMoney(_currentStage) > 0)
                popups?.OpenPopup(PopupMgr.InGamePopup.OfflineReward, null, PopupMgr.OpenType.WaitingEmpty, null, false);
            if (_dataMgr.GetActiveEvent().Length > 0)
                popups?.OpenPopup(PopupMgr.InGamePopup.Event, null, PopupMgr.OpenType.WaitingEmpty, null, false);
        }
        PlayBGM();
    }

    private void GenCustomerFromBurst(int stageIdx) => GenCustomer(stageIdx);

    public void SetLoadingState(LoadingState loadingState)
    {
        // Stored before the step runs, unlike in SetState, because the popup callback compares
        // against it even if it is called at once.
        _loadingState = loadingState;
        switch (loadingState)
        {
            case LoadingState.Popup:
                var popups = PopupMgr.instance ?? throw new InvalidOperationException("The play scene has no popup manager.");
                popups.StartLoad(ok =>
                {
                    // A failed load stays in Popup, and a repeated callback finds the state moved
                    // on, so the stages are not built twice.
                    if (ok && _loadingState == LoadingState.Popup) SetLoadingState(LoadingState.Stage);
                });
                break;
            case LoadingState.Stage:
                StartCoroutine(InitStage());
                break;
            case LoadingState.StageObj:
                StartCoroutine(InitStageObjMgr());
                break;
        }
    }

    private IEnumerator InitStage()
    {
        _stageMgrs = new StageMgr[_stagePrefabs.Length];
        for (int i = 0; i < _stagePrefabs.Length; i++)
        {
            var copy = Instantiate(_stagePrefabs[i], transform);
            // Stages are stacked downwards: index 0 sits at 0, index 2 at twice StageSpacing below
            // it.
            copy.transform.localPosition = new Vector3(0f, -StageSpacing * i, 0f);
            copy.SetActive(true);
            var stage = copy.GetComponent<StageMgr>()
                ?? throw new InvalidOperationException($"Stage template '{_stagePrefabs[i].name}' has no StageMgr on its root.");
            // The index is set before InitInAwake, so the stage already knows its place there.
            stage._stageIdx = i;
            _stageMgrs[i] = stage;
            stage.InitInAwake();
            yield return null;
        }
        yield return null;
        SetScreenRatio();
        SetLoadingState(LoadingState.StageObj);
    }

    private IEnumerator InitStageObjMgr()
    {
        for (int i = 0; i < _stageMgrs.Length; i++)
        {
            _stageMgrs[i].InitInGameState();
            // No wait follows the last stage: three stages take two waits, and Done is set in the
            // frame that finishes the third.
            if (i < _stageMgrs.Length - 1) yield return null;
        }
        SetLoadingState(LoadingState.Done);
    }
}
