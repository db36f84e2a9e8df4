using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI;
using OState = Lanternwick.Game.Simulation.OrderObjectCtrl.State;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// A finger on what is drawn (a burner's body, a guest, a table, a sink) answers for the job there,
/// even off the job's own small picture: pressed through the game loop's pointer, as a player does.
/// </summary>
[Collection("World")]
public sealed class DrawnTouchTests
{
    public enum Job { BurnerDish, GuestOrder, TableToClear, SinkToWash }

    /// <summary>A point on what is drawn for <paramref name="job"/> where no touch area lies, so only the drawn area can answer.</summary>
    private static Vector2 OffItsOwnArea(TouchableInGameObject job)
    {
        var owner = job.DrawnOwner();
        Assert.NotNull(owner);
        var box = Bounds(owner!);
        for (float y = box.yMin + 0.05f; y < box.yMax; y += 0.1f)
            for (float x = box.xMin + 0.05f; x < box.xMax; x += 0.1f)
            {
                var p = new Vector2(x, y);
                if (DrawnArea.Holds(owner!, p) && Physics2D.OverlapPoint(p, 1 << InGameMgr.TouchLayer) is null) return p;
            }
        throw new InvalidOperationException($"the touch area of {job.name} covers all that is drawn for it");
    }

    private static RectF Bounds(Transform owner)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var r in owner.gameObject.GetComponentsInChildren<SpriteRenderer>())
        {
            if (r.sprite is null) continue;
            var b = r.bounds;
            (x0, y0, x1, y1) = (MathF.Min(x0, b.xMin), MathF.Min(y0, b.yMin), MathF.Max(x1, b.xMax), MathF.Max(y1, b.yMax));
        }
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    private static OrderObjectCtrl NewOrder(RestaurantScene r)
    {
        var order = r.Objects(0).PopOder()!.GetComponent<OrderObjectCtrl>()!;
        order.InitOrder("r101", Vector3.Zero, true, 0);
        order.SetTableNumber(0);
        order.SetState(OState.Order, r.Mgr.GetTablePos(0, 0, true, true) + new Vector3(0f, 2.3f, 0f));
        return order;
    }

    /// <summary>Sets the job up, and says how to tell that the finger did it.</summary>
    private static (TouchableInGameObject job, bool kitchen, Func<bool> done) Prepare(RestaurantScene r, Job kind)
    {
        var objects = r.Objects(0);
        switch (kind)
        {
            case Job.BurnerDish:
                var dish = NewOrder(r);
                dish.OnTouchDown();
                dish.OnTouchUp();
                Assert.Equal(OState.WaitCooking, dish.GetState());
                return (dish, true, () => dish.GetState() >= OState.Cooked);
            case Job.GuestOrder:
                r.Mgr.GenCustomer(0);
                Assert.True(r.RunUntil(() => objects.IsActivedOrderObjState(OState.Order), 60));
                var order = objects._activeOrderDic.Values.First(o => o.GetState() == OState.Order);
                return (order, false, () => order.GetState() == OState.WaitCooking);
            case Job.TableToClear:
                var table = objects._tableWashingObjCtrls[0];
                r.Mgr.LeaveCustomerFromTable(0, new GameObject("Bowl"), 0);
                table.SetState(TableWashingObjCtrl.State.RequestWash);
                return (table, false, () => table._state == TableWashingObjCtrl.State.Idle);
            default:
                var sink = objects._sinkWashingObjCtrls[0];
                sink.AddBowl(1);
                r.Run(0.2);
                Assert.Equal(SinkWashingObjCtrl.State.Idle, sink._state);
                return (sink, true, () => sink._state == SinkWashingObjCtrl.State.Empty);
        }
    }

    [Theory]
    [InlineData(Job.BurnerDish)]
    [InlineData(Job.GuestOrder)]
    [InlineData(Job.TableToClear)]
    [InlineData(Job.SinkToWash)]
    public void A_hold_on_what_is_drawn_off_the_jobs_own_picture_does_the_job(Job kind)
    {
        using var r = new RestaurantScene().Stage(0).Play();
        var finger = new PlayerFinger(r.World.Loop, () => r.World.Step(1.0 / 60.0));
        var (job, kitchen, done) = Prepare(r, kind);
        if (kitchen)
        {
            // A swipe to the left, as a player goes to the kitchen.
            finger.Drag(new Vector2(Screen.width * 0.85f, Screen.height * 0.5f), new Vector2(Screen.width * 0.15f, Screen.height * 0.5f), 18);
            r.Run(1.5);
            Assert.True(r.Mgr.IsFocusedPlace(PlaceCtrl.PlaceType.Kitchen, 0));
        }
        var at = r.Mgr._mainCamera!.WorldToScreenPoint(new Vector3(OffItsOwnArea(job), 0f));
        var screen = new Vector2(at.X, at.Y);

        // Held as long as a held job takes, four times as fast as a worker's.
        finger.Drag(screen, screen, 240);
        r.Run(0.2);
        Assert.True(done(), $"{kind}: the finger at {screen} left {job.name} as it was");
    }
}
