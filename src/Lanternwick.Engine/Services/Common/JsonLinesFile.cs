using System.Text;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// A JSON-lines log (one object per line) that events are appended to, from any thread. When it
/// passes <see cref="MaxBytes"/> the file is moved to "name.1" (replacing the older one) and a new
/// one begins, so a long-lived data folder does not fill the disk. A line that cannot be written
/// (a full disk, a folder that refuses) is not lost: it waits and goes out ahead of the next one,
/// and a write cut short is taken back, so the file keeps its last good lines.
/// </summary>
public sealed class JsonLinesFile
{
    public const long MaxBytes = 8 << 20;

    private readonly object _lock = new();
    // Lines that could not be written yet: they go out, in order, ahead of the next one.
    private readonly MemoryStream _waiting = new();
    private bool _failedOnce;

    public JsonLinesFile(string path) => Path = path;

    public string Path { get; }

    /// <summary>Appends one line with a "time" field first (local time, ISO 8601), then the fields of <paramref name="fields"/>.</summary>
    public void Append(JsonObject fields)
    {
        var line = new JsonObject { ["time"] = DateTimeOffset.Now.ToString("yyyy-MM-ddTHH:mm:ss.fffzzz", System.Globalization.CultureInfo.InvariantCulture) };
        foreach (var (key, value) in fields) line[key] = value?.DeepClone();
        var bytes = Encoding.UTF8.GetBytes(line.ToJsonString() + "\n");
        lock (_lock)
        {
            // A log that cannot be written for long keeps its newest lines, not all of them.
            if (_waiting.Length + bytes.Length > MaxBytes) _waiting.SetLength(0);
            _waiting.Write(bytes);
            try
            {
                WriteWaiting();
                if (_failedOnce) Log.Info($"{Path}: written again, with the lines that had waited");
                _failedOnce = false;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The lines wait for the next event; say so once.
                if (!_failedOnce) Log.Error($"cannot append to {Path}: {e.Message}; the lines wait for the next write");
                _failedOnce = true;
            }
        }
    }

    private void WriteWaiting()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        // A pipe in its place would hold the game until something reads it.
        RegularFile.Refuse(Path);
        var info = new FileInfo(Path);
        if (info.Exists && info.Length + _waiting.Length > MaxBytes) File.Move(Path, Path + ".1", overwrite: true);
        // Unbuffered, so a failed write is seen here and cut off: the file ends with whole lines.
        using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        long end = stream.Length;
        try
        {
            stream.Write(_waiting.GetBuffer(), 0, (int)_waiting.Length);
        }
        catch (IOException)
        {
            TryCut(stream, end);
            throw;
        }
        _waiting.SetLength(0);
    }

    private static void TryCut(FileStream stream, long length)
    {
        try { stream.SetLength(length); }
        catch (IOException) { }
    }
}
