/*
 * Checks how guest arrivals are paced: the interval formula on its own, then promotions, a full
 * table line and bursts inside a played restaurant scene. The scene tests set up their stages and
 * any saved end dates first, call Play, and then drive the managers directly and compare timers,
 * saved dates and raised events. Expected numbers come from the two promotion kinds in Settings,
 * except where a test brings its own settings or uses the defaults. The class is in the "World"
 * collection, so xUnit does not run it in parallel with other tests there, which matters because
 * singletons such as SoundMgr.Instance are shared.
 */
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using static Lanternwick.Game.Simulation.PrTimeMgr;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>Arrival intervals, promotions and bursts.</summary>
[Collection("World")]
public sealed class ArrivalTests
{
    // Two promotion kinds: 60 s at 0.3 (price 10000, x1.5 per stack) and 600 s at 0.5.
    private const string Settings = """
        {"_customerGenSec": 120, "_prBuffInfos": [
          {"_priceType": "Gem", "_price": 10000, "_activeTime": 60, "_buffRatio": 0.3, "_stackingCostR": 1.5, "_maxCount": 3},
          {"_priceType": "Gem", "_price": 10000, "_activeTime": 600, "_buffRatio": 0.5, "_stackingCostR": 1.5, "_maxCount": -1}]}
        """;

    /// <summary>
    /// The product is taken first and the floor applied after: 0.5 x 120 x 0.8 = 48 stands, while a
    /// ratio of 0 gives 0 and is raised to MinGenTime.
    /// </summary>
    [Theory]
    [InlineData(1f, 120f, 1f, 120f)]
    [InlineData(0.35f, 120f, 1f, 42f)]
    [InlineData(0.5f, 120f, 0.8f, 48f)]
    [InlineData(0f, 120f, 1f, MinGenTime)]
    public void The_interval_is_base_times_buff_times_the_promotions_with_a_floor(float r, float baseTime, float buff, float expected) =>
        Assert.Equal(expected, GenTime(r, baseTime, buff), 3);

    /// <summary>
    /// The ratios are cuts that multiply, not add: (1 - 0.3) x (1 - 0.5) = 0.35, where adding them
    /// would leave 0.2.
    /// </summary>
    [Fact]
    public void Both_promotions_give_0_35_of_the_interval_and_a_first_use_jumps_the_timer()
    {
        using var r = new RestaurantScene(Settings).Stage(0).Play();
        var pr = r.Mgr._prTimeMgr!;
        pr.InitPrTimer();
        // Taken before any promotion is active, as the base for the 0.35 comparison at the end.
        float plain = pr.GetCurrentGenTime(0);
        pr.AddCustomerGenTime(10f, 0);
        pr.UsePrBuff(PrBuffType.Youtube, 0, -1f);
        // The jump is the second kind's ratio of the timer's length (the base interval at the manager's level).
        Assert.Equal(10f + 0.5f * pr._customerGenTimer[0].GetMaxTime(), pr._customerGenTimer[0].GetStateTime(), 3);
        pr.UsePrBuff(PrBuffType.SNS, 0, -1f);
        // The newest promotion's music is asked for (the sound manager starts it on its next step).
        Assert.Equal(30001, SoundMgr.Instance!._nextBGMID);
        Assert.Equal(0.35f * plain, pr.GetCurrentGenTime(0), 3);
        Assert.Equal([PrBuffType.Youtube, PrBuffType.SNS], pr._activeBuffList[0]);
    }

