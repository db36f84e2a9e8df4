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

    private static RunState Run => RunContext.Current.Slot<RunState>();

    public static int GetInt(string key, int defaultValue = 0) => Get(Run.Ints, key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => Get(Run.Floats, key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Get(Run.Strings, key, defaultValue);

    public static void SetInt(string key, int value) => Set(Run.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Run.Floats, key, value);

    public static void SetString(string key, string value) => Set(Run.Strings, key, value ?? "");

    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            EnsureLoaded();
            return Run.Ints.ContainsKey(key) || Run.Floats.ContainsKey(key) || Run.Strings.ContainsKey(key);
        }
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (_lock)
        {
            EnsureLoaded();
            if (RemoveUnlocked(key)) Run.Dirty = true;
        }
    }

    public static void DeleteAll()
    {
        lock (_lock)
        {
            EnsureLoaded();
            Run.Ints.Clear();
            Run.Floats.Clear();
            Run.Strings.Clear();
            Run.Dirty = true;
        }
    }

    /// <summary>Writes the store when it changed since the last write. False when the write failed (logged).</summary>
    public static bool Save()
    {
        lock (_lock)
        {
            if (!Run.Loaded || !Run.Dirty) return true;
            if (!AppFiles.WriteAllBytesAtomic(FileName, Serialize())) return false;
            Run.Dirty = false;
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
            Run.Ints.Clear();
            Run.Floats.Clear();
            Run.Strings.Clear();
            Run.Loaded = false;
            Run.Dirty = false;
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
            Run.Dirty = true;
        }
    }

    private static bool RemoveUnlocked(string key) =>
        Run.Ints.Remove(key) | Run.Floats.Remove(key) | Run.Strings.Remove(key);

    private sealed class RunState
    {
        public readonly Dictionary<string, int> Ints = new(StringComparer.Ordinal);
        public readonly Dictionary<string, float> Floats = new(StringComparer.Ordinal);
        public readonly Dictionary<string, string> Strings = new(StringComparer.Ordinal);
        public bool Loaded;
        public bool Dirty;
    }
}
