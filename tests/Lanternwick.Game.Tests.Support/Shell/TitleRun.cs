using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data.Saves;
using State = Lanternwick.Game.Shell.TitleMgr.State;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// The title over the game's own managers: a data folder of its own (a first run, or a later run's
/// written by the save fixture), the shipped tables and settings, a fake device clock, the local
/// outside services scripted by the folder's services file, and frames of 1/60 s as a fixed-step run
/// plays them (the data load's worker gets its frame of real time, as there).
/// </summary>
internal sealed class TitleRun : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public readonly string Dir = Directory.CreateTempSubdirectory("lanternwick-title-").FullName;
    public readonly FakeClock Clock = new(new DateTime(2026, 4, 1, 9, 0, 0));
    private readonly HeadlessBackend _backend = new() { ManualTime = 0 };

    /// <summary>What the game handed to the desktop's opener (links, mail), one line each.</summary>
    public readonly List<string> Opened = [];

    /// <param name="services">The local services' script (the data folder's services file).</param>
    /// <param name="laterRun">The folder holds a player's saves (terms accepted) instead of nothing.</param>
    /// <param name="prepare">Changes to the folder (or preferences) before the game starts over it.</param>
    /// <param name="saveFolder">Where the saves are kept, when not in the data folder.</param>
    /// <param name="tables">Changes to a fresh copy of the shipped tables, which the data load then reads.</param>
    public TitleRun(string services = "{}", bool laterRun = false, Action<string>? prepare = null, string? saveFolder = null,
        Action<TableLinker>? tables = null)
    {
        World.Reset();
        AppFiles.DataPath = Dir;
        if (laterRun)
        {
            DataMgr.Instance!.Clock = Clock;
            RestaurantSaveFixture.Write(Dir);
            World.Reset();
            AppFiles.DataPath = Dir;
        }
        File.WriteAllText(Path.Combine(Dir, ServiceSettings.FileName), services);
        prepare?.Invoke(Dir);
        Log.Sink = (_, _) => { };
        Device.Launcher = start => Opened.Add(string.Join(" ", start.ArgumentList));

        Loop = new GameLoop(_backend, fixedStep: true);
        TitleSteps.UseLocalServices(Dir);
        Data = DataMgr.Instance!;
        Data.Clock = Clock;
        Data.SaveFiles = new DiskSaveFileSystem(saveFolder ?? Dir);
        if (tables is not null)
        {
            // A copy of its own: the shipped tables are read once per process and shared.
            var linker = TableLinker.Load(Resources.LoadBytes, new List<string>());
            tables(linker);
            Data.UseTables(linker);
        }
        SceneManager.Register(TitleMgr.IntroSceneName, static () => { });
        SceneManager.Register(TitleMgr.PlaySceneName, static () => { });
        Title = TitleScene.Build();
    }

    public GameLoop Loop { get; }
    /// <summary>What the game last put on the clipboard.</summary>
    public string? Clipboard => _backend.ClipboardText;
    public DataMgr Data { get; }
    public TitleMgr Title { get; }

    /// <summary>Seconds of play since the scene was built.</summary>
    public double Seconds { get; private set; }

    public State State => Title.CurrentState;

    public void Step()
    {
        _backend.ManualTime = (_backend.ManualTime ?? 0) + Frame;
        Clock.Advance(TimeSpan.FromSeconds(Frame));
        Loop.RunFrame();
        Seconds += Frame;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> after the scene was built.</summary>
    public void RunTo(double seconds)
    {
        while (Seconds + 1e-9 < seconds) Step();
    }

    public void Run(double seconds) => RunTo(Seconds + seconds);

    /// <summary>Runs frames until <paramref name="done"/>, for at most <paramref name="limit"/> seconds.</summary>
    public void RunUntil(Func<bool> done, string what, double limit = 60)
    {
        double end = Seconds + limit;
        while (!done() && Seconds < end) Step();
        Assert.True(done(), $"{what} did not happen within {limit} s (state {State}, at '{Title._loadingStateText?.text}', {Title._stateMsg?.text})");
    }

    public void Dispose()
    {
        World.Reset();
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
    }
}
