namespace Lanternwick.Engine;

/// <summary>
/// The key-value preferences store (language, sound and service flags): integers, floats and texts
/// by key, one type per key. Kept in "prefs.json" in the data folder, read on first use and written
/// by <see cref="Save"/> (and <see cref="Flush"/> at quit). Safe from any thread.
/// </summary>
public static partial class Preferences
{
    public const string FileName = "prefs.json";
    public const string DamagedCopyName = FileName + OwnJsonFile.SetAsideSuffix;

    private static readonly object _lock = new();
    private static readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private static bool _loaded;
    private static bool _dirty;

    public static int GetInt(string key, int defaultValue = 0) => Get(_ints, key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(_floats, key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(_strings, key, defaultValue);

    public static void SetInt(string key, int value) => Set(_ints, key, value);

    public static void SetFloat(string key, float value) => Set(_floats, key, value);

    public static void SetString(string key, string value) => Set(_strings, key, value ?? "");

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            EnsureLoaded();
            return _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            EnsureLoaded();
            if (RemoveUnlocked(key)) _dirty = true;
        }
    }

    public static void DeleteAll()
    {
        lock (_lock)
        {
            EnsureLoaded();
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            _dirty = true;
        }
    }

    /// <summary>Writes the store when it changed since the last write. False when the write failed (logged).</summary>
    public static bool Save()
    {
        lock (_lock)
        {
            if (!_loaded || !_dirty) return true;
            if (!AppFiles.WriteAllBytesAtomic(FileName, Serialize())) return false;
            _dirty = false;
            return true;
        }
    }

    /// <summary>Called at quit: writes what is not yet written.</summary>
    public static bool Flush() => Save();

    /// <summary>Forgets the store in memory, unsaved changes included; the next access reads the current data folder.</summary>
    internal static void Reset()
    {
        lock (_lock)
        {
            _ints.Clear();
            _floats.Clear();
            _strings.Clear();
            _loaded = false;
            _dirty = false;
        }
    }

    private static T Get<T>(Dictionary<string, T> values, string key, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            EnsureLoaded();
            return values.TryGetValue(key, out var value) ? value : defaultValue;
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            EnsureLoaded();
            RemoveUnlocked(key);
            values[key] = value;
            _dirty = true;
        }
    }

    private static bool RemoveUnlocked(string key) =>
        _ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key);
}
