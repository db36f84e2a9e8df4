using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// Writes and reads enciphered save files so that no moment of a crash loses the last completed save:
/// a write goes to "name.tmp", is forced to disk and read back, then the current file becomes
/// "name.bak" and the new one takes its name. Reading falls back from the file to an interrupted
/// write's "name.tmp" and then to "name.bak". A file that cannot be read is never kept as the
/// backup and never silently replaced: a write moves it aside to "name.bad" first.
/// </summary>
internal sealed partial class SaveFileStore
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";
    public const string SetAsideSuffix = ".bad";
    public const string OrphanSuffix = ".old";

    private readonly Dictionary<string, SaveFileHealth> _health = new(StringComparer.Ordinal);
    // PERF: a save name's three companions are built once.
    private readonly Dictionary<string, string[]> _companions = new(StringComparer.Ordinal);

    public SaveFileStore(ISaveFileSystem files, SaveCipher? cipher)
    {
        Files = files;
        Cipher = cipher;
    }

    public ISaveFileSystem Files { get; set; }

    /// <summary>Null when the settings hold no usable key: then nothing is read or written.</summary>
    public SaveCipher? Cipher { get; set; }

    /// <summary>
    /// Writes <paramref name="body"/> as <paramref name="name"/>. With <paramref name="keepBackup"/>
    /// the good file it replaces stays as "name.bak". False (with the reason) when the file on disk is
    /// still the previous one, or, after a failed final rename, when "name.tmp" holds the new one.
    /// </summary>
    public bool Write(string name, ReadOnlySpan<byte> body, bool keepBackup, out string problem)
    {
        problem = "";
        if (Cipher is not { } cipher)
        {
            problem = "no save key";
            return false;
        }
        var names = Companions(name);
        string temp = names[0];

        try
        {
            // A write that stopped between its two renames left the newest data only in the temp file;
            // it takes its place before a new temp file is written over it.
            if (!Files.Exists(name) && Files.Exists(temp)) PromoteTemp(name, names);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }

        try
        {
            var file = cipher.Seal(body);
            Files.WriteDurable(temp, file);
            var back = Files.ReadAllBytes(temp);
            if (back is null || !cipher.Matches(back, body)) throw new IOException("the written file does not read back");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            TryDelete(temp);
            return false;
        }

        try
        {
            if (Files.Exists(name))
            {
                var health = HealthOf(name);
                if (health != SaveFileHealth.Good) Files.Move(name, names[2]);
                else if (keepBackup) Files.Move(name, names[1]);
            }
            Files.Move(temp, name);
            _health[name] = SaveFileHealth.Good;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temp file is complete; it may be the only copy of this save now, so it stays.
            problem = e.Message;
            _health[name] = Files.Exists(name) ? HealthOf(name) : SaveFileHealth.Missing;
            return false;
        }
    }

    /// <summary>Deletes the file and its companions. False when one of them could not be deleted.</summary>
    public bool DeleteAll(string name)
    {
        bool ok = TryDelete(name);
        foreach (var companion in Companions(name)) ok &= TryDelete(companion);
        ok &= TryDelete(name + OrphanSuffix);
        _health[name] = SaveFileHealth.Missing;
        return ok;
    }

    /// <summary>
    /// Moves the file (or, when it is missing, the copy loading would read) to "name.old" and removes
    /// the other copies, so that the name starts afresh without its data being lost.
    /// </summary>
    public bool SetAside(string name)
    {
        var names = Companions(name);
        try
        {
            foreach (var candidate in (ReadOnlySpan<string>)[name, names[0], names[1]])
            {
                if (!Files.Exists(candidate)) continue;
                Files.Move(candidate, name + OrphanSuffix);
                break;
            }
            Files.Delete(names[0]);
            Files.Delete(names[1]);
            _health[name] = SaveFileHealth.Missing;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot set {name} aside: {e.Message}");
            return false;
        }
    }

    /// <summary>True when the file or a copy that loading would fall back to exists.</summary>
    public bool AnyCopyExists(string name)
    {
        var names = Companions(name);
        return SafeExists(name) || SafeExists(names[0]) || SafeExists(names[1]);
    }

    /// <summary>The newest write time of the file or its backup.</summary>
    public DateTime? GetLastWriteTime(string name)
    {
        DateTime? newest = null;
        foreach (var candidate in (ReadOnlySpan<string>)[name, Companions(name)[1]])
        {
            DateTime? t;
            try { t = Files.GetLastWriteTime(candidate); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { t = null; }
            if (t is { } time && (newest is null || time > newest)) newest = time;
        }
        return newest;
    }

    /// <summary>Forgets what was learnt about the files (a reset, a new folder).</summary>
    public void ForgetHealth() => _health.Clear();

    internal SaveFileHealth PeekHealth(string name) =>
        _health.TryGetValue(name, out var h) ? h : SaveFileHealth.Unknown;

    private SaveFileHealth HealthOf(string name)
    {
        if (_health.TryGetValue(name, out var known) && known != SaveFileHealth.Unknown) return known;
        var bytes = Files.ReadAllBytes(name);
        var health = bytes is null ? SaveFileHealth.Missing
            : Cipher?.Open(bytes) is null ? SaveFileHealth.Bad : SaveFileHealth.Good;
        _health[name] = health;
        return health;
    }

    private void PromoteTemp(string name, string[] names)
    {
        var bytes = Files.ReadAllBytes(names[0]);
        if (bytes is null || Cipher?.Open(bytes) is null) return;
        Files.Move(names[0], name);
        _health[name] = SaveFileHealth.Good;
        Log.Warning($"{name}: finished an interrupted write from its temp file");
    }

    private string[] Companions(string name)
    {
        if (!_companions.TryGetValue(name, out var names))
        {
            names = [name + TempSuffix, name + BackupSuffix, name + SetAsideSuffix];
            _companions[name] = names;
        }
        return names;
    }

    private bool SafeExists(string name)
    {
        try { return Files.Exists(name); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private bool TryDelete(string name)
    {
        try
        {
            Files.Delete(name);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot delete {name}: {e.Message}");
            return false;
        }
    }
}
