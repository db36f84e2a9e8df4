using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.UI;

public sealed partial class TutorialMgr
{
    /// <summary>
    /// A watch over one kind of job: its side tutorial (start type <see cref="TutStartType.NoTouchOrder"/>)
    /// arms a timer row whose side tutorial then points at <paramref name="Target"/>.
    /// </summary>
    private readonly record struct HintWatch(int WatchID, TutTargetType Target);

    private readonly List<HintWatch> _hintWatches = new();
    /// <summary>What the armed timer (or the hint it started) is about; None when nothing is watched.</summary>
    private TutTargetType _watchedTarget = TutTargetType.None;

    /// <summary>The watches in table order: each one's timer row names the hint, whose last row names the target.</summary>
    private void BuildHintWatches()
    {
        _hintWatches.Clear();
        foreach (var watch in _subStartInfoList)
        {
            if (watch._startType != TutStartType.NoTouchOrder) continue;
            for (int i = watch._startScriptIdx; i <= watch._endScriptIdx; i++)
            {
                if (_table[i].type != TutScriptType.StartTimer) continue;
                int hint = SubStartIndexOf(_table[i].StartOption);
                if (hint >= 0) _hintWatches.Add(new HintWatch(watch._id, PointedTarget(_subStartInfoList[hint])));
                break;
            }
        }
    }

    /// <summary>What a hint's last pointing step points at.</summary>
    private TutTargetType PointedTarget(StartInfo hint)
    {
        for (int i = hint._endScriptIdx; i > hint._startScriptIdx; i--)
            if (_table[i].Target != TutTargetType.None) return _table[i].Target;
        return TutTargetType.None;
    }

    /// <summary>
    /// After the lessons, while the first stage still lacks its kitchen worker or its cashier, the first
    /// job that waits for the player starts its watch. A watch or hint is called off when its job went
    /// (a worker took it), when its finger lies on a place the player has left, or when the player lets
    /// go of the job before it is done (the watch then starts again); nothing is watched while a popup
    /// covers play or another stage shows.
    /// </summary>
    private void WatchIdleJobs()
    {
        if (!_allComplete || _active || _hintWatches.Count == 0) return;
        var mgr = InGameMgr.instance;
        var stage = mgr?.GetStageMgr(0);
        bool watching = stage is not null && mgr!._state == InGameMgr.State.Playing && mgr.GetCurrentStage() == 0
            && !(PopupMgr.instance?.IsActive() ?? false) && !HasKitchenWorkerAndCashier(stage);
        if (_watchedTarget != TutTargetType.None && (!watching || HintOutdated(mgr!, stage!._objMgr)))
        {
            CallOffHint();
            return;
        }
        if (!watching || _schedulingInfo._active || _subInfo.IsRunning) return;
        foreach (var watch in _hintWatches)
        {
            if (!JobWaits(stage!._objMgr, watch.Target)) continue;
            _watchedTarget = watch.Target;
            StartSubTutorial(watch.WatchID);
            return;
        }
    }

    private void CallOffHint()
    {
        _watchedTarget = TutTargetType.None;
        _schedulingInfo.Init();
        if (!_subInfo.IsRunning) return;
        HideTextBoxesAndHands();
        _subInfo.Init();
    }

    private bool HintOutdated(InGameMgr mgr, InGameObjectMgr objects)
    {
        bool waits = JobWaits(objects, _watchedTarget);
        if (!_subInfo.IsRunning || _subInfo._currentScriptIdx >= _table.Count) return !waits;
        var row = _table[_subInfo._currentScriptIdx];
        if (row.WaitType is TutWaitType.MoveKitchen or TutWaitType.MoveHall) return !waits;
        // A step after the pointing one waits for the job's end while the finger holds it.
        if (row.Target == TutTargetType.None) return waits;
        bool kitchen = row.Target is TutTargetType.CookingIcon or TutTargetType.WaitingServe or TutTargetType.SinkWashIcon;
        return !waits || !mgr.IsFocusedPlace(kitchen ? PlaceCtrl.PlaceType.Kitchen : PlaceCtrl.PlaceType.Hall, 0);
    }

    private static bool HasKitchenWorkerAndCashier(StageMgr stage) =>
        stage._workers[(int)WorkerCtrl.WorkType.KitchenCooking].Count > 0 && stage._workers[(int)WorkerCtrl.WorkType.Payment].Count > 0;

    /// <summary>Whether a job of the kind the target points at waits on the stage.</summary>
    private static bool JobWaits(InGameObjectMgr objects, TutTargetType target) => target switch
    {
        TutTargetType.OrderIcon => objects.IsActivedOrderObjState(OrderObjectCtrl.State.Order),
        TutTargetType.CookingIcon => objects.HasDishNobodyCooks(),
        TutTargetType.WaitingServe => objects.IsActivedOrderObjState(OrderObjectCtrl.State.Cooked),
        TutTargetType.HallServe => objects.IsActivedOrderObjState(OrderObjectCtrl.State.WaitingServe),
        TutTargetType.paymentIcon => objects.IsActivedOrderObjState(OrderObjectCtrl.State.RequestPayment),
        TutTargetType.TableWashIcon => Array.Exists(objects._tableWashingObjCtrls, static t => t._state == TableWashingObjCtrl.State.RequestWash
            || t._state == TableWashingObjCtrl.State.Washing && !t._nowTouchHold && t._currentWorkerCtrl is null),
        TutTargetType.SinkWashIcon => Array.Exists(objects._sinkWashingObjCtrls, static s => s._state == SinkWashingObjCtrl.State.Idle
            || s._state == SinkWashingObjCtrl.State.Washing && !s._nowTouchHold && s._currentWorkerCtrl is null),
        _ => false,
    };
}
