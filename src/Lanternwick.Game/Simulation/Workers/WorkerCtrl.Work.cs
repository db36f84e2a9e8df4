/*
 * Runs a worker's job as a state machine, from being asked for work to going idle again. StartWork
 * joins the target's notice and sends the worker walking; NoticeMoveComplete then starts the work
 * on the spot or, for the two serving kinds, a second walk with the dish. UpdateState, called each
 * frame, ends payments, takes orders and retries a full counter. NoticeChangeWorkTargetState can
 * break a job off early. SetState does the entry steps of each state, and they read _currentWork
 * and the job's IDs, so these must be set before it is called.
 */
using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class WorkerCtrl
{
    /// <summary>
    /// Idle, cooled down and awake. A cashier answers no to its first ask and spends its paying time,
    /// then yes to the next ask after it.
    /// </summary>
    public bool IsWorkPossible()
    {
        if (_state != State.Idle) return false;
        // A timer not yet made counts as done.
        if (!(_workCoolTimer?.IsDone() ?? true)) return false;
        if (_hpDrained) return false;
        if (!IsCashier) return true;
        // The flag turns over with each pair of answers: the first ask starts the paying time and
        // gets no, asks during that time stop at the timer check above without touching the flag,
        // and the first ask after it gets yes and arms the flag for the next payment.
        if (_firstRequest)
        {
            _firstRequest = false;
            _workCoolTimer!.SetStartTimer(GetPayingTime(), false);
            return false;
        }
        _firstRequest = true;
        return true;
    }

    /// <summary>
    /// The meaning of info depends on the work: an order ID for order-taking, serving and cooking,
    /// a table index for table cleaning, a sink ID for washing, and unused for payment. If the
    /// target no longer exists, the method returns before any state change or walk.
    /// </summary>
    public void StartWork(WorkType workType, int info)
    {
        _currentWork = workType;
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        Vector3 target;
        var place = PlaceCtrl.PlaceType.Hall;
        switch (workType)
        {
            // A cashier has no target and no walk: it goes straight to Work, and UpdateState
            // returns it to Idle on its next call.
            case WorkType.Payment:
                SetState(State.Work);
                return;
            case WorkType.HallOrder:
            case WorkType.HallServing:
                {
                    var order = mgr.GetActiveOrder(info, _stageIdx);
                    if (order is null) return;
                    _orderID = info;
                    _tableIdx = order.GetTableNumber();
                    JoinTarget(order);
                    // Order-taking walks to the table itself; serving first walks to where the
                    // dish waits, and _tableIdx is kept for the second walk, which SetState
                    // requests on entering MoveToWorkComplete.
                    target = workType == WorkType.HallOrder
                        ? mgr.GetTablePos(_tableIdx, _stageIdx, false, true)
                        : mgr.GetServingWorkerPos(order.GetWaitingID(), _stageIdx);
                    break;
                }
            case WorkType.HallTableCleaning:
                {
                    var table = mgr.GetTableWashingObj(info, _stageIdx);
                    if (table is null) return;
                    _tableIdx = info;
                    JoinTarget(table);
                    target = mgr.GetTablePos(_tableIdx, _stageIdx, false, true);
                    break;
                }
            case WorkType.KitchenCooking:
            case WorkType.KitchenServing:
                {
                    var order = mgr.GetActiveOrder(info, _stageIdx);
                    if (order is null) return;
                    _orderID = info;
                    _burnerTypeIdx = order.GetBurnerTypeIdx();
                    _burnerIdx = order.GetBurnerNumber();
                    JoinTarget(order);
                    target = mgr.GetBurnerPos(_burnerTypeIdx, _burnerIdx, _stageIdx, true);
                    place = PlaceCtrl.PlaceType.Kitchen;
                    break;
                }
            case WorkType.KitchenWashing:
                {
                    var sink = mgr.GetSinkWashingObj(info, _stageIdx);
                    if (sink is null) return;
                    _sinkID = info;
                    JoinTarget(sink);
                    target = mgr.GetSinkWorkPos(info, _stageIdx);
                    place = PlaceCtrl.PlaceType.Kitchen;
                    break;
                }
            default:
                return;
        }
        // This state has no entry steps, so the call only records it and resets StateAge.
        // NoticeMoveComplete picks its branch by this state when the walk ends.
        SetState(State.MoveToWorkStart);
        _movement?.SetMoveRequestAStarPath(mgr.GetPlaceGrid(place, _stageIdx), target, GetMovingSpeed());
        _workCoolTimer!.SetStartTimer(GetCoolTime(), false);
    }

    /// <summary>Does the work of entering <paramref name="state"/>, then records it; nothing when it is the current one.</summary>
    public void SetState(State state)
    {
        // Asking for the current state restarts nothing: no new walk, trigger or timer. Init sets
        // None first for this reason, so that its change to Idle really runs the entry steps.
        if (state == _state) return;
        var mgr = InGameMgr.instance;
        switch (state)
        {
            case State.Idle:
                _notiWork = false;
                _waitingCounterSlot = false;
                if (!IsCashier && mgr is not null)
                    _movement?.SetMoveRequestAStarPath(mgr.GetPlaceGrid(MainPlace, _stageIdx), mgr.GetWorkerGenPos(_works[0], _genPointInfo, _stageIdx), GetMovingSpeed());
                // -1 means no target, since 0 is a usable index. The walk home above does not need
                // these values: it goes by _works and _genPointInfo.
                _tableIdx = -1;
                _burnerIdx = -1;
                _orderID = -1;
                _sinkID = -1;
                _currentWork = WorkType.max;
                _workCoolTimer?.SetStartTimer(GetCoolTime(), false);
                _anim?.SetTrigger("Normal");
                break;
            case State.Work:
                SetWorkAni();
                if (_currentWork == WorkType.KitchenCooking) _movement?.SetFlip(false);
                if (_currentWork == WorkType.Payment) CashierComent();
                break;
            case State.MoveToWorkComplete:
                _notiWork = false;
                SetWorkAni();
                if (mgr is null) break;
                // The second walk of a serving job: kitchen dishes go to the serving counter, hall
                // dishes to the table stored by StartWork. Other kinds of work get no walk here.
                if (_currentWork == WorkType.KitchenServing)
                    _movement?.SetMoveRequestAStarPath(mgr.GetPlaceGrid(PlaceCtrl.PlaceType.Kitchen, _stageIdx), mgr.GetKitchenServingPos(_stageIdx), GetMovingSpeed());
                else if (_currentWork == WorkType.HallServing)
                    _movement?.SetMoveRequestAStarPath(mgr.GetPlaceGrid(PlaceCtrl.PlaceType.Hall, _stageIdx), mgr.GetTablePos(_tableIdx, _stageIdx, false, false), GetMovingSpeed());
                break;
        }
        // Recorded last, so whatever runs during the entry steps still sees the state being left.
        _state = state;
        StateAge = 0f;
    }

    public void SetWorkAni()
    {
        // Order-taking and max have no trigger, so the animator is left as it is.
        string? trigger = _currentWork switch
        {
            WorkType.Payment => "Approve",
            WorkType.HallServing or WorkType.KitchenServing => "Serving",
            WorkType.HallTableCleaning => "WashingTable",
            WorkType.KitchenCooking => "Cooking",
            WorkType.KitchenWashing => "CleanBowl",
            _ => null,
        };
        if (trigger is not null) _anim?.SetTrigger(trigger);
    }

    /// <summary>
    /// Called by the movement when a walk ends, as subscribed in Init. The end of the walk home
    /// arrives in Idle and needs no action.
    /// </summary>
    public void NoticeMoveComplete()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null) return;
        if (_state == State.MoveToWorkStart) ArriveAtWork(mgr);
        else if (_state == State.MoveToWorkComplete) ArriveWithDish(mgr);
    }

    private void ArriveAtWork(InGameMgr mgr)
    {
        switch (_currentWork)
        {
            case WorkType.HallOrder:
                SetState(State.Work);
                break;
            case WorkType.HallTableCleaning:
                // An ID of -1 means the job was let go, so arriving starts nothing. The same check
                // guards the other kinds that need an ID.
                if (_tableIdx == -1) return;
                mgr.GetTableWashingObj(_tableIdx, _stageIdx)?.SetState(TableWashingObjCtrl.State.Washing);
                SetState(State.Work);
                break;
            case WorkType.KitchenCooking:
                if (_orderID == -1) return;
                mgr.GetActiveOrder(_orderID, _stageIdx)?.SetState(OrderObjectCtrl.State.Cooking, Vector3.Zero);
                SetState(State.Work);
                break;
            case WorkType.KitchenWashing:
                if (_sinkID == -1) return;
                mgr.GetSinkWashingObj(_sinkID, _stageIdx)?.SetState(SinkWashingObjCtrl.State.Washing);
                SetState(State.Work);
                break;
            case WorkType.HallServing:
            case WorkType.KitchenServing:
                if (_orderID == -1) return;
                var order = mgr.GetActiveOrder(_orderID, _stageIdx);
                // Picking up: the order takes its carried state together with the position of the
                // worker's bowl centre, then the change to MoveToWorkComplete starts the walk with
                // the dish.
                order?.SetState(_currentWork == WorkType.HallServing ? OrderObjectCtrl.State.Serving : OrderObjectCtrl.State.MoveServingTable,
                    GetServingBowlCenter().position);
                SetState(State.MoveToWorkComplete);
                break;
        }
    }

    private void ArriveWithDish(InGameMgr mgr)
    {
        if (_currentWork is not (WorkType.KitchenServing or WorkType.HallServing)) return;
        var order = mgr.GetActiveOrder(_orderID, _stageIdx);
        // Only a kitchen dish can be refused. The worker then stays in MoveToWorkComplete with its
        // order ID and target, and UpdateState calls this method again once the retry timer is
        // done. If the order is gone there is nothing to put down, and the worker goes on to Idle.
        if (_currentWork == WorkType.KitchenServing && order is not null && !order.TrySetState(OrderObjectCtrl.State.WaitingServe, Vector3.Zero))
        {
            // Every counter slot is taken: wait here with the dish and try again shortly.
            _waitingCounterSlot = true;
            _stateTimer!.SetStartTimer(OrderObjectCtrl.RetryTime, false);
            return;
        }
        if (_currentWork == WorkType.HallServing) order?.SetState(OrderObjectCtrl.State.Eating, Vector3.Zero);
        LeaveTarget();
        _orderID = -1;
        SetState(State.Idle);
    }

    /// <summary>The target tells the worker it was taken over by a tap or is done: let go and go home.</summary>
    public void NoticeChangeWorkTargetState(int type)
    {
        // A notice during MoveToWorkComplete matches neither branch, so a dish already picked up
        // is still delivered. Cooking is likewise missing from the Work branch, so a notice does
        // not send a cook at the burner home.
        if (_state == State.MoveToWorkStart)
        {
            if (_currentWork != WorkType.Payment) ReleaseTarget();
            SetState(State.Idle);
        }
        else if (_state == State.Work && _currentWork is WorkType.KitchenWashing or WorkType.HallTableCleaning or WorkType.HallOrder)
        {
            ReleaseTarget();
            SetState(State.Idle);
        }
    }

    private void JoinTarget(TouchableInGameObject target)
    {
        // Dropping the old target first keeps the worker subscribed to one target at most, so a
        // notice from an earlier job cannot break off the new one.
        LeaveTarget();
        target.NoticeChangeState += _targetHandler;
        _joinedTarget = target;
    }

    private void LeaveTarget()
    {
        // Removal works because _targetHandler is the same delegate that JoinTarget added.
        if (_joinedTarget is not null && _targetHandler is not null) _joinedTarget.NoticeChangeState -= _targetHandler;
        _joinedTarget = null;
    }

    /// <summary>Leaves the target's notice and clears the target's hold on this worker.</summary>
    private void ReleaseTarget()
    {
        // The link is cleared only while the target still names this worker; if another has taken
        // it over, that worker's hold must stay.
        switch (_joinedTarget)
        {
            case OrderObjectCtrl order when order._currentWorkerCtrl == this: order.UnlinkWorker(); break;
            case TableWashingObjCtrl table when table._currentWorkerCtrl == this: table.UnlinkWorker(); break;
            case SinkWashingObjCtrl sink when sink._currentWorkerCtrl == this: sink.UnlinkWorker(); break;
        }
        LeaveTarget();
        _orderID = -1;
        _tableIdx = -1;
        _sinkID = -1;
    }

    /// <summary>One frame of work: the retry timer, the cashier's one-frame approval and the order-taking.</summary>
    public void UpdateState(float dt)
    {
        // This timer runs in every state, since both order-taking and the wait at the counter use
        // it for their retries.
        _stateTimer?.AddStateTime(dt);
        switch (_state)
        {
            case State.Idle:
                // The cool-down runs only in Idle. Idle begins with the walk home, so a worker may
                // be given new work before it reaches its idle point.
                _workCoolTimer?.AddStateTime(dt);
                break;
            case State.Work:
                if (_currentWork == WorkType.Payment) SetState(State.Idle);
                else if (_currentWork == WorkType.HallOrder && _stateTimer!.IsDone()) TakeOrderStep();
                break;
            case State.MoveToWorkComplete:
                if (_waitingCounterSlot && _stateTimer!.IsDone()) ArriveWithDish(InGameMgr.instance!);
                break;
        }
    }

    /// <summary>At the table with the order: waits until some sink has room and a burner of the recipe's kind is free.</summary>
    private void TakeOrderStep()
    {
        var mgr = InGameMgr.instance;
        var order = mgr?.GetActiveOrder(_orderID, _stageIdx);
        if (mgr is null || order is null)
        {
            // The order is gone, so there is nothing to wait for: drop the hold and go home.
            ReleaseTarget();
            SetState(State.Idle);
            return;
        }
        bool shown = mgr.GetCurrentStage() == _stageIdx;
        if (mgr.NowAllSinkMaximum(_stageIdx))
        {
            // _notiWork allows one message per job, whichever shortage comes first. It is set even
            // when another stage is on screen, so switching to this stage during the wait brings
            // no late message; entering Idle clears it.
            if (!_notiWork && shown) PopupMgr.instance?.OpenNotiMsg(1500);
            _notiWork = true;
            _stateTimer!.SetStartTimer(OrderObjectCtrl.RetryTime, false);
            return;
        }
        _burnerTypeIdx = order.GetBurnerTypeIdx();
        int burner = mgr.GetBurnerNumber(_burnerTypeIdx, _stageIdx);
        // Negative means that no burner of this kind is free; 0 is a valid burner.
        if (burner < 0)
        {
            if (!_notiWork && shown) PopupMgr.instance?.OpenNotiMsg(DataMgr.Instance!.GetNoPlaceCookString(_stageIdx, _burnerTypeIdx));
            _notiWork = true;
            _stateTimer!.SetStartTimer(OrderObjectCtrl.RetryTime, false);
            return;
        }
        // The burner is marked as used before the order moves on, so that it is not given to
        // another order. Its number is stored on the order, where StartWork reads it back for the
        // cook.
        mgr.SetUseBurner(_burnerTypeIdx, burner, true, _stageIdx);
        order.SetBurnerNumber(burner);
        order.SetState(OrderObjectCtrl.State.WaitCooking, mgr.GetBurnerPos(_burnerTypeIdx, burner, _stageIdx, false));
        // Only the subscription ends here. ReleaseTarget would also call UnlinkWorker on the
        // order, which has just moved on to WaitCooking.
        LeaveTarget();
        SetState(State.Idle);
    }
}
