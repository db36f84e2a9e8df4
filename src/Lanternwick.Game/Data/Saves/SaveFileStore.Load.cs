using Lanternwick.Engine;

namespace Lanternwick.Game.Data;

internal sealed partial class SaveFileStore
{
    /// <summary>
    /// Reads <paramref name="name"/>, falling back to its temp file and then its backup. Before each
    /// attempt after the first, <paramref name="reset"/> puts the file's part of the state back to its
    /// defaults, so that a copy that broke off half-way leaves nothing behind. When no copy reads whole,
    /// the first one that deciphers is read again up to its error and kept.
    /// </summary>
    public SaveLoadResult Load(string name, Action<BinaryReader> parse, Action reset)
    {
        if (Cipher is not { } cipher)
        {
            Log.Error($"{name}: no save key; the file is left as it is");
            _health[name] = SaveFileHealth.Unknown;
            return AnyCopyExists(name) ? SaveLoadResult.Unreadable : SaveLoadResult.Missing;
        }

        var names = Companions(name);
        ReadOnlySpan<string> candidates = [name, names[0], names[1]];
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
                if (!Files.Exists(candidate)) continue;
                anyExists = true;
                bytes = Files.ReadAllBytes(candidate);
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
                if (i != 1) Log.Warning($"{candidate}: damaged or not a save file");
                continue;
            }

            if (touched) reset();
            touched = true;
            if (TryParse(candidate, body, parse, out var error))
            {
                return Loaded(name, names, i);
            }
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
            TryParse(candidates[partialAt], partialBody, parse, out _);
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
            case 0:
                _health[name] = SaveFileHealth.Good;
                // A temp file beside a good file is an unfinished write that never counted.
                if (SafeExists(names[0])) TryDelete(names[0]);
                return SaveLoadResult.Loaded;
            case 1:
                try
                {
                    if (Files.Exists(name)) Files.Move(name, names[2]);
                    Files.Move(names[0], name);
                    _health[name] = SaveFileHealth.Good;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Log.Error($"{name}: cannot put the temp file in place: {e.Message}");
                    _health[name] = SafeExists(name) ? SaveFileHealth.Bad : SaveFileHealth.Missing;
                }
                Log.Warning($"{name}: read from the temp file of an interrupted write");
                return SaveLoadResult.LoadedFromTemp;
            default:
                _health[name] = SafeExists(name) ? SaveFileHealth.Bad : SaveFileHealth.Missing;
                Log.Warning($"{name}: read from its backup");
                return SaveLoadResult.LoadedFromBackup;
        }
    }

    private static bool TryParse(string candidate, byte[] body, Action<BinaryReader> parse, out string error)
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
