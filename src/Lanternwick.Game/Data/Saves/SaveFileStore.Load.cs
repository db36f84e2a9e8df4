using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

internal sealed partial class SaveFileStore
{
    private const int FromTemp = 0, FromFile = 1, FromBackup = 2;

    /// <summary>
    /// Reads <paramref name="name"/>: a whole temp file first (an interrupted write's newest data),
    /// then the file, then its backup. Before each attempt after the first, <paramref name="reset"/>
    /// puts the file's part of the state back to its defaults, so that a copy that broke off half-way
    /// leaves nothing behind. When no copy reads whole, the first one that deciphers is read again up
    /// to its error and kept.
    /// </summary>
    public SaveLoadResult Load(string name, Action<BinaryReader> parse, Action reset)
    {
        lock (_gate) return LoadLocked(name, parse, reset);
    }

    private SaveLoadResult LoadLocked(string name, Action<BinaryReader> parse, Action reset)
    {
        if (_cipher is not { } cipher)
        {
            Log.Error($"{name}: no save key; the file is left as it is");
            _health[name] = SaveFileHealth.Unknown;
            return AnyCopyExistsLocked(name) ? SaveLoadResult.Unreadable : SaveLoadResult.Missing;
        }

        var names = Companions(name);
        ReadOnlySpan<string> candidates = [names[0], name, names[1]];
        bool anyExists = false;
        bool touched = false;
        byte[]? partialBody = null;
        int partialAt = -1;

        for (int i = 0; i < candidates.Length; i++)
        {
            var candidate = candidates[i];
            byte[]? bytes;
            try
            {
                if (!_files.Exists(candidate)) continue;
                if (i != FromTemp) anyExists = true;
                bytes = _files.ReadAllBytes(candidate);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                anyExists = true;
                Log.Warning($"{candidate}: cannot be read: {e.Message}");
                continue;
            }
            if (bytes is null) continue;

            var body = cipher.Open(bytes);
            if (body is null)
            {
                // A torn temp file is the normal trace of an interrupted write; anything else is news.
                if (i == FromTemp) TryDelete(candidate);
                else Log.Warning($"{candidate}: damaged or not a save file");
                continue;
            }

            if (touched) reset();
            touched = true;
            if (TryParse(body, parse, out var error)) return Loaded(name, names, i);
            Log.Warning($"{candidate}: breaks off: {error}");
            if (partialBody is null)
            {
                partialBody = body;
                partialAt = i;
            }
        }

        if (partialBody is not null)
        {
            if (touched) reset();
            TryParse(partialBody, parse, out _);
            _health[name] = SafeExists(name) ? SaveFileHealth.Bad : SaveFileHealth.Missing;
            Log.Error($"{name}: no copy reads whole; kept what {candidates[partialAt]} holds before its error");
            return SaveLoadResult.Partial;
        }

        _health[name] = SafeExists(name) ? SaveFileHealth.Bad : SaveFileHealth.Missing;
        if (!anyExists) return SaveLoadResult.Missing;
        Log.Error($"{name}: no copy can be read; the file is kept and the defaults are used");
        return SaveLoadResult.Unreadable;
    }

    private SaveLoadResult Loaded(string name, string[] names, int candidate)
    {
        switch (candidate)
        {
            case FromTemp:
                // The write that left it stopped before its renames: they are finished now.
                try
                {
                    if (_files.Exists(name))
                    {
                        if (HealthOf(name) == SaveFileHealth.Good) _files.Move(name, names[1]);
                        else _files.MoveAside(name, names[2]);
                    }
                    _files.Move(names[0], name);
                    _health[name] = SaveFileHealth.Good;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"{name}: cannot put the temp file in place: {e.Message}");
                    _health[name] = SafeExists(name) ? SaveFileHealth.Unknown : SaveFileHealth.Missing;
                }
                Log.Warning($"{name}: read from the temp file of an interrupted write");
                return SaveLoadResult.LoadedFromTemp;
            case FromFile:
                _health[name] = SaveFileHealth.Good;
                return SaveLoadResult.Loaded;
            default:
                _health[name] = SafeExists(name) ? SaveFileHealth.Bad : SaveFileHealth.Missing;
                Log.Warning($"{name}: read from its backup");
                return SaveLoadResult.LoadedFromBackup;
        }
    }

    private static bool TryParse(byte[] body, Action<BinaryReader> parse, out string error)
    {
        error = "";
        try
        {
            using var reader = new BinaryReader(new MemoryStream(body, writable: false), System.Text.Encoding.UTF8);
            parse(reader);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Outside input: whatever the body holds must not stop the loading.
            error = e.GetType().Name + ": " + e.Message;
            return false;
        }
    }
}
