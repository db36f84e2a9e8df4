using System.Text.Json;
using Lanternwick.Engine;
using Lanternwick.Engine.Services;
using Lanternwick.Game.Shell;
using Lanternwick.Game.Tests.Foundation;

namespace Lanternwick.Game.Tests.Shell;

/// <summary>
/// A world whose outside services are the local stand-ins over a temporary data folder, scripted
/// by a services file, with the engine's clock driven by hand. Reads back what the services wrote.
/// </summary>
internal sealed class PlugInRig : IDisposable
{
    public PlugInRig(string services = "{}")
    {
        World = new GameWorld();
        Data = Path.Combine(Path.GetTempPath(), "lw-shell-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Data);
        AppFiles.DataPath = Data;
        OutsideServices.Current = OutsideServices.CreateLocal(new ServiceContext(Data, ServiceSettings.Parse(services), new ServiceScheduler()));
    }

    public GameWorld World { get; }
    public string Data { get; }
    public OutsideServices Services => OutsideServices.Current;

    public void Run(double seconds)
    {
        for (double t = 0; t < seconds - 1e-9; t += 1.0 / 60.0) World.Step();
    }

    /// <summary>The lines of a JSON-lines file the services wrote, as (event name, parameters).</summary>
    public List<(string name, JsonElement values)> Events(string file, string valuesProperty)
    {
        var list = new List<(string, JsonElement)>();
        var path = Path.Combine(Data, file);
        if (!File.Exists(path)) return list;
        foreach (var line in File.ReadAllLines(path))
        {
            if (line.Length == 0) continue;
            var root = JsonDocument.Parse(line).RootElement.Clone();
            list.Add((root.GetProperty("event").GetString()!, root.TryGetProperty(valuesProperty, out var v) ? v : default));
        }
        return list;
    }

    public List<(string name, JsonElement values)> Analytics() => Events(LocalAnalyticsService.FileName, "params");

    public List<(string name, JsonElement values)> Attribution() => Events(LocalAttributionService.FileName, "values");

    public void Dispose()
    {
        World.Dispose();
        try { Directory.Delete(Data, recursive: true); } catch (IOException) { }
    }
}
