using System.Text.Json;
using Lanternwick.Engine;

namespace Lanternwick.Reporting;

/// <summary>
/// The JSON summary written at exit. Fields the game has not registered a provider for are left
/// out rather than written as zeros, so a script can tell "not known" from "none".
/// </summary>
internal static class RunReportWriter
{
    /// <summary>Provider fields in the order they are written, after "scene"; any others follow at the end.</summary>
    private static readonly string[] _ordered =
        ["state", "frames", "stage", "popup", "popupKinds", "tutorial", "values", "served", "savesWritten"];

    /// <summary>The game's part of the report, read while the game still runs (before quit tears it down).</summary>
    public static Dictionary<string, object> CollectProviders()
    {
        var values = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (name, provider) in RunReport.Providers)
        {
            try
            {
                if (provider() is { } value) values[name] = value;
            }
            catch (Exception e)
            {
                Log.Error($"The report field '{name}' failed and is left out: {e.Message}");
            }
        }
        return values;
    }

    /// <summary>
    /// With <paramref name="fromFrame"/> the allocation is the mean over every measured frame (the
    /// window the command line chose); without it, over the last half of the run, past the load.
    /// </summary>
    public static byte[] Build(string scene, long frames, FrameStats stats, IReadOnlyDictionary<string, object> provided,
        bool fromFrame = false)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("scene", scene);
            foreach (string name in _ordered)
            {
                if (name == "frames") json.WriteNumber("frames", frames);
                else if (provided.TryGetValue(name, out var value)) WriteValue(json, name, value);
            }
            json.WriteNumber("errors", Log.ErrorCount);
            json.WriteNumber("warnings", Log.WarningCount);
            json.WriteStartArray("errorLines");
            foreach (var line in Log.ErrorLines) json.WriteStringValue(line);
            json.WriteEndArray();
            json.WriteNumber("measuredFrom", stats.MeasureFrom);
            json.WriteNumber("measuredFrames", stats.Measured);
            WriteTimes(json, "frameMs", stats.Frame);
            WriteTimes(json, "updateMs", stats.Update);
            WriteTimes(json, "drawMs", stats.Draw);
            json.WriteNumber("framesOver33Ms", stats.SlowFrames);
            var gc = stats.Gc;
            json.WriteStartObject("gc");
            json.WriteNumber("gen0", gc.Gen0);
            json.WriteNumber("gen1", gc.Gen1);
            json.WriteNumber("gen2", gc.Gen2);
            json.WriteNumber("pauseMs", Math.Round(gc.PauseMs, 3));
            json.WriteEndObject();
            double alloc = fromFrame ? stats.AllocBytesPerFrame : stats.AllocBytesPerFrameSteady;
            json.WriteNumber("allocBytesPerFrame", Math.Round(alloc, 1));
            double process = fromFrame ? stats.ProcessAllocBytesPerFrame : stats.ProcessAllocBytesPerFrameSteady;
            json.WriteNumber("processAllocBytesPerFrame", Math.Round(process, 1));
            var drawn = stats.DrawnPerFrame;
            json.WriteStartObject("drawnPerFrame");
            json.WriteNumber("quads", Math.Round(drawn.Quads, 1));
            json.WriteNumber("textureSwitches", Math.Round(drawn.TextureSwitches, 1));
            json.WriteNumber("coveredPerWindow", Math.Round(drawn.CoveredPerWindow, 3));
            json.WriteEndObject();
            foreach (var (name, value) in provided)
                if (Array.IndexOf(_ordered, name) < 0 && !IsFixed(name)) WriteValue(json, name, value);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Writes the report through a temporary file, so a reader never sees half of one.</summary>
    public static bool Write(string path, byte[] report)
    {
        string full = Path.GetFullPath(path);
        string temp = full + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(temp, report);
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write the report '{full}': {e.Message}");
            return false;
        }
    }

    private static bool IsFixed(string name) => name is "scene" or "errors" or "warnings" or "errorLines"
        or "measuredFrom" or "measuredFrames" or "frameMs" or "updateMs" or "drawMs" or "framesOver33Ms" or "gc" or "allocBytesPerFrame"
        or "processAllocBytesPerFrame" or "drawnPerFrame";

    private static void WriteTimes(Utf8JsonWriter json, string name, FrameHistogram t)
    {
        json.WriteStartObject(name);
        json.WriteNumber("mean", Math.Round(t.Mean, 4));
        json.WriteNumber("max", Math.Round(t.Max, 4));
        json.WriteNumber("p99", Math.Round(t.P99, 4));
        json.WriteNumber("p999", Math.Round(t.P999, 4));
        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, string name, object value)
    {
        json.WritePropertyName(name);
        if (ReferenceEquals(value, RunReport.Null)) json.WriteNullValue();
        else JsonSerializer.Serialize(json, value, value.GetType());
    }
}
