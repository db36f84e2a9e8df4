using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.UI;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The play area's touches, pressed with the player's finger: two touch areas of our own on open
/// ground of the running restaurant (an order and a piece of trash), and the camera the swipes move.
/// </summary>
[Collection("World")]
public class TouchRoutingTests : IDisposable
{
    private readonly PlaySceneFixture _f = new();
    private readonly PlayerFinger _finger;
    private readonly InGameTouchPanelCtrl _panel;
    private readonly List<string> _log = [];
    private readonly Probe _order;
    private readonly Probe _trash;
    private readonly Vector2 _atOrder, _atTrash, _ground;
    private readonly Vector3 _camera;

    public TouchRoutingTests()
    {
        _f.Play();
        _finger = new PlayerFinger(_f.World.Loop, () => _f.Step());
        _panel = PlayerFinger.Find<InGameTouchPanelCtrl>();
        _atOrder = PlayerFinger.OpenGround();
        _order = Make("order", _atOrder);
        _atTrash = PlayerFinger.OpenGround(_atOrder);
        _trash = Make("trash", _atTrash);
        _ground = PlayerFinger.OpenGround(_atOrder, _atTrash);
        _camera = CameraAt;
    }

    public void Dispose() => _f.Dispose();

    private Vector3 CameraAt => _f.Mgr._mainCamera!.transform.position;

    /// <summary>A small touch area centred under a screen point.</summary>
    private Probe Make(string name, Vector2 screen)
    {
        var go = new GameObject(name) { layer = InGameMgr.TouchLayer };
        var w = Camera.main!.ScreenToWorldPoint(new Vector3(screen, 0f));
        go.transform.position = new Vector3(w.X, w.Y, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        var p = go.AddComponent<Probe>();
        p.Log = _log;
        return p;
    }

    [Fact]
    public void Down_escape_enter_up_on_the_touched_object_with_the_hold_following()
    {
        _finger.Press(_atOrder);
        Assert.True(_order._nowTouchHold);
        _finger.MoveTo(_ground);
        Assert.False(_order._nowTouchHold);
        _finger.MoveTo(_atOrder + new Vector2(2f, 0f));
        Assert.True(_order._nowTouchHold);
        _finger.Release();
        Assert.Equal(["order down", "order escape", "order enter", "order up"], _log);
        Assert.False(_order._nowTouchHold);
        Assert.Equal(_camera, CameraAt);
    }

    [Theory]
    [InlineData(true)]    // over the other object
    [InlineData(false)]   // over open ground
    public void Lifting_elsewhere_ends_the_hold_and_sends_no_up_to_another_object(bool overTrash)
    {
        _finger.Press(_atOrder);
        _finger.MoveTo(overTrash ? _atTrash : _ground);
        _finger.Release();
        Assert.Equal(["order down", "order escape"], _log);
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
        _finger.Press(_ground);
        _finger.MoveTo(_ground + new Vector2(dx, dy));
        Assert.Equal(swipe, _panel.CurrentTouch._isSwipe);
        Assert.Equal(vertical, _panel.CurrentTouch._isSwipeVertical);
        Assert.Equal(_camera, CameraAt);   // the move that starts a swipe does not carry the camera
        _finger.Release();
        // A swipe's end sends the camera easing to a place; a touch that never swiped moves nothing.
        Assert.Equal(swipe, _f.Mgr._cameraMovement.NowMove());
        Assert.Empty(_log);
    }

    [Fact]
    public void Swipe_steps_move_the_camera_reversed_along_the_fixed_axis_only()
    {
        float r = _f.Mgr._cameraMoveR;
        _finger.Press(_ground);
        _finger.MoveTo(_ground + new Vector2(-20f, 0f));
        _finger.MoveTo(_ground + new Vector2(-30f, 30f));
        Assert.Equal(_camera + new Vector3(10f * r, 0f, 0f), CameraAt);
        _finger.MoveTo(_ground + new Vector2(-60f, 20f));
        Assert.Equal(_camera + new Vector3(40f * r, 0f, 0f), CameraAt);
        _finger.Release();
    }

    [Fact]
    public void A_touch_that_starts_on_an_object_never_swipes()
    {
        _finger.Press(_atOrder);
        _finger.MoveTo(_atOrder + new Vector2(0f, 400f));
        _finger.MoveTo(_atOrder + new Vector2(0f, 700f));
        Assert.False(_panel.CurrentTouch._isSwipe);
        _finger.Release();
        Assert.Equal(_camera, CameraAt);
        Assert.False(_f.Mgr._cameraMovement.NowMove());
    }

    [Fact]
    public void A_second_finger_changes_nothing_and_the_next_touch_after_release_starts_fresh()
    {
        // The mouse is one finger: a second one can only be handed to the panel as a touch screen would.
        _panel.OnPointerDown(0, _ground);
        _panel.OnPointerDown(1, _atOrder);
        _panel.OnPointerDrag(1, _atTrash);
        _panel.OnPointerUp(1, _atTrash);
        Assert.Empty(_log);
        Assert.Equal(0, _panel.CurrentTouch._currentID);
        _panel.OnPointerUp(0, _ground);
        _panel.OnPointerDown(1, _atTrash);
        Assert.Equal(["trash down"], _log);
        _panel.OnPointerUp(1, _atTrash);
    }

    [Fact]
    public void A_lost_release_does_not_lock_out_later_touches()
    {
        _finger.Press(_atOrder);
        // The release happened outside the window: the next press of the same pointer starts over.
        _finger.Press(_atTrash);
        Assert.False(_order._nowTouchHold);
        Assert.True(_trash._nowTouchHold);
        _finger.Release();
    }

    [Fact]
    public void An_object_that_went_back_to_its_pool_is_dropped_from_the_touch()
    {
        _finger.Press(_atOrder);
        _order.gameObject.SetActive(false);
        _order.gameObject.SetActive(true);
        _log.Clear();
        _finger.MoveTo(_atOrder + new Vector2(2f, 0f));
        _finger.Release();
        Assert.Empty(_log);
        Assert.False(_order._nowTouchHold);
        Assert.Equal(_camera, CameraAt);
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
