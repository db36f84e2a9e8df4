namespace Lanternwick.Engine.Tests.Hosting;

public class FrameStatsTests
{
    [Theory]
    [InlineData(10)]
    [InlineData(FrameStats.Capacity)]
    [InlineData(FrameStats.Capacity * 3 + 7)]
    public void Means_are_exact_and_the_steady_allocation_covers_the_last_half(int frames)
    {
        var stats = new FrameStats();
        // Loading allocates in the first half; the second half allocates 8 bytes a frame.
        for (int i = 0; i < frames; i++) stats.Add(4.0, i % 2 == 0 ? 1.0 : 3.0, 0.5, i < frames / 2 ? 10_000 : 8);

        Assert.Equal(frames, stats.Frames);
        Assert.Equal(frames, stats.Measured);
        Assert.Equal(frames % 2 == 0 ? 2.0 : (2.0 * frames - 1) / frames, stats.Update.Mean, 9);
        Assert.Equal(3.0, stats.Update.P99);
        Assert.Equal(0.5, stats.Draw.Mean, 9);
        Assert.Equal((4.0, 4.0, 4.0), (stats.Frame.Mean, stats.Frame.P99, stats.Frame.Max));
        Assert.Equal(8.0, stats.AllocBytesPerFrameSteady, 9);
    }

    [Theory]
    [InlineData(1, 100, 100)]
    [InlineData(2, 100, 99)]
    [InlineData(60, 100, 41)]
    [InlineData(100, 100, 1)]
    [InlineData(200, 100, 0)]
    [InlineData(600, FrameStats.Capacity * 3, FrameStats.Capacity * 3 - 599)]
    public void Frames_before_the_first_measured_one_count_in_no_figure(int from, int frames, int measured)
    {
        var stats = new FrameStats { MeasureFrom = from };
        // Before the window a load allocates and takes long; in it every frame is the same.
        for (int i = 1; i <= frames; i++)
            if (i < from) stats.Add(900, 500, 400, 1_000_000);
            else stats.Add(16, 2, 1, 0);

        Assert.Equal(frames, stats.Frames);
        Assert.Equal(measured, stats.Measured);
        var expected = measured == 0 ? (0.0, 0.0, 0.0) : (16.0, 16.0, 16.0);
        Assert.Equal(expected, (stats.Frame.Mean, stats.Frame.P99, stats.Frame.Max));
        Assert.Equal(measured == 0 ? 0 : 2.0, stats.Update.P99);
        Assert.Equal(0, stats.SlowFrames);
        Assert.Equal(0, stats.AllocBytesPerFrame);
    }

    public static TheoryData<double[], double, double, double, double> KnownTimes => new()
    {
        // times (ms), mean, p99, p999, max. A percentile is the top of its 0.01 ms bucket, never above the max.
        { [5.0], 5.0, 5.0, 5.0, 5.0 },
        { [1.234, 0.5], 0.867, 1.234, 1.234, 1.234 },
        // 990 frames of 1 ms and 10 of 40: p99 is the 990th frame, p999 the 999th (no higher than the max).
        { [.. Enumerable.Repeat(1.005, 990), .. Enumerable.Repeat(40.005, 10)], 1.395, 1.01, 40.005, 40.005 },
        // 998 quick frames, one slow, one very slow: p999 is the slow one, the max the very slow one.
        { [.. Enumerable.Repeat(0.085, 998), 156.705, 2500.0], 2.741535, 0.09, 156.71, 2500.0 },
        // Nothing is thinned however many frames: the one slow frame of 100,000 is still the max.
        { [.. Enumerable.Repeat(0.255, 99_999), 102.0], 0.25601745, 0.26, 0.26, 102.0 },
        { [0.0, 0.0, -1.0], 0.0, 0.0, 0.0, 0.0 },
    };

    [Theory]
    [MemberData(nameof(KnownTimes))]
    public void Percentiles_and_max_cover_every_frame(double[] times, double mean, double p99, double p999, double max)
    {
        var stats = new FrameStats();
        foreach (double t in times) stats.Add(t, t, t, 0);

        foreach (var h in new[] { stats.Frame, stats.Update, stats.Draw })
        {
            Assert.Equal(times.Length, h.Count);
            Assert.Equal(mean, h.Mean, 1e-9);
            Assert.Equal(p99, h.P99, 9);
            Assert.Equal(p999, h.P999, 9);
            Assert.Equal(max, h.Max, 9);
        }
        Assert.Equal(times.Count(t => t > FrameStats.SlowFrameMs), stats.SlowFrames);
    }

    [Fact]
    public void Collections_and_the_process_allocation_count_inside_the_measured_window_only()
    {
        var stats = new FrameStats { MeasureFrom = 2 };
        stats.FrameStarting();
        Assert.Equal(default, stats.Gc);

        stats.FrameStarting();
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        // Another thread's allocation counts for the process, not for the main thread's figure.
        var worker = new Thread(() => GC.KeepAlive(new byte[4 << 20]));
        worker.Start();
        worker.Join();
        stats.Close();
        var window = stats.Gc;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true);

        Assert.True(window.Gen1 + window.Gen2 >= 1, $"{window}");
        Assert.True(window.PauseMs > 0, $"{window}");
        Assert.True(window.ProcessAllocBytes >= 3 << 20, $"{window}");   // the counter is approximate
        Assert.Equal(window, stats.Gc);
    }

    [Fact]
    public void A_long_run_adds_frames_without_allocating()
    {
        var stats = new FrameStats();
        stats.Add(1, 1, 1, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FrameStats.Capacity * 20; i++) stats.Add(1, 1, 1, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
