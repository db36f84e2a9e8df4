using Lanternwick.Game.Simulation;
using Lanternwick.Game.UI;
using CState = Lanternwick.Game.Simulation.CustomerCtrl.State;
using OState = Lanternwick.Game.Simulation.OrderObjectCtrl.State;
using WState = Lanternwick.Game.Simulation.WorkerCtrl.State;
using Work = Lanternwick.Game.Simulation.WorkerCtrl.WorkType;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The first time each step of a visit (or a hint) happens in a freshly loaded restaurant, the frame it happens in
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

    private sealed record Step(Func<Actors, bool> Happened, params string[] Staff);

    private static readonly string[] FullStaff = ["w11001a", "w12001a", "w13001a"];

    private static readonly Dictionary<string, Step> Steps = new()
    {
        ["a guest walks from the line to its table"] = new(a => AnyGuest(a, CState.MoveToSit), FullStaff),
        ["a guest sits down and its order is made"] = new(a => AnyGuest(a, CState.OrderDelay), FullStaff),
        ["a hall worker sets off to take the order"] = new(a => AnyWorker(a, WState.MoveToWorkStart, Work.HallOrder), FullStaff),
        ["the taken order's dish goes onto a burner"] = new(a => AnyOrder(a, OState.WaitCooking), FullStaff),
        ["a kitchen worker sets off to cook the dish"] = new(a => AnyWorker(a, WState.MoveToWorkStart, Work.KitchenCooking), FullStaff),
        ["a kitchen worker picks up the cooked dish"] = new(a => AnyOrder(a, OState.MoveServingTable), FullStaff),
        ["a hall worker picks up the dish at the counter"] = new(a => AnyOrder(a, OState.Serving), FullStaff),
        // Without a kitchen worker and a cashier the first stage's idle jobs bring the tutorial's hints.
        ["a hint points at a job left waiting"] = new(_ => TutorialMgr.Instance!.GetShownScriptIdx() >= 0, "w11001a"),
    };

    public static TheoryData<string> StepNames => new(Steps.Keys);

    [Theory]
    [MemberData(nameof(StepNames))]
    public void The_frame_of_the_first_such_step_makes_no_garbage(string step)
    {
        using var r = new RestaurantScene().Stage(0, Steps[step].Staff).Play();
        // Pool copies are all made at the load: the lists taken now hold every actor of the play.
        var actors = new Actors([.. r.All<CustomerCtrl>(0)], [.. r.All<WorkerCtrl>(0)], [.. r.All<OrderObjectCtrl>(0)]);
        var happened = Steps[step].Happened;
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
