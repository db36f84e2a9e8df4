/*
 * Drives the title's start-up as a state machine. SetState runs a state's entry actions once, and
 * StepState, called each frame by Update, polls timers, flags and managers to decide when to move
 * on. The usual path is None, Logo, Init, InitCloudService, InitPlugins, LoadResource, InitAds,
 * InitMMP, Complete, TouchEnable, with AgreePopup put in before LoadResource when the terms are
 * not yet accepted. The states share the _delay timer, which an entry action sets and the step
 * counts down. Load failures are shown through ReportFailure while the state stays where it is.
 */
using Lanternwick.Engine;

namespace Lanternwick.Game.Shell;

public partial class TitleMgr
{
    public const int UITextLoading = 1901, UITextLoaded = 1902, UITextTouchToStart = 132;
    public const string CloudServiceStepText = "( Init cloud service )";

    /// <summary>Runs the entry actions of <paramref name="state"/>, then makes it the current one.</summary>
    public void SetState(State state)
    {
        switch (state)
        {
            case State.Logo:
                _logoObj?.SetActive(true);
                if (_logoAni is not null)
                {
                    _logoAni.Rebind();
                    _logoAni.Play("Ui-Splash");
                }
                // The logo sound is muted by volume, not stopped. This flag is read before Init
                // has started the data load.
                if (_logoAudio is not null && !_data.GetFxFlagPlayerFabs()) _logoAudio.volume = 0f;
                _delay = 3f;
                break;
            case State.Init:
                // MoveLoadingBar creeps towards this target at 0.1 a second, so going from 0 to
                // 0.2 takes about two seconds however fast the load is.
                _loadingBarTargetV = 0.2f;
                _data.StartLoad(LoadingCallback);
                break;
            case State.InitCloudService:
                _delay = 0.2f;
                SetStepText(CloudServiceStepText);
                PlugInMgr.Instance?.FetchDataAsync();
                _loadingBarTargetV = 0.35f;
                break;
            case State.InitPlugins:
                SetStepText("( Init plugins )");
                _noticeDataSave?.SetActive(true);
                _csButton?.SetActive(true);
                if (_canvasObj is not null) _data.Language.ChangeTextFont(_canvasObj);
                ShowStateMessage(UITextLoading);
                _loadingBarTargetV = 0.5f;
                // Cleared before the routine starts, because StepState polls it and the routine
                // sets it as its last act. The routine's waits add up to 0.8 s, the least time
                // spent in this state.
                _completePlugins = false;
                StartCoroutine(InitPluginsRoutine());
                break;
            case State.AgreePopup:
                if (_agreementPopup is not null)
                {
                    // The callback is attached before the popup opens, since StepState has no case
                    // for AgreePopup: closing the popup is what moves the boot on to LoadResource.
                    _agreementPopup.NoticeClosed = NoticeClosedAgreementPopup;
                    _agreementPopup.OpenPopup(false);
                }
                break;
            case State.LoadResource:
                SetStepText("( Loading resources )");
                PlugInMgr.Instance?.ClearRecievedNoti();
                _loadingBarTargetV = 0.8f;
                ResourceMgr.Instance?.StartLoad();
                // Keeps this state up for at least a second, even when the resources are ready at
                // once.
                _delay = 1f;
                break;
            case State.InitAds:
                SetStepText("( Init ads )");
                _adsWait = 0f;
                PlugInMgr.Instance?.InitAds();
                break;
            case State.InitMMP:
                SetStepText("( Init modules )");
                PlugInMgr.Instance?.InitAppsFlyer();
                break;
            case State.Complete:
                SetStepText("( Complete load )");
                // Written straight to full because the creeping bar may be far behind. The target
                // stays at 0.8, below the value, so MoveLoadingBar leaves it alone.
                if (_loadingProgress is not null) _loadingProgress.value = 1f;
                ShowStateMessage(UITextLoaded);
                _delay = 1f;
                PlugInMgr.Instance?.SetLocalNoti();
                break;
            case State.TouchEnable:
                EnterTouchEnable();
                break;
            case State.GoInGame:
                GoInGame();
                break;
        }
        // Stored last, so entry actions still see the previous state. A SetState call made from
        // inside an entry action would be overwritten here.
        _state = state;
    }

