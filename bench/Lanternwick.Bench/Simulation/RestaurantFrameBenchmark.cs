using BenchmarkDotNet.Attributes;
using Lanternwick.Engine;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Scripting.Autoplay;

namespace Lanternwick.Bench.Simulation;

/// <summary>
/// Whole headless frames of the play scene with all five stages open and busy: the save fixture's
/// restaurant (every stage, its workers, the tutorial done) after twenty minutes of game time, when
/// every table line is long and every worker busy. The steady state must allocate nothing. With
/// <see cref="AutoPlay"/> the scripts' automatic player looks and taps in every frame as well: the
/// difference is what the player itself costs a frame.
/// </summary>
[MemoryDiagnoser]
public class RestaurantFrameBenchmark
{
    private sealed class MovingClock : IDeviceClock
    {
        public DateTime Now { get; set; } = new(2026, 4, 1, 9, 0, 0);
    }

    private GameLoop _loop = null!;
    private HeadlessBackend _backend = null!;
    private IRenderer _renderer = null!;
    private readonly MovingClock _clock = new();
    private string _dir = "";

    [Params(false, true)]
    public bool AutoPlay { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _dir = Directory.CreateTempSubdirectory("lanternwick-bench-").FullName;
        World.Reset();
        AppFiles.DataPath = _dir;
        DataMgr.Instance!.Clock = _clock;
        RestaurantSaveFixture.Write(_dir);

        World.Reset();
        AppFiles.DataPath = _dir;
        Lanternwick.Game.Foundation.RequestAStarPath.instance = null;
        _backend = new HeadlessBackend { ManualTime = 0 };
        _loop = new GameLoop(_backend, fixedStep: false);
        _renderer = _backend.Renderer;
        var data = DataMgr.Instance!;
        data.Clock = _clock;
        data.SaveFiles = new DiskSaveFileSystem(_dir);
        data.Init();
        var resources = ResourceMgr.Instance!;
        resources.Init();
        resources.StartLoad();
        for (int i = 0; i < 600 && !resources.IsLoaded(); i++) Step(1.0 / 60.0);

        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        for (int i = 0; i < 600 && InGameMgr.instance?._state != InGameMgr.State.Logo; i++) Step(1.0 / 60.0);
        InGameMgr.instance!.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        // Twenty minutes of play in quarter-second frames fill the lines and the kitchens.
        for (int i = 0; i < 20 * 60 * 4; i++) Step(0.25);
        if (AutoPlay)
        {
            var player = new AutoPlayer();
            _loop.InputPolled += input =>
            {
                // The script player clears the pointer before the automatic player writes it; so does this.
                input.PointerHeld = input.PointerPressedThisFrame = input.PointerReleasedThisFrame = false;
                player.Frame(input);
            };
        }
        for (int i = 0; i < 600; i++) Step(1.0 / 60.0);
    }

    private void Step(double seconds)
    {
        _clock.Now = _clock.Now.AddSeconds(seconds);
        _backend.ManualTime = (_backend.ManualTime ?? 0) + seconds;
        _loop.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        World.Reset();
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }

    [Benchmark(Baseline = true)]
    public void Frame() => Step(1.0 / 60.0);

    /// <summary>The update half of a frame: every actor of the five stages, the interface, the end-of-frame saves.</summary>
    [Benchmark]
    public void FrameUpdate()
    {
        _clock.Now = _clock.Now.AddSeconds(1.0 / 60.0);
        Time.Advance(1.0 / 60.0);
        World.Current.Tick();
    }

    /// <summary>
    /// The update half of a frame in which a sale is booked: the value and recipe files are marked, as
    /// the booking marks them, and the end-of-frame pass saves them. What the frame itself waits for.
    /// </summary>
    [Benchmark]
    public void FrameUpdateWithSale()
    {
        var data = DataMgr.Instance!;
        data.SaveDataFile(DataMgr.SaveFileType.GameValue, false);
        data.SaveDataFile(DataMgr.SaveFileType.Recipe, false);
        FrameUpdate();
    }

    /// <summary>The draw half: culling, sorting and the renderer calls (which draw nothing headless).</summary>
    [Benchmark]
    public void FrameDraw() => RenderPipeline.DrawFrame(_renderer);
}
