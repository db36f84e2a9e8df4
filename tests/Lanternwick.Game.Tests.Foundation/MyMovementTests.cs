/*
 * Checks MyMovement, which moves, turns and mirrors a Transform, by driving it by hand: a test
 * starts a move or a turn, then calls Update with a time in seconds and reads back the position,
 * the angle or the scale. Update returns true in the step that completes a move, and the
 * completion callback is counted in _arrivals. Walks that need a path search also depend on the
 * GameWorld, because the answer to a request arrives only when the world is stepped. Tests that
 * need other turn settings build their own body and mover.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so tests in the "World" classes never
/// have their GameWorlds alive at the same time.
/// </summary>
[Collection("World")]
public sealed class MyMovementTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the body is created.
    /// xUnit builds a new instance of the class for each test, which also starts _arrivals at zero.
    /// </summary>
    private readonly GameWorld _world = new();
    private readonly GameObject _body = new("Customer");
    private readonly MyMovement _mover;
    private int _arrivals;

    public MyMovementTests()
    {
        _mover = new MyMovement(_body.transform);
        _mover._NoticeMoveComplete += () => _arrivals++;
    }

    public void Dispose() => _world.Dispose();

    private Vector3 Pos => _body.transform.position;

    /// <summary>
    /// Adds the path service, builds the grid from text rows and runs one frame before handing the
    /// grid back. Tests that expect a search must call this before they make the request.
    /// </summary>
    private WorldToGrid PlaceWithPathService(params string[] rows)
    {
        new GameObject("PathFinder").AddComponent<RequestAStarPath>();
        var grid = TestGrids.FromRows(rows);
        _world.Step();
        return grid;
    }

    [Fact]
    public void Eased_move_is_fast_then_soft_and_ends_exactly_with_one_notice()
    {
        _mover.SetMovePositionWithTime(new Vector3(10, 0, 0), 1f);
        Assert.False(_mover.Update(0.5f));
        // Halfway through the time the ease has covered 0.70218742 of the way, the value
        // MyUtil.GetSignPatternValue gives for 0.5, so 10 units become 7.0218742.
        Assert.Equal(7.0218742f, Pos.X, 1e-3f);
        Assert.True(_mover.Update(0.5f));
        Assert.Equal(new Vector3(10, 0, 0), Pos);
        // A step after the arrival returns false again and must not raise the notice a second
        // time.
        Assert.False(_mover.Update(0.5f));
        Assert.Equal(1, _arrivals);
        Assert.False(_mover.NowMove());
    }

    [Fact]
    public void Move_at_speed_takes_distance_over_speed()
    {
        // Six units at speed 3 take 2 s, so 1.9 s falls just short and the next 0.1 s completes
        // the move.
        _mover.SetMovePosition(new Vector3(0, 6, 0), 3f);
        Assert.False(_mover.Update(1.9f));
        Assert.True(_mover.Update(0.1f));
        Assert.Equal(new Vector3(0, 6, 0), Pos);
    }

    [Theory]
    [InlineData(0f, 1f)]  // already there
    [InlineData(4f, 0f)]  // no speed
    [InlineData(4f, -2f)] // negative speed
    public void Degenerate_moves_still_arrive_without_NaN(float distance, float speed)
    {
        var target = new Vector3(distance, 0, 0);
        _mover.SetMovePosition(target, speed);
        // Setting a degenerate move does not complete it on the spot: it counts as moving until
        // the next Update, which places the body on the target and raises the notice. Dividing
        // zero distance by speed, or distance by zero speed, must not leak into the position.
        Assert.True(_mover.NowMove());
        Assert.True(_mover.Update(0.016f));
        Assert.Equal(target, Pos);
        Assert.Equal(1, _arrivals);
    }

    [Fact]
    public void Zero_time_move_and_zero_length_legs_arrive_without_NaN()
    {
        _mover.SetMovePositionWithTime(new Vector3(2, 0, 0), 0f);
        Assert.True(_mover.Update(0.016f));
        Assert.Equal(new Vector3(2, 0, 0), Pos);

        // The body already stands at x = 2, so only the leg from 2 to 3 has any length. It takes 1
        // s at speed 1, which puts the body at 2.5 after half a second; the doubled points at both
        // ends must use up no time.
        _mover.SetMoveWithPath(new[] { new Vector3(2, 0, 0), new Vector3(2, 0, 0), new Vector3(3, 0, 0), new Vector3(3, 0, 0) }, 1f);
        Assert.False(_mover.Update(0.5f));
        Assert.Equal(2.5f, Pos.X, 1e-5f);
        Assert.True(_mover.Update(0.5f));
        Assert.Equal(new Vector3(3, 0, 0), Pos);

        // An empty path arrives in the next step where the body stands. With the timed move and
        // the walk before it, that makes three arrivals.
        _mover.SetMoveWithPath(Array.Empty<Vector3>(), 1f);
        Assert.True(_mover.Update(0.016f));
        Assert.Equal(3, _arrivals);
        Assert.False(float.IsNaN(Pos.X) || float.IsNaN(Pos.Y));
    }

    [Fact]
    public void Walk_is_linear_per_leg_and_starts_past_the_point_it_stands_on()
    {
        _body.transform.position = new Vector3(1, 1, 0);
        _mover.SetMoveWithPath(new[] { new Vector3(1, 1, 0), new Vector3(3, 1, 0), new Vector3(3, 2, 0) }, 2f);
        // The first path point is where the body stands, so the walk aims at the second point from
        // the start.
        Assert.Equal(new Vector3(3, 1, 0), _mover.GetCurrentTargetPos());
        // The first leg is 2 units at speed 2, so 0.5 s covers exactly half of it. An eased leg
        // would already be at about x = 2.4.
        _mover.Update(0.5f);
        Assert.Equal(new Vector3(2, 1, 0), Pos);
        _mover.Update(0.5f); // first leg done, second leg starts from here
        Assert.Equal(new Vector3(3, 2, 0), _mover.GetCurrentTargetPos());
        // The second leg is 1 unit long and takes 0.5 s. The two steps add up to 0.55 s, and the
        // surplus must not carry the body past the last point.
        Assert.False(_mover.Update(0.25f));
        Assert.Equal(new Vector3(3, 1.5f, 0), Pos);
        Assert.True(_mover.Update(0.3f));
        Assert.Equal(new Vector3(3, 2, 0), Pos);
        Assert.Equal(1, _arrivals);
    }

    [Fact]
    public void Mirroring_follows_the_horizontal_direction()
    {
        _mover.SetAuto2DFlip(true);
        _mover.SetMovePositionWithTime(new Vector3(-3, 0, 0), 1f);
        _mover.Update(0.2f);
        Assert.True(_mover.IsFlipped());
        // A move without any horizontal part clears the mirroring left by the move before it.
        _mover.SetMovePositionWithTime(Pos + new Vector3(0, 3, 0), 1f);
        _mover.Update(0.2f);
        Assert.False(_mover.IsFlipped());
        // ChangePosition also sets the mirroring from the direction of the shift, so the last
        // shift, to the right, decides. The scale must be back at exactly one.
        _mover.ChangePosition(Pos + new Vector3(-1, 0, 0));
        _mover.ChangePosition(Pos + new Vector3(1, 0, 0));
        Assert.False(_mover.IsFlipped());
        Assert.Equal(Vector3.One, _body.transform.localScale);
    }

    [Theory]
    [InlineData(4.9f, 0.5f, 5f)]
    [InlineData(6f, -0.5f, 5.5f)]  // outside, moving back in: not pulled in
    [InlineData(-4.8f, -1f, -5f)]
    [InlineData(6f, 1f, 5f)]       // outside and moving further out: put on the side it is past
    public void Vector_shift_stops_only_the_direction_of_travel(float x, float dx, float expected)
    {
        // The limit acts only on the side the shift heads for: 4.9 + 0.5 is cut to 5, while 6 -
        // 0.5 stays at 5.5 although that is still outside. Clamping the result on both sides would
        // break the second case.
        _mover.SetLimit(new Vector2(-5, -5), new Vector2(5, 5));
        _body.transform.position = new Vector3(x, 0, 0);
        _mover.MoveWithVector(new Vector3(dx, 0, 0));
        Assert.Equal(expected, Pos.X, 1e-5f);
    }

    [Fact]
    public void Limit_off_adds_the_vector_plainly()
    {
        _mover.SetLimit(-5, -5, 5, 5);
        _mover.OffLimit();
        _body.transform.position = new Vector3(4, 4, 1);
        // All three axes are added, z included, and the result of 7 lies beyond the limit of 5
        // that was set before OffLimit.
        _mover.MoveWithVector(new Vector3(3, 3, 1));
        Assert.Equal(new Vector3(7, 7, 2), Pos);
    }

    [Fact]
    public void Requested_walk_close_by_is_an_eased_move_without_a_search()
    {
        var grid = PlaceWithPathService("....", "....");
        _body.transform.position = new Vector3(0.5f, 0.5f, 0);
        // The target is 0.8 units away, which takes 0.8 s at speed 1. The world is not stepped
        // after the request, so a walk that waited for an answer could not finish in these two
        // updates.
        _mover.SetMoveRequestAStarPath(grid, new Vector3(1.3f, 0.5f, 0), 1f);
        _mover.Update(0.4f);
        Assert.True(Pos.X > 0.5f); // moving at once: no answer was waited for
        Assert.True(_mover.Update(0.4f));
    }

    [Fact]
    public void Requested_walk_waits_for_the_answer_then_walks_the_way_points_to_the_full_target()
    {
        var grid = PlaceWithPathService("......", "......", "......");
        var start = new Vector3(0.5f, 0.5f, 0);
        var target = new Vector3(5.5f, 0.5f, 2f);
        _body.transform.position = start;
        _mover.SetMoveRequestAStarPath(grid, target, 10f);
        Assert.True(_mover.NowMove());
        // While the answer is awaited the mover counts as moving, but Update returns false and
        // leaves the body in place.
        Assert.False(_mover.Update(0.1f));
        Assert.Equal(start, Pos);

        _world.Step(); // the answer
        Assert.Equal(new Vector3(4.5f, 0.5f, 0f), _mover.GetCurrentTargetPos()); // way points lie at z = 0
        int frames = 0;
        // The walk is about 6.2 units long and needs some 13 steps of 0.05 s. The frame cap keeps
        // a walk that never arrives from hanging the test run.
        while (!_mover.Update(0.05f) && frames++ < 100) { }
        Assert.Equal(target, Pos); // the last point carries the target's z
        Assert.Equal(1, _arrivals);
    }

    [Fact]
    public void No_way_found_goes_straight_to_the_target()
    {
        var grid = PlaceWithPathService("..#..", "..#..", "..#..");
        _body.transform.position = new Vector3(0.5f, 1.5f, 0);
        var target = new Vector3(4.5f, 1.5f, 0);
        // The wall fills the middle column in every row, so no way around exists. The 4 units then
        // take 1 s at speed 4, and the updates of 0.5 s and 0.6 s cover that.
        _mover.SetMoveRequestAStarPath(grid, target, 4f);
        _world.Step();
        _mover.Update(0.5f);
        Assert.Equal(1.5f, Pos.Y, 1e-4f); // straight through the wall row
        Assert.True(_mover.Update(0.6f));
        Assert.Equal(target, Pos);
    }

    [Fact]
    public void Without_a_built_grid_it_goes_straight()
    {
        var unbuilt = TestGrids.Make(5f, 5f);
        // No path service is placed and the world is not stepped, so the mover has to fall back to
        // the direct move by itself.
        _mover.SetMoveRequestAStarPath(unbuilt, new Vector3(4, 0, 0), 4f);
        Assert.True(_mover.Update(1f));
        Assert.Equal(new Vector3(4, 0, 0), Pos);
    }

    [Fact]
    public void Init_withdraws_an_awaited_answer_so_a_reused_actor_stays_put()
    {
        var grid = PlaceWithPathService("......", "......");
        _body.transform.position = new Vector3(0.5f, 0.5f, 0);
        _mover.SetMoveRequestAStarPath(grid, new Vector3(5.5f, 1.5f, 0), 5f);
        _mover.Init();
        Assert.False(_mover.NowMove());
        // The two steps give a late answer the chance to arrive; it must neither restart the walk
        // nor move the body.
        _world.Steps(2);
        Assert.False(_mover.Update(0.1f));
        Assert.False(_mover.NowMove());
        Assert.Equal(new Vector3(0.5f, 0.5f, 0), Pos);
    }

    [Fact]
    public void A_new_move_replaces_an_awaited_walk()
    {
        var grid = PlaceWithPathService("......", "......");
        _body.transform.position = new Vector3(0.5f, 0.5f, 0);
        _mover.SetMoveRequestAStarPath(grid, new Vector3(5.5f, 1.5f, 0), 5f);
        _mover.SetMovePositionWithTime(new Vector3(0.5f, -3f, 0), 1f);
        // This step would deliver the answer to the replaced request. The timed move must still
        // end on its own target.
        _world.Step();
        Assert.True(_mover.Update(1f));
        Assert.Equal(new Vector3(0.5f, -3f, 0), Pos);
    }

    [Fact]
    public void Hold_stops_everything_until_init()
    {
        _mover.SetMovePositionWithTime(new Vector3(1, 0, 0), 0.5f);
        _mover._stop = true;
        // The update is longer than the whole 0.5 s move, so only the hold can keep the body at
        // the origin.
        Assert.False(_mover.Update(1f));
        Assert.Equal(Vector3.Zero, Pos);
        _mover.Init();
        Assert.False(_mover._stop);
    }

    [Theory]
    // from, to, threshold, turns, the signed turn made
    [InlineData(0f, 90f, 0f, true, 90f)]
    [InlineData(350f, 10f, 0f, true, 20f)]   // the short way, across 0
    [InlineData(10f, 350f, 0f, true, -20f)]
    [InlineData(0f, 270f, 0f, true, -90f)]
    [InlineData(0f, 4f, 5f, false, 0f)]      // inside the threshold: no turn at all
    [InlineData(0f, 5f, 5f, false, 0f)]
    [InlineData(0f, 6f, 5f, true, 6f)]
    [InlineData(90f, 90f, 0f, false, 0f)]
    public void A_turn_eases_the_short_way_and_ends_exactly_with_one_notice(float from, float to, float threshold, bool turns, float delta)
    {
        var body = new GameObject("Worker");
        var mover = new MyMovement(body.transform, rotationTime: 1f, angleInterval: threshold);
        mover.SetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, from * MathF.PI / 180f));
        int ends = 0;
        mover._NoticeRotationComplete += () => ends++;
        mover.SetNextAngle(to);
        mover.Update(0.5f);
        // For 350 to 10 the signed turn is 20, so halfway stands at 350 + 14.04 = 364.04, which
        // wraps to 4.04. The difference must exceed the threshold: with 5, a turn of 5 is dropped
        // and one of 6 is made.
        float expectedHalfway = turns ? from + 0.7021874f * delta : from;
        Assert.Equal(Wrap(expectedHalfway), mover.GetAngle(), 0.05f);
        mover.Update(0.5f);
        // The turn ends with the update before; this extra one shows that the notice is not
        // repeated.
        mover.Update(0.5f);
        Assert.Equal(Wrap(turns ? to : from), mover.GetAngle(), 0.01f);
        Assert.Equal(turns ? 1 : 0, ends);
    }

    /// <summary>
    /// The remainder in C# keeps the sign of the left operand, so -4 stays -4 and needs 360 added.
    /// The second remainder brings results that were already positive back below 360.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 360f) % 360f;

    [Fact]
    public void A_move_that_turns_waits_for_the_turn_and_shows_the_turn_in_its_width()
    {
        var body = new GameObject("Walker");
        body.transform.localScale = new Vector3(2f, 2f, 1f);
        var mover = new MyMovement(body.transform, rotationTime: 1f);
        mover.SetAuto2DFlip(true);
        int arrived = 0;
        mover._NoticeMoveComplete += () => arrived++;
        // Straight along +x on the ground: a quarter turn, clockwise from +z.
        mover.SetMovePositionWithTime(new Vector3(4f, 0f, 0f), 1f, rotation: true);
        mover.Update(0.5f);
        Assert.Equal(Vector3.Zero, body.transform.position);
        // The drawn width is the original width times the cosine of the angle. At about 63.2
        // degrees, a width of 2 shrinks to roughly 0.90.
        Assert.Equal(2f * MathF.Cos(0.7021874f * MathF.PI / 2f), body.transform.localScale.X, 0.02f);
        // The turn ends in this step, and the move goes on in the same step.
        mover.Update(0.5f);
        Assert.Equal(90f, mover.GetAngle(), 0.01f);
        Assert.Equal(0f, body.transform.localScale.X, 0.001f);
        // The move gets the full 0.5 s of the step that finished the turn, not just a remainder,
        // so it is already at the halfway ease of about 2.81.
        Assert.Equal(4f * 0.7021874f, body.transform.position.X, 1e-3f);
        Assert.True(mover.Update(0.5f));
        Assert.Equal(new Vector3(4f, 0f, 0f), body.transform.position);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void A_half_turn_is_the_mirror_image_and_init_drops_a_turn_without_a_notice()
    {
        var body = new GameObject("Turner");
        var mover = new MyMovement(body.transform, rotationTime: 1f);
        int ends = 0;
        mover._NoticeRotationComplete += () => ends++;
        mover.SetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        Assert.True(mover.IsFlipped());
        // The cosine of a half turn is -1, so turning alone mirrors the body, without
        // SetAuto2DFlip having been called.
        Assert.Equal(-1f, body.transform.localScale.X, 1e-5f);
        mover.SetNextAngle(0f);
        mover.Update(0.25f);
        mover.Init();
        // The angle is read after Init, and a further full second must leave it as it is. Init
        // therefore drops the turn where it stands instead of finishing it.
        float angle = mover.GetAngle();
        mover.Update(1f);
        Assert.Equal(angle, mover.GetAngle());
        Assert.Equal(0, ends);
    }
}