    /// <summary>One frame of the current state.</summary>
    private void StepState(float dt)
    {
        // A state entered during this step gets its own first step on the next frame. AgreePopup,
        // TouchEnable and GoInGame have no case; the first two wait for the player.
        switch (_state)
        {
            case State.None:
                _delay -= dt;
                if (_delay <= 0f) SetState(State.Logo);
                break;
            case State.Logo:
                // The frame that ends the delay hides the logo canvas and stops there; Init begins
                // one frame later.
                if (_delay > 0f)
                {
                    _delay -= dt;
                    if (_delay <= 0f) _logoCanvas?.SetActive(false);
                    break;
                }
                SetState(State.Init);
                break;
            case State.Init:
                if (_data._loadDataComplete) SetState(State.InitCloudService);
                else
                {
                    ReportFailure(_data.LoadFailure);
                    GiveWorkersAFrame();
                }
                break;
            case State.InitCloudService:
                _delay -= dt;
                if (_delay <= 0f) SetState(State.InitPlugins);
                break;
            case State.InitPlugins:
                if (_completePlugins) SetState(_data.AcceptTerms() ? State.LoadResource : State.AgreePopup);
                break;
            case State.LoadResource:
                if (_delay > 0f) _delay -= dt;
                // Needs both the finished load and the elapsed delay. The else branch also runs
                // while only the delay is left, where an empty failure text does nothing.
                if ((ResourceMgr.Instance?.IsLoaded() ?? false) && _delay <= 0f) SetState(State.InitAds);
                else ReportFailure(ResourceMgr.Instance?.LoadFailure ?? "");
                break;
            case State.InitAds:
                _adsWait += dt;
                // Asked before the timeout, so a service that becomes ready on the very frame the
                // wait reaches 10 s still counts as started.
                if (PlugInMgr.Instance?.IsAdsInit() ?? false) SetState(State.InitMMP);
                else if (_adsWait >= AdsInitTimeout)
                {
                    // An ads service that never answers must not lock the player out: go on without ads.
                    Log.Warning($"the ads service did not start within {AdsInitTimeout} s; the game goes on without ads for now");
                    SetState(State.InitMMP);
                }
                break;
            case State.InitMMP:
                SetState(State.Complete);
                break;
            case State.Complete:
                _delay -= dt;
                if (_delay <= 0f) SetState(State.TouchEnable);
                break;
        }
    }

    /// <summary>
    /// A fixed-step run does not wait for the clock between frames, but the data load's worker thread
    /// does its work in real time: without a frame's worth of real time it would fall behind by
    /// thousands of frames and a scripted run would play differently on every machine.
    /// </summary>
    private static void GiveWorkersAFrame()
    {
        if (GameLoop.Current is { FixedStep: true }) Thread.Sleep(FixedStepFrameMilliseconds);
    }

    public const int FixedStepFrameMilliseconds = 16;

    private void EnterTouchEnable()
    {
        if (_touchMsg is not null)
        {
            _touchMsg.text = _data._textLookup.GetUIString(UITextTouchToStart);
            _touchMsg.enabled = true;
        }
        if (_stateMsg is not null) _stateMsg.enabled = false;
        _loading?.SetActive(false);
        // The gates are read once, here; an answer that comes later changes nothing on screen.
        var plugins = PlugInMgr.Instance;
        // The required update is tested first, so its popup without a close button wins when both
        // gates are set. OnClickScreen asks this gate again on a tap.
        if (plugins?.CheckLimitVersionCode() ?? false) OpenVersionPopup(closable: false);
        else if (plugins?.CheckNewVersionPopupCode() ?? false) OpenVersionPopup(closable: true);
    }

    /// <summary>
    /// Runs as an entry action after a tap. SetState then stores GoInGame, and OnClickScreen
    /// ignores taps outside TouchEnable, so a second tap starts no second scene load.
    /// </summary>
    private void GoInGame()
    {
        ScreenFade.color = Color.black;
        ScreenFade.Uncover(0f);
        if (_data.IsFirstRun())
        {
            PlugInMgr.Instance?.Log_FirstOpen();
            ScreenFade.FadeAndLoad(IntroSceneName, 0.1f);
        }
        else ScreenFade.FadeAndLoad(PlaySceneName, 0.3f);
    }

    private void ShowStateMessage(int uiTextId)
    {
        if (_stateMsg is null) return;
        _stateMsg.text = _data._textLookup.GetUIString(uiTextId);
        _stateMsg.enabled = true;
    }

    /// <summary>A load that cannot finish is shown to the player instead of a bar that just stops.</summary>
    private void ReportFailure(string failure)
    {
        // StepState calls this on every waiting frame; the flag lets the first non-empty failure
        // through once, so the log gets one error and the message stays put.
        if (string.IsNullOrEmpty(failure) || _reportedFailure) return;
        _reportedFailure = true;
        Log.Error("the game cannot start: " + failure);
        // A folder that cannot keep saves is the player's to free; a reinstall would not help.
        var folder = _data.DataFolderProblem;
        SetStepText(folder.Length > 0 ? "( Data folder unusable )" : "( Loading failed )");
        // A bar that will not move on only crowds the message.
        _loadingProgress?.gameObject.SetActive(false);
        if (_stateMsg is not null)
        {
            _stateMsg.text = folder.Length > 0 ? folder : "Loading failed: " + failure + ". Please reinstall the game.";
            _stateMsg.enabled = true;
        }
    }
}
