/*
 * Sets an order up for each state of its life: where it hangs, how its dish looks, whether it
 * takes taps and who is told. TrySetState does the set-up and then records the state; SetState is
 * the same call with the result dropped. The helpers share _burnerNumber and _waitingID, where -1
 * means nothing is held, and _currentWorkerCtrl, the carrier. Callers fill in what a state needs
 * beforehand: the burner for WaitCooking, the worker for MoveServingTable and Serving, the table
 * number for Eating. Whether one state may follow another is not checked here, so that order is
 * the callers' to keep.
 */
using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class OrderObjectCtrl
{
    /// <summary>Does the work of entering <paramref name="state"/>, then records it; nothing when it is the current one.</summary>
    public void SetState(State state, Vector3 pos) => TrySetState(state, pos);

    /// <summary>
    /// As <see cref="SetState"/>; false when the state could not be entered: a dish for the counter
    /// while every counter slot is taken. Then nothing changes (the dish stays on its burner or in the
    /// worker's hands, its burner kept) and the caller tries again.
    /// </summary>
    public bool TrySetState(State state, Vector3 pos)
    {
        // Asking for the current state counts as success, so a caller that retries on false stops,
        // and no set-up, such as starting the cooking timer, runs twice.
        if (state == _state) return true;
        var mgr = InGameMgr.instance;
        var tutorial = TutorialMgr.Instance;
        // Kept for EnterEating, which tells the customer's handler which state was left, such as
        // WaitingServe when a tap serves the dish straight from the counter.
        var prev = _state;
        switch (state)
        {
            case State.None:
                SetEnableTouch(false, 0);
                break;
            case State.Order:
                ParentTo(mgr?.GetPlaceTr(PlaceCtrl.PlaceType.Hall, _stageIdx));
                gameObject.SetActive(true);
                SetEnableTouch(true, 0);
                SetPosition(pos);
                SetActiveIcon(true);
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Hall, _stageIdx);
                break;
            case State.WaitCooking:
                // ListensToBurners holds from here until EnterEating or Delete, so a renewed
                // burner can move the dish through NoticeInGameEvent.
                JoinEventStream();
                tutorial?.NoticeTutorialStartEvent(TutStartType.OrderComplete, 0);
                // Looks the burner up by _burnerNumber, which must therefore be assigned before
                // this state is entered.
                ParentTo(mgr?.GetBurnerTr(_burnerTypeIdx, _burnerNumber, _stageIdx));
                _nowTouchHold = false;
                _currentWorkerCtrl = null;
                SetActiveIcon(false);
                _foodCenter?.SetActive(true);
                SetPosition(pos);
                SetFoodState(DishModelCtrl.StateRaw);
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Kitchen, _stageIdx);
                _NoticeTouched?.Invoke(State.Order);
                break;
            case State.Cooking:
                EnterCooking(mgr);
                break;
            case State.Cooked:
                tutorial?.NoticeTutorialWaitEvent(TutWaitType.Cooked);
                tutorial?.NoticeTutorialStartEvent(TutStartType.Cooked, 0);
                _currentWorkerCtrl = null;
                _progressBarCtrl?.SetActive(false, 0f);
                SetFoodState(DishModelCtrl.StatePlain);
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Kitchen, _stageIdx);
                break;
            case State.MoveServingTable:
                _nowTouchHold = false;
                // Also sets _burnerNumber to -1, so the release on entering WaitingServe later
                // does nothing for a carried dish.
                ReleaseBurner(mgr);
                CarryWithWorker(pos);
                SetFoodState(DishModelCtrl.StatePlain);
                SetEnableTouch(false, 0);
                break;
            case State.WaitingServe:
                // The slot first: without one nothing may change, or the burner would be freed under a dish still on it.
                var line = mgr?.GetServingLine(_stageIdx);
                // A missing manager or serving line also gives -1 and so counts as a full counter.
                int slot = line?.GetEmptySlotIdx() ?? -1;
                if (slot < 0) return false;
                tutorial?.NoticeTutorialStartEvent(TutStartType.KitchenServeComplete, 0);
                ParentTo(mgr?.GetPlaceTr(PlaceCtrl.PlaceType.Hall, _stageIdx));
                _nowTouchHold = false;
                _currentWorkerCtrl = null;
                // Matters for a dish tapped from Cooked straight to the counter, which still holds
                // its burner.
                ReleaseBurner(mgr);
                _waitingID = slot;
                // Undoes the draw order of 71 that CarryWithWorker gives a dish in the hands.
                SetFoodOrder(_defaultOrderInLayer);
                SetEnableTouch(true, 0);
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Hall, _stageIdx);
                SetPosition(mgr?.GetServingSlotPos(slot, _stageIdx) ?? pos);
                break;
            case State.Serving:
                _nowTouchHold = false;
                ReleaseServingSlot();
                CarryWithWorker(pos);
                SetEnableTouch(false, 0);
                break;
            case State.Eating:
                EnterEating(mgr, prev);
                break;
            case State.EndEat:
                // These dishes can hang away from the food holder while they are eaten, so they
                // are brought back before the eaten picture shows.
                if (_eatType is CustomerCtrl.EatType.Hand or CustomerCtrl.EatType.Straw) PutFoodOnTable(mgr);
                SetEnableTouch(false, 0);
                SetFoodState(DishModelCtrl.StateEaten);
                break;
            case State.ReadyPayment:
                TossFoodObjectToTableWashing();
                mgr?.NoticeNewOrder(PlaceCtrl.PlaceType.Hall, _stageIdx);
                break;
            case State.RequestPayment:
                ParentTo(mgr?.GetPlaceTr(PlaceCtrl.PlaceType.Hall, _stageIdx));
                gameObject.SetActive(true);
                SetPosition(pos);
                SetEnableTouch(true, 0);
                _paymentIcon?.SetActive(true);
                break;
            case State.GroupCustomerOut:
                TossFoodObjectToTableWashing();
                SetEnableTouch(false, 0);
                RaiseNoticeChangeState((int)State.GroupCustomerOut);
                break;
        }
        // Handlers called during the set-up still read the old state from GetState, and one that
        // set a state itself would have it overwritten here.
        _state = state;
        // Told once the bill's icon stands where it shows, so the tutorial's step points at it.
        if (state == State.RequestPayment)
        {
            tutorial?.NoticeTutorialWaitEvent(TutWaitType.CustomerRequestPayment);
            tutorial?.NoticeTutorialStartEvent(TutStartType.RequestPayment, 0);
        }
        return true;
    }

    /// <summary>
    /// Needs the timer made by PrepareCopy or InitOrder, and a valid _burnerNumber, since the unit
    /// buff belongs to that one burner.
    /// </summary>
    private void EnterCooking(InGameMgr? mgr)
    {
        PlaySound(PlaceCtrl.PlaceType.Kitchen, State.Cooking);
        var data = DataMgr.Instance!;
        var burner = GetBurnerTypeFromIdx(_burnerTypeIdx);
        // Both buffs are factors on the recipe's base time: a base of 10 with buffs of 0.5 and 0.9
        // gives 4.5, and a buff of 1 changes nothing.
        float time = data.GetRecipeCookingTime(_recipeID, true)
            * data.GetUnitBuff(burner, _stageIdx, _burnerNumber)
            * data.GetCommonBuff(BuffType.CookingTime, _stageIdx);
        _stateTimer!.SetStartTimer(time, true);
        SetFoodState(DishModelCtrl.StateCooking);
        // The clip does not loop, so playing it from time 0 moves the dish once as cooking begins.
        _foodAnim?.Play(DishModelCtrl.BlendTree, 0, 0f);
        mgr?.NoticeChangePlaceObjState(burner, _burnerNumber, 0, _stageIdx);
    }

    private void EnterEating(InGameMgr? mgr, State prev)
    {
        LeaveEventStream();
        // Does nothing for a dish that came through Serving, which freed its slot there; a dish
        // served by tap still holds one.
        ReleaseServingSlot();
        SetFoodOrder(_eatType == CustomerCtrl.EatType.Straw ? _eatStrawSortingOrder : _defaultOrderInLayer);
        _currentWorkerCtrl = null;
        SetEnableTouch(false, 0);
        PutFoodOnTable(mgr);
        // Comes last, so the handler runs after the dish has been put on the table.
        _NoticeTouched?.Invoke(prev);
    }

    /// <summary>The whole order goes onto the table's clearing object, at the dish spot of its seat.</summary>
    private void PutFoodOnTable(InGameMgr? mgr)
    {
        if (mgr is null || _tableNumber < 0) return;
        ParentTo(mgr.GetTableWashingObj(_tableNumber, _stageIdx)?.GetTR());
        // Replaces the inverse scale ParentTo sets, so the order takes on the clearing object's
        // own scale.
        transform.localScale = Vector3.One;
        SetPosition(mgr.GetTablePos(_tableNumber, _stageIdx, _isLeft, false));
        var food = _foodObject?.transform;
        // Only a dish that SetParent hung elsewhere is brought back and reset; one already under
        // the food holder keeps its place.
        if (food is not null && _foodCenter is not null && food.parent != _foodCenter.transform)
        {
            food.SetParent(_foodCenter.transform, false);
            food.localPosition = Vector3.Zero;
            food.localScale = Vector3.One;
            food.localRotationZ = 0f;
        }
    }

    private void CarryWithWorker(Vector3 pos)
    {
        // Without a worker the order keeps its parent, scale and draw order, though the state
        // still changes.
        if (_currentWorkerCtrl is null) return;
        ParentTo(_currentWorkerCtrl.GetServingBowlCenter());
        // The holder's scale is the dish's size in the worker's hands.
        transform.localScale = Vector3.One;
        SetPosition(pos);
        SetFoodOrder(_servingSortingOrder);
    }

    private void ParentTo(Lanternwick.Engine.Transform? parent)
    {
        // An unchanged parent returns before the scale is touched, so callers wanting a certain
        // scale set it themselves afterwards.
        if (parent is null || transform.parent == parent) return;
        transform.SetParent(parent, true);
        // Put down anywhere, a dish is its own size again, whatever size it was carried at.
        var s = parent.lossyScale;
        // The inverse of the parent's world scale cancels it: under a parent scaled 2 by 0.5 the
        // local scale becomes 0.5 by 2, which is 1 by 1 in the world.
        transform.localScale = new Vector3(1f / NonZero(s.X), 1f / NonZero(s.Y), 1f);
    }

    private void ReleaseBurner(InGameMgr? mgr)
    {
        if (_burnerNumber >= 0) mgr?.SetUseBurner(_burnerTypeIdx, _burnerNumber, false, _stageIdx);
        // Forgetting the number keeps a later release from freeing a burner that another order has
        // taken since.
        _burnerNumber = -1;
    }

    private void ReleaseServingSlot()
    {
        if (_waitingID < 0) return;
        InGameMgr.instance?.GetServingLine(_stageIdx)?.PopSlot(_waitingID);
        // Cleared so that Delete, after Serving or Eating, cannot pop a slot that now holds
        // another dish.
        _waitingID = -1;
    }

    /// <summary>The burner sub category of a burner type: 0 the plain burner (51), 1 to 3 are 56 to 58.</summary>
    public static UnitSubCategoryType GetBurnerTypeFromIdx(int burnerTypeIdx) =>
        burnerTypeIdx > 0 ? (UnitSubCategoryType)(55 + burnerTypeIdx) : UnitSubCategoryType.Kitchen_Burner;

    /// <summary>
    /// DishModelCtrl reads this float in its LateUpdate and swaps the sprite; a recipe without a
    /// dish template has no animator and nothing happens.
    /// </summary>
    private void SetFoodState(float state) => _foodAnim?.SetFloat(DishModelCtrl.StateParam, state);

    /// <summary>
    /// A scale within a millionth of zero counts as 1, which keeps the division in ParentTo finite.
    /// </summary>
    private static float NonZero(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;
}
