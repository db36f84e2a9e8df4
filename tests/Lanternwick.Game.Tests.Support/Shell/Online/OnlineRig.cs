using System.Diagnostics;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Data;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Shell.Online;

/// <summary>
/// Players on one machine: each has a data folder under one temporary root, and the stand-ins'
/// shared and cloud folders sit beside them, so two players meet in the same database and backend.
/// <see cref="Use"/> makes a player the current one (services, preferences, data folder); the
/// engine's clock is driven by hand. Log lines are captured.
/// </summary>
internal sealed class OnlineRig : IDisposable
{
    private readonly object _linesLock = new();
    private readonly List<string> _lines = new();

    public OnlineRig(string services = "{}", bool newWorld = true)
    {
        Root = Path.Combine(Path.GetTempPath(), "lw-online-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        if (newWorld) World = new GameWorld();
        CaptureLog();
        Use("player1", services);
    }

    public string Root { get; }
    public GameWorld? World { get; private set; }
    public string Data { get; private set; } = "";
    public OutsideServices Services => OutsideServices.Current;

    public IReadOnlyList<string> Lines { get { lock (_linesLock) return _lines.ToArray(); } }

    public string CloudFolder => Path.Combine(Root, ServiceContext.DefaultCloudFolderName);

    public string DatabaseFile => Path.Combine(Root, ServiceContext.DefaultSharedFolderName, "database", LocalTreeDatabase.FileName);

    /// <summary>The names of the events this player's services wrote to <paramref name="file"/>.</summary>
    public List<string> Events(string file)
    {
        var path = Path.Combine(Data, file);
        if (!File.Exists(path)) return [];
        return File.ReadAllLines(path).Where(l => l.Length > 0)
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString()!).ToList();
    }

    /// <summary>Makes <paramref name="player"/> the one playing: its data folder, its services file, its preferences.</summary>
    public OutsideServices Use(string player, string services = "{}", string? dataFolder = null)
    {
        Data = dataFolder ?? Path.Combine(Root, player);
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, ServiceSettings.FileName), services);
        AppFiles.DataPath = Data;
        Preferences.Reset();
        return _services = TitleSteps.UseLocalServices(Data);
    }

    private OutsideServices? _services;

    private void CaptureLog() => Log.Sink = (_, line) => { lock (_linesLock) _lines.Add(line); };

    /// <summary>This player's data manager over its data folder, loaded as the title loads it (a first run when the folder is new).</summary>
    public DataMgr PlayerData() => Shell.PlayerData.LoadFrom(Data);

    /// <summary>A fresh world for the next player (the managers of the last one are gone).</summary>
    public void NewWorld()
    {
        // The last run quits as the game does, its preferences written.
        Preferences.Flush();
        World?.Dispose();
        World = new GameWorld();
        // The new run goes on with the same player, folder and services.
        CaptureLog();
        AppFiles.DataPath = Data;
        OutsideServices.Current = _services!;
    }

    public void Run(double seconds)
    {
        var world = World ?? throw new InvalidOperationException("this rig runs no world of its own");
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60.0) world.Step();
    }

    public void Dispose()
    {
        // Without a world of its own the rig still ends the run it set up.
        if (World is not null) World.Dispose();
        else RunContext.Reset();
        try { Directory.Delete(Root, recursive: true); } catch (IOException) { }
    }
}

/// <summary>Answers of an asynchronous call, as they came.</summary>
internal sealed class Answers<T>
{
    public List<T> Got { get; } = new();
    public Action<T> Callback => Got.Add;
    public T Single() => Assert.Single(Got);
}
