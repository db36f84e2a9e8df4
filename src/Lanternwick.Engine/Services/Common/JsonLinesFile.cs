using System.Text;
using System.Text.Json.Nodes;

namespace Lanternwick.Engine.Services;

/// <summary>
/// A JSON-lines log (one object per line) that events are appended to, from any thread. When it
/// passes <see cref="MaxBytes"/> the file is moved to "name.1" (replacing the older one) and a new
/// one begins, so a long-lived data folder does not fill the disk.
/// </summary>
public sealed class JsonLinesFile
{
    public const long MaxBytes = 8 << 20;

    private readonly object _lock = new();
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
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
                // A pipe in its place would hold the game until something reads it.
                RegularFile.Refuse(Path);
                var info = new FileInfo(Path);
                if (info.Exists && info.Length + bytes.Length > MaxBytes) File.Move(Path, Path + ".1", overwrite: true);
                using var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
                stream.Write(bytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An event that cannot be written never reaches the caller; say so once.
                if (!_failedOnce) Log.Error($"cannot append to {Path}: {e.Message}");
                _failedOnce = true;
            }
        }
    }
}
