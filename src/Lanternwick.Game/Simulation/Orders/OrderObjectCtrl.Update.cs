/*
 * Moves an order on, by the frame or by the player's tap. UpdateState steps the timer and asks for
 * a worker in the states that wait for one; during cooking it hands over to StepCooking, which
 * picks the next state once the timer is done. OnTouchDown lets the player take steps by hand,
 * with TouchOrder reserving a burner for a new order. Both routes change state through SetState,
 * so a state's set-up stays in one place.
 */
using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class OrderObjectCtrl
{
    /// <summary>
    /// False for an order fresh from InitOrder or given back by Delete, as both leave it in None.
    /// </summary>
    protected override bool IsRunning => _state != State.None;

    /// <summary>One frame of the order: its timer, its requests for workers and the end of cooking.</summary>
    public override void UpdateState(float dt)
    {
        var timer = _stateTimer!;
        // Stepped before the switch, so the frame in which the timer runs out is also the one that
        // ends cooking.
        StepTimer(timer, dt, _state == State.Cooking);

        switch (_state)
        {
            case State.Order:
                RequestWorker(WorkerCtrl.WorkType.HallOrder, _orderID, timer);
                break;
            case State.WaitCooking:
                RequestWorker(WorkerCtrl.WorkType.KitchenCooking, _orderID, timer);
                break;
            case State.Cooked:
                RequestWorker(WorkerCtrl.WorkType.KitchenServing, _orderID, timer);
                break;
            case State.WaitingServe:
                RequestWorker(WorkerCtrl.WorkType.HallServing, _orderID, timer);
                break;
            case State.Cooking:
                StepCooking(timer);
                break;
            case State.MoveServingTable:
            case State.Serving:
                // Drops any turn relative to the holder in each frame of the carry.
                transform.localRotationZ = 0f;
                break;
        }
    }

    private void StepCooking(StateTimer timer)
    {
        if (!timer.IsDone())
        {
            KeepWorked(WorkerCtrl.WorkType.KitchenCooking, _orderID);
            return;
        }
        // Must come before the state change: entering MoveServingTable releases the burner and
        // sets _burnerNumber to -1, so the notice would name no burner.
        InGameMgr.instance?.NoticeChangePlaceObjState(GetBurnerTypeFromIdx(_burnerTypeIdx), _burnerNumber, 1, _stageIdx);
        // Held cooking counts here, once: the later steps of the dish do not count it again.
        CountHeldJob(PlaceCtrl.PlaceType.Kitchen, CeoMissionType.Cooking);
        var worker = _currentWorkerCtrl;
        if (worker is not null)
        {
            // The dish is hung on the worker first, and only then is the worker given the serving
            // job and sent off.
            SetState(State.MoveServingTable, worker.GetServingBowlCenter().position);
            worker.SetCurrentWork(WorkerCtrl.WorkType.KitchenServing);
            worker.SetState(WorkerCtrl.State.MoveToWorkComplete);
        }
        else
        {
            // Entering Cooked does not read the position, so the zero moves nothing and the dish
            // stays on its burner.
            SetState(State.Cooked, Vector3.Zero);
        }
    }

    public override void OnTouchDown()
    {
        // Set before the switch because entering WaitCooking clears it again, so the tap that
        // takes an order does not carry over as a hold. Entering Cooking leaves it set, so the
        // press that starts cooking goes on as a held one.
        _nowTouchHold = true;
        var mgr = InGameMgr.instance;
        var tutorial = TutorialMgr.Instance;
        switch (_state)
        {
            case State.Order:
                TouchOrder(mgr, tutorial);
                break;
            case State.WaitCooking:
                PlayFX(2, PlaceCtrl.PlaceType.Kitchen);
                RaiseNoticeChangeState((int)State.WaitCooking);
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.UseBT_Cooking);
                SetState(State.Cooking, transform.position);
                break;
            case State.Cooking:
                PlayFX(2, PlaceCtrl.PlaceType.Kitchen);
                break;
            case State.Cooked:
                // A full counter takes nothing: the dish stays on its burner and a kitchen worker brings it later.
                if (mgr?.GetServingLine(_stageIdx) is not { } line || !line.HasEmptySlot())
                {
                    PlayFX(0, PlaceCtrl.PlaceType.Kitchen);
                    break;
                }
                PlayFX(2, PlaceCtrl.PlaceType.Kitchen);
                RaiseNoticeChangeState((int)State.Cooked);
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.UseBT_KitchenServe);
                // SetState drops the refusal TrySetState can give, which is why the slot is
                // checked before any sound or notice goes out.
                SetState(State.WaitingServe, transform.position);
                break;
            case State.WaitingServe:
                PlayFX(2, PlaceCtrl.PlaceType.Hall);
                RaiseNoticeChangeState((int)State.WaitingServe);
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.UseBT_HallServe);
                // Skips Serving, so it is the entry to Eating that frees the counter slot.
                SetState(State.Eating, transform.position);
                DataMgr.Instance!.AddCeoMissionCount(CeoMissionType.Serving, 1);
                break;
            case State.RequestPayment:
                PlayFX(2, PlaceCtrl.PlaceType.Hall);
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.UseBT_Payment);
                // The state stays as it is here; the customer's handler takes the payment further.
                _NoticeTouched?.Invoke(State.RequestPayment);
                break;
        }
        SyncTouchProgressBar(true);
    }

    private void TouchOrder(InGameMgr? mgr, TutorialMgr? tutorial)
    {
        // The checks run in order: sinks, a free burner, then the tutorial. Each one returns
        // before anything is reserved or announced, so a refused order stays in Order and can be
        // tapped again.
        if (mgr is null) return;
        // Messages open only when the order's stage is the current one; the refusal sound is
        // requested either way.
        bool shown = mgr.GetCurrentStage() == _stageIdx;
        if (mgr.NowAllSinkMaximum(_stageIdx))
        {
            if (shown) PopupMgr.instance?.OpenNotiMsg(1500);
            PlayFX(0, PlaceCtrl.PlaceType.Hall);
            return;
        }
        int burner = mgr.GetBurnerNumber(_burnerTypeIdx, _stageIdx);
        if (burner < 0)
        {
            if (shown) PopupMgr.instance?.OpenNotiMsg(DataMgr.Instance!.GetNoPlaceCookString(_stageIdx, _burnerTypeIdx));
            PlayFX(0, PlaceCtrl.PlaceType.Hall);
            return;
        }
        // With no tutorial present the tap is allowed.
        if (!(tutorial?.PossibleControl(TutWaitType.UseBT_Order) ?? true)) return;
        PlayFX(2, PlaceCtrl.PlaceType.Hall);
        RaiseNoticeChangeState((int)State.Order);
        mgr.SetUseBurner(_burnerTypeIdx, burner, true, _stageIdx);
        // The burner is the order's from here: its dish stands there and its later release frees it.
        _burnerNumber = burner;
        tutorial?.NoticeTutorialWaitEvent(TutWaitType.UseBT_Order);
        // Entering WaitCooking parents the dish by _burnerNumber, so the burner has to be reserved
        // and stored before this call.
        SetState(State.WaitCooking, mgr.GetBurnerPos(_burnerTypeIdx, burner, _stageIdx, false));
    }
}
