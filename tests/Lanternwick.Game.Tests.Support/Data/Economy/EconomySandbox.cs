using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Foundation;
using Lanternwick.Game.Tests.Data.Saves;

namespace Lanternwick.Game.Tests.Data.Economy;

/// <summary>
/// A save sandbox whose tables carry the economy rows the tests read, a fake device clock and, for
/// the timed rules, frames of one game minute each.
/// </summary>
public sealed class EconomySandbox : IDisposable
{
    private readonly SaveSandbox _s = new();
    private GameLoop? _loop;

    public EconomySandbox() => Tables = EconomyTables.Build();

    public FakeClock Clock => _s.Clock;
    public TableLinker Tables { get => _s.Tables; set => _s.Tables = value; }
    public IReadOnlyList<string> Lines => _s.Lines;

    public DateTime Now
    {
        get => _s.Clock.Now;
        set => _s.Clock.Now = value;
    }

    /// <summary>A new run up to the end of loading, over the same data folder.</summary>
    public DataMgr Start()
    {
        _loop = null;
        return _s.Start();
    }

    /// <summary>
    /// Runs frames of one game minute each; the device clock moves along with the game clock.
    /// </summary>
    public void RunGameMinutes(int minutes)
    {
        if (_loop is null)
        {
            _loop = new GameLoop(new HeadlessBackend { ManualTime = 0 }, fixedStep: true);
            _ = MyTime.Instance;
        }
        // 1/60 s of real time per frame at 3600 times speed: one minute of game time.
        Time.timeScale = 3600f;
        for (int i = 0; i < minutes; i++)
        {
            _s.Clock.Advance(TimeSpan.FromMinutes(1));
            _loop.RunFrame();
        }
        Time.timeScale = 1f;
    }

    public void Dispose() => _s.Dispose();
}
