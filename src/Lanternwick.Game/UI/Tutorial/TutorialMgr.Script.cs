using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>The chapter of the menu lessons (the last one).</summary>
    private const int MenuLessonsID = 300;

    /// <summary>A start event: starts the first matching incomplete main tutorial, or the skip side tutorial.</summary>
    public void NoticeTutorialStartEvent(TutStartType type, int option)
    {
        if (_allComplete || _active) return;
        var data = Data;
        for (int i = 0; i < _mainStartInfoList.Count; i++)
        {
            var info = _mainStartInfoList[i];
            if (data?.GetTutorialComplete(info._id) ?? false) continue;
            bool match = info._startType == type && info._startOption == option;
            // A chapter interrupted by a reload starts again when play starts.
            bool resume = type == TutStartType.GameStart && info._startType == TutStartType.TutoEnd
                && (data?.GetTutorialComplete(info._startOption) ?? false);
            if (match || resume)
            {
                StartTutorial(i);
                if (resume && !match) return;
                break;
            }
        }
        if (type != TutStartType.TouchSkipBT) return;
        foreach (var info in _subStartInfoList)
        {
            if (info._startType != TutStartType.TouchSkipBT || info._startOption != option) continue;
            StartSubTutorial(info._id);
            break;
        }
    }

    private void StartTutorial(int startInfoListIdx)
    {
        if (_allComplete) return;
        var info = _mainStartInfoList[startInfoListIdx];
        _active = true;
        _mainInfo = new CurrentInfo { _currentTutorialID = info._id, _currentStartInfoIdx = startInfoListIdx, _currentScriptIdx = info._startScriptIdx };
        _schedulingInfo.Init();
        SetActiveDim(-1, false);
        SetActiveSideUI(false);
        LeadScripts(true);
        if (_active && (Data?.GetOnSkipTutorialBT() ?? false)) SetActiveSkipButton(true);
    }

    private void StartSubTutorial(int tutID)
    {
        _schedulingInfo.Init();
        int idx = SubStartIndexOf(tutID);
        if (idx < 0) return;
        _subInfo = new CurrentInfo { _currentTutorialID = tutID, _currentStartInfoIdx = idx, _currentScriptIdx = _subStartInfoList[idx]._startScriptIdx };
        LeadScripts(false);
    }

    // PERF: an index loop; a search with a lambda over the id makes a closure each time a hint starts in play.
    private int SubStartIndexOf(int tutID)
    {
        for (int i = 0; i < _subStartInfoList.Count; i++)
            if (_subStartInfoList[i]._id == tutID) return i;
        return -1;
    }

    /// <summary>Runs rows from the cursor until one waits or the tutorial ends.</summary>
    private void LeadScripts(bool main)
    {
        while (true)
        {
            ref var cursor = ref main ? ref _mainInfo : ref _subInfo;
            if (!cursor.IsRunning || cursor._currentScriptIdx >= _table.Count) return;
            int id = cursor._currentTutorialID;
            if (SetScript(_table[cursor._currentScriptIdx])) return;
            // The row may have ended everything itself (the last chapter's quest row).
            cursor = ref main ? ref _mainInfo : ref _subInfo;
            if (!cursor.IsRunning || cursor._currentTutorialID != id) return;
            cursor._currentScriptIdx++;
            if (CheckEnd(main)) return;
        }
    }

    /// <summary>One row's actions; true when it waits for its action.</summary>
    private bool SetScript(tutorialScriptTableData row)
    {
        switch (row.type)
        {
            case TutScriptType.UnlcokSkipButton:
                SetActiveSkipButton(true);
                Data?.OnSkipTutorialBT();
                MarkTutorialFile();
                break;
            case TutScriptType.OpenSkipPopup: OpenSkipPopup(); break;
            case TutScriptType.StartTimer:
                _schedulingInfo = new SchedulingInfo { _active = true, _nextID = row.StartOption, _timer = row.WaitOption, _counter = -1, _waitType = row.WaitType };
                break;
            case TutScriptType.StartCount:
                _schedulingInfo = new SchedulingInfo { _active = true, _nextID = row.StartOption, _timer = -1f, _counter = (int)row.WaitOption, _waitType = row.WaitType };
                break;
            case TutScriptType.CreateTrash: CreateTutorialTrash(); break;
            case TutScriptType.ActiveQuestBT: SetAllComplete(); break;
        }
        if (row.type is TutScriptType.StartTimer or TutScriptType.StartCount) return false;
        if (IsGuideStep(row))
        {
            if (!BeginHire()) return false;
        }
        else
        {
            EndGuide();
            if (row.TutID == MenuLessonsID) ShowScreenOf(row.Target);
        }

        // A step that points at something not on screen is passed over, so the tutorial always finishes.
        if (row.Finger != TutFingerType.None && row.Target != TutTargetType.None && !TargetExists(row.Target))
        {
            Log.Info($"tutorial {row.TutID}: no {row.Target} to point at; the step waiting for {row.WaitType} is passed over");
            _passedOverCount++;
            if (row.WaitType == TutWaitType.GenCustomer) _pendingCustomer = true;
            HideTextBoxesAndHands();
            return false;
        }
        if (AlreadyThere(row.WaitType))
        {
            HideTextBoxesAndHands();
            return false;
        }
        ShowTextBox(row.TextBox, row.TextID);
        if (row.TextBox == TutTextBoxType.Head) PlaceHeadBoxOver(row.Target);
        ShowHand(row.Finger, row.Target);
        SetActiveTextBoxArrows(false);
        switch (row.WaitType)
        {
            case TutWaitType.TouchTextBox: SetActiveTextBoxArrows(true); break;
            case TutWaitType.TouchTrash or TutWaitType.UseBT_SelectSkip or TutWaitType.UseBT_CancelSkip
                or >= TutWaitType.UseBT_Order and <= TutWaitType.UseBT_Payment
                or TutWaitType.CustomerIn or TutWaitType.UseBT_TableWashing or TutWaitType.UseBT_Unlock or TutWaitType.UseBT_SinkWashing:
                SetActiveDim(-1, false);
                break;
            case TutWaitType.UseBT_UserPR: SetActiveDim(HoleDim, false); break;
            case TutWaitType.CustomerOrder:
                if (InGameMgr.instance?.GetTutorialCheckCreatedCustomerOrder() ?? false) return false;
                break;

            case TutWaitType.None:
                SetActiveDim(-1, true);
                return false;
        }
        if (_allComplete && !_active)
        {
            // A hint after the lessons only points: play goes on around it, unshaded.
            SetActiveDim(-1, true);
            return true;
        }
        OpenHoleOverTarget(row);
        return true;
    }

    /// <summary>A step that asks for a swipe to the place already shown has nothing to ask.</summary>
    private static bool AlreadyThere(TutWaitType wait) => wait switch
    {
        TutWaitType.MoveKitchen => InGameMgr.instance?.IsFocusedPlace(PlaceCtrl.PlaceType.Kitchen, 0) ?? false,
        TutWaitType.MoveHall => InGameMgr.instance?.IsFocusedPlace(PlaceCtrl.PlaceType.Hall, 0) ?? false,
        _ => false,
    };

    /// <summary>An awaited action or event: the scheduler, then the sub tutorial, then the main one.</summary>
    public void NoticeTutorialWaitEvent(TutWaitType type)
    {
        if (_schedulingInfo._active && _schedulingInfo._waitType == type)
        {
            // The awaited action came before the timer ran out: the side tutorial is not needed.
            if (_schedulingInfo._timer > 0f) _schedulingInfo.Init();
            else if (_schedulingInfo._counter > 0 && --_schedulingInfo._counter == 0) StartSubTutorial(_schedulingInfo._nextID);
        }
        Advance(false, type);
        Advance(true, type);
    }

    private void Advance(bool main, TutWaitType type)
    {
        ref var cursor = ref main ? ref _mainInfo : ref _subInfo;
        if (!cursor.IsRunning || (main && !_active)) return;
        if (cursor._currentScriptIdx >= _table.Count || _table[cursor._currentScriptIdx].WaitType != type) return;
        cursor._currentScriptIdx++;
        if (!CheckEnd(main)) LeadScripts(main);
    }

    /// <summary>Ends the tutorial once its cursor has passed its last row.</summary>
    private bool CheckEnd(bool main)
    {
        ref var cursor = ref main ? ref _mainInfo : ref _subInfo;
        var list = main ? _mainStartInfoList : _subStartInfoList;
        if (!cursor.IsRunning || (uint)cursor._currentStartInfoIdx >= (uint)list.Count) return true;
        var info = list[cursor._currentStartInfoIdx];
        if (cursor._currentScriptIdx <= info._endScriptIdx) return false;
        if (main)
        {
            if (info._id == 300) OpenStartPackage();
            EndTutorial(true);
            return true;
        }
        HideTextBoxesAndHands();
        if (info._startType == TutStartType.TouchSkipBT) RaiseAllComplete();
        if (info._id == 1) OpenStartPackage();
        _subInfo.Init();
        // The main tutorial's step shows again once the side one is done.
        if (_active && _mainInfo.IsRunning && _mainInfo._currentScriptIdx < _table.Count) ReshowMainRow();
        return true;
    }

    private void EndTutorial(bool noticeEnd)
    {
        int id = _mainInfo._currentTutorialID;
        _active = false;
        EndGuide();
        HideTextBoxesAndHands();
        SetActiveSkipButton(false);
        CloseSkipPopup();
        SetActiveDim(-1, true);
        SetActiveSideUI(true);
        _schedulingInfo.Init();
        _mainInfo.Init();
        if (id >= 0) Data?.SetTutorialComplete(id, true);
        bool wasComplete = _allComplete;
        CheckAllComplete();
        if (noticeEnd && id >= 0) NoticeTutorialStartEvent(TutStartType.TutoEnd, id);
        if (_allComplete && !wasComplete) Log.Info("tutorial: all complete");
    }

    /// <summary>The last chapter's quest row: every chapter counts as done.</summary>
    private void SetAllComplete()
    {
        var data = Data;
        foreach (var info in _mainStartInfoList) data?.SetTutorialComplete(info._id, false);
        _allComplete = true;
        SetActiveDim(-1, true);
        MarkTutorialFile();
        RaiseAllComplete();
    }

    /// <summary>Whether an action of that kind may be done now.</summary>
    public bool PossibleControl(TutWaitType waitType)
    {
        if (_active && _mainInfo._currentScriptIdx >= 0 && _mainInfo._currentScriptIdx < _table.Count)
        {
            var wait = _table[_mainInfo._currentScriptIdx].WaitType;
            return Allows(waitType, wait) || (waitType == TutWaitType.UseBT_UserPR && wait == TutWaitType.GenCustomer);
        }
        if (_active) return false;
        // After the lessons the hints' timers watch the player without holding anything back.
        if (_allComplete) return true;
        if (_schedulingInfo._active) return Allows(waitType, _schedulingInfo._waitType);
        return true;
    }

    // The table tap asks with the clearing's end but reports the tap itself: a step awaiting the tap lets it through.
    private static bool Allows(TutWaitType asked, TutWaitType awaited) =>
        asked == awaited || (asked == TutWaitType.TableWashiEnd && awaited == TutWaitType.UseBT_TableWashing);

    /// <summary>The skip button: the tutorial is skipped for good.</summary>
    public void OnClickSkip()
    {
        EndTutorial(false);
        NoticeTutorialStartEvent(TutStartType.TouchSkipBT, 0);
        SaveSkip();
    }

    public void OnClickSkipOK()
    {
        SaveSkip();
        EndTutorial(true);
        RaiseAllComplete();
        OpenStartPackage();
    }

    public void OnClickSKipCancel()
    {
        CloseSkipPopup();
        NoticeTutorialWaitEvent(TutWaitType.UseBT_CancelSkip);
    }

    /// <summary>
    /// A tap on the control a talking step points at ("grow the shop from the menu button") answers the
    /// step as a tap on its box does: the finger showed the player where to tap. False when no such step shows.
    /// </summary>
    public bool TouchPointedTarget(TutTargetType target)
    {
        if (CurrentMainWait() != TutWaitType.TouchTextBox || _table[_mainInfo._currentScriptIdx].Target != target) return false;
        OnClickTextBox();
        return true;
    }

    public void OnClickTextBox()
    {
        SoundMgr.Instance?.PlayFX(2, 1f);
        NoticeTutorialWaitEvent(TutWaitType.TouchTextBox);
    }

    private void SaveSkip()
    {
        _allComplete = true;
        Data?.SkipTutorial();
        SetActiveDim(-1, true);
    }

    private static void CreateTutorialTrash() => InGameMgr.instance?.GenTutorialTrash();

    /// <summary>What the running main tutorial's step waits for; null when none runs.</summary>
    internal TutWaitType? CurrentMainWait() =>
        _active && _mainInfo._currentScriptIdx >= 0 && _mainInfo._currentScriptIdx < _table.Count ? _table[_mainInfo._currentScriptIdx].WaitType : null;
}
