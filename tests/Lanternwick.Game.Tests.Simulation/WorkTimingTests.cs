using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>How fast held and worked jobs run, and the worker values behind them.</summary>
[Collection("World")]
public sealed class WorkTimingTests
{
    /// <summary>Game seconds until <paramref name="work"/> seconds of work are done, or -1 when it never ends.</summary>
    private static double SecondsToFinish(float work, bool held, bool worker, bool moving, float ratio)
    {
        const float dt = 1f / 60f;
        float left = work;
        for (int frame = 1; frame <= 60 * 120; frame++)
        {
            left -= WorkProgress.Step(dt, held, worker, moving, ratio);
            if (left <= 1e-4f) return frame * dt;
        }
        return -1;
    }

    [Theory]
    // A 10 s dish (or a 4 s table): held from the start, a worker of ratio 1.5 or 1.1 standing at it,
    // a tired one (0.4 of its ratio), a worker still walking, nobody.
    [InlineData(10f, true, false, false, 1f, 2.5)]
    [InlineData(10f, true, true, true, 1f, 2.5)]
    [InlineData(10f, false, true, false, 1.5f, 6.667)]
    [InlineData(4f, false, true, false, 1.1f, 3.636)]
    [InlineData(4f, false, true, false, 0.44f, 9.091)]
    [InlineData(10f, false, true, true, 1.5f, -1)]
    [InlineData(10f, false, false, false, 1f, -1)]
    public void Held_work_runs_four_times_as_fast_and_worked_work_at_the_workers_ratio(float work, bool held, bool worker, bool moving, float ratio, double expected)
    {
        double t = SecondsToFinish(work, held, worker, moving, ratio);
        if (expected < 0) Assert.Equal(-1, t);
        else Assert.InRange(t, expected - 0.02, expected + 0.02);
    }

    private static DataMgr.WorkerInfo Info(float speed, float pace, float hp, float skinHp, int skin)
    {
        var info = new DataMgr.WorkerInfo();
        info.Init(speed, pace, hp, skinHp, skin);
        return info;
    }

    [Theory]
    // speed %, pace %, level HP %, skin HP bonus %, skin -> speed, cool-down, paying time, work ratio, HP max
    [InlineData(0, 0, 100, 0, -1, 1.5f, 3f, 2f, 1f, 300f)]
    [InlineData(20, 10, 100, 0, -1, 1.8f, 2.7f, 1.8f, 1.1f, 300f)]
    [InlineData(0, 0, 100, 20, 0, 1.5f, 3f, 2f, 1f, 360f)]
    [InlineData(0, 0, 150, 20, -1, 1.5f, 3f, 2f, 1f, 450f)]
    public void Worker_values_follow_level_pace_and_skin(int speed, int pace, int hp, int skinHp, int skin,
        float move, float cool, float paying, float ratio, float hpMax)
    {
        var a = WorkerCtrl.Compute(Info(speed / 100f, pace / 100f, hp / 100f, skinHp / 100f, skin), new GameSetting(), 0f);
        Assert.Equal(move, a._moveSpeed, 3);
        Assert.Equal(cool, a._coolTime, 3);
        Assert.Equal(paying, a._payingTime, 3);
        Assert.Equal(ratio, a._workingSpeedR, 3);
        Assert.Equal(hpMax, a._hpMax, 3);
    }

    [Fact]
    public void A_tired_worker_walks_and_works_at_0_4_and_pays_1_4_times_as_long()
    {
        var s = new GameSetting();
        var a = WorkerCtrl.Compute(Info(0f, 0f, 1f, 0f, -1), s, 0f);
        var tired = a;
        tired._tired = true;
        Assert.Equal(0.4f * WorkerCtrl.MovingSpeed(a, s), WorkerCtrl.MovingSpeed(tired, s), 4);
        Assert.Equal(0.4f * WorkerCtrl.WorkingSpeedR(a, s), WorkerCtrl.WorkingSpeedR(tired, s), 4);
        Assert.Equal(1.4f * WorkerCtrl.PayingTime(a, s, 1f), WorkerCtrl.PayingTime(tired, s, 1f), 4);
    }

    [Theory]
    // HP, seconds away, HP per second -> HP on return: a clock set back drains (and heals) nothing.
    [InlineData(300f, 60.0, 1f / 60f, 299f)]
    [InlineData(300f, 100000.0, 1f / 60f, 0f)]
    [InlineData(120f, -86400.0, 1f / 60f, 120f)]
    [InlineData(120f, 0.0, 1f / 60f, 120f)]
    public void Time_away_drains_HP_down_to_zero_and_never_heals(float hp, double away, float rate, float expected) =>
        Assert.Equal(expected, WorkerCtrl.HpAfterAway(hp, away, rate), 3);

    [Theory]
    [InlineData(5, 2, false)]
    [InlineData(5, 3, true)]
    [InlineData(4, 2, false)]
    [InlineData(4, 3, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 0, false)]
    public void A_sink_wants_a_worker_once_more_than_half_full(int capacity, int bowls, bool wants) =>
        Assert.Equal(wants, SinkWashingObjCtrl.WantsWorker(bowls, capacity));
}
