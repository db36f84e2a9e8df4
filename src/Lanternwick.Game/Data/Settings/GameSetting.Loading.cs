using System.Text.Json;
using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

public sealed partial class GameSetting
{
    public const string ResourcePath = "TestSettingData/TestSetting";

    private static readonly object _instanceLock = new();
    private static GameSetting? _instance;
    private static Func<string, byte[]?> _source = Resources.LoadBytes;

    /// <summary>
    /// The loaded settings. A missing or broken asset is a packaging fault: it is logged and the
    /// construction defaults are handed out (not kept), so the next call tries the asset again.
    /// </summary>
    // PERF: read on many per-frame paths. Once loaded, the instance is published once and read without
    // a lock; only the first load (which the table-building thread may race) takes one.
    public static GameSetting Instance => Volatile.Read(ref _instance) ?? LoadInstance();

    private static GameSetting LoadInstance()
    {
        lock (_instanceLock)
        {
            if (_instance is not null) return _instance;
            var loaded = Load(_source(ResourcePath), out var problem);
            if (loaded is not null)
            {
                Volatile.Write(ref _instance, loaded);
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
            _source = source;
            Volatile.Write(ref _instance, null);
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
}
