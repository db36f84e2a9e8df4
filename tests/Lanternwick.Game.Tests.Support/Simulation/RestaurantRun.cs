using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Simulation;
using Lanternwick.Game.Tests.Data.Saves;
using Lanternwick.Game.Tests.Foundation;
using Lanternwick.Game.Tests.Shell;

namespace Lanternwick.Game.Tests.Simulation;

/// <summary>
/// The whole game from a save in full swing: the save fixture's data folder, the data and resource
/// managers loaded as the title loads them, then the play scene with its interface, stepped at a
/// fixed step with the device clock moving along with the game.
/// </summary>
internal sealed class RestaurantRun : IDisposable
{
    public readonly string Dir = Directory.CreateTempSubdirectory("lanternwick-run-").FullName;
    public readonly FakeClock Clock = new(new DateTime(2026, 4, 1, 9, 0, 0));
    public readonly List<string> ErrorLines = [];
    public GameWorld World = null!;

    public DataMgr Data { get; private set; } = null!;

    /// <summary>
    /// Writes the save fixture, lets <paramref name="prepare"/> change it through the manager that
    /// wrote it and then on disk, and starts the game over the folder.
    /// </summary>
    public RestaurantRun Start(Action<DataMgr, string>? prepare = null)
    {
        Lanternwick.Engine.World.Reset();
        AppFiles.DataPath = Dir;
        DataMgr.Instance!.Clock = Clock;
        RestaurantSaveFixture.Write(Dir);
        prepare?.Invoke(DataMgr.Instance!, Dir);
        // The run that wrote the folder ends as the game quits: its preferences are written too.
        Preferences.Flush();
        return Open();
    }

    /// <summary>Quits the game as a player closes it and starts it again over the same data folder.</summary>
    public RestaurantRun Restart()
    {
        Step(1.0 / 60.0);
        // Quit as the window's close does: the behaviours hear it (saves flush), then all is destroyed,
        // and the preferences not yet written go to the folder, as the game's last step does.
        World.Loop.Shutdown();
        Preferences.Flush();
        World.Dispose();
        return Open();
    }

    // A fresh run over the folder, as the title starts one.
    private RestaurantRun Open()
    {
        World = new GameWorld();
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error) ErrorLines.Add(line);
        };
        AppFiles.DataPath = Dir;
        TitleSteps.UseLocalServices(Dir);
        Data = DataMgr.Instance!;
        Data.Clock = Clock;
        Data.SaveFiles = new DiskSaveFileSystem(Dir);
        Data.Init();
        TitleSteps.LoadResources(() => World.Step(), 600);

        PlaySceneBuilder.Register();
        SceneManager.LoadScene(PlaySceneBuilder.SceneName);
        for (int i = 0; i < 600 && InGameMgr.instance?._state != InGameMgr.State.Logo; i++) Step(1.0 / 60.0);
        Mgr.AddInGameEvent(InGameMgr.InGameEventType.LogoEnd, 0, 0);
        for (int i = 0; i < 60 && Mgr._state != InGameMgr.State.Playing; i++) Step(1.0 / 60.0);
        Assert.Equal(InGameMgr.State.Playing, Mgr._state);
        return this;
    }


    public InGameMgr Mgr => InGameMgr.instance ?? throw new InvalidOperationException("no play manager");

    /// <summary>One frame of <paramref name="seconds"/>; the device clock moves as far.</summary>
    public void Step(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Step(seconds);
    }

    public void Dispose()
    {
        World?.Dispose();
        try { Directory.Delete(Dir, recursive: true); }
        catch (IOException) { }
    }
}
