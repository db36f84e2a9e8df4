using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

/// <summary>
/// Writes and reads enciphered save files so that no moment of a crash loses the last completed save:
/// a write goes to "name.tmp", is forced to disk and read back, then the current file becomes
/// "name.bak", the new one takes its name and the folder is flushed. Reading takes a whole "name.tmp"
/// first (only an interrupted write leaves one, and it holds the newest data), then the file, then
/// "name.bak". A file that cannot be read is never kept as the backup and never silently replaced:
/// a write moves it (or a folder in its place) aside to "name.bad" first. The store is used from the
/// writer thread and, while loading, from the main thread: every call holds one lock.
/// </summary>
internal sealed partial class SaveFileStore
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";
    public const string SetAsideSuffix = ".bad";
    public const string OrphanSuffix = ".old";

    private readonly object _gate = new();
    private readonly Dictionary<string, SaveFileHealth> _health = new(StringComparer.Ordinal);
    // PERF: a save name's three companions are built once.
    private readonly Dictionary<string, string[]> _companions = new(StringComparer.Ordinal);
    private ISaveFileSystem _files;
    private SaveCipher? _cipher;

    public SaveFileStore(ISaveFileSystem files, SaveCipher? cipher)
    {
        _files = files;
        _cipher = cipher;
    }

    public ISaveFileSystem Files
    {
        get { lock (_gate) return _files; }
        set { lock (_gate) { _files = value; _health.Clear(); } }
    }

    /// <summary>Null when the settings hold no usable key: then nothing is read or written.</summary>
    public SaveCipher? Cipher
    {
        // PERF: read by every frame that saves, so without the lock a write on the writer thread holds.
        get => Volatile.Read(ref _cipher);
        set { lock (_gate) { Volatile.Write(ref _cipher, value); _health.Clear(); } }
    }

    /// <summary>
    /// Writes <paramref name="body"/> as <paramref name="name"/>. With <paramref name="keepBackup"/>
    /// the good file it replaces stays as "name.bak"; when that cannot be done the new file still takes
    /// its place and <paramref name="note"/> says why there is no fresh backup. False (with the reason)
    /// when the file on disk is still the previous one, or, after a failed final rename, when
    /// "name.tmp" holds the new one (loading reads it).
    /// </summary>
    public bool Write(string name, ReadOnlySpan<byte> body, bool keepBackup, out string problem, out string note)
    {
        lock (_gate) return WriteLocked(name, body, keepBackup, out problem, out note);
    }

    private bool WriteLocked(string name, ReadOnlySpan<byte> body, bool keepBackup, out string problem, out string note)
    {
        problem = "";
        note = "";
        if (_cipher is not { } cipher)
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
            if (!_files.Exists(name) && _files.Exists(temp)) PromoteTemp(name, names);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }

        try
        {
            var file = cipher.Seal(body);
            _files.WriteDurable(temp, file);
            var back = _files.ReadAllBytes(temp);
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
            if (_files.Exists(name))
            {
                if (HealthOf(name) != SaveFileHealth.Good) _files.MoveAside(name, names[2]);
                else if (keepBackup) note = RotateBackup(name, names[1]);
            }
            if (!TryPlace(temp, name))
            {
                // What is known of the file may be old news (it became a folder since): look again.
                _health.Remove(name);
                if (_files.Exists(name) && HealthOf(name) != SaveFileHealth.Good) _files.MoveAside(name, names[2]);
                _files.Move(temp, name);
            }
            _health[name] = SaveFileHealth.Good;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The temp file is complete and newer than anything else: it stays, and loading reads it.
            problem = e.Message;
            _health[name] = SafeExists(name) ? SaveFileHealth.Unknown : SaveFileHealth.Missing;
            return false;
        }

        try
        {
            _files.FlushFolder();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The new file is in place; only a power cut in the next moments could still undo the rename.
            note = note.Length > 0 ? note : "the folder could not be flushed: " + e.Message;
        }
        return true;
    }

    private bool TryPlace(string temp, string name)
    {
        try
        {
            _files.Move(temp, name);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Makes the current file the backup; the reason when it cannot (the new file goes in place all the same).</summary>
    private string RotateBackup(string name, string backup)
    {
        try
        {
            _files.Move(name, backup);
            return "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "the backup could not be kept: " + e.Message;
        }
    }

    /// <summary>Deletes the file and its companions. False when one of them could not be deleted.</summary>
    public bool DeleteAll(string name)
    {
        lock (_gate) return DeleteAllLocked(name);
    }

    private bool DeleteAllLocked(string name)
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
        lock (_gate) return SetAsideLocked(name);
    }

    private bool SetAsideLocked(string name)
    {
        var names = Companions(name);
        try
        {
            foreach (var candidate in (ReadOnlySpan<string>)[name, names[0], names[1]])
            {
                if (!_files.Exists(candidate)) continue;
                _files.MoveAside(candidate, name + OrphanSuffix);
                break;
            }
            _files.Delete(names[0]);
            _files.Delete(names[1]);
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
        lock (_gate) return AnyCopyExistsLocked(name);
    }

    private bool AnyCopyExistsLocked(string name)
    {
        var names = Companions(name);
        return SafeExists(name) || SafeExists(names[0]) || SafeExists(names[1]);
    }

    /// <summary>The body of exactly this file (no fallback), or null when it is missing, unreadable or damaged.</summary>
    public byte[]? ReadBody(string name)
    {
        lock (_gate)
        {
            if (_cipher is not { } cipher) return null;
            try
            {
                return _files.ReadAllBytes(name) is { } bytes ? cipher.Open(bytes) : null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    /// <summary>True when something is at exactly this name (no companions looked at).</summary>
    public bool FileExists(string name)
    {
        lock (_gate) return SafeExists(name);
    }

    /// <summary>Deletes exactly this name; false (logged) when it stays.</summary>
    public bool DeleteFile(string name)
    {
        lock (_gate) return TryDelete(name);
    }

    /// <summary>The newest write time of the file or its backup.</summary>
    public DateTime? GetLastWriteTime(string name)
    {
        lock (_gate) return GetLastWriteTimeLocked(name);
    }

    private DateTime? GetLastWriteTimeLocked(string name)
    {
        DateTime? newest = null;
        foreach (var candidate in (ReadOnlySpan<string>)[name, Companions(name)[1]])
        {
            DateTime? t;
            try { t = _files.GetLastWriteTime(candidate); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { t = null; }
            if (t is { } time && (newest is null || time > newest)) newest = time;
        }
        return newest;
    }

    /// <summary>Forgets what was learnt about the files (a reset, a new folder).</summary>
    public void ForgetHealth()
    {
        lock (_gate) _health.Clear();
    }

    /// <summary>Why no save can be kept in the folder, or null when it can.</summary>
    public string? FolderProblem()
    {
        lock (_gate) return _files.FolderProblem();
    }

    internal SaveFileHealth PeekHealth(string name)
    {
        lock (_gate) return _health.TryGetValue(name, out var h) ? h : SaveFileHealth.Unknown;
    }

    private SaveFileHealth HealthOf(string name)
    {
        if (_health.TryGetValue(name, out var known) && known != SaveFileHealth.Unknown) return known;
        byte[]? bytes;
        try { bytes = _files.ReadAllBytes(name); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return _health[name] = SaveFileHealth.Bad; }
        var health = bytes is null ? SaveFileHealth.Missing
            : _cipher?.Open(bytes) is null ? SaveFileHealth.Bad : SaveFileHealth.Good;
        _health[name] = health;
        return health;
    }

    private void PromoteTemp(string name, string[] names)
    {
        var bytes = _files.ReadAllBytes(names[0]);
        if (bytes is null || _cipher?.Open(bytes) is null) return;
        _files.Move(names[0], name);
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
        try { return _files.Exists(name); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return false; }
    }

    private bool TryDelete(string name)
    {
        try
        {
            _files.Delete(name);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"cannot delete {name}: {e.Message}");
            return false;
        }
    }
}
