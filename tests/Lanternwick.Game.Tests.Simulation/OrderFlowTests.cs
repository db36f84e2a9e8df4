/*
 * Takes orders from the table to the burner, the counter, the guest and the bill, and checks what
 * each step takes and frees. Most tests place an order straight into the Order state with NewOrder
 * and so need no guest; one waits for a real guest and plays the whole visit. A tap moves an order
 * on by one step, while cooking by hand needs Press, stepped frames and then Release. Burners,
 * counter slots and sinks are shared by the orders of a stage, so a full one holds an order back.
 * The scene must be given its staff, burners and tables before Play.
 */
using System.Numerics;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI;
using OState = Lanternwick.Game.Simulation.OrderObjectCtrl.State;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>An order's road with taps and workers: burners, the counter, the sinks and the missions.</summary>
[Collection("World")]
public sealed class OrderFlowTests
{
    /// <summary>An order placed over table <paramref name="table"/> of a stage, as a seated guest makes it.</summary>
    private static OrderObjectCtrl NewOrder(RestaurantScene r, int stage, int table)
    {
        var order = r.Objects(stage).PopOder()!.GetComponent<OrderObjectCtrl>()!;
        // The recipe ID follows the stage: stage 0 gives r101, stage 1 gives r201.
        order.InitOrder($"r{stage + 1}01", Vector3.Zero, true, stage);
        order.SetTableNumber(table);
        order.SetState(OState.Order, r.Mgr.GetTablePos(table, stage, true, true) + new Vector3(0f, 2.3f, 0f));
        return order;
    }

    private static void Tap(RestaurantScene r, OrderObjectCtrl order) => r.Tap(order);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Held_cooking_counts_one_mission_whether_the_player_or_a_worker_carries_it_on(bool kitchenWorker)
    {
        // Without the worker nobody but the finger can move the dish, so it may stop at Cooked;
        // with one it should go on to the counter.
        using var r = new RestaurantScene().Stage(0, kitchenWorker ? ["w12001a"] : []);
        r.Game.CeoMission(CeoMissionType.Cooking);
        r.Play();
        var order = NewOrder(r, 0, 0);
        Tap(r, order);
        Assert.Equal(OState.WaitCooking, order.GetState());
        // The tap took burner 0 for the order: the dish stands on it and it is in use.
        Assert.Equal(0, order.GetBurnerNumber());
        Assert.True(r.Objects(0).GetBurnerInfo(0, 0)._isUsing);
        Assert.Same(r.Mgr.GetBurnerTr(0, 0, 0), order.transform.parent);

        r.Press(order);
        // The wait ends on any state but Cooking, so a press that never started the cooking would
        // end it as well; the range check after it catches that.
        Assert.True(r.RunUntil(() => order.GetState() != OState.Cooking, 2));
        Assert.InRange(order.GetState(), OState.Cooked, OState.WaitingServe);
        // The finger stays down while the worker carries the dish off, so the hold and the worker
        // overlap on the same order. The mission must still count one.
        if (kitchenWorker) Assert.True(r.RunUntil(() => order.GetState() == OState.WaitingServe, 20));
        r.Release();
        Assert.Equal(1, r.Game.CeoMissionCount);
    }

    /// <summary>Two dishes for two tables, both cooked by holding, the counter cut to one slot.</summary>
    private static (OrderObjectCtrl first, OrderObjectCtrl second) TwoCooked(RestaurantScene r)
    {
        // With one slot, the first dish on the counter is enough to block the second.
        r.Mgr.GetServingLine(0)!.SetSlotCount(1);
        var first = NewOrder(r, 0, 0);
        var second = NewOrder(r, 0, 1);
        // The dishes are cooked one after the other, and the finger lets go of the first before it
        // takes the second. The first order gets burner 0 and the second burner 1.
        foreach (var o in new[] { first, second })
        {
            Tap(r, o);
            r.Press(o);
            Assert.True(r.RunUntil(() => o.GetState() != OState.Cooking, 2));
            r.Release();
        }
        return (first, second);
    }

