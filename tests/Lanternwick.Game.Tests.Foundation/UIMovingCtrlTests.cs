/*
 * Runs UIMovingCtrl's scale and move tweens in fixed time steps and checks the pose at chosen
 * moments, the final pose and the notices sent at the end. The constructor gives the control two
 * poses: index 0 is closed (scale 0, y at -800) and index 1 is open (scale 1, at the origin). The
 * three notice hooks write into one list, each with the active state at that moment, so the
 * strings show both the order of notices and whether hiding came first. Elapsed time is the number
 * of steps times the step length, so changing either moves the sampled point on the curve.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class UIMovingCtrlTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly UIMovingCtrl _ctrl;
    private readonly List<string> _notices = new();

    public UIMovingCtrlTests()
    {
        _ctrl = new GameObject("Popup").AddComponent<UIMovingCtrl>();
        _ctrl._targetScale = new[] { 0f, 1f };
        _ctrl._targetPosition = new[] { new Vector3(0, -800, 0), Vector3.Zero };
        _ctrl.AddNoticeMovingEnd(() => _notices.Add("move:" + _ctrl.GetActive()));
        _ctrl.AddNoticeScaleEnd(() => _notices.Add("scale:" + _ctrl.GetActive()));
        _ctrl._NoticeMovingOrScaleEnd += () => _notices.Add("either:" + _ctrl.GetActive());
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    private float ScaleX => _ctrl.transform.localScale.X;

    [Fact]
    public void Scale_open_pops_past_one_then_settles_with_one_notice_each()
    {
        // Starting hidden shows that StartPopupMotion activates the object itself and applies the
        // start scale of 0 at once, before a step.
        _ctrl.gameObject.SetActive(false);
        _ctrl.StartPopupMotion(true, true);
        Assert.True(_ctrl.GetActive());
        Assert.Equal(0f, ScaleX);
        _world.Steps(4, 0.06); // 0.24 s
        Assert.Equal(1.1f, ScaleX, 1e-3f);
        Assert.Equal(UIMovingCtrl.MovingState.Moving, _ctrl.GetState());
        _world.Step(0.06);
        Assert.Equal(new Vector3(1, 1, 1), _ctrl.transform.localScale);
        // The scale has already settled at 0.30 s; the extra steps leave room for a repeated
        // notice, which must not come.
        _world.Steps(3, 0.06);
        Assert.Equal(new[] { "scale:True", "either:True" }, _notices);
        Assert.Equal(UIMovingCtrl.MovingState.Idle, _ctrl.GetState());
    }

    [Fact]
    public void Scale_close_swells_first_then_shrinks_and_hides_before_the_notices()
    {
        _ctrl.SetScale(1);
        _ctrl.StartPopupMotion(false, true);
        // Closing mirrors opening: the 1.1 peak comes after 0.06 s and scale 0 at 0.30 s.
        _world.Step(0.06);
        Assert.Equal(1.1f, ScaleX, 1e-3f);
        _world.Steps(4, 0.06);
        Assert.Equal(0f, ScaleX);
        Assert.False(_ctrl.GetActive());
        Assert.Equal(new[] { "scale:False", "either:False" }, _notices);
    }

    [Fact]
    public void Slide_open_overshoots_by_thirty_percent_then_settles()
    {
        _ctrl.StartPopupMotion(true, false);
        Assert.Equal(new Vector3(0, -800, 0), _ctrl.transform.position);
        // Seven steps make 0.21 s. The way from -800 to 0 is 800 long and 30 % of it is 240, so y
        // stands at 240 beyond the target.
        _world.Steps(7, 0.03); // 70 % of 0.3 s
        Assert.Equal(240f, _ctrl.transform.position.Y, 0.5f);
        _world.Steps(3, 0.03);
        Assert.Equal(0f, _ctrl.transform.position.Y);
        Assert.Equal(1, _ctrl.GetCurrentPosition());
        Assert.Equal(0, _ctrl.GetBeforePosition());
        Assert.Equal(new[] { "move:True", "either:True" }, _notices);
    }

    [Fact]
    public void A_world_object_moves_in_world_space_with_z_set_to_zero()
    {
        _ctrl.transform.position = new Vector3(5, 5, 3);
        _ctrl.StartMove(1, 0f, 0f, 0f, false);
        // Six steps make 0.36 s, enough for the move to finish and for z to go from 3 to 0.
        _world.Steps(6, 0.06);
        Assert.Equal(Vector3.Zero, _ctrl.transform.position);
    }

    [Fact]
    public void A_replaced_tween_gives_no_notice_and_a_delay_holds_the_start()
    {
        _ctrl.StartMove(1, 0f, 0f, 0f, false);
        _world.Step(0.06);
        // Replaces the move in flight with one that waits 0.12 s, so the next 0.06 s step must
        // leave the position alone. Only this second move may report, hence one pair of notices.
        _ctrl.StartMove(0, 0.12f, 0f, 0f, false);
        var from = _ctrl.transform.position;
        _world.Step(0.06);
        Assert.Equal(from, _ctrl.transform.position);
        _world.Steps(8, 0.06);
        Assert.Equal(new Vector3(0, -800, 0), _ctrl.transform.position);
        Assert.Equal(new[] { "move:True", "either:True" }, _notices);
    }

    [Fact]
    public void Zero_scale_time_takes_the_moving_time()
    {
        var other = new GameObject("Icon").AddComponent<UIMovingCtrl>();
        other._scaleTime = 0f;
        other._movingTime = 0.6f;
        other._targetScale = new[] { 0f, 2f };
        other.StartScale(1, 0f, 0f, 0f, false);
        // With a scale time of 0 the getter gives the moving time, 0.6 s. Five steps (0.30 s) must
        // still be short of scale 2, and eleven (0.66 s) must have reached it.
        Assert.Equal(0.6f, other.GetScaleTime());
        _world.Steps(5, 0.06);
        Assert.True(other.transform.localScale.X < 2f);
        _world.Steps(6, 0.06);
        Assert.Equal(2f, other.transform.localScale.X);
    }

    /// <summary>
    /// An unflagged x or y keeps its old 0.5. z takes the given 3 just when both flags are set, and
    /// is 1 in the other three cases.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3f, 3f, 3f)]
    [InlineData(true, false, 3f, 0.5f, 1f)]
    [InlineData(false, true, 0.5f, 3f, 1f)]
    [InlineData(false, false, 0.5f, 0.5f, 1f)]
    public void Immediate_scale_sets_the_flagged_axes(bool x, bool y, float ex, float ey, float ez)
    {
        _ctrl.transform.localScale = new Vector3(0.5f, 0.5f, 0.5f);
        _ctrl.SetScaleFlag(x, y);
        _ctrl.SetScale(3f, 3f, 3f);
        Assert.Equal(new Vector3(ex, ey, ez), _ctrl.transform.localScale);
    }

    [Fact]
    public void Target_edits_keep_the_array_length()
    {
        // Index 5 lies outside the two-entry array and three positions are offered to it below;
        // neither call may throw or change its length.
        _ctrl.SetTargetPosition(5, Vector3.One);
        _ctrl.InitTargetPositions(new[] { Vector3.One, Vector3.One, Vector3.One });
        Assert.Equal(2, _ctrl.GetTargetPositionCount());
        Assert.Equal(Vector3.One, _ctrl.GetTargetPosition(1));
    }
}
