/*
 * Checks the waiting line's tickets, positions and slots on a bare WaitingLineMgr in an empty
 * GameWorld. GetID hands out rising numbers and keeps the holder's callback; PopLine moves the
 * front on and calls those who remain, so that they can ask GetPosition for their new place. In a
 * Queue, a position depends on the distance from the front ticket; in an Array, the number itself
 * is the place. Slots are a separate count, set by SetSlotCount and taken and freed by index.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Simulation;

[Collection("World")]
public class WaitingLineTests
{
    /// <summary>
    /// Jitter is on by default, so a test that compares exact Queue positions behind the front has
    /// to pass 0.
    /// </summary>
    private static WaitingLineMgr Line(WaitingLineMgr.PositionType type, Vector3 dir, float gap = 0.5f, float jitter = 0.1f)
    {
        var go = new GameObject("Line");
        go.transform.position = new Vector3(2f, -3f, 0f);
        var line = go.AddComponent<WaitingLineMgr>();
        line._type = type;
        line._directionVector = dir;
        line._gap = gap;
        line._randomBoundry = jitter;
        return line;
    }

    /// <summary>
    /// The holder at the front is not counted as waiting: five tickets less two pops leave three
    /// holders and a count of 2. An empty line therefore gives -1, not 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(1, 0, 0)]
    [InlineData(5, 0, 4)]
    [InlineData(5, 5, -1)]
    [InlineData(5, 2, 2)]
    public void Waiting_count_is_one_less_than_the_holders(int tickets, int pops, int count)
    {
        using var w = new GameWorld();
        var line = Line(WaitingLineMgr.PositionType.Queue, Vector3.UnitY);
        for (int i = 0; i < tickets; i++) line.GetID(() => { });
        for (int i = 0; i < pops; i++) line.PopLine(line.GetFrontID(), null);
        Assert.Equal(count, line.GetCurrentWaitingCount());
    }

    /// <summary>
    /// Numbers are not reused: the first ticket is 0, and after its pop the next is 1. The front
    /// must have moved to 1 as well, or the newcomer would stand behind nobody.
    /// </summary>
    [Fact]
    public void After_the_line_empties_the_next_ticket_is_at_the_front()
    {
        using var w = new GameWorld();
        var line = Line(WaitingLineMgr.PositionType.Queue, Vector3.UnitY);
        line.GetID(() => { });
        line.PopLine(0, null);
        int next = line.GetID(() => { });
        Assert.Equal(line.GetFrontID(), next);
        Assert.Equal(line.GetFrontPosition(), line.GetPosition(next));
    }

    [Fact]
    public void A_pop_tells_the_remaining_holders_in_order_and_not_the_leaver()
    {
        using var w = new GameWorld();
        var line = Line(WaitingLineMgr.PositionType.Queue, Vector3.UnitY);
        var told = new List<int>();
        Action a = () => told.Add(0), b = () => told.Add(1), c = () => told.Add(2);
        line.GetID(a);
        line.GetID(b);
        line.GetID(c);
        // The leaver is recognised by its callback, so the same delegate that was given to GetID
        // must be passed here.
        line.PopLine(0, a);
        Assert.Equal([1, 2], told);
        told.Clear();
        // Neither the id 5 nor this callback belongs to a holder. The front still moves on by one,
        // from 1 to 2, and both remaining holders are told.
        line.PopLine(5, () => { });
        Assert.Equal([1, 2], told);
        Assert.Equal(2, line.GetFrontID());
    }

    [Fact]
    public void Queue_positions_step_back_from_the_front_with_sideways_jitter_only_behind_it()
    {
        using var w = new GameWorld();
        // The direction has length 2 but only its heading counts: three places back are 3 * 0.5 =
        // 1.5 down, not 3.
        var line = Line(WaitingLineMgr.PositionType.Queue, new Vector3(0f, -2f, 0f), gap: 0.5f, jitter: 0.1f);
        for (int i = 0; i < 6; i++) line.GetID(() => { });
        line.PopLine(0, null);
        var front = line.GetFrontPosition();
        Assert.Equal(front, line.GetPosition(line.GetFrontID()));
        // A number below the front ticket gets the front position, not one ahead of it.
        Assert.Equal(front, line.GetPosition(-1));
        // The sideways offset may differ from call to call, so the range is checked over twenty
        // calls.
        for (int k = 0; k < 20; k++)
        {
            var p = line.GetPosition(line.GetFrontID() + 3);
            Assert.Equal(front.Y - 1.5f, p.Y, 5);
            Assert.InRange(p.X - front.X, -0.1f, 0.1f);
        }
    }

    [Fact]
    public void Array_positions_ignore_the_front_ticket_and_never_jitter()
    {
        using var w = new GameWorld();
        var line = Line(WaitingLineMgr.PositionType.Array, Vector3.UnitX, gap: 0.8f);
        // As a Queue, ticket 2 would be long past with the front at 7. As an Array it is simply 2
        // * 0.8 = 1.6 along the direction, exact despite the default jitter.
        line._frontID = 7;
        Assert.Equal(line.GetFrontPosition() + new Vector3(1.6f, 0f, 0f), line.GetPosition(2));
    }

    /// <summary>
    /// With a fold of 3, place 5 is in leg 5 / 3 = 1 at step 5 % 3 = 2. Odd legs run backwards, so
    /// its depth is 2 - 2 = 0, and one leg to the side is 0.5. Place 6 starts leg 2: 1 to the side
    /// and again at depth 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f)]
    [InlineData(2, 0f, -1f)]
    [InlineData(3, 0.5f, -1f)]  // the first place past the fold, beside the last of the first leg
    [InlineData(5, 0.5f, 0f)]   // the second leg comes back up to the front's height
    [InlineData(6, 1f, 0f)]     // and the third goes down again
    [InlineData(8, 1f, -1f)]
    public void A_long_queue_snakes_back_along_its_fold_instead_of_running_on(int place, float side, float down)
    {
        using var w = new GameWorld();
        var line = Line(WaitingLineMgr.PositionType.Queue, -Vector3.UnitY, gap: 0.5f, jitter: 0f);
        line._foldCount = 3;
        line._foldVector = Vector3.UnitX;
        var offset = line.GetPosition(line.GetFrontID() + place) - line.GetFrontPosition();
        Assert.Equal(side, offset.X, 4);
        Assert.Equal(down, offset.Y, 4);
    }

    /// <summary>
    /// Normalizing a zero vector divides by a length of 0 and gives NaN, so a zero direction needs
    /// its own case to yield a usable position.
    /// </summary>
    [Theory]
    [InlineData(WaitingLineMgr.PositionType.Queue)]
    [InlineData(WaitingLineMgr.PositionType.Array)]
    public void A_zero_direction_puts_everyone_at_the_front(WaitingLineMgr.PositionType type)
    {
        using var w = new GameWorld();
        var line = Line(type, Vector3.Zero, jitter: 0f);
        Assert.Equal(line.GetFrontPosition(), line.GetPosition(4));
    }

    [Fact]
    public void Slots_are_taken_lowest_first_and_freed_within_range_only()
    {
        using var w = new GameWorld();
        var line = Line(WaitingLineMgr.PositionType.Array, Vector3.UnitY);
        line.SetSlotCount(3);
        // The calls run from left to right; three slots give 0, 1 and 2, and the fourth call gets
        // -1 for a full line.
        Assert.Equal([0, 1, 2, -1], new[] { line.GetEmptySlotIdx(), line.GetEmptySlotIdx(), line.GetEmptySlotIdx(), line.GetEmptySlotIdx() });
        // Valid slots are 0 to 2, so freeing -1 or 3 is ignored and the line stays full.
        line.PopSlot(-1);
        line.PopSlot(3);
        Assert.Equal(-1, line.GetEmptySlotIdx());
        line.PopSlot(1);
        Assert.Equal(1, line.GetEmptySlotIdx());
    }
}