    [Fact]
    public void A_tap_on_a_cooked_dish_with_the_counter_full_leaves_it_on_its_burner()
    {
        using var r = new RestaurantScene().Stage(0).Burner(0, 1).Table(0, 1).Play();
        var (first, second) = TwoCooked(r);
        Tap(r, first);
        // The first dish takes the only slot and frees burner 0. The second is refused, stays
        // Cooked and keeps burner 1 in use.
        Assert.Equal(OState.WaitingServe, first.GetState());
        Tap(r, second);
        Assert.Equal(OState.Cooked, second.GetState());
        Assert.Equal(1, second.GetBurnerNumber());
        Assert.True(r.Objects(0).GetBurnerInfo(0, 1)._isUsing);
        Assert.False(r.Objects(0).GetBurnerInfo(0, 0)._isUsing);
        // Serving the first dish empties the slot, so the same tap that failed before now moves
        // the second dish and frees burner 1.
        Tap(r, first);
        Tap(r, second);
        Assert.Equal(OState.WaitingServe, second.GetState());
        Assert.False(r.Objects(0).GetBurnerInfo(0, 1)._isUsing);
    }

    [Fact]
    public void A_kitchen_worker_with_a_dish_for_a_full_counter_waits_there_and_puts_it_down_when_a_slot_frees()
    {
        using var r = new RestaurantScene().Stage(0, "w12001a").Burner(0, 1).Table(0, 1).Play();
        var (first, second) = TwoCooked(r);
        Assert.True(r.RunUntil(() => first.GetState() == OState.WaitingServe && second.GetState() == OState.MoveServingTable, 30));
        // Ten more seconds show that the worker keeps waiting with the dish, neither dropping it
        // nor giving up the job.
        r.Run(10);
        var worker = r.All<WorkerCtrl>(0).Single();
        Assert.Equal(OState.MoveServingTable, second.GetState());
        Assert.Equal(WorkerCtrl.State.MoveToWorkComplete, worker.GetState());

        Tap(r, first);
        Assert.Equal(OState.Eating, first.GetState());
        // No tap on the second dish is needed: the waiting worker puts it into the freed slot 0,
        // then goes idle.
        Assert.True(r.RunUntil(() => second.GetState() == OState.WaitingServe, 1));
        Assert.Equal(0, second.GetWaitingID());
        Assert.True(r.RunUntil(() => worker.GetState() == WorkerCtrl.State.Idle, 1));
    }

    [Fact]
    public void A_player_alone_takes_cooks_serves_and_bills_a_guest_with_the_finger()
    {
        using var r = new RestaurantScene().Stage(0).Play();
        r.Mgr.GenCustomer(0);
        OrderObjectCtrl? order = null;
        // The condition also stores the order it finds, so the variable is set once the wait
        // succeeds. The guest needs time to walk in and sit down first.
        Assert.True(r.RunUntil(() => (order = PlayerFinger.Shown<OrderObjectCtrl>(o => o.GetState() == OState.Order)) is not null, 60));

        r.Tap(order!);   // the order is taken to a burner
        Assert.Equal(OState.WaitCooking, order!.GetState());
        r.Press(order);   // held on the burner until it is cooked
        Assert.True(r.RunUntil(() => order.GetState() != OState.Cooking, 10));
        r.Release();
        // The hold may already have carried the dish past Cooked. A tap on a dish at the counter
        // would serve it, so this one is made only if it still stands on the burner.
        if (order.GetState() == OState.Cooked) r.Tap(order);   // to the counter
        Assert.Equal(OState.WaitingServe, order.GetState());
        r.Tap(order);   // served
        Assert.Equal(OState.Eating, order.GetState());

        Assert.True(r.RunUntil(() => order.GetState() == OState.RequestPayment, 120));
        r.Tap(order);   // the bill is paid
        Assert.Equal(1, r.Served(0));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Full_sinks_refuse_the_order_with_a_message_on_the_shown_stage_only(int stage, bool message)
    {
        using var r = new RestaurantScene().Stage(0).Stage(1).Play();
        var sink = r.Objects(stage)._sinkWashingObjCtrls[0];
        // Adds as many bowls as the sink can hold, which leaves no room for another dish.
        sink.AddBowl(sink._maxCount);
        var order = NewOrder(r, stage, 0);
        if (stage == r.Mgr._currentStage) Tap(r, order);
        else
        {
            // A stage not shown is out of the finger's reach; its order is told of the tap directly.
            order.OnTouchDown();
            order.OnTouchUp();
        }
        // A refusal leaves the order where it was and takes no burner on either stage; only the
        // message differs, shown for stage 0 and withheld for stage 1.
        Assert.Equal(OState.Order, order.GetState());
        Assert.Equal(message, r.Toasts().Contains(r.Data.GetUIString(1500)));
        Assert.False(r.Objects(stage).GetBurnerInfo(0, 0)._isUsing);
    }
}
