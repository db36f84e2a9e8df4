using Lanternwick.Game.Data;
using Lanternwick.Game.Simulation;
using Xunit.Abstractions;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// Two hours of game time with all five stages open and nobody at the controls: every stage keeps
/// serving to the end, no customer, worker, table or sink stays in one state for minutes, the money
/// grows by the booked sales only (the wallet, the cumulative revenue, each stage's stored revenue and
/// the day's sales figures agree), and nothing is logged as an error. The frames are 1/15 s long
/// (four of the game's usual frames at once) to keep the run to a couple of minutes.
/// </summary>
[Collection("World")]
public sealed class SoakTests(ITestOutputHelper output)
{
    private const double Step = 1.0 / 15.0;
    private const double Hours = 2.0;
    private const double Window = 600.0;
    private const float StuckLimit = 240f;

    [Fact]
    public void Five_stages_run_two_hours_with_customers_served_nobody_stuck_money_from_sales_only_and_no_errors()
    {
        using var run = new RestaurantRun().Start();
        var mgr = run.Mgr;
        var data = run.Data;
        int shown = mgr.GetCurrentStage();
        // Without a bonus on any stage, what a visit books is what the day's sales figures count.
        for (int s = 0; s < 5; s++) Assert.Equal(0f, data.GetCommonBuff(BuffType.Bonus, s));
        long money0 = data.GetValue(DataMgr.GameValueType.Money), lastMoney = money0;
        long cumulative0 = data.GetValue(DataMgr.GameValueType.CumulativeRevenue);
        var revenue0 = new long[5];
        var sales0 = new long[5];
        for (int s = 0; s < 5; s++)
        {
            revenue0[s] = data.GetStageOfflineRevenew(s);
            sales0[s] = data._todayRecipeTotalRevenue[s];
        }
        var servedAtWindow = (int[])InGameMgr.ServedCount.Clone();
        var worst = new Dictionary<string, float>();
        var lines = new (int front, double since)[5];

        int frames = (int)(Hours * 3600 / Step), perSecond = (int)Math.Round(1 / Step), perWindow = (int)(Window / Step);
        for (int f = 1; f <= frames; f++)
        {
            run.Step(Step);
            if (f % perSecond == 0)
            {
                long money = run.Data.GetValue(DataMgr.GameValueType.Money);
                Assert.True(money >= lastMoney, $"money fell from {lastMoney} to {money} at {f * Step:F0} s");
                lastMoney = money;
                CheckNobodyStuck(mgr, f * Step, worst, lines);
            }
            if (f % perWindow == 0)
            {
                for (int s = 0; s < 5; s++)
                    Assert.True(InGameMgr.ServedCount[s] > servedAtWindow[s], $"stage {s + 1} served nobody between {(f - perWindow) * Step:F0} s and {f * Step:F0} s");
                servedAtWindow = (int[])InGameMgr.ServedCount.Clone();
            }
        }

        output.WriteLine("served " + string.Join(", ", InGameMgr.ServedCount) + "; longest stays " + string.Join(", ", worst.Select(w => $"{w.Key} {w.Value:F0} s")));
        var booked = new long[5];
        for (int s = 0; s < 5; s++)
        {
            booked[s] = data._todayRecipeTotalRevenue[s] - sales0[s];
            Assert.True(booked[s] > 0, $"stage {s + 1} booked nothing");
        }
        Assert.Equal(money0 + booked[shown], data.GetValue(DataMgr.GameValueType.Money));
        Assert.Equal(cumulative0 + booked[shown], data.GetValue(DataMgr.GameValueType.CumulativeRevenue));
        for (int s = 0; s < 5; s++)
            if (s != shown) Assert.Equal(revenue0[s] + booked[s], data.GetStageOfflineRevenew(s));
        Assert.Empty(run.ErrorLines);
    }

    /// <summary>
    /// Waiting at home or in a sink's pile is a rest, and a queue is as slow as its front: the table
    /// line's front must move on within the limit. Anything else longer than the limit is a stuck actor.
    /// </summary>
    private static void CheckNobodyStuck(InGameMgr mgr, double now, Dictionary<string, float> worst, (int front, double since)[] lines)
    {
        for (int s = 0; s < 5; s++)
        {
            var stage = mgr.GetStageMgr(s)!;
            var line = stage._waitingLineMgr;
            if (line._frontID != lines[s].front || line.GetCurrentWaitingCount() < 0) lines[s] = (line._frontID, now);
            Check(worst, "table line front", (float)(now - lines[s].since), s, now);
            foreach (var c in stage.GetComponentsInChildren<CustomerCtrl>())
                if (c._state is not (CustomerCtrl.State.Off or CustomerCtrl.State.Waiting or CustomerCtrl.State.FollowLeader))
                    Check(worst, "customer " + c._state, c.StateAge, s, now);
            foreach (var w in stage.GetComponentsInChildren<WorkerCtrl>())
                if (w._state != WorkerCtrl.State.Idle) Check(worst, "worker " + w._state + " " + w._currentWork, w.StateAge, s, now);
            foreach (var t in stage._objMgr._tableWashingObjCtrls)
                if (t._state is TableWashingObjCtrl.State.RequestWash or TableWashingObjCtrl.State.Washing) Check(worst, "table " + t._state, t.StateAge, s, now);
            foreach (var k in stage._objMgr._sinkWashingObjCtrls)
                if (k._state == SinkWashingObjCtrl.State.Washing) Check(worst, "sink " + k._state, k.StateAge, s, now);
        }
    }

    private static string Describe(int s)
    {
        var stage = InGameMgr.instance!.GetStageMgr(s)!;
        var o = stage._objMgr;
        return "customers " + string.Join(",", stage.GetComponentsInChildren<CustomerCtrl>().Where(c => c._state != CustomerCtrl.State.Off)
                .Select(c => $"{c._state}/{c._groupType}/t{c._tableNumber}/{c.StateAge:F0}"))
            + " | orders " + string.Join(",", o._activeOrderDic.Values.Select(x => $"{x._state}/b{x._burnerNumber}/w{x._waitingID}"))
            + " | workers " + string.Join(",", stage.GetComponentsInChildren<WorkerCtrl>().Select(w => $"{w._unitID}:{w._state}:{w._currentWork}:{w.StateAge:F0}"))
            + " | tables " + string.Join(",", o._tableWashingObjCtrls.Select((t, i) => $"{t._state}/{o.GetTableInfo(i)._isActive}/{o.GetTableInfo(i)._isUsing}"))
            + " | sinks " + string.Join(",", o._sinkWashingObjCtrls.Select(k => $"{k._state}/{k._count}/{k._maxCount}"))
            + " | burners " + string.Join(",", Enumerable.Range(0, 4).SelectMany(t => o._burnerInfos![t].Select(b => $"{t}:{b._isActive}/{b._isUsing}")));
    }

    private static void Check(Dictionary<string, float> worst, string what, float age, int stage, double now)
    {
        if (age > worst.GetValueOrDefault(what)) worst[what] = age;
        Assert.True(age <= StuckLimit, $"stage {stage + 1}: {what} for {age:F0} s at {now:F0} s; {Describe(stage)}");
    }
}
