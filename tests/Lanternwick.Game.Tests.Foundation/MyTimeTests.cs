/*
 * Checks the MyTime clock, reached through its Instance, by stepping the world with known frame
 * lengths. Scale and pause are set first, then one step is run and the deltas and the running
 * total are read.
 */
using Lanternwick.Game.Foundation;

namespace Lanternwick.Game.Tests.Foundation;

[Collection("World")]
public sealed class MyTimeTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    private MyTime StartedClock()
    {
        var clock = MyTime.Instance!;
        _world.Step(); // its first update comes on the frame after it is created
        return clock;
    }

    [Theory]
    [InlineData(false, 1f, 0.016f, 0.016f, 0.016)]
    [InlineData(false, 2f, 0.032f, 0.016f, 0.032)]
    [InlineData(false, 0f, 0f, 0.016f, 0.0)]
    [InlineData(true, 2f, 0f, 0f, 0.0)]
    public void Deltas_and_running_total(bool paused, float scale, float scaled, float pure, double grows)
    {
        var clock = StartedClock();
        clock.SetTimeScale(scale);
        clock.SetPause(paused);
        // Only the growth is compared, so the total the clock already had from its first frame
        // does not matter.
        double before = clock.GetGameTime();
        _world.Step(0.016);
        Assert.Equal(scaled, clock.GetDeltaTime(false), 1e-6f);
        // The unscaled delta ignores the scale, even a scale of 0, but a pause sets it to zero as
        // well.
        Assert.Equal(pure, clock.GetDeltaTime(true), 1e-6f);
        Assert.Equal(grows, clock.GetGameTime() - before, 1e-6);
    }

    [Fact]
    public void Init_runs_once_and_reset_restores_the_scale_but_keeps_the_total()
    {
        var clock = StartedClock();
        clock.InitMyTime();
        clock.SetTimeScale(3f);
        clock.SetPause(true);
        // A second initialisation must change nothing; otherwise the scale of 3 and the pause
        // would be lost here.
        clock.InitMyTime();
        Assert.Equal(3f, clock.GetTimeScalse());
        Assert.True(clock.GetPause());

        double before = clock.GetGameTime();
        _world.Step(0.25);
        clock.SetPause(false);
        _world.Step(0.25);
        double total = clock.GetGameTime();
        Assert.Equal(0.75, total - before, 1e-6); // 0.25 s at scale 3; the paused frame adds nothing

        clock.RestMyTime();
        Assert.Equal(1f, clock.GetTimeScalse());
        Assert.False(clock.GetPause());
        Assert.Equal(total, clock.GetGameTime());
    }
}
