/*
 * Checks three value runners that are advanced by frame times: a timed change with delay, easing
 * and elastic overshoot, a float that follows its target at a fixed rate, and a long counter. Each
 * is given its start values first and then updated with elapsed seconds. The tests look at the
 * value between the ends, at the exact arrival and at the changing flag. Expected numbers follow
 * from time, rate and overshoot share, and the edge cases cover zero durations and spans wider
 * than a long.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

public class InterpolatorTests
{
    private static MyUtil.ChangeValueWithTimeRatioInfo Timed(float start, float target, float time, float delay = 0f,
        float elastic = 0f, float timing = 0f)
    {
        var v = new MyUtil.ChangeValueWithTimeRatioInfo();
        v.InitValueWithTimeRatio(start, target, time, delay, elastic, timing);
        return v;
    }

    /// <summary>
    /// The last row passes twice the duration, and the value must stop on 10 and not run past it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 2.5f)]
    [InlineData(true, 0.25f, 3.7474605f)]
    [InlineData(false, 1f, 10f)]
    [InlineData(true, 2f, 10f)]
    public void Timed_value_linear_and_eased(bool eased, float elapsed, float expected)
    {
        var v = Timed(0f, 10f, 1f);
        v.UpdateValueWithTimeRatio(elapsed, eased);
        Assert.Equal(expected, v._currentV, 1e-4f);
        Assert.Equal(elapsed < 1f, v._isChanging);
    }

    [Fact]
    public void Delay_then_the_rest_of_the_frame()
    {
        // 1 s run after 0.5 s of delay, frames of 0.3 s.
        var v = Timed(0f, 10f, 1f, delay: 0.5f);
        v.UpdateValueWithTimeRatio(0.3f, false);
        Assert.Equal(0f, v._currentV);
        // The first frame is used up by the delay, 0.5 - 0.3 = 0.2, so the value has not moved.
        Assert.Equal(0.2f, v._delayTime, 1e-6f);

        v.UpdateValueWithTimeRatio(0.3f, false);
        Assert.Equal(0.1f, v._currentTime, 1e-6f); // 0.6 s since the start, 0.5 s of them waited
        Assert.Equal(1f, v._currentV, 1e-4f);

        // The run has used 0.1 s, and three more frames of 0.3 s bring it to the full second.
        for (int i = 0; i < 3; i++) v.UpdateValueWithTimeRatio(0.3f, false);
        Assert.Equal(1f, v._currentTime, 1e-6f);
        Assert.Equal(10f, v._currentV);
        Assert.False(v._isChanging);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 0.1f)]
    [InlineData(-1f, 0.1f)]
    [InlineData(0.5f, 0.2f)] // elastic with a zero timing
    public void Zero_duration_or_timing_arrives_without_NaN(float time, float elastic)
    {
        var v = Timed(3f, 7f, time, elastic: elastic, timing: 0f);
        v.UpdateValueWithTimeRatio(0.016f, true);
        Assert.False(float.IsNaN(v._currentV));
        // Without a duration the value must be on its target after one update. The row with a
        // duration of 0.5 only has to stay a number.
        if (time <= 0f)
        {
            Assert.Equal(7f, v._currentV);
            Assert.False(v._isChanging);
        }
    }

    [Fact]
    public void Elastic_open_overshoots_then_settles()
    {
        var v = Timed(0f, 1f, 0.3f, elastic: 0.1f, timing: 0.8f);
        v.UpdateValueWithTimeRatio(0.24f, true);
        // The peak comes at 0.8 of the duration, 0.24 s, and lies 0.1 of the distance beyond the
        // target: 1 + 0.1 * 1.
        Assert.Equal(1.1f, v._currentV, 1e-4f);
        v.UpdateValueWithTimeRatio(0.06f, true);
        Assert.Equal(1f, v._currentV);
        Assert.False(v._isChanging);
    }

    [Fact]
    public void Elastic_close_first_swells_then_shrinks()
    {
        var v = Timed(1f, 0f, 0.3f, elastic: -0.1f, timing: 0.2f);
        v.UpdateValueWithTimeRatio(0.06f, true);
        // A negative share swells away from the target first: 0.2 of 0.3 s is 0.06 s, and the
        // value is then 1 + 0.1 before it shrinks to 0.
        Assert.Equal(1.1f, v._currentV, 1e-4f);
        v.UpdateValueWithTimeRatio(0.12f, true);
        Assert.InRange(v._currentV, 0f, 1.1f);
        v.UpdateValueWithTimeRatio(0.2f, true);
        Assert.Equal(0f, v._currentV);
    }

    [Fact]
    public void Elastic_slide_overshoots_by_its_share()
    {
        var y = Timed(-800f, 0f, 1f, elastic: 0.3f, timing: 0.7f);
        y.UpdateValueWithTimeRatio(0.7f, true);
        // The share applies to the distance, so 0.3 of 800 gives a peak 240 beyond the target of
        // 0.
        Assert.Equal(240f, y._currentV, 0.05f);

        // Equal ends wobble by the ratio itself.
        var x = Timed(0f, 0f, 1f, elastic: 0.3f, timing: 0.7f);
        x.UpdateValueWithTimeRatio(0.7f, true);
        Assert.Equal(0.3f, x._currentV, 1e-4f);
    }

    /// <summary>
    /// The rate is 2 per second: 0.3 s gives 0.6, while 0.6 s would give 1.2 and stops on 1.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.6f)]
    [InlineData(0.6f, 1f)]
    [InlineData(5f, 1f)]
    public void Smooth_float_follows_at_its_rate_and_stops_on_the_target(float dt, float expected)
    {
        var s = new MyUtil.SmoothChangeFloat();
        s.Init(0f, 2f);
        s.SetValue(1f);
        s.Update(dt);
        Assert.Equal(expected, s.GetValue(), 1e-5f);
    }

    [Fact]
    public void Smooth_float_downward()
    {
        var s = new MyUtil.SmoothChangeFloat();
        s.Init(1f, 2f);
        s.SetValue(-1f);
        s.Update(0.5f);
        Assert.Equal(0f, s.GetValue(), 1e-5f);
        s.Update(0.5f);
        // The target was reached in the update before, so this one must leave the value on -1.
        s.Update(0.5f);
        Assert.Equal(-1f, s.GetValue());
    }

    [Fact]
    public void Long_count_runs_in_whole_units_and_stops_exactly()
    {
        var c = new MyUtil.ChangeLongNumberInfo();
        c.Init(0, 100, 30f, 0f);
        c.Update(0.31f);
        // 0.31 s at 30 per second is 9.3, of which only the whole units show.
        Assert.Equal(9L, c._currentV);
        Assert.True(c._isChanging);
        c.Update(3f);
        Assert.Equal(99L, c._currentV); // 3.31 s at 30 per second
        c.Update(0.05f);
        // 3.36 s would give 100.8, so the count is cut to the target and ends.
        Assert.Equal(100L, c._currentV);
        Assert.False(c._isChanging);
    }

    /// <summary>
    /// From one end of long to the other the distance does not fit in a long, and neither does half
    /// a second at 1e30. The count must still stay between start and target in both directions.
    /// </summary>
    [Theory]
    [InlineData(0L, long.MaxValue, 1e30f)]
    [InlineData(long.MaxValue, long.MinValue, 1e30f)]
    [InlineData(long.MinValue, long.MaxValue, 3e18f)]
    [InlineData(500L, 100L, 0f)] // no rate: straight to the target
    public void Long_count_of_huge_spans_never_overflows(long start, long target, float speed)
    {
        var c = new MyUtil.ChangeLongNumberInfo();
        c.Init(start, target, speed, 0f);
        c.Update(0.5f);
        if (start < target) Assert.InRange(c._currentV, start, target);
        else Assert.InRange(c._currentV, target, start);
        // At 3e18 per second the full span of about 1.8e19 takes a little over six seconds, so ten
        // updates of one second are enough.
        for (int i = 0; i < 10 && c._isChanging; i++) c.Update(1f);
        Assert.Equal(target, c._currentV);
        Assert.False(c._isChanging);
    }

    [Fact]
    public void Long_count_waits_out_its_delay()
    {
        var c = new MyUtil.ChangeLongNumberInfo();
        c.Init(0, 100, 10f, 0.5f);
        c.Update(0.4f);
        Assert.Equal(0L, c._currentV);
        c.Update(0.7f); // 0.1 s of delay left, 0.6 s of counting
        // 0.6 s at 10 per second gives 6; counting the whole 0.7 s frame would give 7.
        Assert.Equal(6L, c._currentV);
    }
}
