/*
 * Checks when and where ServiceScheduler callbacks run, first with a hand-driven clock and then
 * inside the engine's own frames. The first class queues work through After on a ServiceRig and
 * moves time with Frame or Run, so due times are exact and need no waiting. The second builds the
 * scheduler without arguments and steps an EngineFixture instead. Both belong to xUnit
 * collections, whose tests do not run in parallel with one another, since calls such as
 * World.Reset act on static state.
 */
using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

[Collection(EngineStaticsCollection.Name)]
public sealed class ServiceSchedulerTests : IDisposable
{
    private readonly ServiceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Results_arrive_in_a_later_frame_once_their_delay_passed_in_the_order_asked()
    {
        var seen = new List<string>();
        _rig.Scheduler.After(0.5, () => seen.Add("late"));
        _rig.Scheduler.After(0, () => seen.Add("first"));
        _rig.Scheduler.After(0, () => seen.Add("second"));
        Assert.Empty(seen);

        _rig.Frame(0.1);
        Assert.Equal(["first", "second"], seen);
        // The clock stands at 0.1 + 0.3 = 0.4 here, short of the 0.5 the late callback asked for;
        // the next frame takes it to 0.6.
        _rig.Frame(0.3);
        Assert.Equal(2, seen.Count);
        _rig.Frame(0.2);
        Assert.Equal(["first", "second", "late"], seen);

        _rig.Run(2);
        Assert.Equal(3, seen.Count);
        Assert.Equal(0, _rig.Scheduler.PendingCount);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_run()
    {
        bool ran = false;
        _rig.Scheduler.After(0, () => throw new InvalidOperationException("boom"));
        _rig.Scheduler.After(0, () => ran = true);

        _rig.Frame();

        Assert.True(ran);
        Assert.Contains(_rig.Problems, l => l.Contains("boom"));
    }

    [Fact]
    public void A_result_asked_for_from_inside_a_result_waits_for_the_next_frame()
    {
        int inner = 0;
        // Frame counts its queue before running anything, so work posted by the outer callback is
        // left for the next Frame.
        _rig.Scheduler.After(0, () => _rig.Scheduler.After(0, () => inner++));
        _rig.Frame();
        Assert.Equal(0, inner);
        _rig.Frame();
        Assert.Equal(1, inner);
    }
}

/// <summary>The real wiring: the engine's clock and main-thread queue, frames run by the game loop.</summary>
[Collection("World")]
public sealed class ServiceSchedulerOnTheEngineTests
{
    [Fact]
    public async Task A_service_result_arrives_on_the_thread_that_runs_frames_after_its_delay()
    {
        using var engine = new EngineFixture();
        var scheduler = new ServiceScheduler();
        int calls = 0, thread = -1;
        await Task.Run(() => scheduler.After(0.25, () =>
        {
            calls++;
            thread = Environment.CurrentManagedThreadId;
        }));

        // Read after the await, since the test may resume on another thread than the one it began
        // on.
        int frameThread = Environment.CurrentManagedThreadId;
        engine.Step(0.1);
        Assert.Equal(0, calls);
        engine.Steps(5, 0.1);

        Assert.Equal(1, calls);
        Assert.Equal(frameThread, thread);
    }

    [Fact]
    public void A_scheduler_keeps_working_after_the_world_was_reset()
    {
        using var engine = new EngineFixture();
        var scheduler = new ServiceScheduler();
        // Still outstanding when the world is reset, so the later call must work despite it.
        scheduler.After(5, () => { });
        World.Reset();
        int calls = 0;
        using var fresh = new EngineFixture();
        fresh.Step(2);

        scheduler.After(0, () => calls++);
        fresh.Steps(3);

        Assert.Equal(1, calls);
    }
}
