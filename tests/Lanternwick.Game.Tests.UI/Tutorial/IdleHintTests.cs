using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Simulation;
using Lanternwick.Game.UI;
using OState = Lanternwick.Game.Simulation.OrderObjectCtrl.State;

namespace Lanternwick.Game.Tests.UI.Tutorial;

/// <summary>
/// After the lessons, a job left waiting for the player on the first stage gets the tutorial's finger,
/// over the shipped script, in the play scene, with the player's pointer.
/// </summary>
[Collection("World")]
public sealed class IdleHintTests
{
    private static OrderObjectCtrl RawDishOnTheBurner(RestaurantScene r)
    {
        var order = r.Objects(0).PopOder()!.GetComponent<OrderObjectCtrl>()!;
        order.InitOrder("r101", Vector3.Zero, true, 0);
        order.SetTableNumber(0);
        order.SetState(OState.Order, r.Mgr.GetTablePos(0, 0, true, true) + new Vector3(0f, 2.3f, 0f));
        order.OnTouchDown();
        order.OnTouchUp();
        Assert.Equal(OState.WaitCooking, order.GetState());
        return order;
    }

    private static TutorialMgr Tutorial => TutorialMgr.Instance!;

    private static string? ShownStep() => Tutorial.GetShownScriptIdx() is var i and >= 0 ? Tutorial.GetStepName(i) : null;

    private static GameObject Hand(TutFingerType finger) => Tutorial._hands[(int)finger]!;

    private static Vector2 SwipeFrom => new(Screen.width * 0.85f, Screen.height * 0.5f);
    private static Vector2 SwipeTo => new(Screen.width * 0.15f, Screen.height * 0.5f);

    [Fact]
    public void A_raw_dish_left_eight_seconds_brings_a_swipe_to_the_kitchen_then_a_hold_on_it_that_cooks_it()
    {
        using var r = new RestaurantScene().Stage(0).Play();
        Assert.True(Tutorial.IsAllComplete());
        var finger = new PlayerFinger(r.World.Loop, () => r.World.Step(1.0 / 60.0));
        var dish = RawDishOnTheBurner(r);

        r.Run(7);
        Assert.Null(ShownStep());
        r.Run(1.5);
        // The hall shows: first the way to the kitchen, with nothing shaded.
        Assert.Equal("120:1", ShownStep());
        Assert.True(Hand(TutFingerType.SwipeL).activeSelf);
        Assert.False(Tutorial.IsDimShown(0));

        finger.Drag(SwipeFrom, SwipeTo, 18);
        r.Run(1.5);
        Assert.Equal("120:2", ShownStep());
        var hand = (RectTransform)Hand(TutFingerType.Hold).transform;
        Assert.True(hand.gameObject.activeInHierarchy);
        // The finger lies on the dish.
        var dishOnScreen = r.Mgr._mainCamera!.WorldToScreenPoint(dish.transform.position);
        var handOnScreen = PlayerFinger.CentreOf(hand);
        Assert.True(Vector2.Distance(new Vector2(dishOnScreen.X, dishOnScreen.Y), handOnScreen) < hand.rect.height,
            $"hand at {handOnScreen}, dish at {dishOnScreen}");

        var at = new Vector2(dishOnScreen.X, dishOnScreen.Y);
        finger.Drag(at, at, 150);
        Assert.True(dish.GetState() >= OState.Cooked);
        Assert.Null(ShownStep());
    }

    public static TheoryData<string, bool, bool> Quiet => new()
    {
        { "the player washes it in time", true, false },
        { "a kitchen worker and a cashier work there", false, true },
    };

    [Theory]
    [MemberData(nameof(Quiet))]
    public void A_bowl_in_the_sink_brings_no_finger_when(string why, bool playerWashesEarly, bool staffed)
    {
        using var r = new RestaurantScene().Stage(0, staffed ? ["w12001a", "w13001a"] : []).Play();
        var finger = new PlayerFinger(r.World.Loop, () => r.World.Step(1.0 / 60.0));
        // One bowl: too few for a kitchen worker to come for it, so only the player washes it.
        var sink = r.Objects(0)._sinkWashingObjCtrls[0];
        sink.AddBowl(1);
        r.Run(3);
        Assert.Equal(SinkWashingObjCtrl.State.Idle, sink._state);
        if (playerWashesEarly)
        {
            finger.Drag(SwipeFrom, SwipeTo, 18);
            r.Run(1);
            var p = r.Mgr._mainCamera!.WorldToScreenPoint(sink.transform.position);
            finger.Drag(new Vector2(p.X, p.Y), new Vector2(p.X, p.Y), 60);
            Assert.Equal(SinkWashingObjCtrl.State.Empty, sink._state);
            sink.AddBowl(1);
        }
        r.Run(7);
        Assert.True(ShownStep() is null, $"{why}: {ShownStep()} shows");
        r.Run(playerWashesEarly ? 2 : 60);
        // Left longer, the unstaffed stage's bowl gets the finger after all; the staffed stage's never.
        Assert.Equal(!staffed, ShownStep() is not null);
    }
}
