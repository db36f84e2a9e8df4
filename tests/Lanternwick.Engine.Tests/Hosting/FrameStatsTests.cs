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
        Assert.Equal(frames % 2 == 0 ? 2.0 : (2.0 * frames - 1) / frames, stats.Update.mean, 9);
        Assert.Equal(3.0, stats.Update.p99);
        Assert.Equal(0.5, stats.Draw.mean, 9);
        Assert.Equal((4.0, 4.0), stats.Frame);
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
        var expected = measured == 0 ? (0.0, 0.0) : (16.0, 16.0);
        Assert.Equal(expected, stats.Frame);
        Assert.Equal(measured == 0 ? 0 : 2.0, stats.Update.p99);
        Assert.Equal(0, stats.AllocBytesPerFrame);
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
