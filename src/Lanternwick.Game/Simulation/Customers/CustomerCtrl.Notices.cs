using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.UI;

namespace Lanternwick.Game.Simulation;

public sealed partial class CustomerCtrl
{
    // The four spots beside its leader a follower may stand on, drawn with equal chance.
    private static readonly Vector3[] _followerOffsets = [new(-0.3f, 0.3f, 0f), new(0.3f, 0.4f, 0f), new(-0.4f, 0.3f, 0f), new(0.4f, 0.2f, 0f)];

    public void NoticeMoveComplete()
    {
        switch (_state)
        {
            case State.MoveToWaiting: SetState(State.Waiting); break;
            case State.MoveToSit: SetState(State.OrderDelay); break;
            case State.MoveToCasher: SetState(State.WaitPayment); break;
            case State.Exit: Delete(); break;
        }
    }

    /// <summary>The line moved on: walk to this ticket's new place (a leader brings its follower along).</summary>
    public void NoticeWaitingPop()
    {
        var mgr = InGameMgr.instance;
        if (mgr is null || _movement is null) return;
        if (_state is State.MoveToCasher or State.WaitPayment)
        {
            var line = mgr.GetPaymentLine(_stageIdx);
            if (line is not null) WalkOnHallGrid(mgr, line.GetPosition(_waitingID));
        }
        else if (_state is State.MoveToWaiting or State.Waiting)
        {
            var line = mgr.GetTableLine(_stageIdx);
            if (line is null) return;
            var pos = line.GetPosition(_waitingID);
            _movement.SetMovePosition(pos, _att._moveSpeed);
            if (_groupType == GroupType.Leader) _groupCtrl?.NoticeFollowerMoveStart(pos);
        }
    }

    /// <summary>The order's notice, with the order's state before its change (or at a tap).</summary>
    public void NoticeTouchedOrder(OrderObjectCtrl.State orderState)
    {
        switch (orderState)
        {
            case OrderObjectCtrl.State.Order:
                SetState(State.WaitingFood);
                break;
            case OrderObjectCtrl.State.WaitingServe:
            case OrderObjectCtrl.State.Serving:
                if (_groupType == GroupType.None) SetState(State.Eating);
                else _gotFood = true;
                break;
            case OrderObjectCtrl.State.RequestPayment:
                var mgr = InGameMgr.instance;
                if (mgr is not null && _orderObjectCtrl is not null)
                {
                    mgr.AddInGameEvent(InGameMgr.InGameEventType.TouchReceipt, _orderObjectCtrl._orderID, _stageIdx);
                    mgr.NoticeCustomerPaid(_stageIdx);
                    // The cashier that was spending its paying time on this customer starts over for the next.
                    mgr.ResetCashierRequests(_stageIdx);
                }
                SetState(State.Exit);
                break;
        }
    }

    public void NoticeFollowerMoveStart(Vector3 pos)
    {
        var offset = _followerOffsets[InGameMgr.RestaurantRandom.Next(_followerOffsets.Length)];
        _movement?.SetMovePosition(pos + offset, _att._moveSpeed);
    }

    /// <summary>Takes an order from the stage's pool for a recipe of the stage and listens to it.</summary>
    public void LinkOrder()
    {
        var objMgr = InGameMgr.instance?.GetObjectMgr(_stageIdx);
        var order = objMgr?.PopOder()?.GetComponent<OrderObjectCtrl>();
        if (order is null) return;
        string recipe = DataMgr.Instance!.GetRandomOrderRecipeID(_stageIdx);
        order.InitOrder(recipe, transform.position, _leftSit, _stageIdx);
        InGameMgr.CountOrder(_stageIdx, recipe);
        order._NoticeTouched += _noticeTouchedOrder;
        order._guest = this;
        order.SetIconFlip(_leftSit);
        _eatType = order.GetEatType();
        _orderObjectCtrl = order;
    }

    public void UnlinkOrderObject()
    {
        var order = _orderObjectCtrl;
        if (order is null) return;
        order._NoticeTouched -= _noticeTouchedOrder;
        order._guest = null;
        order.Delete();
        _orderObjectCtrl = null;
    }

    /// <summary>
    /// The second member's dish goes into the leader's order (entries 2 and 3), whichever of the two
    /// orders first: the one who orders later writes it, so the pair's bill always carries both dishes.
    /// </summary>
    private void ShareGroupOrder()
    {
        if (_groupCtrl is null || _orderObjectCtrl is null) return;
        var leader = _groupType == GroupType.Normal ? _groupCtrl._orderObjectCtrl : _groupType == GroupType.Leader ? _orderObjectCtrl : null;
        var follower = _groupType == GroupType.Normal ? _orderObjectCtrl : _groupCtrl._orderObjectCtrl;
        if (leader is null || follower is null) return;
        var info = follower.GetOrderInfo();
        leader.AddGroupOrder(info[0], info[1]);
    }

    /// <summary>After a state change: a comment while waiting for food, a reaction after eating.</summary>
    public void CheckTalk(State state)
    {
        var settings = GameSetting.Instance;
        var random = InGameMgr.RestaurantRandom;
        if (state == State.WaitingFood)
        {
            if (random.NextSingle() <= settings._customerComentPer_A) Talk(true);
        }
        else if (state == State.ReAction)
        {
            if (CheckCritical()) return;
            if (random.NextSingle() <= settings._customerComentPer_B) Talk(false);
        }
    }

    private void Talk(bool typeA)
    {
        var data = DataMgr.Instance!;
        string text = data.GetComentString(false, data.GetUnitID(_typeIdx, UnitMainCategory.Customer), typeA);
        LinkInGameTextBox();
        _inGameTextBoxCtrl?.On(_stageIdx, gameObject, new System.Numerics.Vector2(0f, SpeechHeight), GameSetting.Instance._customerComentViewTime, text,
            InGameTextBoxCtrl.ArrowDirection.B);
    }

    // The bubble's arrow points down from here: over the head whether the guest sits or walks off to pay.
    private const float SpeechHeight = 2.0f;

    public void LinkInGameTextBox() =>
        _inGameTextBoxCtrl ??= InGameMgr.instance?.GetObjectMgr(_stageIdx)?.PopInGameTextBoxBeside(transform);

    /// <summary>Now and then, once the tutorial is over, a guest (not a follower) is delighted: a celebration.</summary>
    public bool CheckCritical()
    {
        if (!(TutorialMgr.Instance?.IsAllComplete() ?? true) || _groupType == GroupType.Normal) return false;
        if (InGameMgr.RestaurantRandom.NextSingle() > _dataInfo._criticalR || _dataInfo._reactionTableIdx < 0) return false;
        InGameMgr.instance?.AddInGameEvent(InGameMgr.InGameEventType.CustomerCritical, _dataInfo._reactionTableIdx, _stageIdx);
        return true;
    }

    public void PlaySound(State state)
    {
        if (state != State.Eating || _orderObjectCtrl is null) return;
        int sound = _orderObjectCtrl.GetEatSoundID();
        if (sound >= 0) InGameMgr.instance?.PlaySoundFX(sound, PlaceCtrl.PlaceType.Hall, _stageIdx);
    }
}
