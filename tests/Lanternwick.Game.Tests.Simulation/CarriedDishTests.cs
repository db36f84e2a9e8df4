using System.Numerics;
using Lanternwick.Game.Simulation;
using OState = Lanternwick.Game.Simulation.OrderObjectCtrl.State;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// A dish in a worker's hands is small enough for them and held below the face; set down, it is its own
/// size again. A guest eating from the hand or through a straw holds the dish in the hand.
/// </summary>
[Collection("World")]
public sealed class CarriedDishTests
{
    [Fact]
    public void A_dish_is_carried_small_at_the_waist_and_is_table_sized_on_the_counter_and_the_table()
    {
        using var r = new RestaurantScene().Stage(0, "w11001a", "w12001a").Play();
        var seen = new Dictionary<OState, (float scale, float lift, float ahead)>();
        OrderObjectCtrl? order = null;
        bool Watch()
        {
            order ??= r.All<OrderObjectCtrl>(0).FirstOrDefault(o => o.GetState() == OState.MoveServingTable);
            if (order is null) return false;
            var s = order.GetState();
            if (!seen.ContainsKey(s))
            {
                var worker = order._currentWorkerCtrl?.transform;
                var d = worker is null ? default : order.transform.position - worker.position;
                seen[s] = (order.transform.lossyScale.Y, d.Y, MathF.Abs(d.X));
            }
            return s == OState.Eating;
        }
        Assert.True(r.RunUntil(Watch, 240), string.Join(", ", seen.Keys));

        foreach (var carried in new[] { OState.MoveServingTable, OState.Serving })
        {
            var (scale, lift, ahead) = seen[carried];
            Assert.InRange(scale, 0.4f, 0.6f);
            // On the tray in front, at the waist: a head and a hat higher would hide the face.
            Assert.InRange(lift, 0.6f, 1.1f);
            Assert.InRange(ahead, 0.3f, 0.7f);
        }
        Assert.Equal(1f, seen[OState.WaitingServe].scale, 3);
        Assert.Equal(1f, seen[OState.Eating].scale, 3);
    }

    [Theory]
    [InlineData("r102", CustomerCtrl.EatType.Hand)]
    [InlineData("r512", CustomerCtrl.EatType.Straw)]
    public void A_guest_eating_from_the_hand_or_the_cup_holds_a_hand_sized_dish_in_the_hand(string recipe, CustomerCtrl.EatType eat)
    {
        using var r = new RestaurantScene().Play();
        CustomerCtrl? guest = null;
        Assert.True(r.RunUntil(() => (guest = r.All<CustomerCtrl>(0).FirstOrDefault(c => c.GetState() == CustomerCtrl.State.Order)) is not null, 120));
        var order = guest!._orderObjectCtrl!;
        order.InitOrder(recipe, guest.transform.position, guest._leftSit, 0);
        order.SetState(OState.Eating, guest.transform.position);
        guest._eatType = eat;
        guest.SetState(CustomerCtrl.State.Eating);
        r.World.Step();

        var hand = guest._rHandClone!.transform.position;
        var dish = order._foodObject!.transform;
        Assert.True(Vector2.Distance(new Vector2(dish.position.X, dish.position.Y), new Vector2(hand.X, hand.Y)) < 0.35f, $"dish {dish.position}, hand {hand}");
        // Over the seat, not down at the feet.
        Assert.True(dish.position.Y - guest.transform.position.Y > 0.5f, $"dish {dish.position}, seat {guest.transform.position}");
        Assert.InRange(dish.lossyScale.Y, 0.3f, 1.2f);
    }
}
