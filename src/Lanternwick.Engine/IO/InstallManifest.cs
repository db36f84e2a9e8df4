using System.Diagnostics;
using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Lanternwick.Engine;

/// <summary>
/// The list of the install's files: every file under the assets folder with its size and 64-bit
/// XXH3 hash, written by the content tool beside them. At start the game reads every file against
/// it, so a file cut short, overwritten or gone is named before anything is built on it (a lost
/// settings file would otherwise pass for a new player's). A folder that has passed is not read
/// again in this process; the check runs on a worker, so it can run while the first screen shows.
/// </summary>
public static class InstallManifest
{
    public const string FileName = "install-files.txt";
    private const string Header = "# The install's files: XXH3-64, size in bytes, path under assets/. Written by the content tool.";

    private static readonly object _lock = new();
    private static readonly Dictionary<string, Task<InstallCheck>> _checks = new(StringComparer.Ordinal);

    /// <summary>The list's text for the files now under <paramref name="root"/>, in path order.</summary>
    public static string Build(string root)
    {
        var files = Files(root).ToArray();
        var measured = MeasureAll(files.Select(f => Path.Combine(root, f)).ToArray());
        var text = new StringBuilder(Header).Append('\n');
        for (int i = 0; i < files.Length; i++)
        {
            var (size, hash, error) = measured[i];
            if (error is not null) throw new IOException($"{files[i]}: {error}");
            text.Append(hash.ToString("x16", CultureInfo.InvariantCulture)).Append(' ')
                .Append(size.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(files[i]).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>Writes the list for the files now under <paramref name="root"/>.</summary>
    public static void Write(string root)
    {
        var path = Path.Combine(root, FileName);
        var temp = path + ".tmp";
        File.WriteAllText(temp, Build(root));
        File.Move(temp, path, overwrite: true);
        lock (_lock) _checks.Remove(SafePath.NormalizeRoot(root));
    }

    /// <summary>
    /// What is wrong with the install under <paramref name="root"/>, naming the first file that
    /// differs from the list; empty when every listed file is whole. Waits for the check.
    /// </summary>
    public static string Problem(string root) => Check(root).GetAwaiter().GetResult().Problem;

    /// <summary>
    /// The check of <paramref name="root"/>, run on a worker: the same one for every caller, once it
    /// has passed or while it runs; a failed one is run again (the files may have been put right).
    /// </summary>
    public static Task<InstallCheck> Check(string root)
    {
        root = SafePath.NormalizeRoot(root);
        lock (_lock)
        {
            if (_checks.TryGetValue(root, out var check) && !(check.IsCompleted && !check.Result.Passed)) return check;
            check = Task.Run(() =>
            {
                var clock = Stopwatch.StartNew();
                var problem = Verify(root, out int files);
                return new InstallCheck(root, problem, files, clock.Elapsed.TotalMilliseconds);
            });
            _checks[root] = check;
            return check;
        }
    }

    private static string Verify(string root, out int files)
    {
        files = 0;
        string list;
        try
        {
            list = File.ReadAllText(Path.Combine(root, FileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the list of the install's files ({FileName}) cannot be read: {e.Message}";
        }

        var entries = new List<(ulong hash, long size, string relative, string full)>();
        foreach (var line in list.Split('\n'))
        {
            if (line.Length == 0 || line[0] == '#') continue;
            // A listed path stays inside the folder, as every resource path does.
            if (!TryParse(line, out ulong hash, out long size, out string relative)
                || SafePath.Resolve(root, relative, allowRooted: false, out _) is not { } full)
                return $"the list of the install's files ({FileName}) is damaged";
            entries.Add((hash, size, relative, full));
        }
        if (entries.Count == 0) return $"the list of the install's files ({FileName}) is empty";
        files = entries.Count;

        var measured = MeasureAll(entries.Select(e => e.full).ToArray());
        for (int i = 0; i < entries.Count; i++)
        {
            var (hash, size, relative, _) = entries[i];
            var (actual, actualHash, error) = measured[i];
            if (error is not null) return $"{relative} {error}";
            if (actual != size) return $"{relative} is {actual} bytes long where the install has {size}";
            if (actualHash != hash) return $"{relative} is damaged (its bytes are not the installed ones)";
        }
        return "";
    }

    /// <summary>Size and hash of each file, or why it cannot be read.</summary>
    private static (long size, ulong hash, string? error)[] MeasureAll(string[] files)
    {
        var results = new (long, ulong, string?)[files.Length];
        // PERF: one buffer as large as the largest file, reused file after file. One worker is enough:
        // the pool is busy at start, and reading side by side came out slower there.
        var buffer = Array.Empty<byte>();
        for (int i = 0; i < files.Length; i++)
        {
            try
            {
                results[i] = File.Exists(files[i]) ? Measure(files[i], ref buffer) : (0, 0, "is missing");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                results[i] = (0, 0, $"cannot be read ({e.Message})");
            }
        }
        return results;
    }

    private static bool TryParse(string line, out ulong hash, out long size, out string relative)
    {
        hash = 0;
        size = 0;
        relative = "";
        var parts = line.Split(' ', 3);
        if (parts.Length != 3 || parts[2].Length == 0) return false;
        relative = parts[2];
        return ulong.TryParse(parts[0], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out hash)
            && long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out size);
    }

    /// <summary>Every file under <paramref name="root"/> but the list itself, '/'-separated, in ordinal order.</summary>
    private static IEnumerable<string> Files(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Where(f => f != FileName && f != FileName + ".tmp")
            .Order(StringComparer.Ordinal);

    private static (long size, ulong hash, string? error) Measure(string file, ref byte[] buffer)
    {
        using var handle = File.OpenHandle(file);
        long length = RandomAccess.GetLength(handle);
        if (length > Array.MaxLength) return (length, 0, "is too large to be an asset");
        if (buffer.Length < length) buffer = new byte[length];
        int read = 0;
        while (read < length)
        {
            int n = RandomAccess.Read(handle, buffer.AsSpan(read, (int)length - read), read);
            if (n == 0) break;
            read += n;
        }
        return (read, XxHash3.HashToUInt64(buffer.AsSpan(0, read)), null);
    }
}
