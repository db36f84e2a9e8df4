using Lanternwick.Game.Simulation;
using CState = Lanternwick.Game.Simulation.CustomerCtrl.State;
using OState = Lanternwick.Game.Simulation.OrderObjectCtrl.State;
using WState = Lanternwick.Game.Simulation.WorkerCtrl.State;
using Work = Lanternwick.Game.Simulation.WorkerCtrl.WorkType;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The first time each step of a visit happens in a freshly loaded restaurant, the frame it happens in
/// makes no garbage: what the step needs was made with the stage, not on its first use in play.
/// </summary>
[Collection("World")]
public sealed class PlayEventGarbageTests
{
    private sealed record Actors(CustomerCtrl[] Guests, WorkerCtrl[] Workers, OrderObjectCtrl[] Orders);

    private static bool AnyGuest(Actors a, CState state)
    {
        foreach (var g in a.Guests) if (g._state == state) return true;
        return false;
    }

    private static bool AnyOrder(Actors a, OState state)
    {
        foreach (var o in a.Orders) if (o._state == state) return true;
        return false;
    }

    private static bool AnyWorker(Actors a, WState state, Work work)
    {
        foreach (var w in a.Workers) if (w._state == state && w._currentWork == work) return true;
        return false;
    }

    private static readonly Dictionary<string, Func<Actors, bool>> Steps = new()
    {
        ["a guest walks from the line to its table"] = a => AnyGuest(a, CState.MoveToSit),
        ["a guest sits down and its order is made"] = a => AnyGuest(a, CState.OrderDelay),
        ["a hall worker sets off to take the order"] = a => AnyWorker(a, WState.MoveToWorkStart, Work.HallOrder),
        ["the taken order's dish goes onto a burner"] = a => AnyOrder(a, OState.WaitCooking),
        ["a kitchen worker sets off to cook the dish"] = a => AnyWorker(a, WState.MoveToWorkStart, Work.KitchenCooking),
        ["a kitchen worker picks up the cooked dish"] = a => AnyOrder(a, OState.MoveServingTable),
        ["a hall worker picks up the dish at the counter"] = a => AnyOrder(a, OState.Serving),
    };

    public static TheoryData<string> StepNames => new(Steps.Keys);

    [Theory]
    [MemberData(nameof(StepNames))]
    public void The_frame_of_the_first_such_step_makes_no_garbage(string step)
    {
        using var r = new RestaurantScene().Stage(0, "w11001a", "w12001a", "w13001a").Play();
        // Pool copies are all made at the load: the lists taken now hold every actor of the play.
        var actors = new Actors([.. r.All<CustomerCtrl>(0)], [.. r.All<WorkerCtrl>(0)], [.. r.All<OrderObjectCtrl>(0)]);
        var happened = Steps[step];
        Assert.False(happened(actors));

        long allocated = -1;
        for (int frame = 0; frame < 30 * 240 && allocated < 0; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            r.World.Step(1.0 / 30.0);
            long used = GC.GetAllocatedBytesForCurrentThread() - before;
            if (happened(actors)) allocated = used;
        }

        Assert.True(allocated >= 0, $"{step}: never happened in four minutes of play");
        Assert.Equal(0, allocated);
    }
}
