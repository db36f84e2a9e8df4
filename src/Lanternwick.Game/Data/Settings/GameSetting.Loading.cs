using System.Text.Json;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public sealed partial class GameSetting
{
    public const string ResourcePath = "TestSettingData/TestSetting";

    private static readonly object _instanceLock = new();

    private static RunState Run => RunContext.Current.Slot<RunState>();

    /// <summary>
    /// The loaded settings. A missing or broken asset is a packaging fault: it is logged and the
    /// construction defaults are handed out (not kept), so the next call tries the asset again.
    /// </summary>
    // PERF: read on many per-frame paths. Once loaded, the instance is published once and read without
    // a lock; only the first load (which the table-building thread may race) takes one.
    public static GameSetting Instance => Volatile.Read(ref Run.Instance) ?? LoadInstance();

    private static GameSetting LoadInstance()
    {
        lock (_instanceLock)
        {
            var run = Run;
            if (run.Instance is not null) return run.Instance;
            var loaded = Load(run.Source(ResourcePath), out var problem);
            if (loaded is not null)
            {
                Volatile.Write(ref run.Instance, loaded);
                return loaded;
            }
            Log.Error($"settings asset '{ResourcePath}': {problem}; using the built-in defaults");
            return new GameSetting();
        }
    }

    /// <summary>Where <see cref="Instance"/> reads the asset from; tests and tools point it elsewhere.</summary>
    public static void SetSource(Func<string, byte[]?> source)
    {
        ArgumentNullException.ThrowIfNull(source);
        lock (_instanceLock)
        {
            var run = Run;
            run.Source = source;
            Volatile.Write(ref run.Instance, null);
        }
    }

    /// <summary>Reads a settings asset; null with the reason when the bytes are missing or not valid.</summary>
    public static GameSetting? Load(byte[]? bytes, out string problem)
    {
        problem = "";
        if (bytes is null)
        {
            problem = "missing";
            return null;
        }
        try
        {
            var setting = JsonSerializer.Deserialize(bytes, TableJsonContext.Default.GameSetting);
            if (setting is null) problem = "empty";
            return setting;
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
    }

    // The run's settings, so that a fresh run reads the asset again from the shipped source.
    private sealed class RunState
    {
        public GameSetting? Instance;
        public Func<string, byte[]?> Source = Resources.LoadBytes;
    }
}
