using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// A JSON document that several processes read and change: every read and every change runs while
/// holding "name.lock" (an exclusive file lock, which the system drops when a process dies), and a
/// change is written through a temporary file and one atomic replace. So two data folders on one
/// machine can play against each other without tearing or losing each other's writes.
/// </summary>
public sealed class SharedJsonFile
{
    public static readonly TimeSpan LockTimeout = TimeSpan.FromSeconds(3);

    private readonly string _path;
    private readonly string _what;

    public SharedJsonFile(string path, string what)
    {
        _path = path;
        _what = what;
    }

    public string Path => _path;

    /// <summary>
    /// Runs <paramref name="use"/> on the document under the lock; when it returns true the document
    /// is written back. False (logged) when the lock or the write failed; a damaged file is moved
    /// aside and <paramref name="use"/> sees an empty document.
    /// </summary>
    public bool TryUse(Func<JsonObject, bool> use, out string error)
    {
        using var held = Acquire(out error);
        if (held is null) return false;
        var doc = ServiceFiles.ReadObject(_path, _what) ?? new JsonObject();
        if (!use(doc)) return true;
        if (ServiceFiles.WriteAtomic(_path, doc)) return true;
        error = $"cannot write {_what}";
        return false;
    }

    private FileStream? Acquire(out string error)
    {
        error = "";
        var lockPath = _path + ".lock";
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
                return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (clock.Elapsed < LockTimeout)
            {
                // Another process holds it for one read-change-write: a few milliseconds.
                Thread.Sleep(2);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error = $"{_what} is busy or out of reach ({e.Message})";
                Log.Error($"cannot lock {lockPath}: {e.Message}");
                return null;
            }
        }
    }
}
