using Lanternwick.Engine.Services;
using Lanternwick.Engine.Tests.IO;

namespace Lanternwick.Engine.Tests.Services;

/// <summary>
/// Stand-in services over a temporary data folder, driven by hand: <see cref="Frame"/> advances the
/// clock and runs what was posted to the "main thread" before the frame began. Log lines are captured.
/// </summary>
public sealed class ServiceRig : IDisposable
{
    private readonly Queue<Action> _queue = new();
    private readonly object _queueLock = new();

    public ServiceRig(string? settings = null)
    {
        Box = new IoSandbox();
        Scheduler = new ServiceScheduler(() => Clock, Post);
        Context = MakeContext(Box.Data, settings);
        MainThreadId = Environment.CurrentManagedThreadId;
    }

    public IoSandbox Box { get; }
    public double Clock { get; private set; }
    public ServiceScheduler Scheduler { get; }
    public ServiceContext Context { get; private set; }
    public int MainThreadId { get; }
    public FakeRunner Runner { get; } = new();

    public IReadOnlyList<string> Problems => Box.Problems;

    /// <summary>A context over another data folder beside the first (a second player on the same machine).</summary>
    public ServiceContext MakeContext(string dataFolder, string? settings = null, ServicePresenters? presenters = null)
    {
        Directory.CreateDirectory(dataFolder);
        if (settings is not null) File.WriteAllText(Path.Combine(dataFolder, ServiceSettings.FileName), settings);
        return new ServiceContext(dataFolder, ServiceSettings.Load(dataFolder), Scheduler, presenters);
    }

    public string SecondDataFolder => Path.Combine(Box.Root, "data2");

    /// <summary>Writes the services file and makes the context again from it.</summary>
    public ServiceContext UseSettings(string settings) => Context = MakeContext(Box.Data, settings, Context.Presenters);

    public OutsideServices Services() => OutsideServices.CreateLocal(Context, Runner, useKeyring: false);

    public void Frame(double seconds = 1.0 / 60.0)
    {
        Clock += seconds;
        int n;
        lock (_queueLock) n = _queue.Count;
        while (n-- > 0)
        {
            Action action;
            lock (_queueLock) action = _queue.Dequeue();
            action();
        }
    }

    /// <summary>Runs frames covering <paramref name="seconds"/> of real time (one more so that a result due at the end has arrived).</summary>
    public void Run(double seconds)
    {
        for (double t = 0; t <= seconds + 1e-9; t += 0.05) Frame(0.05);
        Frame(0.05);
    }

    private void Post(Action action)
    {
        lock (_queueLock) _queue.Enqueue(action);
    }

    public void Dispose()
    {
        Box.Dispose();
    }
}
