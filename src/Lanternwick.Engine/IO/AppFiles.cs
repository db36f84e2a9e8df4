namespace Lanternwick.Engine;

/// <summary>
/// The application data folder and the few file operations the saves and preferences need. Paths are
/// relative to <see cref="DataPath"/>, or full paths inside it; anything else is refused. Nothing here
/// throws for a file problem: failures are logged and reported by the return value.
/// </summary>
public static class AppFiles
{
    public const string TempSuffix = ".tmp";

    private static readonly object _lock = new();

    private static RunState Run => RunContext.Current.Slot<RunState>();

    /// <summary>
    /// $XDG_DATA_HOME/lanternwick, else ~/.local/share/lanternwick; --data-dir sets it. The folder is
    /// created the first time it is asked for.
    /// </summary>
    public static string DataPath
    {
        get
        {
            lock (_lock)
            {
                var run = Run;
                run.DataPath ??= DefaultDataPath();
                if (!run.Created)
                {
                    run.Created = true;
                    try { Directory.CreateDirectory(run.DataPath); }
                    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                    {
                        Log.Error($"cannot create the data folder {run.DataPath}: {e.Message}");
                    }
                }
                return run.DataPath;
            }
        }
        set
        {
            ArgumentException.ThrowIfNullOrWhiteSpace(value);
            var run = Run;
            lock (_lock)
            {
                run.DataPath = SafePath.NormalizeRoot(value);
                run.Created = false;
            }
            run.Refused.Clear();
        }
    }

    /// <summary>The full path of <paramref name="path"/> in the data folder, or null when refused (logged once).</summary>
    public static string? GetFullPath(string path)
    {
        var root = DataPath;
        var full = SafePath.Resolve(root, path, allowRooted: true, out var reason);
        if (full is null && Run.Refused.First(path ?? ""))
            Log.Error($"refused data path '{SafePath.ForLog(path)}': {reason}");
        return full;
    }

    public static bool Exists(string path) => GetFullPath(path) is { } full && File.Exists(full);

    /// <summary>The file's bytes, or null when it is missing, refused or unreadable.</summary>
    public static byte[]? ReadAllBytes(string path)
    {
        if (GetFullPath(path) is not { } full) return null;
        try
        {
            if (RegularFile.ReadAllBytes(full) is { } bytes) return bytes;
            Log.Info($"no file {full}");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"cannot read {full}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Writes "path.tmp", forces it to disk, then moves it over <paramref name="path"/> in one step,
    /// so a crash at any moment leaves either the old file or the new one, never a torn one.
    /// </summary>
    public static bool WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        if (GetFullPath(path) is not { } full) return false;
        var temp = full + TempSuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            RegularFile.ClearForWrite(temp);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot write {full}: {e.Message}");
            TryDeleteQuietly(temp);
            return false;
        }
    }

    /// <summary>Moves <paramref name="from"/> to <paramref name="to"/>, replacing it when <paramref name="overwrite"/>.</summary>
    public static bool Rename(string from, string to, bool overwrite = true)
    {
        if (GetFullPath(from) is not { } source || GetFullPath(to) is not { } target) return false;
        try
        {
            File.Move(source, target, overwrite);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot move {source} to {target}: {e.Message}");
            return false;
        }
    }

    /// <summary>True when the file is gone afterwards (a missing file counts as deleted).</summary>
    public static bool Delete(string path)
    {
        if (GetFullPath(path) is not { } full) return false;
        try
        {
            if (File.Exists(full)) File.Delete(full);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot delete {full}: {e.Message}");
            return false;
        }
    }

    /// <summary>Local time of the last write, or null when the file is missing or refused.</summary>
    public static DateTime? GetLastWriteTime(string path)
    {
        if (GetFullPath(path) is not { } full || !File.Exists(full)) return null;
        try
        {
            return File.GetLastWriteTime(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"cannot read the time of {full}: {e.Message}");
            return null;
        }
    }

    internal static string DefaultDataPath()
    {
        // A relative XDG_DATA_HOME is invalid and ignored, as XDG asks.
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return SafePath.NormalizeRoot(Path.Combine(dataHome, "lanternwick"));
    }

    private static void TryDeleteQuietly(string full)
    {
        try { File.Delete(full); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private sealed class RunState
    {
        public readonly LogOnce Refused = new();
        public string? DataPath;
        public bool Created;
    }
}
