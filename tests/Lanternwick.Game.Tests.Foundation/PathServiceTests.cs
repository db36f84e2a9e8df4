/*
 * Sends path requests to RequestAStarPath, steps a GameWorld and compares the callbacks that come
 * back. The constructor adds the component that serves the queue, builds an open grid of six
 * columns by three rows and steps once before a test body runs. Most tests collect their answers
 * as strings in one list, so order and frame can both be checked. Answers are expected during
 * later steps and not inside the request, so a test steps at least once per expected answer before
 * it asserts.
 */
using System.Numerics;
using Lanternwick.Engine;
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class PathServiceTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly WorldToGrid _grid;
    private readonly List<string> _answers = new();

    public PathServiceTests()
    {
        new GameObject("PathFinder").AddComponent<RequestAStarPath>();
        _grid = TestGrids.FromRows(
            "......",
            "......",
            "......");
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The frame number is read when the callback runs, not when it is made, so an entry such as
    /// "a:True:True@12" tells the frame in which the answer arrived.
    /// </summary>
    private Action<Vector2[], bool> Answer(string label) =>
        (path, ok) => _answers.Add($"{label}:{ok}:{path.Length > 0}@{Time.frameCount}");

    /// <summary>
    /// The default target is the corner opposite the start cell (0, 0). The returned id is what
    /// CancelPath takes.
    /// </summary>
    private int Request(string label, int tx = 5, int ty = 2) =>
        RequestAStarPath.RequestPath(_grid, TestGrids.Centre(0, 0), TestGrids.Centre(tx, ty), Answer(label));

    [Fact]
    public void One_search_per_frame_answers_in_order_one_frame_later()
    {
        int f = Time.frameCount;
        Request("a");
        Request("b");
        Request("c");
        Assert.Empty(_answers); // never inside the request
        _world.Steps(3);
        Assert.Equal(new[] { $"a:True:True@{f + 1}", $"b:True:True@{f + 2}", $"c:True:True@{f + 3}" }, _answers);
    }

    [Fact]
    public void A_request_made_inside_a_callback_waits_behind_the_others()
    {
        // "inner" is queued while a's answer is being delivered, when b is already waiting, so it
        // must come third and needs the third step.
        RequestAStarPath.RequestPath(_grid, TestGrids.Centre(0, 0), TestGrids.Centre(5, 2), (p, ok) =>
        {
            _answers.Add("a");
            Request("inner");
        });
        Request("b");
        _world.Steps(3);
        Assert.Equal("a", _answers[0]);
        Assert.StartsWith("b:", _answers[1]);
        Assert.StartsWith("inner:", _answers[2]);
    }

    [Fact]
    public void A_throwing_callback_does_not_block_the_queue()
    {
        Log.Sink = (_, _) => { };
        RequestAStarPath.RequestPath(_grid, TestGrids.Centre(0, 0), TestGrids.Centre(5, 2), (_, _) => throw new InvalidOperationException("boom"));
        Request("b");
        _world.Steps(3);
        // The first callback throws before it can record anything, so one entry from b shows that
        // the queue moved on past the exception.
        Assert.Single(_answers);
        Assert.StartsWith("b:True", _answers[0]);
    }

    [Fact]
    public void Cancelled_requests_get_no_answer_and_the_next_is_served()
    {
        int served = Request("a");
        int waiting = Request("b");
        Request("c");
        // Both are cancelled before a step has run, one at the head of the queue and one behind
        // it.
        RequestAStarPath.CancelPath(served);
        RequestAStarPath.CancelPath(waiting);
        _world.Steps(3);
        Assert.Single(_answers);
        Assert.StartsWith("c:True", _answers[0]);
    }

    [Fact]
    public void Same_cell_and_blocked_target_answers()
    {
        // Start (0.2, 0.7) and target (0.9, 0.1) share cell (0, 0); the answer must be the exact
        // target point, not the cell's centre.
        var target = new Vector2(0.9f, 0.1f);
        var blocked = TestGrids.FromRows("..#");
        Vector2[]? same = null;
        // Starts as true so that a callback that never runs fails the test.
        bool blockedOk = true;
        RequestAStarPath.RequestPath(_grid, new Vector2(0.2f, 0.7f), target, (p, ok) => same = ok ? p : null);
        RequestAStarPath.RequestPath(blocked, TestGrids.Centre(0, 0), TestGrids.Centre(2, 0), (p, ok) => blockedOk = ok || p.Length > 0);
        _world.Steps(2);
        Assert.Equal(new[] { target }, same);
        Assert.False(blockedOk);
    }

    [Fact]
    public void Answers_of_one_length_reuse_an_array_yet_each_holds_its_own_way()
    {
        // Two straight ways of the same length: the second answer must not show the first's points.
        var got = new Vector2[4];
        int gotLength = -1;
        // Points are copied out during the callback because a later answer may reuse the array.
        Action<Vector2[], bool> keep = (p, ok) => { gotLength = p.Length; p.AsSpan().CopyTo(got); };
        RequestAStarPath.RequestPath(_grid, TestGrids.Centre(0, 0), TestGrids.Centre(5, 0), keep);
        _world.Steps(2);
        var first = got[..gotLength];
        Assert.Equal(new[] { TestGrids.Centre(4, 0), TestGrids.Centre(5, 0) }, first);

        // The first search of this length has already run, so the second request, its search and
        // its callback must allocate nothing on this thread. The counter is read again before the
        // assertions, which allocate arrays of their own.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RequestAStarPath.RequestPath(_grid, TestGrids.Centre(0, 2), TestGrids.Centre(5, 2), keep);
        _world.Steps(2);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(new[] { TestGrids.Centre(4, 2), TestGrids.Centre(5, 2) }, got[..gotLength]);
        Assert.Equal(0, allocated);
    }
}
