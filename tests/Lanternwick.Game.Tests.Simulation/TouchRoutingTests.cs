using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public class TouchRoutingTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly InGameTouchPanelCtrl _panel;
    private readonly Swipes _swipes = new();
    private readonly List<string> _log = [];
    private readonly Probe _order;
    private readonly Probe _trash;

    /// <summary>Two objects side by side: the order at x below 100, the trash at x from 200 to 300.</summary>
    public TouchRoutingTests()
    {
        _order = Make("order");
        _trash = Make("trash");
        _panel = new GameObject("Panel").AddComponent<InGameTouchPanelCtrl>();
        _panel.SwipeTarget = _swipes;
        _panel.ObjectLookup = (pos, type) =>
        {
            Probe? hit = pos.X < 100 && _order.isActiveAndEnabled ? _order : pos.X is >= 200 and < 300 && _trash.isActiveAndEnabled ? _trash : null;
            if (hit is not null && type == InGameTouchPanelCtrl.TouchEventType.Down) hit.OnTouchDown();
            if (hit is not null && type == InGameTouchPanelCtrl.TouchEventType.Up) hit.OnTouchUp();
            return hit;
        };
    }

    public void Dispose() => _world.Dispose();

    private Probe Make(string name)
    {
        var p = new GameObject(name).AddComponent<Probe>();
        p.Log = _log;
        return p;
    }

    [Fact]
    public void Down_escape_enter_up_on_the_touched_object_with_the_hold_following()
    {
        _panel.OnPointerDown(0, new(50, 500));
        Assert.True(_order._nowTouchHold);
        _panel.OnPointerDrag(0, new(150, 500));
        Assert.False(_order._nowTouchHold);
        _panel.OnPointerDrag(0, new(60, 500));
        Assert.True(_order._nowTouchHold);
        _panel.OnPointerUp(0, new(60, 500));
        Assert.Equal(["order down", "order escape", "order enter", "order up"], _log);
        Assert.False(_order._nowTouchHold);
        Assert.Empty(_swipes.Steps);
    }

    [Theory]
    [InlineData(250f, new[] { "order down", "order escape" })]
    [InlineData(500f, new[] { "order down", "order escape" })]
    public void Lifting_elsewhere_ends_the_hold_and_sends_no_up_to_another_object(float x, string[] expected)
    {
        _panel.OnPointerDown(0, new(50, 500));
        _panel.OnPointerUp(0, new(x, 500));
        Assert.Equal(expected, _log);
        Assert.False(_order._nowTouchHold);
        Assert.False(_trash._nowTouchHold);
    }

    [Theory]
    [InlineData(9f, 0f, false, false)]
    [InlineData(10f, 0f, true, false)]
    [InlineData(0f, -10f, true, true)]
    [InlineData(8f, 8f, true, false)]
    [InlineData(-7.1f, 7.1f, true, false)]
    public void A_touch_on_empty_ground_becomes_a_swipe_at_ten_pixels_on_the_axis_it_starts_with(float dx, float dy, bool swipe, bool vertical)
    {
        var start = new Vector2(500, 500);
        _panel.OnPointerDown(0, start);
        _panel.OnPointerDrag(0, start + new Vector2(dx, dy));
        Assert.Equal(swipe, _panel.CurrentTouch._isSwipe);
        Assert.Equal(vertical, _panel.CurrentTouch._isSwipeVertical);
        Assert.Empty(_swipes.Steps);
        _panel.OnPointerUp(0, start + new Vector2(dx, dy));
        Assert.Equal(swipe ? [vertical] : [], _swipes.Ends);
    }

    [Fact]
    public void Swipe_steps_move_the_camera_reversed_along_the_fixed_axis_only()
    {
        _panel.OnPointerDown(0, new(500, 500));
        _panel.OnPointerDrag(0, new(480, 500));
        _panel.OnPointerDrag(0, new(470, 530));
        _panel.OnPointerDrag(0, new(440, 520));
        Assert.Equal([new Vector2(10, 0), new Vector2(30, 0)], _swipes.Steps);
    }

    [Fact]
    public void A_touch_that_starts_on_an_object_never_swipes()
    {
        _panel.OnPointerDown(0, new(50, 500));
        _panel.OnPointerDrag(0, new(50, 900));
        _panel.OnPointerDrag(0, new(50, 1200));
        _panel.OnPointerUp(0, new(50, 1200));
        Assert.Empty(_swipes.Steps);
        Assert.Empty(_swipes.Ends);
    }

    [Fact]
    public void A_second_finger_changes_nothing_and_the_next_touch_after_release_starts_fresh()
    {
        _panel.OnPointerDown(0, new(500, 500));
        _panel.OnPointerDown(1, new(50, 500));
        _panel.OnPointerDrag(1, new(300, 500));
        _panel.OnPointerUp(1, new(300, 500));
        Assert.Empty(_log);
        Assert.Equal(0, _panel.CurrentTouch._currentID);
        _panel.OnPointerUp(0, new(500, 500));
        _panel.OnPointerDown(1, new(250, 500));
        Assert.Equal(["trash down"], _log);
    }

    [Fact]
    public void A_lost_release_does_not_lock_out_later_touches()
    {
        _panel.OnPointerDown(0, new(50, 500));
        // The release happened outside the window: the next press of the same pointer starts over.
        _panel.OnPointerDown(0, new(250, 500));
        Assert.False(_order._nowTouchHold);
        Assert.True(_trash._nowTouchHold);
    }

    [Fact]
    public void An_object_that_went_back_to_its_pool_is_dropped_from_the_touch()
    {
        _panel.OnPointerDown(0, new(50, 500));
        _order.gameObject.SetActive(false);
        _order.gameObject.SetActive(true);
        _log.Clear();
        _panel.OnPointerDrag(0, new(60, 500));
        _panel.OnPointerUp(0, new(60, 500));
        Assert.Empty(_log);
        Assert.False(_order._nowTouchHold);
        Assert.Empty(_swipes.Steps);
    }

    private sealed class Swipes : ICameraSwipeTarget
    {
        public readonly List<Vector2> Steps = [];
        public readonly List<bool> Ends = [];
        public void MoveCamera(Vector2 moveVector) => Steps.Add(moveVector);
        public void NoticeSwipeEnd(bool isSwipeVertical) => Ends.Add(isSwipeVertical);
    }
}

/// <summary>A touchable that writes what it was told.</summary>
public sealed class Probe : TouchableInGameObject
{
    public List<string> Log = [];
    public override void OnTouchDown() { base.OnTouchDown(); Log.Add($"{name} down"); }
    public override void OnTouchEscape() { base.OnTouchEscape(); Log.Add($"{name} escape"); }
    public override void OnTouchEnter() { base.OnTouchEnter(); Log.Add($"{name} enter"); }
    public override void OnTouchUp() { base.OnTouchUp(); Log.Add($"{name} up"); }
}
