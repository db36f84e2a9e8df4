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
        for (int i = 0; i < frames; i++) stats.Add(i % 2 == 0 ? 1.0 : 3.0, 0.5, i < frames / 2 ? 10_000 : 8);

        Assert.Equal(frames, stats.Frames);
        Assert.Equal(frames % 2 == 0 ? 2.0 : (2.0 * frames - 1) / frames, stats.Update.mean, 9);
        Assert.Equal(3.0, stats.Update.p99);
        Assert.Equal(0.5, stats.Draw.mean, 9);
        Assert.Equal(8.0, stats.AllocBytesPerFrameSteady, 9);
    }

    [Fact]
    public void A_long_run_adds_frames_without_allocating()
    {
        var stats = new FrameStats();
        stats.Add(1, 1, 0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < FrameStats.Capacity * 20; i++) stats.Add(1, 1, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
