/*
 * Runs a guest's visit as a state machine: SetState does the one-time work of entering a state,
 * and UpdateState, called from Update, counts down the shared _stateTimer and chooses what
 * follows. Walking states have no timer; they end when the movement reports arrival to
 * NoticeMoveComplete, while serving and taps on the payment icon come in through
 * NoticeTouchedOrder. _waitingID holds a ticket for one line at a time, first for a table and
 * later for payment, and is -1 in between. In a pair only the leader draws tickets, takes the
 * table and pays; the follower is sent to its chair by the leader and later leaves straight from
 * it.
 */
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class CustomerCtrl
{
    /// <summary>Does the work of entering <paramref name="state"/>, records it and checks for a comment.</summary>
    public void SetState(State state)
    {
        // Entering the current state again does nothing, so a repeated call neither restarts the
        // timer nor draws a second ticket.
        if (state == _state) return;
        var mgr = InGameMgr.instance;
        var tutorial = TutorialMgr.Instance;
        // FollowLeader, WaitingFood and Off have no case: entering them only records the state,
        // resets its age and runs CheckTalk.
        switch (state)
        {
            case State.CompleteInit:
                _stateTimer = 0.2f;
                break;
            case State.MoveToWaiting:
                EnterMoveToWaiting(mgr);
                break;
            case State.Waiting:
                _stateTimer = 2f;
                break;
            case State.MoveToSit:
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.CustomerIn);
                tutorial?.NoticeTutorialStartEvent(TutStartType.CustomerIn, 0);
                // PopLine advances the front whatever ticket it is given, so only a ticket holder
                // may call it. With the front at 4, a stray pop makes it 5 and the guest holding 4
                // never matches the front again.
                if (_groupType != GroupType.Normal && _waitingID >= 0) mgr?.GetTableLine(_stageIdx)?.PopLine(_waitingID, _noticeWaitingPop);
                // Exit pops the payment line for any ticket of 0 or more, so the table ticket must
                // not survive this state.
                _waitingID = -1;
                if (mgr is not null && _tableNumber >= 0)
                    WalkOnHallGrid(mgr, mgr.GetTalbeChairPos(_tableNumber, _stageIdx, _leftSit, false));
                break;
            case State.OrderDelay:
                EnterOrderDelay(mgr);
                break;
            case State.Order:
                // The bubble is up before the tutorial hears of the order, so its step points at the bubble.
                _orderObjectCtrl?.SetState(OrderObjectCtrl.State.Order, GetOrderIconPos(false));
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.CustomerOrder);
                tutorial?.NoticeTutorialStartEvent(TutStartType.CustomerOrder, 0);
                ShareGroupOrder();
                break;
            case State.Eating:
                tutorial?.NoticeTutorialStartEvent(TutStartType.StartEat, 0);
                SetEat(true);
                var data = DataMgr.Instance!;
                // The factors multiply: an _eatTime of 10 with buffs of 0.8 and 0.5 gives 4
                // seconds. _eatTime already includes the guest type's own pace from Init.
                _stateTimer = _att._eatTime * data.GetUnitBuff(UnitSubCategoryType.Hall_Table, _stageIdx, _tableNumber)
                    * data.GetCommonBuff(BuffType.EatTime, _stageIdx);
                PlaySound(State.Eating);
                break;
            case State.ReAction:
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.EatComplete);
                SetEat(false);
                _stateTimer = 2f;
                _anim?.SetFloat("Happy", 1f);
                _orderObjectCtrl?.SetState(OrderObjectCtrl.State.EndEat, _orderObjectCtrl.transform.position);
                break;
            case State.MoveToCasher:
                EnterMoveToCasher(mgr);
                break;
            case State.WaitPayment:
                _inGameTextBoxCtrl?.Off();
                // Once this runs out the timer stays at or below zero, so TryPay is called every
                // frame until the guest leaves.
                _stateTimer = 0.1f;
                break;
            case State.Exit:
                // This deletes the order and clears the reference, so whoever needs _orderID must
                // read it before entering Exit.
                UnlinkOrderObject();
                if (_groupType != GroupType.Normal && _waitingID >= 0) mgr?.GetPaymentLine(_stageIdx)?.PopLine(_waitingID, _noticeWaitingPop);
                _waitingID = -1;
                if (mgr is not null) WalkOnHallGrid(mgr, mgr.GetExitPos(_stageIdx));
                break;
        }
        // Until here _state still holds the old state, so anything called by the entry work sees
        // that one. A case that called SetState itself would have its result overwritten by this
        // line.
        _state = state;
        StateAge = 0f;
        CheckTalk(state);
    }

    private void EnterMoveToWaiting(InGameMgr? mgr)
    {
        var line = mgr?.GetTableLine(_stageIdx);
        if (line is null || _movement is null) return;
        _waitingID = line.GetID(_noticeWaitingPop!);
        // Worked out once and shared with the follower, because GetPosition adds a random sideways
        // shift behind the front and a second call would give another spot. Ticket 6 with the
        // front at 4 stands at place 2.
        var pos = line.GetPosition(_waitingID);
        _movement.SetMovePosition(pos, _att._moveSpeed);
        if (_groupType == GroupType.Leader) _groupCtrl?.NoticeFollowerMoveStart(pos);
    }

    private void EnterOrderDelay(InGameMgr? mgr)
    {
        // The order must be linked before SetTableNumber below can reach it; its bubble appears
        // only when the Order state is entered.
        LinkOrder();
        _stateTimer = _att._orderDelay * DataMgr.Instance!.GetCommonBuff(BuffType.OrderDelay, _stageIdx);
        if (mgr is not null && _tableNumber >= 0 && _movement is not null)
        {
            _movement.Init();
            // The last argument picks the spot: true is where the guest is placed while seated,
            // false is where walks to and from the chair end and begin.
            _movement.ChangePosition(mgr.GetTalbeChairPos(_tableNumber, _stageIdx, _leftSit, true));
            _movement.SetFlip(!_leftSit);
        }
        _anim?.SetTrigger("Sit");
        _orderObjectCtrl?.SetTableNumber(_tableNumber);
    }

    private void EnterMoveToCasher(InGameMgr? mgr)
    {
        _anim?.SetTrigger("Normal");
        _orderObjectCtrl?.SetState(OrderObjectCtrl.State.ReadyPayment, _orderObjectCtrl.transform.position);
        var line = mgr?.GetPaymentLine(_stageIdx);
        if (mgr is null || line is null || _movement is null) return;
        _waitingID = line.GetID(_noticeWaitingPop!);
        // The guest is put back from its seat to the chair's walking spot first, so the path to
        // the payment line starts there.
        _movement.ChangePosition(mgr.GetTalbeChairPos(_tableNumber, _stageIdx, _leftSit, false));
        WalkOnHallGrid(mgr, line.GetPosition(_waitingID));
    }

    /// <summary>
    /// Finds a path over the hall's grid, unlike places in the table line, which are walked to
    /// directly with SetMovePosition.
    /// </summary>
    private void WalkOnHallGrid(InGameMgr mgr, System.Numerics.Vector3 target) =>
        _movement?.SetMoveRequestAStarPath(mgr.GetPlaceGrid(PlaceCtrl.PlaceType.Hall, _stageIdx), target, _att._moveSpeed);

    /// <summary>One frame of the visit: the state timer and what each state waits for.</summary>
    public void UpdateState(float dt)
    {
        // The timer is not reset at zero, so expired stays true on later frames and the waiting
        // states can retry. From 0.1 with steps of 0.04 it expires on the third frame.
        if (_stateTimer > 0f) _stateTimer -= dt;
        bool expired = _stateTimer <= 0f;
        switch (_state)
        {
            case State.CompleteInit:
                // A follower draws no ticket; it stays in FollowLeader until the leader's
                // TryTakeTable moves it on.
                if (expired) SetState(_groupType == GroupType.Normal ? State.FollowLeader : State.MoveToWaiting);
                break;
            case State.Waiting:
                if (expired && _groupType != GroupType.Normal) TryTakeTable();
                break;
            case State.OrderDelay:
                if (expired) SetState(State.Order);
                break;
            case State.Order:
            case State.WaitingFood:
                // A pair starts eating only when both dishes have arrived; a single guest goes to
                // Eating straight from NoticeTouchedOrder. _gotFood stays set until the next Init,
                // so the partner's own check still passes after the first one has moved on.
                if (_groupType != GroupType.None && _gotFood && _groupCtrl is { _gotFood: true }) SetState(State.Eating);
                break;
            case State.Eating:
                if (expired) SetState(State.ReAction);
                break;
            case State.ReAction:
                if (expired) EndReaction();
                break;
            case State.WaitPayment:
                if (expired) TryPay();
                break;
        }
    }

    /// <summary>At the front of the table line and standing: the first free table, else again next frame.</summary>
    private void TryTakeTable()
    {
        var mgr = InGameMgr.instance;
        var line = mgr?.GetTableLine(_stageIdx);
        if (mgr is null || line is null || _waitingID != line.GetFrontID() || NowMoving()) return;
        int table = mgr.GetTableNumber(_stageIdx);
        if (table < 0) return;
        mgr.SetUseTable(table, true, _stageIdx);
        // The table is cleared once every guest of it has left a bowl there.
        mgr.GetTableWashingObj(table, _stageIdx)?.SeatCustomers(_groupType == GroupType.Leader && _groupCtrl is not null ? 2 : 1);
        // Must be set before MoveToSit is entered, which walks to a chair only for a table number
        // of 0 or more. The same holds for the follower below.
        _tableNumber = table;
        var follower = _groupType == GroupType.Leader ? _groupCtrl : null;
        SetState(State.MoveToSit);
        if (follower is null) return;
        follower._tableNumber = table;
        follower.SetState(State.MoveToSit);
    }

    private void EndReaction()
    {
        // The leader's order carries both dishes, so a single guest or leader goes on to pay and
        // the follower skips the payment line.
        if (_groupType != GroupType.Normal)
        {
            SetState(State.MoveToCasher);
            return;
        }
        _anim?.SetTrigger("Normal");
        // The order has to hear this before Exit, which unlinks and deletes it.
        _orderObjectCtrl?.SetState(OrderObjectCtrl.State.GroupCustomerOut, _orderObjectCtrl.transform.position);
        var mgr = InGameMgr.instance;
        if (mgr is not null && _movement is not null && _tableNumber >= 0)
            _movement.ChangePosition(mgr.GetTalbeChairPos(_tableNumber, _stageIdx, _leftSit, false));
        SetState(State.Exit);
    }

    /// <summary>At the front of the payment line and standing: a cashier, or the payment icon (asked every frame).</summary>
    private void TryPay()
    {
        var mgr = InGameMgr.instance;
        var line = mgr?.GetPaymentLine(_stageIdx);
        if (mgr is null || line is null || _waitingID != line.GetFrontID() || NowMoving() || _orderObjectCtrl is null) return;
        var cashier = mgr.RequestWork(WorkerCtrl.WorkType.Payment, _orderObjectCtrl._orderID, _stageIdx);
        if (cashier is null)
        {
            // With no cashier available the guest stays in WaitPayment and asks again next frame.
            // A tap on the icon reaches NoticeTouchedOrder, which records the payment and enters
            // Exit instead.
            _orderObjectCtrl.SetState(OrderObjectCtrl.State.RequestPayment, GetOrderIconPos(true));
            return;
        }
        mgr.AddInGameEvent(InGameMgr.InGameEventType.CustomerReceipt, _orderObjectCtrl._orderID, _stageIdx);
        mgr.NoticeCustomerPaid(_stageIdx);
        SetState(State.Exit);
    }
}