    [Fact]
    public void Using_an_active_promotion_adds_its_time_and_saves_the_new_end()
    {
        using var r = new RestaurantScene(Settings).Stage(0).Play();
        var pr = r.Mgr._prTimeMgr!;
        pr.InitPrTimer();
        pr.UsePrBuff(PrBuffType.Youtube, 0, -1f);
        pr.UsePrBuff(PrBuffType.SNS, 0, -1f);
        float gen = pr._customerGenTimer[0].GetStateTime();
        // 500 of the 600 seconds pass, leaving 100; the second use adds a full 600, hence the 700
        // expected below.
        pr._buffState[0][(int)PrBuffType.Youtube]._coolTimer.AddStateTime(500f);
        pr.UsePrBuff(PrBuffType.Youtube, 0, -1f);
        Assert.Equal(700f, pr.GetPrBuffRemainTime(PrBuffType.Youtube, 0), 2);
        Assert.Equal(r.Game.Clock.Now.AddSeconds(700), r.Data.GetPrBuffEndDate(0, PrBuffType.Youtube));
        // Renewing moves the kind to the end of the list, so the list runs from the oldest use to
        // the newest.
        Assert.Equal([PrBuffType.SNS, PrBuffType.Youtube], pr._activeBuffList[0]);
        // Only a first use jumps the arrival timer; a renewal leaves it where it was.
        Assert.Equal(gen, pr._customerGenTimer[0].GetStateTime());
    }

    [Fact]
    public void Saved_promotions_run_on_with_what_their_end_dates_leave()
    {
        using var r = new RestaurantScene(Settings).Stage(0).Stage(1);
        // Both end dates must be in place before Play, which turns them into running timers: stage
        // 0 has 30 seconds left, while stage 1 ended 5 seconds ago and must come up as usable
        // again.
        r.Data.SetPrBuffEndDate(0, PrBuffType.SNS, 30f);
        r.Data._prBuffEndDate[1][(int)PrBuffType.SNS] = r.Game.Clock.Now.AddSeconds(-5);
        r.Play();
        var pr = r.Mgr._prTimeMgr!;
        Assert.InRange(pr.GetPrBuffRemainTime(PrBuffType.SNS, 0), 29.9f, 30f);
        Assert.True(pr.GetPrBuffUsePossible(PrBuffType.SNS, 1));
        r.Run(31);
        Assert.True(pr.GetPrBuffUsePossible(PrBuffType.SNS, 0));
        // On expiry the saved date goes back to DateTime.MinValue, the value for no running
        // promotion.
        Assert.Equal(DateTime.MinValue, r.Data.GetPrBuffEndDate(0, PrBuffType.SNS));
        Assert.Contains(r.Events, e => e.type == InGameMgr.InGameEventType.ChangePrState && e.stage == 0);
    }

    [Fact]
    public void The_timer_stands_while_the_table_line_is_full()
    {
        using var r = new RestaurantScene("""{"_customerGenSec": 120, "_customerWaitingLineMax": 0}""").Stage(0).Play();
        var pr = r.Mgr._prTimeMgr!;
        float before = pr._customerGenTimer[0].GetStateTime();
        // With a waiting maximum of 0, one guest taking a place is enough to fill the line.
        r.Mgr.GetTableLine(0)!.GetID(() => { });
        r.Run(5);
        Assert.Equal(before, pr._customerGenTimer[0].GetStateTime());
    }

    [Fact]
    public void A_burst_of_five_over_ten_seconds_tries_every_two_seconds_then_ends()
    {
        using var r = new RestaurantScene().Stage(0).Play();
        var bursts = r.Mgr._customerGenBuffMgr!;
        var at = new List<double>();
        double t = 0;
        bursts._NoticeGenTime += _ => at.Add(t);
        bursts.AddBuff(10f, 5, 0);
        // Five tries over 10 seconds are 2 seconds apart. The loop runs 14 seconds, so a sixth try
        // would show up in the list; t is raised before Step so that a notice records the end of
        // its own step, and rounding absorbs the frame error.
        for (int i = 0; i < 14 * 60; i++)
        {
            t += 1.0 / 60;
            bursts.Step(1f / 60f);
        }
        Assert.Equal([2, 4, 6, 8, 10], at.Select(x => Math.Round(x)));
        Assert.Empty(bursts._buffs[0]);
    }
}
