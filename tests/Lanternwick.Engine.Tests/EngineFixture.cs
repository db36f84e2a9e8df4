using Lanternwick.Engine;

namespace Lanternwick.Engine.Tests;

/// <summary>A fresh world on the headless backend with a hand-driven clock: one frame per <see cref="Step"/>.</summary>
public sealed class EngineFixture : IDisposable
{
    public EngineFixture()
    {
        World.Reset();
        Backend = new HeadlessBackend { ManualTime = 0 };
        Loop = new GameLoop(Backend, fixedStep: false);
    }

    public HeadlessBackend Backend { get; }
    public GameLoop Loop { get; }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds = 1.0 / 60.0)
    {
        Backend.ManualTime = (Backend.ManualTime ?? 0) + seconds;
        Loop.RunFrame();
    }

    public void Steps(int frames, double seconds = 1.0 / 60.0)
    {
        for (int i = 0; i < frames; i++) Step(seconds);
    }

    public void Dispose() => World.Reset();
}
